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
    public void MalformedLineNamesItsLine(string line, string reason)
    {
        var e = Assert.Throws<FormatException>(() => InputScript.Parse("# header\n\n1 move 0 0\n" + line));
        Assert.Contains("line 4", e.Message);
        Assert.Contains(reason, e.Message);
    }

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
        var script = InputScript.Parse("3 keyup A\n1 key A\n2 down 100 20\n2 move 110 30\n4 up 120 40\n5 type 你好 world\n");
        var frames = new List<InputState>();
        for (int f = 1; f <= 5; f++)
        {
            var s = new InputState();
            script.Apply(f, s, screenHeight: 720);
            frames.Add(s);
        }
        Assert.Equal(new[] { true, true, false, false, false }, frames.Select(s => s.KeysHeld.Contains(Key.A)));
        Assert.Equal(new[] { false, true, true, false, false }, frames.Select(s => s.MouseHeld[0]));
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
        Assert.True(world.Input.GetMouseButtonDown(0));
        Assert.True(world.Input.GetMouseButtonUp(0));
        Assert.False(world.Input.GetMouseButton(0));
        Assert.Equal(new Vector2(10, 20), world.Input.MousePosition);
        world.Step(1 / 60f);
        Assert.False(world.Input.GetMouseButtonDown(0));
    }
}
