/*
 * Builds the visible body of a boss and the weapons its patterns show. Build makes a humanoid rig,
 * dresses it, adds the chest core and any dragon or flyer parts, then scales the whole model to
 * the design's height. It hands back the core and the right arm, which BossTemplates needs later:
 * the core to recolour, the arm to hang one Weapon per pattern on.
 */
using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// A boss's body: the kit's armoured giant at the boss's height, dark and heavy, with a chest core
/// that takes the pattern's colour; the dragon adds wings, a tail and horns.
/// </summary>
public static class BossLooks
{
    /// <summary>
    /// Offsets and sizes are written as fractions of body height, and this turns them into the
    /// rig's build units.
    /// </summary>
    private const float H = HumanoidParts.BuildHeight;

    /// <summary>
    /// The design needs at least one pattern colour, since the first one paints the eyes and the
    /// core.
    /// </summary>
    public static SceneObject Build(BossDesign design, Transform parent, out MeshView core, out Transform weaponArm)
    {
        var first = design.PatternColours[0];
        var look = new HumanoidLook(design.Armour, design.Body, design.Legs, first) { HasWeapon = false };
        var model = RigBuilder.Humanoid("Model", look, parent);
        CharacterKit.Dress(model, new BodyStyle(design.Body, design.Armour, design.Armour, design.Legs)
        {
            Bulk = design.Bulk,
            Hunch = design.Hunch,
            Head = HeadGear.Hood,
            Eyes = first,
            Pauldron = 1.5f,
        });
        var rig = model.GetComponent<Rig>()!;
        var torso = rig.FindPart(HumanoidParts.Torso)!;
        core = CharacterKit.Part(torso, "Core", PrimitiveShape.Sphere, new Vector3(0, 0.12f, 0.12f) * H, new Vector3(0.12f, 0.12f, 0.06f) * H, first, glow: true).GetComponent<MeshView>()!;
        if (design.Dragon) Dragon(rig, torso, design);
        FlyerLooks.Add(rig, torso, design);
        weaponArm = rig.FindPart(HumanoidParts.ArmR)!;
        // Parts keep their proportions because the scale sits on the model: a length of 0.12 * H
        // on a 5.4 high boss comes to 0.648 units. Weapons hung on the arm afterwards are scaled
        // with it.
        model.Transform.LocalScale = new Vector3(design.Height / H);
        return model;
    }

    /// <summary>A pattern's weapon in the right hand: a dark haft and a glowing head; hidden until its pattern is in force.</summary>
    public static Transform Weapon(Transform arm, string name, Color colour, BossDesign design)
    {
        var weapon = new SceneObject(name);
        weapon.Transform.SetParent(arm, false);
        weapon.Transform.LocalPosition = new Vector3(0, -0.36f, 0) * H;
        if (design.Dragon)
        {
            // The three talons fan out: k shifts each one sideways and turns it by -12, 0 or 12
            // degrees.
            foreach (var k in new[] { -1f, 0f, 1f })
                CharacterKit.Part(weapon.Transform, "Talon", PrimitiveShape.Cube, new Vector3(k * 0.03f, -0.03f, 0.08f) * H, new Vector3(0.02f, 0.02f, 0.16f) * H, colour, MathX.Euler(25f, k * 12f, 0), glow: true);
        }
        else
        {
            CharacterKit.Part(weapon.Transform, "Haft", PrimitiveShape.Cube, new Vector3(0, 0, 0.22f) * H, new Vector3(0.04f, 0.04f, 0.36f) * H, new Color(0.1f, 0.09f, 0.08f));
            CharacterKit.Part(weapon.Transform, "Blade", PrimitiveShape.Cube, new Vector3(0, 0.02f, 0.46f) * H, new Vector3(0.03f, 0.16f, 0.2f) * H, colour, glow: true);
        }
        // All of a boss's weapons hang at the same spot on the same arm, so they would overlap if
        // they started visible.
        weapon.SetActive(false);
        return weapon.Transform;
    }

    private static void Dragon(Rig rig, Transform torso, BossDesign design)
    {
        // These parts keep the first pattern's colour, as only the core is handed out for
        // recolouring.
        var frost = design.PatternColours[0];
        // The sign mirrors the pair: it flips the sideways offset and the yaw and roll.
        foreach (var side in new[] { -1f, 1f })
        {
            CharacterKit.Part(torso, "Wing", PrimitiveShape.Cube, new Vector3(side * 0.3f, 0.22f, -0.12f) * H, new Vector3(0.5f, 0.02f, 0.3f) * H, design.Armour, MathX.Euler(0, side * 20f, side * 28f));
            CharacterKit.Part(torso, "WingEdge", PrimitiveShape.Cube, new Vector3(side * 0.52f, 0.34f, -0.14f) * H, new Vector3(0.08f, 0.025f, 0.3f) * H, frost, MathX.Euler(0, side * 20f, side * 28f), glow: true);
        }
        var hips = rig.FindPart(HumanoidParts.Hips)!;
        CharacterKit.Part(hips, "Tail", PrimitiveShape.Capsule, new Vector3(0, -0.04f, -0.3f) * H, new Vector3(0.09f, 0.09f, 0.5f) * H, design.Body, MathX.Euler(-15f, 0, 0));
        var head = rig.FindPart(HumanoidParts.Head)!;
        foreach (var side in new[] { -1f, 1f })
            CharacterKit.Part(head, "Horn", PrimitiveShape.Cube, new Vector3(side * 0.05f, 0.09f, -0.02f) * H, new Vector3(0.02f, 0.12f, 0.02f) * H, frost, MathX.Euler(-25f, 0, side * 20f), glow: true);
    }
}
