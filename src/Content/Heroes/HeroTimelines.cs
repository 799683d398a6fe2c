/*
 * Turns a HeroKit into the hero's moves by creating one inactive object per timeline and storing
 * the resulting NormalSkill components in the Player's fields. Build describes each move with Hit
 * records; Timeline makes the object and its settings, and Step turns each Hit into a trigger
 * volume paired with the animation window in which it is live. Dive and JumpUp adjust a finished
 * timeline for air moves. Blade length and jump speed come from the kit, while timings and damage
 * are the same for all heroes.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hero.States;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// The hero's attack, jump and skill timelines: inactive objects under the hero whose steps
/// switch on hit volumes in front of it at the swing's moment.
/// </summary>
public static class HeroTimelines
{
    /// <summary>One hit of a timeline: when its volume goes live, for how long, and how hard it hits.</summary>
    private sealed record Hit(float Start, float End, float Multiplier, float Constant, Vector3 Force, HurtType Hurt,
        Vector3 Size, float Reach = 1.1f);

    /// <summary>
    /// Replaces the hero's attack, jump, skill and finisher arrays outright, so anything that
    /// extends a timeline has to run afterwards.
    /// </summary>
    public static void Build(Player hero, Transform holder, HeroKit kit)
    {
        // A longer blade pushes the volume's centre outward as well as deepening it: a BladeLength
        // of 1 gives a reach of 1.3 and a depth of 1.6, while 1.5 gives 1.5 and 2.4. Width and
        // height stay fixed.
        float reach = 0.9f + kit.BladeLength * 0.4f;
        var swing = new Vector3(1.2f, 1.4f, 1.6f * kit.BladeLength);
        // The array order is the combo order by name and strength. The multiplier rises from 1.0
        // to 1.1 to 1.6, and the last hit changes to FlyHurt with an upward force of 8 and a
        // volume 1.2 times larger.
        hero.attacks = new[]
        {
            Timeline(holder, "Attack0", SpeedCurve(1.3f, 0.9f), 0.42f, 0.05f,
                new Hit(0.30f, 0.60f, 1.0f, 5f, new Vector3(0, 0, 3f), HurtType.NormalHurt, swing, reach)),
            Timeline(holder, "Attack1", SpeedCurve(1.3f, 0.9f), 0.45f, 0.05f,
                new Hit(0.28f, 0.58f, 1.1f, 6f, new Vector3(0, 0, 3.5f), HurtType.NormalHurt, swing, reach)),
            Timeline(holder, "Attack2", SpeedCurve(1.1f, 0.8f), 0.50f, 0.10f,
                new Hit(0.35f, 0.65f, 1.6f, 10f, new Vector3(0, 8f, 9f), HurtType.FlyHurt, swing * 1.2f, reach)),
        };
        hero.Jumpattacks = new[]
        {
            Timeline(holder, "JumpAttack0", SpeedCurve(1.2f, 1f), 0.4f, 0.04f,
                new Hit(0.25f, 0.6f, 0.9f, 4f, new Vector3(0, 2f, 2f), HurtType.InFlyHurt, swing, reach)),
            Dive(Timeline(holder, "JumpAttack1", SpeedCurve(1f, 1f), 0.5f, 0.08f,
                new Hit(0.2f, 0.9f, 1.4f, 8f, new Vector3(0, 6f, 4f), HurtType.FlyHurt, swing, reach))),
        };
        // The second jump starts at 0.85 of the first one's speed, so a JumpSpeed of 10 gives 10
        // and then 8.5.
        hero.playerJumpUp = new[]
        {
            JumpUp(holder, "JumpUp1", kit.JumpSpeed, false),
            JumpUp(holder, "JumpUp2", kit.JumpSpeed * 0.85f, false),
        };
        // No hits are passed, so this timeline has an empty step array and deals no damage through
        // a volume of its own.
        hero.playerBackJump = Timeline(holder, "BackJump", SpeedCurve(1f, 1f), 0f, 0f);
        hero.playerRushAttack = Timeline(holder, "RushAttack", SpeedCurve(1.4f, 1f), 0.5f, 0.06f,
            new Hit(0.1f, 0.8f, 1.2f, 8f, new Vector3(0, 3f, 6f), HurtType.NormalHurt, new Vector3(1.2f, 1.4f, 2.4f), 0.6f));

        // Two windows with a gap between them, 0.2 to 0.45 and 0.55 to 0.85, make two separate
        // hits. Scaling swing by 1.4 and 1.6 enlarges all three dimensions, but the reach stays
        // the same.
        var skill0Mid = Timeline(holder, "Skill0Middle", SpeedCurve(1f, 1f), 0.5f, 0.08f,
            new Hit(0.2f, 0.45f, 2.0f, 20f, new Vector3(0, 4f, 6f), HurtType.RotHurt, swing * 1.4f, reach),
            new Hit(0.55f, 0.85f, 2.4f, 25f, new Vector3(0, 10f, 10f), HurtType.FlyHurt, swing * 1.6f, reach));
        skill0Mid.skillTypeId = FirstSkillOf(kit.Id);
        hero.skills = new[]
        {
            new CommonSkill
            {
                isHavePre = true, PreSkill = Timeline(holder, "Skill0Pre", SpeedCurve(1f, 1f), 0f, 0f),
                MidSkill = skill0Mid,
                isHaveEnd = true, EndSkill = Timeline(holder, "Skill0End", SpeedCurve(1f, 1f), 0f, 0f),
            },
            new CommonSkill
            {
                MidSkill = Timeline(holder, "Skill1", SpeedCurve(1f, 1f), 0.6f, 0.1f,
                    new Hit(0.4f, 0.8f, 3f, 30f, new Vector3(0, 6f, 8f), HurtType.FlyHurt, new Vector3(1.4f, 2f, 4f), 1.5f)),
            },
            new CommonSkill
            {
                MidSkill = Timeline(holder, "Skill2", SpeedCurve(1f, 1f), 0.6f, 0.1f,
                    new Hit(0.3f, 0.9f, 2.5f, 25f, new Vector3(0, 2f, 5f), HurtType.NormalHurt, new Vector3(2f, 2f, 5f), 0f)),
            },
        };
        // Only middle skills get an id and a cooldown; the pre and end timelines are left without.
        // The index picks both, so a fourth skill would need a fourth entry in SkillCooldowns or
        // this throws.
        foreach (var (s, i) in hero.skills.Select((s, i) => (s, i)))
            if (s.MidSkill is { } mid)
            {
                // Relies on a hero's skill ids being consecutive in the enum: RoVesh's third skill
                // is RoVeshSkill0 + 2. Reordering or inserting members there would change which id
                // a skill receives.
                mid.skillTypeId = FirstSkillOf(kit.Id) + i;
                mid.skillCd = SkillCooldowns[i];
            }

        // A reach of 0 centres these boxes on the hero, so the 8-deep ones cover 4 in front and 4
        // behind. The windows do not overlap, and the light first two hits lead to a heavier,
        // larger launch at 0.6.
        var fatal = Timeline(holder, "FatalSkill", SpeedCurve(0.8f, 1.2f), 0.55f, 0.2f,
            new Hit(0.2f, 0.35f, 2f, 20f, new Vector3(0, 2f, 2f), HurtType.NormalHurt, new Vector3(2f, 2.5f, 8f), 0f),
            new Hit(0.4f, 0.55f, 2f, 20f, new Vector3(0, 2f, 2f), HurtType.NormalHurt, new Vector3(2f, 2.5f, 8f), 0f),
            new Hit(0.6f, 0.85f, 4f, 60f, new Vector3(0, 12f, 12f), HurtType.FlyHurt, new Vector3(2f, 3f, 10f), 0f));
        fatal.skillRadius = 8f;
        Prefabs.SkillEffects.FinishingAura(fatal);
        hero.KOSkills = new[] { new KOSkill { normalSkill = fatal } };
    }

    /// <summary>Seconds before a skill button takes another press; the stronger the skill, the longer.</summary>
    private static readonly float[] SkillCooldowns = { 6f, 8f, 10f };

    /// <summary>
    /// Ids not listed fall through to VreKalSkill0, so a new hero shares VreKal's skill ids until
    /// it gets a case here.
    /// </summary>
    private static SkillType FirstSkillOf(RolesId id) => id switch
    {
        RolesId.RoVesh => SkillType.RoVeshSkill0,
        RolesId.Vyrnak => SkillType.VyrnakSkill0,
        RolesId.AnYingVyrnak => SkillType.AnYingVyrnakSkill0,
        RolesId.GoldVreKal => SkillType.GoldVreKalSkill0,
        _ => SkillType.VreKalSkill0,
    };

    /// <summary>A swing that starts fast and settles: the anticipation reads, the follow-through lingers.</summary>
    private static Curve SpeedCurve(float start, float end) => Curve.Smooth((0f, start), (0.5f, (start + end) / 2f), (1f, end));

    /// <summary>
    /// Each Hit becomes a child volume named by its position, Hit0 first, and ToArray builds them
    /// once, here. With no hits the step array is empty, not null.
    /// </summary>
    private static NormalSkill Timeline(Transform holder, string name, Curve speed, float interruptAnima, float interruptTime, params Hit[] hits)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(holder, false);
        var skill = obj.AddComponent<NormalSkill>();
        skill.SkillAnimSpeed = speed;
        skill.interruptAnima = interruptAnima;
        skill.interruptTime = interruptTime;
        // A common starting value; callers may override it on the returned skill, as the third
        // skill's leap does with 0.1.
        skill.gravityAnimatime = 0.6f;
        skill.SkillSteps = hits.Select((h, i) => Step(obj.Transform, i, h)).ToArray();
        // The timeline is left inactive, so its volumes stay off even if a step object were
        // enabled by itself, until the skill is switched on.
        obj.SetActive(false);
        return skill;
    }

    /// <summary>
    /// The volume sits 1 above the holder's origin and hit.Reach ahead of it, in the timeline's
    /// local space, so it turns with the hero.
    /// </summary>
    private static NormalSkill.SkillStep Step(Transform timeline, int index, Hit hit)
    {
        var obj = new SceneObject("Hit" + index) { Layer = ConstData.DefaultLayer };
        obj.Transform.SetParent(timeline, false);
        obj.Transform.LocalPosition = new Vector3(0f, 1f, hit.Reach);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = hit.Size;
        var volume = obj.AddComponent<AttackCollider>();
        volume.StillSecondTime = 0.12f;
        volume.damagePoint = new AnimaPoint
        {
            AttackArgument = hit.Multiplier,
            Value = hit.Constant,
            force = hit.Force,
            hurtType = hit.Hurt,
            isForceAround = true,
        };
        // Starts off as well, so switching on the timeline does not make the volume live before
        // its window. The returned step carries the start and end points and the transform to
        // toggle.
        obj.SetActive(false);
        return new NormalSkill.SkillStep
        {
            StartWithAnim = hit.Start,
            HideWithAnim = hit.End,
            isAutoHide = true,
            skillStepTF = obj.Transform,
        };
    }

    /// <summary>
    /// Changes the given skill and returns that same instance, which lets the call wrap a Timeline
    /// inside the array initialiser.
    /// </summary>
    private static NormalSkill Dive(NormalSkill skill)
    {
        skill.beJumpDownGround = true;
        skill.downSpeed = 18f;
        skill.frontSpeed = 4f;
        return skill;
    }

    /// <summary>
    /// Carries no hits and plays at a constant speed of 1. The jump itself is described by the
    /// PlayerJumpNew component placed on the same object, so the two must stay together.
    /// </summary>
    private static NormalSkill JumpUp(Transform holder, string name, float speed, bool hover)
    {
        var skill = Timeline(holder, name, Curve.Constant(0f, 1f, 1f), 0f, 0f);
        var tuning = skill.SceneObject.AddComponent<PlayerJumpNew>();
        tuning.jumpSpeed = speed;
        tuning.jumpHorizontalSpeed = 1.5f;
        tuning.isMoveZWithPlayerForward = true;
        tuning.IsSecondJump = hover;
        // The falling curve begins at 1.2, the value on which the rising one ends, so gravity does
        // not jump at the top of the arc; it then climbs to 1.6 for a quicker descent.
        tuning.PlayerGravityCureUp = Curve.Linear(0f, 1f, 0.6f, 1.2f);
        tuning.PlayerGravityCureDown = Curve.Linear(0f, 1.2f, 1f, 1.6f);
        return skill;
    }
}
