/*
 * Exercises ParticleSystem through its life cycle: steady and burst emission, stopping, clearing,
 * simulating ahead, hiding, child systems, simulation space and random numbers. Tests open a
 * TestWorld first, build systems with Emitter, then step frames and compare particle counts or
 * positions. Expected counts come from rate, lifetime and burst times at about 1/60 s per step,
 * with ranges where a frame boundary may shift the result by a particle.
 */
using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Effects;

public class ParticleSystemTests
{
    /// <summary>
    /// With no arguments the system emits nothing. Looping and Duration keep their defaults, so a
    /// test that needs a single cycle must set both itself.
    /// </summary>
    private static ParticleSystem Emitter(float rate = 0, float lifetime = 1, params ParticleBurst[] bursts)
    {
        var ps = new SceneObject("fx").AddComponent<ParticleSystem>();
        ps.RateOverTime = rate;
        ps.StartLifetime = lifetime;
        ps.Bursts.AddRange(bursts);
        return ps;
    }

    [Fact]
    public void SteadyRateKeepsRateTimesLifetimeAlive()
    {
        using var t = new TestWorld();
        var ps = Emitter(rate: 20, lifetime: 0.5f);
        t.Step(30);
        // 20 per second times 0.5 s of life gives 10 alive; one either way covers where births and
        // deaths fall within a frame.
        Assert.InRange(ps.ParticleCount, 9, 11);
        t.Step(120);
        Assert.InRange(ps.ParticleCount, 9, 11);
        Assert.True(ps.IsPlaying);
    }

