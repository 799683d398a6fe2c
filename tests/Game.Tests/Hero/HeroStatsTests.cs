/*
 * Checks how the hero's fighting values are built from config rows, save data and level settings.
 * Inputs are changed first, either in the setup callback or on the level, and the values are then
 * worked out by the first Step or by an explicit SetInit or SetSkillAttackData. A change made
 * after that point would not show in the asserts. The rows hold round numbers, so each factor can
 * be recognised in the result.
 */
using Lanestrike.Core;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

public class HeroStatsTests
{
    // Rows: life 1000 × level, atk 100 × level; star rank r multiplies by 1 + 0.5 (r − 1) + 0.01 × hero id
    // and raises crit rate, crit damage and dodge by 2 points at ranks 1, 2 and 3 respectively.
    [Theory]
    [InlineData(1, 1, 1000f, 100f, 0.12f, 0.5f, 0.05f)]
    [InlineData(2, 1, 2000f, 200f, 0.12f, 0.5f, 0.05f)]
    [InlineData(3, 2, 4500f, 450f, 0.17f, 0.77f, 0.075f)]
    [InlineData(1, 3, 2000f, 200f, 0.22f, 1.02f, 0.12f)]
    public void StatsFromRowsAtLevelAndStar(int heroLevel, int star, float hp, float atk, float crit, float critDamage, float dodge)
    {
        // Level 3 at rank 2 gives 3 × 1000 × 1.5 = 4500 life. The rates take the star factor too,
        // with the 2 points added after it: crit rate 0.1 × 1.5 + 0.02 = 0.17, crit damage 0.5 ×
        // 1.5 + 0.02 = 0.77, and dodge 0.05 × 1.5 = 0.075. The hero id is 0, so its term adds
        // nothing.
        using var level = new HeroLevel(setup: (data, _) =>
        {
            data._savePlayers[0].level = heroLevel;
            data._savePlayers[0].stageI = star;
        });
        level.Step();
        var hero = level.Hero;
        Assert.Equal(hp, hero.HpBase, 2);
        Assert.Equal(hp, hero.curHp, 2);
        Assert.Equal(atk, hero.AttackBase, 2);
        Assert.Equal(crit, hero.CritRate, 3);
        Assert.Equal(critDamage, hero.CritDamage, 3);
        Assert.Equal(dodge, hero.DodgeRate, 3);
        Assert.Equal(6f, hero.moveSpeed);
    }

    [Fact]
    public void PetsAddATruncatedTenthAndTheWeaponMultipliesCritDamage()
    {
        using var level = new HeroLevel(setup: (data, config) =>
        {
            data._savePets[1].isHave = true;
            data._savePets[1].petLevel = 1;
            // A tenth of 95 is 9.5 and a tenth of 19 is 1.9. The fractions are dropped, which
            // leaves 9 life and 1 attack.
            config.petConfigData[1] = new() { [1] = new Pet_Data { life = 95, atk = 19 } };
            data._savePlayers[0].saveWeapons[0].isHave = true;
            // Life and attack of the weapon are added, but its crit damage works as a factor: 0.5
            // × (1 + 0.2) = 0.6.
            config.equipConfigData[0] = new() { [1] = new() { [1] = new Equip_Data { lifeAdd = 50, atkAdd = 5, critDamageAdd = 0.2f } } };
        });
        level.Step();
        Assert.Equal(1000f + 50f + 9f, level.Hero.HpBase, 2);
        Assert.Equal(100f + 5f + 1f, level.Hero.AttackBase, 2);
        Assert.Equal(0.6f, level.Hero.CritDamage, 3);
    }

    [Fact]
    public void StrongHeroLevelScalesEverythingButSpeedAndKillRate()
    {
        using var level = new HeroLevel(setup: (data, _) => data.selectChapterI = 0);
        // Set before the first step, in which the stats are worked out. The entry has index 0 to
        // match selectChapterI.
        level.Level.levelInfors = new[] { new LevelInfor { isStrongPlayer = true, strongMultiple = 2f } };
        level.Step();
        var hero = level.Hero;
        Assert.Equal(2000f, hero.HpBase, 2);
        Assert.Equal(200f, hero.AttackBase, 2);
        Assert.Equal(0.24f, hero.CritRate, 3);
        Assert.Equal(20f, hero.DodgeBonus, 3);
        Assert.Equal(6f, hero.moveSpeed);
        Assert.Equal(0.2f, hero.KillRate, 3);
    }

    [Fact]
    public void SecondLineUpHeroUsesItsOwnStarRow()
    {
        using var level = new HeroLevel(setup: (data, _) =>
        {
            data.curPlayerI = 0;
            // With CurIsUsePet set, the second place in the line-up counts, so the hero is number
            // 2 and the star factor is 1 + 0.01 × 2 = 1.02.
            data.curPlayerArray = new[] { 0, 2 };
            data._savePlayers[2].stageI = 1;
        });
        level.Level.CurIsUsePet = true;
        level.Hero.SetInit(false);
        Assert.Equal(2, level.Hero.RoleID);
        Assert.Equal(1000f * 1.02f, level.Hero.HpBase, 2);
    }

    [Fact]
    public void AnAppointedHeroWithStageZeroReadsRankOne()
    {
        using var level = new HeroLevel();
        level.Level.isUseAppointRole = true;
        // Stage 0 is read as rank 1, which gives 2 × 1000 × 1.01 = 2020. Put into the star formula
        // as it stands, 0 would give a factor of 0.51.
        level.Level.AppointRolePropertys = new AppointRoleProperty { RoleID = 1, level = 2, roleStageI = 0 };
        level.Hero.SetInit(false);
        Assert.Equal(2000f * 1.01f, level.Hero.HpBase, 2);
    }

    [Fact]
    public void SkillRowPairsGoToTheMiddlePartsSpawnedAttacksInStepOrder()
    {
        using var level = new HeroLevel();
        var mid = level.Hero.skills[0].MidSkill!;
        level.Config.skillDamageConfigData[(int)mid.skillTypeId] = new()
        {
            [1] = new SkillDamdge { name = "s0", damagePointAmount = "1.2,30;0.8,10" },
        };
        // The row was added after the level was built, so the attack data has to be handed out
        // again.
        level.Hero.SetSkillAttackData();
        // Steps that spawn no attack (the grab's nodes) come after the swings and take no pair of theirs.
        var spawns = mid.SkillSteps.Select(s => s.skillStepTF!.SceneObject.GetComponent<Lanestrike.Hero.Skills.RoleSpawn>())
            .Where(r => r != null).Select(r => r!.damagePoint!).ToArray();
        Assert.Equal(1.2f, spawns[0].AttackArgument, 3);
        Assert.Equal(30f, spawns[0].Value, 3);
        Assert.Equal(0.8f, spawns[1].AttackArgument, 3);
        Assert.Equal(10f, spawns[1].Value, 3);
    }
}
