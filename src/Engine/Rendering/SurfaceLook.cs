using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>How a surface is shaded: base colour with alpha, an emission added on top (hit flashes), and an optional rim glow.</summary>
public readonly record struct SurfaceLook(Color Color, Color Emission, Color RimColor = default, float RimPower = 0f, bool Unlit = false);
