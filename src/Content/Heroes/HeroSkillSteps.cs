using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Content.Prefabs;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// The steps that make skills travel and take hold of enemies: every dash moves, the starting hero's
/// dash gathers enemies in a vortex and its first skill grabs; the others spread a black hole, a kick
/// combo, a catching finisher, shockwaves and a flying wave over the roster.
/// </summary>
public static class HeroSkillSteps
{
    public static void Build(Player hero, Transform holder, HeroKit kit)
    {
        if (hero.playerRushAttack is { } rush) Dash(rush);
        switch (kit.Id)
        {
            case RolesId.VreKal:
                hero.adsorbSkillObj = Vortex(hero.playerRushAttack!);
                Grab(hero, hero.skills[0]);
                break;
            case RolesId.RoVesh:
                CatchingFinisher(hero.KOSkills[0].normalSkill!);
                Shockwave(hero.skills[1].MidSkill!, 1, 3.2f, new Vector3(0f, 6f, 8f));
                break;
            // Skill 2 is the third skill's leap (HeroThirdSkills), so the black hole and the shockwave ride
            // the first two.
            case RolesId.Vyrnak:
            case RolesId.AnYingVyrnak:
                BlackHole(hero.skills[0].MidSkill!, 0);
                KickCombo(hero, holder, hero.skills[1].MidSkill!);
                break;
            case RolesId.GoldVreKal:
                Shockwave(hero.skills[1].MidSkill!, 1, 3.5f, new Vector3(0f, 4f, 7f));
                break;
            case RolesId.KolVen:
                FlyingWave(hero.skills[1].MidSkill!, 1);
                break;
        }
    }

    /// <summary>The dash travels about four units at an even speed.</summary>
    private static void Dash(NormalSkill rush)
        => AddStep(rush, "Move", 0.02f, 0.9f, o => o.AddComponent<SkillMove>().movePoint = new MovePoint { isConstSpeed = true, force = new Vector3(0f, 0f, 12f) });

    /// <summary>A vortex in front of the dash: whoever it sweeps up rides along, lifted, and is flung at its end.</summary>
    private static AdsorbSkill Vortex(NormalSkill rush)
    {
        AdsorbSkill? vortex = null;
        AddStep(rush, "Vortex", 0.05f, 0.92f, o =>
        {
            o.Transform.LocalPosition = new Vector3(0f, 1.3f, 1.1f);
            var box = o.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(2.4f, 2.4f, 1.8f);
            vortex = o.AddComponent<AdsorbSkill>();
            vortex.endAnimaEnd = 0.9f;
            vortex.minAdsorptionForceY = 6f;
            vortex.maxAdsorptionForceY = 9f;
            vortex.minAdsorptionForceZ = 6f;
            vortex.maxAdsorptionForceZ = 10f;
            Glow(o, new Color(0.55f, 0.85f, 1f, 0.35f), new Vector3(1.3f, 1.3f, 1.3f));
        });
        return vortex!;
    }

    /// <summary>The first skill's wind-up seizes the nearest enemy in front; its middle strikes it node by node.</summary>
    private static void Grab(Player hero, CommonSkill skill)
    {
        hero.catchLightingTfs = Enumerable.Range(0, 2).Select(i =>
        {
            var light = Glow(hero.SceneObject, new Color(1f, 0.9f, 0.4f), new Vector3(0.18f, 0.18f, 0.18f));
            light.Transform.LocalPosition = new Vector3(i == 0 ? 0.25f : -0.25f, 1.2f, 0.5f);
            SkillEffects.GrabLightning(light, i);
            light.SetActive(false);
            return light.Transform;
        }).ToArray();
        if (skill.PreSkill is { } pre)
        {
            pre.isCatchSkill = true;
            AddStep(pre, "Catch", 0.4f, 0.5f, o => o.AddComponent<CatchSkillAttack>().catchRadius = 2.4f);
            AddStep(pre, "CatchLight", 0.45f, 0.55f, o => o.AddComponent<SetCatchLight>().isShow = true);
            AddStep(pre, "Hold", 0.5f, 0.6f, o => o.AddComponent<SetEnemyCatch>());
        }
        if (skill.MidSkill is not { } mid) return;
        // After the middle's own swings, so the table's pairs still fall on them in step order.
        CatchNodes(mid, (0.86f, HurtType.NormalHurt, new Vector3(0f, 1f, 1f)), (0.9f, HurtType.FatalCatchedHurt, new Vector3(0f, 8f, 9f)));
        AddStep(mid, "LightOff", 0.92f, 0.98f, o => o.AddComponent<SetCatchLight>());
    }

