/*
 * Checks timed movement: tweens along a path, a three-point curve, a guide that hides itself and a
 * hop that carries the hero. The moving cases are set up in code, advanced with WorldRig.Run in
 * frames of 0.01 s, and then judged by transform positions and active flags. Each test makes its
 * LevelFixture before any scene object and disposes it at the end. Time limits are bracketed, with
 * one check just before the expected end and one just after, so a duration that is too short fails
 * as well as one that is too long.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

public class PathTests
{
    /// <summary>
    /// Lays the points on the Z axis in argument order and makes the path linear, so a mover's Z
    /// alone tells how far it has come. What speed means depends on the value passed beside it.
    /// </summary>
    private static PathBase Line(float speed, PathBase.TimeValue value, params float[] zs)
    {
        var path = new SceneObject("Path").AddComponent<PathBase>();
        path.pathPointTFs = zs.Select(z => new SceneObject("P" + z) { Transform = { Position = new Vector3(0, 0, z) } }.Transform).ToArray<Transform?>();
        path.pathType = Engine.Tweens.PathKind.Linear;
        path.timeValue = value;
        path.speed = speed;
        return path;
    }

    /// <summary>
    /// The path is 8 units long, from 0 through 4 to 8. Read as time, a speed of 2 means 2 s
    /// whatever the length; read as speed, it means 8 / 2 = 4 s.
    /// </summary>
    [Theory]
    [InlineData(PathBase.TimeValue.time, 2f, 2f)]
    [InlineData(PathBase.TimeValue.speed, 2f, 4f)]
    public void A_path_takes_speed_as_its_duration_or_as_units_per_second(PathBase.TimeValue value, float speed, float seconds)
    {
        using var f = new LevelFixture();
        var path = Line(speed, value, 0f, 4f, 8f);
        var mover = new SceneObject("Mover");
        var tween = path.SetPathMove(mover.Transform);
        // Stops 0.1 s short of the expected end; the next run then goes 0.05 s past it.
        WorldRig.Run(f, seconds - 0.1f);
        Assert.False(tween.IsComplete);
        WorldRig.Run(f, 0.15f);
        Assert.True(tween.IsComplete);
        Assert.Equal(8f, mover.Transform.Position.Z, 3);
    }

    /// <summary>
    /// The start index counts from zero, so 2 is the point at z = 2. The points before it drop out
    /// of pathPoints, which leaves 2, 3 and 4. The mover starts at height 5, off the path, so being
    /// placed on it can't be mistaken for having stood there.
    /// </summary>
    [Fact]
    public void With_start_point_2_of_5_the_mover_is_placed_on_the_third_point_unless_it_moves_there()
    {
        using var f = new LevelFixture();
        var path = Line(1f, PathBase.TimeValue.time, 0f, 1f, 2f, 3f, 4f);
        path.startPointI = 2;
        var mover = new SceneObject("Mover") { Transform = { Position = new Vector3(0, 5, 0) } };
        path.SetPathMove(mover.Transform);
        Assert.Equal(new Vector3(0, 0, 2), mover.Transform.Position);
        Assert.Equal(3, path.pathPoints.Length);

        // The same path now leaves the mover where it stands. No frame is run between the call and
        // the check, so only the placement made by SetPathMove itself is seen.
        path.isMoveToPath = true;
        var other = new SceneObject("Other") { Transform = { Position = new Vector3(0, 5, 0) } };
        path.SetPathMove(other.Transform);
        Assert.Equal(new Vector3(0, 5, 0), other.Transform.Position);
    }

    /// <summary>
    /// The middle point pulls the curve without lying on it. Halfway, the ends weigh a quarter each
    /// and the middle a half: y = 0.5 * 2 = 1 and z = 0.5 * 1 + 0.25 * 2 = 1. Eleven points make
    /// ten steps, so index 5 is the halfway one.
    /// </summary>
    [Fact]
    public void The_curve_of_0_0_0_then_0_2_1_then_0_0_2_starts_passes_0_1_1_halfway_and_ends_in_eleven_points()
    {
        using var f = new LevelFixture();
        var points = new[] { Vector3.Zero, new Vector3(0, 2, 1), new Vector3(0, 0, 2) }
            .Select(p => new SceneObject("C") { Transform = { Position = p } }.Transform).ToArray<Transform?>();
        var curve = MyBezier.GetBezier(points);
        Assert.Equal(11, curve.Length);
        Assert.Equal(Vector3.Zero, curve[0]);
        Assert.Equal(new Vector3(0, 1, 1), curve[5]);
        Assert.Equal(new Vector3(0, 0, 2), curve[10]);
    }

    [Fact]
    public void A_guide_of_2_s_hides_2_s_after_it_is_shown_and_waits_out_a_pause()
    {
        using var f = new LevelFixture();
        var line = new SceneObject("Line").AddComponent<GuidingLine>();
        line.pathPointTFs = new Transform?[] { new SceneObject("A").Transform, new SceneObject("B") { Transform = { Position = new Vector3(0, 0, 50) } }.Transform };
        line.timeValue = PathBase.TimeValue.time;
        line.speed = 2f;
        var guideObj = new SceneObject("Guide");
        // The object stays inactive until its line and target are assigned, so the guide is
        // switched on with both in place.
        guideObj.SetActive(false);
        var guide = guideObj.AddComponent<SetGuide>();
        guide.guidingLine = line;
        guide.target = new SceneObject("Marker").Transform;
        guideObj.SetActive(true);
        WorldRig.Run(f, 1f);
        // The 3 s run under pause must not count. Played time is 1 s before it and 0.9 s after,
        // 1.9 s in all, so the guide still shows; 0.2 s more brings 2.1 s and it is hidden.
        TimeScale.SetPause(true);
        WorldRig.Run(f, 3f);
        Assert.True(guideObj.ActiveSelf);
        TimeScale.SetPause(false);
        WorldRig.Run(f, 0.9f);
        Assert.True(guideObj.ActiveSelf);
        WorldRig.Run(f, 0.2f);
        Assert.False(guideObj.ActiveSelf);
        // The marker travels the guide's line from z = 0 towards z = 50.
        Assert.True(guide.target!.Position.Z > 40f);
    }

    [Fact]
    public void An_arc_of_1_s_and_3_up_peaks_3_above_its_start_halfway_and_lands_on_the_targets_height()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole(new Vector3(0, 1, 0));
        hero.nuvrela = new SceneObject("Mouth") { Transform = { Position = new Vector3(1, 0.5f, 6) } }.Transform;
        var carrier = new SceneObject("Arc");
        // Kept inactive while it is parented to the hero and given its time and height, because
        // switching it on is what starts the arc.
        carrier.SetActive(false);
        carrier.Transform.SetParent(hero.Transform, false);
        var arc = carrier.AddComponent<ParabolaMove>();
        arc.MoveTm = 1f;
        arc.MoveDistanceY = 3f;
        carrier.SetActive(true);
        // Gravity goes off on activation, before any frame runs, and comes back when the arc ends
        // and the carrier hides itself.
        Assert.False(hero.isGravity);
        WorldRig.Run(f, 0.5f);
        // The peak is measured from the hero's start: 1 + 3 = 4. The landing height is the
        // target's own 0.5, not the start height.
        Assert.Equal(4f, hero.Transform.Position.Y, 2);
        WorldRig.Run(f, 0.52f);
        Assert.Equal(0.5f, hero.Transform.Position.Y, 2);
        Assert.Equal(6f, hero.Transform.Position.Z, 2);
        Assert.False(carrier.ActiveSelf);
        Assert.True(hero.isGravity);
    }
}
