using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>The scene's sun: shines along its transform's forward.</summary>
public class DirectionalLight : Behaviour
{
    public Color Color { get; set; } = new(1f, 0.96f, 0.9f);
    public float Intensity { get; set; } = 1f;
}
