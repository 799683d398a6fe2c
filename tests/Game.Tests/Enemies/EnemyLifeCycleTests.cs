/*
 * Follows an enemy from a knock-down or death to its return to the pool and its next use. The
 * tests read both the enemy's own state and the level's books: the list of live enemies, the kill
 * count, the number of attackers and the coins. An enemy that has left is recognised by its object
 * being switched off, not destroyed, which is what lets the pool hand it out again. Winning the
 * level and leaving the arena are checked as two other ways out.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class EnemyLifeCycleTests
{
    [Fact]
    public void A_throwing_hit_knocks_down_then_the_enemy_gets_up_and_fights_on()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);

        // FlyHurt selects reaction 2, which plays Hurt2. The upward 8 lifts the enemy and the 4
        // along Z carries it beyond its starting z of 5.
        enemy.ReceiveAttack(EnemyLevel.Hit(10, HurtType.FlyHurt, h => h.SetForce(new Vector3(0, 8, 4))));
        Assert.Equal(Enemy.StateType.Hurt, enemy.curStateType);
        Assert.Equal(2, enemy.curHurtI);
        level.Step(2);
        Assert.True(enemy.animaInfo.IsName("Hurt2"));
        Assert.True(enemy.Transform.Position.Z > 5f);

        level.StepUntil(() => enemy.curStateType == Enemy.StateType.WakeUp);
        // Getting up may begin only after landing.
        Assert.True(enemy.isGround);
        level.StepUntil(() => enemy.curStateType is Enemy.StateType.Move or Enemy.StateType.Back);
        Assert.Equal(1, level.Level.curPlayerCombo);
    }

    [Fact]
    public void Health_gone_the_enemy_dies_after_its_stay_drops_its_coins_and_leaves_the_level()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.dropAmount = 3;
        Assert.Contains(enemy, level.Level.LevelEnemys);

        // A hit without a hurt type leaves the enemy standing until its stay is over.
        enemy.ReceiveAttack(EnemyLevel.Hit(100000, HurtType.None));
        // The kill is counted as soon as health is gone, well before the Dead state, while the
        // enemy still stands.
        Assert.True(enemy.isNoHp);
        Assert.Equal(1, level.Level.curLevelEnemyKillCnt);
        Assert.Equal(1, level.Level.CurKillEnemyTypes[EnemyType.ChuShou]);

        // Stops ten frames short of the stay time to show that the enemy is not dead early; the
        // next wait allows 30 frames, so death must come close to the stated time.
        level.Step((int)(enemy.deadStayTm / EnemyLevel.Dt) - 10);
        Assert.NotEqual(Enemy.StateType.Dead, enemy.curStateType);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Dead, 30);
        Assert.DoesNotContain(enemy, level.Level.LevelEnemys);

        level.StepUntil(() => !enemy.SceneObject.ActiveSelf);
        Assert.Equal(3, level.Coins);
        Assert.Equal(0, level.Level.curAttackNormalEnemyNum);
    }

    /// <summary>
    /// A thrown body already lies down, so it goes from the throw to being switched off without
    /// entering Dead. The coins must drop on this path too.
    /// </summary>
    [Fact]
    public void A_killing_throw_leaves_the_body_down_and_drops_without_a_death_animation()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);

        enemy.ReceiveAttack(EnemyLevel.Hit(100000, HurtType.RotHurt, h => h.SetForce(new Vector3(0, 6, 2))));
        level.StepUntil(() => !enemy.SceneObject.ActiveSelf);

        Assert.NotEqual(Enemy.StateType.Dead, enemy.curStateType);
        Assert.True(level.Coins > 0);
    }

    [Fact]
    public void A_pooled_enemy_used_again_starts_clean()
    {
        using var level = new EnemyLevel();
        var first = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        first.ReceiveAttack(EnemyLevel.Hit(100000, HurtType.FlyHurt, h => h.SetForce(new Vector3(0, 6, 9))));
        // Set by hand because this hit is not a percentage one; reuse must clear the flag as well.
        first.isKilledByFatal = true;
        level.StepUntil(() => !first.SceneObject.ActiveSelf);
        Assert.False(first.IsExist);

        var again = level.SpawnInPlay(EnemyTemplates.WalkerPath, 8f);

        // Proves that the pool returned the same object, without which the checks for leftovers
        // below would say nothing.
        Assert.Same(first, again);
        Assert.True(again.IsExist);
        Assert.False(again.isNoHp || again.isDead || again.isKilledByFatal);
        Assert.Equal(again.HP, again.curHp);
        Assert.Null(again.myHp);
        Assert.Equal(Enemy.StateType.Move, again.curStateType);
        Assert.Contains(again, level.Level.LevelEnemys);
        // One and not two: the first life must have been taken off the count before the second was
        // added.
        Assert.Equal(1, level.Level.curAttackNormalEnemyNum);
    }

    [Fact]
    public void Winning_the_level_sends_every_live_enemy_to_its_death_once()
    {
        using var level = new EnemyLevel();
        var a = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        var b = level.SpawnInPlay(EnemyTemplates.BrutePath, 9f);
        // An interrupted enemy is the harder case: the win must still reach it, and its animator
        // must be running for the death to play.
        b.SetInterrupt(100000f, true);

        level.Game.gamestate = GameState.Win;
        level.Step();

        Assert.Equal(Enemy.StateType.Dead, a.curStateType);
        Assert.Equal(Enemy.StateType.Dead, b.curStateType);
        Assert.True(b.animator!.Enabled);
        Assert.True(a.isSetOnceWhenWin);
    }

    [Fact]
    public void Leaving_the_arena_switches_the_enemy_off_without_drops()
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        // The right door moves to z 4 while the enemy stands near 5, so the enemy is suddenly
        // outside. One frame must be enough to remove it, and no coins may drop since nobody
        // killed it.
        level.Level.doorTFs[1]!.Position = new Vector3(0, 0, 4f);
        enemy.doorTFs = level.Level.doorTFs;

        level.Step();

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.DoesNotContain(enemy, level.Level.LevelEnemys);
        Assert.Equal(0, level.Coins);
    }

    /// <summary>
    /// The speed must reach exactly zero, since the loop tests for that. From 10 at drag 20 about
    /// 32 frames are expected, roughly half a second, with two frames of tolerance either way; the
    /// limit of 200 ends the loop if the speed does not settle.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 20f, 1)]
    [InlineData(10f, 20f, 32)]
    public void Knock_back_eases_out_by_its_drag(float speed, float drag, int framesToStop)
    {
        using var level = new EnemyLevel();
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        enemy.drag = drag;
        enemy.curSpeedZ = speed;
        int frames = 0;
        while (enemy.curSpeedZ != 0 && frames < 200)
        {
            enemy.ForceMove();
            frames++;
            level.Step();
        }
        Assert.InRange(frames, framesToStop - 2, framesToStop + 2);
    }
}