    /// <summary>The finisher seizes the enemy ahead, frames it with its own camera and throws it with its last node.</summary>
    private static void CatchingFinisher(NormalSkill fatal)
    {
        AddStep(fatal, "Catch", 0.05f, 0.1f, o => o.AddComponent<CatchSkillAttack>().catchRadius = 3f);
        AddStep(fatal, "Hold", 0.1f, 0.15f, o => o.AddComponent<SetEnemyCatch>());
        CatchNodes(fatal, (0.3f, HurtType.NormalHurt, new Vector3(0f, 1f, 1f)), (0.5f, HurtType.NormalHurt, new Vector3(0f, 1f, 1f)),
            (0.8f, HurtType.FatalCatchedHurt, new Vector3(0f, 10f, 12f)));
        AddStep(fatal, "Camera", 0.08f, 0.95f, o =>
        {
            var adjust = new SceneObject("Adjust");
            adjust.Transform.SetParent(o.Transform, false);
            adjust.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
            var reference = new SceneObject("Reference");
            reference.Transform.SetParent(adjust.Transform, false);
            reference.Transform.LocalPosition = new Vector3(7f, 2.2f, 0.5f);
            reference.Transform.LocalRotation = MathX.LookRotation(new Vector3(-1f, -0.12f, 0f));
            var camera = new SceneObject("SkillCamera");
            camera.Transform.SetParent(adjust.Transform, false);
            var view = camera.AddComponent<Camera>();
            view.FieldOfView = 45f;
            var shot = o.AddComponent<SkillCameraChangeRotate>();
            shot.adjustTF = adjust.Transform;
            shot.cameraA = view;
            shot.canZhao = reference.Transform;
        });
    }

    private static void CatchNodes(NormalSkill timeline, params (float Start, HurtType Hurt, Vector3 Force)[] nodes)
    {
        for (int i = 0; i < nodes.Length; i++)
        {
            var (start, hurt, force) = nodes[i];
            int node = i;
            AddStep(timeline, "Node" + i, start, start + 0.02f, o => o.AddComponent<SetCatchEnemyDamage>().animaPoint = new AnimaPoint
            {
                nodeId = node, AttackArgument = 1.5f, Value = 20f, hurtType = hurt, force = force,
            });
        }
    }

    /// <summary>A ring of force around the hero that throws every enemy in reach away from it.</summary>
    private static void Shockwave(NormalSkill timeline, int skillIndex, float radius, Vector3 force)
        => AddStep(timeline, "Shockwave", 0.45f, 0.55f, o =>
        {
            var wave = o.AddComponent<DistanceAttack>();
            wave.selfType = SelfType.Player;
            wave.IsSkill = true;
            wave.CurSkillId = skillIndex;
            wave.damagePoint = new AnimaPoint
            {
                nodeId = 0, damageR = radius, isAttackRound = true, isForceAround = true, force = force,
                AttackArgument = 2f, Value = 25f, hurtType = HurtType.FlyHurt, isSkill = true,
            };
            var ring = Glow(o, new Color(1f, 0.75f, 0.3f, 0.4f), new Vector3(radius * 2f, 0.1f, radius * 2f));
            ring.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        });

