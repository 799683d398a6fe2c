using Lanestrike.Engine.Rendering;

namespace Lanestrike.Enemies;

public partial class Enemy
{
    /// <summary>One body part: its normal look, the frozen copy shown while iced, and its material sets.</summary>
    public sealed class SkinAbout
    {
        public MeshView? bodyskinnes;
        public MeshView? frozenSkinnes;
        public SurfaceLook[] normalMaterial = Array.Empty<SurfaceLook>();
        public SurfaceLook[] skillMaterial = Array.Empty<SurfaceLook>();
    }
}
