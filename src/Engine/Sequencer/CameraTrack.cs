/*
 * Poses a camera from time-sorted keys that Key collects and Evaluate blends through KeyPair. The
 * pose depends only on the time asked for, so previous and jump go unused and a skip lands where
 * normal play would.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Sequencer;

/// <summary>Flies a camera through keys of position, rotation and field of view.</summary>
public sealed class CameraTrack : TimelineTrack
{
    private readonly List<CameraKey> keys = new();

    public CameraTrack(Camera target) => Target = target;

    public Camera Target { get; }

    public CameraTrack Key(float time, Vector3 position, Vector3 euler, float fieldOfView)
    {
        keys.Add(new CameraKey(time, position, euler, fieldOfView));
        // KeyPair and Duration both rely on ascending times; the sort is unstable, so keys sharing
        // a time may end up in either order.
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public override float Duration => keys.Count == 0 ? 0f : keys[^1].Time;

    internal override void Evaluate(float previous, float time, bool jump)
    {
        if (keys.Count == 0 || !Target.IsAlive()) return;
        var (a, b, t) = KeyPair.Find(keys, k => k.Time, time);
        Target.Transform.LocalPosition = Vector3.Lerp(a.Position, b.Position, t);
        Target.Transform.LocalRotation = Quaternion.Slerp(MathX.Euler(a.Euler), MathX.Euler(b.Euler), t);
        Target.FieldOfView = MathX.LerpUnclamped(a.FieldOfView, b.FieldOfView, t);
    }
}
