namespace Lanestrike.Engine.Rendering;

/// <summary>How a surface's colour meets what is already drawn.</summary>
public enum BlendMode
{
    /// <summary>Opaque, or alpha-blended when its alpha is below one.</summary>
    Alpha,

    /// <summary>Colour × alpha added onto the frame: glows, sparks, after-images.</summary>
    Additive,
}
