/*
 * Summons skill pets through the level's manager and checks their placement, their movement and
 * their return to the pool. Most tests set an offset or move the hero first, call SetWithPetSkill,
 * then fetch the pet with Summoned, because placement is worked out at the moment of the summon.
 * The knock-back test instead builds a bare PetSkill and drives it by hand. The remaining tests
 * cover the pre-built copies, reuse after SetEnd and requests that match no template.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>Where a summoned skill pet stands, how a knock-back slides it, and how copies are built and given back.</summary>
public class SkillPetTests
{
    /// <summary>
    /// Switched-off objects are searched too, and Single throws unless exactly one PetSkill exists,
    /// so a second copy made by mistake fails the test here.
    /// </summary>
    private static PetSkill Summoned(PetLevel level) => level.World.FindObjectsOfType<PetSkill>(true).Single();

    private static void Offset(PetLevel level, Vector3 offset)
    {
        // The pooled template is the one summoned, so its placement offset is set on the copy the pool will hand out.
        var copy = level.Manager.GetPetSkillObj(0)!;
        copy.GetComponent<PetSkill>()!.skillPos[0] = offset;
    }

    [Fact]
    public void FacingThePlayerFromItsLeftItStandsBehindAndLooksBack()
    {
        using var level = new PetLevel(withPet: false);
        var hero = level.Hero;
        hero.ChangeRotation(false);
        Offset(level, new Vector3(1f, 0f, 3f));
        var h = hero.Transform.Position;
        level.Manager.SetWithPetSkill(0, PetDir.FaceToPlayer, false);
        var pet = Summoned(level);
        Assert.True(pet.SceneObject.ActiveSelf);
        // The x offset is added as it is, but z is turned round with the hero's facing: 3 becomes
        // -3.
        Assert.Equal(new Vector3(h.X + 1f, h.Y, h.Z - 3f), pet.Transform.Position);
        Assert.True(pet.Transform.Forward.Z > 0.99f, "it looks toward +z, at the hero");
        Assert.Equal(PetSkillType.Skill, pet.stateType);
    }

    [Fact]
    public void FacingTheScreenItStandsAtTheCamerasZAndLooksAlongX()
    {
        using var level = new PetLevel(withPet: false);
        var camera = new SceneObject("CameraManager").AddComponent<CameraManager>();
        camera.MainCamera = level.World.Find("Main Camera")!.GetComponent<Lanestrike.Engine.Rendering.Camera>();
        Offset(level, new Vector3(1f, 0f, 3f));
        level.Manager.SetWithPetSkill(0, PetDir.FaceToScreen, false);
        var pet = Summoned(level);
        // The offset's z of 3 plays no part here; z comes from the camera, compared to three
        // decimals.
        Assert.Equal(camera.MainCamera!.Transform.Position.Z, pet.Transform.Position.Z, 3);
        Assert.True(pet.Transform.Forward.X > 0.99f);
    }

    [Fact]
    public void CalledInLaterItIsPlacedButStaysOff()
    {
        using var level = new PetLevel(withPet: false);
        level.Manager.SetWithPetSkill(0, PetDir.SameDirWithPlayer, true);
        var pet = Summoned(level);
        Assert.False(pet.SceneObject.ActiveSelf);
        // Being placed does not start the skill, so a pet called in later must not yet be in the
        // Skill state.
        Assert.NotEqual(PetSkillType.Skill, pet.stateType);
    }

    /// <summary>
    /// Each row is a push, the expected slide and its tolerance. A push of 0.4 is too slow to move
    /// the pet at all. A push of 5 slowed steadily by a drag of 10 covers about 5 x 5 / (2 x 10) =
    /// 1.25, which lies within 0.1 of 1.2.
    /// </summary>
    public static TheoryData<float, float, float> Pushes => new() { { 0.4f, 0f, 0f }, { 5f, 1.2f, 0.1f } };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void AKnockBackSlidesUntilItIsSlow(float push, float slide, float tolerance)
    {
        using var level = new PetLevel(withPet: false);
        var obj = new SceneObject("SkillPet");
        var pet = obj.AddComponent<PetSkill>();
        pet.drag = 10f;
        pet.AddForce(new Vector3(0f, 0f, push));
        float start = obj.Transform.Position.Z;
        // The force is applied by hand before each step. The 120 passes outlast the slide, so the
        // force must have been set to exactly 0, not merely have become small.
        for (int i = 0; i < 120; i++)
        {
            pet.DoForceMove();
            level.Step();
        }
        Assert.Equal(0f, pet.curForceZ);
        Assert.InRange(obj.Transform.Position.Z - start, slide - tolerance, slide + tolerance);
    }

    [Fact]
    public void PreBuildingThreeTemplatesMakesTwelveSwitchedOffCopiesUnderNumberedHolders()
    {
        using var level = new PetLevel(withPet: false);
        // Cutting the templates to three fixes the totals: twelve copies are four for each
        // template. InitPetSkillObj reads this array, so it has to be set first.
        level.Manager.petPrefabs = level.Manager.PetSkillPrefabs.Take(3).ToArray();
        level.Manager.InitPetSkillObj();
        var holder = level.World.Find("PetSkillObj")!;
        Assert.Equal(new[] { "PetSkillObj1", "PetSkillObj2", "PetSkillObj3" },
            Enumerable.Range(0, holder.Transform.ChildCount).Select(i => holder.Transform.GetChild(i).SceneObject.Name));
        var copies = level.Manager.petSkillPrefabs.SelectMany(l => l).ToList();
        Assert.Equal(12, copies.Count);
        Assert.All(copies, c => Assert.False(c.ActiveSelf));
        // Flattened in order, index 3 is the fourth copy, so the numbers in the names start at 1.
        Assert.Equal("PetSkill04", copies[3].Name);
    }

    [Fact]
    public void GivingBackAPooledCopyWithoutAPreBuiltListSwitchesItOffForTheNextSummon()
    {
        using var level = new PetLevel(withPet: false);
        level.Manager.SetWithPetSkill(0, PetDir.SameDirWithPlayer, false);
        var pet = Summoned(level);
        pet.SetEnd();
        // The pet is switched off but not destroyed, which is what lets the next summon return the
        // same component.
        Assert.True(pet.SceneObject.IsAlive());
        Assert.False(pet.SceneObject.ActiveSelf);
        level.Manager.SetWithPetSkill(0, PetDir.SameDirWithPlayer, false);
        Assert.Same(pet, Summoned(level));
    }

    [Fact]
    public void ASkillIndexOrPetPastTheTemplatesSummonsNothingAndSaysWhy()
    {
        using var level = new PetLevel(withPet: false);
        level.Manager.SetWithPetSkill(7, PetDir.SameDirWithPlayer, false);
        // The first call fails on the skill index and this one on the pet index, with a skill
        // index that is valid for other pets, so each leaves its own error.
        level.Data.curPetI = 9;
        level.Manager.SetWithPetSkill(0, PetDir.SameDirWithPlayer, false);
        // Switched-off copies may exist after a refused summon; only an active one would be wrong.
        Assert.DoesNotContain(level.World.FindObjectsOfType<PetSkill>(true), p => p.SceneObject.ActiveSelf);
        Assert.Contains(level.Fight.Errors, e => e.Contains("no skill 7"));
        Assert.Contains(level.Fight.Errors, e => e.Contains("pet 9"));
    }

    [Fact]
    public void AfterItsSkillItFallsShrinksAndGoesBackToItsPool()
    {
        using var level = new PetLevel(withPet: false);
        // The hero is raised before the summon so that the pet is placed in the air and has a fall
        // to make once gravity comes on.
        level.Hero.Transform.Position += new Vector3(0f, 2f, 0f);
        level.Manager.SetWithPetSkill(0, PetDir.SameDirWithPlayer, false);
        var pet = Summoned(level);
        level.StepUntil(() => pet.stateType == PetSkillType.Idle);
        Assert.True(pet.isGravity);
        level.StepUntil(() => !pet.SceneObject.ActiveSelf, 120);
        Assert.True(pet.isGround);
    }
}
