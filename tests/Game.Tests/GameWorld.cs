using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.UI;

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

    /// <summary>A real tap at the element's centre, through the UI's hit test, so whatever is drawn over it takes the tap.</summary>
    public void Tap(SceneObject element)
    {
        var centre = UIGeometry.ScreenRect((RectTransform)element.Transform, element.GetComponentInParent<Canvas>()).Center;
        Platform.PointerDown(centre);
        Step();
        Platform.PointerUp(centre);
        Step(10);
    }

    public void Dispose() => World.Dispose();
}
