using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// A named set of material properties with their defaults, and the model that draws them. The
/// built-in shaders cover the game's looks; content may register more under a resource path.
/// </summary>
public sealed class Shader
{
    private readonly Dictionary<string, Color> colors = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Vector4> vectors = new();

    public Shader(string name, ShaderModel model)
    {
        Name = name;
        Model = model;
    }

    public string Name { get; }
    public ShaderModel Model { get; }

    /// <summary>Lit surfaces: body colour, tint glow, rim light.</summary>
    public static readonly Shader Lit = new Shader("Lanestrike/Lit", ShaderModel.Lit)
        .WithColor("_Color", Color.White).WithColor("_TintColor", Color.Clear)
        .WithColor("_RimColor", Color.Clear).WithFloat("_RimPower", 0f);

    /// <summary>Scenery: a main colour and two accents, all tinted together by scene effects.</summary>
    public static readonly Shader Scenery = new Shader("Lanestrike/Scenery", ShaderModel.Lit)
        .WithColor("_MainColor", Color.White).WithColor("_Color1", Color.White).WithColor("_Color2", Color.White);

    public static readonly Shader Unlit = new Shader("Lanestrike/Unlit", ShaderModel.Unlit)
        .WithColor("_Color", Color.White);

    /// <summary>Effects: an additive tint, plus the position and scale the effect components feed in.</summary>
    public static readonly Shader Additive = new Shader("Lanestrike/Additive", ShaderModel.Additive)
        .WithColor("_TintColor", Color.White).WithVector("_Position", Vector4.Zero).WithVector("_Scale", Vector4.One);

    /// <summary>After-images: a see-through rim glow whose strength is "_Intension".</summary>
    public static readonly Shader Ghost = new Shader("Lanestrike/Ghost", ShaderModel.Rim)
        .WithColor("_RimColor", new Color(0.5f, 0.8f, 1f)).WithFloat("_RimPower", 2f).WithFloat("_Intension", 1f);

    /// <summary>The sky behind a camera that clears to its skybox: "_Tint".</summary>
    public static readonly Shader Skybox = new Shader("Lanestrike/Skybox", ShaderModel.Unlit)
        .WithColor("_Tint", Color.White);

    private static readonly Shader[] BuiltIn = { Lit, Scenery, Unlit, Additive, Ghost, Skybox };

    /// <summary>A built-in shader by name, else one registered as an asset under that path; null when neither.</summary>
    public static Shader? Find(string name)
    {
        foreach (var s in BuiltIn)
            if (s.Name == name) return s;
        return World.HasCurrent ? World.Current.Assets.Load<Shader>(name) : null;
    }

    public Shader WithColor(string property, Color defaultValue)
    {
        colors[property] = defaultValue;
        return this;
    }

    public Shader WithFloat(string property, float defaultValue)
    {
        floats[property] = defaultValue;
        return this;
    }

    public Shader WithVector(string property, Vector4 defaultValue)
    {
        vectors[property] = defaultValue;
        return this;
    }

    public bool HasProperty(string property) => colors.ContainsKey(property) || floats.ContainsKey(property) || vectors.ContainsKey(property);

    internal bool TryGetColor(string property, out Color value) => colors.TryGetValue(property, out value);
    internal bool TryGetFloat(string property, out float value) => floats.TryGetValue(property, out value);
    internal bool TryGetVector(string property, out Vector4 value) => vectors.TryGetValue(property, out value);

    public override string ToString() => Name;
}
