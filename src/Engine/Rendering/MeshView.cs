using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>Draws a primitive shape at the object's transform, lit by the scene light.</summary>
public class MeshView : Behaviour
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;
    public Color Color { get; set; } = Color.White;
    public Color Emission { get; set; } = Color.Black;
    public Color RimColor { get; set; } = Color.Clear;
    public float RimPower { get; set; }
    public bool Unlit { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool IsTransparent => Color.A < 0.999f;

    public SurfaceLook Look => new(Color, Emission, RimColor, RimPower, Unlit);
}
