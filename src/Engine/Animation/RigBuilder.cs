/*
 * Assembles a humanoid as nested joint objects whose names form the paths that clips and Rig look
 * up. Humanoid works from the hips outward, calling Joint for each pivot and Mesh for each visible
 * shape under it. Measures are fractions of the build height, and the look's height is applied
 * once, as a scale on the model's root.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Engine.Animation;

/// <summary>
/// Builds characters out of lit primitives: a tree of joints (the paths in <see cref="HumanoidParts"/>)
/// each holding its shape as a child "Mesh", so clips turn joints and never stretch shapes.
/// Heroic proportions: the head is about a seventh of the height, shoulders broad.
/// </summary>
public static class RigBuilder
{
    private const float H = HumanoidParts.BuildHeight;
    /// <summary>
    /// Uses the same 0.48 factor as HumanoidParts.HipHeight; if the two differ, the legs no longer
    /// reach from the hips to the model's origin.
    /// </summary>
    private const float LegLength = 0.48f * H;
    private const float TorsoLength = 0.30f * H;
    private const float ArmLength = 0.40f * H;
    private const float HeadSize = H / 7f;

    /// <summary>The model object (facing +z, feet at its origin) with a <see cref="Rig"/>; add the animator to it.</summary>
    public static SceneObject Humanoid(string name, HumanoidLook look, Transform? parent = null)
    {
        var model = new SceneObject(name);
        if (parent != null) model.Transform.SetParent(parent, false);
        // Scaling only the root keeps joint positions in build units, so position keys suit any
        // height: a look of 2.16 gives a scale of 1.2.
        model.Transform.LocalScale = Vector3.One * (look.Height / H);
        var arms = look.Arms ?? look.Body;

        // Joint names must match the segments in HumanoidParts, or path lookups return no part and
        // Rig skips the keys.
        var hips = Joint(model, "Hips", new Vector3(0, HumanoidParts.HipHeight, 0));
        Mesh(hips, PrimitiveShape.Cube, Vector3.Zero, new Vector3(0.22f * H, 0.09f * H, 0.14f * H), look.Legs);

        var torso = Joint(hips, "Torso", new Vector3(0, 0.02f * H, 0));
        Mesh(torso, PrimitiveShape.Cube, new Vector3(0, TorsoLength / 2, 0), new Vector3(0.30f * H, TorsoLength, 0.16f * H), look.Body);

        var head = Joint(torso, "Head", new Vector3(0, TorsoLength, 0));
        Mesh(head, PrimitiveShape.Sphere, new Vector3(0, HeadSize / 2 + 0.01f * H, 0), Vector3.One * HeadSize, look.Skin);

        // Half the torso's width plus half the arm's, 0.27 + 0.081 = 0.351, which puts the arm
        // beside the torso rather than inside it.
        float shoulderX = 0.15f * H + 0.045f * H;
        float shoulderY = TorsoLength - 0.04f * H;
        foreach (var (side, x) in new[] { ("ArmL", -shoulderX), ("ArmR", shoulderX) })
        {
            var arm = Joint(torso, side, new Vector3(x, shoulderY, 0));
            // The shape hangs below its joint, so turning the joint swings the arm from the
            // shoulder instead of about its middle.
            Mesh(arm, PrimitiveShape.Capsule, new Vector3(0, -ArmLength / 2 + 0.03f * H, 0), new Vector3(0.09f * H, ArmLength, 0.09f * H), arms);
            Mesh(arm, PrimitiveShape.Sphere, new Vector3(0, -ArmLength + 0.04f * H, 0), Vector3.One * 0.07f * H, look.Skin, "Hand");
            // With no weapon the joint is absent too; Rig maps that path to -1 and ignores its
            // keys, so the same clips still play.
            if (side == "ArmR" && look.HasWeapon)
            {
                // Shares the hand's offset, so the weapon turns about the grip and follows the
                // arm.
                var weapon = Joint(arm, "Weapon", new Vector3(0, -ArmLength + 0.04f * H, 0));
                Mesh(weapon, PrimitiveShape.Cube, new Vector3(0, 0, 0.30f * H), new Vector3(0.025f * H, 0.05f * H, 0.55f * H), look.Weapon);
                Mesh(weapon, PrimitiveShape.Cube, new Vector3(0, 0, 0.03f * H), new Vector3(0.12f * H, 0.03f * H, 0.03f * H), look.Weapon, "Guard");
            }
        }

        // Legs are children of the hips, not the torso, so leaning the torso leaves them in place.
        foreach (var (side, x) in new[] { ("LegL", -0.065f * H), ("LegR", 0.065f * H) })
        {
            var leg = Joint(hips, side, new Vector3(x, 0, 0));
            Mesh(leg, PrimitiveShape.Capsule, new Vector3(0, -LegLength / 2, 0), new Vector3(0.11f * H, LegLength, 0.11f * H), look.Legs);
        }

        model.AddComponent<Rig>();
        return model;
    }

    private static Transform Joint(Transform parent, string name, Vector3 localPosition)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = localPosition;
        return o.Transform;
    }

    private static Transform Joint(SceneObject parent, string name, Vector3 localPosition) => Joint(parent.Transform, name, localPosition);

    /// <summary>
    /// The size goes on this childless object; on the joint it would also stretch every joint
    /// below.
    /// </summary>
    private static void Mesh(Transform joint, PrimitiveShape shape, Vector3 offset, Vector3 size, Color color, string name = "Mesh")
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(joint, false);
        o.Transform.LocalPosition = offset;
        o.Transform.LocalScale = size;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
    }
}
