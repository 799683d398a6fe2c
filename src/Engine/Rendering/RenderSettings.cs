using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>World-wide look: ambient light, linear fog and the sky tint.</summary>
public sealed class RenderSettings
{
    public Color AmbientColor { get; set; } = new(0.35f, 0.37f, 0.42f);
    public bool Fog { get; set; }
    public Color FogColor { get; set; } = new(0.5f, 0.55f, 0.6f);
    public float FogStartDistance { get; set; } = 30f;
    public float FogEndDistance { get; set; } = 120f;
    public Color SkyColor { get; set; } = new(0.32f, 0.45f, 0.62f);

    /// <summary>Used when no directional light is in the scene.</summary>
    public Vector3 DefaultLightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.3f));
}
