/*
 * Plays a real level through RoadRun to check how the first flyer is introduced. The hero runs
 * with D held until some flyer is in its Come state; the key is then released and that flyer is
 * watched until its entrance ends. Callbacks given to StepUntil sample the world during stepping,
 * gathering how often the name plate appears, whose names it shows and how long the flyer's
 * animator stands still.
 */
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

/// <summary>The first flock's level, walked into by a player holding D.</summary>
public class HeraldRunTests
{
    [Fact]
    public void On_level_16_a_flyer_comes_into_the_heros_lane_and_pauses_once_on_its_named_plate_before_it_flies()
    {
        using var run = new RoadRun(KindArenas.FirstFlockLevel);
        var hero = run.Hero;
        run.Game.Platform.PressKey(Key.D);
        FlyEnemy? herald = null;
        // The page rides, so its gadgets stand on this road: the platform wants its tap.
        run.StepUntil(() => herald != null, 90f, "a flyer's entrance", () =>
        {
            // The tap is repeated whenever the button shows, because an unanswered gadget would
            // hold up the run before a flyer appears.
            if (UIManager.mInstance.panelGame?.OrganRect is { ActiveSelf: true }) UIManager.mInstance.panelGame.OrganButtonClick();
            herald = run.Level.LevelEnemys.OfType<FlyEnemy>().FirstOrDefault(f => f.curStateType == Enemy.StateType.Come);
        });
        run.Game.Platform.ReleaseKey(Key.D);
        Assert.Equal(hero.Transform.Position.X, herald!.Transform.Position.X, 1);
        var panel = UIManager.mInstance.panelGame!;
        var plate = panel.ginsengOn!;
        float frozen = 0, comeTime = 0;
        int plates = 0;
        bool wasShown = false;
        var named = new HashSet<string>();
        run.StepUntil(() => herald.curStateType != Enemy.StateType.Come, 10f, "the flyer's flight after its entrance", () =>
        {
            comeTime += run.Dt;
            // Adds up the time the animator is disabled, which is how the pause shows from
            // outside.
            if (herald.animator is { Enabled: false }) frozen += run.Dt;
            // Counts only the change from hidden to shown: hidden, shown, shown, hidden is one
            // plate. wasShown must be updated after this test, or no appearance would be counted.
            if (plate.ActiveSelf && !wasShown) plates++;
            wasShown = plate.ActiveSelf;
            if (plate.ActiveSelf)
                foreach (var name in panel.monsterName.Where(n => n is { ActiveSelf: true })) named.Add(name!.GetComponent<Text>()!.Content);
        });
        Assert.Equal(1, plates);
        // Once its strip has filled, the plate names the flyer and no one else.
        Assert.Equal(new[] { "机械鸟" }, named);
        // A pause of one second, with a tenth either way because it is summed from whole steps.
        Assert.InRange(frozen, 0.9f, 1.1f);
        Assert.Equal(Enemy.StateType.Fly, herald.curStateType);
    }
}
