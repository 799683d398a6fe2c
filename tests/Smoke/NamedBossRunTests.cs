using System.Globalization;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 15 entered at its boss arena: the hero walks to the far door, turns back and swings at all
/// that comes, until Pyrokhan has lost a fifth of its health and flies high above the road.
/// </summary>
public sealed class PyrokhanFlightRun() : WindowRun("pyrokhan", Level(15, Frames, "--enter-arena", "2"), TurnBackAndSwing(Frames), prepareData: SeasonedHero)
{
    public const int Frames = 1900;

    /// <summary>D to the arena's far door, then A held (facing back into the arena) and a swing every half second.</summary>
    public static string TurnBackAndSwing(int frames)
    {
        var lines = new List<string> { "200 key D", "700 keyup D", "702 key A" };
        for (int f = 720; f < frames - 10; f += 30) lines.Add($"{f} key J\n{f + 2} keyup J");
        return string.Join("\n", lines) + "\n";
    }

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

/// <summary>
/// Level 10 entered at its boss arena: the hero walks to the far door, turns back and swings at all that
/// comes until Morvex has fallen and its second form stands on the road.
/// </summary>
public sealed class SecondFormRun() : WindowRun("second-form", Level(10, Frames, "--enter-arena", "2"), PyrokhanFlightRun.TurnBackAndSwing(Frames), prepareData: PyrokhanFlightRun.SeasonedHero)
{
    public const int Frames = 5000;
}

public sealed class NamedBossRunTests(PyrokhanFlightRun pyrokhan, SecondFormRun secondForm) : IClassFixture<PyrokhanFlightRun>, IClassFixture<SecondFormRun>
{
    [WindowFact]
    public void At_the_end_of_page_two_the_second_form_stands_once_the_first_has_fallen()
    {
        secondForm.AssertClean();
        var report = secondForm.Report;
        Assert.Equal("GameRun", report.GameState);
        Assert.True(report.Boss is { Kind: "SpeicalKrulVessa_New", Health: > 0, BarLayers: > 0 }, $"no second form fed to the bar: {report.Boss}");
        Assert.True(report.Kills > 0);
        // The risen form's violet core, blade and eyes on the road, bright or in its later pattern's dusk.
        int w = secondForm.Image.Width, h = secondForm.Image.Height;
        int violet = secondForm.Count(w / 8, h / 8, w * 7 / 8, h * 3 / 4, p => p.B > 170 && p.R > p.G + 10 && p.B > p.G + 60);
        Assert.True(violet > 100, $"only {violet} pixels of the second form's violet");
    }

    [WindowFact]
    public void Pyrokhan_takes_to_the_air_at_the_end_of_page_three_in_its_colours_above_the_hero_with_its_bar()
    {
        pyrokhan.AssertClean();
        var report = pyrokhan.Report;
        Assert.Equal(15, report.EnteredLevel);
        Assert.True(report.Boss is { Kind: "TorVasken", Airborne: true, BarLayers: > 0 }, $"no Pyrokhan in the air: {report.Boss}");
        Assert.True(report.Boss!.Health <= report.Boss.MaxHealth * 0.8f);
        Assert.Contains("GamePanel", report.Panels);
        int w = pyrokhan.Image.Width, h = pyrokhan.Image.Height;
        var box = report.Boss.ScreenBox ?? throw new Xunit.Sdk.XunitException("Pyrokhan is not in view");
        int x0 = box[0], y0 = box[1], x1 = box[0] + box[2], y1 = box[1] + box[3];
        // High above the road, where the hero's head is far below.
        Assert.True(y1 < h * 0.55f, $"Pyrokhan's feet are not high in the frame: {string.Join(",", box)}");
        // Its glowing core, blade and wing edges in the orange and red of its patterns; the HUD's
        // portrait and bar (orange too) are left out.
        Func<(byte R, byte G, byte B), bool> fire = p => p.R > 200 && p.G < 150 && p.B < 60;
        int hudLeft = w * 37 / 100, hudBottom = h * 21 / 100;
        int glow = pyrokhan.Count(x0, Math.Max(y0, hudBottom), x1, y1, fire)
                   + pyrokhan.Count(x0, y0, Math.Min(x1, hudLeft), Math.Min(y1, hudBottom), fire);
        Assert.True(glow > 150, $"only {glow} pixels of Pyrokhan's fire colours " + string.Create(CultureInfo.InvariantCulture, $"{report.Boss}"));
        // The bar across the top centre in a layer colour.
        int bar = pyrokhan.Count(w / 2 - 100, 80, w / 2 + 420, 150, p => p.R > 200 && (p.G < 120 || p.B < 90));
        Assert.True(bar > 300, $"only {bar} pixels of the boss bar");
    }
}
