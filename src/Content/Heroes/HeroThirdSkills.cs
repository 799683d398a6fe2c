using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// The third skill, the one its own button casts from the third star. Most heroes vanish in a flash,
/// leap, dive back to the ground and draw strength from the landing; GoldVreKal fades out, reappears
/// turned about to strike behind him, and rolls away.
/// </summary>
public static class HeroThirdSkills
{
    public const float HealShare = 0.05f;
    public const float CameraHoldSeconds = 0.25f;
    public const float BackBlowDamage = 40f;
    public const float LandingFreeze = 0.08f;

    public static void Build(Player hero, Transform holder, HeroKit kit)
    {
        if (hero.skills.ElementAtOrDefault(2)?.MidSkill is not { } timeline) return;
        if (kit.Id == RolesId.GoldVreKal) TurnAbout(timeline);
        else LeapAndDive(timeline, holder);
    }

    private static void LeapAndDive(NormalSkill timeline, Transform holder)
    {
        Step(timeline, "Turn", 0f, 0.05f, o => o.AddComponent<SkillChangeRotate>());
        Step(timeline, "Flash", 0.02f, 1f, o =>
        {
            var flash = o.AddComponent<SetSkillHide>();
            flash.FireTime = flash.OriFireTimel = 0.3f;
            flash.isHideWithTime = true;
            Glow(o, new Color(1f, 1f, 0.85f, 0.5f), new Vector3(1.4f, 2.2f, 1.4f), new Vector3(0f, 1f, 0f));
        }, autoHide: false);
        Step(timeline, "Vanish", 0.12f, 0.3f, o => o.AddComponent<DisplayRoleBase>());
        // Gravity from the start, as a jump: the hero's fall integrates the lift's upward speed.
        timeline.gravityAnimatime = 0.1f;
        // The camera holds still as he leaps, then catches up slowly, so the rise reads on screen.
        Step(timeline, "CameraHold", 0.12f, 0.17f, o =>
        {
            var hold = o.AddComponent<SetCameraOffset>();
            hold.delay = CameraHoldSeconds;
            hold.speed = 2f;
        });
        var trail = Trail(holder);
        Step(timeline, "TrailOn", 0.12f, 0.17f, o => o.AddComponent<ControlObjInBody>().effectCtls = [new ControlObjInBody.EffectCtl { effect = trail, show = true }]);
        Step(timeline, "Lift", 0.12f, 0.38f, o => o.AddComponent<SkillMove>().movePoint = new MovePoint { force = new Vector3(0f, 12f, 4f) });
        Step(timeline, "Crescent", 0.3f, 0.6f, o =>
        {
            // Turned to face the screen whichever way the hero looks, so the arc reads from the side.
            var turn = o.AddComponent<SetRotation>();
            turn.lookDir = LookDir.Forward;
            turn.parentTF = o.Transform;
            Glow(o, new Color(0.7f, 0.9f, 1f, 0.55f), new Vector3(2.2f, 1.4f, 0.08f), new Vector3(0f, 1f, 0f));
        });
        // Under the hero, not the timeline: the landing ends the skill's state, and the dive must live on to stand him up.
        Step(timeline, "Dive", 0.4f, 1f, o =>
        {
            var dive = o.AddComponent<JumpDownSkill>();
            dive.downSpeed = 18f;
            dive.frontSpeed = 4f;
        }, autoHide: false, parent: holder);
        var sparkle = Sparkle(holder);
        Step(timeline, "Heal", 0.45f, 0.5f, o =>
        {
            o.AddComponent<AddHp>().addHp = HealShare;
            // A beat's freeze as he strikes the ground.
            o.AddComponent<SetEnemyInterrupt>().interruptTm = LandingFreeze;
            o.AddComponent<ShowEffects>().effects = [sparkle];
        });
        Step(timeline, "Dust", 0.4f, 0.95f, o =>
        {
            // Built where the leap took off, behind him; the listener carries it to his feet for the landing.
            o.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
            o.AddComponent<SetListenerMoveWithPlayer>();
            var thud = o.AddComponent<CameraShakeSet>();
            thud.cameraType = CameraShakeSet.CameraType.MainCamera;
            thud.cameraShakeType = CameraShakeType.VerticalShark;
            thud.shakeNowStrength = 0.3f;
            thud.nowAttenuation = 0.5f;
            thud.nowMinStrehgth = 0.08f;
            thud.durtion = 0.05f;
            Glow(o, new Color(0.9f, 0.8f, 0.6f, 0.35f), new Vector3(2.4f, 0.06f, 2.4f), new Vector3(0f, 0.05f, 0f));
        });
    }

