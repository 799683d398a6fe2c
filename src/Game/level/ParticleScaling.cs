using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// Mirrors an effect by the hero's facing, and feeds its material the camera-space position of the
/// effect's root ("_Position") and its signed scale ("_Scale") before each camera draws it.
/// </summary>
public class ParticleScaling : Behaviour, IRenderObjectHook
{
    protected override void OnEnable()
    {
        var hero = Player.Instance;
        if (!hero.IsAlive()) return;
        Transform.LocalScale = MathX.Angle(hero!.Transform.Forward, Vector3.UnitZ) < 90f ? Vector3.One : new Vector3(-1, 1, 1);
    }

    public void OnWillRenderObject(Camera camera)
    {
        var renderer = GetComponent<Renderer>();
        if (renderer == null) return;
        var root = Transform.Root.Position;
        var p = Vector3.Transform(root, camera.Transform.WorldToLocal);
        var local = Transform.LocalScale;
        var world = Transform.LossyScale;
        var scale = new Vector4(MathF.Abs(local.X), local.Y * Sign(world.Y), local.Z * Sign(world.Z), 0f);
        renderer.Material.SetVector("_Position", new Vector4(p, 0f));
        renderer.Material.SetVector("_Scale", scale);
    }

    private static float Sign(float v) => v < 0f ? -1f : 1f;
}
