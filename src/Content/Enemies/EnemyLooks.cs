/*
 * Turns an EnemyKind into what is seen on a rigged model. StyleOf maps the kind's colours and
 * build to a body style, and Dress applies it through CharacterKit, then hangs the weapon and
 * wings on the rig's arms and torso so they move with those parts. The model needs its Rig before
 * Dress is called.
 */
using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Enemies;

/// <summary>Dresses an enemy rig: the kit's hooded, bone-armoured body in the kind's bulk and posture, its weapon, and for elites more size and a rim glow.</summary>
public static class EnemyLooks
{
    /// <summary>
    /// Offsets and sizes below are fractions of this build height, so they keep their proportion to
    /// the body.
    /// </summary>
    private const float H = HumanoidParts.BuildHeight;

    /// <summary>
    /// Skin fills two of the four colour slots; a null Rim leaves ordinary enemies without the
    /// elite glow.
    /// </summary>
    public static BodyStyle StyleOf(EnemyKind kind) => new(kind.Body, kind.Skin, kind.Skin, kind.Legs)
    {
        Bulk = kind.Bulk,
        Hunch = kind.Hunch,
        Head = HeadGear.Hood,
        Eyes = kind.Warning,
        Rim = kind.IsElite ? kind.Warning : null,
    };

    /// <summary>
    /// Call once per model: a second call would add another weapon and scale an elite again, 1.2 ×
    /// 1.2 = 1.44.
    /// </summary>
    public static void Dress(SceneObject model, EnemyKind kind)
    {
        CharacterKit.Dress(model, StyleOf(kind));
        var rig = model.GetComponent<Rig>()!;
        var right = rig.FindPart(HumanoidParts.ArmR)!;
        var grip = new Vector3(0, -0.36f, 0) * H;
        switch (kind.Weapon)
        {
            case EnemyWeapon.Club:
                // Along z the shaft runs from 0.05 to 0.35 and the head from 0.32 to 0.52, in
                // parts of H; the small overlap leaves no gap.
                Weapon(right, grip, kind.Warning, new Vector3(0, 0, 0.2f) * H, new Vector3(0.04f, 0.04f, 0.3f) * H, new Vector3(0, 0, 0.42f) * H, new Vector3(0.13f, 0.13f, 0.2f) * H);
                break;
            case EnemyWeapon.Spear:
                Weapon(right, grip, kind.Warning, new Vector3(0, 0, 0.25f) * H, new Vector3(0.025f, 0.025f, 0.8f) * H, new Vector3(0, 0, 0.68f) * H, new Vector3(0.05f, 0.09f, 0.12f) * H);
                break;
            case EnemyWeapon.Gun:
                Weapon(right, grip, kind.Warning, new Vector3(0, 0, 0.12f) * H, new Vector3(0.06f, 0.06f, 0.28f) * H, new Vector3(0, 0, 0.28f) * H, new Vector3(0.08f, 0.08f, 0.06f) * H);
                break;
            default:
                // Claws, and any weapon without a case above, give two blades per arm, with k
                // mirroring their offset and splay.
                foreach (var arm in new[] { rig.FindPart(HumanoidParts.ArmL)!, right })
                    foreach (var k in new[] { -1f, 1f })
                        CharacterKit.Part(arm, "Claw", PrimitiveShape.Cube, grip + new Vector3(k * 0.02f, -0.02f, 0.07f) * H, new Vector3(0.014f, 0.014f, 0.13f) * H, kind.Warning, MathX.Euler(20f, k * 10f, 0), glow: true);
                break;
        }
        if (kind.Wings)
        {
            var torso = rig.FindPart(HumanoidParts.Torso)!;
            // The sign of k flips both the offset and the roll, making the wings mirror images.
            foreach (var k in new[] { -1f, 1f })
                CharacterKit.Part(torso, "Wing", PrimitiveShape.Cube, new Vector3(k * 0.22f, 0.12f, -0.1f) * H, new Vector3(0.4f, 0.02f, 0.12f) * H, kind.Warning, MathX.Euler(0, 0, k * 25f), glow: true);
        }
        if (kind.IsElite) model.Transform.LocalScale *= EnemyKind.EliteScale;
    }

    /// <summary>A shaft in the body's dark colour and a head in the warning colour, held forward.</summary>
    private static void Weapon(Transform arm, Vector3 grip, Color warning, Vector3 shaftAt, Vector3 shaftSize, Vector3 headAt, Vector3 headSize)
    {
        // An empty holder at the grip lets shaft and head be placed relative to the hand.
        var weapon = new SceneObject("Weapon");
        weapon.Transform.SetParent(arm, false);
        weapon.Transform.LocalPosition = grip;
        CharacterKit.Part(weapon.Transform, "Shaft", PrimitiveShape.Cube, shaftAt, shaftSize, new Color(0.12f, 0.1f, 0.09f));
        CharacterKit.Part(weapon.Transform, "Head", PrimitiveShape.Cube, headAt, headSize, warning, glow: true);
    }
}
