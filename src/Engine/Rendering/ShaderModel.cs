namespace Lanestrike.Engine.Rendering;

/// <summary>How a shader turns its material's properties into a drawn surface.</summary>
public enum ShaderModel
{
    /// <summary>Lit by the sun; "_TintColor" adds a glow, "_RimColor"/"_RimPower" a rim light.</summary>
    Lit,

    /// <summary>Flat colour, no lighting.</summary>
    Unlit,

    /// <summary>Unlit and added onto what is behind ("_TintColor" × alpha): effects and sparks.</summary>
    Additive,

    /// <summary>See-through rim glow only ("_RimColor" × "_Intension"): after-images.</summary>
    Rim,
}
