namespace Lanestrike.Smoke;

/// <summary>
/// Plays the main road of a fresh install with real clicks: consent, start, hero selection, the
/// chapter map, tile 1_1, the preparation panel, start, a walk with D through the arena after the
/// walk-in (fought with J and K) to the road end, the win panel's continue back to hero selection
/// and start again onto the map. Shorter runs of the same script stop on hero selection, the map,
/// the preparation panel and during level 1's opening dialog for their shots. A fresh install is
/// guided: each screen's next button is lit over a dark screen.
/// </summary>
public sealed class MainRoadRun : IDisposable
{
    public const int HeroFrame = 290;
    public const int MapFrame = 410;
    public const int PreparationFrame = 470;
    public const int DialogFrame = 900;
    public const int EndFrame = 3280;

    /// <summary>Level 1 with its dialog skipped, walking on: the control of the dialog's checks.</summary>
    public const int InLevelFrame = 1000;

    /// <summary>The arena after the walk-in: the attack and skill keys are tapped while it is fought.</summary>
    private const int FightFrom = 1250, FightTo = 2120;

    private static readonly string Script =
        "200 down 230 680\n202 up 230 680\n" + // consent box
        "220 down 640 380\n222 up 640 380\n" + // start on the main menu
        "300 down 1130 650\n302 up 1130 650\n" + // start on hero selection
        "420 down 320 420\n422 up 320 420\n" + // tile 1_1
        "480 down 1040 627\n482 up 1040 627\n" + // start on the preparation panel
        "600 key D\n2870 keyup D\n" + // walk to the road end; held, it also answers the move step after the dialog
        "905 down 1190 50\n907 up 1190 50\n" + // skip level 1's opening dialog (its top-right corner is empty in the level)
        Taps("J", 0, 10) + Taps("K", 5, 30) + // the attack step, then the fight and the skill step
        "2880 down 640 645\n2882 up 640 645\n" + // continue on the win panel, alone in the middle without the video offer
        "3080 down 1130 650\n3082 up 1130 650\n"; // start on hero selection again

    private static string Taps(string key, int offset, int every)
        => string.Concat(Enumerable.Range(0, (FightTo - FightFrom) / every).Select(i => FightFrom + offset + i * every).Select(f => $"{f} key {key}\n{f + 3} keyup {key}\n"));

    public WindowRun Hero { get; } = new("road-hero", WindowRun.Stepped(HeroFrame), Script);
    public WindowRun Map { get; } = new("road-map", WindowRun.Stepped(MapFrame), Script);
    public WindowRun Preparation { get; } = new("road-prep", WindowRun.Stepped(PreparationFrame), Script);
    public WindowRun Dialog { get; } = new("road-dialog", WindowRun.Stepped(DialogFrame), Script);
    public WindowRun End { get; } = new("road-end", WindowRun.Stepped(EndFrame), Script, controlFrames: new[] { InLevelFrame });

    public IEnumerable<WindowRun> All => new[] { Hero, Map, Preparation, Dialog, End };

    /// <summary>A plain saved int of the full run's preference file, or null when it was never saved.</summary>
    public int? SavedInt(string key) => SavedPrefs.Int(End, key);

    public void Dispose()
    {
        foreach (var run in All) run.Dispose();
    }
}

public sealed class MainRoadTests(MainRoadRun run) : IClassFixture<MainRoadRun>
{
    private static readonly (int R, int G, int B) Gold = (242, 194, 77);
    private static readonly (int R, int G, int B) OpenTile = (64, 128, 230);
    private static readonly (int R, int G, int B) Hand = (255, 219, 179);

    /// <summary>A colour under the tutorial overlay's dark screen.</summary>
    private static (int R, int G, int B) Dimmed((int R, int G, int B) c) => ((int)(c.R * 0.28f), (int)(c.G * 0.28f), (int)(c.B * 0.28f));

