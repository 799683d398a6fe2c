/*
 * Covers the fire and ice debuffs that hits put on an enemy, and the exchange of blows between an
 * enemy and the hero. Debuff tests send hits without damage or hurt type, so what follows comes
 * from the debuff alone. Combat tests build the level with a hero, wait until he stands on the
 * ground in Move, and then let the enemy approach and attack by its own behaviour. Waits have a
 * frame limit, so a behaviour that does not happen fails the test instead of hanging it.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies;

public class EnemyDebuffAndCombatTests
{
    /// <summary>
    /// A fire hit with zero damage and no hurt type: it leaves health and state alone when it
    /// lands, and the level sets how strong each tick is.
    /// </summary>
    private static AttackParam Burning(int level) => EnemyLevel.Hit(0f, HurtType.None, h =>
    {
        h.setAttackBuff(AttackBuff.AttackFire);
        h.SetBuffLevel(level);
    });

    [Theory]
    [InlineData(0, 6f)]
    [InlineData(3, 12f)]
    public void ADebuffsStrengthComesFromTheHitsLevel(int level, float perTick)
    {
        using var fight = new EnemyLevel();
        var enemy = fight.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.ReceiveAttack(Burning(level));
        Assert.Equal(perTick, enemy.curEnemyDeBuff[AttackBuff.AttackFire].ReducingValue, 3);
    }

    [Fact]
    public void FireThatLeavesExactlyNoHealthKillsAndTheKillCounts()
    {
        using var fight = new EnemyLevel();
        var enemy = fight.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.ReceiveAttack(Burning(0));
        // Equal to one tick at level 0, so the tick gives 6 - 6 = 0. This pins the boundary:
        // exactly zero must count as dead, not only a value below it.
        enemy.curHp = 6f;
        fight.StepUntil(() => enemy.isNoHp, 120);
        Assert.Equal(0f, enemy.curHp);
        Assert.Equal(1, fight.Level.curLevelEnemyKillCnt);
        fight.StepUntil(() => !enemy.SceneObject.ActiveSelf, 60 * 8);
    }

    /// <summary>
    /// Switching the object off stands for the return to the pool. The debuffs must be cleared at
    /// that moment, with the flame hidden and the drag restored, because the checks run before the
    /// object is switched on again.
    /// </summary>
    [Fact]
    public void AnEnemyBackInThePoolComesOutWithoutItsDebuffs()
    {
        using var fight = new EnemyLevel();
        var enemy = fight.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.ReceiveAttack(Burning(0));
        enemy.ReceiveAttack(EnemyLevel.Hit(0f, HurtType.None, h => h.setAttackBuff(AttackBuff.AttackIce)));
        var flame = enemy.curEnemyDeBuff[AttackBuff.AttackFire].DebuffTFObj!;
        Assert.True(flame.SceneObject.ActiveInHierarchy);
        enemy.SceneObject.SetActive(false);
        Assert.Empty(enemy.curEnemyDeBuff);
        Assert.False(flame.SceneObject.ActiveSelf);
        Assert.Equal(enemy.oriDrag, enemy.drag);
        enemy.SceneObject.SetActive(true);
        Assert.Empty(enemy.curEnemyDeBuff);
        Assert.Equal(1f, enemy.animator!.Speed);
    }

    /// <summary>
    /// The freeze must outlast the first 60 frames and end within the next 120, so it lasts between
    /// about one and three seconds.
    /// </summary>
    [Fact]
    public void AFrozenEnemyWaitsInIdleWithoutCountingDown()
    {
        using var fight = new EnemyLevel();
        var enemy = fight.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.ReceiveAttack(EnemyLevel.Hit(0f, HurtType.None, h => h.setAttackBuff(AttackBuff.AttackIce)));
        Assert.Equal(Enemy.StateType.Idle, enemy.curStateType);
        fight.Step(60);
        Assert.Equal(Enemy.StateType.Idle, enemy.curStateType);
        fight.StepUntil(() => enemy.curStateType != Enemy.StateType.Idle, 120);
        Assert.False(enemy.IsIced);
    }

    [Fact]
    public void EnemiesCloseInAndTheirSwingsHurtTheHero()
    {
        using var fight = new EnemyLevel(withHero: true);
        var hero = fight.Hero!;
        fight.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        fight.Data.savePassChapterI = 5;
        // Without this a dodge could let the swing pass, and the wait for lost health would depend
        // on chance.
        hero.DodgeRate = 0f;
        float before = hero.curHp;
        var enemy = fight.Spawn(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 6f);
        bool attacked = false;
        fight.StepUntil(() =>
        {
            // The flag is latched on each check because the enemy may have left Attack by the time
            // the hero's health drops.
            attacked |= enemy.curStateType == Enemy.StateType.Attack;
            return hero.curHp < before;
        }, 60 * 20);
        Assert.True(attacked);
        Assert.True(enemy.curSkillCD >= 0f);
    }

    [Fact]
    public void AnInterruptedAttackSwitchesItsTimelineOffWithoutTheCooldownAddition()
    {
        using var fight = new EnemyLevel(withHero: true);
        var hero = fight.Hero!;
        fight.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround);
        var enemy = fight.Spawn(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + 6f);
        fight.StepUntil(() => enemy.curStateType == Enemy.StateType.Attack, 60 * 20);
        var attack = enemy.attacks[enemy.CurAttack];
        // The attack's object is checked after two frames, to prove that it was on before the
        // interruption.
        fight.Step(2);
        Assert.True(attack.SceneObject.ActiveSelf);
        // Read before the interrupting hit. The cooldown may run down afterwards but must not
        // rise, as it would if an ended attack added its own.
        float skillCd = enemy.curSkillCD;
        enemy.ReceiveAttack(EnemyLevel.Hit(1f));
        fight.Step(3);
        Assert.False(attack.SceneObject.ActiveSelf);
        Assert.True(enemy.curSkillCD <= skillCd);
    }
}
