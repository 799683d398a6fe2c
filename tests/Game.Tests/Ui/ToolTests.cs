/*
 * Pins the timing and results of the static helpers in Tool, plus the GetSubString extension. The
 * SetCoroutine tests attach a callback to a Host component and step a GameWorld by hand, so delays
 * can be counted in exact frames. The curve, text and random tests only compare return values.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class ToolTests
{
    /// <summary>
    /// Empty on purpose: SetCoroutine is given a component to run on, and this one adds no
    /// behaviour of its own.
    /// </summary>
    private sealed class Host : Behaviour { }

    [Theory]
    [InlineData(0f, false, false, 1)]
    [InlineData(0f, true, true, 0)]
    [InlineData(0.1f, true, false, 6)]
    [InlineData(0.1f, false, false, 6)]
    public void SetCoroutineFiresWhenItShould(float delay, bool realTime, bool firesInsideCall, int framesAt60)
    {
        using var g = new GameWorld();
        var host = new SceneObject("h").AddComponent<Host>();
        int fired = 0;
        Tool.SetCoroutine(host, () => fired++, delay, realTime);
        Assert.Equal(firesInsideCall ? 1 : 0, fired);
        int frames = 0;
        // At 60 frames a second a 0.1 s delay takes 6 frames. With no delay, the real-time call
        // fires at once, 0 frames, while the scaled one waits for the next frame. The limit of 100
        // stops a lost callback from hanging the test.
        while (fired == 0 && frames < 100) { g.Step(1, 1f / 60f); frames++; }
        Assert.Equal(framesAt60, frames);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void ScaledDelayHoldsWhilePaused_RealDelayDoesNot_DeactivationDrops()
    {
        using var g = new GameWorld();
        var host = new SceneObject("h").AddComponent<Host>();
        bool scaled = false, real = false, dropped = false;
        g.World.Time.TimeScale = 0;
        Tool.SetCoroutine(host, () => scaled = true, 1f, false);
        Tool.SetCoroutine(host, () => real = true, 1f, true);
        // 70 frames make about 1.17 s of real time, past the 1 s delay, while the scaled clock
        // stands still.
        g.Step(70, 1f / 60f);
        Assert.False(scaled);
        Assert.True(real);

        var other = new SceneObject("o").AddComponent<Host>();
        // The clock is still stopped, so this delay is real-time; a scaled one would stay silent
        // for that reason alone.
        Tool.SetCoroutine(other, () => dropped = true, 0.1f, true);
        other.SceneObject.SetActive(false);
        // Reactivating the object does not bring back the callback that deactivation dropped.
        other.SceneObject.SetActive(true);
        g.Step(20);
        Assert.False(dropped);
    }

    [Fact]
    public void CatmullRomPassesThroughTheInnerPoints()
    {
        var p = new[] { new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(2, 1, 0), new Vector3(3, 1, 0) };
        Assert.Equal(p[1], Tool.GetPointOnCurve(p, 0));
        // The curve runs from the second point to the third; the end is compared with a tolerance
        // for rounding.
        Assert.True(Vector3.Distance(p[2], Tool.GetPointOnCurve(p, 1)) < 1e-5f);
        var mid = Tool.GetPointOnCurve(p, 0.5f);
        Assert.InRange(mid.X, 1, 2);
        Assert.Equal(61, Tool.GetCurvedPathPoints(new[] { Vector3.Zero, Vector3.One, new Vector3(2, 0, 0), new Vector3(3, 3, 3) }).Length);
        // A single point makes no path and yields an empty array instead of an exception.
        Assert.Empty(Tool.GetCurvedPathPoints(new[] { Vector3.Zero }));
    }

    [Theory]
    [InlineData("Prefab/Enemy/Walker", "/", "Walker")]
    [InlineData("Walker", "/", "Walker")]
    public void GetSubStringTakesTheLastSegment(string text, string sep, string expected)
        => Assert.Equal(expected, text.GetSubString(sep));

    [Fact]
    public void GetAddRandomAddsZeroToNine()
    {
        using var g = new GameWorld();
        Assert.Equal(1, Tool.GetAddRandom(1));
        // A start below 1 gives 1, as 1 itself does, with nothing random added.
        Assert.Equal(1, Tool.GetAddRandom(-4));
        // From 5 the results are 5 to 14. With 500 draws, all ten values are practically certain
        // to turn up.
        var seen = Enumerable.Range(0, 500).Select(_ => Tool.GetAddRandom(5)).ToHashSet();
        Assert.Equal(Enumerable.Range(5, 10).ToHashSet(), seen);
    }
}
