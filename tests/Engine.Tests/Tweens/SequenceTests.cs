/*
 * Plays tween sequences in a test world and checks the values they write and the callbacks they
 * run. Each test makes its own world with TweenWorld.Make, builds a sequence, moves the clock by
 * hand with World.Step and then reads the transform. Steps add up, so an expected value belongs to
 * the sum of the steps before it, and changing one step shifts the checks that follow. Sequences
 * read midway use linear eases, which keeps the expected numbers plain proportions.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Engine.Tests.Tweens;

public class SequenceTests
{
    [Fact]
    public void APopScalesUpThenBackWithCallbacksOnTime()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("icon");
        var log = new List<string>();
        var seq = Tweening.Sequence(o.Transform)
            .AppendCallback(() => log.Add("start"))
            .Append(o.Transform.ScaleTo(1.2f, 0.1f).WithEase(Ease.Linear))
            .Append(o.Transform.ScaleTo(1f, 0.5f).WithEase(Ease.Linear))
            .InsertCallback(0.3f, () => log.Add("mid"))
            .WhenComplete(() => log.Add("done"));
        // The two appended tweens set the length, 0.1 + 0.5 = 0.6 s. The callback inserted at 0.3
        // s lies inside that and adds nothing.
        Assert.Equal(0.6f, seq.Duration, 4);
        t.World.Step(0.05f);
        Assert.Equal(1.1f, o.Transform.LocalScale.X, 3);
        t.World.Step(0.15f);
        // 0.1 s into the way back from 1.2.
        Assert.Equal(1.16f, o.Transform.LocalScale.X, 3);
        Assert.Equal(new[] { "start" }, log);
        t.World.Step(0.2f);
        // The clock is at 0.4 s: the step from 0.2 s jumped over 0.3 s without landing on it, and
        // the callback still ran once.
        Assert.Equal(new[] { "start", "mid" }, log);
        t.World.Step(0.3f);
        Assert.Equal(1f, o.Transform.LocalScale.X, 3);
        Assert.Equal(new[] { "start", "mid", "done" }, log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void JoinedTweensRunTogetherAndIntervalsWait()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("o");
        Tweening.Sequence()
            .AppendInterval(0.5f)
            .Append(o.Transform.LocalMoveXTo(10, 1).WithEase(Ease.Linear))
            .Join(o.Transform.LocalMoveYTo(4, 0.5f).WithEase(Ease.Linear));
        t.World.Step(0.25f);
        Assert.Equal(Vector3.Zero, o.Transform.LocalPosition);
        // At 0.75 s both tweens have run for 0.25 s, because Join starts its tween together with
        // the one appended before it: X is 10 × 0.25 and Y is 4 × 0.5.
        t.World.Step(0.5f);
        Assert.Equal(2.5f, o.Transform.LocalPosition.X, 3);
        Assert.Equal(2f, o.Transform.LocalPosition.Y, 3);
        t.World.Step(0.5f);
        Assert.Equal(7.5f, o.Transform.LocalPosition.X, 3);
        Assert.Equal(4f, o.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void ARestartingSequenceReplaysFromItsFirstValues()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("o");
        var seq = Tweening.Sequence(o)
            .Append(o.Transform.ScaleTo(2f, 0.5f).WithEase(Ease.Linear))
            .Append(o.Transform.ScaleTo(3f, 0.5f).WithEase(Ease.Linear))
            .WithLoops(2);
        t.World.Step(0.75f);
        Assert.Equal(2.5f, o.Transform.LocalScale.X, 3);
        // 1.25 s is 0.25 s into the second pass. The first tween runs from scale 1 again, not from
        // the 3 the first pass ended on, so half way to 2 is 1.5.
        t.World.Step(0.5f);
        Assert.Equal(1.5f, o.Transform.LocalScale.X, 3);
        t.World.Step(0.5f);
        Assert.Equal(2.5f, o.Transform.LocalScale.X, 3);
        t.World.Step(0.5f);
        Assert.Equal(3f, o.Transform.LocalScale.X, 3);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void AYoyoSequencePlaysBackwards()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("o");
        Tweening.Sequence(o)
            .Append(o.Transform.LocalMoveXTo(1, 0.5f).WithEase(Ease.Linear))
            .Append(o.Transform.LocalMoveXTo(3, 0.5f).WithEase(Ease.Linear))
            .WithLoops(-1, LoopType.Yoyo);
        t.World.Step(0.75f);
        Assert.Equal(2, o.Transform.LocalPosition.X, 3);
        t.World.Step(0.25f);
        Assert.Equal(3f, o.Transform.LocalPosition.X, 3);
        t.World.Step(0.25f);
        Assert.Equal(2f, o.Transform.LocalPosition.X, 3);
        // At 1.75 s the way back has 0.25 s left, the same place as 0.25 s going forward: half of
        // the first tween.
        t.World.Step(0.5f);
        Assert.Equal(0.5f, o.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void KillingTheSequenceOwnerKillsItWhole()
    {
        using var t = TweenWorld.Make();
        var o = new SceneObject("o");
        var inner = o.Transform.LocalMoveXTo(10, 1);
        var seq = Tweening.Sequence(o).Append(inner);
        // The count is 1 because the appended tween goes with its sequence and is not counted
        // apart.
        Assert.Equal(1, Tweening.KillAll(o));
        Assert.False(seq.IsActive);
        t.World.Step(0.5f);
        Assert.Equal(0, o.Transform.LocalPosition.X);
    }
}
