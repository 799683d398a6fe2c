using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.UI;

/// <summary>
/// A transform laid out in its parent's rectangle. Anchors are fractions of the parent rectangle
/// (0,0 bottom-left, 1,1 top-right); the anchored position is the pivot's offset from the anchor
/// reference point; the size is the anchor span plus <see cref="SizeDelta"/>. Units are canvas
/// units, y up. The anchored position is kept when the parent's rectangle changes.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 sizeDelta = new(100, 100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            if (value == anchorMin) return;
            var kept = BeginChange();
            anchorMin = value;
            EndChange(kept);
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            if (value == anchorMax) return;
            var kept = BeginChange();
            anchorMax = value;
            EndChange(kept);
        }
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (value == sizeDelta) return;
            var kept = BeginChange();
            sizeDelta = value;
            EndChange(kept);
        }
    }

    /// <summary>
    /// The point the object's position and rotation refer to, as a fraction of its own rectangle.
    /// The anchored position is kept, so the rectangle moves around the pivot.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (value == pivot) return;
            var kept = BeginChange();
            pivot = value;
            EndChange(kept);
        }
    }

    /// <summary>Sets both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (min == anchorMin && max == anchorMax) return;
        var kept = BeginChange();
        anchorMin = min;
        anchorMax = max;
        EndChange(kept);
    }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = LocalPosition;
            return new Vector2(p.X, p.Y) - AnchorReference();
        }
        set
        {
            var r = AnchorReference() + value;
            LocalPosition = new Vector3(r.X, r.Y, LocalPosition.Z);
        }
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            var r = AnchorReference() + new Vector2(value.X, value.Y);
            LocalPosition = new Vector3(r.X, r.Y, value.Z);
        }
    }

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle's width and height in local units.</summary>
    public Vector2 Size
    {
        get
        {
            if (Parent is not RectTransform parent) return sizeDelta;
            var ps = parent.Size;
            return (anchorMax - anchorMin) * ps + sizeDelta;
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var span = Parent is RectTransform p ? (anchorMax - anchorMin) * p.Size : Vector2.Zero;
        var d = sizeDelta;
        if (axis == 0) d.X = size - span.X; else d.Y = size - span.Y;
        SizeDelta = d;
    }

    /// <summary>Fills the parent: anchors at its corners, no extra size, centred.</summary>
    public void Stretch()
    {
        var kept = BeginChange();
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        EndChange(kept);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>Where the anchors put the pivot in the parent's local space, before the anchored position.</summary>
    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parent) return Vector2.Zero;
        var pr = parent.Rect;
        var min = pr.Min + anchorMin * pr.Size;
        var max = pr.Min + anchorMax * pr.Size;
        return min + (max - min) * pivot;
    }

    [ThreadStatic] private static Stack<List<(RectTransform, Vector3)>>? spareLists;

    /// <summary>Before a change of this rectangle: the anchored positions of it and every descendant, to keep.</summary>
    private List<(RectTransform Rect, Vector3 Anchored)> BeginChange()
    {
        var spare = spareLists ??= new Stack<List<(RectTransform, Vector3)>>();
        var saved = spare.Count > 0 ? spare.Pop() : new List<(RectTransform, Vector3)>();
        Save(this, saved);
        return saved;
    }

    /// <summary>After the change: puts the kept anchored positions back, and the list aside for the next change.</summary>
    private static void EndChange(List<(RectTransform Rect, Vector3 Anchored)> saved)
    {
        foreach (var (rect, anchored) in saved) rect.AnchoredPosition3D = anchored;
        saved.Clear();
        spareLists!.Push(saved);
    }

    /// <summary>
    /// A new parent keeps every descendant's anchored position, and this one's too unless the world
    /// position is what stays: layout values, not local positions, are what a rectangle is made of.
    /// </summary>
    internal override object? BeforeParentChange(bool worldPositionStays)
    {
        var saved = new List<(RectTransform Rect, Vector3 Anchored)>();
        Save(this, saved);
        if (worldPositionStays) saved.RemoveAt(0);
        return saved;
    }

    internal override void AfterParentChange(object? kept)
    {
        if (kept is not List<(RectTransform Rect, Vector3 Anchored)> saved) return;
        foreach (var (rect, anchored) in saved) rect.AnchoredPosition3D = anchored;
    }

    private static void Save(RectTransform t, List<(RectTransform, Vector3)> into)
    {
        into.Add((t, t.AnchoredPosition3D));
        foreach (var c in t.Children)
            if (c is RectTransform r) Save(r, into);
    }
}