    /// <summary>A hole ahead of the hero that draws in every enemy around it for a moment, then lets them fall.</summary>
    private static void BlackHole(NormalSkill timeline, int skillIndex)
    {
        AddStep(timeline, "BlackHole", 0.1f, 0.95f, o =>
        {
            o.Transform.LocalPosition = new Vector3(0f, 1f, 2.5f);
            var hole = o.AddComponent<BlackAttractSkill>();
            hole.skillIndex = skillIndex;
            hole.DelayAttractTime = 0.05f;
            hole.AttractEndTime = 0.6f;
            hole.attractDistance = 4f;
            hole.DamagePoints = Enumerable.Range(0, 4).Select(i => new AnimaPoint { nodeId = i, AttackArgument = 0.8f, Value = 15f }).ToList();
            Glow(o, new Color(0.2f, 0.05f, 0.35f, 0.6f), new Vector3(0.9f, 0.9f, 0.9f));
        });
        // As the draw lets go the hole collapses into a vortex that outlives the skill.
        AddStep(timeline, "Vortex", 0.6f, 0.65f, o =>
        {
            var launcher = o.AddComponent<ColliderAttack>();
            launcher.selfType = SelfType.Player;
            launcher.attackCollidersIns = new[] { HeroBlackHole.Template };
        });
    }

    /// <summary>The kick combo: the skill hops onto the weakest enemy, each kick strikes it and hops again until enough kicks have landed.</summary>
    private static void KickCombo(Player hero, Transform holder, NormalSkill opener)
    {
        AddStep(opener, "MoveToTarget", 0.15f, 0.25f, o => o.AddComponent<MoveToTarget>());
        var special = new SceneObject("SpecialSkill");
        special.Transform.SetParent(holder, false);
        var timeline = special.AddComponent<NormalSkill>();
        timeline.gravityAnimatime = 2f;
        timeline.SkillAnimSpeed = Engine.Animation.Curve.Constant(0f, 1f, 1f);
        AddStep(timeline, "Kick", 0.4f, 0.6f, o =>
        {
            var kick = new SceneObject("KickHit");
            kick.Transform.SetParent(o.Transform, false);
            kick.SetActive(false);
            kick.AddComponent<KickAttack>();
            var launcher = o.AddComponent<ColliderAttack>();
            launcher.selfType = SelfType.Player;
            launcher.IsSkill = true;
            launcher.CurSkillId = 1;
            launcher.damagePoint = new AnimaPoint { AttackArgument = 0.9f, Value = 15f, force = new Vector3(0f, 3f, 1f), hurtType = HurtType.InFlyHurt, isSkill = true };
            launcher.attackColliders = new[] { kick };
        });
        AddStep(timeline, "NextKick", 0.85f, 0.95f, o => o.AddComponent<BatterSkill>());
        special.SetActive(false);
        hero.specialSkill = timeline;
    }

    /// <summary>A wave thrown ahead along the lane that strikes every enemy it passes through.</summary>
    private static void FlyingWave(NormalSkill timeline, int skillIndex)
    {
        var template = new Template("Prefab/Effect/SkillWave" + skillIndex, () =>
        {
            var wave = new SceneObject("SkillWave");
            var box = wave.AddComponent<BoxCollider>();
            box.Size = new Vector3(1.6f, 1.8f, 0.8f);
            box.Center = new Vector3(0f, 0.9f, 0f);
            var effect = wave.AddComponent<EffectCollider>();
            effect.selfType = EffectCollider.SelfType.Player;
            effect.attackMode = EffectCollider.AttackMode.Collider;
            effect.isPenetrateTarget = true;
            effect.isHorizontal = true;
            effect.speed = 9f;
            effect.autoDestroyDelayTime = 1.2f;
            effect.IsSkill = true;
            effect.CurSkillId = skillIndex;
            var look = Glow(wave, new Color(0.6f, 1f, 1f, 0.5f), new Vector3(0.3f, 1.6f, 0.6f));
            look.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
            return wave;
        });
        AddStep(timeline, "Wave", 0.4f, 0.6f, o =>
        {
            var launcher = o.AddComponent<ColliderAttack>();
            launcher.selfType = SelfType.Player;
            launcher.damagePoint = new AnimaPoint { AttackArgument = 1.4f, Value = 30f, force = new Vector3(0f, 3f, 5f), hurtType = HurtType.FlyHurt };
            launcher.attackCollidersIns = new[] { template };
        });
    }

    private static SceneObject Glow(SceneObject parent, Color color, Vector3 size) => SkillStepKit.Glow(parent, color, size);


    private static void AddStep(NormalSkill timeline, string name, float start, float end, Action<SceneObject> build)
        => SkillStepKit.Add(timeline, name, start, end, build);
}
