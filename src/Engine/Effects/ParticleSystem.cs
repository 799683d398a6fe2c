using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Effects;

/// <summary>
/// Emits particles over a cycle of <see cref="Duration"/> seconds: <see cref="RateOverTime"/> per second
/// plus <see cref="Bursts"/>, each living its start lifetime, flying at its start speed from the
/// <see cref="Shape"/>, pulled by gravity, its size and colour changing over its life. Advances by the
/// frame's game time after late update. Operations that take <c>withChildren</c> act on every
/// particle system in the object's hierarchy.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const float Gravity = 9.81f;

    private List<Particle> particles = new();
    private State state = State.Stopped;
    private bool emitting;
    private float emitAccumulator;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;

    /// <summary>Restarts each time the object is shown.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public ParticleRange StartLifetime { get; set; } = 5f;
    public ParticleRange StartSpeed { get; set; } = 5f;
    public ParticleRange StartSize { get; set; } = 1f;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the pull of 9.81 units/s² down.</summary>
    public float GravityModifier { get; set; }

    public int MaxParticles { get; set; } = 1000;
    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; set; } = new();

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;
    public float ShapeRadius { get; set; } = 1f;

    /// <summary>Degrees from +z within which cone particles fly.</summary>
    public float ConeAngle { get; set; } = 25f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    public LifetimeCurve SizeOverLifetime { get; set; } = LifetimeCurve.Constant;
    public LifetimeGradient ColorOverLifetime { get; set; } = LifetimeGradient.Constant;
    public ParticleLook RenderAs { get; set; } = ParticleLook.Quad;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }

    public int ParticleCount => particles.Count;
    public IReadOnlyList<Particle> Particles => particles;

    public bool IsPlaying => state == State.Playing;
    public bool IsPaused => state == State.Paused;
    public bool IsStopped => state == State.Stopped;
    public bool IsEmitting => emitting && state != State.Stopped;

    protected override Shader DefaultShader => Shader.Additive;

    public override bool IsTransparent => true;

    /// <summary>Starts emitting from the beginning of a cycle, or resumes a paused system where it was.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren)) ps.PlaySelf();
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var ps in Targets(withChildren)) ps.StopSelf(clear);
    }

    public void Pause(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren))
            if (ps.state == State.Playing) ps.state = State.Paused;
    }

    /// <summary>Removes every live particle; emission goes on.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren))
        {
            ps.particles.Clear();
            if (!ps.emitting) ps.state = State.Stopped;
        }
    }

    /// <summary>
    /// Advances by <paramref name="seconds"/> at once, whatever the time scale, from the start when
    /// <paramref name="restart"/>, else from where it is; the system is left paused (Play resumes it).
    /// </summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true)
    {
        foreach (var ps in Targets(withChildren))
        {
            if (restart) ps.ResetCycle(clear: true);
            else if (ps.state == State.Stopped && ps.particles.Count == 0) ps.ResetCycle(clear: false);
            ps.Step(Math.Max(0f, seconds));
            if (ps.emitting || ps.particles.Count > 0) ps.state = State.Paused;
        }
    }

    /// <summary>Still emitting or with particles alive (in any child system too, when asked).</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren))
            if (ps.particles.Count > 0 || ps.IsEmitting) return true;
        return false;
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++) Spawn(0f);
    }

    protected internal override void Awake() => World.GetSystem<EffectsSystem>();

    protected internal override void OnEnable()
    {
        if (!PlayOnEnable) return;
        ResetCycle(clear: true);
    }

    protected internal override void OnDisable()
    {
        particles.Clear();
        emitting = false;
        state = State.Stopped;
    }

    /// <summary>The frame's step; paused and stopped systems stand still.</summary>
    internal void Advance(float dt)
    {
        if (state == State.Playing) Step(dt);
    }

    private IEnumerable<ParticleSystem> Targets(bool withChildren)
        => withChildren ? SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true) : new[] { this };

    private void PlaySelf()
    {
        if (state == State.Paused)
        {
            state = State.Playing;
            return;
        }
        if (state == State.Playing && emitting) return;
        ResetCycle(clear: false);
    }

    private void StopSelf(bool clear)
    {
        emitting = false;
        if (clear) particles.Clear();
        state = particles.Count > 0 ? State.Playing : State.Stopped;
    }

    private void ResetCycle(bool clear)
    {
        if (clear) particles.Clear();
        Time = 0;
        emitAccumulator = 0;
        emitting = true;
        state = State.Playing;
    }

    private void Step(float dt)
    {
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) particles.RemoveAt(i);
            else particles[i] = p;
        }
        if (emitting) Emit(dt);
        if (!emitting && particles.Count == 0) state = State.Stopped;
    }

    /// <summary>Emission over the step, cycle by cycle; each particle is born at its own moment and aged to the step's end.</summary>
    private void Emit(float dt)
    {
        if (dt <= 0) return;
        float duration = MathF.Max(Duration, 0.01f);
        float consumed = 0;
        while (consumed < dt)
        {
            float segment = MathF.Min(dt - consumed, duration - Time);
            float t0 = Time;
            foreach (var b in Bursts)
                if (b.Time >= t0 && b.Time < t0 + segment)
                    for (int i = 0; i < b.Count; i++) Spawn(dt - consumed - (b.Time - t0));
            if (RateOverTime > 0)
            {
                float before = emitAccumulator;
                emitAccumulator += RateOverTime * segment;
                for (int k = (int)MathF.Floor(before) + 1; k <= (int)MathF.Floor(emitAccumulator); k++)
                    Spawn(dt - consumed - (k - before) / RateOverTime);
            }
            consumed += segment;
            Time = t0 + segment;
            if (Time >= duration)
            {
                if (!Looping)
                {
                    emitting = false;
                    return;
                }
                Time = 0;
                emitAccumulator -= MathF.Floor(emitAccumulator);
            }
        }
    }

    private void Spawn(float age)
    {
        if (particles.Count >= MaxParticles) return;
        var random = World.EffectsRandom;
        float lifetime = StartLifetime.Pick(random);
        if (age >= lifetime || lifetime <= 0) return;
        var (position, direction) = ShapePoint(random);
        var velocity = direction * StartSpeed.Pick(random);
        if (SimulationSpace == SimulationSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Transform.TransformDirection(velocity);
        }
        particles.Add(new Particle(position, velocity, Math.Max(0f, age), lifetime, StartSize.Pick(random), StartColor));
    }

    private (Vector3 Position, Vector3 Direction) ShapePoint(Randomness.RandomSource random)
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var d = RandomDirection(random);
                return (d * ShapeRadius * random.Value, d);
            case EmitterShape.Cone:
                float around = random.Value * MathF.Tau;
                float r = ShapeRadius * MathF.Sqrt(random.Value);
                float tilt = ConeAngle * MathX.Deg2Rad * MathF.Sqrt(random.Value);
                var dir = new Vector3(MathF.Sin(tilt) * MathF.Cos(around), MathF.Sin(tilt) * MathF.Sin(around), MathF.Cos(tilt));
                return (new Vector3(r * MathF.Cos(around), r * MathF.Sin(around), 0), dir);
            case EmitterShape.Box:
                var p = new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f) * BoxSize;
                return (p, Vector3.UnitZ);
            default:
                return (Vector3.Zero, RandomDirection(random));
        }
    }

    private static Vector3 RandomDirection(Randomness.RandomSource random)
    {
        float z = random.Value * 2 - 1;
        float a = random.Value * MathF.Tau;
        float s = MathF.Sqrt(1 - z * z);
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }

    /// <summary>Gravity in the simulation space.</summary>
    private Vector3 GravityVector()
    {
        var down = new Vector3(0, -Gravity * GravityModifier, 0);
        return SimulationSpace == SimulationSpace.World ? down : Transform.InverseTransformDirection(down);
    }

    /// <summary>Where a live particle is now, in world space.</summary>
    public Vector3 WorldPositionOf(int index)
    {
        var p = particles[index].PositionUnder(GravityVector());
        return SimulationSpace == SimulationSpace.World ? p : Transform.TransformPoint(p);
    }

    internal override void Draw(in RenderContext context)
    {
        if (particles.Count == 0) return;
        var look = LookOf();
        var buffer = EffectGeometry.Begin();
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            float t = p.NormalizedAge;
            float size = p.StartSize * SizeOverLifetime.Evaluate(t);
            var color = p.StartColor * ColorOverLifetime.Evaluate(t) * look.Color;
            var at = WorldPositionOf(i);
            if (RenderAs == ParticleLook.Cube) EffectGeometry.Cube(buffer, at, size, color);
            else EffectGeometry.Quad(buffer, at, new Vector2(size, size), context.CameraRotation, color);
        }
        EffectGeometry.Flush(context, look.Blend);
    }

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        particles = new List<Particle>();
        Bursts = new List<ParticleBurst>(Bursts);
        state = State.Stopped;
        emitting = false;
    }
}
