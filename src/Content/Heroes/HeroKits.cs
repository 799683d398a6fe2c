using Lanestrike.Content.Kit;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Heroes;

/// <summary>The six heroes of the roster, each with its own outline: crest, shoulders, cape and helm.</summary>
public static class HeroKits
{
    private static readonly Color Skin = new(0.93f, 0.78f, 0.65f);

    public static IReadOnlyList<HeroKit> All { get; } = new[]
    {
        // Steel blue and gold: the knight, broad pauldrons and a cape.
        new HeroKit(RolesId.VreKal, new Color(0.3f, 0.5f, 0.85f), new Color(0.95f, 0.78f, 0.25f), Skin,
            new Color(0.80f, 0.90f, 1.00f), 1.80f, PrimitiveShape.Cube, 0.10f, 1.00f, 14f, RoleBaseProptyType.石头) { Pauldron = 1.3f, Cape = true },
        // Crimson and white: the duellist, lean, bare shoulders, face open under a round topknot.
        new HeroKit(RolesId.RoVesh, new Color(0.9f, 0.17f, 0.2f), new Color(0.96f, 0.96f, 0.96f), Skin,
            new Color(1.00f, 0.85f, 0.80f), 1.72f, PrimitiveShape.Sphere, 0.14f, 0.85f, 15f, RoleBaseProptyType.剪刀) { Bulk = 0.9f, Pauldron = 0f, Head = HeadGear.FacePlate },
        // Jade and black: the ranger, a tall plume and a long cape.
        new HeroKit(RolesId.Vyrnak, new Color(0.2f, 0.7f, 0.48f), new Color(0.08f, 0.08f, 0.08f), Skin,
            new Color(0.70f, 1.00f, 0.80f), 1.86f, PrimitiveShape.Cylinder, 0.16f, 1.15f, 13.5f, RoleBaseProptyType.布) { Pauldron = 0.8f, Cape = true, Head = HeadGear.FacePlate },
        // Violet and silver: the shadow blade, visored, wide silver shoulders.
        new HeroKit(RolesId.AnYingVyrnak, new Color(0.62f, 0.42f, 0.9f), new Color(0.78f, 0.80f, 0.85f), new Color(0.80f, 0.70f, 0.75f),
            new Color(0.85f, 0.70f, 1.00f), 1.90f, PrimitiveShape.Cylinder, 0.20f, 1.20f, 13.5f, RoleBaseProptyType.布) { Pauldron = 1.5f },
        // Amber and dark red: the champion, the bulkiest, heavy pauldrons.
        new HeroKit(RolesId.GoldVreKal, new Color(1f, 0.7f, 0.18f), new Color(0.55f, 0.10f, 0.10f), Skin,
            new Color(1.00f, 0.92f, 0.55f), 1.84f, PrimitiveShape.Cube, 0.14f, 1.05f, 14f, RoleBaseProptyType.石头) { Bulk = 1.15f, Pauldron = 1.4f, Dark = new Color(0.07f, 0.04f, 0.04f) },
        // White and cyan: the swift one, slim, a horn crest and a short cape.
        new HeroKit(RolesId.KolVen, new Color(0.93f, 0.95f, 0.97f), new Color(0.20f, 0.80f, 0.90f), Skin,
            new Color(0.60f, 1.00f, 1.00f), 1.76f, PrimitiveShape.Capsule, 0.12f, 0.95f, 14.5f, RoleBaseProptyType.剪刀) { Bulk = 0.92f, Pauldron = 0.7f, Cape = true },
    };

    public static HeroKit Of(RolesId id) => All.First(k => k.Id == id);
}
