using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>The scene's lighting for the renderer: one directional light, ambient and linear fog.</summary>
public readonly record struct LightSetup(
    Vector3 Direction,
    Color LightColor,
    float Intensity,
    Color Ambient,
    bool FogEnabled,
    Color FogColor,
    float FogStart,
    float FogEnd);
