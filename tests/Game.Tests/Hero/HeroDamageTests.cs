/*
 * Pins down the arithmetic of damage, healing, critical rolls and push force on a freshly built
 * HeroLevel. Stats are written straight onto the hero before its methods are called, so expected
 * values follow from the numbers in each test.
 */
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Hero;

public class HeroDamageTests
{
    /// <summary>
    /// Cloth beats stone, stone beats scissors and scissors beat cloth: the winner's 100 becomes
    /// 120 and the loser's 80. Equal types, or a value outside the enum such as 7, leave it at 100.
    /// </summary>
    [Theory]
    [InlineData(RoleBaseProptyType.布, RoleBaseProptyType.石头, 120f)]
    [InlineData(RoleBaseProptyType.石头, RoleBaseProptyType.布, 80f)]
    [InlineData(RoleBaseProptyType.石头, RoleBaseProptyType.石头, 100f)]
    [InlineData(RoleBaseProptyType.石头, RoleBaseProptyType.剪刀, 120f)]
    [InlineData(RoleBaseProptyType.剪刀, RoleBaseProptyType.石头, 80f)]
    [InlineData(RoleBaseProptyType.剪刀, RoleBaseProptyType.布, 120f)]
    [InlineData((RoleBaseProptyType)7, RoleBaseProptyType.石头, 100f)]
    public void CounterTypeRule(RoleBaseProptyType attacker, RoleBaseProptyType defender, float expected)
    {
        using var level = new HeroLevel();
        var hit = new AttackParam { damage = 100f, curProptyType = attacker };
        Assert.Equal(expected, level.Hero.GetPropryTypeDamage(hit, defender), 3);
    }

    [Fact]
    public void HealingStopsAtMaximum()
    {
        using var level = new HeroLevel();
        var hero = level.Hero;
        hero.HP = 100f;
        hero.curHp = 80f;
        // The amount is a share of maximum health: 80 + 0.5 × 100 would be 130 and is cut to 100,
        // while a flat 0.5 would give 80.5.
        hero.AddHp(0.5f);
        Assert.Equal(100f, hero.curHp);
    }

    /// <summary>
    /// Damage is attack × argument + value, so 100 × 1.5 + 10 = 160; a critical multiplies the
    /// whole sum by 1 + CritDamage, giving 240. With argument 0 only the flat value remains.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 10f, false, 160f)]
    [InlineData(1.5f, 10f, true, 240f)]
    [InlineData(0f, 7f, false, 7f)]
    public void GetDamageFromAttackAndCritical(float argument, float value, bool critical, float expected)
    {
        using var level = new HeroLevel();
        level.Hero.AttackBase = 100f;
        level.Hero.CritDamage = 0.5f;
        Assert.Equal(expected, level.Hero.GetDamage(argument, value, critical), 3);
    }

    [Fact]
    public void CriticalRollFollowsTheRateWithASeededRandom()
    {
        // Builds a new level per call, so equal seeds start from the same random state and repeat
        // the same count.
        int Count(float rate, int seed)
        {
            using var level = new HeroLevel(seed: seed);
            level.Hero.CritRate = rate;
            return Enumerable.Range(0, 1000).Count(_ => level.Hero.GetDamageIsCritical());
        }

        Assert.Equal(0, Count(0f, 3));
        Assert.Equal(1000, Count(1f, 3));
        Assert.Equal(Count(0.3f, 5), Count(0.3f, 5));
        Assert.InRange(Count(0.3f, 5), 250, 350);
    }

    [Fact]
    public void AHitFromADamagePointPushesAlongTheFacingOnlyWhenStraight()
    {
        using var level = new HeroLevel();
        level.Step();
        var hero = level.Hero;
        var point = new Lanestrike.Enemies.AnimaPoint { force = new System.Numerics.Vector3(5, 2, 3), AttackArgument = 1f };
        hero.ChangeRotation(false);
        Assert.Equal(-3f, new AttackParam(hero, point).force.Z, 3);
        // Eight degrees short of a half turn no longer counts as straight: Z stays +3 instead of
        // flipping to -3, and the sideways 5 is dropped.
        hero.Transform.Rotation = Engine.Maths.MathX.Euler(0f, 172f, 0f);
        var off = new AttackParam(hero, point);
        Assert.Equal(3f, off.force.Z, 3);
        Assert.Equal(2f, off.force.Y, 3);
        Assert.Equal(0f, off.force.X, 3);
    }
}
