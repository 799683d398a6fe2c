using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Kit;

/// <summary>
/// Dresses a humanoid rig with volume: a chest wider than the waist, pauldrons, round upper limbs
/// over boxed gauntlets and greaves, boots, a helm with a visor or face plate, and a cape. Parts hang on the
/// rig's joints, so every clip that turns a joint moves them; measures are in build units (the rig
/// is built <see cref="HumanoidParts.BuildHeight"/> tall, then scaled), head about a seventh.
/// </summary>
public static class CharacterKit
{
    private const float H = HumanoidParts.BuildHeight;
    public const float HeadSize = H / 7f;

    /// <summary>Restyles the rig's plain shapes and adds the kit's parts in the style's colours.</summary>
    public static void Dress(SceneObject model, BodyStyle style)
    {
        var rig = model.GetComponent<Rig>()!;
        Torso(rig, style);
        Head(rig.FindPart(HumanoidParts.Head)!, style);
        foreach (var (path, side) in new[] { (HumanoidParts.ArmL, -1f), (HumanoidParts.ArmR, 1f) }) Arm(rig.FindPart(path)!, side, style);
        foreach (var path in new[] { HumanoidParts.LegL, HumanoidParts.LegR }) Leg(rig.FindPart(path)!, style);
        if (style.Rim is { } rim)
        {
            foreach (var view in model.GetComponentsInChildren<MeshView>(true))
            {
                if (view.Unlit) continue;
                view.RimColor = rim;
                view.RimPower = 2f;
            }
        }
    }

    /// <summary>A soft round shadow: a dark core in a fainter ring, laid flat at the feet.</summary>
    public static Transform Shadow(Transform parent, float width)
    {
        var o = new SceneObject("Shadow");
        o.Transform.SetParent(parent, false);
        o.Transform.LocalScale = new Vector3(width, 0.01f, width);
        Flat(o.Transform, "Core", 0.7f, 0.4f);
        Flat(o.Transform, "Ring", 1f, 0.22f);
        return o.Transform;
    }

