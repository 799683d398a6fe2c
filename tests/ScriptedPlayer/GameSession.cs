using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// The whole game in one headless world at a fixed step (a thirtieth of a second unless told), from a fresh save or from a level start a
/// campaign recorded. Its wall clock is the run's own: it starts on a fixed morning (later by the
/// recorded start's time) and moves with the frames (stamina refills, day turns), and so do the
/// timers of the advert module, so a run repeats on any machine, alone or beside others.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const float DefaultStep = 1f / 30f;

    private static readonly DateTime Morning = new(2026, 3, 2, 9, 0, 0);

    public GameSession(int seed, string? dataDirectory = null, LevelStart? start = null, float step = DefaultStep)
    {
        Seed = seed;
        Step = step;
        Platform = new HeadlessPlatform();
        World = new World(Platform, new WorldOptions
        {
            RandomSeed = seed,
            LogToConsole = false,
            ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
            DataDirectory = dataDirectory,
            TimersOnSteppedTime = true,
        });
        start?.WriteTo(World.Prefs);
        float startedAt = start?.Seconds ?? 0;
        GameClock.Set(() => Morning + TimeSpan.FromSeconds(startedAt + World.Time.RealTimeSinceStartup));
        GameContent.Register(World);
        World.Scenes.LoadImmediate(GameContent.FirstScene);
    }

    public int Seed { get; }

    /// <summary>Game seconds each frame steps.</summary>
    public float Step { get; }
    public World World { get; }
    public HeadlessPlatform Platform { get; }

    /// <summary>Game seconds stepped so far.</summary>
    public float Seconds { get; private set; }

    public void Frame()
    {
        World.Step(Step);
        Seconds += Step;
    }

    public void Dispose() => World.Dispose();
}
