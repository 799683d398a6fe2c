namespace Lanestrike.Engine.UI;

public enum ScaleMode
{
    /// <summary>The canvas keeps a fixed scale factor.</summary>
    ConstantPixelSize,

    /// <summary>The canvas scales so its reference resolution fills the screen along the matched axis.</summary>
    ScaleWithScreenSize,
}
