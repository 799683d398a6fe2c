namespace Lanestrike.Engine.UI.Sprites;

public enum SpriteShape
{
    Square,
    RoundedSquare,
    Circle,

    /// <summary>A rounded square with its top-right corner cut off (fragments).</summary>
    BrokenCorner,
}
