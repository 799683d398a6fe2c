using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 15 entered at its boss arena, the hero walking in: Pyrokhan comes with its last wave, on the
/// road in its fire colours, with its bar on the HUD.
/// </summary>
public sealed class PyrokhanArrivalRun() : WindowRun("pyrokhan", Level(15, Frames, "--enter-arena", "2"), "200 key D\n", prepareData: SeasonedHero)
{
    public const int Frames = 2800;

    /// <summary>Past the guide, with a hero strong enough to stand the arena's soldiers until the boss comes.</summary>
    public static void SeasonedHero(string dataDir)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, DataDirectory = dataDir });
            world.Prefs.SetInt("savePassChapterI", 14);
            world.Prefs.SetInt("Player0Level", 60);
            world.Prefs.SetInt("Player0IsHave", 1);
            world.Prefs.Save();
        }
    }
}

public sealed class NamedBossRunTests(PyrokhanArrivalRun pyrokhan) : IClassFixture<PyrokhanArrivalRun>
{
    [WindowFact]
    public void Pyrokhan_comes_to_the_end_of_page_three_in_its_colours_with_its_bar()
    {
        pyrokhan.AssertClean();
        var report = pyrokhan.Report;
        Assert.Equal(15, report.EnteredLevel);
        Assert.True(report.Boss is { Kind: "TorVasken", Health: > 0, BarLayers: > 0 }, $"no Pyrokhan on the road: {report.Boss}");
        Assert.Contains("GamePanel", report.Panels);
        // Its glowing core, blade and wing edges in the orange and red of its patterns, on the road below the HUD's bar.
        int w = pyrokhan.Image.Width, h = pyrokhan.Image.Height;
        int fire = pyrokhan.Count(w / 4, h / 4, w * 3 / 4, h * 3 / 4, p => p.R > 200 && p.G < 150 && p.B < 60);
        Assert.True(fire > 150, $"only {fire} pixels of Pyrokhan's fire colours " + string.Create(CultureInfo.InvariantCulture, $"{report.Boss}"));
    }
}
