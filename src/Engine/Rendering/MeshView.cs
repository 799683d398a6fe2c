using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// Draws a primitive shape, or a generated <see cref="Mesh"/> when one is set, at the object's
/// transform. Colour, emission and rim are its material's "_Color", "_TintColor", "_RimColor" and
/// "_RimPower": setting them here writes this renderer's own material.
/// </summary>
public class MeshView : Renderer
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;

    /// <summary>Drawn instead of <see cref="Shape"/> when set.</summary>
    public Mesh? Mesh { get; set; }

    public Color Color
    {
        get => PeekMaterial().GetColor("_Color");
        set => Material.SetColor("_Color", value);
    }

    /// <summary>Added on top of the lit colour (hit flashes); the "_TintColor" glow.</summary>
    public Color Emission
    {
        get => PeekMaterial().GetColor("_TintColor");
        set => Material.SetColor("_TintColor", value);
    }

    public Color RimColor
    {
        get => PeekMaterial().GetColor("_RimColor");
        set => Material.SetColor("_RimColor", value);
    }

    public float RimPower
    {
        get => PeekMaterial().GetFloat("_RimPower");
        set => Material.SetFloat("_RimPower", value);
    }

    /// <summary>Draws flat, whatever the material's shader.</summary>
    public bool Unlit { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public SurfaceLook Look
    {
        get
        {
            var look = LookOf();
            return Unlit ? look with { Unlit = true } : look;
        }
    }

    public override bool TryGetWorldBounds(out System.Numerics.Vector3 centre, out float radius)
    {
        var world = Transform.LocalToWorld;
        if (Mesh == null)
        {
            (centre, radius) = PrimitiveDetail.WorldSphere(Shape, world);
            return true;
        }
        var local = Mesh.BoundingSphere;
        centre = System.Numerics.Vector3.Transform(local.Centre, world);
        radius = local.Radius * PrimitiveDetail.LargestScale(world);
        return true;
    }

    internal override void Draw(in RenderContext context)
    {
        var world = Transform.LocalToWorld;
        if (Mesh != null) context.Renderer.DrawMesh(Mesh, world, Look);
        else context.Renderer.DrawPrimitive(Shape, world, Look);
    }
}
