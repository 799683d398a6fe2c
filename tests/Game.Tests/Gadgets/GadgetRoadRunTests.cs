/*
 * Plays two whole levels through RoadRun with the D key held and taps the HUD's mechanism button
 * whenever it shows. Each test hands StepUntil a callback that runs before every frame, so states
 * that last only a moment are recorded while they happen and asserted after the run. The level ids
 * are zero-based, so 11 is level 12 and 5 is level 6.
 */
using Lanestrike.Content.Gadgets;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Gadgets;

/// <summary>A new player on the real gadget and guard levels, steered by the keyboard and the HUD's mechanism button.</summary>
public class GadgetRoadRunTests
{
    [Fact]
    public void Level_12_is_walked_pushed_climbed_rolled_and_ridden_with_the_right_key_and_one_tap()
    {
        const int level12 = 11;
        Assert.True(GadgetPlacements.IsGadgetRoad(level12));
        using var run = new RoadRun(level12);
        var hero = run.Hero;
        // Collects the name of each animator state met on the way, because at the end only the
        // last one could still be read.
        var seen = new HashSet<string>();
        bool walked = false, rode = false, guided = false;
        run.Game.Platform.PressKey(Key.D);
        // The hero has no parent before the ride either, so the flag rode is what makes a null
        // parent mean that he has left the platform.
        run.StepUntil(() => rode && hero.Transform.Parent == null && hero.Transform.Position.Z > GadgetRoad.PlatformZ + GadgetRoad.RideLength + 2f, 90f, "the walk past the platform's ride", () =>
        {
            seen.Add(hero.CurrentStateInfo.Name);
            walked |= hero.moveMode == PlayerMoveMode.WalkMode;
            rode |= hero.isOnMovePlane && hero.Transform.Parent != null;
            guided |= run.Game.World.FindObjectOfType<DoMoveOnPlayer>() is { } spark && spark.SceneObject.ActiveInHierarchy && spark.isMoveRight;
            var panel = UIManager.mInstance.panelGame;
            // The button is tapped only while it is up; the pattern also covers a panel or rect
            // that does not exist yet.
            if (panel?.OrganRect is { ActiveSelf: true }) panel.OrganButtonClick();
        });
        Assert.True(walked, "the walking stretch slowed the hero");
        Assert.Equal(PlayerMoveMode.RunMode, hero.moveMode);
        Assert.Contains("SokobanMove", seen);
        Assert.Contains(Player.ClimbLowState, seen);
        Assert.Contains(Player.ClimbHighState, seen);
        Assert.Contains(nameof(PlotMoveType.PlotRollLoop), seen);
        Assert.Contains("Open0_Open", seen);
        Assert.True(guided, "the switch's spark flew the way of the ride");
        Assert.Equal(GameState.GameRun, run.State);
    }

    [Fact]
    public void Level_6s_ship_stands_among_the_enemies_takes_their_blows_and_flies_away_when_its_arena_is_cleared_by_injected_hits()
    {
        const int level6 = 5;
        using var run = new RoadRun(level6);
        var ship = run.Level.spaceShip!;
        Assert.NotNull(ship);
        Assert.Equal(15000f, ship.HP);
        run.Game.Platform.PressKey(Key.D);
        // The page rides, so its gadgets stand on this road before the arena: the platform wants its tap.
        Assert.True(GadgetPlacements.IsGadgetRoad(level6));
        run.StepUntil(() => run.Level.LevelEnemys.Count > 0, 90f, "the first arena's enemies", () =>
        {
            if (UIManager.mInstance.panelGame?.OrganRect is { ActiveSelf: true }) UIManager.mInstance.panelGame.OrganButtonClick();
        });
        run.Game.Platform.ReleaseKey(Key.D);
        // The enemies make for the ship; the hero lets them land a few blows before striking back.
        run.StepUntil(() => ship.curHp < ship.HP, 40f, "a blow on the ship");
        Assert.Contains(run.Level.LevelEnemys, e => e.target == ship);
        run.StepUntil(() => run.State == GameState.Win, 120f, "the guarded win", () =>
        {
            // The loop walks a copy, so a hit that takes an enemy off the list cannot break it.
            // Blows wait until the ship is below 90% of its health, 13500 of 15000, so the win
            // comes with a damaged ship.
            foreach (var e in run.Level.LevelEnemys.ToArray())
                if (e.isBorned && !e.isNoHp && ship.curHp < ship.HP * 0.9f) e.ReceiveAttack(EnemyLevel.Hit(1e7f, HurtType.RotHurt), null);
        });
        Assert.False(ship.isDead);
        Assert.True(ship.animator!.GetCurrentAnimatorStateInfo(0).IsName(SpaceShip.FlyState));
    }
}
