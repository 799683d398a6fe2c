/*
 * Checks when EffectLifetime ends an effect: once its particles have died, or after a fixed time,
 * by hiding or destroying the object or by hiding another target. Each test opens a TestWorld,
 * builds a one-burst effect through BurstEffect, then steps frames to either side of the expected
 * end. The step counts fit frames of about 1/60 s.
 */
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Effects;

public class EffectLifetimeTests
{
    /// <summary>
    /// Emits ten particles once and no more, so the lifetime argument alone decides when the last
    /// one dies.
    /// </summary>
    private static SceneObject BurstEffect(float lifetime)
    {
        var o = new SceneObject("hit");
        var ps = o.AddComponent<ParticleSystem>();
        ps.RateOverTime = 0;
        ps.Looping = false;
        ps.Duration = 0.1f;
        ps.StartLifetime = lifetime;
        ps.Bursts.Add(new ParticleBurst(0, 10));
        o.AddComponent<EffectLifetime>();
        return o;
    }

    [Fact]
    public void PooledEffectHidesWhenItsParticlesAreDeadAndPlaysAgainWhenShown()
    {
        using var t = new TestWorld();
        var fx = BurstEffect(0.5f);
        // Twenty steps are about 0.33 s, inside the 0.5 s particle life; forty are about 0.67 s,
        // past it.
        t.Step(20);
        Assert.True(fx.ActiveSelf);
        t.Step(20);
        Assert.False(fx.ActiveSelf);
        Assert.False(fx.IsDestroyed);

        fx.SetActive(true);
        t.Step();
        Assert.True(fx.ActiveSelf);
        Assert.Equal(10, fx.GetComponent<ParticleSystem>()!.ParticleCount);
    }

    [Fact]
    public void AFixedLifetimeEndsTheEffectEvenWhileParticlesLive()
    {
        using var t = new TestWorld();
        var fx = BurstEffect(10f);
        var end = fx.GetComponent<EffectLifetime>()!;
        // The particles live 10 s, so only this limit can end the effect between step 25 (about
        // 0.42 s) and step 35 (about 0.58 s).
        end.Lifetime = 0.5f;
        end.End = EffectEnd.Destroy;
        t.Step(25);
        Assert.False(fx.IsDestroyed);
        t.Step(10);
        Assert.True(fx.IsDestroyed);
    }

    [Fact]
    public void HidesItsTargetAndCountsRealTimeWhenAsked()
    {
        using var t = new TestWorld();
        var holder = new SceneObject("holder");
        var fx = BurstEffect(10f);
        fx.Transform.SetParent(holder.Transform, false);
        var end = fx.GetComponent<EffectLifetime>()!;
        end.UntilParticlesDead = false;
        end.Lifetime = 0.5f;
        end.UnscaledTime = true;
        end.Target = holder;
        // Scaled time now stands still, so the 0.5 s can only run out on unscaled time.
        t.World.Time.TimeScale = 0;
        t.Step(35);
        Assert.False(holder.ActiveSelf);
        // Hiding the parent leaves the child's own flag set, which shows that the target was
        // switched off and not the effect.
        Assert.True(fx.ActiveSelf);
    }
}
