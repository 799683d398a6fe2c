namespace Lanestrike.Engine.Backend;

/// <summary>How the window opens.</summary>
public sealed record RaylibWindowSettings
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }
    public bool VSync { get; init; } = true;
    /// <summary>4× multisampling on or off; unset, on unless the GL renderer is a software one.</summary>
    public bool? Multisampling { get; init; }

    /// <summary>
    /// Every surface draws with the one lit shader build that picks its terms per pixel, as before each
    /// surface had a build of its own terms: the same picture at more cost, kept to compare the two.
    /// </summary>
    public bool OneLitShader { get; init; }

    public string Title { get; init; } = "Lanestrike";

    /// <summary>Plain TrueType fonts, searched in order for each glyph; none uses raylib's built-in font.</summary>
    public IReadOnlyList<string> FontPaths { get; init; } = Array.Empty<string>();
}
