using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// A perspective camera. Cameras draw in ascending <see cref="Depth"/>. Screen points are pixels
/// with the origin at the bottom-left; their z is the distance in front of the camera.
/// </summary>
public class Camera : Behaviour
{
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public float Depth { get; set; }
    public bool Orthographic { get; set; }
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Normalised viewport (0..1), origin bottom-left.</summary>
    public RectF Rect { get; set; } = new(0, 0, 1, 1);

    public CameraClear ClearFlags { get; set; } = CameraClear.Skybox;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Layers drawn: bit n for layer n.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The first active camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in World.Current.ComponentsOf<Camera>())
                if (c.IsActiveAndEnabled && c.SceneObject.Tag == "MainCamera") return c;
            return null;
        }
    }

    /// <summary>
    /// The viewport in pixels, origin bottom-left. A model shown inside a UI rectangle is a camera
    /// with this set to the rectangle's screen pixels, clearing depth only, drawing a layer of its own
    /// and a depth above the level camera's; the panel behind it is drawn by the UI before or after as it likes.
    /// </summary>
    public RectF PixelRect
    {
        get
        {
            var p = World.Platform;
            return new RectF(Rect.X * p.ScreenWidth, Rect.Y * p.ScreenHeight, Rect.Width * p.ScreenWidth, Rect.Height * p.ScreenHeight);
        }
        set
        {
            var p = World.Platform;
            Rect = new RectF(value.X / p.ScreenWidth, value.Y / p.ScreenHeight, value.Width / p.ScreenWidth, value.Height / p.ScreenHeight);
        }
    }

    public float Aspect => PixelRect.Height <= 0 ? 1f : PixelRect.Width / PixelRect.Height;

    /// <summary>World point → pixels (origin bottom-left) and distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = ToView(world);
        var vp = PixelRect;
        var ndc = ViewToNdc(v);
        return new Vector3(vp.X + (ndc.X + 1) * 0.5f * vp.Width, vp.Y + (ndc.Y + 1) * 0.5f * vp.Height, v.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = ToView(world);
        var ndc = ViewToNdc(v);
        return new Vector3((ndc.X + 1) * 0.5f, (ndc.Y + 1) * 0.5f, v.Z);
    }

    /// <summary>Pixels (origin bottom-left) with z = distance in front of the camera → world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var vp = PixelRect;
        float nx = (screen.X - vp.X) / vp.Width * 2 - 1;
        float ny = (screen.Y - vp.Y) / vp.Height * 2 - 1;
        return FromView(NdcToView(nx, ny, screen.Z));
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => FromView(NdcToView(viewport.X * 2 - 1, viewport.Y * 2 - 1, viewport.Z));

    /// <summary>The ray from the camera through a pixel: origin and unit direction.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, NearClip));
        var far = ScreenToWorldPoint(new Vector3(screen, NearClip + 1));
        return (near, Vector3.Normalize(far - near));
    }

    public CameraView ToView(int screenHeight)
    {
        var r = PixelRect;
        return new CameraView(Transform.Position, Transform.Rotation, FieldOfView, NearClip, FarClip,
            new RectF(r.X, screenHeight - r.YMax, r.Width, r.Height), ClearFlags, BackgroundColor, Orthographic, OrthographicSize);
    }

    private Vector3 ToView(Vector3 world) => MathX.Rotate(Quaternion.Inverse(Transform.Rotation), world - Transform.Position);

    private Vector3 FromView(Vector3 view) => Transform.Position + MathX.Rotate(Transform.Rotation, view);

    private Vector2 ViewToNdc(Vector3 v)
    {
        if (Orthographic) return new Vector2(v.X / (OrthographicSize * Aspect), v.Y / OrthographicSize);
        float t = MathF.Tan(FieldOfView * 0.5f * MathX.Deg2Rad);
        float z = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
        return new Vector2(v.X / (z * t * Aspect), v.Y / (z * t));
    }

    private Vector3 NdcToView(float nx, float ny, float z)
    {
        if (Orthographic) return new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, z);
        float t = MathF.Tan(FieldOfView * 0.5f * MathX.Deg2Rad);
        return new Vector3(nx * z * t * Aspect, ny * z * t, z);
    }
}
