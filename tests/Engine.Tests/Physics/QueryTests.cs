/*
 * Checks what raycasts and overlap queries report about the colliders in a scene. The tests build
 * objects with the scene helpers, fetch the PhysicsSystem from the world and query it directly,
 * without stepping the world. Expected distances follow from the geometry: a unit box centred 5 m
 * away has its near face at 4.5. Masks, trigger inclusion, disabled objects and unusable input are
 * covered as ways for a query to leave something out.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using static Lanestrike.Engine.Tests.Physics.PhysicsScene;

namespace Lanestrike.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// Empty on purpose: it only has to be found again through the hit's GetComponent.
    /// </summary>
    private sealed class GroundBoardMark : Behaviour { }

    [Fact]
    public void RayReportsTheNearestHitWithPointNormalAndObject()
    {
        using var tw = new TestWorld();
        var near = Box(new Vector3(0, 0, 5), Vector3.One, name: "near");
        near.SceneObject.AddComponent<GroundBoardMark>();
        Box(new Vector3(0, 0, 9), Vector3.One, name: "far");
        var physics = tw.World.GetSystem<PhysicsSystem>();

        // The direction has length 2, yet the distance below is 4.5 and not 2.25, so distances are
        // in world units whatever the length of the direction.
        Assert.True(physics.Raycast(Vector3.Zero, new Vector3(0, 0, 2), out var hit));

        Assert.Same(near, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 4.5f), hit.Point);
        Assert.Equal(new Vector3(0, 0, -1), hit.Normal);
        Assert.Same(near.SceneObject, hit.SceneObject);
        Assert.Same(near.Transform, hit.Transform);
        Assert.NotNull(hit.GetComponent<GroundBoardMark>());
        // RaycastAll is expected to list hits from nearest to farthest.
        Assert.Equal(new[] { "near", "far" }, physics.RaycastAll(Vector3.Zero, Vector3.UnitZ).Select(h => h.Collider.Name));
    }

    /// <summary>
    /// Looking down from the origin, the zone's top is 1.5 away, the board's 4.5 and the ground's
    /// 9.5. A limit of 4 therefore ends before the board, and the zone inside that limit is passed
    /// over as a trigger. Mask -1 has all bits set; 1 &lt;&lt; 5 leaves out the board on layer 3,
    /// so the ray goes on to the ground.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, -1, "board", false)]
    [InlineData(4f, -1, null, false)]
    [InlineData(20f, 1 << 3, "board", false)]
    [InlineData(20f, (1 << 3) | (1 << 5), "board", false)]
    [InlineData(20f, 1 << 5, "ground", false)]
    [InlineData(20f, 1 << 7, null, false)]
    [InlineData(20f, -1, "zone", true)]
    public void RaysFollowMaskDistanceAndTriggerChoice(float maxDistance, int mask, string? expected, bool includeTriggers)
    {
        using var tw = new TestWorld();
        Box(new Vector3(0, -5, 0), new Vector3(10, 1, 10), layer: 3, name: "board");
        Box(new Vector3(0, -10, 0), new Vector3(10, 1, 10), layer: 5, name: "ground");
        Box(new Vector3(0, -2, 0), new Vector3(1, 1, 1), trigger: true, name: "zone");
        var physics = tw.World.GetSystem<PhysicsSystem>();

        bool found = physics.Raycast(Vector3.Zero, -Vector3.UnitY, out var hit, maxDistance, mask, includeTriggers);

        Assert.Equal(expected != null, found);
        // The hit is read only after a success, since a miss has no collider to name.
        if (found) Assert.Equal(expected, hit.Collider.Name);
    }

    [Fact]
    public void RaysSkipCollidersTheyStartInsideAndCollidersSwitchedOff()
    {
        using var tw = new TestWorld();
        Box(Vector3.Zero, new Vector3(2, 2, 2), name: "around");
        var off = Box(new Vector3(0, 0, 4), Vector3.One, name: "off");
        Box(new Vector3(0, 0, 6), Vector3.One, name: "behind");
        var physics = tw.World.GetSystem<PhysicsSystem>();

        off.Enabled = false;
        // The ray starts in the middle of "around", which is not reported, and the disabled box at
        // z = 4 would otherwise be hit before "behind".
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("behind", hit.Collider.Name);

        // The collider is switched on again so that only the inactive object can be what hides it
        // in the second half.
        off.Enabled = true;
        off.SceneObject.SetActive(false);
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal("behind", hit.Collider.Name);
    }

    /// <summary>
    /// Distances to the surface of a default-sized shape centred at z = 5. The sphere and the
    /// capsule's side have radius 0.5, while the capsule's end is 1 from its centre. A box turned
    /// 45 degrees meets the ray with an edge, half a diagonal or about 0.707 from the centre,
    /// giving 4.293. The sphere scaled by 2 on x alone also grows along z: the largest scale sets
    /// its radius, so 5 - 1 = 4.
    /// </summary>
    public static TheoryData<string, float> ShapeCases => new()
    {
        { "sphere", 4.5f },
        { "capsule side", 4.5f },
        { "capsule end", 4f },
        { "rotated box", 5 - MathF.Sqrt(0.5f) },
        { "scaled sphere", 4f },
    };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void RaysHitEachShapeWhereItsSurfaceIs(string shape, float expectedDistance)
    {
        using var tw = new TestWorld();
        var o = new SceneObject(shape);
        o.Transform.Position = new Vector3(0, 0, 5);
        switch (shape)
        {
            case "sphere": o.AddComponent<SphereCollider>(); break;
            case "capsule side": o.AddComponent<CapsuleCollider>(); break;
            case "capsule end": o.AddComponent<CapsuleCollider>().Direction = CapsuleAxis.Z; break;
            case "rotated box":
                o.Transform.Rotation = Lanestrike.Engine.Maths.MathX.Euler(0, 45, 0);
                o.AddComponent<BoxCollider>();
                break;
            case "scaled sphere":
                o.Transform.LocalScale = new Vector3(2, 1, 1);
                o.AddComponent<SphereCollider>();
                break;
        }

        Assert.True(tw.World.GetSystem<PhysicsSystem>().Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(expectedDistance, hit.Distance, 3);
    }

    [Fact]
    public void ControllersAreSeenByRaysAndOverlaps()
    {
        using var tw = new TestWorld();
        var hero = Controller(new Vector3(0, 0, 5));
        var physics = tw.World.GetSystem<PhysicsSystem>();

        // The ray runs at y = 1, the middle of the capsule, because the controller's transform
        // sits at its feet.
        Assert.True(physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out var hit));
        Assert.Same(hero, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, 3);
        // The capsule's surface is 0.5 from this sphere's centre, inside the radius of 0.6.
        Assert.Contains(hero, physics.OverlapSphere(new Vector3(0, 1, 4), 0.6f));
    }

    [Fact]
    public void OverlapSphereFindsTouchingCollidersOnTheMask()
    {
        using var tw = new TestWorld();
        Box(new Vector3(2, 0, 0), Vector3.One, name: "touching");      // face at x = 1.5
        Box(new Vector3(3, 0, 0), Vector3.One, name: "beyond");        // face at x = 2.5
        Box(new Vector3(-1, 0, 0), Vector3.One, layer: 4, name: "other layer");
        Box(new Vector3(0, 1, 0), Vector3.One, trigger: true, name: "zone");
        var capsule = new SceneObject("capsule").AddComponent<CapsuleCollider>();
        capsule.Transform.Position = new Vector3(0, 0, 1.9f);
        capsule.Direction = CapsuleAxis.Z;
        var physics = tw.World.GetSystem<PhysicsSystem>();

        // Sorts the names so that the test does not depend on the order in which overlaps are
        // returned.
        string[] Names(Collider[] found) => found.Select(c => c.Name).Order().ToArray();

        // The radius of 1.5 just reaches the face of "touching", so bare contact counts as an
        // overlap.
        Assert.Equal(new[] { "capsule", "other layer", "touching" }, Names(physics.OverlapSphere(Vector3.Zero, 1.5f)));
        // Mask 1 is the bit of layer 0 alone, which drops the box on layer 4.
        Assert.Equal(new[] { "capsule", "touching" }, Names(physics.OverlapSphere(Vector3.Zero, 1.5f, 1)));
        Assert.Equal(new[] { "capsule", "other layer", "touching", "zone" }, Names(physics.OverlapSphere(Vector3.Zero, 1.5f, includeTriggers: true)));
        // The query box is centred on x = 2.5, the plane where "touching" ends and "beyond"
        // begins, so it reaches into both.
        Assert.Equal(new[] { "beyond", "touching" }, Names(physics.OverlapBox(new Vector3(2.5f, 0, 0), new Vector3(0.2f), Quaternion.Identity)));
    }

    [Fact]
    public void QueriesSeeCollidersAddedAndMovedEarlierInTheFrame()
    {
        using var tw = new TestWorld();
        var physics = tw.World.GetSystem<PhysicsSystem>();
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitZ));

        // No step runs between adding the box and the next query, so a new collider has to be
        // known to queries at once.
        var box = Box(new Vector3(0, 0, 5), Vector3.One);
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ));

        box.Transform.Position = new Vector3(10, 0, 5);
        // Passes the changed transform on to the physics side before the next query, which must no
        // longer find the box at its old place.
        physics.SyncTransforms();
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitZ));
    }

    /// <summary>
    /// A direction of zero length and one holding NaN give no usable ray; the query answers false
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(float.NaN, 0, 1)]
    public void DegenerateRaysHitNothing(float dirX, float dirZ, float maxDistance)
    {
        using var tw = new TestWorld();
        Box(Vector3.Zero, Vector3.One);
        var physics = tw.World.GetSystem<PhysicsSystem>();

        Assert.False(physics.Raycast(new Vector3(0, 0, -5), new Vector3(dirX, 0, dirZ), maxDistance));
        // This direction does point at the box, 4.5 ahead, so it is the negative maximum distance
        // that rules out a hit.
        Assert.False(physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, -1f));
    }
}
