using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>Progress written into a run's data folder before the App starts.</summary>
public static class SeededProgress
{
    /// <summary>The highest level passed that no first-run step answers: past the guide, so no dark screen holds the menus' taps.</summary>
    public const int PastTheGuide = 6;

    public static void PastFirstLevels(string dataDir)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = dataDir });
            world.Prefs.SetInt("savePassChapterI", PastTheGuide);
            world.Prefs.Save();
        }
    }
}
