/*
 * Steps a TestWorld in 0.02 s ticks to check how a physics body falls, lands, is stopped and is
 * moved by hand. A test opens the world, builds its colliders and a one-metre crate, runs some
 * steps, then reads position and velocity back from the body.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using static Lanestrike.Engine.Tests.Physics.PhysicsScene;

namespace Lanestrike.Engine.Tests.Physics;

public class PhysicsBodyTests
{
    private static PhysicsBody Crate(Vector3 at)
    {
        var box = Box(at, new Vector3(1, 1, 1), name: "crate");
        return box.SceneObject.AddComponent<PhysicsBody>();
    }

    [Fact]
    public void DynamicBodyFallsAndComesToRestOnTheGround()
    {
        using var tw = new TestWorld();
        Ground();
        var body = Crate(new Vector3(0, 5, 0));

        // Fifty steps make one second, in which free fall covers about 4.9 m. The crate lands
        // after 4.5 m, so the bound of about 0.59 leaves room for its resting height of 0.5.
        tw.Step(50, 0.02f);
        Assert.True(body.Transform.Position.Y < 5 - 0.5f * 9.81f * 0.9f, "fell under gravity");

        tw.Step(100, 0.02f);
        Assert.Equal(0.5f, body.Transform.Position.Y, 2);
        Assert.Equal(0, body.Velocity.Y, 1);
    }

    [Fact]
    public void FastBodyDoesNotPassThroughTheFloor()
    {
        using var tw = new TestWorld();
        Box(new Vector3(0, -0.05f, 0), new Vector3(20, 0.1f, 20));
        var body = Crate(new Vector3(0, 3, 0));
        // At 60 m/s the crate covers 1.2 m a step, more than crate and floor are thick together
        // (1.1 m), so comparing only end-of-step positions could miss the floor.
        body.Velocity = new Vector3(0, -60, 0);

        tw.Step(5, 0.02f);

        Assert.Equal(0.5f, body.Transform.Position.Y, 2);
    }

    [Fact]
    public void KinematicBodyIgnoresGravityAndMovesWhereItIsPut()
    {
        using var tw = new TestWorld();
        var body = Crate(new Vector3(0, 5, 0));
        body.IsKinematic = true;
        body.Velocity = new Vector3(0, 0, 3);

        tw.Step(10, 0.02f);
        Assert.Equal(new Vector3(0, 5, 0), body.Transform.Position);

        // The target is held until the next step, so the position read straight after is still the
        // old one.
        body.MovePosition(new Vector3(1, 2, 3));
        Assert.Equal(new Vector3(0, 5, 0), body.Transform.Position);
        tw.Step(1, 0.02f);
        Assert.Equal(new Vector3(1, 2, 3), body.Transform.Position);

        // Switched to dynamic with gravity, it starts to fall.
        body.IsKinematic = false;
        tw.Step(5, 0.02f);
        Assert.True(body.Transform.Position.Y < 2);
    }

    [Fact]
    public void BodyWithoutGravityKeepsItsVelocityAndStopsAtAWall()
    {
        using var tw = new TestWorld();
        Box(new Vector3(0, 0, 5.5f), new Vector3(4, 4, 1));
        var body = Crate(Vector3.Zero);
        body.UseGravity = false;
        body.Velocity = new Vector3(0, 0, 10);

        tw.Step(50, 0.02f);

        // The wall's near face is at z = 5 and half a crate is 0.5, so the centre stops at 4.5.
        // Unhindered it would travel 10 m.
        Assert.Equal(4.5f, body.Transform.Position.Z, 2);
        Assert.Equal(0, body.Velocity.Z, 3);
        Assert.Equal(0, body.Transform.Position.Y, 3);
    }
}
