/*
 * Checks how a skill's restore text becomes a heal and a shield, and how often the heal is given.
 * Regen writes the text into the fight's config for the hero's current skill and returns the step
 * with its times set. Switching its object on then applies the heal and the shield, while the last
 * test calls ReadSkillData directly to look at the parsing alone.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>The heal-and-shield step reads its amounts from the skill's restore text and heals at each interval.</summary>
public class PropertyAddSkillTests
{
    private const int HealSlot = 4;

    private static PropertyAddSkill Regen(PetLevel level, string restore, float continueTm, float intervalTm)
    {
        var hero = level.Hero;
        hero.CurSkill = HealSlot;
        int id = (int)hero.skills[HealSlot].MidSkill!.skillTypeId;
        // The config is keyed by skill type and then by the level of that slot, so the row must
        // use the hero's present level to be found. It replaces every row held for that skill
        // type.
        level.Fight.Config.skillDamageConfigData[id] = new Dictionary<int, SkillDamdge> { [hero.SkillLevel(HealSlot)] = new SkillDamdge { id = id, restorePoint = restore } };
        hero.AttackBase = 100f;
        hero.curHp = 100f;
        return SkillFight.Under<PropertyAddSkill>(hero.Transform, r =>
        {
            r.ContinueTm = continueTm;
            r.IntervalTm = intervalTm;
            r.shieldObj = hero.Transform.Find("PetShield")!.SceneObject;
        });
    }

    [Fact]
    public void TheRestoreTextHealsAndRaisesTheShieldForTwentySeconds()
    {
        using var level = new PetLevel(withPet: false);
        var regen = Regen(level, "0.2,30;0.5,80", 1f, 2f);
        regen.SceneObject.SetActive(true);
        // Each pair in the text is a share and a flat amount. With the hero's values at 100, the
        // heal is 0.2 x 100 + 30 = 50, taking health from 100 to 150, and the shield is 0.5 x 100
        // + 80 = 130.
        Assert.Equal(50, regen.hpAdd);
        Assert.Equal(150f, level.Hero.curHp);
        var shield = level.Hero.petShield!;
        Assert.Equal(130f, shield.curLife);
        Assert.Equal(PetShield.SkillShieldSeconds, shield.ShieldContinueTm);
    }

    [Fact]
    public void AnIntervalLongerThanTheStepHealsOnce()
    {
        using var level = new PetLevel(withPet: false);
        var regen = Regen(level, "0.2,30;0.5,80", 1f, 2f);
        regen.SceneObject.SetActive(true);
        // The step lasts 1 second and the next heal would be due at 2, so by 1.5 seconds it has
        // switched itself off after one heal.
        level.StepFor(1.5f);
        Assert.False(regen.SceneObject.ActiveSelf);
        Assert.Equal(150f, level.Hero.curHp);
    }

    [Fact]
    public void ARegisteredShieldIsRenewedNotReplaced()
    {
        using var level = new PetLevel(withPet: false);
        var regen = Regen(level, "0.2,30;0.5,80", 1f, 2f);
        regen.SceneObject.SetActive(true);
        var shield = level.Hero.petShield!;
        // Worn down to 10 first, so that 130 afterwards can only come from a renewal.
        shield.curLife = 10f;
        regen.SceneObject.SetActive(false);
        regen.SceneObject.SetActive(true);
        Assert.Same(shield, level.Hero.petShield);
        Assert.Equal(130f, shield.curLife);
    }

    /// <summary>
    /// Empty text clears both amounts to 0, while a text with a single pair leaves the 50 and 20
    /// set beforehand untouched.
    /// </summary>
    public static TheoryData<string, int, float> Texts => new() { { "", 0, 0f }, { "1,2", 50, 20f } };

    [Theory]
    [MemberData(nameof(Texts))]
    public void NoTextMeansNeitherAndOtherTextKeepsTheLastAmounts(string text, int heal, float shieldTime)
    {
        using var level = new PetLevel(withPet: false);
        var regen = Regen(level, text, 1f, 2f);
        regen.hpAdd = 50;
        regen.petShieldContinueTm = 20f;
        regen.ReadSkillData(level.Hero);
        Assert.Equal(heal, regen.hpAdd);
        Assert.Equal(shieldTime, regen.petShieldContinueTm);
    }
}
