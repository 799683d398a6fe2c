/*
 * Lays out canvases, routes the pointer to them and paints them through two entry points,
 * PointerEvents and Render, each of which refreshes the layout first. SortedCanvases gives the
 * bottom-to-top order both use: painting follows it and RaycastInto goes through it backwards.
 * Within a canvas, PaintNode and CollectHits walk the tree parent first, carrying a WalkState of
 * group alpha, blocking and clip. The topmost hit then drives hover, press, drag and release,
 * which share the one pointer object and pass it to the handlers.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Systems;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Engine.UI;

/// <summary>
/// Runs the canvases: lays them out, routes the pointer (the mouse as one pointer) to the topmost
/// element that takes each event, and draws them after the 3D world. Canvases sort world-space
/// first, then screen-space-camera by camera depth, then overlays; within a group by sorting
/// order, then hierarchy order. Events bubble to the nearest ancestor that handles their kind.
/// </summary>
public sealed class UISystem : EngineSystem
{
    /// <summary>
    /// Handlers receive this same instance and its fields change after they return, so a handler
    /// must copy what it wants to keep.
    /// </summary>
    private readonly PointerEventData pointer = new();
    /// <summary>
    /// The element last entered, followed by its ancestors up to the root; UpdateHover compares it
    /// with the new chain.
    /// </summary>
    private readonly List<SceneObject> hovered = new();
    /// <summary>
    /// Hits of one canvas in paint order; RaycastInto clears it before each canvas and CollectHits
    /// fills it.
    /// </summary>
    private readonly List<Graphic> hitScratch = new();
    // Buffers reused every frame, so steady frames allocate nothing here.
    private readonly List<RaycastResult> pointerHits = new();
    private readonly List<SortEntry> sortScratch = new();
    private readonly List<Canvas> sorted = new();
    private UIPainter? painter;
    private SpriteRegistry? sprites;
    /// <summary>
    /// False until a position has been recorded and again after CancelPointer, which makes the next
    /// Delta zero instead of a jump.
    /// </summary>
    private bool hasPosition;

    public override int Order => 100;

    /// <summary>The global switch: off, no element gets pointer events (a press in progress is let go).</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>Pixels the pressed pointer must move before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Two clicks on one element within this many seconds count as a double click.</summary>
    public float MultiClickTime { get; set; } = 0.3f;

    /// <summary>The pointer as the UI last saw it.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>The element that has the focus (an input field being typed in), or null.</summary>
    public SceneObject? Selected { get; private set; }

    public SpriteRegistry Sprites => sprites ??= new SpriteRegistry(World.Assets);

    public ImmediateText Immediate { get; } = new();

    /// <summary>Whether the pointer is over an element that catches it.</summary>
    public bool IsPointerOverUI()
    {
        // Tests the mouse's position now, not the one last stored in Pointer. This overwrites
        // pointerHits, but PointerEvents takes its top hit out of that list before calling
        // handlers, so a call from a handler does not change the dispatch.
        RaycastInto(World.Input.MousePosition, pointerHits);
        return pointerHits.Count > 0;
    }

    public void SetSelected(SceneObject? target)
    {
        if (Selected == target) return;
        var old = Selected;
        // Set before the events go out, so OnDeselect already sees the new focus.
        Selected = target;
        if (old.IsAlive()) EventDispatch.Execute<IDeselectHandler>(old, h => h.OnDeselect(pointer));
        if (target.IsAlive()) EventDispatch.Execute<ISelectHandler>(target, h => h.OnSelect(pointer));
    }

    /// <summary>Fits screen canvases to the screen and runs every canvas's layout.</summary>
    public void UpdateLayout()
    {
        var p = World.Platform;
        // A copy: a layout pass may add or remove canvases.
        using var canvases = new Snapshot<Canvas>(World.ComponentsOf<Canvas>());
        foreach (var c in canvases)
        {
            // Nested canvases are skipped here. The root is fitted before the rebuild, so that
            // layout starts from the current screen size.
            if (!c.IsActiveAndEnabled || !c.IsRootCanvas) continue;
            c.FitScreen(p.ScreenWidth, p.ScreenHeight);
            LayoutRebuilder.Rebuild(c.RectTransform);
        }
    }

    /// <summary>
    /// Every element under a screen point (pixels, origin bottom-left) that catches the pointer,
    /// topmost first: raycast-target graphics that are active, enabled, inside their masks and not
    /// under a canvas group that lets the pointer through.
    /// </summary>
    public List<RaycastResult> RaycastAll(Vector2 screen)
    {
        var results = new List<RaycastResult>();
        RaycastInto(screen, results);
        return results;
    }

    private void RaycastInto(Vector2 screen, List<RaycastResult> results)
    {
        results.Clear();
        var canvases = SortedCanvases();
        // Canvases go top to bottom and each canvas's hits are reversed, since they were collected
        // in paint order. If the bottom canvas paints A then B and the top one paints C, the
        // results are C, B, A with indices 0, 1, 2.
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            hitScratch.Clear();
            var state = Inherited(canvas);
            if (state.Blocks) CollectHits(canvas.RectTransform, canvas.RootCanvas, state, screen, true);
            for (int k = hitScratch.Count - 1; k >= 0; k--) results.Add(new RaycastResult(hitScratch[k], canvas, results.Count, screen));
        }
    }

    /// <summary>
    /// Canvases that sort on their own (roots and nested ones overriding sorting), bottom first. The
    /// view is of a list this system reuses: it holds until the next call.
    /// </summary>
    public ListView<Canvas> SortedCanvases()
    {
        sortScratch.Clear();
        var all = World.ComponentsOf<Canvas>();
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled) continue;
            // A nested canvas without its own sorting is painted and hit-tested in the walk of the
            // canvas above it, so listing it here would handle it twice.
            if (c.ParentCanvas != null && !c.OverrideSorting) continue;
            var root = c.RootCanvas;
            // Group and depth come from the root canvas, the sorting order from the canvas itself:
            // a nested overlay canvas with order 5 lies above its root at 0 and above another
            // overlay root at 3. A missing camera counts as depth 0.
            int group = root.RenderMode switch { CanvasRenderMode.WorldSpace => 0, CanvasRenderMode.ScreenSpaceCamera => 1, _ => 2 };
            float depth = root.RenderMode == CanvasRenderMode.ScreenSpaceCamera ? root.WorldCamera?.Depth ?? 0 : 0;
            sortScratch.Add(new SortEntry(c, group, depth, c.SortingOrder));
        }
        // List.Sort is not stable, so the hierarchy comparison settles ties and keeps canvases
        // with equal keys from swapping places between frames.
        sortScratch.Sort(static (a, b) =>
        {
            int r = a.Group.CompareTo(b.Group);
            if (r == 0) r = a.Depth.CompareTo(b.Depth);
            if (r == 0) r = a.Order.CompareTo(b.Order);
            if (r == 0) r = CompareHierarchy(a.Canvas.Transform, b.Canvas.Transform);
            return r;
        });
        sorted.Clear();
        foreach (var e in sortScratch) sorted.Add(e.Canvas);
        return new ListView<Canvas>(sorted);
    }

    private readonly record struct SortEntry(Canvas Canvas, int Group, float Depth, int Order);

    public override void PointerEvents()
    {
        UpdateLayout();
        if (!InputEnabled)
        {
            // Runs on each disabled frame, but once the pointer has been let go its targets are
            // null and no further events go out.
            CancelPointer();
            return;
        }
        var input = World.Input;
        var pos = input.MousePosition;
        pointer.ResetUsed();
        pointer.Delta = hasPosition ? pos - pointer.Position : Vector2.Zero;
        pointer.Position = pos;
        hasPosition = true;
        pointer.ScrollDelta = new Vector2(0, input.MouseWheel);

        RaycastInto(pos, pointerHits);
        RaycastResult? top = pointerHits.Count > 0 ? pointerHits[0] : null;
        pointer.CurrentRaycast = top;
        pointer.EnterEventCamera = top?.Canvas.EventCamera;
        var over = top?.SceneObject;

        // Hover is settled before the buttons, so an element is entered before it is pressed.
        // Press, Drag and Release run in that order, so a press and release seen in one frame can
        // still click.
        UpdateHover(over);
        bool down = input.GetMouseButtonDown(0), up = input.GetMouseButtonUp(0);
        if (down) Press(top);
        if (input.GetMouseButton(0) || down) Drag();
        if (up) Release(over);
        if (pointer.ScrollDelta != Vector2.Zero && over != null)
            EventDispatch.ExecuteHierarchy<IScrollHandler>(over, h => h.OnScroll(pointer));
        // A destroyed selection is dropped without OnDeselect, before it could be sent an update.
        if (Selected != null && !Selected.IsAlive()) Selected = null;
        if (Selected != null) EventDispatch.Execute<IUpdateSelectedHandler>(Selected, h => h.OnUpdateSelected(pointer));
    }

    public override void Render(IRenderer renderer)
    {
        // Layout runs again because handlers and other code may have changed the UI since the
        // pointer pass.
        UpdateLayout();
        // The painter and its sprite textures are built on one renderer, so a different renderer
        // gets a new painter.
        if (painter?.Renderer != renderer) painter = new UIPainter(renderer);
        foreach (var canvas in SortedCanvases())
        {
            var state = Inherited(canvas);
            int clips = 0;
            // Painting a nested sort root does not visit the masks above it, so their combined
            // clip is pushed here and popped after the walk.
            if (state.Clip is { } clip) { painter.PushClip(clip); clips++; }
            PaintNode(painter, canvas.RectTransform, canvas.RootCanvas, state, true);
            while (clips-- > 0) painter.PopClip();
        }
        Immediate.Flush(painter);
        painter.Sprites.EndFrame();
    }

    // ---- pointer ----

    private void Press(RaycastResult? hit)
    {
        var go = hit?.SceneObject;
        pointer.EligibleForClick = true;
        pointer.Dragging = false;
        pointer.PressPosition = pointer.Position;
        pointer.PressRaycast = hit;
        pointer.PressEventCamera = hit?.Canvas.EventCamera;
        pointer.RawPointerPress = go;

        // With no select handler found, or one whose Selectable is not interactable, the focus is
        // cleared.
        var selectable = EventDispatch.FindHandler<ISelectHandler>(go);
        if (selectable != null && selectable.GetComponent<Widgets.Selectable>() is { } s && !s.IsInteractable()) selectable = null;
        SetSelected(selectable);

        // If no element takes the down event, the nearest click handler counts as pressed, so
        // click-only elements work too.
        var pressed = EventDispatch.ExecuteHierarchy<IPointerDownHandler>(go, h => h.OnPointerDown(pointer))
                      ?? EventDispatch.FindHandler<IPointerClickHandler>(go);
        float now = World.Time.UnscaledTime;
        // The count grows only if this element was the last one clicked and the previous press was
        // less than MultiClickTime ago. With 0.3, presses at 1.00 and 1.25 count 1 and 2, and one
        // at 1.60 starts again at 1.
        pointer.ClickCount = pressed != null && pressed == lastClicked && now - pointer.ClickTime < MultiClickTime ? pointer.ClickCount + 1 : 1;
        pointer.ClickTime = now;
        pointer.PointerPress = pressed;

        pointer.PointerDrag = EventDispatch.FindHandler<IDragHandler>(go);
        if (pointer.PointerDrag != null)
            EventDispatch.Execute<IInitializePotentialDragHandler>(pointer.PointerDrag, h => h.OnInitializePotentialDrag(pointer));
    }

    /// <summary>
    /// The element of the last completed click, set by Release and read by Press; a press that ends
    /// elsewhere leaves it unchanged.
    /// </summary>
    private SceneObject? lastClicked;

    private void Drag()
    {
        var target = pointer.PointerDrag;
        if (target == null) return;
        // Distance is taken from the press position, not per frame, so slow movement adds up.
        // OnBeginDrag still sees Dragging as false.
        if (!pointer.Dragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            EventDispatch.Execute<IBeginDragHandler>(target, h => h.OnBeginDrag(pointer));
            pointer.Dragging = true;
        }
        if (!pointer.Dragging) return;
        if (pointer.PointerPress != null && pointer.PointerPress != target)
        {
            // The drag goes to someone else (a scroll view above a button): the press is let go, no click.
            EventDispatch.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
            pointer.EligibleForClick = false;
            pointer.PointerPress = null;
            pointer.RawPointerPress = null;
        }
        // Sent only on frames with movement, including the one that began the drag. If one element
        // takes both press and drag, its press is kept and a click can still follow.
        if (pointer.Delta != Vector2.Zero) EventDispatch.Execute<IDragHandler>(target, h => h.OnDrag(pointer));
    }

    private void Release(SceneObject? over)
    {
        var pressed = pointer.PointerPress;
        if (pressed != null) EventDispatch.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(pointer));
        // A click needs the release to be over the same click handler that was pressed; letting go
        // elsewhere gives only OnPointerUp.
        var clickTarget = EventDispatch.FindHandler<IPointerClickHandler>(over);
        if (pressed != null && pressed == clickTarget && pointer.EligibleForClick)
        {
            lastClicked = pressed;
            EventDispatch.Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(pointer));
        }
        if (pointer.Dragging)
        {
            // The drop comes before the end of the drag, while PointerDrag is still set, so the
            // receiver can see what was dragged. The press and drag fields are cleared only after
            // these handlers have run.
            if (over != null) EventDispatch.ExecuteHierarchy<IDropHandler>(over, h => h.OnDrop(pointer));
            if (pointer.PointerDrag != null) EventDispatch.Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
        }
        pointer.PointerPress = null;
        pointer.RawPointerPress = null;
        pointer.PointerDrag = null;
        pointer.Dragging = false;
        pointer.EligibleForClick = false;
    }

    private void UpdateHover(SceneObject? over)
    {
        if (pointer.PointerEnter == over && (over == null || over.IsAlive())) return;
        var chain = new List<SceneObject>();
        // Only the difference between the chains gets events: moving from button A to its sibling
        // B under one panel, A exits, B enters and the panel hears nothing.
        for (var t = over?.Transform; t != null; t = t.Parent) chain.Add(t.SceneObject);
        foreach (var o in hovered)
            if (!chain.Contains(o)) EventDispatch.Execute<IPointerExitHandler>(o, h => h.OnPointerExit(pointer));
        // Changed between the two loops, so exit handlers still see the old element and enter
        // handlers the new one.
        pointer.PointerEnter = over;
        foreach (var o in chain)
            if (!hovered.Contains(o)) EventDispatch.Execute<IPointerEnterHandler>(o, h => h.OnPointerEnter(pointer));
        hovered.Clear();
        hovered.AddRange(chain);
    }

    /// <summary>
    /// Lets go of everything in progress: the press gets an up but no click, the drag ends without
    /// a drop, and hovered elements are exited. The selection is kept.
    /// </summary>
    private void CancelPointer()
    {
        if (pointer.PointerPress != null) EventDispatch.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
        if (pointer.Dragging && pointer.PointerDrag != null) EventDispatch.Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
        pointer.PointerPress = null;
        pointer.RawPointerPress = null;
        pointer.PointerDrag = null;
        pointer.Dragging = false;
        pointer.EligibleForClick = false;
        UpdateHover(null);
        hasPosition = false;
    }

    // ---- tree walks ----

    private readonly record struct WalkState(float Alpha, bool Blocks, RectF? Clip);

    /// <summary>What a sort root inherits from above it: group alpha and blocking, and enclosing masks.</summary>
    private static WalkState Inherited(Canvas canvas)
    {
        float alpha = 1;
        bool blocks = true, alphaDone = false, blockDone = false;
        RectF? clip = null;
        var root = canvas.RootCanvas;
        // Starts at the parent, because the canvas's own groups and masks are applied when the
        // walk enters it.
        for (var t = canvas.Transform.Parent; t != null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.Components)
            {
                if (c is CanvasGroup g && g.IsActiveAndEnabled)
                {
                    // The flags are set after the group's own values are used, so a group that
                    // ignores its parents still counts itself. An alpha of 0.5 under another 0.5
                    // gives 0.25, or 0.5 if the inner one ignores parents.
                    if (!alphaDone) alpha *= g.Alpha;
                    if (!blockDone && !g.BlocksRaycasts) blocks = false;
                    if (g.IgnoreParentGroups) alphaDone = blockDone = true;
                }
                else if (c is RectMask m && m.IsActiveAndEnabled && t is RectTransform rt)
                {
                    // Masks keep narrowing the clip even above a group that ignores its parents;
                    // the first one found becomes the clip itself.
                    var r = UIGeometry.ScreenRect(rt, root);
                    clip = clip?.Intersect(r) ?? r;
                }
            }
        }
        return new WalkState(alpha, blocks, clip);
    }

    /// <summary>
    /// The downward counterpart of Inherited. The state is a value, so a change made here reaches
    /// this object's children but not its siblings. Ignoring parent groups resets alpha and
    /// blocking but keeps the clip.
    /// </summary>
    private static WalkState Enter(SceneObject o, WalkState s)
    {
        foreach (var c in o.Components)
        {
            if (c is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
            s = g.IgnoreParentGroups
                ? new WalkState(g.Alpha, g.BlocksRaycasts, s.Clip)
                : s with { Alpha = s.Alpha * g.Alpha, Blocks = s.Blocks && g.BlocksRaycasts };
        }
        return s;
    }

    /// <summary>
    /// Must agree with SortedCanvases: an object skipped here is expected to be listed there. A
    /// disabled canvas is not, so its content stays in the walk of the canvas above.
    /// </summary>
    private static bool StartsOwnSort(SceneObject o)
    {
        var c = o.GetComponent<Canvas>();
        return c != null && c.Enabled && c.OverrideSorting;
    }

    private static void PaintNode(UIPainter painter, Transform t, Canvas root, WalkState s, bool isSortRoot)
    {
        var o = t.SceneObject;
        // An inactive object hides its whole subtree, as its children are not reached.
        if (!o.ActiveSelf || o.IsDestroyed) return;
        // Without the isSortRoot exception a nested sorting canvas would skip itself when its own
        // turn came.
        if (!isSortRoot && StartsOwnSort(o)) return;
        s = Enter(o, s);
        RectMask? mask = null;
        RectF screen = default;
        if (t is RectTransform rt)
        {
            screen = UIGeometry.ScreenRect(rt, root);
            foreach (var c in o.Components)
                if (c is RectMask m && m.IsActiveAndEnabled) mask = m;
            // Being outside the clip or fully faded skips only this object's graphics. Children
            // are still walked, since they may reach beyond their parent's rectangle or ignore its
            // group.
            bool visible = s.Clip is not { } clip || Overlaps(screen, clip);
            if (visible && s.Alpha > 0)
            {
                float ppu = UIGeometry.PixelsPerUnit(rt, screen);
                foreach (var c in o.Components)
                {
                    if (c is not Graphic g || !g.IsActiveAndEnabled) continue;
                    // Such a mask hides its own graphics but still clips its children.
                    if (mask != null && !mask.ShowsOwnGraphic) continue;
                    g.Paint(painter, screen, ppu, s.Alpha);
                }
            }
        }
        if (t.ChildCount == 0) return;
        if (mask != null)
        {
            // The clip is narrowed by the outer one and also handed down in the state, so
            // descendants outside it are skipped before painting.
            var clip = s.Clip?.Intersect(screen) ?? screen;
            painter.PushClip(clip);
            var inner = s with { Clip = clip };
            for (int i = 0; i < t.ChildCount; i++) PaintNode(painter, t.GetChild(i), root, inner, false);
            painter.PopClip();
        }
        else
            for (int i = 0; i < t.ChildCount; i++) PaintNode(painter, t.GetChild(i), root, s, false);
    }

    private void CollectHits(Transform t, Canvas root, WalkState s, Vector2 point, bool isSortRoot)
    {
        var o = t.SceneObject;
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (!isSortRoot && StartsOwnSort(o)) return;
        s = Enter(o, s);
        if (t is RectTransform rt)
        {
            var screen = UIGeometry.ScreenRect(rt, root);
            // The object is tested against the masks above it; its own mask is added further down
            // and limits only its children.
            bool inClip = s.Clip is not { } clip || clip.Contains(point);
            // At most one hit per object: the first graphic that accepts the point ends the loop.
            // Alpha is not looked at here, so a faded group still catches the pointer unless it
            // stops blocking.
            if (s.Blocks && inClip)
                foreach (var c in o.Components)
                    if (c is Graphic { RaycastTarget: true } g && g.IsActiveAndEnabled && g.HitTest(point, screen)) { hitScratch.Add(g); break; }
            foreach (var c in o.Components)
                if (c is RectMask m && m.IsActiveAndEnabled)
                {
                    s = s with { Clip = s.Clip?.Intersect(screen) ?? screen };
                    break;
                }
        }
        // Children are collected after their parent, matching paint order; RaycastInto relies on
        // this when it reverses the list.
        for (int i = 0; i < t.ChildCount; i++) CollectHits(t.GetChild(i), root, s, point, false);
    }

    /// <summary>
    /// Edges count, so rectangles that only touch are treated as overlapping.
    /// </summary>
    private static bool Overlaps(RectF a, RectF b) => a.X <= b.XMax && a.XMax >= b.X && a.Y <= b.YMax && a.YMax >= b.Y;

    /// <summary>Hierarchy order: a parent before its children, siblings (and roots) by index.</summary>
    private static int CompareHierarchy(Transform a, Transform b)
    {
        if (a == b) return 0;
        int da = Depth(a), db = Depth(b);
        Transform x = a, y = b;
        // Lifts the deeper one to the other's level. For A/B/C against A/D, C is lifted to B, and
        // B and D are then compared by sibling index.
        while (da > db) { x = x.Parent!; da--; }
        while (db > da) { y = y.Parent!; db--; }
        // One is the other's ancestor: the ancestor comes first.
        if (x == y) return Depth(a).CompareTo(Depth(b));
        // Climbs until both share a parent; under different roots that is null, and the roots' own
        // indices decide.
        while (x.Parent != y.Parent) { x = x.Parent!; y = y.Parent!; }
        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    /// <summary>
    /// The number of ancestors, so a root has depth 0.
    /// </summary>
    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p != null; p = p.Parent) depth++;
        return depth;
    }
}
