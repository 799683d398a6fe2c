/*
 * Tests InputScript, a text format that replays keys, pointer moves, typing and waits by frame
 * number. Parse rejects bad lines with their line number; Apply then fills an InputState for one
 * frame, and the script itself remembers what is held between calls. A wait suspends the script
 * until its condition holds, after which later lines count from that frame. One test runs a script
 * through ScriptedPlatform in a whole World to check what the game sees.
 */
using System.Numerics;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Engine.Tests.Input;

public sealed class InputScriptTests
{
    [Theory]
    [InlineData("0 down 1 2", "frame number")]
    [InlineData("x down 1 2", "frame number")]
    [InlineData("3 down 1", "two pixel coordinates")]
    [InlineData("3 move 1 NaN", "two pixel coordinates")]
    [InlineData("3 key", "not a key")]
    [InlineData("3 key 69", "not a key")]
    [InlineData("3 key Banana", "not a key")]
    [InlineData("3 type", "needs text")]
    [InlineData("3 jump", "unknown event")]
    [InlineData("3", "expected")]
    [InlineData("3 wait ready", "a limit")]
    [InlineData("3 wait ready 0", "a limit")]
    [InlineData("0 wait ready 5", "frame number")]
    public void MalformedLineNamesItsLine(string line, string reason)
    {
        // A comment, a blank line and a valid event come first, so the bad line is the fourth.
        // Comments and blank lines must count, or the reported number would not match the text.
        var e = Assert.Throws<FormatException>(() => InputScript.Parse("# header\n\n1 move 0 0\n" + line));
        Assert.Contains("line 4", e.Message);
        Assert.Contains(reason, e.Message);
    }

    /// <summary>
    /// Letter case is ignored, and a single digit means the digit key and not an enum value, which
    /// is why 69 is refused above.
    /// </summary>
    [Theory]
    [InlineData("5", Key.Alpha5)]
    [InlineData("e", Key.E)]
    [InlineData("escape", Key.Escape)]
    [InlineData("F11", Key.F11)]
    public void KeyNamesAreEnumNamesAndDigitsAreDigitKeys(string name, Key expected)
        => Assert.Equal(expected, InputScript.Parse($"1 key {name}").Events[0].Key);

    [Fact]
    public void ReplayHoldsAndReleasesAndFlipsThePointerToBottomLeft()
    {
        // The lines are out of order: the release of A at frame 3 is written before its press at
        // frame 1. Replay goes by frame number.
        var script = InputScript.Parse("3 keyup A\n1 key A\n2 down 100 20\n2 move 110 30\n4 up 120 40\n5 type 你好 world\n");
        var frames = new List<InputState>();
        for (int f = 1; f <= 5; f++)
        {
            // A fresh state each frame proves that held keys and buttons are carried by the
            // script, not left over in the state.
            var s = new InputState();
            script.Apply(f, s, screenHeight: 720);
            frames.Add(s);
        }
        Assert.Equal(new[] { true, true, false, false, false }, frames.Select(s => s.KeysHeld.Contains(Key.A)));
        Assert.Equal(new[] { false, true, true, false, false }, frames.Select(s => s.MouseHeld[0]));
        // Script y counts from the top and the engine's from the bottom: 720 - 30 = 690. Frame 2
        // also has a press at (100, 20), and the later line in the same frame wins.
        Assert.Equal(new Vector2(110, 690), frames[1].MousePosition);
        Assert.Equal(new Vector2(120, 680), frames[3].MousePosition);
        Assert.Equal("你好 world", frames[4].TypedText);
        Assert.Equal("", frames[3].TypedText);
    }

    [Fact]
    public void DownAndUpInOneFrameIsAClickTheGameSees()
    {
        var headless = new HeadlessPlatform();
        using var world = new World(new ScriptedPlatform(headless, InputScript.Parse("2 down 10 700\n2 up 10 700\n")), new WorldOptions { LogToConsole = false, RethrowExceptions = true });
        world.Step(1 / 60f);
        Assert.False(world.Input.GetMouseButtonDown(0));
        world.Step(1 / 60f);
        // Press and release fall in one frame, so both edges must be reported although the button
        // is not held at its end. The next frame must not repeat the press.
        Assert.True(world.Input.GetMouseButtonDown(0));
        Assert.True(world.Input.GetMouseButtonUp(0));
        Assert.False(world.Input.GetMouseButton(0));
        Assert.Equal(new Vector2(10, 20), world.Input.MousePosition);
        world.Step(1 / 60f);
        Assert.False(world.Input.GetMouseButtonDown(0));
    }

    /// <summary>Plays frames 1..count, the condition holding from frame holdsFrom; returns whether A was held each frame.</summary>
    private static bool[] KeyAHeld(InputScript script, int count, int holdsFrom)
    {
        // Declared outside the loop because the condition captures it: Holds then sees the number
        // of the frame being applied.
        int frame = 0;
        script.Holds = c => c == "ready" && frame >= holdsFrom;
        var heldA = new bool[count];
        for (frame = 1; frame <= count; frame++)
        {
            var s = new InputState();
            script.Apply(frame, s, screenHeight: 720);
            heldA[frame - 1] = s.KeysHeld.Contains(Key.A);
        }
        return heldA;
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    public void AfterAWaitTheLinesCountFromTheFrameItHeldAndTheLinesBeforeItAreDropped(int holdsFrom)
    {
        // Before the wait A is held from frame 1 and let go only at frame 20; after it A is pressed for frames 2 and 3.
        var script = InputScript.Parse("1 key A\n20 keyup A\n2 wait ready 50\n2 key A\n4 keyup A\n");
        var heldA = KeyAHeld(script, 14, holdsFrom);
        // With holdsFrom 4, A is held in frames 1 to 3 and let go as the wait ends. The press then
        // falls on 4 + 2 = 6 and the release on 4 + 4 = 8, so A is down in 6 and 7. The release
        // written for frame 20 is dropped.
        var expected = Enumerable.Range(1, 14).Select(f => f < holdsFrom || f == holdsFrom + 2 || f == holdsFrom + 3);
        Assert.Equal(expected, heldA);
        Assert.Equal(holdsFrom, script.LastWaitHeldAt);
        Assert.Null(script.GaveUp);
    }

    [Fact]
    public void AWaitIsFirstAskedAtItsFrameAndTheLastWaitMarksTheFrameItHeld()
    {
        var script = InputScript.Parse("5 wait ready 50\n3 wait ready 50\n1 key A\n");
        var heldA = KeyAHeld(script, 12, holdsFrom: 1);
        // The first is asked from frame 5, the second 3 frames after that; A goes down the frame after.
        Assert.Equal(8, script.LastWaitHeldAt);
        Assert.Equal(Enumerable.Range(1, 12).Select(f => f >= 9), heldA);
    }

    [Fact]
    public void AWaitThatNeverHoldsGivesTheScriptUpAtItsLimitAndLetsGoOfWhatItHeld()
    {
        var script = InputScript.Parse("1 key A\n3 wait ready 4\n1 key B\n");
        var heldA = KeyAHeld(script, 10, holdsFrom: int.MaxValue);
        // The wait is first asked at frame 3 and may take 4 frames, so the script gives up at
        // frame 7 and releases A there.
        Assert.Equal(Enumerable.Range(1, 10).Select(f => f < 7), heldA);
        Assert.Null(script.LastWaitHeldAt);
        Assert.Contains("'ready' did not hold within 4 frames of frame 3", script.GaveUp);
    }
}
