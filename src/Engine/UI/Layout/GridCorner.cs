namespace Lanestrike.Engine.UI.Layout;

/// <summary>The cell the first child takes.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
