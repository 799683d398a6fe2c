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
        var members = RemoteEnemyManager.mInstance!.remoteEnemys.OrderByDescending(m => m.index).ToArray();
        return (k, members);
    }

    [Fact]
    public void Two_start_team_members_stack_after_half_a_second_with_the_stronger_below_on_attack_1()
    {
        using var k = new KindLevel();
        var weak = k.ColumnMember(4f, 300f);
        var strong = k.ColumnMember(4.5f, 600f);
        k.Seconds(0.4f);
        Assert.Equal(RemoteEnemyManager.StateType.None, RemoteEnemyManager.mInstance!.curStateType);
        Assert.False(weak.SceneObject.GetComponent<Enemy>()!.isBorned);
        k.Level.StepUntil(() => RemoteEnemyManager.mInstance?.curStateType == RemoteEnemyManager.StateType.Move, 600);

        Assert.Equal(0, strong.index);
        Assert.Equal(1, weak.index);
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
        Assert.Equal(2, bottom.remoteParent!.Transform.ChildCount);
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
        Assert.Equal(RemoteEnemyManager.StateType.Wait, manager.curStateType);
        Assert.Equal(Enemy.StateType.Spread, top.curStateType);
        Assert.Equal(Enemy.StateType.Spread, bottom.curStateType);
        Assert.NotEqual(Enemy.StateType.Spread, middle.curStateType);
        Assert.Equal(0, bottom.CurAttack);

        middle.SceneObject.SetActive(false);
        Assert.Equal(2, manager.remoteEnemys.Count);
        var newcomer = k.Spawn<RemoteEnemy>(KindTemplates.RangedPath, 6f);
        k.Level.StepUntil(() => newcomer.isRegisterResult, 600);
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
        Assert.Equal(k.Level.World.Time.Time + 1f, fourth.nextRegisterTm, 2);
        m[0].ReceiveAttack(KindLevel.Hit(1e6f));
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
        k.Level.StepUntil(() => bottom.curStateType == Enemy.StateType.IdleBottom && rider.curStateType == Enemy.StateType.IdleAbove, 600);
        bottom.ReceiveAttack(KindLevel.Hit(50f));
        rider.ReceiveAttack(KindLevel.Hit(50f));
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
        shooter.defenseEnemy = bearer;
        bearer.isDefenseState = true;
        bearer.Rotate(-Lanestrike.Engine.Maths.MathX.Forward);
        Assert.False(shooter.GetIsCanBeAdsorption());
        bearer.isDefenseState = false;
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
        Assert.True(loose.IsAlive());
        Assert.False(m[0].IsAlive());
    }
}
