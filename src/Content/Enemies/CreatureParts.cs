using System.Numerics;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Content.Enemies;

/// <summary>The creatures' pieces: blasts and their warning glows, the bite effect, and the dogs' bite and tongue skills.</summary>
public static class CreatureParts
{
    public const string BlowerBlastPath = "Prefab/Attack/BlowerBlast";
    public const string SpiderBlastPath = "Prefab/Attack/SpiderBlast";
    public const string BlowerChargePath = "Prefab/Effect/BlowerCharge";
    public const string SpiderWarningPath = "Prefab/Effect/SpiderWarning";
    public const string BitePath = "Prefab/Effect/DogBite";

    public static void Register(Lanestrike.Engine.World world)
    {
        var a = world.Assets;
        a.Register(new Template(BlowerBlastPath, () => Blast("BlowerBlast", CreatureKinds.BlowerWarning, 2.8f, 60, 6, 1.6f)));
        a.Register(new Template(SpiderBlastPath, () => Blast("SpiderBlast", CreatureKinds.SpiderWarning, 2.2f, 30, 3, 1f)));
        a.Register(new Template(BlowerChargePath, () => Glow("BlowerCharge", CreatureKinds.BlowerWarning, 1.6f)));
        a.Register(new Template(SpiderWarningPath, () => Glow("SpiderWarning", CreatureKinds.SpiderWarning, 0.9f)));
        a.Register(new Template(BitePath, () => BurstTemplates.Burst("DogBite", CreatureKinds.RedDogWarning, 6, 0.6f, 0.3f, 0.1f)));
    }

    /// <summary>The burst of a blow-up, carrying the blast that strikes whoever set it off's target, if in reach.</summary>
    private static SceneObject Blast(string name, Color color, float reach, int damage, int perLevel, float size)
    {
        var burst = BurstTemplates.WithFlash(BurstTemplates.EmberBurst(name, color, 18, reach, 0.5f, 0.28f, 24), color, size * 2f, 0.2f);
        var blast = burst.AddComponent<explosion>();
        blast.attackDistance = reach;
        blast.demageBase = damage;
        blast.demageAddWithLevel = perLevel;
        blast.force = new Vector3(0, 5f, 7f);
        blast.hurtType = HurtType.FlyHurt;
        return burst;
    }

    /// <summary>A swelling ball of the warning colour: the body about to blow.</summary>
    private static SceneObject Glow(string name, Color color, float size)
    {
        var glow = new SceneObject(name);
        glow.Transform.LocalScale = new Vector3(size);
        var view = glow.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Color = color.WithAlpha(0.45f);
        view.Emission = color;
        view.Unlit = true;
        return glow;
    }

    /// <summary>The hold a bite starts: four seconds, eight taps to break free (no sooner than half a second in).</summary>
    public static SpecialAttack BiteHold(SceneObject dog) => new()
    {
        type = SpecialType.BeBitten,
        specialObj = dog,
        continueTm = 4f,
        maxClickNum = 8,
        divorceMinTm = 0.5f,
        timeClickAddNum = 3,
        timeAdd = 0.3f,
    };

    /// <summary>
    /// The lunge: late in the clip the dog leaps onto the hero with a contact volume in front that hurts
    /// and, for a strong dog, bites; late, so the dog is on the held hero before his hold gives up waiting.
    /// </summary>
    public static NormalSkill BiteSkill(SceneObject root, float reach, float cooldown)
    {
        var (skill, obj) = SkillPart(root, "Skill0", reach, cooldown);
        Step(skill, obj, "0", 0.6f, 0.8f, step => Lunge(step, reach));
        return skill;
    }

    /// <summary>The tongue pulls first; the lunge follows once the pull has brought the hero in. The clip runs at half speed to fit both.</summary>
    public static NormalSkill TongueSkill(SceneObject root, float reach, float cooldown)
    {
        var (skill, obj) = SkillPart(root, "Skill0", reach, cooldown);
        Step(skill, obj, "0", 0.05f, 0.15f, step =>
        {
            var tongue = new SceneObject("Tongue");
            tongue.Transform.SetParent(step.Transform, false);
            tongue.AddComponent<TongueAttack>().catchR = reach;
            return tongue;
        });
        Step(skill, obj, "1", 0.8f, 0.95f, step => Lunge(step, 2.2f));
        skill.SkillAnimSpeed = Curve.Constant(0f, 1f, 0.5f);
        return skill;
    }

    private static SceneObject Lunge(SceneObject step, float reach)
    {
        var volume = new SceneObject("Flutter") { Layer = ConstData.DefaultLayer };
        volume.Transform.SetParent(step.Transform, false);
        volume.Transform.LocalPosition = new Vector3(0, 0.8f, reach / 2f);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.4f, 1.6f, reach);
        volume.AddComponent<Flutter>();
        var leap = step.AddComponent<MoveToPlayer>();
        leap.addPos = new Vector3(0, 0, 0.05f);
        leap.moveTm = 0.15f;
        return volume;
    }

    private static (NormalSkill Skill, SceneObject Obj) SkillPart(SceneObject root, string name, float reach, float cooldown)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        var skill = obj.AddComponent<NormalSkill>();
        skill.skillRadius = reach;
        skill.skillCd = cooldown;
        obj.SetActive(false);
        return (skill, obj);
    }

    private static void Step(NormalSkill skill, SceneObject obj, string name, float from, float to, Func<SceneObject, SceneObject> volume)
    {
        var step = new SceneObject(name);
        step.Transform.SetParent(obj.Transform, false);
        var launcher = step.AddComponent<ColliderAttack>();
        launcher.selfType = SelfType.Enemy;
        launcher.damagePoint = new AnimaPoint { AttackArgument = 0.8f, force = new Vector3(0, 1f, 2f), hurtType = HurtType.NormalHurt, hurtEffectType = HurtEffectType.Hit };
        launcher.specialAttack = BiteHold(skill.SceneObject.Transform.Parent!.SceneObject);
        var made = volume(step);
        made.SetActive(false);
        launcher.attackColliders = new[] { made };
        skill.SkillSteps = skill.SkillSteps.Append(new NormalSkill.SkillStep { StartWithAnim = from, HideWithAnim = to, isAutoHide = true, skillStepTF = step.Transform }).ToArray();
        step.SetActive(false);
    }
}
