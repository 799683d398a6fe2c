using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Backend;

/// <summary>The lit shader's optional terms.</summary>
[Flags]
internal enum Terms
{
    None = 0,
    Lit = 1,
    Rim = 2,
    Fog = 4,
    Textured = 8,
    Coloured = 16,
    All = Lit | Rim | Fog | Textured | Coloured,
}

/// <summary>Which terms a surface's shading uses: those whose part of the colour is not nothing.</summary>
internal static class LitTerms
{
    public static Terms Of(in SurfaceLook look, bool fog, bool vertexColours)
        => (look.Unlit ? Terms.None : Terms.Lit) | (look.RimPower > 0f ? Terms.Rim : Terms.None) | (fog ? Terms.Fog : Terms.None)
           | (look.Texture != null ? Terms.Textured : Terms.None) | (vertexColours ? Terms.Coloured : Terms.None);
}