    [Fact]
    public void BurstOnceThenDeadAfterItsLifetime()
    {
        using var t = new TestWorld();
        var ps = Emitter(lifetime: 0.5f, bursts: new ParticleBurst(0, 30));
        ps.Looping = false;
        ps.Duration = 0.25f;
        t.Step();
        Assert.Equal(30, ps.ParticleCount);
        t.Step(20);
        // After 21 steps, about 0.35 s, the 0.25 s cycle is over but the particles have not
        // reached 0.5 s. Emission has ended while the system still counts as alive; 16 steps later
        // it is dead and stopped.
        Assert.Equal(30, ps.ParticleCount);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsAlive());
        t.Step(15);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());
        Assert.True(ps.IsStopped);
    }

    [Fact]
    public void LoopingBurstsRepeatEveryCycleAndMaxParticlesCaps()
    {
        using var t = new TestWorld();
        var ps = Emitter(lifetime: 10, bursts: new ParticleBurst(0.1f, 4));
        ps.Duration = 0.5f;
        t.Step(60);
        // One second holds the bursts at 0.1 s and 0.6 s, 2 * 4 = 8; the next is due at 1.1 s. The
        // 10 s lifetime keeps earlier ones from dying during the test.
        Assert.Equal(8, ps.ParticleCount);
        // The third burst would make 12, so only two of its four particles fit under the cap, and
        // later bursts find no room.
        ps.MaxParticles = 10;
        t.Step(120);
        Assert.Equal(10, ps.ParticleCount);
    }

    [Fact]
    public void StopLetsParticlesPlayOutClearEmptiesAtOnce()
    {
        using var t = new TestWorld();
        var ps = Emitter(rate: 30, lifetime: 1);
        t.Step(30);
        int before = ps.ParticleCount;
        ps.Stop();
        t.Step();
        // Nothing may be born after Stop, so the earlier count is the upper bound.
        Assert.InRange(ps.ParticleCount, before - 2, before);
        Assert.True(ps.IsAlive());
        // Longer than the 1 s lifetime, so even the last particle born before Stop has died.
        t.Step(61);
        Assert.False(ps.IsAlive());

        ps.Play();
        t.Step(30);
        Assert.True(ps.ParticleCount > 0);
        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
        t.Step(10);
        Assert.True(ps.ParticleCount > 0); // clearing does not stop emission
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsStopped);
    }

    [Fact]
    public void SimulateInOneGoMatchesFramesAndLeavesItPaused()
    {
        using var t = new TestWorld();
        var stepped = Emitter(rate: 10, lifetime: 1);
        var jumped = Emitter(rate: 10, lifetime: 1);
        jumped.PlayOnEnable = false;
        // Stopped before any stepping, so the 180 frames advance only the other system and this
        // one gets its particles from Simulate alone.
        jumped.Stop(clear: true);
        t.Step(180);
        jumped.Simulate(3f);
        // Three seconds in one call must leave about as many particles as 180 single frames, so
        // births and deaths inside the jump have to be accounted for.
        Assert.InRange(jumped.ParticleCount, stepped.ParticleCount - 1, stepped.ParticleCount + 1);
        Assert.True(jumped.IsPaused);
        int held = jumped.ParticleCount;
        t.Step(120);
        Assert.Equal(held, jumped.ParticleCount);

        // Without restart it moves on from where it is, even at time scale 0.
        t.World.Time.TimeScale = 0;
        Assert.Equal(3f, jumped.Time, 3);
        // Continues from 3 s to 3.5 s; with a restart the clock would read 0.5.
        jumped.Simulate(0.5f, restart: false);
        Assert.Equal(3.5f, jumped.Time, 3);
        Assert.True(jumped.IsPaused);
        jumped.Play();
        Assert.True(jumped.IsPlaying);
    }

    [Fact]
    public void TimeScaleZeroFreezesParticles()
    {
        using var t = new TestWorld();
        var ps = Emitter(rate: 10, lifetime: 1);
        t.Step(30);
        // ToArray takes a snapshot, so the later comparison is against the ages at the moment of
        // freezing.
        var ages = ps.Particles.Select(p => p.Age).ToArray();
        t.World.Time.TimeScale = 0;
        t.Step(30);
        Assert.Equal(ages, ps.Particles.Select(p => p.Age).ToArray());
    }

    [Fact]
    public void AliveCountsChildSystemsWhenAsked()
    {
        using var t = new TestWorld();
        var parent = Emitter(lifetime: 0.1f, bursts: new ParticleBurst(0, 1));
        parent.Looping = false;
        parent.Duration = 0.05f;
        var child = Emitter(lifetime: 5, bursts: new ParticleBurst(0, 1));
        child.Looping = false;
        child.Duration = 0.05f;
        child.Transform.SetParent(parent.Transform, false);
        // About 0.5 s: the parent's 0.1 s particle is gone while the child's has most of its 5 s
        // left, so the two IsAlive calls must differ.
        t.Step(30);
        Assert.False(parent.IsAlive(withChildren: false));
        Assert.True(parent.IsAlive());

        // Stop and Play on the parent reach the child too; otherwise the child's particle would
        // keep the parent alive here.
        parent.Stop(clear: true);
        Assert.False(parent.IsAlive());
        parent.Play();
        Assert.True(child.IsPlaying);
    }

    [Fact]
    public void HidingClearsAndShowingPlaysAgain()
    {
        using var t = new TestWorld();
        var ps = Emitter(lifetime: 1, bursts: new ParticleBurst(0, 5));
        ps.Looping = false;
        ps.Duration = 0.1f;
        t.Step(90);
        Assert.False(ps.IsAlive());
        // The first burst has already died, so the five particles seen after the next step can
        // only come from a fresh play triggered by showing the object.
        ps.SceneObject.SetActive(false);
        ps.SceneObject.SetActive(true);
        t.Step();
        Assert.Equal(5, ps.ParticleCount);
        ps.SceneObject.SetActive(false);
        Assert.Equal(0, ps.ParticleCount);

        var quiet = Emitter(rate: 10);
        quiet.PlayOnEnable = false;
        // The component was added before PlayOnEnable was cleared, so the object is hidden and
        // shown again to make enabling happen under the new value.
        quiet.SceneObject.SetActive(false);
        quiet.SceneObject.SetActive(true);
        t.Step(30);
        Assert.Equal(0, quiet.ParticleCount);
    }

    [Fact]
    public void LocalParticlesFollowTheEmitterWorldOnesStayAndGravityPulls()
    {
        using var t = new TestWorld();
        Vector3 Spawned(ParticleSystem ps) => ps.WorldPositionOf(0);
        var local = Emitter(lifetime: 5, bursts: new ParticleBurst(0, 1));
        var world = Emitter(lifetime: 5, bursts: new ParticleBurst(0, 1));
        foreach (var ps in new[] { local, world })
        {
            // No speed and a point shape leave each particle at the emitter's origin, so any
            // offset measured below comes from the simulation space or gravity.
            ps.StartSpeed = 0;
            ps.Shape = EmitterShape.Point;
        }
        world.SimulationSpace = SimulationSpace.World;
        t.Step();
        local.Transform.Position = new Vector3(0, 0, 5);
        world.Transform.Position = new Vector3(0, 0, 5);
        t.Step();
        Assert.Equal(5, Spawned(local).Z, 4);
        Assert.Equal(0, Spawned(world).Z, 4);

        // No step follows, so the drop must be worked out from the current modifier and the
        // particle's whole age, as 0.5 * g * age², and not added up frame by frame.
        world.GravityModifier = 1;
        float age = world.Particles[0].Age;
        Assert.Equal(-0.5f * 9.81f * age * age, Spawned(world).Y, 3);
    }

    [Fact]
    public void EmittingDrawsFromTheLooksOwnStreamAndLeavesTheGamesRandomNumbersAsTheyWere()
    {
        // Returns the next five numbers of the game's own random stream after three frames in a
        // seeded world. If emitting forty sparks drew from that stream, the values would be
        // shifted against the run without sparks.
        float[] GameDraws(int sparks)
        {
            using var t = new TestWorld(seed: 7);
            if (sparks > 0) Emitter(lifetime: 1f, bursts: new ParticleBurst(0, sparks));
            t.Step(3);
            return Enumerable.Range(0, 5).Select(_ => t.World.Random.Value).ToArray();
        }

        Assert.Equal(GameDraws(0), GameDraws(40));

        // Seeded, the looks repeat too.
        Vector3[] Sparks()
        {
            using var t = new TestWorld(seed: 7);
            var ps = Emitter(lifetime: 1f, bursts: new ParticleBurst(0, 5));
            t.Step();
            return ps.Particles.Select(p => p.Velocity).ToArray();
        }

        Assert.Equal(Sparks(), Sparks());
    }
}
