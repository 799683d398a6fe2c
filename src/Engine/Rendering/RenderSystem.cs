using System.Numerics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Rendering;

/// <summary>Draws the 3D world: each camera by depth, opaque shapes first, then transparent ones back to front.</summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly List<(MeshView View, Matrix4x4 World, float Distance)> transparent = new();

    public override int Order => 0;

    public override void Render(IRenderer renderer)
    {
        var cameras = World.ComponentsOf<Camera>().Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ToList();
        if (cameras.Count == 0) return;
        var light = CurrentLight();
        var views = World.ComponentsOf<MeshView>();
        foreach (var cam in cameras)
        {
            foreach (var b in cam.SceneObject.Components)
                if (b is ICameraRenderHook hook) hook.OnPreRender(cam);
            renderer.BeginCamera(cam.ToView(renderer.Height), light);
            transparent.Clear();
            var camPos = cam.Transform.Position;
            foreach (var v in views)
            {
                if (!v.IsActiveAndEnabled || (cam.CullingMask & (1 << v.SceneObject.Layer)) == 0) continue;
                var m = v.Transform.LocalToWorld;
                if (v.IsTransparent) transparent.Add((v, m, Vector3.DistanceSquared(camPos, m.Translation)));
                else renderer.DrawPrimitive(v.Shape, m, v.Look);
            }
            transparent.Sort((a, b) => b.Distance.CompareTo(a.Distance));
            foreach (var (v, m, _) in transparent) renderer.DrawPrimitive(v.Shape, m, v.Look);
            renderer.EndCamera();
        }
    }

    private LightSetup CurrentLight()
    {
        var s = World.RenderSettings;
        var sun = World.ComponentsOf<DirectionalLight>().FirstOrDefault(l => l.IsActiveAndEnabled);
        var dir = sun?.Transform.Forward ?? s.DefaultLightDirection;
        return new LightSetup(dir, sun?.Color ?? Maths.Color.White, sun?.Intensity ?? 1f, s.AmbientColor, s.Fog, s.FogColor, s.FogStartDistance, s.FogEndDistance);
    }
}
