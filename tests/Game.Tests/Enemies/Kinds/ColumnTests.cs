/*
 * Checks how ranged enemies stack into a column, fight in it and fall apart again. Members
 * register with the shared RemoteEnemyManager, whose state the tests wait on, and index 0 is the
 * bottom that carries the others. The first tests let the game run and then kill, add or switch
 * off members. The later ones turn the bottom's animator off and call the enter, update and exit
 * methods of its walk and back-off themselves, which makes single frames countable.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class ColumnTests
{
    /// <summary>A standing column of three, ordered top, middle, bottom (the third admission stacks it at once).</summary>
    private static (KindLevel Level, RemoteEnemy[] Members) Column()
    {
        var k = new KindLevel();
        for (int i = 0; i < 3; i++) k.ColumnMember(4f + 0.3f * i, 400f);
        k.Level.StepUntil(() => RemoteEnemyManager.mInstance?.curStateType == RemoteEnemyManager.StateType.Move, 600);
        // The bottom has index 0, so descending order puts the top at m[0] and the bottom at m[2].
        var members = RemoteEnemyManager.mInstance!.remoteEnemys.OrderByDescending(m => m.index).ToArray();
        return (k, members);
    }

    [Fact]
    public void Two_start_team_members_stack_after_half_a_second_with_the_stronger_below_on_attack_1()
    {
        using var k = new KindLevel();
        var weak = k.ColumnMember(4f, 300f);
        var strong = k.ColumnMember(4.5f, 600f);
        // A tenth of a second before the stacking starts, so the manager must still be without a
        // state and the members not yet born.
        k.Seconds(0.4f);
        Assert.Equal(RemoteEnemyManager.StateType.None, RemoteEnemyManager.mInstance!.curStateType);
        Assert.False(weak.SceneObject.GetComponent<Enemy>()!.isBorned);
        k.Level.StepUntil(() => RemoteEnemyManager.mInstance?.curStateType == RemoteEnemyManager.StateType.Move, 600);

        // Health decides the order: 600 goes below 300, although the weaker one was spawned first.
        Assert.Equal(0, strong.index);
        Assert.Equal(1, weak.index);
        // The rider hangs on the bottom's object and is carried along by its movement.
        Assert.Same(strong.remoteParent!.Transform, weak.Transform.Parent);
        Assert.Equal(Enemy.StateType.IdleAbove, weak.curStateType);
        Assert.Equal(Enemy.StateType.MoveBottom, strong.curStateType);
        Assert.Equal(1, strong.CurAttack);
        Assert.Equal(k.Hero.Transform.Position.X, strong.Transform.Position.X, 2);
        Assert.Empty(k.Level.Errors);
    }

    [Fact]
    public void Three_stack_on_three_seats_and_the_bottom_fires_the_volley()
    {
        var (k, m) = Column();
        using var _ = k;
        var bottom = m[2];
        // Both riders hang directly on the bottom, not the top one on the middle one.
        Assert.Equal(2, bottom.remoteParent!.Transform.ChildCount);
        // The attack goes with the height of the column: 2 for three members, 1 for two, and 0
        // once it has scattered.
        Assert.Equal(2, bottom.CurAttack);
        Assert.Equal(KindTemplates.SeatHeights[1], m[1].Transform.Position.Y, 1);
        Assert.Equal(KindTemplates.SeatHeights[2], m[0].Transform.Position.Y, 1);
    }

    [Fact]
    public void The_top_dying_leaves_the_other_two_stacked_and_the_bottom_back_on_attack_1()
    {
        var (k, m) = Column();
        using var _ = k;
        var (top, middle, bottom) = (m[0], m[1], m[2]);
        top.ReceiveAttack(KindLevel.Hit(1e6f));
        Assert.False(top.isFormation);
        Assert.True(middle.isFormation && bottom.isFormation);
        Assert.Equal(Enemy.StateType.IdleAbove, middle.curStateType);
        // The next attack is chosen by hand, so the check need not wait for the bottom to finish
        // an attack.
        bottom.ChoseNextAttack();
        Assert.Equal(1, bottom.CurAttack);
    }

    [Fact]
    public void The_middle_dying_scatters_the_rest_and_a_newcomer_stacks_the_three_again()
    {
        var (k, m) = Column();
        using var _ = k;
        var (top, middle, bottom) = (m[0], m[1], m[2]);
        middle.ReceiveAttack(KindLevel.Hit(1e6f));
        var manager = RemoteEnemyManager.mInstance!;
        // Losing the middle breaks the column, unlike losing the top: the manager waits and both
        // survivors spread, while the dead one must not be sent into Spread with them.
        Assert.Equal(RemoteEnemyManager.StateType.Wait, manager.curStateType);
        Assert.Equal(Enemy.StateType.Spread, top.curStateType);
        Assert.Equal(Enemy.StateType.Spread, bottom.curStateType);
        Assert.NotEqual(Enemy.StateType.Spread, middle.curStateType);
        Assert.Equal(0, bottom.CurAttack);

        // With the dead member switched off two remain registered, which leaves the third place
        // free for the newcomer.
        middle.SceneObject.SetActive(false);
        Assert.Equal(2, manager.remoteEnemys.Count);
        var newcomer = k.Spawn<RemoteEnemy>(KindTemplates.RangedPath, 6f);
        k.Level.StepUntil(() => newcomer.isRegisterResult, 600);
        // Being accepted is not yet being stacked: the manager first checks that the members are
        // in place and only then moves as a column.
        Assert.Equal(RemoteEnemyManager.StateType.CheckInPlace, manager.curStateType);
        k.Level.StepUntil(() => manager.curStateType == RemoteEnemyManager.StateType.Move, 600);
        Assert.Equal(3, manager.remoteEnemys.Count(r => r.isFormation));
    }

    [Fact]
    public void A_fourth_is_refused_shows_itself_and_asks_again_every_second_until_a_place_frees()
    {
        var (k, m) = Column();
        using var _ = k;
        var fourth = k.ColumnMember(8f, 200f);
        Assert.False(fourth.isRegisterResult);
        Assert.True(fourth.bodyObjs.All(b => b!.ActiveSelf));
        // The refused member notes when to ask again, one second from now, so the 1.1 s waited
        // below cover exactly one more request.
        Assert.Equal(k.Level.World.Time.Time + 1f, fourth.nextRegisterTm, 2);
        m[0].ReceiveAttack(KindLevel.Hit(1e6f));
        // The place is freed by both steps together: the top is killed and then switched off.
        m[0].SceneObject.SetActive(false);
        k.Seconds(1.1f);
        Assert.True(fourth.isRegisterResult);
    }

    [Fact]
    public void An_idle_bottom_and_its_riders_take_no_hits()
    {
        using var k = new KindLevel();
        var rider = k.ColumnMember(4f, 300f);
        var bottom = k.ColumnMember(4.5f, 600f);
        // Both states have to hold in the same frame, in the short time between stacking and
        // walking off.
        k.Level.StepUntil(() => bottom.curStateType == Enemy.StateType.IdleBottom && rider.curStateType == Enemy.StateType.IdleAbove, 600);
        bottom.ReceiveAttack(KindLevel.Hit(50f));
        rider.ReceiveAttack(KindLevel.Hit(50f));
        // Health is unchanged from the spawn values. Once the bottom walks, the same hit of 50
        // takes the rider from 300 to 250.
        Assert.Equal(600f, bottom.curHp);
        Assert.Equal(300f, rider.curHp);
        k.Level.StepUntil(() => bottom.curStateType == Enemy.StateType.MoveBottom, 600);
        rider.ReceiveAttack(KindLevel.Hit(50f));
        Assert.Equal(250f, rider.curHp);
    }

    [Fact]
    public void A_shooter_behind_its_guarding_bearer_cannot_be_pulled()
    {
        using var k = new KindLevel();
        var bearer = k.Spawn<DefenseEnemy>(KindTemplates.BearerPath, 3f);
        var shooter = k.Spawn<RemoteEnemy>(KindTemplates.RangedPath, 6f);
        k.Level.StepUntil(() => bearer.isBorned && shooter.isBorned && shooter.isOnTrack, 900);
        // The link and the guard are set by hand, so the test does not depend on the two finding
        // each other.
        shooter.defenseEnemy = bearer;
        bearer.isDefenseState = true;
        // The bearer stands at 3 and the shooter at 6, so facing towards smaller Z puts the
        // shooter at the bearer's back.
        bearer.Rotate(-Lanestrike.Engine.Maths.MathX.Forward);
        Assert.False(shooter.GetIsCanBeAdsorption());
        bearer.isDefenseState = false;
        // Without the guard only being born and alive count, so the expected value is worked out
        // from the shooter's present condition.
        Assert.Equal(shooter.isBorned && shooter.curHp > 0, shooter.GetIsCanBeAdsorption());
    }

    [Fact]
    public void A_rider_switched_off_on_its_seat_is_destroyed_and_a_free_shooter_goes_back_to_the_pool()
    {
        var (k, m) = Column();
        using var _ = k;
        var loose = k.Spawn<RemoteEnemy>(KindTemplates.RangedPath, 9f);
        loose.SceneObject.SetActive(false);
        m[0].SceneObject.SetActive(false);
        k.Level.Step();
        // Both objects are inactive by now; IsAlive tells the one kept for reuse from the one
        // destroyed.
        Assert.True(loose.IsAlive());
        Assert.False(m[0].IsAlive());
    }

    /// <summary>The column's bottom with its state machine off, so its walk and back-off run by hand.</summary>
    private static (KindLevel Level, RemoteEnemy Bottom) HandDrivenBottom()
    {
        var (k, m) = Column();
        var bottom = m[2];
        // With the animator off, only the test's own calls run the state's code, so one call is
        // one frame of it.
        bottom.animator!.Enabled = false;
        return (k, bottom);
    }

    /// <summary>
    /// A positive distance means the enemy is at greater Z than the hero, so away from him is
    /// Right.
    /// </summary>
    private static Enemy.MoveMode Away(Enemy e) => e.DistanceToPlayer > 0 ? Enemy.MoveMode.Right : Enemy.MoveMode.Left;

    [Fact]
    public void A_retreating_bottom_walking_away_from_the_hero_backs_off_for_its_back_time()
    {
        var (k, bottom) = HandDrivenBottom();
        using var _ = k;
        var walk = new MoveBottomRemoteEnemy { target = bottom };
        walk.OnStateEnter(bottom.animator!, default, 0);
        // Set after the state was entered, so nothing done on entering can replace these values
        // before the update reads them.
        bottom.isSearforPlayer = false;
        bottom.isRetreat = true;
        bottom.moveMode = Away(bottom);
        walk.OnStateUpdate(bottom.animator!, default, 0);
        Assert.Equal(Enemy.StateType.BackBottom, bottom.curStateType);
        // The walk fills the back-off's timer from backStateTime when it hands over.
        Assert.Equal(bottom.backStateTime, bottom.backTime);
    }

    public enum BackEnd { TimeUp, HeroPassed, Wall }

    [Theory]
    [InlineData(BackEnd.TimeUp)]
    [InlineData(BackEnd.HeroPassed)]
    [InlineData(BackEnd.Wall)]
    public void A_backing_bottom_turns_back_to_its_walk_on_the_other_side_when_its_back_off_ends(BackEnd end)
    {
        var (k, bottom) = HandDrivenBottom();
        using var _ = k;
        bottom.isRetreat = true;
        bottom.moveMode = Away(bottom);
        var way = bottom.moveMode;
        bottom.backTime = 0.5f;
        // This only changes the requested state. The animator is off, so the back-off's own entry
        // has to be called below.
        bottom.ChangeState(Enemy.StateType.BackBottom);
        var back = new BackBottomRemoteEnemy { target = bottom };
        back.OnStateEnter(bottom.animator!, default, 0);
        float startZ = bottom.Transform.Position.Z;

        back.OnStateUpdate(bottom.animator!, default, 0);
        // One update must not end the back-off, or the three endings below would not be told
        // apart.
        Assert.Equal(Enemy.StateType.BackBottom, bottom.curStateType);
        // It backs away from the hero while it faces it.
        Assert.True(MathF.Abs(bottom.Transform.Position.Z - k.HeroZ) > MathF.Abs(startZ - k.HeroZ));

        int frames = 0;
        if (end == BackEnd.HeroPassed)
        {
            var p = bottom.Transform.Position;
            // Mirrors the bottom to the other side of the hero at the same distance: with the hero
            // at 10, a bottom at 14 goes to 6.
            bottom.Transform.Position = p with { Z = 2f * k.HeroZ - p.Z };
        }
        if (end == BackEnd.Wall)
        {
            var p = bottom.Transform.Position;
            // The wall goes on the side away from the hero, 0.3 beyond the bottom's own radius,
            // where backing off runs into it.
            float side = p.Z > k.HeroZ ? 1f : -1f;
            k.Wall(p.Z + side * (bottom.characterControllerRadius + 0.3f));
        }
        // The cap of two seconds keeps a back-off that never ends from hanging the test.
        while (bottom.curStateType == Enemy.StateType.BackBottom && frames < 120)
        {
            k.Level.Step();
            // The wall is probed before the update, so the update works with this frame's result.
            bottom.IsColliderWall();
            back.OnStateUpdate(bottom.animator!, default, 0);
            frames++;
        }
        back.OnStateExit(bottom.animator!, default, 0);

        Assert.Equal(Enemy.StateType.MoveBottom, bottom.curStateType);
        Assert.False(bottom.isRetreat);
        // Whatever ended the back-off, the walk goes on in the opposite direction and the retreat
        // is over.
        Assert.NotEqual(way, bottom.moveMode);
        // Half a second is about 30 frames. The other two endings must come within 3, far too
        // early for the timer to have caused them.
        if (end == BackEnd.TimeUp) Assert.InRange(frames, 25, 35);
        else Assert.InRange(frames, 1, 3);
    }

    [Fact]
    public void A_walking_bottom_at_a_wall_runs_off_it_for_its_ignore_time()
    {
        var (k, bottom) = HandDrivenBottom();
        using var _ = k;
        var p = bottom.Transform.Position;
        // The wall is on the side of greater Z, so running off it means going Left.
        k.Wall(p.Z + bottom.characterControllerRadius + 0.3f);
        var walk = new MoveBottomRemoteEnemy { target = bottom };
        walk.OnStateEnter(bottom.animator!, default, 0);
        k.Level.Step();
        bottom.IsColliderWall();
        walk.OnStateUpdate(bottom.animator!, default, 0);
        Assert.True(walk.isIgnore);
        Assert.Equal(Enemy.MoveMode.Left, bottom.moveMode);
        // Half a second of walking without probing the wall again; the bottom must keep going away
        // from it by itself.
        for (int i = 0; i < 30; i++)
        {
            k.Level.Step();
            walk.OnStateUpdate(bottom.animator!, default, 0);
        }
        Assert.True(bottom.Transform.Position.Z < p.Z - 0.3f);
        Assert.Equal(Enemy.StateType.MoveBottom, bottom.curStateType);
        Assert.InRange(walk.ignoreTime, 0.5f, MoveBottomRemoteEnemy.constIgnoreTime);
    }
}
