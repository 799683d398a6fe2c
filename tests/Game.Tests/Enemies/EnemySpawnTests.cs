/*
 * Spawns walkers from hand-written level entries and checks the numbers, size, lane and first
 * state they come out with. Each test builds its own level, sets the mode, tables or entry before
 * the spawn that reads them, and then compares the enemy with the config row or lane array it
 * should have used. Later tests change a spawned enemy's lane by hand and request the walk to it,
 * stepping frames until the enemy reaches its fighting state.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class EnemySpawnTests
{
    // Level entry 0: normal 1/1, hard 5/4. Gold entry 0: hard 7/6. Entry's own: normal 2/3, hard 8/9. Passed chapter 11.
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(1, false, 5, 4)]
    [InlineData(3, false, 7, 6)]
    [InlineData(2, false, 11, 11)]
    [InlineData(0, true, 2, 3)]
    [InlineData(1, true, 8, 9)]
    [InlineData(3, true, 2, 3)]
    [InlineData(2, true, 11, 11)]
    public void Levels_come_from_the_entry_or_the_level_table_by_mode(int mode, bool useOwn, int enemyLevel, int buffLevel)
    {
        // Mode 2 takes the passed chapter, 11, for both numbers whatever the entry says. With its
        // own levels the entry gives 8 and 9 in mode 1, but in mode 3 it gives the normal pair 2
        // and 3, not the hard one.
        using var level = new EnemyLevel();
        level.Data.selectChapterMode = mode;
        level.Data.savePassChapterI = 11;
        level.Data.GoldChapterLevel = 0;
        level.Level.levelGoldInfors = new[] { new LevelInfor { enemyHardLevel = 7, buffHardLevel = 6 } };
        var entry = new EnemyClass
        {
            isUseLevel = useOwn, enemyLevel = 2, enemyBuffLevel = 3, enemyHardLevel = 8, enemyHardBuffLevel = 9,
            enemyCome = EnemyComeAnimation.Attack,
        };

        var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f, entry);

        Assert.Equal(enemyLevel, enemy.level);
        Assert.Equal(buffLevel, enemy.buffLevel);
        // The expected figures come from the table row itself, so a change of balance does not
        // break the test. The row is picked by the enemy level; the buff level plays no part in
        // these three numbers.
        var row = level.Config.enemyConfigdata[(int)EnemyType.ChuShou][enemyLevel];
        Assert.Equal(row.life, enemy.HP);
        Assert.Equal(row.atk, enemy.AttackBase);
        Assert.Equal(row.dropAmount, enemy.dropAmount);
        Assert.True(enemy.isReadConfig);
    }

    [Fact]
    public void A_super_elite_is_scaled_and_deals_its_damage_factor()
    {
        using var level = new EnemyLevel();
        var entry = new EnemyClass { isElite = true, hpAdd = 3f, attackAdd = 2f, eliteScale = new Vector3(1.4f), enemyCome = EnemyComeAnimation.Attack };

        var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f, entry);

        // The entry sets no level of its own, and the row used is that of level 1.
        var row = level.Config.enemyConfigdata[(int)EnemyType.ChuShou][1];
        Assert.True(enemy.isSuperElite);
        Assert.Equal(row.life * 3f, enemy.HP);
        Assert.Equal(enemy.HP, enemy.curHp);
        Assert.Equal(new Vector3(1.4f), enemy.Transform.LocalScale);
        // The factor 2 multiplies the whole sum, the flat 10 included: an attack of 100 would give
        // 2 * (150 + 10) = 320.
        Assert.Equal(2f * (row.atk * 1.5f + 10f), enemy.GetDamage(1.5f, 10f, false));
    }

    [Fact]
    public void An_ordinary_spawn_after_an_elite_returns_to_its_designed_size_and_strength()
    {
        using var level = new EnemyLevel();
        var elite = level.Spawn(EnemyTemplates.WalkerPath, 5f, new EnemyClass { isElite = true, hpAdd = 3f, attackAdd = 2f, eliteScale = new Vector3(1.4f) });
        // Switching the elite off hands it back for reuse, so the next spawn gets the same object
        // with the elite's values still to be cleared.
        elite.SceneObject.SetActive(false);

        var plain = level.Spawn(EnemyTemplates.WalkerPath, 5f);

        // Without this the checks below would prove nothing, as a fresh enemy has its designed
        // values anyway.
        Assert.Same(elite, plain);
        Assert.False(plain.isSuperElite);
        Assert.Equal(1f, plain.attackAdd);
        Assert.Equal(Vector3.One, plain.Transform.LocalScale);
    }

    [Theory]
    [InlineData(EnemyComeAnimation.ComeAnimation, Enemy.StateType.Come, false)]
    [InlineData(EnemyComeAnimation.DefaultIdle, Enemy.StateType.ComeIdle, false)]
    [InlineData(EnemyComeAnimation.Attack, Enemy.StateType.MoveToTrack, false)]
    [InlineData(EnemyComeAnimation.Provoke, Enemy.StateType.MoveToTrack, true)]
    public void The_entrance_follows_the_entry(EnemyComeAnimation come, Enemy.StateType state, bool provoke)
    {
        using var level = new EnemyLevel();
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f, new EnemyClass { enemyCome = come }, x: 1.5f);
        Assert.Equal(state, enemy.curStateType);
        Assert.Equal(provoke, enemy.isNeedProvoke);
        // The enemy was spawned at x 1.5, and one that has to provoke is given the first lane
        // whatever its x.
        if (provoke) Assert.Equal(level.Level.layerXs[0], enemy.trackX);
    }

    [Fact]
    public void The_first_lane_kind_always_takes_lane_zero()
    {
        using var level = new EnemyLevel();
        // Eight rounds, so that a lane choice that varies from spawn to spawn would show.
        for (int i = 0; i < 8; i++)
        {
            var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f + i);
            enemy.enemyType = EnemyType.VornK;
            // The kind was changed after the spawn had chosen a lane, so the initialisation runs
            // again to choose one for the new kind.
            enemy.SpawnInit(new EnemyClass());
            Assert.Equal(level.Level.layerXs[0], enemy.trackX);
        }
    }

    [Fact]
    public void A_walk_to_the_lane_arrives_by_time_and_then_fights()
    {
        using var level = new EnemyLevel();
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f, x: 3f);
        // The spawn picked a lane of its own; it is replaced before the walk is requested, which
        // makes the way 3 units long.
        enemy.trackX = 0f;
        enemy.ChangeState(Enemy.StateType.MoveToTrack);

        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Move);

        Assert.True(enemy.isBorned && enemy.isOnTrack);
        Assert.InRange(enemy.Transform.Position.X, -0.2f, 0.2f);
        Assert.Equal(0f, enemy.animator!.GetFloat("Forward"));
    }

    [Fact]
    public void A_walk_to_the_lane_ending_level_with_the_hero_leaves_the_enemy_facing_along_the_road_and_a_step_back_keeps_it_on_its_lane()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.isGround);
        // At the hero's own Z there is hardly any distance along the road from which to choose a
        // facing, and the walk itself goes sideways from 1.5 to 0.2.
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, hero.Transform.Position.Z, x: 1.5f);
        enemy.trackX = 0.2f;
        enemy.ChangeState(Enemy.StateType.MoveToTrack);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Move);
        // Either direction along the road will do, but none of the sideways turn may remain, or
        // the step back would carry the enemy off its lane.
        Assert.Equal(1f, MathF.Abs(enemy.Transform.Forward.Z), 3);

        enemy.backTime = 1f;
        enemy.ChangeState(Enemy.StateType.Back);
        level.Step(30);
        // The lane is at 0.2, so this allows a drift of 0.2 to either side.
        Assert.InRange(enemy.Transform.Position.X, 0f, 0.4f);
    }

    [Fact]
    public void A_missing_monster_row_is_logged_and_the_template_numbers_stay()
    {
        using var level = new EnemyLevel();
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, 5f, new EnemyClass { isUseLevel = true, enemyLevel = 999 });
        Assert.Contains(level.Errors, e => e.Contains("Monster_Data has no row"));
        // The requested level is kept on the enemy even though no row was found for it.
        Assert.Equal(999, enemy.level);
    }
}
