/*
 * Registers three pickup builders with a World's assets, each as a Template that pairs a path with
 * a method. Each method starts from Body, which makes the scaled, coloured and faintly glowing
 * mesh, then adds the pickup's own behaviour and a ground shadow. The orb and the egg also get a
 * trigger sphere on the trigger layer and a kinematic body; the coin gets none of these here.
 */
using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Tweens;
using Lanestrike.Level;

namespace Lanestrike.Content.Prefabs;

/// <summary>The pooled drops under "Prefab/": gold coin, health orb and the pet-egg hint.</summary>
public static class DropTemplates
{
    public const string CoinPath = "Prefab/Drop/Coin";
    public const string HealthOrbPath = "Prefab/Drop/HealthOrb";
    public const string EggPath = "Prefab/Drop/Egg";

    public static readonly Color CoinGold = new(1f, 0.8f, 0.2f);
    public static readonly Color OrbRed = new(0.95f, 0.15f, 0.2f);
    public static readonly Color EggPink = new(1f, 0.6f, 0.8f);

    public static void Register(World world)
    {
        world.Assets.Register(new Template(CoinPath, Coin));
        world.Assets.Register(new Template(HealthOrbPath, HealthOrb));
        world.Assets.Register(new Template(EggPath, Egg));
    }

    private static SceneObject Coin()
    {
        var o = Body("Coin", PrimitiveShape.Cylinder, new Vector3(0.35f, 0.06f, 0.35f), CoinGold);
        // The cylinder is only 0.06 thick along its own axis, so a quarter turn about X stands the
        // coin on its rim instead of laying it flat.
        o.Transform.LocalRotation = MathX.Euler(90f, 0f, 0f);
        o.AddComponent<Coin>();
        var spin = o.AddComponent<DoRotate>();
        spin.RotateV3 = new Vector3(0f, 360f, 0f);
        spin.IsLoop = true;
        spin.ease = Ease.Linear;
        GroundShadow.AddTo(o, 0.4f);
        return o;
    }

    private static SceneObject HealthOrb()
    {
        var o = Body("HealthOrb", PrimitiveShape.Sphere, new Vector3(0.3f), OrbRed);
        o.Layer = ConstData.TriggerLayer;
        var trigger = o.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        // Kinematic, so scripts move the orb and gravity or knocks do not, while its trigger can
        // still report overlaps.
        o.AddComponent<PhysicsBody>().IsKinematic = true;
        o.AddComponent<ItemoMoveFly>().HpAdd = 5;
        GroundShadow.AddTo(o, 0.4f);
        return o;
    }

    private static SceneObject Egg()
    {
        var o = Body("Egg", PrimitiveShape.Sphere, new Vector3(0.45f, 0.6f, 0.45f), EggPink);
        o.Layer = ConstData.TriggerLayer;
        o.AddComponent<SphereCollider>().IsTrigger = true;
        o.AddComponent<PhysicsBody>().IsKinematic = true;
        o.AddComponent<EggEffect>();
        GroundShadow.AddTo(o, 0.55f);
        return o;
    }

    private static SceneObject Body(string name, PrimitiveShape shape, Vector3 scale, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.LocalScale = scale;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        // The glow is 30% of the base colour, so it follows any colour change: CoinGold (1, 0.8,
        // 0.2) glows at (0.3, 0.24, 0.06).
        view.Emission = new Color(color.R * 0.3f, color.G * 0.3f, color.B * 0.3f);
        return o;
    }
}
