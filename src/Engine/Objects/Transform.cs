/*
 * Stores a pose relative to the parent and computes the world pose by walking up the Parent chain
 * on each read. No world value is cached, so a change to an ancestor shows at once and reads cost
 * more with depth. World setters convert through the parent and store only local fields. A tree
 * link has two halves, the child's Parent and the parent's children list; SetParent changes both,
 * lets the world's root list follow, then reports the active state. Objects without a parent get
 * their sibling order from the world.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Objects;

/// <summary>Position, rotation and scale of an object, relative to its parent, and its ordered children.</summary>
public class Transform : Component
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    public Transform? Parent { get; private set; }
    public ListView<Transform> Children => new(children);
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition { get => localPosition; set => localPosition = value; }
    /// <summary>
    /// Normalised on the way in, because the rotation is used as a unit quaternion when matrices
    /// and directions are built from it.
    /// </summary>
    public Quaternion LocalRotation { get => localRotation; set => localRotation = Quaternion.Normalize(value); }
    public Vector3 LocalScale { get => localScale; set => localScale = value; }

    public Vector3 LocalEulerAngles
    {
        get => MathX.ToEuler(localRotation);
        set => LocalRotation = MathX.Euler(value);
    }

    /// <summary>Local-to-world matrix (row-vector convention: p' = p * M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            // With row vectors the leftmost factor applies first: scale, then rotation, then
            // translation, then the parent's matrix.
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>
    /// A matrix with no inverse, such as one with a zero scale, gives identity, so world points
    /// then pass through unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set => localPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // The right-hand quaternion applies first, so the local turn happens inside the parent's;
        // the setter undoes the parent's turn from the left.
        get => Parent == null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.Euler(value);
    }

    /// <summary>World scale, ignoring any skew from rotated non-uniform parents.</summary>
    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward => MathX.Rotate(Rotation, MathX.Forward);
    public Vector3 Right => MathX.Rotate(Rotation, MathX.Right);
    public Vector3 Up => MathX.Rotate(Rotation, MathX.Up);

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, WorldToLocal);
    /// <summary>
    /// Directions only turn and keep their length; TransformVector also scales, and TransformPoint
    /// scales and moves.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => MathX.Rotate(Rotation, d);
    public Vector3 InverseTransformDirection(Vector3 d) => MathX.Rotate(Quaternion.Inverse(Rotation), d);
    public Vector3 TransformVector(Vector3 v) => Vector3.TransformNormal(v, LocalToWorld);

    /// <summary>
    /// Goes through the world position, so under a rotated parent a change of one world axis can
    /// alter all three local components.
    /// </summary>
    public void SetPositionX(float x) => Position = Position with { X = x };
    public void SetPositionY(float y) => Position = Position with { Y = y };
    public void SetPositionZ(float z) => Position = Position with { Z = z };
    public void SetLocalPositionX(float x) => localPosition.X = x;
    public void SetLocalPositionY(float y) => localPosition.Y = y;
    public void SetLocalPositionZ(float z) => localPosition.Z = z;

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>
    /// Multiplying on the right turns the object about its own axes, not the parent's.
    /// </summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * MathX.Euler(eulerDegrees);

    public void LookAt(Vector3 target) => LookAt(target, MathX.Up);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        // A target closer than about 1e-6 gives no usable direction, so the rotation stays as it
        // is.
        if (dir.LengthSquared() > 1e-12f) Rotation = MathX.LookRotation(dir, up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Reparents; with <paramref name="worldPositionStays"/> the world pose is kept, else the local values.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so parenting to itself is refused too; it runs before
        // any link changes, so a throw leaves the tree intact.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant");

        // The active state and world pose must be read while the old parent is linked, since these
        // getters would otherwise answer for the new one.
        bool wasActive = SceneObject.ActiveInHierarchy;
        Vector3 pos = Position, scale = LossyScale;
        Quaternion rot = Rotation;
        var kept = BeforeParentChange(worldPositionStays);

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        // Called once Parent is set, because it reads Parent to decide whether the object joins or
        // leaves the world's roots.
        SceneObject.OnReparented();

        if (worldPositionStays)
        {
            // These setters now convert through the new parent, which yields the local values that
            // reproduce the saved pose.
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            // A world scale of 2 under a parent of scale 4 is stored as 0.5.
            localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        AfterParentChange(kept);

        // Comes last, so the lifecycle sees the finished links and pose along with the earlier
        // active state.
        SceneObject.World.Lifecycle.OnHierarchyActiveChanged(SceneObject, wasActive);
    }

    /// <summary>Lets a specialised transform save what must survive a change of parent.</summary>
    internal virtual object? BeforeParentChange(bool worldPositionStays) => null;

    internal virtual void AfterParentChange(object? kept) { }

    /// <summary>
    /// A parent scale near zero cannot be divided out, so the world scale is kept as the local one.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public int SiblingIndex
    {
        // The world is asked only when Parent is null; a child already taken out of its parent's
        // list gets -1.
        get => Parent?.children.IndexOf(this) ?? SceneObject.World.RootIndexOf(SceneObject);
        set
        {
            if (Parent == null) { SceneObject.World.SetRootIndex(SceneObject, value); return; }
            var list = Parent.children;
            list.Remove(this);
            // The clamp uses the count after removal, so value is the final index: in A, B, C,
            // setting A to 2 gives B, C, A.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Finds a descendant by a slash-separated path of names ("bg/Close"), inactive ones included.</summary>
    public Transform? Find(string path)
    {
        Transform? cur = this;
        foreach (var part in path.Split('/'))
        {
            if (cur == null) return null;
            Transform? next = null;
            // Takes the first live child of that name and does not backtrack: if two children are
            // called "bg", only the first is searched for "Close".
            foreach (var c in cur.children)
                if (c.SceneObject.Name == part && !c.SceneObject.IsDestroyed) { next = c; break; }
            cur = next;
        }
        return cur;
    }

    public bool IsChildOf(Transform other)
    {
        // The walk starts here, so a transform counts as a child of itself.
        for (var p = this; p != null; p = p.Parent) if (p == other) return true;
        return false;
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    /// <summary>Destroys every child object (at the end of the frame, like any destroy).</summary>
    public void DestroyChildren()
    {
        // Walks a copy, so the list may change while children are being destroyed.
        foreach (var c in children.ToArray()) SceneObject.World.Destroy(c.SceneObject);
    }

    /// <summary>
    /// Only the list entry goes; the child's Parent stays set, so its world pose still resolves
    /// through it.
    /// </summary>
    internal void RemoveChildForDestroy(Transform child) => children.Remove(child);

    internal void CopyPoseFrom(Transform other)
    {
        localPosition = other.localPosition;
        localRotation = other.localRotation;
        localScale = other.localScale;
    }

    /// <summary>
    /// Links both halves without detaching from an earlier parent, updating the world's roots or
    /// running hooks, so the child must not be in another list.
    /// </summary>
    internal void AddChildRaw(Transform child)
    {
        child.Parent = this;
        children.Add(child);
    }
}
