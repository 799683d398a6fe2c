/*
 * Checks that once a level has been left and the hero screen is up, the level's pop-ups, its
 * treasure box panel and that panel's pause are gone. Each test builds a RoadRun, starts an exit,
 * steps until HeroScreenUp holds and then looks at the pools, panels and pause count. Leave,
 * HeroScreenUp and HeldByOpenPanels are internal and static, so other tests in the assembly can
 * judge an exit the same way.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

public class LevelExitTests
{
    [Fact]
    public void A_pop_up_shown_behind_the_loading_panel_is_handed_back_by_the_time_the_hero_screen_is_up_shortcut_spawned_by_hand()
    {
        using var run = new RoadRun(1);
        var pool = UIStart.instance!.UIPool!;
        // A target with preSpawnNum 0 has no spares to keep, so the empty list checked at the end
        // means that the late copy itself was handed back.
        var target = pool.targets.First(t => t.Obj != null && t.preSpawnNum == 0);
        LevelExit.Start(EnumUIType.GamePanel);
        // The level's last frames run on behind the loading panel: a hurt number comes up there.
        var late = pool.SetSpawn(target.Obj!, Vector3.Zero, Quaternion.Identity, null, true);
        run.StepUntil(() => HeroScreenUp(run), 30f, "the hero screen");
        Assert.True(late.IsDestroyed);
        Assert.Empty(target.spawnObjs);
    }

    public static TheoryData<string> Exits => new() { "pause menu", "revive panel's give-up", "defeat panel" };

    [Theory]
    [MemberData(nameof(Exits))]
    public void A_level_left_while_the_treasure_box_panel_is_up_leaves_neither_the_panel_nor_its_pause_on_the_hero_screen_shortcut_box_dropped_at_the_hero(string exit)
    {
        using var run = new RoadRun(2);
        var ui = UIManager.mInstance;
        ResourcePool.Instance.Spawn(DataManager.Instance!.BoxObj!, run.Hero.Transform.Position, Quaternion.Identity);
        run.StepUntil(() => ui.IsOpen(EnumUIType.GameBoxPanel), 2f, "the box panel");
        // The box has paused the game before the exit starts, so a pause left over from it would
        // show in PauseNum below.
        Assert.True(TimeScale.GetCurIsPause());

        Leave(ui.panelGame!, exit);
        run.StepUntil(() => HeroScreenUp(run), 30f, "the hero screen");
        Assert.False(ui.IsOpen(EnumUIType.GameBoxPanel));
        // Only panels still up (the advert shown on the way out) may hold the game.
        Assert.Equal(HeldByOpenPanels(run), TimeScale.PauseNum);
        // A handler left in PanelAction would still tie the closed panel to the UI, so the
        // delegates' targets are checked besides the open flag.
        Assert.DoesNotContain(ui.PanelAction, a => a.Target is Lanestrike.Shop.GameBoxPanel);
    }

    /// <summary>Leaves the level the way a player does from the named screen.</summary>
    internal static void Leave(GamePanel panel, string exit)
    {
        // An unknown name throws at once; without that the test would wait 30 s for an exit nobody
        // started.
        switch (exit)
        {
            case "pause menu":
                panel.OnClickPause();
                panel.OnClickPauseExit();
                panel.OnClickExitSure();
                break;
            case "revive panel's give-up":
                panel.StartGoBackCapter();
                break;
            case "defeat panel":
                PanelFailure_New.Repeat();
                break;
            default:
                throw new ArgumentException("no such way out: " + exit);
        }
    }

    /// <summary>
    /// Needs the scene and its panel together, so stepping goes on while only one of them is there.
    /// </summary>
    internal static bool HeroScreenUp(RoadRun run)
        => run.Game.World.Scenes.ActiveSceneName == LevelExit.ClearScene && UIManager.mInstance.IsOpen(EnumUIType.PanelSelectZorvane);

    /// <summary>The pauses the panels still up hold.</summary>
    internal static int HeldByOpenPanels(RoadRun run) => run.Game.World.FindObjectsOfType<PanelHolds>(true).Sum(h => h.Pauses);
}
