using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Effects;

/// <summary>A square at the object that always faces the camera (glows, flares), sized by <see cref="Size"/> × the object's scale.</summary>
public sealed class Billboard : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    protected override Shader DefaultShader => Shader.Additive;

    public override bool IsTransparent => true;

    internal override void Draw(in RenderContext context)
    {
        var look = LookOf();
        var scale = Transform.LossyScale;
        var size = new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y));
        EffectGeometry.Quad(EffectGeometry.Begin(), Transform.Position, size, context.CameraRotation, Color * look.Color);
        EffectGeometry.Flush(context, look.Blend);
    }
}
