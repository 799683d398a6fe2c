/*
 * Covers two ways in which a pet enters a running level: as the gift of the first-pet panel, and
 * as a short-lived skill pet called in by the hero. Both tests start from a PetLevel without a
 * spawned pet and adjust the selection and ownership in its data before they act. The first closes
 * the panel and checks the record and the scene at once, while the second has to step frames until
 * the skill pet shows up.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Pets;

/// <summary>The first pet handed over in level 3, and the pet skill that calls its skill pet in by its own step.</summary>
public class FirstPetTests
{
    [Fact]
    public void ClosingTheFirstPetPanelGivesPetZeroWhichJoinsTheLevelWithItsLesson()
    {
        using var level = new PetLevel(withPet: false);
        var data = level.Data;
        // PetLevel already marks pet 0 as owned and selected, so both are undone here; otherwise
        // the panel would have nothing to give.
        data._savePets[0].isHave = false;
        data.curPetI = -1;
        // The scene manager is created by hand and gets the hero's transform as its start point
        // before the panel acts on it.
        var scene = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        scene.playerBitthPoint = level.Hero.Transform;
        var panel = new SceneObject("PanelGetPet").AddComponent<PanelGetPet>();

        panel.OnclickClose();

        Assert.Equal(0, data.curPetI);
        Assert.True(data._savePets[0].isHave);
        Assert.True(scene.teachPetSkill);
        Assert.NotNull(Pet.Instance);
        Assert.Equal(PetType.TuvRasko, Pet.Instance!.petType);
        Assert.False(PanelGetPet.ShowFirstPet(), "an owned first pet is not handed out again");
    }

    [Fact]
    public void PetThreesSkillCallsItsSkillPetInFromTheHerosStep()
    {
        using var level = new PetLevel(withPet: false);
        // Pet 3 must be selected and owned before it is spawned, as SpawnPet changes neither.
        level.Data.curPetI = 3;
        level.Data._savePets[3].isHave = true;
        level.SpawnPet(3);
        // Waits until the pet has left its arrival and reached one of its regular states.
        level.StepUntil(() => Pet.Instance!.stateType is PetStateType.Idle or PetStateType.Run or PetStateType.Attack);
        int slot = level.Hero.getPetSkillId(2);
        Assert.Equal(PetSkillSlots.Of(3), slot);
        Assert.True(level.Hero.skills[slot].isPetQStart);

        Assert.True(level.Hero.SetSkill(slot));
        // SetSkill only begins the skill: directly after it no skill pet is active. It has to
        // appear within the next 120 frames, through the hero's own step.
        Assert.DoesNotContain(level.World.FindObjectsOfType<PetSkill>(), p => p.SceneObject.ActiveSelf);
        level.StepUntil(() => level.World.FindObjectsOfType<PetSkill>().Any(p => p.SceneObject.ActiveSelf), 120);
        var skillPet = level.World.FindObjectsOfType<PetSkill>().Single(p => p.SceneObject.ActiveSelf);
        Assert.Equal(PetType.TeskMoval, skillPet.petType);
        Assert.True(skillPet.Transform.Forward.X > 0.99f, "it faces the screen");
    }
}
