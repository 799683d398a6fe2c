/*
 * Fits an already built hero with effects by adding components and skill steps and by editing the
 * damage points of existing steps. Add is the entry: it sets the shakes, then equips the finisher,
 * then the cut-in camera and the roll blur. Since Shake walks the steps that a skill has when it
 * is called, the attack steps must exist before Add runs. The constants hold the timings and
 * strengths that the private methods pass on.
 */
using System.Numerics;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Prefabs;
using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Content.WorldObjects;

/// <summary>
/// What the hero's strikes do to the world: the third combo hit and every skill hit shake the camera,
/// and the finishing skill flashes the screen black, blurs it, slows time, tints the world and bursts twice.
/// </summary>
public static class HeroWorldEffects
{
    public const float BlackSeconds = 0.12f;
    public const float BlurSeconds = 0.6f;
    public const float SlowScale = 0.3f;
    public const float SlowSeconds = 1f;
    public const float TintSpeed = 0.3f;
    public const float TintSeconds = 1.5f;
    /// <summary>
    /// The second burst falls while the slowdown's SlowSeconds are still running by the configured
    /// numbers.
    /// </summary>
    public const float SecondBurstDelay = 0.5f;
    public static readonly Color Tint = new(0.55f, 0.35f, 1f);
    public const string RollEffect = "MotionBlur";
    /// <summary>
    /// Passed to the effect as the float value named Amount, so the name in RollBlur and this type
    /// have to match what the effect reads.
    /// </summary>
    public const float RollBlurAmount = 0.45f;
    public const float CutInSeconds = 0.35f;

    /// <summary>
    /// Expects a hero whose attacks and skills are filled. A hero with fewer than three attacks, a
    /// skill without a MidSkill or a missing rush attack merely goes without that effect.
    /// </summary>
    public static void Add(Player hero, NormalSkill fatal)
    {
        if (hero.attacks.Length > 2) Shake(hero.attacks[2], 0.12f);
        foreach (var skill in hero.skills)
            if (skill.MidSkill is { } mid) Shake(mid, 0.2f);
        // Runs after the loop, so a damage point reached both ways would end with the finisher's
        // stronger 0.25.
        Shake(fatal, 0.25f);
        Finisher(fatal.SceneObject);
        // RoVesh's catching finisher frames itself with its own camera.
        if (hero.roleType != RolesId.RoVesh) FinisherCamera(fatal);
        if (hero.playerRushAttack is { } roll) RollBlur(roll);
    }

    /// <summary>The roll streaks the screen with motion blur; the roll's end takes it off again.</summary>
    private static void RollBlur(NormalSkill roll)
        => SkillStepKit.Add(roll, "Blur", 0.05f, 0.1f, o => o.AddComponent<ShowEnvirmentEffect>().envirmentConfigs.Add(new EnvirmentEffectConfig
        {
            envirmentType = EnvirmentEffectType.相机特效,
            cameraConfig = new CameraEffectConfig
            {
                effectType = CameraEffectType.自定义效果,
                effectSc = RollEffect,
                effectValueSc = [new EffectValueConfig { scName = "Amount", valueType = typeof(float), objValue = RollBlurAmount }],
            },
        }));

    /// <summary>A close cut-in on the hero as the finisher starts, the level camera hidden under it until it has played.</summary>
    private static void FinisherCamera(NormalSkill fatal)
    {
        // The step switches automatic hiding off, leaving the end of the shot to the components
        // added here, which are handed the animator.
        SkillStepKit.Add(fatal, "CutIn", 0f, 1f, o =>
        {
            o.Transform.LocalPosition = new Vector3(3.5f, 1.6f, 2.6f);
            // The view direction leads from (3.5, 1.6, 2.6) to (0, 1.2, 0), a point 1.2 above the
            // step's own origin. Moving the camera means changing this vector as well, or the hero
            // leaves the frame.
            o.Transform.LocalRotation = MathX.LookRotation(new Vector3(-3.5f, -0.4f, -2.6f));
            var camera = o.AddComponent<Camera>();
            camera.FieldOfView = 40f;
            camera.Depth = 1f;
            var animator = o.AddComponent<Animator>();
            // The clip carries no movement; the state only supplies a length of CutInSeconds for
            // the animator to play through.
            animator.Controller = new AnimatorControllerBuilder("FinisherCutIn").State("CutIn", CutInSeconds).Build();
            o.AddComponent<CameraEffectAni>().animator = animator;
            o.AddComponent<CameraHide>();
        }, autoHide: false);
    }

    /// <summary>
    /// Writes the shake settings into the damage point of each attack step, so the shake belongs to
    /// the hit and not to the start of the skill.
    /// </summary>
    private static void Shake(NormalSkill timeline, float strength)
    {
        foreach (var step in timeline.SkillSteps)
        {
            // Steps without a transform, an AttackCollider or a damage point are passed over,
            // which leaves effect-only steps untouched.
            if (step.skillStepTF?.GetComponent<AttackCollider>()?.damagePoint is not { } point) continue;
            point.IsCameraShake = true;
            point.cameraShakeType = (int)CameraShakeType.HorizontalShark;
            point.shakeNowStrength = strength;
            point.nowAttenuation = 0.5f;
            // The floor is a quarter of the starting strength: 0.2 gives 0.05, and the finisher's
            // 0.25 gives 0.0625.
            point.nowMinStrehgth = strength / 4f;
            point.durtion = 0.04f;
        }
    }

    /// <summary>
    /// Puts the effects on the finisher's own object rather than on one of its steps.
    /// </summary>
    private static void Finisher(SceneObject fatal)
    {
        fatal.AddComponent<CameraBlackSet>().ContinueTm = BlackSeconds;
        fatal.AddComponent<CameraVisualSet>().ContinueTm = BlurSeconds;
        var env = fatal.AddComponent<ShowEnvirmentEffect>();
        // Slow motion and tint are separate entries of one component, so each keeps its own
        // duration: 1 for the slowdown against 1.5 for the tint and its fog.
        env.envirmentConfigs.Add(new EnvirmentEffectConfig { envirmentType = EnvirmentEffectType.时间特效, timeScale = SlowScale, duration = SlowSeconds });
        env.envirmentConfigs.Add(new EnvirmentEffectConfig
        {
            envirmentType = EnvirmentEffectType.场景特效,
            targetColor = Tint,
            speed = TintSpeed,
            duration = TintSeconds,
            fogConfig = new SceneFogConfig { isOpen = true, fogColor = new Color(0.25f, 0.12f, 0.45f), startDis = 8, endDis = 60 },
        });
        var bursts = fatal.AddComponent<ShowSkillEffect>();
        // The first burst sets no delay or offset; the second waits SecondBurstDelay and is moved
        // 2 along local z. Both reuse burst templates made for other events.
        bursts.spawns = new[]
        {
            new ShowSkillEffect.Spawn
            {
                isOnGround = true,
                EffectNeedShows = new[] { new ShowSkillEffect.EffectNeedShow { Obj = BurstTemplates.EnemyDeath } },
            },
            new ShowSkillEffect.Spawn
            {
                delayTime = SecondBurstDelay,
                isOnGround = true,
                addPointLocalV3 = new Vector3(0, 0, 2f),
                EffectNeedShows = new[] { new ShowSkillEffect.EffectNeedShow { Obj = BurstTemplates.DoorBreak } },
            },
        };
    }
}
