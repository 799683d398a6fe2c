/*
 * Moves a transform through time-sorted local keys. Evaluate writes the pose that Sample works
 * out, and Sample needs only a key list and a time, with no track or target.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Sequencer;

/// <summary>Moves a transform through local keys, linearly between them, holding the first and last.</summary>
public sealed class TransformTrack : TimelineTrack
{
    private readonly List<TransformKey> keys = new();

    public TransformTrack(Transform target) => Target = target;

    public Transform Target { get; }

    public TransformTrack Key(float time, Vector3 position, Vector3 euler)
    {
        keys.Add(new TransformKey(time, position, euler));
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public override float Duration => keys.Count == 0 ? 0f : keys[^1].Time;

    internal override void Evaluate(float previous, float time, bool jump)
    {
        // KeyPair reads the first key unconditionally, so an empty list must leave here.
        if (keys.Count == 0 || !Target.IsAlive()) return;
        var (pos, rot) = Sample(keys, time);
        Target.LocalPosition = pos;
        Target.LocalRotation = rot;
    }

    internal static (Vector3 Position, Quaternion Rotation) Sample(List<TransformKey> keys, float time)
    {
        // With keys at 1 and 3, time 1.5 gives t 0.25; outside the keys a and b are the same key,
        // which holds the pose.
        var (a, b, t) = KeyPair.Find(keys, k => k.Time, time);
        return (Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(MathX.Euler(a.Euler), MathX.Euler(b.Euler), t));
    }
}
