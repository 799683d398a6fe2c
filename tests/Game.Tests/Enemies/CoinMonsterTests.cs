/*
 * Checks how many coins a GoldEnemy throws when it is hit. Spawn opens a level without a hero and
 * puts the monster in play, and the tests compare the level's coin count after each blow.
 */
using Lanestrike.Bosses;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>The coin monster pays one burst of its drop amount per hit it takes, whichever entry the hit comes through.</summary>
public class CoinMonsterTests
{
    private static (EnemyLevel Level, GoldEnemy Monster) Spawn()
    {
        var level = new EnemyLevel();
        // The template path used below belongs to GoldArenas, so its content is registered before
        // the spawn.
        GoldArenas.Register(level.World);
        var monster = (GoldEnemy)level.SpawnInPlay(GoldArenas.CoinMonsterPath, 5f);
        // Hits of 40 can't kill from here, so the coins come from hits alone and not from a death.
        monster.HP = monster.curHp = 100000;
        return (level, monster);
    }

    [Fact]
    public void Each_hit_throws_one_burst_of_its_drop_amount_through_either_entry()
    {
        var (level, monster) = Spawn();
        using var _ = level;
        Assert.Equal(EnemyType.JinBiGuai, monster.enemyType);
        monster.dropAmount = 3;

        monster.ReceiveAttack(EnemyLevel.Hit(40));
        Assert.Equal(3, level.Coins);
        // The second overload must pay the same: 3 coins and 3 more make 6, and two hits of 40
        // make 80 damage.
        monster.ReceiveAttack(EnemyLevel.Hit(40), null);
        Assert.Equal(6, level.Coins);
        Assert.Equal(80f, level.Data.damageCount);
    }

    [Fact]
    public void With_drop_amount_0_it_throws_nothing_and_takes_the_hit_like_any_enemy()
    {
        var (level, monster) = Spawn();
        using var _ = level;
        monster.dropAmount = 0;
        float before = monster.curHp;

        monster.ReceiveAttack(EnemyLevel.Hit(40));
        Assert.Equal(0, level.Coins);
        Assert.True(monster.curHp < before);
    }

    [Fact]
    public void Its_monster_row_pays_five_coins_a_hit_in_the_gold_dungeon()
    {
        var (level, monster) = Spawn();
        using var _ = level;
        // The test sets no amount itself, so the 5 is what the spawn gave the monster.
        Assert.Equal(5, monster.dropAmount);
    }
}
