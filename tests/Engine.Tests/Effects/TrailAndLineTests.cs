/*
 * Checks the point bookkeeping of TrailRenderer and the triangle counts of trails, lines,
 * billboards and particles. The trail tests move an object between single steps, because points
 * are laid and aged as frames run. The geometry test reads how many effect triangles the headless
 * platform recorded for the last frame.
 */
using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Tests.Effects;

public class TrailAndLineTests
{
    [Fact]
    public void TrailDropsPointsAsItMovesAndAgesThemOut()
    {
        using var t = new TestWorld();
        var trail = new SceneObject("blade").AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;
        t.Step();
        Assert.Equal(1, trail.PositionCount);

        // Moving less than the minimum distance adds nothing; each half unit adds one point.
        trail.Transform.Position = new Vector3(0, 0, 0.2f);
        t.Step();
        Assert.Equal(1, trail.PositionCount);
        // The 0.2 move laid no point, so distance still counts from 0 and z = 0.5 is already far
        // enough. Stops at 0.5, 1, 1.5 and 2 add four points to the first, making 5.
        for (int i = 1; i <= 4; i++)
        {
            trail.Transform.Position = new Vector3(0, 0, i * 0.5f);
            t.Step();
        }
        Assert.Equal(5, trail.PositionCount);
        // Index 0 is the oldest point and the highest index the newest.
        Assert.True(trail.AgeOf(0) > trail.AgeOf(4));
        Assert.Equal(Vector3.Zero, trail.GetPosition(0));

        // Standing still, the oldest points go first, after Time seconds each.
        t.Step(25);
        Assert.InRange(trail.PositionCount, 1, 4);
        Assert.True(trail.AgeOf(0) < 0.5f);
        t.Step(10);
        Assert.Equal(1, trail.PositionCount); // only the point kept at the standing blade
        Assert.Equal(new Vector3(0, 0, 2), trail.GetPosition(0));
    }

    [Fact]
    public void TrailOffStopsEmittingAndShowingAgainStartsClean()
    {
        using var t = new TestWorld();
        var trail = new SceneObject("dash").AddComponent<TrailRenderer>();
        trail.Time = 1f;
        trail.MinVertexDistance = 0.01f;
        for (int i = 0; i < 10; i++)
        {
            trail.Transform.Position = new Vector3(0, 0, i);
            t.Step();
        }
        // Steps of one unit are far beyond the 0.01 minimum, so ten frames give ten points, the
        // first laid at the starting position.
        Assert.Equal(10, trail.PositionCount);
        Assert.Equal(0, t.Platform.Headless.EffectTrianglesDrawn); // no camera, nothing drawn

        trail.Emitting = false;
        // A jump this long would add a point if the trail were still emitting.
        trail.Transform.Position = new Vector3(0, 0, 20);
        t.Step();
        Assert.Equal(10, trail.PositionCount);
        t.Step(60);
        // With emission off no point is kept at the object's position, so the count reaches 0 and
        // not the 1 seen for a standing blade.
        Assert.Equal(0, trail.PositionCount);

        trail.Emitting = true;
        for (int i = 0; i < 5; i++)
        {
            trail.Transform.Position = new Vector3(0, 0, i);
            t.Step();
        }
        trail.SceneObject.SetActive(false);
        trail.SceneObject.SetActive(true);
        // Asserted without a step in between: the old points must go during the hide and show
        // themselves, or the trail would stretch from its old place.
        Assert.Equal(0, trail.PositionCount);
    }

    [Fact]
    public void EffectGeometryIsTwoTrianglesPerSegmentOrQuadAndTwelvePerCube()
    {
        using var t = new TestWorld();
        new SceneObject("cam").AddComponent<Camera>().Transform.Position = new Vector3(10, 0, 0);
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { Vector3.Zero, Vector3.UnitZ, new Vector3(0, 1, 2) });
        var glow = new SceneObject("glow").AddComponent<Billboard>();
        var sparks = new SceneObject("sparks").AddComponent<ParticleSystem>();
        // Turns off steady emission so that exactly the three burst particles are drawn.
        sparks.RateOverTime = 0;
        sparks.Bursts.Add(new ParticleBurst(0, 3));
        sparks.RenderAs = ParticleLook.Cube;
        t.Step();
        // Three line points make two segments, 2 * 2 = 4; the billboard quad adds 2 and three
        // cubes add 36, 42 in total.
        Assert.Equal(2 * 2 + 2 + 3 * 12, t.Platform.Headless.EffectTrianglesDrawn);

        glow.Enabled = false;
        // A single point has no segment and draws nothing, so with the billboard off only the 36
        // cube triangles remain.
        line.PositionCount = 1;
        t.Step();
        Assert.Equal(3 * 12, t.Platform.Headless.EffectTrianglesDrawn);
    }
}
