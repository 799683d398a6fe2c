/*
 * Sends pointer input through the UI and checks which element receives it and in what order.
 * UiFixture builds canvases, buttons and rectangles, and its platform supplies the pointer; input
 * takes effect when a frame is stepped, so tests step after each change or use Click and Drag.
 * Buttons append their names to a shared click list, which shows both who was clicked and how
 * often. Two small behaviours, SelectedCounter and EventProbe, record the events that a button
 * does not report.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// In screen pixels from the bottom left. It lies inside both 100 to 200 and 120 to 220, the
    /// spans the overlapping buttons use.
    /// </summary>
    private static readonly Vector2 Spot = new(150, 150);

    /// <summary>Each case builds a scene where buttons overlap at <see cref="Spot"/>; the click must reach the named one (or none).</summary>
    public static IEnumerable<object?[]> Cases() => new[]
    {
        Case("the later sibling draws on top and takes the click", "B", (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            f.Button("B", c.Transform, 120, 120, 100, 100, clicks);
        }),
        Case("a higher sorting order wins over creation order", "A", (f, clicks) =>
        {
            // The higher canvas is created first, so creation order alone would give the click to
            // B.
            var hi = f.Canvas("High", 5);
            var lo = f.Canvas("Low", 1);
            f.Button("A", hi.Transform, 100, 100, 100, 100, clicks);
            f.Button("B", lo.Transform, 100, 100, 100, 100, clicks);
        }),
        Case("equal sorting orders fall back to hierarchy order", "B", (f, clicks) =>
        {
            var first = f.Canvas("First");
            var second = f.Canvas("Second");
            f.Button("A", first.Transform, 100, 100, 100, 100, clicks);
            f.Button("B", second.Transform, 100, 100, 100, 100, clicks);
        }),
        Case("a nested canvas overriding sorting rises above a higher sibling canvas", "A", (f, clicks) =>
        {
            var low = f.Canvas("Low", 0);
            var high = f.Canvas("High", 3);
            // The popup's own order of 10 counts against High's 3 only because it overrides
            // sorting; the next case is the same scene without the override.
            var popup = f.Canvas("Popup", 10, low.Transform, overrideSorting: true);
            f.Button("A", popup.Transform, 100, 100, 100, 100, clicks);
            f.Button("B", high.Transform, 100, 100, 100, 100, clicks);
        }),
        Case("a nested canvas without override stays in its parent's place", "B", (f, clicks) =>
        {
            var low = f.Canvas("Low", 0);
            var high = f.Canvas("High", 3);
            // Its order of 10 is ignored, so it ranks with its parent at 0, below High at 3.
            var inner = f.Canvas("Inner", 10, low.Transform);
            f.Button("A", inner.Transform, 100, 100, 100, 100, clicks);
            f.Button("B", high.Transform, 100, 100, 100, 100, clicks);
        }),
        Case("a canvas group that does not block lets the pointer through", "A", (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            var top = f.Button("B", c.Transform, 100, 100, 100, 100, clicks);
            // The group sits on B itself, and B's graphic stops being hit along with it.
            top.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        }),
        Case("a canvas group that is not interactable still blocks but nothing reacts", null, (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            var panel = f.Rect("Panel", c.Transform, 0, 0, 400, 400);
            // The group switches off reactions, not hits: B still takes the pointer, so the click
            // does not fall through to A either.
            panel.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
            f.Button("B", panel, 100, 100, 100, 100, clicks);
        }),
        Case("a group ignoring its parents is interactable under a non-interactable one", "B", (f, clicks) =>
        {
            var c = f.Canvas("C");
            var panel = f.Rect("Panel", c.Transform, 0, 0, 400, 400);
            panel.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
            var b = f.Button("B", panel, 100, 100, 100, 100, clicks);
            // The group cuts B off from the panel's setting, and its own Interactable is left at
            // the default.
            b.SceneObject.AddComponent<CanvasGroup>().IgnoreParentGroups = true;
        }),
        Case("an inactive element is not hit", "A", (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            // Unlike the disabled cases below, an inactive object leaves nothing behind to block
            // the pointer.
            f.Button("B", c.Transform, 100, 100, 100, 100, clicks).SceneObject.SetActive(false);
        }),
        Case("a non-interactable button blocks the one below", null, (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            f.Button("B", c.Transform, 100, 100, 100, 100, clicks).Interactable = false;
        }),
        Case("a disabled button component blocks through its graphic but does not click", null, (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            f.Button("B", c.Transform, 100, 100, 100, 100, clicks).Enabled = false;
        }),
        Case("a graphic that is not a raycast target is passed through", "A", (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            // The button stays enabled, but its image is what the pointer hits, so without it B
            // cannot be reached.
            f.Button("B", c.Transform, 100, 100, 100, 100, clicks).GetComponent<Image>()!.RaycastTarget = false;
        }),
        Case("a label on a button passes its click up to the button", "B", (f, clicks) =>
        {
            var c = f.Canvas("C");
            var b = f.Button("B", c.Transform, 100, 100, 100, 100, clicks);
            // The label covers the whole button and is hit first. It does not handle clicks, so
            // the click goes to the nearest parent that does.
            f.Rect("Label", b.Transform, 0, 0, 100, 100).SceneObject.AddComponent<Text>().Content = "OK";
        }),
        Case("a mask hides the part of a child outside it from the pointer", "A", (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            var viewport = f.Rect("Viewport", c.Transform, 0, 0, 120, 120);
            // The viewport ends at 120, so of B's 100 to 200 only the first 20 pixels can be hit
            // and the click at 150 goes to A.
            viewport.SceneObject.AddComponent<RectMask>();
            f.Button("B", viewport, 100, 100, 100, 100, clicks);
        }),
        Case("with UI input switched off nothing is clicked", null, (f, clicks) =>
        {
            var c = f.Canvas("C");
            f.Button("A", c.Transform, 100, 100, 100, 100, clicks);
            f.Ui.InputEnabled = false;
        }),
    };

    /// <summary>
    /// Packs a case in the parameter order of the test method below; a null expected name means
    /// that no button may be clicked.
    /// </summary>
    private static object?[] Case(string name, string? expected, Action<UiFixture, List<string>> build) => new object?[] { name, expected, build };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTopmostElementThatTakesTheClickGetsIt(string name, string? expected, Action<UiFixture, List<string>> build)
    {
        using var f = new UiFixture();
        var clicks = new List<string>();
        build(f, clicks);
        f.Step();
        f.Click(Spot);
        // The whole list is compared, so a second click or a click on a lower button fails as well
        // as a missing one. The name goes into the message to tell which case failed.
        Assert.True((expected == null ? new List<string>() : new List<string> { expected }).SequenceEqual(clicks), $"{name}: clicked [{string.Join(",", clicks)}]");
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameClicksOnceAndLeavesNothingPressed()
    {
        using var f = new UiFixture();
        var clicks = new List<string>();
        var c = f.Canvas("C");
        var button = f.Button("A", c.Transform, 100, 100, 100, 100, clicks);

        // Press and release both arrive before the next step, so a single frame has to report the
        // button as down and up.
        f.Platform.ClickWithinFrame(Spot);
        f.Step();
        Assert.Equal(["A"], clicks);
        Assert.True(f.World.Input.GetMouseButtonDown(0));
        Assert.True(f.World.Input.GetMouseButtonUp(0));
        // Later frames must not repeat the click, keep the down flag set or leave the button
        // looking pressed.
        f.Step(3);

        Assert.Equal(["A"], clicks);
        Assert.False(f.World.Input.GetMouseButtonDown(0));
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
    }

    [Fact]
    public void RaycastAllListsEveryElementUnderThePointerTopmostFirst()
    {
        using var f = new UiFixture();
        var back = f.Canvas("Back", 0);
        var front = f.Canvas("Front", 2);
        f.Button("A", back.Transform, 100, 100, 100, 100);
        f.Button("B", back.Transform, 120, 120, 100, 100);
        f.Button("C", front.Transform, 140, 140, 100, 100);
        f.Button("Elsewhere", front.Transform, 500, 500, 50, 50);
        f.Step();
        // Front's order of 2 puts C first, then B over A as the later sibling. Rank counts from 0
        // at the top. "Elsewhere" does not contain the point and is missing from the list.
        var hits = f.Ui.RaycastAll(new Vector2(150, 150));
        Assert.Equal(new[] { "C", "B", "A" }, hits.Select(h => h.SceneObject.Name));
        Assert.Equal(new[] { 0, 1, 2 }, hits.Select(h => h.Rank));
        // A miss gives an empty result, not null.
        Assert.Empty(f.Ui.RaycastAll(new Vector2(1000, 20)));
    }

    [Fact]
    public void EventsArriveInOrderWithPositionsAndDelta()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var rt = f.Rect("Probe", c.Transform, 100, 100, 200, 200);
        // The image gives the probe something for the pointer to hit.
        rt.SceneObject.AddComponent<Image>();
        var probe = rt.SceneObject.AddComponent<EventProbe>();
        f.Step();
        f.Platform.MovePointer(new Vector2(150, 150));
        f.Step();
        f.Platform.PointerDown(new Vector2(150, 150));
        f.Step();
        // Five pixels are too few to start a drag. The probe adds up its drag deltas, so if this
        // move counted the log would show 25 instead of 20.
        f.Platform.MovePointer(new Vector2(155, 150));
        f.Step();
        f.Platform.MovePointer(new Vector2(175, 160));
        f.Step();
        f.Platform.PointerUp(new Vector2(175, 160));
        f.Step();
        // Leaves the probe's area, 100 to 300, only after the release, so the exit comes last.
        f.Platform.MovePointer(new Vector2(900, 600));
        f.Step();
        Assert.Equal(new[] { "enter", "down", "potential", "begin", "drag(20,10)", "up", "drop", "end", "exit" }, probe.Log);
        Assert.Equal(new Vector2(150, 150), probe.PressPosition);
        // Shows that the press handler ran, so the null camera below is what the event reported
        // and not just the property's initial value.
        Assert.True(probe.Pressed);
        Assert.Null(probe.PressCamera);
    }

    [Fact]
    public void ADragThatBeginsOnAButtonGoesToTheScrollViewAndCancelsTheClick()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var view = f.Rect("View", c.Transform, 0, 0, 300, 300);
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        // The content spans −300 to 300 in the view, its top level with the view's top. The item
        // at 400 inside it therefore shows at 100 to 200, with its centre at 150.
        var content = f.Rect("Content", view, 0, -300, 300, 600);
        scroll.Content = content;
        scroll.Horizontal = false;
        var clicks = new List<string>();
        var item = f.Button("Item", content, 0, 400, 300, 100, clicks);
        f.Step();
        // The press lands on the item, but the button does not take drags, so the drag goes up to
        // the scroll view and the pending click is dropped.
        f.Drag(new Vector2(150, 150), new Vector2(150, 250));
        Assert.Empty(clicks);
        Assert.False(item.IsPointerDown);
        // The pointer moved up by 100; more than 50 is asked for, so the check does not depend on
        // how much of the drag goes into starting it.
        Assert.True(content.AnchoredPosition.Y > -300 + 50, $"content moved to {content.AnchoredPosition}");
        // Gives any motion left from the drag time to end before the position is set. 1 is the
        // top, which brings the item back to its first place, where a plain click must work again.
        f.Step(120);
        scroll.VerticalNormalizedPosition = 1;
        f.Step();
        Assert.Equal(new Vector2(150, 150), item.GetComponent<Image>()!.ScreenRect.Center);
        f.Click(new Vector2(150, 150));
        Assert.Equal(new[] { "Item" }, clicks);
    }

    [Fact]
    public void ClickingAnotherElementMovesTheSelection()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var a = f.Button("A", c.Transform, 0, 0, 100, 100);
        f.Button("B", c.Transform, 200, 0, 100, 100);
        f.Step();
        f.Click(new Vector2(50, 50));
        Assert.Equal(a.SceneObject, f.Ui.Selected);
        Assert.True(a.HasSelection);
        f.Click(new Vector2(250, 50));
        Assert.Equal("B", f.Ui.Selected?.Name);
        Assert.False(a.HasSelection);
        // There is nothing at this point, and clicking there clears the selection.
        f.Click(new Vector2(700, 500));
        Assert.Null(f.Ui.Selected);
    }

    /// <summary>
    /// Counts the calls that a selected element gets, one per frame while the selection lasts.
    /// </summary>
    private sealed class SelectedCounter : Behaviour, IUpdateSelectedHandler
    {
        public int Frames;

        public void OnUpdateSelected(PointerEventData data) => Frames++;
    }

    [Fact]
    public void OnlyTheSelectedElementHearsOfEachFrame()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var a = f.Button("A", c.Transform, 0, 0, 100, 100).SceneObject.AddComponent<SelectedCounter>();
        var b = f.Button("B", c.Transform, 200, 0, 100, 100).SceneObject.AddComponent<SelectedCounter>();
        f.Step(3);
        Assert.Equal(0, a.Frames);
        f.Click(new Vector2(50, 50));
        // The number of frames within Click is left open, so only a count above zero is required;
        // the four steps after it must then add exactly four.
        int afterClick = a.Frames;
        Assert.True(afterClick > 0);
        f.Step(4);
        Assert.Equal(afterClick + 4, a.Frames);
        f.Click(new Vector2(250, 50));
        // Read after the click on B, because a may still be called in the frames before the
        // selection moves. From here on a must stand still.
        int aLeft = a.Frames, bGot = b.Frames;
        f.Step(2);
        Assert.Equal(aLeft, a.Frames);
        Assert.Equal(bGot + 2, b.Frames);
    }

    [Fact]
    public void PointerOverUiAndTheCanvasUnitConvention()
    {
        using var f = new UiFixture();
        var c = f.Canvas("HUD");
        var scaler = c.SceneObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(960, 540);
        f.Button("Corner", c.Transform, 0, 0, 96, 54);
        f.Step();
        // The screen is 1280 × 720, so one canvas unit is 4/3 pixels and the 96 × 54 button covers
        // 128 × 72 pixels.
        Assert.Equal(1280f / 960f, c.ScaleFactor, 4);
        // 960 canvas units span the screen width: units = pixels * 960 / screen width.
        Assert.Equal(new Vector2(960, 540), c.ScreenToCanvas(new Vector2(1280, 720)));
        // 120 pixels is beyond 96, so this point is over the button only if its size is scaled.
        // The next point, (130, 80), lies just outside the scaled 128 × 72.
        f.Platform.MovePointer(new Vector2(120, 60));
        f.Step();
        Assert.True(f.Ui.IsPointerOverUI());
        f.Platform.MovePointer(new Vector2(130, 80));
        f.Step();
        Assert.False(f.Ui.IsPointerOverUI());
    }

    /// <summary>
    /// Logs the names of the events it receives, in order of arrival, and keeps the data of the
    /// press.
    /// </summary>
    private sealed class EventProbe : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        public List<string> Log { get; } = new();
        public Vector2 PressPosition { get; private set; }
        public Lanestrike.Engine.Rendering.Camera? PressCamera { get; private set; }
        /// <summary>
        /// The sum of the drag deltas since the last release.
        /// </summary>
        private Vector2 dragged;

        public void OnPointerEnter(PointerEventData d) => Log.Add("enter");
        public void OnPointerExit(PointerEventData d) => Log.Add("exit");
        public bool Pressed { get; private set; }

        public void OnPointerDown(PointerEventData d)
        {
            Log.Add("down");
            Pressed = true;
            PressPosition = d.PressPosition;
            PressCamera = d.PressEventCamera;
        }
        public void OnPointerUp(PointerEventData d)
        {
            // The drag is logged once, at the release, so the log does not depend on how many
            // frames it took. A sum of zero leaves no entry.
            if (dragged != Vector2.Zero) Log.Add($"drag({dragged.X},{dragged.Y})");
            dragged = Vector2.Zero;
            Log.Add("up");
        }
        public void OnInitializePotentialDrag(PointerEventData d) => Log.Add("potential");
        public void OnBeginDrag(PointerEventData d) => Log.Add("begin");
        public void OnDrag(PointerEventData d) => dragged += d.Delta;
        public void OnEndDrag(PointerEventData d) => Log.Add("end");
        public void OnDrop(PointerEventData d) => Log.Add("drop");
    }
}