    /// <summary>More than <paramref name="bound"/> pixels of a colour in a box of the window, within <paramref name="tolerance"/> summed over R, G and B.</summary>
    private static PixelCheck Look(string what, int x0, int y0, int x1, int y1, (int R, int G, int B) colour, int bound, int tolerance = 60)
        => Look(what, x0, y0, x1, y1, p => Math.Abs(p.R - colour.R) + Math.Abs(p.G - colour.G) + Math.Abs(p.B - colour.B) < tolerance, bound);

    private static PixelCheck Look(string what, int x0, int y0, int x1, int y1, Func<(byte R, byte G, byte B), bool> test, int bound)
        => PixelCheck.Over(what, bound, shot => shot.Count(x0, y0, x1, y1, test));

    // Each look's count on its control frame, a frame of the same script without its screen, is beside it.
    // Hero selection; control the map: 0, 0, 3086, and the shop button in the level: 14.
    private static readonly PixelCheck HeroStart = Look("hero selection's gold start button", 1020, 612, 1240, 688, Gold, 6000);
    private static readonly PixelCheck HeroHand = Look("the hand on hero selection's start button", 1090, 620, 1200, 720, Hand, 300);
    private static readonly PixelCheck DimAdvance = Look("the advance button under the dark screen", 980, 425, 1160, 475, Dimmed(Gold), 4000);
    private static readonly PixelCheck DimShop = Look("the shop button of the top bar under the dark screen", 1190, 14, 1262, 58, Dimmed(Gold), 1500);

    // The map; control hero selection: 0, 0, 0.
    private static readonly PixelCheck Tile11 = Look("the open blue tile 1_1", 270, 370, 370, 470, OpenTile, 3000);
    private static readonly PixelCheck Tile11Frame = Look("the selection frame of tile 1_1", 252, 352, 388, 488, Gold, 1000);
    private static readonly PixelCheck TileHand = Look("the hand on tile 1_1", 270, 370, 420, 520, Hand, 300);

    // The preparation panel; control the map: 0, 0, 0. Within 60 the portrait's dimmed blue is met by
    // the dark screen over the map (5088 there); within 15 only the portrait is (2198).
    private static readonly PixelCheck PreparationStart = Look("the preparation panel's gold start button", 950, 580, 1130, 635, Gold, 6000);
    private static readonly PixelCheck DimPortrait = Look("the hero portrait of slot 0 under the dark screen", 740, 190, 840, 290, Dimmed(OpenTile), 1200, tolerance: 15);
    private static readonly PixelCheck PreparationHand = Look("the hand on the preparation panel's start button", 990, 590, 1140, 720, Hand, 300);

    // The map after the win; control the map before it: 0, 0.
    private static readonly PixelCheck Tile12 = Look("the open tile 1_2", 430, 240, 530, 340, OpenTile, 3000);
    private static readonly PixelCheck Tile12Frame = Look("the selection frame of tile 1_2", 412, 222, 548, 358, Gold, 1000);

    // Level 1's dialog; control the level after it was skipped: 2727, 853, 531, 0, 2707.
    private static readonly PixelCheck DialogBox = Look("the dialog box", 100, 520, 1180, 700, (10, 15, 33), 40000);
    private static readonly PixelCheck NextButton = Look("the gold 下一步 button", 1090, 630, 1260, 690, Gold, 4000);
    private static readonly PixelCheck SkipButton = Look("the 跳过 button", 1125, 22, 1255, 78, (140, 204, 255), 3000);
    private static readonly PixelCheck DialogLine = Look("the line's glyphs", 300, 570, 700, 610, p => p.R > 220 && p.G > 220 && p.B > 220, 300);
    private static readonly PixelCheck PetPortrait = Look("the speaking pet's portrait on the right", 980, 430, 1180, 670, (242, 204, 102), 10000);

    /// <summary>Centres of the three star marks along the bottom of tile 1_1.</summary>
    private static readonly (int X, int Y)[] TileStars = { (288, 462), (320, 462), (352, 462) };

