/*
 * Checks that a stretched panel with an anchored child can be laid out while detached and then
 * parented to a canvas without disturbing the child. Build makes the detached pair, and the theory
 * attaches it with both values of the SetParent flag.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>A panel built on its own (as templates are), then placed under a canvas.</summary>
    private static (RectTransform Panel, RectTransform Corner) Build()
    {
        var panel = (RectTransform)new SceneObject("Panel", new RectTransform()).Transform;
        panel.SetAnchors(Vector2.Zero, Vector2.One);
        panel.SizeDelta = Vector2.Zero;
        var corner = (RectTransform)new SceneObject("Close", new RectTransform()).Transform;
        corner.SetParent(panel, false);
        // Both anchors sit on the panel's top-right corner, so the offset of -30, -30 is measured
        // from there whatever size the panel takes.
        corner.SetAnchors(new Vector2(1, 1), new Vector2(1, 1));
        corner.SizeDelta = new Vector2(40, 40);
        corner.AnchoredPosition = new Vector2(-30, -30);
        return (panel, corner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlacingABuiltPanelKeepsItsChildrensLayout(bool worldPositionStays)
    {
        using var ui = new UiFixture();
        var canvas = ui.Canvas("Canvas");
        ((RectTransform)canvas.Transform).SizeDelta = new Vector2(960, 540);
        var (panel, corner) = Build();
        panel.SetParent(canvas.Transform, worldPositionStays);
        if (!worldPositionStays) Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        Assert.Equal(new Vector2(960, 540), panel.Size);
        Assert.Equal(new Vector2(-30, -30), corner.AnchoredPosition);
        // Adding the two local positions gives the corner relative to the canvas's centre: 480 -
        // 30 = 450 across and 270 - 30 = 240 up.
        Assert.Equal(new Vector2(960 / 2f - 30, 540 / 2f - 30), new Vector2(corner.LocalPosition.X, corner.LocalPosition.Y) + new Vector2(panel.LocalPosition.X, panel.LocalPosition.Y));
    }
}
