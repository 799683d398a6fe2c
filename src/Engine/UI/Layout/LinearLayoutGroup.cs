/*
 * Lays children out along one main axis, which the subclass picks, and sizes or aligns them on the
 * cross axis. Arrange measures every child first, then hands out the spare room, and only then
 * places them, because each share depends on the totals. PreferredSize measures children the same
 * way, so a fitter or a parent group can ask for the size before arranging. The child list and
 * scratch arrays belong to this group and are reused, so neither may be kept after a pass.
 */
namespace Lanestrike.Engine.UI.Layout;

/// <summary>Children in one row or column with spacing; optionally sized by the group.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>The group sets the children's widths (from their preferred sizes); otherwise it keeps them.</summary>
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }

    /// <summary>Spare room is shared among the children (along the row) or each fills the cross size.</summary>
    public bool ForceExpandWidth { get; set; }
    public bool ForceExpandHeight { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    public override void Arrange()
    {
        var self = RectTransform;
        var children = LayoutChildren();
        if (children.Count == 0) return;
        int main = MainAxis, cross = 1 - main;
        var size = self.Size;
        float availMain = (main == 0 ? size.X - Padding.Horizontal : size.Y - Padding.Vertical);
        float availCross = (cross == 0 ? size.X - Padding.Horizontal : size.Y - Padding.Vertical);

        var (mainSizes, flex) = Scratch(children.Count);
        float used = 0, totalFlex = 0;
        for (int i = 0; i < children.Count; i++)
        {
            // A controlled child restarts from its preferred size on each pass, so shares of spare
            // room given earlier don't accumulate.
            mainSizes[i] = Controls(main) ? LayoutUtility.Preferred(children[i], main) : Current(children[i], main);
            flex[i] = LayoutUtility.Flexible(children[i], main);
            // Expanding gives every child a share of at least 1, while a larger flexible value
            // still takes more.
            if (Expands(main)) flex[i] = MathF.Max(flex[i], 1);
            used += mainSizes[i];
            totalFlex += flex[i];
        }
        used += Spacing * (children.Count - 1);
        float spare = availMain - used;
        // Shares are proportional: spare 90 with flexes 1 and 2 adds 30 and 60. Children are never
        // shrunk; if spare is negative they keep their sizes and run past the far edge.
        if (spare > 0 && totalFlex > 0 && Controls(main))
        {
            for (int i = 0; i < children.Count; i++) mainSizes[i] += spare * flex[i] / totalFlex;
            spare = 0;
        }
        float pos = (main == 0 ? Padding.Left : Padding.Top) + (spare > 0 && !(Expands(main) && Controls(main)) ? spare * AlignmentFraction(main) : 0);
        // Sizes the group doesn't control can't absorb the spare room, so the gaps do. With 320
        // available, gaps of 10 and 3 children, each slot is 100, and a centred child of 60 is
        // inset by 20. A child wider than its slot gets a negative inset unless the alignment
        // fraction is 0.
        if (Expands(main) && !Controls(main) && spare > 0 && children.Count > 0)
        {
            // Expanding without sizing spreads the children over equal slots.
            float slot = (availMain - Spacing * (children.Count - 1)) / children.Count;
            pos = main == 0 ? Padding.Left : Padding.Top;
            for (int i = 0; i < children.Count; i++)
            {
                float inset = (slot - mainSizes[i]) * AlignmentFraction(main);
                PlaceChild(children[i], pos + inset, mainSizes[i], availCross, cross);
                pos += slot + Spacing;
            }
            return;
        }
        for (int i = 0; i < children.Count; i++)
        {
            PlaceChild(children[i], pos, mainSizes[i], availCross, cross);
            pos += mainSizes[i] + Spacing;
        }
    }

    public override float PreferredSize(int axis)
    {
        var children = LayoutChildren();
        float pad = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        // Returning early matters: max would still be negative infinity, and the spacing term
        // would subtract a gap.
        if (children.Count == 0) return pad;
        float sum = 0, max = float.NegativeInfinity;
        foreach (var c in children)
        {
            float size = Controls(axis) ? LayoutUtility.Preferred(c, axis) : Current(c, axis);
            sum += size;
            max = MathF.Max(max, size);
        }
        // Along the main axis sizes add up with the gaps between them; across it the largest child
        // decides.
        return axis == MainAxis ? pad + sum + Spacing * (children.Count - 1) : pad + max;
    }

    private void PlaceChild(RectTransform child, float mainPos, float mainSize, float availCross, int cross)
    {
        // On the cross axis, expanding takes effect only if the group also controls that size. A
        // controlled child is otherwise capped at the available room, while an uncontrolled one
        // keeps its size even when it overflows.
        float crossSize = Controls(cross)
            ? (Expands(cross) ? availCross : MathF.Min(LayoutUtility.Preferred(child, cross), availCross))
            : Current(child, cross);
        float crossPos = (cross == 0 ? Padding.Left : Padding.Top) + (availCross - crossSize) * AlignmentFraction(cross);
        // Place takes x before y, so a column swaps the main and cross values.
        if (MainAxis == 0) LayoutUtility.Place(RectTransform, child, mainPos, crossPos, mainSize, crossSize);
        else LayoutUtility.Place(RectTransform, child, crossPos, mainPos, crossSize, mainSize);
    }

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    private bool Expands(int axis) => axis == 0 ? ForceExpandWidth : ForceExpandHeight;

    private static float Current(RectTransform r, int axis) => axis == 0 ? r.Size.X : r.Size.Y;
}
