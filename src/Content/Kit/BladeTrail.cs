using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Kit;

/// <summary>
/// The smear behind a blade: its trail emits only while the blade's tip moves faster than a walk,
/// so swings and skills leave a ribbon and running does not.
/// </summary>
public sealed class BladeTrail : Behaviour
{
    /// <summary>Tip speed, in units a second, above which the blade smears.</summary>
    public float swingSpeed = 6f;

    public TrailRenderer? trail;

    private Vector3 last;
    private bool placed;

    protected override void OnEnable() => placed = false;

    protected override void LateUpdate()
    {
        if (trail == null) return;
        var here = Transform.Position;
        float dt = World.Time.DeltaTime;
        trail.Emitting = placed && dt > 0 && Vector3.Distance(here, last) / dt > swingSpeed;
        last = here;
        placed = true;
    }

    /// <summary>A trail at the blade's tip in its edge colour, fading out behind.</summary>
    public static BladeTrail AddTo(Transform tip, Color edge, float width)
    {
        var trail = tip.SceneObject.AddComponent<TrailRenderer>();
        trail.Time = 0.14f;
        trail.StartWidth = width;
        trail.EndWidth = 0f;
        trail.StartColor = edge.WithAlpha(0.9f);
        trail.EndColor = edge.WithAlpha(0f);
        trail.MinVertexDistance = 0.05f;
        trail.Emitting = false;
        var smear = tip.SceneObject.AddComponent<BladeTrail>();
        smear.trail = trail;
        return smear;
    }
}
