/*
 * Drives an enemy's state switch with direct requests and checks which are carried out, which are
 * refused and what changes along with the state. Most tests put a walker or lancer in play, set
 * the fields a rule depends on, request a state and read the result at once, without stepping a
 * frame. The last two check how the hurt and death indexes are chosen.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class EnemyStateSwitchTests
{
    [Theory]
    [InlineData(Enemy.StateType.Controlled, Enemy.StateType.Hurt, true)]
    [InlineData(Enemy.StateType.Controlled, Enemy.StateType.Move, false)]
    [InlineData(Enemy.StateType.Controlled, Enemy.StateType.Dead, true)]
    [InlineData(Enemy.StateType.HpChange, Enemy.StateType.Defense, false)]
    [InlineData(Enemy.StateType.HpChange, Enemy.StateType.DefenseState, false)]
    [InlineData(Enemy.StateType.HpChange, Enemy.StateType.Dizziness, false)]
    [InlineData(Enemy.StateType.HpChange, Enemy.StateType.HpChange, false)]
    [InlineData(Enemy.StateType.HpChange, Enemy.StateType.Hurt, true)]
    [InlineData(Enemy.StateType.Move, Enemy.StateType.Move, true)]
    public void Guards_of_the_switch(Enemy.StateType from, Enemy.StateType requested, bool carriedOut)
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        // HpChange is a starting state in several rows, so the enemy must own it; otherwise the
        // setup request would be refused and the row would test another pair.
        enemy.allTypes.AddRange(new[] { Enemy.StateType.HpChange, Enemy.StateType.DefenseState });
        enemy.ChangeState(from);
        // No state has the value -1, so it shows whether the request reached the animator. The row
        // from Move to Move needs this, as the state looks the same either way.
        enemy.animator!.SetInteger("StateI", -1);

        enemy.ChangeState(requested);

        Assert.Equal(carriedOut ? requested : from, enemy.curStateType);
        Assert.Equal(carriedOut ? (int)requested : -1, enemy.animator.GetInteger("StateI"));
    }

    [Fact]
    public void A_state_the_machine_lacks_is_refused_with_an_error_and_a_dead_enemy_ignores_requests()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);

        enemy.ChangeState(Enemy.StateType.Swallow);
        Assert.Equal(Enemy.StateType.Move, enemy.curStateType);
        Assert.Contains(level.Errors, e => e.Contains("不含有Swallow状态"));

        // Hurt would be a valid request for a living enemy; the flag alone makes it ignored.
        enemy.isDead = true;
        enemy.ChangeState(Enemy.StateType.Hurt);
        Assert.Equal(Enemy.StateType.Move, enemy.curStateType);
    }

    [Fact]
    public void Leaving_an_attack_draws_the_next_one_but_a_repeated_attack_keeps_it()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.LancerPath, 5f);
        enemy.ChangeState(Enemy.StateType.Attack);
        // The value marks the present draw: it survives a repeated attack, and a new draw puts
        // attackCD in its place.
        enemy.curAttackCD = -1f;

        enemy.ChangeState(Enemy.StateType.Attack);
        Assert.Equal(-1f, enemy.curAttackCD);

        enemy.ChangeState(Enemy.StateType.Move);
        Assert.Equal(enemy.attackCD, enemy.curAttackCD);
        // The radius is compared through CurAttack, so the check holds whichever attack was drawn.
        Assert.Equal(enemy.attacks[enemy.CurAttack].skillRadius, enemy.attackRadius);
    }

    [Fact]
    public void An_accepted_request_resumes_an_enemy_stopped_by_an_interrupt()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        // The time is far too long to run out, so only the state request can start the animator
        // again.
        enemy.SetInterrupt(100000f, true);
        Assert.False(enemy.animator!.Enabled);

        enemy.ChangeState(Enemy.StateType.Idle);

        Assert.False(enemy.isStopAnimator);
        Assert.True(enemy.animator.Enabled);
    }

    /// <summary>
    /// The 7 passed in stands for the last index, and only None gives it back. FlyHurt and
    /// FatalCatchedHurt share index 2.
    /// </summary>
    [Theory]
    [InlineData(HurtType.NormalHurt, 0)]
    [InlineData(HurtType.FlyHurt, 2)]
    [InlineData(HurtType.RotHurt, 3)]
    [InlineData(HurtType.InFlyHurt, 1)]
    [InlineData(HurtType.FatalCatchedHurt, 2)]
    [InlineData(HurtType.SkillCatchedHurt, 4)]
    [InlineData(HurtType.None, 7)]
    public void Hurt_index_follows_the_hurt_type_and_none_keeps_the_last(HurtType type, int index)
        => Assert.Equal(index, Enemy.HurtIndexOf(type, 7));

    [Fact]
    public void Death_index_is_the_fly_away_one_after_a_strong_knock_back()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.flyDeadI = 3;
        // With a single entry the ordinary choice can only be 1.
        enemy.normalDeadIs = new[] { 1 };

        // A speed of -10 already counts as strong, while 9.9 stays just below the limit.
        enemy.curSpeedZ = -10f;
        Assert.Equal(3, enemy.GetDeadI());
        enemy.curSpeedZ = 9.9f;
        Assert.Equal(1, enemy.GetDeadI());
    }
}
