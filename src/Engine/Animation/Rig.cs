using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Animation;

/// <summary>
/// The parts a clip poses: transforms found by path below this object ("" is the object itself).
/// A part's pose when first found is its rest pose; channels a clip does not key stay at rest, and
/// a part no clip keys any more goes back to rest. Layers pose in order; a later layer overrides
/// the parts it keys.
/// </summary>
public sealed class Rig : Component
{
    // A List of transforms, so copying the object points the copy's list at the copied parts.
    private List<Transform> parts = new();
    private List<PartPose> rest = new();
    private Dictionary<string, int> byPath = new(StringComparer.Ordinal);
    private Dictionary<AnimationClip, int[]> clipParts = new();
    private PartPose[] poseA = Array.Empty<PartPose>();
    private PartPose[] poseB = Array.Empty<PartPose>();
    private int[] stampA = Array.Empty<int>();
    private int[] stampB = Array.Empty<int>();
    private int[] seen = Array.Empty<int>();
    private int[] touched = Array.Empty<int>();
    private List<int> applied = new();
    private List<int> touchedNow = new();
    private List<int> touchedBefore = new();
    private int pass;
    private int applyId;

    /// <summary>The part at a path below this object, or null.</summary>
    public Transform? FindPart(string path) => IndexOf(path) is var i and >= 0 ? parts[i] : null;

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        rest = new(rest);
        byPath = new(byPath, StringComparer.Ordinal);
        clipParts = new(clipParts);
        poseA = (PartPose[])poseA.Clone();
        poseB = (PartPose[])poseB.Clone();
        stampA = (int[])stampA.Clone();
        stampB = (int[])stampB.Clone();
        seen = (int[])seen.Clone();
        touched = (int[])touched.Clone();
        applied = new();
        touchedNow = new(touchedNow);
        touchedBefore = new(touchedBefore);
    }

    private int IndexOf(string path)
    {
        if (byPath.TryGetValue(path, out var i)) return i;
        var t = path.Length == 0 ? Transform : Transform.Find(path);
        if (t == null) return byPath[path] = -1;
        i = parts.IndexOf(t);
        if (i < 0)
        {
            i = parts.Count;
            parts.Add(t);
            rest.Add(new PartPose { Position = t.LocalPosition, Euler = SignedEuler(t), Scale = t.LocalScale });
            Grow();
        }
        return byPath[path] = i;
    }

    private static System.Numerics.Vector3 SignedEuler(Transform t)
    {
        var e = t.LocalEulerAngles;
        static float Signed(float a) => a > 180f ? a - 360f : a;
        return new(Signed(e.X), Signed(e.Y), Signed(e.Z));
    }

    private void Grow()
    {
        int n = parts.Count;
        if (poseA.Length >= n) return;
        int size = Math.Max(8, n * 2);
        Array.Resize(ref poseA, size);
        Array.Resize(ref poseB, size);
        Array.Resize(ref stampA, size);
        Array.Resize(ref stampB, size);
        Array.Resize(ref seen, size);
        Array.Resize(ref touched, size);
    }

    private int[] PartsOf(AnimationClip clip)
    {
        if (clipParts.TryGetValue(clip, out var map)) return map;
        map = new int[clip.Bindings.Count];
        for (int i = 0; i < map.Length; i++) map[i] = IndexOf(clip.Bindings[i].Path);
        return clipParts[clip] = map;
    }

    internal void BeginPose()
    {
        pass++;
        (touchedBefore, touchedNow) = (touchedNow, touchedBefore);
        touchedNow.Clear();
    }

    /// <summary>Poses one layer: clip a at its time, blended toward clip b by weight.</summary>
    internal void Apply(AnimationClip? a, float timeA, AnimationClip? b, float timeB, float weight)
    {
        applyId++;
        applied.Clear();
        if (a != null) Sample(a, timeA, second: false);
        bool blend = b != null && weight > 0f;
        if (blend) Sample(b!, timeB, second: true);
        foreach (var i in applied)
        {
            var pa = stampA[i] == applyId ? poseA[i] : rest[i];
            var pose = blend ? PartPose.Lerp(pa, stampB[i] == applyId ? poseB[i] : rest[i], weight) : pa;
            Write(i, pose);
        }
    }

    internal void EndPose()
    {
        foreach (var i in touchedBefore)
            if (touched[i] != pass) Write(i, rest[i]);
    }

    private void Sample(AnimationClip clip, float time, bool second)
    {
        // Resolve first: finding new parts may grow the buffers.
        var map = PartsOf(clip);
        var pose = second ? poseB : poseA;
        var stamp = second ? stampB : stampA;
        var bindings = clip.Bindings;
        for (int k = 0; k < map.Length; k++)
        {
            int i = map[k];
            if (i < 0) continue;
            if (stamp[i] != applyId)
            {
                stamp[i] = applyId;
                pose[i] = rest[i];
            }
            if (seen[i] != applyId)
            {
                seen[i] = applyId;
                applied.Add(i);
            }
            if (touched[i] != pass)
            {
                touched[i] = pass;
                touchedNow.Add(i);
            }
            pose[i].Set(bindings[k].Property, bindings[k].Curve.Evaluate(time));
        }
    }

    private void Write(int i, in PartPose pose)
    {
        var t = parts[i];
        t.LocalPosition = pose.Position;
        t.LocalRotation = MathX.Euler(pose.Euler);
        t.LocalScale = pose.Scale;
    }
}
