using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// How a surface is shaded: base colour with alpha, an emission added on top (hit flashes and tints),
/// an optional rim glow, how it blends, and an optional texture.
/// </summary>
public readonly record struct SurfaceLook(
    Color Color,
    Color Emission,
    Color RimColor = default,
    float RimPower = 0f,
    bool Unlit = false,
    BlendMode Blend = BlendMode.Alpha,
    SurfaceTexture? Texture = null)
{
    public bool IsTransparent => Blend == BlendMode.Additive || Color.A < 0.999f;
}