    private static void Flat(Transform shadow, string name, float size, float alpha)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(shadow, false);
        o.Transform.LocalScale = new Vector3(size, 1f, size);
        var view = o.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cylinder;
        view.Color = new Color(0f, 0f, 0f, alpha);
        view.Unlit = true;
    }

    private static void Torso(Rig rig, BodyStyle s)
    {
        var hips = rig.FindPart(HumanoidParts.Hips)!;
        Restyle(hips, PrimitiveShape.Cube, Vector3.Zero, new Vector3(0.22f, 0.09f, 0.15f) * H, s.Dark);
        Part(hips, "Belt", PrimitiveShape.Cube, new Vector3(0, 0.045f, 0) * H, new Vector3(0.235f, 0.03f, 0.16f) * H, s.Accent);

        var torso = rig.FindPart(HumanoidParts.Torso)!;
        var lean = MathX.Euler(s.Hunch, 0, 0);
        // The chest is the widest block, the waist tucks in under it: the taper reads at any size.
        Restyle(torso, PrimitiveShape.Cube, new Vector3(0, 0.21f, 0.01f * s.Hunch / 10f) * H, new Vector3(0.33f * s.Bulk, 0.17f, 0.19f) * H, s.Main, lean);
        Part(torso, "Waist", PrimitiveShape.Cube, new Vector3(0, 0.075f, 0) * H, new Vector3(0.23f, 0.13f, 0.15f) * H, Shade(s.Main, 0.7f));
        if (s.Cape)
            Part(torso, "Cape", PrimitiveShape.Cube, new Vector3(0, 0.1f, -0.115f) * H, new Vector3(0.3f * s.Bulk, 0.4f, 0.02f) * H, s.Accent, MathX.Euler(-8f, 0, 0));
    }

    private static void Head(Transform head, BodyStyle s)
    {
        var centre = new Vector3(0, HeadSize / 2 + 0.01f * H, 0);
        var eyes = s.Eyes ?? s.Accent;
        switch (s.Head)
        {
            case HeadGear.Visor:
                Restyle(head, PrimitiveShape.Sphere, centre, Vector3.One * HeadSize * 1.05f, s.Main);
                Part(head, "Visor", PrimitiveShape.Cube, centre + new Vector3(0, 0.05f, 0.44f) * HeadSize, new Vector3(0.8f, 0.2f, 0.2f) * HeadSize, eyes, glow: true);
                break;
            case HeadGear.FacePlate:
                Restyle(head, PrimitiveShape.Sphere, centre, Vector3.One * HeadSize * 1.05f, s.Main);
                Part(head, "Face", PrimitiveShape.Cube, centre + new Vector3(0, -0.08f, 0.36f) * HeadSize, new Vector3(0.62f, 0.58f, 0.34f) * HeadSize, s.Skin);
                Part(head, "Brow", PrimitiveShape.Cube, centre + new Vector3(0, 0.26f, 0.42f) * HeadSize, new Vector3(0.86f, 0.14f, 0.24f) * HeadSize, s.Accent);
                break;
            default:
                Restyle(head, PrimitiveShape.Sphere, centre, Vector3.One * HeadSize, s.Dark);
                foreach (var x in new[] { -0.2f, 0.2f })
                    Part(head, "Eye", PrimitiveShape.Cube, centre + new Vector3(x, 0.05f, 0.45f) * HeadSize, new Vector3(0.2f, 0.13f, 0.1f) * HeadSize, eyes, glow: true);
                break;
        }
    }

    private static void Arm(Transform arm, float side, BodyStyle s)
    {
        Restyle(arm, PrimitiveShape.Capsule, new Vector3(0, -0.1f, 0) * H, new Vector3(0.1f, 0.22f, 0.1f) * H, s.Main);
        // Lower limbs are boxes: they read as gauntlets and greaves and cost a tenth of a round shape.
        Part(arm, "Forearm", PrimitiveShape.Cube, new Vector3(0, -0.27f, 0) * H, new Vector3(0.085f, 0.19f, 0.085f) * H, s.Dark);
        var hand = arm.Find("Hand");
        if (hand != null)
        {
            hand.LocalScale = Vector3.One * 0.085f * H;
            hand.SceneObject.GetComponent<MeshView>()!.Color = s.Dark;
        }
        if (s.Pauldron > 0)
            Part(arm, "Pauldron", PrimitiveShape.Sphere, new Vector3(0.02f * side, 0.015f, 0) * H, new Vector3(0.13f, 0.09f, 0.13f) * H * s.Pauldron * s.Bulk, s.Accent);
    }

    private static void Leg(Transform leg, BodyStyle s)
    {
        Restyle(leg, PrimitiveShape.Capsule, new Vector3(0, -0.13f, 0) * H, new Vector3(0.13f, 0.27f, 0.13f) * H, Shade(s.Main, 0.6f));
        Part(leg, "Shin", PrimitiveShape.Cube, new Vector3(0, -0.34f, 0) * H, new Vector3(0.1f, 0.22f, 0.1f) * H, s.Dark);
        Part(leg, "Boot", PrimitiveShape.Cube, new Vector3(0, -0.455f, 0.035f) * H, new Vector3(0.11f, 0.06f, 0.18f) * H, s.Dark);
    }

    /// <summary>Turns the joint's own plain shape into the kit's one.</summary>
    private static void Restyle(Transform joint, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var mesh = joint.Find("Mesh")!;
        mesh.LocalPosition = position;
        mesh.LocalScale = size;
        mesh.LocalRotation = rotation ?? Quaternion.Identity;
        var view = mesh.SceneObject.GetComponent<MeshView>()!;
        view.Shape = shape;
        view.Color = color;
    }

    /// <summary>A kit part on a joint; a glowing one is drawn flat so it stays bright in any light.</summary>
    public static SceneObject Part(Transform joint, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, Quaternion? rotation = null, bool glow = false)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(joint, false);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = size;
        if (rotation is { } r) o.Transform.LocalRotation = r;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        view.Unlit = glow;
        return o;
    }

    public static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
