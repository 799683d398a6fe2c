namespace Lanestrike.Engine.UI.Layout;

/// <summary>Whether children fill rows first (horizontal) or columns first (vertical).</summary>
public enum GridAxis
{
    Horizontal,
    Vertical,
}
