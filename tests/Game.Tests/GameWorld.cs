using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Game.Tests;

/// <summary>A fresh headless world with the game's resources; exceptions from hooks fail the test.</summary>
public sealed class GameWorld : IDisposable
{
    public static string ResourceRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    public GameWorld(string? dataDirectory = null, int seed = 1)
    {
        Platform = new HeadlessPlatform();
        World = new World(Platform, new WorldOptions
        {
            RethrowExceptions = true,
            RandomSeed = seed,
            LogToConsole = false,
            ResourceRoot = ResourceRoot,
            DataDirectory = dataDirectory,
        });
    }

    public World World { get; }
    public HeadlessPlatform Platform { get; }

    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) World.Step(dt);
    }

    public void Dispose() => World.Dispose();
}
