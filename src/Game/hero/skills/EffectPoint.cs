using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>An effect cue of an animation: templates spawned at the hero and scene objects switched on.</summary>
public sealed class EffectPoint
{
    public float animaPoint;
    public Template[] effectIns = Array.Empty<Template>();
    public SceneObject[] effectShow = Array.Empty<SceneObject>();
}
