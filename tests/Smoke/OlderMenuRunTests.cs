namespace Lanestrike.Smoke;

/// <summary>
/// The older menus in a window under --older-menus: from hero selection the start opens the planet
/// carousel, a tap on the front planet its older preparation panel, and its start the level; the
/// side-mode screen opened on its own shows its middle card lit between shaded neighbours.
/// </summary>
public static class OlderMenuScripts
{
    public const string Older = StoneScripts.Enter +
        "300 down 1130 650\n302 up 1130 650\n" + // start: the planet carousel
        "400 down 564 349\n402 up 564 349\n" +   // the front planet, the next level's page 2, on the older preparation panel
        "460 down 1040 640\n462 up 1040 640\n" + // 开始游戏
        "520 down 750 452\n522 up 750 452\n";    // 继续挑战, should the power dialog have opened
}

public sealed class OlderMenuRun() : WindowRun("older", Stepped(900, "--older-menus"), OlderMenuScripts.Older, SeededProgress.PastFirstLevels);

/// <summary>Its control frame: the first, before the side-mode screen opens.</summary>
public sealed class SideModeRun() : WindowRun("sidemode", Stepped(200, "--older-menus", "--open-panel", "PanelParadiseLost"), null, SeededProgress.PastFirstLevels, new[] { NotOpenFrame })
{
    public const int NotOpenFrame = 2;
}

public sealed class OlderMenuRunTests(OlderMenuRun older, SideModeRun side) : IClassFixture<OlderMenuRun>, IClassFixture<SideModeRun>
{
    private static bool Gold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 160 && p.G < 215 && p.B < 110;

    [WindowFact]
    public void The_carousel_and_the_older_preparation_panel_lead_into_the_pages_level()
    {
        older.AssertClean();
        var report = older.Report;
        // Past level 7 the carousel turns to page 2's planet, whose tab is level 8.
        Assert.Equal("Chapter2", report.Scene);
        Assert.Equal("GameRun", report.GameState);
        Assert.Contains("GamePanel", report.Panels);
        Assert.DoesNotContain("PanelChapterGoal_New", report.Panels);
        Assert.Equal(29, report.Wallet["TiLi"]);
    }

    [WindowFact]
    public void The_side_mode_screen_lights_its_middle_card()
    {
        side.AssertClean();
        Assert.Contains("PanelParadiseLost", side.Report.Panels);
        // The gold rim shows round the middle card only: none round the card left of it.
        MiddleLit.AssertShown(side.Image);
        LeftUnlit.AssertShown(side.Image);
        // Controls: the first frame, before the screen opens; for the unlit card, its test read round the lit middle card.
        PixelCheck.AssertNoneHold((MiddleLit, side.Frame(SideModeRun.NotOpenFrame)), (Unlit("the middle card", MiddleBox), side.Image));
    }

    private static readonly (int X0, int Y0, int X1, int Y1) MiddleBox = (515, 160, 775, 520), LeftBox = (300, 160, 480, 520);

    private static PixelCheck Unlit(string card, (int X0, int Y0, int X1, int Y1) b) => PixelCheck.Under($"{card} unlit", 300, i => i.Count(b.X0, b.Y0, b.X1, b.Y1, Gold));

    // Beside each bound: its count on the first frame, then with the screen open. No frame of the run lights the left card, so the unlit test's control is the lit middle card (8756).
    private static readonly PixelCheck MiddleLit = PixelCheck.Over("the middle card's gold rim", 4000, i => i.Count(MiddleBox.X0, MiddleBox.Y0, MiddleBox.X1, MiddleBox.Y1, Gold)); // 1132 (the loading bar), 8756
    private static readonly PixelCheck LeftUnlit = Unlit("the card left of the middle", LeftBox); // 0 with the screen open
}
