using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// The sky of the camera on the same object: a camera clearing to its skybox fills with the
/// material's "_Tint" (cameras without one use <see cref="RenderSettings.SkyColor"/>).
/// </summary>
public class Skybox : Behaviour
{
    public Material Material { get; set; } = new(Shader.Skybox);

    public Color Tint => Material.HasProperty("_Tint") ? Material.GetColor("_Tint") : Material.Color;
}
