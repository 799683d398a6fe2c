/*
 * Checks the camera's mapping between world and screen points, then what a frame draws. The
 * mapping test calls the camera directly and needs no step; the drawing test runs one step and
 * reads the headless platform's counters.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Core;

public class CameraTests
{
    [Fact]
    public void SideViewCameraPutsPlusZToTheRightAndRoundTrips()
    {
        using var t = new TestWorld();
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = o.AddComponent<Camera>();
        o.Transform.Position = new Vector3(10, 2, 0);
        // Looking along -x from x = 10, the point (0, 2, 0) lies 10 units ahead, which is the Z
        // expected of the centre point, and +z falls on the right.
        o.Transform.Rotation = MathX.LookRotation(new Vector3(-1, 0, 0));
        Assert.Same(cam, Camera.Main);

        var centre = cam.WorldToScreenPoint(new Vector3(0, 2, 0));
        Assert.Equal(640, centre.X, 3);
        Assert.Equal(360, centre.Y, 3);
        Assert.Equal(10, centre.Z, 3);
        var right = cam.WorldToScreenPoint(new Vector3(0, 2, 3));
        var up = cam.WorldToScreenPoint(new Vector3(0, 4, 0));
        Assert.True(right.X > 640);
        Assert.True(up.Y > 360); // screen y grows upward

        // The screen point carries its depth in Z, which is what lets the way back recover a full
        // world position.
        var back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(new Vector3(-2, 3.5f, 4)));
        Assert.True(Vector3.Distance(new Vector3(-2, 3.5f, 4), back) < 1e-3f);
        var (origin, dir) = cam.ScreenPointToRay(new Vector2(640, 360));
        Assert.True(Vector3.Distance(new Vector3(-1, 0, 0), dir) < 1e-4f);
        Assert.True(origin.X < 10);
    }

    [Fact]
    public void RenderDrawsActiveShapesThroughEveryCameraByDepth()
    {
        using var t = new TestWorld();
        new SceneObject("cam").AddComponent<Camera>();
        var second = new SceneObject("cam2").AddComponent<Camera>();
        second.Depth = 5;
        new SceneObject("box").AddComponent<MeshView>();
        var hidden = new SceneObject("hidden");
        hidden.AddComponent<MeshView>();
        hidden.SetActive(false);
        var glass = new SceneObject("glass").AddComponent<MeshView>();
        glass.Alpha = 0.5f;
        t.Step();
        Assert.Equal(2, t.Platform.Headless.CamerasDrawn);
        // Box and glass are drawn once by each of the two cameras, 2 × 2 = 4; the inactive shape
        // adds nothing, and half alpha still counts as drawn.
        Assert.Equal(4, t.Platform.Headless.PrimitivesDrawn);
    }
}
