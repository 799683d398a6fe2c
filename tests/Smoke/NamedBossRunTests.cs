using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// Level 15 entered at its boss arena: the hero walks to the far door, then paces back and forth swinging
/// at all that comes, until Pyrokhan has lost a fifth of its health and flies high above the road.
/// </summary>
public sealed class PyrokhanFlightRun() : WindowRun("pyrokhan", LevelAfterWait(15, AfterTakeOff, "--enter-arena", "2"),
    SecondFormRun.PaceAndSwing(Frames) + "720 wait boss-airborne 5000\n", prepareData: SeasonedHero, controlFrames: new[] { NoBossFrame })
{
    /// <summary>The longest the fight may take before Pyrokhan takes off.</summary>
    public const int Frames = 6000;

    /// <summary>From its take-off, time to rise high above the road.</summary>
    public const int AfterTakeOff = 100;

    /// <summary>In the boss arena on the way to the far door, Pyrokhan not yet come, the hero left of where it will fly.</summary>
    public const int NoBossFrame = 450;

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
/// Level 10 entered at its boss arena: the hero walks to the far door, then paces back and forth swinging
/// at all that comes until Morvex has fallen and its second form stands on the road.
/// </summary>
public sealed class SecondFormRun() : WindowRun("second-form", Level(10, Frames, "--enter-arena", "2"), PaceAndSwing(Frames), prepareData: PyrokhanFlightRun.SeasonedHero, controlFrames: new[] { FirstFormFrame })
{
    public const int Frames = 5000;

    /// <summary>Morvex's first form fights in its magenta, its bar in a later layer's colour; the second has not risen.</summary>
    public const int FirstFormFrame = 1200;

    /// <summary>
    /// D to the arena's far door, then A and D in turn every two seconds with a swing every half second: a hero
    /// held against the near door with A would swing at the wall.
    /// </summary>
    public static string PaceAndSwing(int frames)
    {
        var lines = new List<(int Frame, string Line)> { (200, "key D"), (700, "keyup D") };
        for (int f = 702, leg = 0; f < frames - 10; f += 120, leg++)
            lines.AddRange(leg % 2 == 0 ? [(f, "keyup D"), (f, "key A")] : [(f, "keyup A"), (f, "key D")]);
        for (int f = 720; f < frames - 10; f += 30) lines.AddRange([(f, "key J"), (f + 2, "keyup J")]);
        return string.Join("\n", lines.OrderBy(l => l.Frame).Select(l => $"{l.Frame} {l.Line}")) + "\n";
    }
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
        Lavender.AssertShown(secondForm.Image);
    }

    /// <summary>
    /// The risen form's lavender head and sash. The first form's magenta and a violet bar layer do not
    /// pass: the violet both share met the old check on the first form alone. With the first form standing
    /// (frame 1200; by 2000 the seasoned hero has felled it) 0, here 2824.
    /// </summary>
    private static readonly PixelCheck Lavender = PixelCheck.Over("the second form's lavender", 300,
        img => img.Count(0, 0, img.Width, img.Height, p => p.R is > 115 and < 155 && p.G is > 85 and < 120 && p.B is > 170 and < 215));

    // Beside each bound: its count in the arena before Pyrokhan came (frame 450), then with it.
    private static PixelCheck FireIn(int[] box) => PixelCheck.Over("Pyrokhan's fire colours", 150, img => Fire(img, box)); // 0, 600

    private static readonly PixelCheck BossBar = PixelCheck.Over("the boss bar", 300, Bar); // 0, 11848

    /// <summary>Its glowing core, blade and wing edges in the orange and red of its patterns; the HUD's portrait and bar (orange too) are left out.</summary>
    private static int Fire(PngImage img, int[] box)
    {
        Func<(byte R, byte G, byte B), bool> fire = p => p.R > 200 && p.G < 150 && p.B < 60;
        int x0 = box[0], y0 = box[1], x1 = box[0] + box[2], y1 = box[1] + box[3];
        int hudLeft = img.Width * 37 / 100, hudBottom = img.Height * 21 / 100;
        return img.Count(x0, Math.Max(y0, hudBottom), x1, y1, fire) + img.Count(x0, y0, Math.Min(x1, hudLeft), Math.Min(y1, hudBottom), fire);
    }

    /// <summary>The bar across the top centre in a layer colour.</summary>
    private static int Bar(PngImage img) => img.Count(img.Width / 2 - 100, 80, img.Width / 2 + 420, 150, p => p.R > 200 && (p.G < 120 || p.B < 90));

    [WindowFact]
    public void The_boss_colour_and_bar_checks_fail_before_their_boss_is_there()
    {
        var before = pyrokhan.Frame(PyrokhanFlightRun.NoBossFrame);
        var box = pyrokhan.Report.Boss?.ScreenBox ?? throw new Xunit.Sdk.XunitException("Pyrokhan is not in view");
        PixelCheck.AssertNoneHold((Lavender, secondForm.Frame(SecondFormRun.FirstFormFrame)), (FireIn(box), before), (BossBar, before));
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
        var box = report.Boss.ScreenBox ?? throw new Xunit.Sdk.XunitException("Pyrokhan is not in view");
        // High above the road, where the hero's head is far below.
        Assert.True(box[1] + box[3] < pyrokhan.Image.Height * 0.55f, $"Pyrokhan's feet are not high in the frame: {string.Join(",", box)}");
        FireIn(box).AssertShown(pyrokhan.Image);
        BossBar.AssertShown(pyrokhan.Image);
    }
}
