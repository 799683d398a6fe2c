using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.UI;

/// <summary>
/// The root of a tree of UI elements. Child order is draw order: later siblings draw on top.
/// A nested canvas draws with its parent unless it overrides sorting, in which case it is sorted
/// on its own by <see cref="SortingOrder"/>. Screen-space canvases are laid out in canvas units
/// (pixels divided by <see cref="ScaleFactor"/>) with the origin at the bottom-left.
/// </summary>
public class Canvas : Behaviour
{
    public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The camera of a screen-space-camera or world-space canvas; world-space falls back to the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with this set sorts by its own order instead of drawing inside its parent.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Canvas units to pixels; set by a <see cref="CanvasScaler"/>, else 1.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public RectTransform RectTransform => (RectTransform)Transform;

    protected internal override void Awake() => World.GetSystem<UISystem>();

    /// <summary>The nearest enclosing canvas, if any.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                var c = t.SceneObject.GetComponent<Canvas>();
                if (c != null && c.Enabled) return c;
            }
            return null;
        }
    }

    public bool IsRootCanvas => ParentCanvas == null;

    /// <summary>The top canvas of the tree; it decides render mode, camera and scale.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>The camera events on this canvas report (null for overlays).</summary>
    public Camera? EventCamera => RootCanvas.RenderMode switch
    {
        CanvasRenderMode.ScreenSpaceOverlay => null,
        CanvasRenderMode.WorldSpace => RootCanvas.WorldCamera ?? Camera.Main,
        _ => RootCanvas.WorldCamera,
    };

    /// <summary>
    /// Pointer pixels (origin bottom-left) to this canvas's units (origin bottom-left):
    /// units = pixels / scale factor, which with a width-matched scaler is pixels * reference width / screen width.
    /// </summary>
    public Vector2 ScreenToCanvas(Vector2 pixels) => pixels / RootCanvas.ScaleFactor;

    /// <summary>A world point of this canvas's tree to screen pixels (origin bottom-left), z the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var root = RootCanvas;
        if (root.RenderMode != CanvasRenderMode.WorldSpace) return new Vector3(world.X, world.Y, 1);
        var cam = root.EventCamera;
        return cam == null ? new Vector3(0, 0, -1) : cam.WorldToScreenPoint(world);
    }

    /// <summary>Screen pixels to a point in the plane of a rectangle, in its local units; false when the plane cannot be reached.</summary>
    public bool ScreenToLocal(RectTransform rect, Vector2 screen, out Vector2 local)
    {
        var root = RootCanvas;
        if (root.RenderMode != CanvasRenderMode.WorldSpace)
        {
            var p = rect.InverseTransformPoint(new Vector3(screen, 0));
            local = new Vector2(p.X, p.Y);
            return true;
        }
        local = default;
        var cam = root.EventCamera;
        if (cam == null) return false;
        var (origin, dir) = cam.ScreenPointToRay(screen);
        var normal = rect.TransformDirection(MathX.Forward);
        float denom = Vector3.Dot(normal, dir);
        if (MathF.Abs(denom) < 1e-6f) return false;
        float t = Vector3.Dot(rect.Position - origin, normal) / denom;
        if (t < 0) return false;
        var hit = rect.InverseTransformPoint(origin + dir * t);
        local = new Vector2(hit.X, hit.Y);
        return true;
    }

    /// <summary>Places a screen-space root canvas over the whole screen at its scale.</summary>
    internal void FitScreen(int width, int height)
    {
        if (RenderMode == CanvasRenderMode.WorldSpace || !IsRootCanvas) return;
        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null && scaler.Enabled) ScaleFactor = scaler.ComputeScaleFactor(width, height);
        float s = ScaleFactor <= 0 ? 1 : ScaleFactor;
        var rt = RectTransform;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(width / s, height / s);
        var parentScale = rt.Parent?.LossyScale ?? Vector3.One;
        rt.LocalScale = new Vector3(s / parentScale.X, s / parentScale.Y, 1 / parentScale.Z);
        rt.Rotation = Quaternion.Identity;
        rt.Position = new Vector3(width / 2f, height / 2f, 0);
    }
}
