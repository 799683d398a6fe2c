using System.Numerics;

namespace Lanestrike.Engine.Rendering;

/// <summary>A texture on a surface, with its offset (scrolling) and tiling in texture units.</summary>
public readonly record struct SurfaceTexture(TextureHandle Handle, Vector2 Offset, Vector2 Scale);
