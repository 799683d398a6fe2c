/*
 * Exercises a vertical scroll view through simulated pointer drags and through its normalized
 * position. Every test starts from Build, which lays out the view and its content and steps one
 * frame before handing them over. The content's Y runs from -600, where its top is in view and the
 * normalized position is 1, up to 0, where its bottom is in view and the position is 0. Tests then
 * step the fixture and compare positions, velocity or reported values.
 */
using System.Numerics;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 300×300 vertical view over 300×900 content whose top starts at the view's top.</summary>
    private static (UiFixture F, ScrollRect Scroll, RectTransform Content) Build(MovementType movement, bool inertia = false)
    {
        var f = new UiFixture();
        var c = f.Canvas("C");
        var view = f.Rect("View", c.Transform, 0, 0, 300, 300);
        view.SceneObject.AddComponent<Image>();
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        // The bottom edge lies 600 below the view's bottom, so the top is at -600 + 900 = 300,
        // level with the view's top.
        var content = f.Rect("Content", view, 0, -600, 300, 900);
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        scroll.Inertia = inertia;
        f.Step();
        return (f, scroll, content);
    }

    [Fact]
    public void ClampedContentStopsAtItsEdge()
    {
        var (f, scroll, content) = Build(MovementType.Clamped);
        // The fixture arrives inside a tuple, so this second variable is what disposes it when the
        // test ends.
        using var _ = f;
        // Pulling down while the top edge is already showing must not move clamped content.
        f.Drag(new Vector2(150, 150), new Vector2(150, 50));
        Assert.Equal(-600, content.AnchoredPosition.Y, 3);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);
        // The drag begins on the first step past the threshold (at y 47): the content follows from there.
        f.Drag(new Vector2(150, 20), new Vector2(150, 290), steps: 10);
        // Ten steps over 270 pixels move 27 each, so the drag begins at 20 + 27 = 47 and carries
        // the content 290 - 47 = 243.
        Assert.Equal(-600 + 243, content.AnchoredPosition.Y, 3);
        // Two more pulls would reach -357 + 486 = 129, past the end, so the content must stop at
        // 0.
        f.Drag(new Vector2(150, 20), new Vector2(150, 290), steps: 10);
        f.Drag(new Vector2(150, 20), new Vector2(150, 290), steps: 10);
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ElasticContentGivesLessThanThePullAndSpringsBack()
    {
        var (f, scroll, content) = Build(MovementType.Elastic);
        using var _ = f;
        f.Platform.PointerDown(new Vector2(150, 250));
        f.Step();
        f.Platform.MovePointer(new Vector2(150, 200));
        f.Step();
        f.Platform.MovePointer(new Vector2(150, 150));
        f.Step();
        float pulled = -600 - content.AnchoredPosition.Y;
        // The pointer travels 100 pixels, so an upper bound of 99 proves the pull is damped and
        // the lower one that it still gives.
        Assert.InRange(pulled, 10, 99);
        f.Platform.PointerUp(new Vector2(150, 150));
        f.Step();
        float before = -600 - content.AnchoredPosition.Y;
        f.Step(5);
        Assert.True(-600 - content.AnchoredPosition.Y < before, "springing back");
        f.Step(60);
        Assert.Equal(-600, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void InertiaKeepsTheContentGoingAndDies()
    {
        var (f, scroll, content) = Build(MovementType.Elastic, inertia: true);
        using var _ = f;
        f.Drag(new Vector2(150, 50), new Vector2(150, 150), steps: 4);
        float atRelease = content.AnchoredPosition.Y;
        // The pointer moves 25 pixels per frame at 60 frames a second, about 1500 a second, so 100
        // is a loose floor.
        Assert.True(scroll.Velocity.Y > 100, $"velocity {scroll.Velocity}");
        f.Step(10);
        float later = content.AnchoredPosition.Y;
        Assert.True(later > atRelease + 10, "glides on after release");
        // Ten simulated seconds. The velocity is compared with exact zero, so a tiny leftover
        // glide would fail.
        f.Step(600);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(content.AnchoredPosition.Y, -600, 0);
    }

    [Fact]
    public void NormalizedPositionMovesTheContentAndReportsChanges()
    {
        var (f, scroll, content) = Build(MovementType.Clamped);
        using var _ = f;
        var reported = new List<Vector2>();
        scroll.OnValueChanged.AddListener(reported.Add);
        scroll.VerticalNormalizedPosition = 0.5f;
        // The setter moves the content at once, before any step: halfway between -600 and 0 is
        // -300.
        Assert.Equal(-300, content.AnchoredPosition.Y, 3);
        f.Step();
        Assert.Single(reported);
        Assert.Equal(0.5f, reported[0].Y, 3);
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void AViewReportsItsPositionOnceAfterEachEnableThenOnlyOnMoves()
    {
        var (f, scroll, _) = Build(MovementType.Clamped);
        using var __ = f;
        var reported = new List<Vector2>();
        scroll.OnValueChanged.AddListener(reported.Add);
        f.Step(3);
        // Build has already stepped a frame, so a report made then came before this listener was
        // added, and a still view adds none.
        Assert.Empty(reported);
        scroll.SceneObject.SetActive(false);
        f.Step();
        scroll.SceneObject.SetActive(true);
        f.Step(3);
        Assert.Single(reported);
        Assert.Equal(1, reported[0].Y, 3);
    }
}
