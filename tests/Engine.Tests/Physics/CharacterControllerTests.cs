/*
 * Tests CharacterController.Move against boxes and other controllers: falling, grounding, sliding,
 * steps, slopes, ceilings, fast movement, moving parents and ignored colliders. Each test opens a
 * TestWorld, builds its scene with the PhysicsScene helpers, moves the controller, then checks its
 * position, the returned CollisionFlags or IsGrounded. Many tests call Settle first so that the
 * move under test begins from rest on the floor. Expected positions are surface minus body size
 * minus the skin gap.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using static Lanestrike.Engine.Tests.Physics.PhysicsScene;

namespace Lanestrike.Engine.Tests.Physics;

public class CharacterControllerTests
{
    /// <summary>
    /// The gap the controller keeps to surfaces. Feet rest at 0.08 above a floor at 0, and a wall
    /// stops the centre at radius plus 0.08 from its face.
    /// </summary>
    private const float Skin = 0.08f;

    [Fact]
    public void FallsOntoFlatGroundAndStaysAtSkinWidthAboveIt()
    {
        using var tw = new TestWorld();
        Ground();
        var cc = Controller(new Vector3(0, 3, 0));

        var flags = cc.Move(new Vector3(0, -10, 0));

        Assert.Equal(CollisionFlags.Below, flags);
        Assert.True(cc.IsGrounded);
        Assert.Equal(Skin, FeetY(cc), 3);

        // Walking keeps the height and the grounding (the step-down finds the floor again).
        cc.Move(new Vector3(0, -0.01f, 3));
        Assert.Equal(3, cc.Transform.Position.Z, 3);
        Assert.Equal(Skin, FeetY(cc), 3);
        Assert.True(cc.IsGrounded);
    }

    [Theory]
    [InlineData(0, -0.05f, true)]   // gravity while standing
    [InlineData(0, 0.5f, false)]    // jumping off
    [InlineData(2, -0.05f, true)]   // walking with gravity
    public void GroundedReflectsTheLastMove(float dz, float dy, bool grounded)
    {
        using var tw = new TestWorld();
        Ground();
        var cc = Controller(new Vector3(0, 1, 0));
        // Settling gives a grounded start, so the jump row proves that an upward move clears the
        // flag and doesn't merely leave it unset.
        Settle(cc);

        cc.Move(new Vector3(0, dy, dz));

        Assert.Equal(grounded, cc.IsGrounded);
    }

    [Fact]
    public void InTheAirIsNotGrounded()
    {
        using var tw = new TestWorld();
        Ground();
        var cc = Controller(new Vector3(0, 5, 0));

        Assert.Equal(CollisionFlags.None, cc.Move(new Vector3(0, -1, 0.5f)));
        Assert.False(cc.IsGrounded);
        // The full unit is travelled from 5 to 4 with no skin gap, since nothing was touched.
        Assert.Equal(4, FeetY(cc), 3);
    }

    [Fact]
    public void SlidesAlongAWallInsteadOfStopping()
    {
        using var tw = new TestWorld();
        Ground();
        // A wall across x at x = 1.
        Box(new Vector3(1.5f, 2, 0), new Vector3(1, 4, 40));
        var cc = Controller(new Vector3(0, 0.5f, 0));
        Settle(cc);

        var flags = cc.Move(new Vector3(2, -0.05f, 2));

        // Tested as a bit, because the small downward part of the move may set Below as well.
        Assert.True((flags & CollisionFlags.Sides) != 0);
        var p = cc.Transform.Position;
        // The wall face is at x = 1, so x ends at 1 - 0.5 - 0.08 = 0.42, while the z part of the
        // move survives in full.
        Assert.Equal(1 - 0.5f - Skin, p.X, 2);
        Assert.Equal(2, p.Z, 2);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void ClimbsStepsUpToTheStepOffset(float stepHeight, bool climbs)
    {
        using var tw = new TestWorld();
        Ground();
        // Centred at half its height, the block stands on the floor; it spans z from 2 to 4.
        Box(new Vector3(0, stepHeight / 2, 3), new Vector3(10, stepHeight, 2));
        var cc = Controller(new Vector3(0, 0.5f, 0));
        Settle(cc);

        // Thirty moves of 0.1 cover 3 units: far enough to stand on the block, short of its far
        // edge. A blocked controller stays at 2 - 0.5 - 0.08 = 1.42.
        for (int i = 0; i < 30; i++) cc.Move(new Vector3(0, -0.1f, 0.1f));

        if (climbs)
        {
            Assert.Equal(stepHeight + Skin, FeetY(cc), 2);
            Assert.True(cc.Transform.Position.Z > 2.5f);
        }
        else
        {
            Assert.Equal(Skin, FeetY(cc), 2);
            Assert.Equal(2 - 0.5f - Skin, cc.Transform.Position.Z, 2);
        }
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void WalksUpSlopesWithinTheLimitOnly(float degrees, bool climbs)
    {
        using var tw = new TestWorld();
        Ground();
        // A ramp rising along +z from z = 2, tilted about x.
        float length = 6;
        float rad = degrees * MathF.PI / 180;
        // Places the middle of the ramp's top face half a length up the slope from its foot at y =
        // 0, z = 2, then goes half the thickness of 1 inward along the face normal. At 30 degrees
        // that gives about y = 1.07, z = 4.85.
        var center = new Vector3(0, MathF.Sin(rad) * length / 2 - MathF.Cos(rad) * 0.5f, 2 + MathF.Cos(rad) * length / 2 + MathF.Sin(rad) * 0.5f);
        Box(center, new Vector3(10, 1, length), euler: new Vector3(-degrees, 0, 0));
        var cc = Controller(new Vector3(0, 0.5f, 0));
        // A low step offset keeps stepping from carrying the controller up the ramp, so that the
        // slope limit decides.
        cc.StepOffset = 0.1f;
        Settle(cc);

        for (int i = 0; i < 40; i++) cc.Move(new Vector3(0, -0.1f, 0.1f));

        var p = cc.Transform.Position;
        if (climbs)
        {
            Assert.True(p.Y > 1f, $"climbed to {p.Y}");
            Assert.True(cc.IsGrounded);
        }
        else
        {
            Assert.True(p.Y < 0.5f, $"crept up to {p.Y}");
            Assert.True(p.Z < 2.5f, $"crept forward to {p.Z}");
        }
    }

    [Fact]
    public void HittingACeilingReportsAbove()
    {
        using var tw = new TestWorld();
        Ground();
        Box(new Vector3(0, 3.5f, 0), new Vector3(10, 1, 10));
        var cc = Controller(new Vector3(0, 0, 0));
        Settle(cc);

        var flags = cc.Move(new Vector3(0, 2, 0));

        Assert.True((flags & CollisionFlags.Above) != 0);
        // The ceiling's underside is at 3 and the body is 2 tall, so the feet stop at 3 - 0.08 - 2
        // = 0.92 and not at the requested height.
        Assert.Equal(3 - Skin - 2, FeetY(cc), 2);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1f / 30f)]
    public void DoesNotTunnelThroughAThinWallAtThirtyUnitsPerSecond(float dt)
    {
        using var tw = new TestWorld();
        Ground();
        Box(new Vector3(0, 2, 5), new Vector3(10, 4, 0.05f));
        var cc = Controller(new Vector3(0, 0.5f, 0));
        cc.Radius = 0.3f;
        Settle(cc);

        // One move covers 0.6 or 1 unit while the wall is 0.05 thick, so checking only the end
        // position could step right over it. Movement has to be swept.
        for (float t = 0; t < 1; t += dt) cc.Move(new Vector3(0, -9.8f * dt, 30 * dt));

        // The near face lies at 5 - 0.025 = 4.975; less the 0.3 radius and the skin, the centre
        // stops at 4.595.
        Assert.Equal(5 - 0.025f - 0.3f - Skin, cc.Transform.Position.Z, 2);
    }

    [Fact]
    public void DoesNotTunnelThroughAnotherController()
    {
        using var tw = new TestWorld();
        Ground();
        var other = Controller(new Vector3(0, 0, 4), "enemy");
        Settle(other);
        var cc = Controller(new Vector3(0, 0, 0));
        Settle(cc);

        cc.Move(new Vector3(0, 0, 8));

        // A single move of 8 would end well beyond the other controller at z = 4. Two radii of 0.5
        // meet at 3, so anything past 3.1 means it went through.
        Assert.True(cc.Transform.Position.Z < 3.1f, $"passed to {cc.Transform.Position.Z}");
    }

    [Fact]
    public void FollowsAMovingParentAndMovesInWorldSpaceUnderIt()
    {
        using var tw = new TestWorld();
        var platform = Box(new Vector3(0, -0.5f, 0), new Vector3(6, 1, 6), name: "platform");
        // Scale and a quarter turn make the parent's axes differ from the world's. A move wrongly
        // applied in local space would show up as a shift in x or a wrong distance in z.
        platform.Transform.LocalScale = new Vector3(2, 1, 2);
        platform.Transform.Rotation = Lanestrike.Engine.Maths.MathX.Euler(0, 90, 0);
        var cc = Controller(new Vector3(0, 0.5f, 0));
        cc.Transform.SetParent(platform.Transform, worldPositionStays: true);
        Settle(cc);

        for (int i = 0; i < 10; i++)
        {
            platform.Transform.Position += new Vector3(0, 0.1f, 0.5f);
            tw.Step();
            cc.Move(new Vector3(0, -0.05f, 0.1f));
        }

        var p = cc.Transform.Position;
        Assert.Equal(0, p.X, 3);
        // Ten rounds add 0.5 from the platform and 0.1 from the controller's own move, 6 in total;
        // the platform also rises by 10 * 0.1 = 1.
        Assert.Equal(10 * 0.5f + 10 * 0.1f, p.Z, 2);
        Assert.Equal(1 + Skin, p.Y, 2);
        Assert.True(cc.IsGrounded);
    }

    [Fact]
    public void DisabledControllerDoesNotMoveAndTheTransformMovesFreely()
    {
        using var tw = new TestWorld();
        Ground();
        var cc = Controller(new Vector3(0, 1, 0));
        cc.Enabled = false;

        Assert.Equal(CollisionFlags.None, cc.Move(new Vector3(0, -5, 3)));
        Assert.Equal(new Vector3(0, 1, 0), cc.Transform.Position);

        // Moved straight through the floor by script, then switched back on: it is pushed out.
        cc.Transform.Position = new Vector3(0, -0.3f, 0);
        cc.Enabled = true;
        // Starting 0.3 below the floor surface, even a tiny downward move must first resolve the
        // overlap and lift the feet to the skin gap.
        cc.Move(new Vector3(0, -0.01f, 0));
        Assert.Equal(Skin, FeetY(cc), 2);
    }

    [Fact]
    public void IgnoresTriggersIgnoredLayersAndItsOwnChildren()
    {
        using var tw = new TestWorld();
        Ground();
        Box(new Vector3(0, 1, 2), new Vector3(4, 2, 0.5f), trigger: true);
        Box(new Vector3(0, 1, 4), new Vector3(4, 2, 0.5f), layer: 9);
        PhysicsLayers.IgnoreLayerCollision(0, 9);
        var cc = Controller(new Vector3(0, 0, 0));
        // The shield spans z from 0.5 to 0.7, directly in front of the body, so it would block the
        // first bit of the walk if children counted.
        var shield = Box(new Vector3(0, 1, 0.6f), new Vector3(1, 1, 0.2f), name: "shield");
        shield.Transform.SetParent(cc.Transform, worldPositionStays: true);
        Settle(cc);

        cc.Move(new Vector3(0, -0.05f, 6));

        // The path crosses the shield, the trigger at 2 and the ignored layer's box at 4; reaching
        // 6 shows that none of them stopped it.
        Assert.Equal(6, cc.Transform.Position.Z, 2);
    }
}
