/*
 * Checks where layout groups, the content size fitter and anchors put rectangles, and what sizes
 * they give them. Each test builds a small tree under a canvas with UiFixture, sets the layout
 * properties and calls Step so that the layout runs before anything is read. TopLeft turns a
 * child's place into text measured from its parent's top-left corner, while Flat rounds world
 * positions for exact comparison. Several tests change settings and step again, so the later
 * checks depend on the earlier state.
 */
using System.Numerics;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;

namespace Lanestrike.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>Cell top-left corners (x right, y down from the group's top-left) of five children.</summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.Flexible, 0, "10,5 70,5 130,5 10,45 70,45")]
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, GridConstraint.Flexible, 0, "130,5 70,5 10,5 130,45 70,45")]
    [InlineData(GridCorner.LowerLeft, GridAxis.Horizontal, GridConstraint.Flexible, 0, "10,45 70,45 130,45 10,5 70,5")]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, GridConstraint.FixedRowCount, 2, "10,5 10,45 70,5 70,45 130,5")]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 2, "10,5 70,5 10,45 70,45 10,85")]
    public void GridCellsFollowCornerAxisAndConstraint(GridCorner corner, GridAxis axis, GridConstraint constraint, int count, string expected)
    {
        // With 10 of left padding, cells 50 wide and gaps of 10, three columns end at 180 and a
        // fourth would need 240 of the 200 available, so Flexible wraps after three. UpperRight
        // fills the same three columns from the right, starting at 130; the block itself does not
        // move to the panel's right edge.
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var panel = f.Rect("Grid", c.Transform, 0, 0, 200, 200);
        var grid = panel.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(50, 30);
        grid.Spacing = new Vector2(10, 10);
        grid.Padding = new RectOffset(10, 0, 5, 0);
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        // The children start at 1 × 1 so that the size check shows the grid setting the cell size
        // itself.
        var cells = Enumerable.Range(0, 5).Select(i => f.Rect("c" + i, panel, 0, 0, 1, 1)).ToList();
        f.Step();
        Assert.Equal(expected, string.Join(" ", cells.Select(r => TopLeft(panel, r))));
        Assert.All(cells, r => Assert.Equal(new Vector2(50, 30), r.Size));
    }

    [Fact]
    public void VerticalGroupStacksWithPaddingAndSpacingAndCanSizeItsChildren()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var panel = f.Rect("List", c.Transform, 0, 0, 200, 300);
        var group = panel.SceneObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 20, 0);
        group.Spacing = 5;
        var a = f.Rect("a", panel, 0, 0, 50, 40);
        var b = f.Rect("b", panel, 0, 0, 80, 60);
        f.Step();
        // b starts below a and the gap: 20 + 40 + 5 = 65. Without width control both keep their
        // own sizes.
        Assert.Equal("10,20 10,65", $"{TopLeft(panel, a)} {TopLeft(panel, b)}");
        Assert.Equal(new Vector2(80, 60), b.Size);

        group.ControlChildWidth = true;
        group.ForceExpandWidth = true;
        group.ChildAlignment = TextAnchor.UpperCenter;
        f.Step();
        // Both now fill the width inside the padding, 200 − 10 − 10 = 180, whatever width they
        // had.
        Assert.Equal(180, a.Size.X, 3);
        Assert.Equal(180, b.Size.X, 3);
        // Axis 1 is the vertical one. Heights are not controlled, so the children's own 40 and 60
        // count.
        Assert.Equal(20 + 40 + 5 + 60, group.PreferredSize(1), 3);
    }

    [Fact]
    public void HorizontalGroupAlignsAndSharesSpareRoom()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var panel = f.Rect("Row", c.Transform, 0, 0, 300, 100);
        var group = panel.SceneObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ChildAlignment = TextAnchor.MiddleRight;
        var a = f.Rect("a", panel, 0, 0, 50, 20);
        var b = f.Rect("b", panel, 0, 0, 50, 40);
        f.Step();
        // The row needs 50 + 10 + 50 = 110 of 300, so right alignment starts it at 190. Each child
        // is centred by its own height: (100 − 20) / 2 = 40 and (100 − 40) / 2 = 30.
        Assert.Equal("190,40 250,30", $"{TopLeft(panel, a)} {TopLeft(panel, b)}");

        group.ControlChildWidth = true;
        group.ForceExpandWidth = true;
        a.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 100;
        f.Step();
        // b prefers nothing: 300 − 10 spacing − 100 preferred = 190 spare, shared evenly.
        Assert.Equal(195, a.Size.X, 3);
        Assert.Equal(95, b.Size.X, 3);
        // The widths now use up the row, so right alignment has no room left to shift it, and b
        // starts at 195 + 10 = 205.
        Assert.Equal("0,40 205,30", $"{TopLeft(panel, a)} {TopLeft(panel, b)}");
    }

    [Fact]
    public void ASwitchedOffGroupLeavesItsChildrenWhereTheyAre()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var panel = f.Rect("Row", c.Transform, 0, 0, 300, 100);
        var group = panel.SceneObject.AddComponent<HorizontalLayoutGroup>();
        var a = f.Rect("a", panel, 0, 0, 50, 20);
        var b = f.Rect("b", panel, 0, 0, 50, 20);
        group.Enabled = false;
        f.Step();
        // Both were placed at the same spot and must still share it after a step, since the
        // disabled group moves nothing.
        Assert.Equal(a.Transform.Position, b.Transform.Position);
        group.Enabled = true;
        f.Step();
        Assert.Equal(50, b.Transform.Position.X - a.Transform.Position.X, 3);
    }

    [Fact]
    public void AContentSizeFitterGrowsAScrollListWithItsItems()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var content = f.Rect("Content", c.Transform, 0, 0, 300, 10);
        var group = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.Padding = new RectOffset(0, 0, 5, 5);
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 4; i++) f.Rect("item" + i, content, 0, 0, 300, 50);
        f.Step();
        // Four items, three gaps and 5 of padding at both top and bottom make 240, replacing the
        // height of 10 the content began with.
        Assert.Equal(4 * 50 + 3 * 10 + 10, content.Size.Y, 3);
    }

    [Fact]
    public void AnchoredPositionsSurviveAParentResize()
    {
        using var f = new UiFixture();
        var c = f.Canvas("C");
        var panel = f.Rect("Panel", c.Transform, 100, 100, 400, 200);
        var corner = f.Rect("Corner", panel, 0, 0, 20, 20);
        corner.SetAnchors(Vector2.One, Vector2.One);
        corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-5, -5);
        var fill = f.Rect("Fill", panel, 0, 0, 0, 0);
        fill.Stretch();
        fill.SizeDelta = new Vector2(-20, -20);
        f.Step();
        // The panel's top-right corner is at (500, 300), and the child's pivot is held 5 inside it
        // on both axes.
        Assert.Equal(new Vector2(495, 295), Flat(corner.Position));
        panel.SizeDelta = new Vector2(600, 300);
        // Read without a Step in between: anchored rectangles follow a parent's new size at once.
        // The panel grows from its bottom-left corner, so its top right moves to (700, 400).
        Assert.Equal(new Vector2(-5, -5), corner.AnchoredPosition);
        Assert.Equal(new Vector2(695, 395), Flat(corner.Position));
        Assert.Equal(new Vector2(580, 280), fill.Size);
        f.Platform.Resize(1920, 1080);
        // The canvas takes the new screen size in this step. The panel has a fixed size and place,
        // so its corner child must not move.
        f.Step();
        Assert.Equal(new Vector2(1920, 1080), c.RectTransform.Size);
        Assert.Equal(new Vector2(695, 395), Flat(corner.Position));
    }

    private static Vector2 Flat(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));

    /// <summary>
    /// Gives the child's top-left corner as "x,y" with y downwards. Rect is relative to its own
    /// pivot, so adding the local position puts the child in the parent's space for any pivots. A
    /// 50 × 30 child at (10, 165) in a panel 200 high, both with bottom-left pivots, gives 10 and
    /// 200 − 195 = 5. The child's rotation and scale are not taken into account.
    /// </summary>
    private static string TopLeft(RectTransform parent, RectTransform child)
    {
        var pr = parent.Rect;
        var cr = child.Rect;
        var p = child.LocalPosition;
        float x = p.X + cr.X - pr.X;
        float yDown = pr.YMax - (p.Y + cr.YMax);
        return $"{MathF.Round(x, 2)},{MathF.Round(yDown, 2)}";
    }
}
