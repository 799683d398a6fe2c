/*
 * Checks how input from the platform appears to game code frame by frame. Events are given to the
 * headless platform first and become visible with the next step, so each read follows a step. The
 * scripted case works on a bare input state and needs no world.
 */
using System.Numerics;
using Lanestrike.Engine.Input;

namespace Lanestrike.Engine.Tests.Core;

public class InputTests
{
    [Fact]
    public void KeyDownAndUpLastOneFrame()
    {
        using var t = new TestWorld();
        var input = t.World.Input;
        t.Platform.PressKey(Key.Escape);
        t.Step();
        Assert.True(input.GetKeyDown(Key.Escape));
        Assert.True(input.BackKeyDown);
        t.Step();
        Assert.False(input.GetKeyDown(Key.Escape));
        Assert.True(input.GetKey(Key.Escape));
        t.Platform.ReleaseKey(Key.Escape);
        t.Step();
        Assert.True(input.GetKeyUp(Key.Escape));
        t.Step();
        Assert.False(input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void AKeyPressedAndReleasedWithinOneFrameIsSeenGoingDownAndUpInThatFrame()
    {
        using var t = new TestWorld();
        var input = t.World.Input;
        // Both edges fall between two steps. The frame must report down and up together while the
        // key does not count as held, or polling code would miss a quick tap.
        t.Platform.TapKey(Key.Escape);
        t.Step();
        Assert.True(input.BackKeyDown);
        Assert.True(input.GetKeyUp(Key.Escape));
        Assert.True(input.AnyKeyDown);
        Assert.False(input.GetKey(Key.Escape));
        t.Step();
        Assert.False(input.GetKeyDown(Key.Escape));
        Assert.False(input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void AScriptedKeyAndKeyUpInOneFrameAreATap()
    {
        // Each script line starts with its frame number, so applying frame 1 changes nothing and
        // frame 2 applies both lines.
        var script = InputScript.Parse("2 key J\n2 keyup J\n");
        var state = new InputState();
        script.Apply(1, state, 720);
        Assert.Empty(state.KeysTappedWithin);
        script.Apply(2, state, 720);
        Assert.Equal([Key.J], state.KeysTappedWithin);
        Assert.DoesNotContain(Key.J, state.KeysHeld);
    }

    [Fact]
    public void TheMouseActsAsOneTouch()
    {
        using var t = new TestWorld();
        var input = t.World.Input;
        t.Step();
        Assert.Equal(0, input.TouchCount);
        var phases = new List<TouchPhase>();
        t.Platform.PointerDown(new Vector2(100, 100)); t.Step(); phases.Add(input.GetTouch(0).Phase);
        t.Step(); phases.Add(input.GetTouch(0).Phase);
        t.Platform.MovePointer(new Vector2(120, 90)); t.Step(); phases.Add(input.GetTouch(0).Phase);
        // From (100, 100) to (120, 90) gives (20, -10): the movement since the previous frame.
        Assert.Equal(new Vector2(20, -10), input.GetTouch(0).DeltaPosition);
        // The touch can still be read in the frame of its release, with phase Ended, and is gone
        // one step later.
        t.Platform.PointerUp(new Vector2(120, 90)); t.Step(); phases.Add(input.GetTouch(0).Phase);
        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended }, phases);
        Assert.Equal(new Vector2(100, 100), input.TouchStartPosition);
        t.Step();
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void TypedTextIsSeenForOneFrame()
    {
        using var t = new TestWorld();
        t.Platform.Type("兑换码ABC");
        t.Step();
        Assert.Equal("兑换码ABC", t.World.Input.InputString);
        t.Step();
        Assert.Equal("", t.World.Input.InputString);
    }
}
