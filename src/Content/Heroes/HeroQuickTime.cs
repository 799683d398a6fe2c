using System.Numerics;
using Lanestrike.Content.Prefabs;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hero.States;
using Lanestrike.Level;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// Every hero's quick-time duel: the leap, three run loops, the way down whose step lets the boss fall,
/// the damage of a tap, and the sky-stage camera that watches the duel from the side.
/// </summary>
public static class HeroQuickTime
{
    public const int RunLoops = 3;
    public const float BossDownAt = 0.3f;

    /// <summary>The duel's states on the hero's machine, each on the quick-time behaviour.</summary>
    public static void States(AnimatorControllerBuilder b)
    {
        b.Bool("BeQTEStart").Int("QTERun");
        b.State("QTEStart", ClipLibrary.JumpUp, s => s.Hold().Length(0.5f).Behaviour<AnimatorPlayerQTE>());
        var clips = new[] { ClipLibrary.Attack1, ClipLibrary.Attack2, ClipLibrary.Attack3 };
        for (int i = 0; i < RunLoops; i++)
            b.State("QTERun" + i, clips[i], s => s.Hold().Length(0.45f).Behaviour<AnimatorPlayerQTE>());
        b.State("QTEEnd", ClipLibrary.Fall, s => s.Hold().Length(0.9f).Behaviour<AnimatorPlayerQTE>());
    }

    public static void Build(Player hero, Transform holder)
    {
        hero.qteSkills = new QTESkills
        {
            startSkill = Timeline(holder, "QTEStart"),
            runSkills = Enumerable.Range(0, RunLoops).Select(i => Timeline(holder, "QTERun" + i)).ToList(),
            endSkill = EndTimeline(holder),
        };
        hero.CurQTEs = new QTE
        {
            QTERun = Enumerable.Range(0, RunLoops).Select(_ => new AnimationEventPoint()).ToList(),
            DamageIntervalTime = 0.15f,
            AttackArgument = 0.35f,
            Value = 4f,
        };
        hero.qteDamage = new AnimaPoint { hurtType = HurtType.NormalHurt, hurtEffectType = HurtEffectType.Hit };
        SkyCamera(hero);
    }

    private static NormalSkill Timeline(Transform holder, string name)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(holder, false);
        var skill = obj.AddComponent<NormalSkill>();
        obj.SetActive(false);
        return skill;
    }

    /// <summary>The way down: early in the fall the boss is let go to fall with the hero.</summary>
    private static NormalSkill EndTimeline(Transform holder)
    {
        var skill = Timeline(holder, "QTEEnd");
        skill.SkillAnimSpeed = Curve.Constant(0f, 1f, 1f);
        var step = new SceneObject("BossDown");
        step.Transform.SetParent(skill.Transform, false);
        step.AddComponent<SetBossDown>();
        step.SetActive(false);
        skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = BossDownAt, HideWithAnim = 1f, isAutoHide = true, skillStepTF = step.Transform } };
        return skill;
    }

    /// <summary>A camera beside the hero, looking at the duel across the lanes as the road's camera does; off until the leap.</summary>
    private static void SkyCamera(Player hero)
    {
        var obj = new SceneObject("QteCamera");
        obj.Transform.SetParent(hero.Transform, false);
        obj.Transform.LocalPosition = new Vector3(CameraRig.Distance, 2.2f, 1.6f);
        obj.Transform.LocalRotation = MathX.LookRotation(new Vector3(-1f, -0.08f, 0f));
        var camera = obj.AddComponent<Camera>();
        camera.FieldOfView = CameraRig.FieldOfView;
        camera.Depth = 1f;
        camera.BackgroundColor = new Color(0.45f, 0.62f, 0.9f);
        camera.ClearFlags = CameraClear.SolidColor;
        var animator = obj.AddComponent<Animator>();
        animator.Controller = new AnimatorControllerBuilder("QteCamera")
            .State("VrekalQTE_Camera", 0.5f).State("qteEnd", 0.5f).State("shake", 0.15f).Build();
        hero.qteCamera = camera;
        hero.qteCameraAnimator = obj.AddComponent<QTECamera>();
        obj.AddComponent<CoversLevelCamera>();

        var lines = new SceneObject("WhiteLine");
        lines.Transform.SetParent(obj.Transform, false);
        var lineAnimator = lines.AddComponent<Animator>();
        lineAnimator.Controller = new AnimatorControllerBuilder("WhiteLine").State("Lines", 0.4f).Build();
        hero.whiteLine = lineAnimator;
        obj.SetActive(false);
    }
}
