/*
 * Places equal cells in a grid, deriving the column and row counts from the child count, the
 * constraint and, when flexible, the current rectangle. Arrange and PreferredSize both go through
 * GridShape, so the size asked for matches the grid that gets laid out. Arrange centres or shifts
 * the whole block by the alignment, then converts each child's index to a cell and overwrites that
 * child's size with CellSize.
 */
using System.Numerics;

namespace Lanestrike.Engine.UI.Layout;

/// <summary>Children in equal cells, row by row or column by column, from a chosen corner.</summary>
public class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;
    public GridAxis StartAxis { get; set; } = GridAxis.Horizontal;
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    public int ConstraintCount { get; set; } = 2;

    /// <summary>Columns and rows for a number of children in the current rectangle.</summary>
    public (int Columns, int Rows) GridShape(int count)
    {
        if (count == 0) return (0, 0);
        var size = RectTransform.Size;
        int cols, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Max(1, ConstraintCount);
                // Rounds up, so a part-filled line still counts: 7 children in 3 columns give (7 +
                // 2) / 3 = 3 rows.
                rows = (count + cols - 1) / cols;
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, ConstraintCount);
                cols = (count + rows - 1) / rows;
                break;
            default:
                if (StartAxis == GridAxis.Horizontal)
                {
                    cols = Fit(size.X - Padding.Horizontal, CellSize.X, Spacing.X);
                    rows = (count + cols - 1) / cols;
                }
                else
                {
                    rows = Fit(size.Y - Padding.Vertical, CellSize.Y, Spacing.Y);
                    cols = (count + rows - 1) / rows;
                }
                break;
        }
        return (cols, rows);
    }

    public override void Arrange()
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        var (cols, rows) = GridShape(children.Count);
        // A line that is not full is aligned as if it had only the cells in use.
        int usedCols = StartAxis == GridAxis.Horizontal ? Math.Min(cols, children.Count) : cols;
        // This only changes a single unfilled line: 2 children with room for 5 are aligned as 2
        // cells, while 7 children keep the full 5.
        int usedRows = StartAxis == GridAxis.Vertical ? Math.Min(rows, children.Count) : rows;
        var size = RectTransform.Size;
        float usedW = usedCols * CellSize.X + (usedCols - 1) * Spacing.X;
        float usedH = usedRows * CellSize.Y + (usedRows - 1) * Spacing.Y;
        // When the cells overflow, the spare room is negative, so centred cells spill equally past
        // both sides.
        float x0 = Padding.Left + (size.X - Padding.Horizontal - usedW) * AlignmentFraction(0);
        float y0 = Padding.Top + (size.Y - Padding.Vertical - usedH) * AlignmentFraction(1);
        for (int i = 0; i < children.Count; i++)
        {
            int col, row;
            if (StartAxis == GridAxis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirroring the index keeps a part-filled line against the start corner: with 3
            // columns used, column 0 becomes 2.
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight) col = usedCols - 1 - col;
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = usedRows - 1 - row;
            LayoutUtility.Place(RectTransform, children[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }

    public override float PreferredSize(int axis)
    {
        int n = LayoutChildren().Count;
        var (cols, rows) = GridShape(n);
        // With no children the shape is (0, 0) and the spacing term is negative; the clamp leaves
        // just the padding.
        return axis == 0
            ? Padding.Horizontal + Math.Max(0, cols * CellSize.X + (cols - 1) * Spacing.X)
            : Padding.Vertical + Math.Max(0, rows * CellSize.Y + (rows - 1) * Spacing.Y);
    }

    /// <summary>
    /// n cells need n * cell + (n - 1) * spacing, hence the added spacing: 320 with cells of 100
    /// and gaps of 10 gives 330 / 110 = 3. The small term stops rounding error from losing a cell
    /// that fits exactly, and the minimum of 1 keeps GridShape from dividing by zero.
    /// </summary>
    private static int Fit(float available, float cell, float spacing)
        => Math.Max(1, (int)MathF.Floor((available + spacing + 1e-3f) / (cell + spacing)));
}
