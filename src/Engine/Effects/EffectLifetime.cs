using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// Ends an effect by itself: after <see cref="Lifetime"/> seconds of showing (when above zero), or once
/// every particle system below it is dead (when <see cref="UntilParticlesDead"/>). Ending switches off
/// or destroys <see cref="Target"/> (its own object when none). The count restarts each time it is shown.
/// </summary>
public sealed class EffectLifetime : Behaviour
{
    private float shown;

    public float Lifetime { get; set; }
    public bool UntilParticlesDead { get; set; } = true;
    public EffectEnd End { get; set; } = EffectEnd.Deactivate;
    public bool UnscaledTime { get; set; }
    public SceneObject? Target { get; set; }

    protected internal override void OnEnable() => shown = 0;

    protected internal override void Update()
    {
        shown += UnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime;
        bool timeUp = Lifetime > 0 && shown >= Lifetime;
        bool dead = UntilParticlesDead && !AnyParticlesAlive();
        if (timeUp || dead) Finish();
    }

    private bool AnyParticlesAlive()
    {
        foreach (var ps in SceneObject.GetComponentsInChildren<ParticleSystem>())
            if (ps.IsAlive(withChildren: false)) return true;
        return false;
    }

    private void Finish()
    {
        var target = Target ?? SceneObject;
        if (End == EffectEnd.Destroy) World.Destroy(target);
        else target.SetActive(false);
    }
}
