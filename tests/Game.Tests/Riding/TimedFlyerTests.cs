using Lanestrike.Content.Riding;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;

namespace Lanestrike.Game.Tests.Riding;

public sealed class TimedFlyerTests
{
    /// <summary>The states the flyer passes through while the view scrolls, each run of frames once.</summary>
    private static List<Enemy.StateType> Trace(RidingLevel level, Enemy e, float seconds, Action? eachFrame = null)
    {
        var states = new List<Enemy.StateType> { e.curStateType };
        level.Scrolling(seconds, () =>
        {
            if (states[^1] != e.curStateType) states.Add(e.curStateType);
            eachFrame?.Invoke();
        });
        return states;
    }

    /// <summary>Whether the states seen (each run of frames once) pass through the order given.</summary>
    private static bool InOrder(List<Enemy.StateType> seen, params Enemy.StateType[] order)
    {
        int at = 0;
        foreach (var s in seen)
            if (at < order.Length && s == order[at]) at++;
        return at == order.Length;
    }

    [Fact]
    public void It_flies_to_its_point_hovers_drifting_back_attacks_and_seeks_its_point_again()
    {
        using var level = new RidingLevel(withHero: true);
        var e = level.Spawn<AfterShootEnemy>(ScrollerTemplates.TimedFlyerPath, 12f, y: 1f);
        float idleDrift = 0f;
        var states = Trace(level, e, 8f, () =>
        {
            if (e.curStateType == Enemy.StateType.Idle) idleDrift = e.moveSpeed;
        });
        Assert.True(InOrder(states, Enemy.StateType.FindTarget, Enemy.StateType.Idle, Enemy.StateType.Attack, Enemy.StateType.FindTarget),
            string.Join(",", states));
        // Hovering, it drifts against its facing at its share of the scroll.
        Assert.Equal(-0.3f * RidingLevel.Scroll, idleDrift, 3);
        Assert.Empty(level.Fight.Errors);
    }

    [Fact]
    public void Put_in_its_hurt_state_by_hand_it_seeks_its_point_again_once_grounded_and_waits_while_airborne()
    {
        using var level = new RidingLevel(withHero: true);
        var grounded = level.Spawn<AfterShootEnemy>(ScrollerTemplates.TimedFlyerPath, 12f, y: 0.05f);
        var airborne = level.Spawn<AfterShootEnemy>(ScrollerTemplates.TimedFlyerPath, 14f, y: 1.5f);
        level.Step();
        // Hits on a scroller flash it and never play its hurt, so the state is entered directly.
        grounded.ChangeState(Enemy.StateType.Hurt);
        airborne.ChangeState(Enemy.StateType.Hurt);
        var states = Trace(level, grounded, 3f);
        Assert.True(InOrder(states, Enemy.StateType.Hurt, Enemy.StateType.FindTarget), string.Join(",", states));
        Assert.Equal(Enemy.StateType.Hurt, airborne.curStateType);
    }

    [Fact]
    public void Its_drop_walk_ends_touchable_and_attacking_at_its_point()
    {
        using var level = new RidingLevel(withHero: true);
        var e = level.Spawn<AfterShootEnemy>(ScrollerTemplates.TimedFlyerPath, 12f, y: 1f);
        level.Step();
        e.ChangeState(Enemy.StateType.FindTarget);
        e.isDownState = true;
        var walk = new DownWalkAfter { target = e };
        walk.StateEnter(e.animator!, default, 0);
        Assert.Same(e, walk.afterShootEnemy);
        walk.ReachTarget(e.animator!, default, 0);
        Assert.False(e.isDownState);
        Assert.Equal(Enemy.StateType.Attack, e.curStateType);
    }

    [Fact]
    public void It_drops_in_untouchable_once_a_life_and_again_in_a_life_begun_at_the_same_moment()
    {
        using var level = new RidingLevel(withHero: true);
        var e = level.Spawn<AfterShootEnemy>(ScrollerTemplates.TimedFlyerPath, 12f, y: 1f);
        level.Step();
        var walk = new DownWalkAfter { target = e };
        bool DropsUntouchable()
        {
            walk.StateEnter(e.animator!, default, 0);
            bool untouchable = e.isDownState;
            walk.ReachTarget(e.animator!, default, 0);
            return untouchable;
        }

        Assert.True(DropsUntouchable());
        Assert.False(DropsUntouchable());
        // Handed back and out again by the pool within the same frame: a new life, with the same end time.
        e.InitData();
        Assert.True(DropsUntouchable());
    }
}
