/*
 * Wraps a TestWorld so UI tests can build canvases, rectangles and buttons and drive the pointer.
 * The pointer helpers queue platform input and then step the world, since a press or move is
 * handled during a frame. Tests own the fixture and dispose it, which disposes the world.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Engine.Tests.UI;

/// <summary>A headless world (1280×720) with helpers to build canvases and press the pointer in pixels.</summary>
public sealed class UiFixture : IDisposable
{
    private readonly TestWorld t = new();

    public World World => t.World;
    public Platform.HeadlessPlatform Platform => t.Platform;
    public UISystem Ui => World.GetSystem<UISystem>();

    public Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null, bool overrideSorting = false)
    {
        var o = new SceneObject(name, new RectTransform());
        if (parent != null) o.Transform.SetParent(parent, false);
        var c = o.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        c.OverrideSorting = overrideSorting;
        // Only a nested canvas is stretched over its parent; a root canvas keeps the rectangle it
        // gets elsewhere.
        if (parent != null) ((RectTransform)o.Transform).Stretch();
        return c;
    }

    /// <summary>A child rectangle anchored at the parent's bottom-left, at a position and size in canvas units.</summary>
    public RectTransform Rect(string name, Transform parent, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, new RectTransform());
        var rt = (RectTransform)o.Transform;
        rt.SetParent(parent, false);
        // With anchors and pivot all at the bottom-left, AnchoredPosition is the rectangle's own
        // bottom-left corner and SizeDelta its full size.
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }

    public Button Button(string name, Transform parent, float x, float y, float w, float h, List<string>? clicks = null)
    {
        var rt = Rect(name, parent, x, y, w, h);
        // The image gives the button a graphic for the pointer to hit and for its state colours to
        // tint.
        rt.SceneObject.AddComponent<Image>();
        var b = rt.SceneObject.AddComponent<Button>();
        if (clicks != null) b.OnClick.AddListener(() => clicks.Add(name));
        return b;
    }

    public void Step(int frames = 1, float dt = 1f / 60f) => t.Step(frames, dt);

    /// <summary>
    /// Press and release fall in separate frames, so widgets see both states. The pointer stays at
    /// this point afterwards.
    /// </summary>
    public void Click(Vector2 at)
    {
        Platform.PointerDown(at);
        Step();
        Platform.PointerUp(at);
        Step();
    }

    /// <summary>Presses at one point, moves in steps to another, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5, float dt = 1f / 60f)
    {
        Platform.PointerDown(from);
        Step(1, dt);
        for (int i = 1; i <= steps; i++)
        {
            // Counting from 1 skips the press point and ends exactly on the target. From y 20 to
            // 290 in 10 steps the moves are 47, 74 and so on to 290; the whole drag takes steps +
            // 2 frames.
            Platform.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            Step(1, dt);
        }
        Platform.PointerUp(to);
        Step(1, dt);
    }

    public void Dispose() => t.Dispose();
}
