using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Rendering;

/// <summary>
/// Draws the 3D world: each active camera by depth, opaque renderers first, then transparent ones
/// by sorting order and back to front, then the camera's screen effects.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly List<(Renderer Renderer, float Distance)> transparent = new();
    private readonly List<ScreenEffectPass> passes = new();

    public override int Order => 0;

    public override void Render(IRenderer renderer)
    {
        var cameras = World.ComponentsOf<Camera>().Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ToList();
        if (cameras.Count == 0) return;
        var light = CurrentLight();
        var renderers = World.ComponentsOf<Renderer>();
        foreach (var cam in cameras)
        {
            foreach (var b in cam.SceneObject.Components)
                if (b is ICameraRenderHook hook) hook.OnPreRender(cam);
            var view = ViewOf(cam, renderer.Height);
            renderer.BeginCamera(view, light);
            var context = new RenderContext(renderer, cam, cam.Transform.Position, cam.Transform.Rotation);
            transparent.Clear();
            for (int i = 0; i < renderers.Count; i++)
            {
                var r = renderers[i];
                if (!r.IsActiveAndEnabled || (cam.CullingMask & (1 << r.SceneObject.Layer)) == 0) continue;
                var parts = r.SceneObject.Components;
                for (int k = 0; k < parts.Count; k++)
                    if (parts[k] is IRenderObjectHook hook) hook.OnWillRenderObject(cam);
                if (r.IsTransparent) transparent.Add((r, Vector3.DistanceSquared(context.CameraPosition, r.SortPosition)));
                else r.Draw(context);
            }
            transparent.Sort(static (a, b) => a.Renderer.SortingOrder != b.Renderer.SortingOrder
                ? a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder)
                : b.Distance.CompareTo(a.Distance));
            foreach (var (r, _) in transparent) r.Draw(context);
            renderer.EndCamera();
            ApplyScreenEffects(renderer, cam, view);
        }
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

    private void ApplyScreenEffects(IRenderer renderer, Camera cam, in CameraView view)
    {
        passes.Clear();
        foreach (var c in cam.SceneObject.Components)
            if (c is ScreenEffect { IsActiveAndEnabled: true } effect) passes.Add(effect.ToPass());
        if (passes.Count > 0) renderer.ApplyScreenEffects(view, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(passes));
    }

    private LightSetup CurrentLight()
    {
        var s = World.RenderSettings;
        var sun = World.ComponentsOf<DirectionalLight>().FirstOrDefault(l => l.IsActiveAndEnabled);
        var dir = sun?.Transform.Forward ?? s.DefaultLightDirection;
        return new LightSetup(dir, sun?.Color ?? Color.White, sun?.Intensity ?? 1f, s.AmbientColor, s.Fog, s.FogColor, s.FogStartDistance, s.FogEndDistance);
    }
}
