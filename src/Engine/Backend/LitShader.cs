using System.Numerics;
using Lanestrike.Engine.Rendering;
using Raylib_cs;
using Shader = Raylib_cs.Shader;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// The one shader of the 3D world: a directional light with ambient, emission, rim glow and linear fog;
/// vertex colours and the (scrolling) main texture multiply the base colour. Each surface is drawn with
/// a build of it that holds only the terms it uses: a software rasteriser runs both sides of a branch
/// for every pixel, so a skipped term still costs its shading there.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The terms' conditions: uniforms in the build that decides per pixel, constants in the others. A mesh
    // without vertex colours and an untextured surface multiply by exactly one there (raylib's default
    // vertex colour and white texture).
    private const string FragmentBody = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 uvTransform;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform vec4 rimColor;
        uniform float rimPower;
        uniform int unlit;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        uniform int fogOn;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec4 albedo = baseColor;
            if (COLOURED) albedo *= fragColor;
            if (TEXTURED) albedo *= texture(texture0, fragTexCoord * uvTransform.zw + uvTransform.xy);
            vec3 c = albedo.rgb;
            if (LIT)
            {
                float diffuse = max(dot(n, -lightDirection), 0.0);
                c = c * (ambient + lightColor * diffuse);
            }
            c += emission;
            if (RIM)
            {
                vec3 toEye = normalize(viewPosition - fragPosition);
                c += rimColor.rgb * rimColor.a * pow(1.0 - max(dot(n, toEye), 0.0), rimPower);
            }
            if (FOG)
            {
                float distance = length(viewPosition - fragPosition);
                float keep = clamp((fogRange.y - distance) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0);
                c = mix(fogColor, c, keep);
            }
            finalColor = vec4(c, albedo.a);
        }
        """;

    private static readonly string[] Uniforms =
        { "baseColor", "emission", "rimColor", "rimPower", "unlit", "uvTransform", "lightDirection", "lightColor", "ambient", "viewPosition", "fogOn", "fogColor", "fogRange" };
    private const int BaseColor = 0, Emission = 1, RimColor = 2, RimPower = 3, Unlit = 4, UvTransform = 5;
    private const int LightDirection = 6, LightColor = 7, Ambient = 8, ViewPosition = 9, FogOn = 10, FogColor = 11, FogRange = 12;

    private readonly Build deciding;
    private readonly Build?[] builds = new Build?[(int)Terms.All + 1];
    private LightSetup light;
    private Vector3 eye;
    private int scene;

    /// <param name="perSurface">off, every surface draws with the one build that decides its terms per pixel</param>
    public LitShader(bool perSurface = true)
    {
        PerSurface = perSurface;
        deciding = new Build(Source("(unlit == 0)", "(rimPower > 0.0)", "(fogOn == 1)", "true", "true"));
    }

    /// <summary>Whether each surface draws with a build of only its terms.</summary>
    public bool PerSurface { get; }

    /// <summary>The build that decides its terms per pixel: the one a material is made with.</summary>
    public Shader Shader => deciding.Shader;

    /// <summary>Per camera: the light in raylib space and where the eye is.</summary>
    public void SetScene(in LightSetup light, Vector3 eye)
    {
        this.light = light;
        this.eye = eye;
        scene++;
    }

    /// <summary>Readies the build that draws the surface (of a mesh with or without vertex colours) under the current scene and returns it.</summary>
    public Shader SetSurface(in SurfaceLook look, bool vertexColours = true)
    {
        var build = PerSurface ? For(LitTerms.Of(look, light.FogEnabled, vertexColours)) : deciding;
        if (build.Scene != scene) build.SetScene(light, eye, scene);
        build.SetSurface(look);
        return build.Shader;
    }

    private Build For(Terms terms) => builds[(int)terms] ??= new Build(Source(
        Has(terms, Terms.Lit), Has(terms, Terms.Rim), Has(terms, Terms.Fog), Has(terms, Terms.Textured), Has(terms, Terms.Coloured)));

    private static string Has(Terms terms, Terms term) => (terms & term) != 0 ? "true" : "false";

    private static string Source(string lit, string rim, string fog, string textured, string coloured)
        => $"#version 330\n#define LIT {lit}\n#define RIM {rim}\n#define FOG {fog}\n#define TEXTURED {textured}\n#define COLOURED {coloured}\n{FragmentBody}";

    public void Dispose()
    {
        deciding.Dispose();
        foreach (var b in builds) b?.Dispose();
    }

    /// <summary>One compiled build with its uniforms' places and the scene it last had.</summary>
    private sealed class Build : IDisposable
    {
        private readonly int[] at = new int[Uniforms.Length];

        public Build(string fragment)
        {
            Shader = Raylib.LoadShaderFromMemory(VertexSource, fragment);
            if (Shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("The lit shader did not compile");
            for (int i = 0; i < Uniforms.Length; i++) at[i] = Raylib.GetShaderLocation(Shader, Uniforms[i]);
        }

        public Shader Shader { get; }
        public int Scene { get; private set; } = -1;

        public void SetScene(in LightSetup light, Vector3 eye, int scene)
        {
            Scene = scene;
            var dir = RaylibSpace.Point(light.Direction);
            dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : -Vector3.UnitY;
            Set(LightDirection, dir);
            Set(LightColor, Rgb(light.LightColor) * light.Intensity);
            Set(Ambient, Rgb(light.Ambient));
            Set(ViewPosition, eye);
            Raylib.SetShaderValue(Shader, at[FogOn], light.FogEnabled ? 1 : 0, ShaderUniformDataType.Int);
            Set(FogColor, Rgb(light.FogColor));
            Raylib.SetShaderValue(Shader, at[FogRange], new Vector2(light.FogStart, light.FogEnd), ShaderUniformDataType.Vec2);
        }

        public void SetSurface(in SurfaceLook look)
        {
            var c = look.Color;
            Raylib.SetShaderValue(Shader, at[BaseColor], new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
            Set(Emission, Rgb(look.Emission));
            var r = look.RimColor;
            Raylib.SetShaderValue(Shader, at[RimColor], new Vector4(r.R, r.G, r.B, r.A), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(Shader, at[RimPower], look.RimPower, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(Shader, at[Unlit], look.Unlit ? 1 : 0, ShaderUniformDataType.Int);
            var uv = look.Texture is { } t ? new Vector4(t.Offset.X, t.Offset.Y, t.Scale.X, t.Scale.Y) : new Vector4(0, 0, 1, 1);
            Raylib.SetShaderValue(Shader, at[UvTransform], uv, ShaderUniformDataType.Vec4);
        }

        private void Set(int uniform, Vector3 v) => Raylib.SetShaderValue(Shader, at[uniform], v, ShaderUniformDataType.Vec3);

        public void Dispose() => Raylib.UnloadShader(Shader);
    }

    private static Vector3 Rgb(Maths.Color c) => new(c.R, c.G, c.B);
}
