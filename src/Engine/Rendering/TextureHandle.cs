namespace Lanestrike.Engine.Rendering;

/// <summary>A texture the renderer owns, made from RGBA pixels.</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public bool IsValid => Id > 0;
}
