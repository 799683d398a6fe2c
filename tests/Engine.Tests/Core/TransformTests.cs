/*
 * Tests the rotation helpers and the object tree built on them. The first tests fix the axis
 * conventions: z is forward, y is up and x is right, with angles in degrees. The rest build small
 * trees in a TestWorld and check world poses, sibling order, lookups by path and component
 * searches, with attention to inactive objects.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Core;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f)
        => Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// Forward is +z. A yaw of 90 turns it to +x, a pitch of 90 points it down, and a roll leaves
    /// it where it was.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(0, 0, 90, 0, 0, 1)]
    public void EulerAnglesTurnForwardTheEngineWay(float x, float y, float z, float fx, float fy, float fz)
        => Near(new Vector3(fx, fy, fz), MathX.Rotate(MathX.Euler(x, y, z), MathX.Forward));

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 270, 0)]
    [InlineData(350, 45, 5)]
    public void EulerRoundTrips(float x, float y, float z)
    {
        var q = MathX.Euler(x, y, z);
        var back = MathX.Euler(MathX.ToEuler(q));
        // Compares the rotations and not the angles, since different angles can name the same
        // turn: 350 and -10 about x are equal.
        Assert.True(MathX.Angle(q, back) < 0.01f);
    }

    [Fact]
    public void LookRotationFacesTheTargetWithUpKept()
    {
        var q = MathX.LookRotation(new Vector3(-1, 0, 0));
        Near(new Vector3(-1, 0, 0), MathX.Rotate(q, MathX.Forward));
        Near(MathX.Up, MathX.Rotate(q, MathX.Up));
        Near(new Vector3(0, 0, 1), MathX.Rotate(q, MathX.Right)); // looking along −x, +z is to the right
    }

    [Fact]
    public void WorldPoseComposesThroughParents_AndReparentKeepsWorldPose()
    {
        using var t = new TestWorld();
        var parent = new SceneObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = MathX.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("c");
        // Keeps the child's local values, so the parent's pose now moves it. The local position
        // set next counts from the parent.
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        // Scale, then rotation, then position: (0, 0, 1) doubles to (0, 0, 2), the 90 degree yaw
        // turns it to (2, 0, 0), and adding the parent's 10 gives 12.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(new Vector3(1, 0, 0), child.Transform.Forward);
        // An object's own position is the origin of its local space, so the inverse gives zero and
        // the added vector alone remains.
        Near(new Vector3(0, 0, 1), child.Transform.InverseTransformPoint(child.Transform.Position) + new Vector3(0, 0, 1));

        var world = child.Transform.Position;
        // Without the flag the world pose is kept, so the parent's scale of 2 must move into the
        // child's local scale.
        child.Transform.SetParent(null);
        Near(world, child.Transform.Position);
        Near(new Vector3(2, 2, 2), child.Transform.LocalScale);
        Assert.Contains(child, t.World.RootObjects);
    }

    [Fact]
    public void SiblingOrderAndPathFind()
    {
        using var t = new TestWorld();
        var root = new SceneObject("UI");
        var canvas = new SceneObject("Canvas");
        canvas.Transform.SetParent(root.Transform);
        var a = new SceneObject("a"); a.Transform.SetParent(canvas.Transform);
        var b = new SceneObject("b"); b.Transform.SetParent(canvas.Transform);
        var close = new SceneObject("Close"); close.Transform.SetParent(b.Transform);
        b.SetActive(false);
        // The children were attached as a, b; moving a to the end gives b, a.
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "b", "a" }, canvas.Transform.Children.Select(c => c.Name));
        // A path search from a transform does reach into inactive children, unlike the search by
        // name from the world.
        Assert.Same(close.Transform, canvas.Transform.Find("b/Close"));
        Assert.Null(t.World.Find("Close")); // inactive objects are not found by name
        Assert.NotNull(t.World.Find("UI/Canvas"));
        // close lies below root, so this would make a loop in the tree, and it is refused with an
        // exception.
        Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(close.Transform));
    }

    [Fact]
    public void ComponentLookupsUpAndDownTheTree()
    {
        using var t = new TestWorld();
        var root = new SceneObject("root");
        var mid = new SceneObject("mid"); mid.Transform.SetParent(root.Transform);
        var leaf = new SceneObject("leaf"); leaf.Transform.SetParent(mid.Transform);
        var p = leaf.AddComponent<Probe>();
        // Switching off the middle object hides the leaf from a default search, although the leaf
        // itself was not switched off.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(p, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Single(root.GetComponentsInChildren<Probe>(true));
        // The upward search begins at the object itself, so the leaf finds its own component, even
        // under an inactive parent.
        Assert.Same(p, leaf.GetComponentInParent<Probe>());
        Assert.Same(leaf.Transform, leaf.GetComponentInParent<Transform>());
    }
}