    private static void TurnAbout(NormalSkill timeline)
    {
        // The camera closes in on him as he fades, and goes back to following as he rolls away.
        Step(timeline, "CloseIn", 0.05f, 0.1f, o =>
        {
            var look = o.AddComponent<SpecialAttackCameraLook>();
            look.addv3 = new Vector3(6f, 1.8f, 0.8f);
            look.goTm = 0.25f;
        });
        Step(timeline, "Back", 0.85f, 0.9f, o =>
        {
            var back = o.AddComponent<SpecialAttackCameraLook>();
            back.isMoveToPlayer = true;
            back.goTm = 0.3f;
        });
        Step(timeline, "FadeOut", 0.1f, 0.15f, o => o.AddComponent<SetPlayerVisible>().isShow = false);
        Step(timeline, "FadeIn", 0.1f, 0.15f, o =>
        {
            var back = o.AddComponent<SetPlayerVisible>();
            back.isShow = true;
            back.delay = 0.3f;
        });
        Step(timeline, "TurnAbout", 0.45f, 0.5f, o => o.AddComponent<SetPlayerSkillAutoChangeRotate>());
        // The back blow reaches past the skill's own swing, for whoever stood well behind him when he turned.
        Step(timeline, "BackBlow", 0.5f, 0.7f, o =>
        {
            o.Transform.LocalPosition = new Vector3(0f, 1f, 2.6f);
            var box = o.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(1.8f, 2f, 2.4f);
            var blow = o.AddComponent<BackAttackTrg>();
            blow.damage = BackBlowDamage;
            blow.vec = new Vector3(0f, 3f, 6f);
        });
        Step(timeline, "Roll", 0.95f, 1f, o => o.AddComponent<SetPlayerAnim>().stateType = PlayerStateType.RushAttack);
    }

    /// <summary>A pale streak behind the hero through the leap, tied to the skill: the landing, which cuts the skill's state short, puts it out.</summary>
    private static SceneObject Trail(Transform holder)
    {
        var o = new SceneObject("LeapTrail");
        o.Transform.SetParent(holder, false);
        Glow(o, new Color(0.75f, 0.9f, 1f, 0.3f), new Vector3(0.5f, 1.8f, 1.4f), new Vector3(0f, 1f, -0.6f));
        o.SetActive(false);
        return o;
    }

    /// <summary>Green motes around the hero as the landing heals him; they fade by themselves.</summary>
    private static SceneObject Sparkle(Transform holder)
    {
        var o = new SceneObject("HealSparkle");
        o.Transform.SetParent(holder, false);
        o.AddComponent<autoDestroy>().t = 0.6f;
        Glow(o, new Color(0.4f, 1f, 0.5f, 0.4f), new Vector3(1.2f, 2f, 1.2f), new Vector3(0f, 1f, 0f));
        o.SetActive(false);
        return o;
    }

    private static void Glow(SceneObject parent, Color color, Vector3 size, Vector3 at) => SkillStepKit.Glow(parent, color, size, at, unlit: true);


    private static void Step(NormalSkill timeline, string name, float start, float end, Action<SceneObject> build, bool autoHide = true, Transform? parent = null)
        => SkillStepKit.Add(timeline, name, start, end, build, autoHide, parent);
}
