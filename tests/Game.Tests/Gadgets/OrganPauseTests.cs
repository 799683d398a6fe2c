using Lanestrike.Engine.Input;
using Lanestrike.Game.Tests.Level;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>The mechanism button holds the game while it waits; the hold belongs to the level.</summary>
public class OrganPauseTests
{
    [Theory]
    [MemberData(nameof(LevelExitTests.Exits), MemberType = typeof(LevelExitTests))]
    public void Leaving_the_level_while_the_mechanism_button_waits_leaves_no_pause_and_no_button_behind(string exit)
    {
        const int level12 = 11;
        using var run = new RoadRun(level12);
        run.Game.Platform.PressKey(Key.D);
        var panel = () => UIManager.mInstance.panelGame!;
        run.StepUntil(() => panel().OrganRect is { ActiveSelf: true }, 90f, "the mechanism button");
        run.Game.Platform.ReleaseKey(Key.D);
        Assert.True(TimeScale.GetCurIsPause());

        LevelExitTests.Leave(panel(), exit);
        run.StepUntil(() => LevelExitTests.HeroScreenUp(run), 30f, "hero selection");
        // Only panels still up (the advert shown on the way out) may hold the game.
        Assert.Equal(LevelExitTests.HeldByOpenPanels(run), TimeScale.PauseNum);

        LevelManger.Instance!.loadGameLevel(level12);
        run.StepUntil(() => UIManager.mInstance.IsOpen(EnumUIType.GamePanel) && Lanestrike.Hero.Player.Instance is { isGround: true }, 40f, "the level again");
        Assert.False(panel().OrganRect!.ActiveSelf);
        Assert.Null(panel().activeOrgan);
        Assert.Equal(LevelExitTests.HeldByOpenPanels(run), TimeScale.PauseNum);
    }
}
