using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// Something the cameras draw, with material slots. <see cref="SharedMaterial"/> may be shared by many
/// renderers; reading <see cref="Material"/> gives this renderer its own copy first, so changes
/// by name stay on this renderer. Transparent renderers draw by <see cref="SortingOrder"/>, then back to front.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material?[] shared = { null };
    private bool[] owned = { false };

    public int SortingOrder { get; set; }

    /// <summary>Which baked lighting map this renderer reads (−1: none). Kept and merged, not drawn.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Scale (x, y) and offset (z, w) of the baked-lighting coordinates. Kept and merged, not drawn.</summary>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    public int MaterialCount => shared.Length;

    /// <summary>The first slot's material as assigned; setting it drops this renderer's own copy.</summary>
    public Material? SharedMaterial
    {
        get => shared[0];
        set
        {
            shared[0] = value;
            owned[0] = false;
        }
    }

    /// <summary>This renderer's own material of the first slot, copied from the shared one on first access.</summary>
    public Material Material
    {
        get => OwnMaterial(0);
        set
        {
            shared[0] = value;
            owned[0] = true;
        }
    }

    public Material?[] SharedMaterials
    {
        get => (Material?[])shared.Clone();
        set
        {
            shared = value.Length == 0 ? new Material?[] { null } : (Material?[])value.Clone();
            owned = new bool[shared.Length];
        }
    }

    /// <summary>Every slot's own copy (made where missing).</summary>
    public Material[] Materials
    {
        get
        {
            var all = new Material[shared.Length];
            for (int i = 0; i < all.Length; i++) all[i] = OwnMaterial(i);
            return all;
        }
        set
        {
            SharedMaterials = value;
            Array.Fill(owned, true);
        }
    }

    /// <summary>The material drawn now for a slot, without making a copy; not to be changed.</summary>
    protected Material PeekMaterial(int slot = 0) => shared[slot] ?? DefaultMaterial(DefaultShader);

    /// <summary>The shader this kind of renderer uses when no material is assigned.</summary>
    protected virtual Shader DefaultShader => Shader.Lit;

    /// <summary>The look drawn for a slot: its material, or the default shader's defaults.</summary>
    protected SurfaceLook LookOf(int slot = 0) => PeekMaterial(slot).Look;

    /// <summary>Where the renderer is for back-to-front sorting.</summary>
    public virtual Vector3 SortPosition => Transform.Position;

    public virtual bool IsTransparent => LookOf().IsTransparent;

    /// <summary>A sphere in world space holding everything drawn, so cameras can skip it when it is out of view; false to be always drawn.</summary>
    public virtual bool TryGetWorldBounds(out Vector3 centre, out float radius)
    {
        centre = default;
        radius = 0;
        return false;
    }

    /// <summary>Draws itself for one camera.</summary>
    internal abstract void Draw(in RenderContext context);

    private Material OwnMaterial(int slot)
    {
        if (!owned[slot])
        {
            var source = shared[slot];
            shared[slot] = source != null ? new Material(source) : new Material(DefaultShader);
            owned[slot] = true;
        }
        return shared[slot]!;
    }

    private static readonly Dictionary<Shader, Material> Defaults = new();

    private static Material DefaultMaterial(Shader shader)
    {
        lock (Defaults)
        {
            if (!Defaults.TryGetValue(shader, out var m)) Defaults[shader] = m = new Material(shader);
            return m;
        }
    }

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        shared = (Material?[])shared.Clone();
        owned = (bool[])owned.Clone();
        for (int i = 0; i < shared.Length; i++)
            if (owned[i] && shared[i] != null) shared[i] = new Material(shared[i]!);
    }
}
