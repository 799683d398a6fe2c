using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using Shader = Raylib_cs.Shader;

namespace Lanestrike.Engine.Backend;

/// <summary>
/// Screen effects as passes over a camera's viewport: what is on screen is copied into a texture on
/// the GPU and drawn back through the post shader, once per pass. Motion blur keeps the last blurred frame.
/// The copies hold GL's rows, bottom first, so they are drawn flipped.
/// </summary>
internal sealed unsafe class PostEffects : IDisposable
{
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D history;
        uniform int kind;
        uniform float amount;
        uniform vec4 tint;
        uniform vec2 grading;
        uniform vec2 texel;
        uniform vec4 area;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            if (kind == 0)
                c = mix(c, texture(history, fragTexCoord).rgb, clamp(amount, 0.0, 0.95));
            else if (kind == 1)
            {
                vec3 sum = vec3(0.0);
                float weight = 0.0;
                float reach = 1.0 + 3.0 * amount;
                for (int x = -3; x <= 3; x++)
                    for (int y = -3; y <= 3; y++)
                    {
                        float w = exp(-float(x * x + y * y) / 8.0);
                        sum += texture(texture0, fragTexCoord + vec2(x, y) * texel * reach).rgb * w;
                        weight += w;
                    }
                c = mix(c, sum / weight, clamp(amount, 0.0, 1.0));
            }
            else if (kind == 2)
            {
                vec3 graded = c * tint.rgb;
                float grey = dot(graded, vec3(0.299, 0.587, 0.114));
                graded = mix(vec3(grey), graded, grading.x);
                graded = (graded - 0.5) * grading.y + 0.5;
                c = mix(c, graded, clamp(amount, 0.0, 1.0));
            }
            else if (kind == 3)
            {
                vec2 p = (fragTexCoord - area.xy) / area.zw - 0.5;
                float edge = smoothstep(0.25, 0.75, length(p) * 1.2);
                c = mix(c, tint.rgb, edge * clamp(amount, 0.0, 1.0));
            }
            else
                c = mix(c, tint.rgb, clamp(amount, 0.0, 1.0));
            finalColor = vec4(c, 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly int kind, amount, tint, grading, texel, area, history;
    private Texture2D frame;
    private Texture2D blurred;
    private bool hasHistory;
    private bool historyUnseen;
    private bool blurredThisFrame;

    public PostEffects()
    {
        shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        kind = Raylib.GetShaderLocation(shader, "kind");
        amount = Raylib.GetShaderLocation(shader, "amount");
        tint = Raylib.GetShaderLocation(shader, "tint");
        grading = Raylib.GetShaderLocation(shader, "grading");
        texel = Raylib.GetShaderLocation(shader, "texel");
        area = Raylib.GetShaderLocation(shader, "area");
        history = Raylib.GetShaderLocation(shader, "history");
    }

    /// <summary>
    /// Runs the passes over the viewport (pixels from the top-left) in order; the 2D state is current.
    /// A frame not <paramref name="seen"/> was not rasterised: a trail begun on it begins again on the next one.
    /// </summary>
    public void Apply(RectF viewport, ReadOnlySpan<ScreenEffectPass> passes, bool seen = true)
    {
        Rlgl.DrawRenderBatchActive();
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        foreach (var pass in passes)
        {
            Grab(ref frame, w, h);
            if (pass.Kind == ScreenEffectKind.MotionBlur)
            {
                blurredThisFrame = true;
                if (!hasHistory || historyUnseen) Grab(ref blurred, w, h);
            }
            Draw(pass, viewport, w, h);
            if (pass.Kind == ScreenEffectKind.MotionBlur)
            {
                Grab(ref blurred, w, h);
                historyUnseen = !seen;
                hasHistory = true;
            }
        }
    }

    /// <summary>
    /// After the frame's last pass: a motion blur switched off (or a frame with no passes at all)
    /// forgets its trail, so switching it on again starts clean.
    /// </summary>
    public void EndFrame()
    {
        hasHistory = blurredThisFrame;
        blurredThisFrame = false;
    }

    private void Draw(in ScreenEffectPass pass, RectF viewport, int w, int h)
    {
        Raylib.SetShaderValue(shader, kind, (int)pass.Kind, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(shader, amount, pass.Amount, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, tint, new Vector4(pass.Color.R, pass.Color.G, pass.Color.B, pass.Color.A), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, grading, new Vector2(pass.Saturation, pass.Contrast), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, texel, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
        // In the flipped copy's coordinates: the viewport's bottom edge is its smallest v.
        Raylib.SetShaderValue(shader, area, new Vector4(viewport.X / w, 1 - viewport.YMax / h, viewport.Width / w, viewport.Height / h), ShaderUniformDataType.Vec4);
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValueTexture(shader, history, blurred.Id != 0 ? blurred : frame);
        var source = new Rectangle(viewport.X, h - viewport.YMax, viewport.Width, -viewport.Height);
        var destination = new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Raylib.DrawTexturePro(frame, source, destination, Vector2.Zero, 0, new RlColor(255, 255, 255, 255));
        Raylib.EndShaderMode();
    }

    /// <summary>Copies the screen into the texture (made or remade at the screen's size) without leaving the GPU.</summary>
    private static void Grab(ref Texture2D target, int w, int h)
    {
        Rlgl.DrawRenderBatchActive();
        if (target.Id == 0 || target.Width != w || target.Height != h)
        {
            if (target.Id != 0) Raylib.UnloadTexture(target);
            uint id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
            target = new Texture2D { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetTextureWrap(target, TextureWrap.Clamp);
        }
        Rlgl.EnableTexture(target.Id);
        NativeGl.CopyFramebufferToTexture(w, h);
        Rlgl.DisableTexture();
    }

    public void Dispose()
    {
        if (frame.Id != 0) Raylib.UnloadTexture(frame);
        if (blurred.Id != 0) Raylib.UnloadTexture(blurred);
        Raylib.UnloadShader(shader);
    }
}
