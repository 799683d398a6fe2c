using Lanestrike.Engine;
using Lanestrike.Engine.Platform;
using Lanestrike.ScriptedPlayer;

namespace Lanestrike.Smoke;

/// <summary>Progress written into a run's data folder before the App starts.</summary>
public static class SeededProgress
{
    /// <summary>The highest level passed that no first-run step answers: past the guide, so no dark screen holds the menus' taps.</summary>
    public const int PastTheGuide = 6;

    public static void PastFirstLevels(string dataDir) => PastFirstLevels(dataDir, heroLevel: null);

    /// <summary>Past the guide with the first hero at the given level and stage, as a player reaching a later page would be.</summary>
    public static void PastFirstLevels(string dataDir, int? heroLevel, int? heroStage = null)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = dataDir });
            world.Prefs.SetInt("savePassChapterI", PastTheGuide);
            if (heroLevel is { } level) world.Prefs.SetInt("Player0Level", level);
            if (heroStage is { } stage) world.Prefs.SetInt("Player0Stage", stage);
            world.Prefs.Save();
        }
    }

    /// <summary>The save the scripted player's campaign (seed 1) kept on setting out for the level: an in-order player's progress there.</summary>
    public static void InOrderAt(string dataDir, int level)
    {
        var folder = ProgressRecord.DefaultFolder() ?? throw new InvalidOperationException("no checkout holds the campaign's record");
        var start = ProgressRecord.Load(folder, RecordSeed)?.StartFor(level) ?? throw new InvalidOperationException($"the campaign's record holds no start for level {level}");
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = dataDir });
            start.WriteTo(world.Prefs);
            world.Prefs.Save();
        }
    }

    public const int RecordSeed = 1;
}
