using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Content.Prefabs;

/// <summary>The looks that ride on hero skills: the grab's lightning to the held enemy and the finishing skill's aura.</summary>
public static class SkillEffects
{
    public static readonly Color LightningColor = new(1f, 0.95f, 0.55f);
    public static readonly Color AuraColor = new(1f, 0.8f, 0.3f);

    /// <summary>How far the finishing aura sits ahead of the hero, on whichever side he faces.</summary>
    public static readonly Vector3 AuraAhead = new(0f, 1.1f, 0.8f);

    /// <summary>
    /// Makes a catch light throw a flickering line to its catch point of the held enemy. A short
    /// grab reach wants a small jag: 1.2 halved four times falls under 0.1, sixteen segments.
    /// </summary>
    public static void GrabLightning(SceneObject light, int pointId)
    {
        var line = light.AddComponent<LineRenderer>();
        line.StartWidth = 0.06f;
        line.EndWidth = 0.03f;
        line.StartColor = LightningColor;
        line.EndColor = Color.White.WithAlpha(0.8f);
        var bolt = light.AddComponent<UVChainLightning>();
        bolt.pointId = pointId;
        bolt.displacement = 1.2f;
        bolt.detail = 0.1f;
    }

    /// <summary>
    /// A gold swirl ahead of the hero for most of the finishing skill. It keeps its pace through the
    /// win close-up's slow motion and a pause, and follows the hero's facing.
    /// </summary>
    public static void FinishingAura(NormalSkill fatal)
    {
        var aura = new SceneObject("FatalAura");
        aura.Transform.SetParent(fatal.Transform, false);
        var ps = aura.AddComponent<ParticleSystem>();
        ps.RateOverTime = 60f;
        ps.Shape = EmitterShape.Sphere;
        ps.ShapeRadius = 0.6f;
        ps.StartSpeed = new ParticleRange(0.5f, 1.5f);
        ps.StartSize = new ParticleRange(0.08f, 0.16f);
        ps.StartLifetime = new ParticleRange(0.4f, 0.8f);
        ps.StartColor = AuraColor;
        ps.ColorOverLifetime = LifetimeGradient.FadeOut;
        aura.AddComponent<ParticleIgnoreTimeScale>();
        var mirror = aura.AddComponent<ParticleMirror>();
        mirror.isFollow = true;
        mirror.origanlPt = AuraAhead;
        mirror.leftPt = AuraAhead with { Z = -AuraAhead.Z };
        mirror.leftAngle = new Vector3(0f, 180f, 0f);
        aura.AddComponent<ParticleScaling>();
        aura.SetActive(false);
        var step = new NormalSkill.SkillStep { StartWithAnim = 0.05f, HideWithAnim = 0.9f, isAutoHide = true, skillStepTF = aura.Transform };
        fatal.SkillSteps = fatal.SkillSteps.Append(step).OrderBy(s => s.StartWithAnim).ToArray();
    }
}
