using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Engine.Tests;

/// <summary>A fresh headless world for one test; exceptions from hooks fail the test.</summary>
public sealed class TestWorld : IDisposable
{
    public TestWorld(int? seed = 1)
    {
        Platform = new HeadlessPlatform();
        World = new World(Platform, new WorldOptions { RethrowExceptions = true, RandomSeed = seed, LogToConsole = false });
    }

    public World World { get; }
    public HeadlessPlatform Platform { get; }

    /// <summary>Runs frames of the given length.</summary>
    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) World.Step(dt);
    }

    public void Dispose() => World.Dispose();
}
