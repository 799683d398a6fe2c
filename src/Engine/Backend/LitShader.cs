using System.Numerics;
using Lanestrike.Engine.Rendering;
using Raylib_cs;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using Shader = Raylib_cs.Shader;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// The one shader of the 3D world: a directional light with ambient, emission, rim glow and linear fog;
/// vertex colours and the (scrolling) main texture multiply the base colour.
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

    private const string FragmentSource = """
        #version 330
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
            vec3 toEye = normalize(viewPosition - fragPosition);
            vec4 albedo = baseColor * fragColor * texture(texture0, fragTexCoord * uvTransform.zw + uvTransform.xy);
            vec3 c = albedo.rgb;
            if (unlit == 0)
            {
                float diffuse = max(dot(n, -lightDirection), 0.0);
                c = c * (ambient + lightColor * diffuse);
            }
            c += emission;
            if (rimPower > 0.0)
                c += rimColor.rgb * rimColor.a * pow(1.0 - max(dot(n, toEye), 0.0), rimPower);
            if (fogOn == 1)
            {
                float distance = length(viewPosition - fragPosition);
                float keep = clamp((fogRange.y - distance) / max(fogRange.y - fogRange.x, 0.0001), 0.0, 1.0);
                c = mix(fogColor, c, keep);
            }
            finalColor = vec4(c, albedo.a);
        }
        """;

    private readonly int baseColor, emission, rimColor, rimPower, unlit, uvTransform;
    private readonly int lightDirection, lightColor, ambient, viewPosition, fogOn, fogColor, fogRange;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (Shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("The lit shader did not compile");
        baseColor = Location("baseColor");
        emission = Location("emission");
        rimColor = Location("rimColor");
        rimPower = Location("rimPower");
        unlit = Location("unlit");
        uvTransform = Location("uvTransform");
        lightDirection = Location("lightDirection");
        lightColor = Location("lightColor");
        ambient = Location("ambient");
        viewPosition = Location("viewPosition");
        fogOn = Location("fogOn");
        fogColor = Location("fogColor");
        fogRange = Location("fogRange");
    }

    public Shader Shader { get; }

    /// <summary>Per camera: the light in raylib space and where the eye is.</summary>
    public void SetScene(in LightSetup light, Vector3 eye)
    {
        var dir = RaylibSpace.Point(light.Direction);
        dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : -Vector3.UnitY;
        Set(lightDirection, dir);
        Set(lightColor, Rgb(light.LightColor) * light.Intensity);
        Set(ambient, Rgb(light.Ambient));
        Set(viewPosition, eye);
        Raylib.SetShaderValue(Shader, fogOn, light.FogEnabled ? 1 : 0, ShaderUniformDataType.Int);
        Set(fogColor, Rgb(light.FogColor));
        Raylib.SetShaderValue(Shader, fogRange, new Vector2(light.FogStart, light.FogEnd), ShaderUniformDataType.Vec2);
    }

    public void SetSurface(in SurfaceLook look)
    {
        var c = look.Color;
        Raylib.SetShaderValue(Shader, baseColor, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
        Set(emission, Rgb(look.Emission));
        var r = look.RimColor;
        Raylib.SetShaderValue(Shader, rimColor, new Vector4(r.R, r.G, r.B, r.A), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, rimPower, look.RimPower, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, unlit, look.Unlit ? 1 : 0, ShaderUniformDataType.Int);
        var uv = look.Texture is { } t ? new Vector4(t.Offset.X, t.Offset.Y, t.Scale.X, t.Scale.Y) : new Vector4(0, 0, 1, 1);
        Raylib.SetShaderValue(Shader, uvTransform, uv, ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    private void Set(int location, Vector3 v) => Raylib.SetShaderValue(Shader, location, v, ShaderUniformDataType.Vec3);

    private static Vector3 Rgb(Maths.Color c) => new(c.R, c.G, c.B);
}
