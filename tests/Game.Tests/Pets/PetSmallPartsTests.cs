/*
 * Drives small pieces of pet behaviour through a level: the jump's timing, the chase after the
 * hero and the bullet's choice of target. The first two tests wait for the pet to be idle before
 * they disturb it, so that each starts from a known state. The bullet test needs no pet and calls
 * the component directly.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>The follow pet's jump, its run after a moving hero, and the homing bullet's target.</summary>
public class PetSmallPartsTests
{
    [Fact]
    public void TheJumpGoesOnToDownOnThePetsOwnStoredStateTime()
    {
        using var level = new PetLevel();
        var pet = level.Pet!;
        level.StepUntil(() => pet.stateType == PetStateType.Idle);
        pet.Enabled = false;
        pet.SetAnimation(PetStateType.Jump);
        level.Step(60);
        // The pet's own frame step is off, so its stored state time never passes 1: the jump holds.
        Assert.Equal(PetStateType.Jump, pet.stateType);
        pet.Enabled = true;
        level.StepUntil(() => pet.stateType != PetStateType.Jump, 120);
        Assert.Contains(pet.stateType, new[] { PetStateType.Down, PetStateType.Idle, PetStateType.Run });
    }

    [Fact]
    public void AHeroWalkingAwayIsFollowedAtSpeedAndTheGapClosesWhenItStops()
    {
        using var level = new PetLevel();
        var pet = level.Pet!;
        level.StepUntil(() => pet.stateType == PetStateType.Idle);
        // The hero is shifted 4 units in one go, so a single step is enough for the pet to find
        // itself behind and start running.
        level.Hero.Transform.Position += new System.Numerics.Vector3(0f, 0f, 4f);
        level.Step();
        Assert.Equal(PetStateType.Run, pet.stateType);
        Assert.True(pet.petSpeed > pet.moveSpeed, "a pet that fell behind runs faster than its own speed");
        level.StepUntil(() => pet.stateType == PetStateType.Idle, 120);
        // The positions are compared exactly: an idle pet must stand on the hero's PetPoint, not
        // just near it.
        Assert.Equal(level.Hero.PetPoint!.Position, pet.Transform.Position);
    }

    [Fact]
    public void AHomingBulletWithoutATargetKeepsThePreviousOne()
    {
        using var level = new PetLevel(withPet: false);
        var bullet = new SceneObject("Bullet").AddComponent<PetBulletMgr>();
        var target = new SceneObject("Target");
        bullet.SetTarget(target, 30);
        // A null target drops the whole call, damage included: 99 is ignored and 30 stays.
        bullet.SetTarget(null, 99);
        Assert.Same(target, bullet.tempTarget);
        Assert.Equal(30, bullet.tempDamage);
    }
}
