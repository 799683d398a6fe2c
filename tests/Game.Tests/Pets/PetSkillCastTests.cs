/*
 * Casts the pet skill in a built level and checks what it does to hero, pet and enemies while it
 * runs, after it ends and when it is cut short. Cast waits for the pet to settle, starts the skill
 * and hands back the level with one enemy; the calling test then owns that level and disposes it.
 * Frozen judges an enemy by its animator. The last test casts nothing and checks only how the
 * skill slot is chosen.
 */
using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>The hero's pet skill: the follow pet plays its skill beside the hero while the hero cannot be hurt and the enemies stand frozen.</summary>
public class PetSkillCastTests
{
    private const int PetSkillSlot = 3;

    private static (PetLevel Level, Enemy Enemy) Cast()
    {
        var level = new PetLevel();
        var enemy = level.EnemiesAt(new Vector3(0f, 0f, 4f))[0];
        // The asserts that follow make a cast that never started fail here, not later in a test
        // body.
        level.StepUntil(() => level.Pet!.stateType is PetStateType.Idle or PetStateType.Attack or PetStateType.Run);
        Assert.Equal(PetSkillSlot, level.Hero.getPetSkillId(2));
        Assert.True(level.Hero.SetSkill(PetSkillSlot));
        return (level, enemy);
    }

    /// <summary>
    /// A null animator does not match the pattern, so such an enemy reads as not frozen.
    /// </summary>
    private static bool Frozen(Enemy enemy) => enemy.animator is { Enabled: false };

    [Fact]
    public void StartingItFreezesEnemiesHoldsTheHeroAndSummonsTheSkillPetBeside()
    {
        var (level, enemy) = Cast();
        using var _ = level;
        var pet = level.Pet!;
        var hero = level.Hero;
        Assert.Equal(PetStateType.Skill, pet.stateType);
        Assert.Equal(PlayerStateType.Skill, hero.stateType);
        Assert.False(hero.beMove);
        Assert.True(Frozen(enemy));
        Assert.Equal(hero.Transform.Position + pet.Skillpos, pet.Transform.Position);
        Assert.Contains(level.World.FindObjectsOfType<PetSkill>(), p => p.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheHeroStaysUnhurtForTheWholeSkillAndTheEndRestoresEverything()
    {
        var (level, enemy) = Cast();
        using var _ = level;
        var pet = level.Pet!;
        var hero = level.Hero;
        float hp = hero.curHp;
        for (int i = 0; i < 30; i++)
        {
            level.Step();
            Assert.True(hero.isInvincible, "frame " + i);
        }
        hero.ReceiveAttack(EnemyLevel.Hit(40f));
        Assert.Equal(hp, hero.curHp);
        // The wait stops at the first step that finds another state, so Poss must come directly
        // after Skill.
        level.StepUntil(() => pet.stateType != PetStateType.Skill);
        Assert.Equal(PetStateType.Poss, pet.stateType);
        Assert.False(hero.isInvincible);
        Assert.True(hero.beMove);
        Assert.False(Frozen(enemy));
    }

    public static TheoryData<string> CutShort => new() { "switched off", "sent to another state" };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void CutShortItStillGivesTheHeroAndEnemiesBack(string how)
    {
        var (level, enemy) = Cast();
        using var _ = level;
        var pet = level.Pet!;
        level.Step(5);
        if (how == "switched off") pet.SceneObject.SetActive(false);
        else
        {
            pet.SetAnimation(PetStateType.Show);
            Assert.Equal(PetStateType.Show, pet.stateType);
        }
        // No step runs between the cut and these two checks, so movement and enemies must come
        // back within the switch-off or state change itself. Invincibility is allowed two more
        // steps.
        Assert.True(level.Hero.beMove);
        Assert.False(Frozen(enemy));
        level.Step(2);
        Assert.False(level.Hero.isInvincible);
    }

    [Fact]
    public void WithoutAFollowPetTheSlotIsTheHerosOwn()
    {
        // No pet object exists in either case, so the slot follows curPetI alone: 2 gives slot 5,
        // and -1 gives 2, the number passed in.
        using var level = new PetLevel(withPet: false);
        level.Data.curPetI = 2;
        Assert.Equal(5, level.Hero.getPetSkillId(2));
        level.Data.curPetI = -1;
        Assert.Equal(2, level.Hero.getPetSkillId(2));
    }
}
