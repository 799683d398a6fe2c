using System.Numerics;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

public class LevelExitTests
{
    [Fact]
    public void A_pop_up_shown_behind_the_loading_panel_is_handed_back_by_the_time_the_hero_screen_is_up_shortcut_spawned_by_hand()
    {
        using var run = new RoadRun(1);
        var pool = UIStart.instance!.UIPool!;
        var target = pool.targets.First(t => t.Obj != null && t.preSpawnNum == 0);
        LevelExit.Start(EnumUIType.GamePanel);
        // The level's last frames run on behind the loading panel: a hurt number comes up there.
        var late = pool.SetSpawn(target.Obj!, Vector3.Zero, Quaternion.Identity, null, true);
        run.StepUntil(() => run.Game.World.Scenes.ActiveSceneName == LevelExit.ClearScene && UIManager.mInstance.IsOpen(EnumUIType.PanelSelectZorvane),
            30f, "the hero screen");
        Assert.True(late.IsDestroyed);
        Assert.Empty(target.spawnObjs);
    }
}
