namespace Lanestrike.Smoke;

/// <summary>
/// Level 6 on the save the campaign kept on setting out for it, from just before its first arena with
/// its opening dialog played, as a player who comes in order meets it: the dialog skipped, the hero it
/// lends taken (hero 3, with three stars), the platform's switch worked, a walk to the arena's far
/// door and back toward the enemies at the ship until two are near, then the black hole (skill 1, K).
/// The run ends the frame after the vortex first holds an enemy aloft, however long the fight takes to bring
/// two near and the pull to lift one. That is as the vortex closes, when the lent hero's own violet and the
/// arena's dark blocks fill the regions as much as the vortex and the held body do, so the report alone
/// tells it.
/// </summary>
public sealed class BlackHoleRun() : WindowRun("black-hole", LevelAfterWait(TrialLevel, HeldFrame, "--enter-arena", "1", "--with-story"), TrialScript.IntoTheArena + Cast,
    data => SeededProgress.InOrderAt(data, TrialLevel))
{
    public const int TrialLevel = 6;

    /// <summary>The frame after the vortex first holds an enemy aloft.</summary>
    public const int HeldFrame = 1;

    private const string Cast = "451 key A\n452 wait enemies-near:2 1500\n3 key K\n5 keyup K\n6 wait vortex-holds 900\n";
}

/// <summary>The opening of level 6 as a player in order plays it: skip the dialog, take the lent hero, ride the platform, walk into the first arena to its far door.</summary>
public static class TrialScript
{
    /// <summary>跳过 on the dialog, 立即试用 on the offer, the mechanism button (twice, in case the first tap comes before the switch holds the game).</summary>
    public const string IntoTheArena = """
        1 wait panel:PanelJuqing 1500
        20 down 1190 50
        22 up 1190 50
        23 wait panel:PanelTry 300
        30 down 640 535
        32 up 640 535
        60 down 947 280
        63 up 947 280
        120 down 947 280
        123 up 947 280
        200 key D
        450 keyup D

        """;
}

public sealed class BlackHoleRunTests(BlackHoleRun run) : IClassFixture<BlackHoleRun>
{
    [WindowFact]
    public void On_an_in_order_save_the_lent_heros_black_hole_lifts_an_enemy_into_its_vortex()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal(BlackHoleRun.TrialLevel, report.EnteredLevel);
        Assert.Equal("GameRun", report.GameState);
        Assert.Equal(new[] { 3, -1 }, report.Team);
        Assert.True(report.EnemiesHeldInVortex >= 1, $"no enemy held in the vortex; {report.LiftedEnemies} off the road, {report.LiveEnemies} alive");
        Assert.True(report.LiftedEnemies >= 1, "the held enemy is not above the road");
    }
}

/// <summary>
/// The same opening of level 6, then the lent hero stands by the arena's far door while the arena fills his
/// finishing gauge (about 50 s), and the finisher is tapped as soon as it can fire. The run ends in its
/// black flash; the frame before the tap is the control.
/// </summary>
public sealed class LentFinisherRun() : WindowRun("lent-finisher", LevelAfterWait(BlackHoleRun.TrialLevel, FlashFrame, "--enter-arena", "1", "--with-story"), TrialScript.IntoTheArena + Fire,
    data => SeededProgress.InOrderAt(data, BlackHoleRun.TrialLevel), framesAfterWait: new[] { BeforeTapFrame })
{
    /// <summary>From the frame the finisher can fire: the tap, and its black flash.</summary>
    public const int BeforeTapFrame = 1, TapFrame = 3, FlashFrame = TapFrame + 20;

    private static readonly string Fire = FormattableString.Invariant(
        $"452 wait finisher-ready 5000\n{TapFrame} down {FinisherRun.ButtonX} {FinisherRun.ButtonY}\n{TapFrame + 3} up {FinisherRun.ButtonX} {FinisherRun.ButtonY}\n");
}

public sealed class LentFinisherRunTests(LentFinisherRun run) : IClassFixture<LentFinisherRun>
{
    private static bool Black((byte R, byte G, byte B) p) => p.R < 25 && p.G < 25 && p.B < 25;

    // Between the HUD's corners, where the road and the sky were: 109058 black pixels here, 742 the frame before the tap.
    private static readonly PixelCheck BlackedOut = PixelCheck.Over("the scene blacked out", 580 * 200 * 9 / 10, i => i.Count(420, 260, 1000, 460, Black));

    [WindowFact]
    public void On_an_in_order_save_the_lent_heros_finisher_blacks_the_scene_out_behind_the_hud_once_the_arena_has_filled_his_gauge()
    {
        run.AssertClean();
        var report = run.Report;
        Assert.Equal(BlackHoleRun.TrialLevel, report.EnteredLevel);
        Assert.Equal(new[] { 3, -1 }, report.Team);
        Assert.Equal("FatalSkill", report.Hero?.State);
        Assert.True(report.WorldObjects is { BlackScreen: true }, "the black camera is not up");
        BlackedOut.AssertShown(run.Image);
        PixelCheck.AssertNoneHold((BlackedOut, run.FrameAfterWait(LentFinisherRun.BeforeTapFrame)));
    }
}
