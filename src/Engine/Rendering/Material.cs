/*
 * Holds a shader plus per-material overrides and boils them down to the SurfaceLook that gets
 * drawn. Reads try the material's own dictionaries first, then the shader's defaults, then a zero
 * value. Each setter that can alter the drawing raises a version counter, and Look recomputes only
 * when that counter has moved since its last result. A new drawable property must raise it too, or
 * Look keeps returning the old result.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// A shader with property values set by name ("_Color", "_TintColor", "_RimPower", "_Position" …).
/// Which names a material has is its shader's; values set under other names are kept but not drawn.
/// Renderers share a material until one asks for its own copy.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> colors = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Vector4> vectors = new();
    private Shader shader;
    private TextureHandle mainTexture;
    private Vector2 mainTextureOffset;
    private Vector2 mainTextureScale = Vector2.One;
    private int version;
    /// <summary>
    /// Starts unequal to version, so the first read of Look computes it.
    /// </summary>
    private int lookVersion = -1;
    private SurfaceLook look;

    public Material(Shader shader)
    {
        this.shader = shader;
        Name = shader.Name;
    }

    /// <summary>A copy: same shader, values and texture.</summary>
    public Material(Material source)
    {
        // Dictionaries are copied entry by entry, so later sets on either material leave the other
        // alone. The cached look is not copied; the new material computes its own.
        shader = source.shader;
        Name = source.Name;
        foreach (var (k, v) in source.colors) colors[k] = v;
        foreach (var (k, v) in source.floats) floats[k] = v;
        foreach (var (k, v) in source.vectors) vectors[k] = v;
        mainTexture = source.mainTexture;
        mainTextureOffset = source.mainTextureOffset;
        mainTextureScale = source.mainTextureScale;
    }

    public string Name { get; set; }

    /// <summary>Swapping the shader keeps the values already set.</summary>
    public Shader Shader
    {
        get => shader;
        // The look depends on the shader's model and defaults, so a swap must invalidate it.
        set { shader = value; version++; }
    }

    /// <summary>"_Color", the main colour of most shaders.</summary>
    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public TextureHandle MainTexture
    {
        get => mainTexture;
        set { mainTexture = value; version++; }
    }

    /// <summary>Scrolls the main texture, in texture units.</summary>
    public Vector2 MainTextureOffset
    {
        get => mainTextureOffset;
        set { mainTextureOffset = value; version++; }
    }

    public Vector2 MainTextureScale
    {
        get => mainTextureScale;
        set { mainTextureScale = value; version++; }
    }

    /// <summary>
    /// Asks the shader only; a value set here under a name the shader lacks does not count.
    /// </summary>
    public bool HasProperty(string name) => shader.HasProperty(name);

    /// <summary>The value set, else the shader's default, else transparent black.</summary>
    public Color GetColor(string name)
        => colors.TryGetValue(name, out var c) || shader.TryGetColor(name, out c) ? c : Color.Clear;

    public float GetFloat(string name)
        => floats.TryGetValue(name, out var f) || shader.TryGetFloat(name, out f) ? f : 0f;

    public Vector4 GetVector(string name)
        => vectors.TryGetValue(name, out var v) || shader.TryGetVector(name, out v) ? v : Vector4.Zero;

    public void SetColor(string name, Color value)
    {
        colors[name] = value;
        version++;
    }

    public void SetFloat(string name, float value)
    {
        floats[name] = value;
        version++;
    }

    public void SetVector(string name, Vector4 value)
    {
        vectors[name] = value;
        version++;
    }

    /// <summary>What the renderer draws for this material now.</summary>
    public SurfaceLook Look
    {
        get
        {
            if (lookVersion != version)
            {
                look = ComputeLook();
                lookVersion = version;
            }
            return look;
        }
    }

    /// <summary>
    /// Maps the shader's model to a look; names found in neither material nor shader fall back per
    /// case.
    /// </summary>
    private SurfaceLook ComputeLook()
    {
        SurfaceTexture? texture = mainTexture.IsValid ? new SurfaceTexture(mainTexture, mainTextureOffset, mainTextureScale) : null;
        switch (shader.Model)
        {
            case ShaderModel.Additive:
                // Tested with TryColor because GetColor would return transparent black for a
                // missing tint and hide the fallback to "_Color".
                var tint = TryColor("_TintColor", out var t) ? t : GetColor("_Color");
                return new SurfaceLook(tint, Color.Black, Unlit: true, Blend: BlendMode.Additive, Texture: texture);
            case ShaderModel.Rim:
                // Only the rim shows: the black body adds nothing under additive blending, and the
                // texture is left out.
                var rim = GetColor("_RimColor") * Intension();
                return new SurfaceLook(Color.Black, Color.Black, rim, GetFloat("_RimPower"), Blend: BlendMode.Additive);
            default:
                // The first name found wins, and the short-circuit leaves its colour in c; with
                // none, the body is white.
                var body = TryColor("_Color", out var c) || TryColor("_MainColor", out c) || TryColor("_Color1", out c) ? c : Color.White;
                var glow = GetColor("_TintColor");
                // Alpha acts as glow strength: (1, 0.5, 0) with alpha 0.5 emits (0.5, 0.25, 0),
                // and an unset tint emits nothing.
                var emission = new Color(glow.R * glow.A, glow.G * glow.A, glow.B * glow.A);
                return new SurfaceLook(body, emission, GetColor("_RimColor") * Intension(), GetFloat("_RimPower"),
                    shader.Model == ShaderModel.Unlit, BlendMode.Alpha, texture);
        }
    }

    /// <summary>
    /// A rim multiplier that is 1 when neither shader nor material defines it; GetFloat's fallback
    /// of 0 would black out the rim.
    /// </summary>
    private float Intension() => HasProperty("_Intension") || floats.ContainsKey("_Intension") ? GetFloat("_Intension") : 1f;

    /// <summary>
    /// Same lookup order as GetColor, but reports whether the name was found.
    /// </summary>
    private bool TryColor(string name, out Color value)
        => colors.TryGetValue(name, out value) || shader.TryGetColor(name, out value);

    public override string ToString() => Name;
}