    private static int GoldStars(WindowRun shot, (int R, int G, int B) gold)
        => TileStars.Count(s => Look("a star", s.X - 8, s.Y - 8, s.X + 8, s.Y + 8, gold, 150).IsShown(shot.Image));

    private static void Shows(WindowRun shot, PixelCheck look) => look.AssertShown(shot.Image);

    /// <summary>Fewer than <paramref name="bound"/> pixels of what <paramref name="look"/> counts.</summary>
    private static void Lacks(WindowRun shot, PixelCheck look, int bound) => PixelCheck.Under("no " + look.Subject, bound, look.Pixels).AssertShown(shot.Image);

    [WindowFact]
    public void Every_run_ends_cleanly()
    {
        foreach (var shot in run.All) shot.AssertClean();
    }

    [WindowFact]
    public void Hero_selection_lights_its_start_button_with_the_hand_on_it_over_a_dark_screen()
    {
        Assert.Contains("PanelTutorial", run.Hero.Report.Panels);
        foreach (var look in new[] { HeroStart, HeroHand, DimShop, DimAdvance }) Shows(run.Hero, look);
        Lacks(run.Hero, Look("the lit advance button", 980, 425, 1160, 475, Gold, 0), 50);
    }

    [WindowFact]
    public void Hero_selection_starts_onto_the_map_with_tile_1_1_open_selected_and_starless()
    {
        Assert.Contains("PanelSelectChapter_New", run.Map.Report.Panels);
        foreach (var look in new[] { Tile11, Tile11Frame, DimShop, TileHand }) Shows(run.Map, look);
        Lacks(run.Map, Tile12, 500);
        Assert.Equal(0, GoldStars(run.Map, Gold));
    }

    [WindowFact]
    public void Tile_1_1_opens_the_preparation_panel_with_its_start_button_and_hero()
    {
        foreach (var look in new[] { PreparationStart, DimPortrait, PreparationHand }) Shows(run.Preparation, look);
    }

    [WindowFact]
    public void The_win_costs_one_stamina_and_its_stars_show_on_tile_1_1_with_tile_1_2_opened()
    {
        Assert.Equal(29, run.SavedInt("curEnargy"));
        Assert.Equal(29, run.End.Report.Wallet["TiLi"]);
        Assert.Contains("PanelSelectChapter_New", run.End.Report.Panels);
        var stars = run.SavedInt("chapter0Stars") ?? 0;
        Assert.InRange(stars, 1, 3);
        Assert.Equal(stars, GoldStars(run.End, Dimmed(Gold)));
        Shows(run.End, Tile12);
        Shows(run.End, Tile12Frame);
    }

    [WindowFact]
    public void Level_1_opens_with_its_story_dialog_over_the_paused_level()
    {
        Assert.Contains("PanelJuqing", run.Dialog.Report.Panels);
        Assert.Contains("GamePanel", run.Dialog.Report.Panels);
        foreach (var look in new[] { DialogBox, NextButton, SkipButton, DialogLine, PetPortrait }) Shows(run.Dialog, look);
    }

    [WindowFact]
    public void Each_screens_looks_fail_on_a_frame_of_the_same_road_without_that_screen()
    {
        var map = run.Map.Image;
        var level = run.End.Frame(MainRoadRun.InLevelFrame);
        PixelCheck.AssertNoneHold(
            (HeroStart, map), (HeroHand, map), (DimAdvance, map), (DimShop, level),
            (Tile11, run.Hero.Image), (Tile11Frame, run.Hero.Image), (TileHand, run.Hero.Image),
            (PreparationStart, map), (DimPortrait, map), (PreparationHand, map),
            (Tile12, map), (Tile12Frame, map),
            (DialogBox, level), (NextButton, level), (SkipButton, level), (DialogLine, level), (PetPortrait, level));
    }
}
