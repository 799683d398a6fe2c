using Lanestrike.Content.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>The last page's enemies against a hero who stands still: their table rows, their swings, and the first levels' protection.</summary>
public sealed class LateLevelFightTests
{
    [Theory]
    // levels passed, the hero falls within a minute
    [InlineData(38, true)]
    // A record that has passed no level keeps the hero from dropping far below 70 % of its health.
    [InlineData(-1, false)]
    public void Three_late_enemies_wear_down_a_hero_who_stands_still_unless_the_first_levels_protect_it(int passed, bool falls)
    {
        using var level = new EnemyLevel(withHero: true, seed: 3);
        level.Level.levelInfors[0].enemyLevel = 79;
        level.Level.layerXs = new[] { 0f, -0.2f, 0.2f };
        level.Data.savePassChapterI = passed;
        var hero = level.Hero!;
        level.StepUntil(() => hero.stateType == PlayerStateType.Move && hero.isGround && hero.CurrentStateInfo.IsName("Move"));
        float z = hero.Transform.Position.Z;
        var enemies = new[]
        {
            level.Spawn(EnemyTemplates.WalkerPath, z + 3f),
            level.Spawn(EnemyTemplates.LancerPath, z - 3f),
            level.Spawn(EnemyTemplates.BrutePath, z + 4f),
        };
        level.Step();
        var row = level.Config.enemyConfigdata[(int)enemies[0].enemyType][79];
        Assert.All(enemies, e => Assert.Equal(79, e.level));
        Assert.Equal(row.life, enemies[0].HP);
        Assert.Equal(row.atk, enemies[0].AttackBase);

        int swings = 0, hits = 0;
        float last = hero.curHp, lowest = hero.curHp;
        var wasAttacking = new bool[enemies.Length];
        for (int frame = 0; frame < 60 * 60 && hero.curHp > 0f; frame++)
        {
            level.Step();
            for (int i = 0; i < enemies.Length; i++)
            {
                bool attacking = enemies[i].curStateType == Lanestrike.Enemies.Enemy.StateType.Attack;
                if (attacking && !wasAttacking[i]) swings++;
                wasAttacking[i] = attacking;
            }
            if (hero.curHp < last) hits++;
            last = hero.curHp;
            lowest = MathF.Min(lowest, hero.curHp);
        }

        Assert.Equal(falls, hero.curHp <= 0f);
        if (falls)
        {
            // Every swing that reaches a hero standing on the lane lands with the row's attack behind it.
            Assert.InRange(hits, swings - 1, swings);
            Assert.True(hits <= 10, $"{hits} hits to fell a hero of {hero.HP} health");
        }
        else Assert.True(lowest > 0.7f * hero.HP - 2f * row.atk, $"fell to {lowest}");
    }
}
