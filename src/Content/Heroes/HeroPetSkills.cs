using System.Numerics;
using Lanestrike.Content.Pets;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// Skills 3 to 6 of every hero are the pet skills, one per pet: the hero casts while the follow pet
/// plays its skill and a skill pet appears. Pet 0 pounces ahead, pet 1 heals and shields the hero,
/// pet 2 sweeps the lane, and pet 3 is called in by the hero's own step in the middle of the screen.
/// </summary>
public static class HeroPetSkills
{
    public const int FirstSlot = PetSkillSlots.First;
    public const int PetCount = 4;
    public const float Cooldown = 12f;

    /// <summary>The skill-pet skill each pet's hero skill calls, and where the skill pet stands.</summary>
    private static readonly (int PetSkillIndex, PetDir Dir)[] Calls =
    [
        (0, PetDir.SameDirWithPlayer),
        (1, PetDir.FaceToPlayer),
        (2, PetDir.SameDirWithPlayer),
        (2, PetDir.FaceToScreen),
    ];

    public static void Build(Player hero, Transform holder, HeroKit kit)
    {
        var skills = hero.skills.ToList();
        var shield = Shield(hero.Transform, kit.Height);
        for (int p = 0; p < PetCount; p++)
        {
            var (index, dir) = Calls[p];
            var mid = new SceneObject("Skill" + (FirstSlot + p));
            mid.Transform.SetParent(holder, false);
            var timeline = mid.AddComponent<NormalSkill>();
            timeline.skillTypeId = (SkillType)(10000 + 3 * p + index);
            timeline.skillCd = Cooldown;
            var skill = new CommonSkill
            {
                MidSkill = timeline,
                isSetPetSkillWhenStart = true,
                petType = (PetType)p,
                petSkillIndex = index,
                petDir = dir,
            };
            if (p == 1) timeline.SkillSteps = [Step(mid.Transform, "Regen", 0.2f, o => Regen(o, shield))];
            if (p == 3)
            {
                skill.isPetQStart = true;
                timeline.SkillSteps = [Step(mid.Transform, "CallPet", 0.3f, o => Call(o, index, dir))];
            }
            mid.SetActive(false);
            skills.Add(skill);
        }
        hero.skills = skills.ToArray();
    }

    private static void Regen(SceneObject step, SceneObject shield)
    {
        var regen = step.AddComponent<PropertyAddSkill>();
        regen.ContinueTm = 1f;
        regen.IntervalTm = 0.5f;
        regen.shieldObj = shield;
    }

    private static void Call(SceneObject step, int index, PetDir dir)
    {
        var call = step.AddComponent<ShowPartnterSkill>();
        call.petSkillIndex = index;
        call.petDir = dir;
    }

    /// <summary>A step object that stays on until it switches itself off.</summary>
    private static NormalSkill.SkillStep Step(Transform timeline, string name, float start, Action<SceneObject> fill)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(timeline, false);
        fill(obj);
        obj.SetActive(false);
        return new NormalSkill.SkillStep { StartWithAnim = start, HideWithAnim = 1f, isAutoHide = false, skillStepTF = obj.Transform };
    }

    /// <summary>The pet shield: a pale bubble in the healing pet's colour around the hero.</summary>
    private static SceneObject Shield(Transform hero, float height)
    {
        var o = new SceneObject("PetShield");
        o.Transform.SetParent(hero, false);
        o.Transform.LocalPosition = new Vector3(0f, height / 2f, 0f);
        o.Transform.LocalScale = new Vector3(1.3f, height * 1.1f, 1.3f);
        var view = o.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        var color = PetLooks.Palette[1].Main;
        view.Color = color with { A = 0.25f };
        view.Emission = color * 0.4f;
        view.Unlit = true;
        o.AddComponent<PetShield>();
        o.SetActive(false);
        return o;
    }
}
