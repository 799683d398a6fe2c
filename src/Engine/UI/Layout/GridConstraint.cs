namespace Lanestrike.Engine.UI.Layout;

public enum GridConstraint
{
    /// <summary>As many cells per line as fit in the rectangle.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
