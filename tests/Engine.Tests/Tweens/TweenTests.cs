/*
 * Checks single tweens: loops, delay, time scale, kill, pause and restart, rotation, shake and
 * tweens over a getter and setter. Each test takes a fresh world from TweenWorld.Make, starts its
 * tweens, advances time with World.Step and compares the value with the one worked out for the
 * summed time. The world must exist before a tween is made and stepped, and it is disposed at the
 * end of the test. Where an exact midway value matters, the ease is linear.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>A linear 0→10 float tween over 1 s with loops, read at chosen times.</summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, "2.5 7.5 2.5 7.5 10 10")]
    [InlineData(LoopType.Yoyo, 3, "2.5 7.5 7.5 2.5 10 10")]
    [InlineData(LoopType.Incremental, 3, "2.5 7.5 12.5 17.5 30 30")]
    [InlineData(LoopType.Yoyo, -1, "2.5 7.5 7.5 2.5 10 0")]
    public void LoopsRestartGoBackAndForthOrBuildOn(LoopType type, int loops, string expected)
    {
        using var t = TweenWorld.Make();
        float v = 0;
        var tween = Tweening.To(null, () => v, x => v = x, 10f, 1f).WithEase(Ease.Linear).WithLoops(loops, type);
        var seen = new List<float>();
        // The readings fall at 0.25, 0.75, 1.25, 1.75, 3 and 4 s. At 1.75 s Yoyo is on its
        // backward pass and reads 10 − 7.5 = 2.5, while Incremental adds to the pass already
        // finished and reads 10 + 7.5 = 17.5. At 3 s the three-loop tweens end; the endless one
        // turns there and is back at 0 by 4 s.
        foreach (var dt in new[] { 0.25f, 0.5f, 0.5f, 0.5f, 1.25f, 1f })
        {
            t.World.Step(dt);
            seen.Add(MathF.Round(v, 3));
        }
        Assert.Equal(expected, string.Join(" ", seen));
        Assert.Equal(loops > 0, tween.IsComplete);
        Assert.Equal(loops < 0, tween.IsActive);
    }

    [Fact]
    public void DelayWaitsAndStartValuesAreReadWhenItEnds()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("box");
        var tween = o.Transform.MoveTo(new Vector3(10, 0, 0), 1).WithEase(Ease.Linear).WithDelay(0.5f);
        t.World.Step(0.25f);
        // The box is moved during the delay, so the tween must start from 2 when the delay ends at
        // 0.5 s. Half way is then 2 + 8 / 2 = 6; a start read at creation would give 5.
        o.Transform.Position = new Vector3(2, 0, 0);
        t.World.Step(0.25f);
        Assert.Equal(2, o.Transform.Position.X, 3);
        t.World.Step(0.5f);
        Assert.Equal(6, o.Transform.Position.X, 3);
        Assert.True(tween.HasStarted);
    }

    [Fact]
    public void UnscaledTweensRunAtTimeScaleZeroWhileScaledOnesHold()
    {
        using var t = TweenWorld.Make();
        float scaled = 0, unscaled = 0;
        Tweening.To(null, () => scaled, x => scaled = x, 1f, 1f).WithEase(Ease.Linear);
        Tweening.To(null, () => unscaled, x => unscaled = x, 1f, 1f).WithEase(Ease.Linear).Unscaled();
        t.World.Time.TimeScale = 0;
        t.World.Step(0.25f);
        t.World.Step(0.25f);
        Assert.Equal(0, scaled);
        Assert.Equal(0.5f, unscaled, 4);
        // At half speed a 0.25 s step gives the scaled tween 0.125 s, its first progress, while
        // the unscaled one goes from 0.5 to 0.75.
        t.World.Time.TimeScale = 0.5f;
        t.World.Step(0.25f);
        Assert.Equal(0.125f, scaled, 4);
        Assert.Equal(0.75f, unscaled, 4);
    }

    [Fact]
    public void KillStopsWhereItIsAndKillWithCompletionJumpsToTheEnd()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("box");
        var log = new List<string>();
        var a = o.Transform.LocalMoveXTo(10, 1).WithEase(Ease.Linear).WhenComplete(() => log.Add("a done")).WhenKilled(() => log.Add("a killed"));
        t.World.Step(0.5f);
        a.Kill();
        t.World.Step(0.5f);
        Assert.Equal(5, o.Transform.LocalPosition.X, 3);
        Assert.Equal(new[] { "a killed" }, log);
        Assert.False(a.IsActive);
        Assert.False(a.IsComplete);

        // b starts from the 5 that a left behind. It loops without end, so only the completing
        // kill below can bring it to its end value and run its callback.
        var b = o.Transform.LocalMoveXTo(20, 1).WithLoops(-1, LoopType.Yoyo).WhenComplete(() => log.Add("b done"));
        t.World.Step(1.5f / 3);
        t.World.Step(1f / 3);
        b.Kill(complete: true);
        Assert.Equal(20, o.Transform.LocalPosition.X, 3);
        Assert.True(b.IsComplete);
        Assert.Equal("b done", log[^1]);
        // a is already dead, so asking it to complete must neither move the box nor log anything:
        // the two entries stay "a killed" and "b done".
        a.Kill(complete: true);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void KillAllOnATargetAndDestroyedOwnersEndTheirTweens()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("box");
        var cam = new SceneObject("cam").AddComponent<Camera>();
        var move = o.Transform.MoveXTo(5, 1);
        var scale = o.Transform.ScaleTo(2, 1);
        var fov = cam.FieldOfViewTo(30, 1);
        // Only the tweens made on this transform count. The camera's tween has another target and
        // keeps running.
        Assert.Equal(2, Tweening.KillAll(o.Transform));
        Assert.False(move.IsActive || scale.IsActive);
        Assert.True(fov.IsActive);
        t.World.Step(0.5f);
        float fovNow = cam.FieldOfView;
        Assert.True(fovNow < 60);
        var killed = false;
        // The callback is attached to a tween already under way and must still be heard.
        // Destroying the owner counts as a kill, not a completion, so the field of view keeps its
        // last value and the system ends up holding no tweens.
        fov.WhenKilled(() => killed = true);
        t.World.Destroy(cam.SceneObject);
        t.World.Step(0.5f);
        Assert.True(killed);
        Assert.False(fov.IsComplete);
        Assert.Equal(fovNow, cam.FieldOfView);
        Assert.Equal(0, t.World.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void PauseHoldsAndRestartGoesBackToTheStart()
    {
        using var t = TweenWorld.Make();
        float v = 0;
        var tween = Tweening.To(null, () => v, x => v = x, 4f, 1f).WithEase(Ease.Linear);
        t.World.Step(0.25f);
        tween.Pause();
        t.World.Step(0.5f);
        Assert.Equal(1, v, 4);
        tween.Play();
        t.World.Step(1f);
        Assert.True(tween.IsComplete);
        // Restart works on a finished tween and writes the start value at once: v is 0 before the
        // next step.
        tween.Restart();
        Assert.Equal(0, v, 4);
        Assert.True(tween.IsActive);
        t.World.Step(0.5f);
        Assert.Equal(2, v, 4);
    }

    [Fact]
    public void RotationTakesTheShortWayOrEveryTurnAsked()
    {
        using var t = TweenWorld.Make();
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        a.Transform.RotateTo(new Vector3(0, 270, 0), 1).WithEase(Ease.Linear);
        // FullTurns keeps the whole 720°: 360° at half time, then 450° at 0.625 s, which reads as
        // 90°. The short way would not turn at all.
        b.Transform.RotateTo(new Vector3(0, 720, 0), 1, RotationMode.FullTurns).WithEase(Ease.Linear);
        t.World.Step(0.5f);
        // The short way to 270° is −90°: half way is 315°.
        Assert.Equal(315, a.Transform.EulerAngles.Y, 1);
        Assert.Equal(0, b.Transform.EulerAngles.Y % 360, 1);
        t.World.Step(0.125f);
        Assert.Equal(90, b.Transform.EulerAngles.Y, 1);
        t.World.Step(0.375f);
        Assert.Equal(270, a.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void ShakeStaysWithinItsStrengthAndEndsWhereItBegan()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("cam");
        o.Transform.Position = new Vector3(1, 2, 3);
        o.Transform.ShakePosition(0.5f, new Vector3(0.5f, 0.5f, 0), vibrato: 20, randomness: 90);
        bool moved = false;
        // 29 steps of 1/60 s come to about 0.483 s, just short of the 0.5 s shake, so each reading
        // is taken while it still runs.
        for (int i = 0; i < 29; i++)
        {
            t.World.Step(1 / 60f);
            var d = o.Transform.Position - new Vector3(1, 2, 3);
            // One clear displacement is enough; without this, a shake that did nothing would pass
            // the range checks.
            moved |= d.Length() > 0.05f;
            Assert.InRange(MathF.Abs(d.X), 0, 0.5001f);
            Assert.InRange(MathF.Abs(d.Y), 0, 0.5001f);
            Assert.Equal(0, d.Z, 4);
        }
        Assert.True(moved);
        // This step carries the clock past the end, where the position must be exactly the one
        // before the shake, with no tolerance.
        t.World.Step(0.1f);
        Assert.Equal(new Vector3(1, 2, 3), o.Transform.Position);
    }

    [Fact]
    public void ColourAndGenericValuesByGetterAndSetter()
    {
        using var t = TweenWorld.Make();
        var fog = Color.Black;
        // Alpha is blended like the other channels: from 1 in black to 0 in the target, so 0.5
        // half way.
        Tweening.To(null, () => fog, c => fog = c, new Color(1, 0.5f, 0, 0), 1f).WithEase(Ease.Linear);
        t.World.Step(0.5f);
        Assert.Equal(new Color(0.5f, 0.25f, 0, 0.5f), fog);
    }
}
