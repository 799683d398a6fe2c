/*
 * Checks swipe paging and the plain event listener with simulated pointer input. Area makes a
 * touch target under the fixture's canvas, and Gesture plays a press, moves and a release on it,
 * one frame at a time. The paging trigger turns these into left, right and click actions, recorded
 * as L, R and C, while the listener passes the raw events on to its callbacks. Components are
 * added before the frame that precedes the gesture, so they are in place when the input arrives.
 */
using System.Numerics;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class SwipeAndListenerTests
{
    /// <summary>A full-screen touch area under the fixture's canvas.</summary>
    private static SceneObject Area(UiFixture f)
    {
        var rt = new RectTransform();
        var o = new SceneObject("Area", rt);
        rt.SetParent(f.Canvas, false);
        rt.Stretch();
        // The image gives the otherwise empty element something for the pointer to hit.
        o.AddComponent<Image>();
        return o;
    }

    /// <summary>Presses at x, moves through each x in turn (one frame each), then releases where it ended.</summary>
    private static void Gesture(UiFixture f, float pressX, params float[] moves)
    {
        var p = f.G.Platform;
        p.PointerDown(new Vector2(pressX, 300));
        f.G.Step();
        // Without moves the release happens where the press was, which makes the gesture a tap.
        float x = pressX;
        foreach (var m in moves)
        {
            x = m;
            p.MovePointer(new Vector2(x, 300));
            f.G.Step();
        }
        p.PointerUp(new Vector2(x, 300));
        f.G.Step();
        f.G.Step(10);
    }

    /// <summary>
    /// A page turns when two successive drag events lie at least 50 px apart: 412 to 462 counts,
    /// 412 to 461 does not. The reference moves with each event, so ten steps of 20 px never add
    /// up, while 412, 472, 532 has two steps of 60 and turns two pages.
    /// </summary>
    public static IEnumerable<object[]> Swipes() => new[]
    {
        // The drag begins at the first move (past the engine's 10 px threshold) and takes that x as its reference.
        new object[] { "a slow drag of 200 px in ten 20 px steps turns no page", 400f, new[] { 412f, 432, 452, 472, 492, 512, 532, 552, 572, 592, 612 }, "" },
        new object[] { "one 60 px step to the right runs the left action once", 400f, new[] { 412f, 472 }, "L" },
        new object[] { "one 60 px step to the left runs the right action once", 600f, new[] { 588f, 528 }, "R" },
        new object[] { "exactly 50 px turns a page", 400f, new[] { 412f, 462 }, "L" },
        new object[] { "49 px does not", 400f, new[] { 412f, 461 }, "" },
        new object[] { "two quick flicks turn two pages", 400f, new[] { 412f, 472, 532 }, "LL" },
        new object[] { "a tap runs the click action", 400f, Array.Empty<float>(), "C" },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void SwipePagingNeedsFiftyPixelsBetweenTwoDragEvents(string because, float pressX, float[] moves, string expected)
    {
        using var f = new UiFixture();
        var slide = Area(f).AddComponent<SlideEventTrigger>();
        var ran = "";
        slide.setMoveAction(() => ran += "L", () => ran += "R", () => ran += "C");
        f.G.Step();
        Gesture(f, pressX, moves);
        Assert.True(expected == ran, $"{because}: ran \"{ran}\"");
    }

    [Fact]
    public void SwipesBeforeTheActionsAreSetAreIgnoredWithoutErrorAndLeaveTheTriggerWorking()
    {
        using var f = new UiFixture();
        var errors = new List<string>();
        f.World.Log.MessageLogged += e => { if (e.Level >= LogLevel.Error) errors.Add(e.Message); };
        var slide = Area(f).AddComponent<SlideEventTrigger>();
        f.G.Step();
        // A swipe and then a tap, so all three kinds of missing action except the opposite swipe
        // are tried.
        Gesture(f, 400, 412, 472);
        Gesture(f, 400);
        Assert.Empty(errors);

        var ran = "";
        slide.setMoveAction(() => ran += "L", () => ran += "R", () => ran += "C");
        Gesture(f, 600, 588, 528);
        Gesture(f, 400);
        // 588 to 528 is 60 px to the left and gives R, and the tap gives C, so the ignored
        // gestures left nothing behind.
        Assert.Equal("RC", ran);
    }

    [Fact]
    public void ListenerForwardsEveryPointerAndDragEventUngated()
    {
        using var f = new UiFixture();
        var area = Area(f);
        var listen = EventTrgListen.Get(area)!;
        // A second Get returns the same component, so callbacks set through either reference end
        // up in one place.
        Assert.Same(listen, EventTrgListen.Get(area));
        var log = new List<string>();
        var dragged = Vector2.Zero;
        listen.onDown = _ => log.Add("down");
        listen.onUp = _ => log.Add("up");
        listen.onClick = go => log.Add("click " + go.Name);
        listen.onSelect = _ => log.Add("select");
        listen.onDrag = (_, d) => dragged += d;
        listen.onDragOut = _ => log.Add("drag out");
        f.G.Step();

        // With the manager's event switch off, the listener must still pass everything on.
        UIManager.mInstance.mIsCanCallEvent = false;
        Gesture(f, 400, 430, 470);
        // Selection comes before the press, and the click still fires after a drag because press
        // and release hit the same element. The drag steps of 30 and 40 add up to the 70 checked
        // below.
        Assert.Equal(["select", "down", "up", "click Area", "drag out"], log);
        Assert.Equal(new Vector2(70, 0), dragged);

        int updates = 0;
        listen.onUpdateSelect = _ => updates++;
        // The area stays selected after the release, so the update callback runs once in each of
        // the three frames.
        f.G.Step(3);
        Assert.Equal(3, updates);
    }

    [Fact]
    public void ListenerOfNoElementIsAnErrorAndNull()
    {
        using var f = new UiFixture();
        var errors = new List<string>();
        f.World.Log.MessageLogged += e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); };
        // A null element gives a logged error and a null result, not an exception, so callers have
        // to check what they get.
        Assert.Null(EventTrgListen.Get(null));
        Assert.Equal(["EventTriggerListener_go_is_NULL"], errors);
    }
}
