using System.Numerics;
using System.Runtime.InteropServices;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// Draws the 3D world: each active camera by depth, opaque renderers first and front to back (by
/// view depth, so the depth test spares the shading of what nearer surfaces hide; equal depths keep
/// scene order), then transparent ones by sorting order and back to front, then the camera's screen
/// effects. Renderers out of a camera's view are skipped, and a camera that would only clear depth
/// with nothing to draw is not begun.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly List<Camera> cameras = new();
    private readonly List<(Renderer Renderer, float Depth, int Index)> opaque = new();
    private readonly List<(Renderer Renderer, float Distance)> transparent = new();
    private readonly List<ScreenEffectPass> passes = new();

    public override int Order => 0;

    /// <summary>Off, opaque renderers draw in scene order: the order before sorting, kept for measuring what the sort saves.</summary>
    public bool FrontToBack { get; set; } = true;

    public override void Render(IRenderer renderer)
    {
        CollectCameras();
        if (cameras.Count == 0) return;
        var light = CurrentLight();
        foreach (var cam in cameras)
        {
            var components = cam.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is ICameraRenderHook hook) hook.OnPreRender(cam);
            var view = ViewOf(cam, renderer.Height);
            Collect(cam, new ViewFrustum(view));
            CollectPasses(cam);
            bool drawsNothing = opaque.Count == 0 && transparent.Count == 0 && passes.Count == 0;
            if (drawsNothing && view.Clear is CameraClear.DepthOnly or CameraClear.Nothing) continue;
            renderer.BeginCamera(view, light);
            var context = new RenderContext(renderer, cam, cam.Transform.Position, cam.Transform.Rotation);
            foreach (var (r, _, _) in opaque) r.Draw(context);
            foreach (var (r, _) in transparent) r.Draw(context);
            renderer.EndCamera();
            if (passes.Count > 0) renderer.ApplyScreenEffects(view, CollectionsMarshal.AsSpan(passes));
        }
    }

    /// <summary>Active cameras by depth; equal depths keep the order they were added in.</summary>
    private void CollectCameras()
    {
        cameras.Clear();
        var all = World.ComponentsOf<Camera>();
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled) continue;
            int at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > c.Depth) at--;
            cameras.Insert(at, c);
        }
    }

    private void Collect(Camera cam, in ViewFrustum frustum)
    {
        opaque.Clear();
        transparent.Clear();
        var renderers = World.ComponentsOf<Renderer>();
        var eye = cam.Transform.Position;
        var forward = cam.Transform.Forward;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsActiveAndEnabled || (cam.CullingMask & (1 << r.SceneObject.Layer)) == 0) continue;
            if (r.TryGetWorldBounds(out var centre, out var radius) && !frustum.Intersects(centre, radius)) continue;
            var parts = r.SceneObject.Components;
            for (int k = 0; k < parts.Count; k++)
                if (parts[k] is IRenderObjectHook hook) hook.OnWillRenderObject(cam);
            if (r.IsTransparent) transparent.Add((r, Vector3.DistanceSquared(eye, r.SortPosition)));
            else opaque.Add((r, Vector3.Dot(r.SortPosition - eye, forward), opaque.Count));
        }
        if (FrontToBack) opaque.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index.CompareTo(b.Index));
        transparent.Sort(static (a, b) => a.Renderer.SortingOrder != b.Renderer.SortingOrder
            ? a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder)
            : b.Distance.CompareTo(a.Distance));
    }

    /// <summary>A camera clearing to its skybox fills with its skybox's tint, else the world's sky colour.</summary>
    private CameraView ViewOf(Camera cam, int screenHeight)
    {
        var view = cam.ToView(screenHeight);
        if (cam.ClearFlags != CameraClear.Skybox) return view;
        var sky = cam.GetComponent<Skybox>();
        Color tint = sky is { IsActiveAndEnabled: true } ? sky.Tint : World.RenderSettings.SkyColor;
        return view with { ClearColor = tint };
    }

    private void CollectPasses(Camera cam)
    {
        passes.Clear();
        var components = cam.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ScreenEffect { IsActiveAndEnabled: true } effect) passes.Add(effect.ToPass());
    }

    private LightSetup CurrentLight()
    {
        var s = World.RenderSettings;
        DirectionalLight? sun = null;
        var lights = World.ComponentsOf<DirectionalLight>();
        for (int i = 0; i < lights.Count && sun == null; i++)
            if (lights[i].IsActiveAndEnabled) sun = lights[i];
        var dir = sun?.Transform.Forward ?? s.DefaultLightDirection;
        return new LightSetup(dir, sun?.Color ?? Color.White, sun?.Intensity ?? 1f, s.AmbientColor, s.Fog, s.FogColor, s.FogStartDistance, s.FogEndDistance);
    }
}
