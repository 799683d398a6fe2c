/*
 * Hangs primitive shapes on a boss's body as its flying gear, as two design flags ask. Wings go on
 * the torso, while jets go on limbs looked up in the rig by part name. Offsets and sizes are
 * shares of the build height H.
 */
using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Bosses;

/// <summary>What carries a flying boss: broad wings edged in its colour, or glowing jets on its arms and legs.</summary>
public static class FlyerLooks
{
    private const float H = HumanoidParts.BuildHeight;

    public static void Add(Rig rig, Transform torso, BossDesign design)
    {
        var glow = design.PatternColours[0];
        if (design.Wings)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Both angles take the sign of side, so one wing mirrors the other.
                var tilt = MathX.Euler(0, side * 15f, side * 22f);
                CharacterKit.Part(torso, "Wing", PrimitiveShape.Cube, new Vector3(side * 0.36f, 0.24f, -0.14f) * H, new Vector3(0.62f, 0.02f, 0.34f) * H, design.Body, tilt);
                // Before the tilt, the wing ends at 0.36 + 0.62 / 2 = 0.67 of H, so a strip
                // centred at 0.64 overlaps its tip.
                CharacterKit.Part(torso, "WingEdge", PrimitiveShape.Cube, new Vector3(side * 0.64f, 0.38f, -0.16f) * H, new Vector3(0.1f, 0.025f, 0.36f) * H, glow, tilt, glow: true);
            }
        }
        // The flags are independent: a design may have both, either or neither.
        if (!design.Jets) return;
        foreach (var part in new[] { HumanoidParts.ArmL, HumanoidParts.ArmR, HumanoidParts.LegL, HumanoidParts.LegR })
        {
            var limb = rig.FindPart(part);
            // A rig lacking this limb goes without its jet; the others still get theirs.
            if (limb == null) continue;
            CharacterKit.Part(limb, "Jet", PrimitiveShape.Cylinder, new Vector3(0, -0.3f, -0.05f) * H, new Vector3(0.07f, 0.06f, 0.07f) * H, design.Armour);
            CharacterKit.Part(limb, "Flame", PrimitiveShape.Sphere, new Vector3(0, -0.36f, -0.05f) * H, new Vector3(0.06f, 0.1f, 0.06f) * H, glow, glow: true);
        }
    }
}
