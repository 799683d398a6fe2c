/*
 * Checks what an enemy does with one incoming hit: how much health it loses, which state it
 * enters, and what appears on the screen. A test builds its own EnemyLevel, takes an enemy from
 * the pool, overrides the fields that matter and passes a hit to ReceiveAttack. Many results are
 * read straight after that call with no frame stepped, so they must be settled inside it. Frames
 * are stepped only where an effect has to run out or a condition has to settle first. Disposing
 * the level at the end of a test ends its world.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class EnemyDamageIntakeTests
{
    /// <summary>
    /// Damage is a flat 100, so the health lost reads directly as the factor: 120 means 1.2 for the
    /// favoured type, 80 means 0.8 for the reverse pairing, and equal types leave it at 100.
    /// </summary>
    [Theory]
    [InlineData(RoleBaseProptyType.布, RoleBaseProptyType.石头, 120)]
    [InlineData(RoleBaseProptyType.石头, RoleBaseProptyType.布, 80)]
    [InlineData(RoleBaseProptyType.石头, RoleBaseProptyType.石头, 100)]
    [InlineData(RoleBaseProptyType.剪刀, RoleBaseProptyType.布, 120)]
    public void Counter_type_scales_the_health_lost(RoleBaseProptyType attacker, RoleBaseProptyType defender, int lost)
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.roleProptyType = defender;
        float before = enemy.curHp;

        enemy.ReceiveAttack(EnemyLevel.Hit(100, setup: h => h.curProptyType = attacker));

        Assert.Equal(lost, before - enemy.curHp);
        // hurtNum must hold the scaled damage, not the 100 the hit carried.
        Assert.Equal(lost, enemy.hurtNum);
    }

    /// <summary>
    /// The push of 6 along Z must arrive as curSpeedZ at once, before a frame can slow it. HurtI 0
    /// is the reaction to a plain NormalHurt hit, where a FlyHurt throw gives curHurtI 2.
    /// </summary>
    [Fact]
    public void A_landed_hit_shows_its_number_and_the_health_bar_and_enters_hurt_with_its_push()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);

        enemy.ReceiveAttack(EnemyLevel.Hit(37, setup: h => h.SetForce(new System.Numerics.Vector3(0, 0, 6))));

        var number = Assert.Single(level.Shown<Damage>());
        // Rebuilds the number from the digit images that are switched on, in array order: sprites
        // named digit3 and digit7 give "37". Images left off are skipped, so leading or unused
        // places do not count.
        Assert.Equal("37", string.Concat(number.imgNum.Where(i => i!.SceneObject.ActiveSelf).Select(i => i!.Sprite!.Name.Replace("digit", ""))));
        Assert.NotNull(enemy.myHp);
        Assert.Equal(Enemy.StateType.Hurt, enemy.curStateType);
        Assert.Equal(6f, enemy.curSpeedZ);
        Assert.Equal(0, enemy.animator!.GetInteger("HurtI"));
    }

    /// <summary>
    /// The loss is a share of the 1000 health and not of the hit's own damage of 1: 0.3 costs 300
    /// and 0.2 costs 200. A share of 2 costs 2000 and leaves curHp at -1000, so health is not
    /// clamped at zero on this path.
    /// </summary>
    [Theory]
    [InlineData(RoleBaseType.NormalEnemy, false, 2f)]
    [InlineData(RoleBaseType.NormalEnemy, true, 0.3f)]
    [InlineData(RoleBaseType.Boss, false, 0.2f)]
    public void Percentage_hits_take_a_share_by_rank_and_are_never_blocked(RoleBaseType rank, bool elite, float lostShare)
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.roleBaseType = rank;
        enemy.isElite = elite;
        // With a rate of 1 an ordinary grounded hit is blocked, so isDefense staying false shows
        // that the percentage hit skips the block roll.
        enemy.defenseRate = 1f;
        enemy.HP = enemy.curHp = 1000f;

        enemy.ReceiveAttack(EnemyLevel.Hit(1, setup: h => h.SetIsPercentDamage(true)));

        Assert.False(enemy.isDefense);
        // The flag is set by the kind of hit and not by its outcome: it is true even for the elite
        // and the boss, which survive. Only isNoHp follows the health.
        Assert.True(enemy.isKilledByFatal);
        Assert.Equal(1000f * lostShare, 1000f - enemy.curHp, 1);
        Assert.Equal(lostShare >= 1f, enemy.isNoHp);
    }

    /// <summary>
    /// The rate of 1 takes chance out of the roll, which leaves the skill flag and the ground as
    /// the deciding conditions.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Block_roll_needs_an_ordinary_hit_on_the_ground(bool skillHit, bool grounded, bool blocked)
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.defenseRate = 1f;
        if (!grounded) enemy.isGravity = false;
        // Gives the enemy a frame with gravity off before the hit, so the roll sees the changed
        // condition.
        level.Step();
        float before = enemy.curHp;

        enemy.ReceiveAttack(EnemyLevel.Hit(20, setup: h =>
        {
            h.SetIsSkill(skillHit);
            h.SetForce(new System.Numerics.Vector3(0, 0, 5));
        }));

        Assert.Equal(blocked, enemy.isDefense);
        // The hit that triggers the block still costs its full 20 and shows its number. Only a
        // later hit, taken while the enemy is already in Defense, costs nothing.
        Assert.Equal(20f, before - enemy.curHp);
        Assert.Single(level.Shown<Damage>());
        if (blocked)
        {
            Assert.Equal(Enemy.StateType.Defense, enemy.curStateType);
            Assert.True(Assert.Single(level.Shown<Miss>()).imgDefense!.ActiveSelf);
            // The hit carried a push of 5, so a speed of zero shows that a block swallows the
            // push.
            Assert.Equal(0f, enemy.curSpeedZ);
            float guarded = enemy.curHp;
            enemy.ReceiveAttack(EnemyLevel.Hit(20));
            Assert.Equal(guarded, enemy.curHp);
        }
        else Assert.Empty(level.Shown<Miss>());
    }

    /// <summary>
    /// 0.9 is just under the limit of one. The emission is compared with the normal colour straight
    /// after the hit, before any flash could fade.
    /// </summary>
    [Fact]
    public void Damage_below_one_costs_nothing_shows_no_number_and_does_not_flash()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        float before = enemy.curHp;

        enemy.ReceiveAttack(EnemyLevel.Hit(0.9f));

        Assert.Equal(before, enemy.curHp);
        Assert.Empty(level.Shown<Damage>());
        Assert.Equal(level.Data.normalColor, enemy.skinAbout[0].bodyskinnes!.Emission);
    }

    /// <summary>
    /// A hit of 1 leaves health over, so the elite's attack goes on; 100000 empties it, and only
    /// then does the Hurt state replace Attack.
    /// </summary>
    [Fact]
    public void An_elite_keeps_attacking_when_hit_until_its_health_is_gone()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.isElite = true;
        enemy.ChangeState(Enemy.StateType.Attack);

        enemy.ReceiveAttack(EnemyLevel.Hit(1));
        Assert.Equal(Enemy.StateType.Attack, enemy.curStateType);

        enemy.ReceiveAttack(EnemyLevel.Hit(100000));
        Assert.Equal(Enemy.StateType.Hurt, enemy.curStateType);
    }

    /// <summary>
    /// No frame passes between the hit and the check, so deadTm can be compared with the world
    /// clock exactly.
    /// </summary>
    [Fact]
    public void A_boss_never_enters_hurt_and_its_death_time_is_the_moment_of_the_killing_hit()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.roleBaseType = RoleBaseType.Boss;

        enemy.ReceiveAttack(EnemyLevel.Hit(100000));

        Assert.NotEqual(Enemy.StateType.Hurt, enemy.curStateType);
        Assert.Equal(level.World.Time.Time, enemy.deadTm);
    }

    /// <summary>
    /// Spawn is used instead of SpawnInPlay because the enemy must still be on its way in, with
    /// isBorned false. Setting the flag by hand then lets the same hit of 50 through, which adds 50
    /// to damageCount and pays the coin monster's dropAmount of 4.
    /// </summary>
    [Fact]
    public void Refused_hits_cost_no_health_and_pay_the_coin_monster_nothing()
    {
        using var level = new EnemyLevel();
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f, x: 1.5f);
        enemy.enemyType = EnemyType.JinBiGuai;
        enemy.dropAmount = 4;
        Assert.False(enemy.isBorned);
        float before = enemy.curHp;

        enemy.ReceiveAttack(EnemyLevel.Hit(50));

        Assert.Equal(before, enemy.curHp);
        Assert.Equal(0f, level.Data.damageCount);
        Assert.Equal(0, level.Coins);

        enemy.isBorned = true;
        enemy.ReceiveAttack(EnemyLevel.Hit(50));
        Assert.Equal(50f, level.Data.damageCount);
        Assert.Equal(4, level.Coins);
    }

    [Fact]
    public void At_most_three_hit_effects_live_at_once()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        // Enough health that the enemy outlives all five hits, so its death cannot disturb the
        // effect count.
        enemy.HP = enemy.curHp = 100000;

        // Four hits land in the same frame, so no effect can end in between and the fourth one
        // meets the limit.
        for (int i = 0; i < 4; i++) enemy.ReceiveAttack(EnemyLevel.Hit(1, setup: h => h.SetHurtEffectType(HurtEffectType.Hit)));
        Assert.Equal(3, level.Data.HurtEffectCount);

        // Half a second lets the effects end. The count must fall back to zero, or later hits
        // would find the limit still used up.
        level.Step(30);
        Assert.Equal(0, level.Data.HurtEffectCount);
        enemy.ReceiveAttack(EnemyLevel.Hit(1, setup: h => h.SetHurtEffectType(HurtEffectType.Hit)));
        Assert.Equal(1, level.Data.HurtEffectCount);
    }
}
