/*
 * Checks the order in which SortedCanvases lists canvases: by sorting order first, then by place
 * in the hierarchy. Siblings are moved and a sorting order changed on one scene, so each check
 * builds on the changes before it.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Engine.Tests.UI;

public class CanvasOrderTests
{
    [Fact]
    public void CanvasesOfEqualSortKeysFollowTheHierarchyAParentBeforeItsNestedCanvases()
    {
        using var f = new UiFixture();
        var first = f.Canvas("First");
        var panel = f.Rect("Panel", first.Transform, 0, 0, 100, 100);
        var deep = f.Canvas("Deep", 0, panel, overrideSorting: true);
        var near = f.Canvas("Near", 0, first.Transform, overrideSorting: true);
        var second = f.Canvas("Second");
        f.Canvas("Inner", 0, second.Transform);
        string Order() => string.Join(" ", f.Ui.SortedCanvases().Select(c => c.Name));

        // Deep sits under the panel, which comes before Near among First's children.
        Assert.Equal("First Deep Near Second", Order());
        second.Transform.SetAsFirstSibling();
        near.Transform.SetAsFirstSibling();
        Assert.Equal("Second First Near Deep", Order());
        // A lower sorting order outranks the hierarchy, putting Deep ahead even of First, which
        // contains it.
        deep.SortingOrder = -1;
        Assert.Equal("Deep Second First Near", Order());
    }
}
