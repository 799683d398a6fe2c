using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Heroes;

/// <summary>The six heroes of the roster.</summary>
public static class HeroKits
{
    private static readonly Color Skin = new(0.93f, 0.78f, 0.65f);

    public static IReadOnlyList<HeroKit> All { get; } = new[]
    {
        new HeroKit(RolesId.VreKal, new Color(0.27f, 0.45f, 0.70f), new Color(0.95f, 0.78f, 0.25f), Skin,
            new Color(0.80f, 0.90f, 1.00f), 1.80f, PrimitiveShape.Cube, 0.10f, 1.00f, 14f, RoleBaseProptyType.石头),
        new HeroKit(RolesId.RoVesh, new Color(0.72f, 0.12f, 0.16f), new Color(0.96f, 0.96f, 0.96f), Skin,
            new Color(1.00f, 0.85f, 0.80f), 1.72f, PrimitiveShape.Sphere, 0.14f, 0.85f, 15f, RoleBaseProptyType.剪刀),
        new HeroKit(RolesId.Vyrnak, new Color(0.18f, 0.60f, 0.42f), new Color(0.08f, 0.08f, 0.08f), Skin,
            new Color(0.70f, 1.00f, 0.80f), 1.86f, PrimitiveShape.Cylinder, 0.16f, 1.15f, 13.5f, RoleBaseProptyType.布),
        new HeroKit(RolesId.AnYingVyrnak, new Color(0.45f, 0.25f, 0.65f), new Color(0.78f, 0.80f, 0.85f), new Color(0.80f, 0.70f, 0.75f),
            new Color(0.85f, 0.70f, 1.00f), 1.90f, PrimitiveShape.Cylinder, 0.20f, 1.20f, 13.5f, RoleBaseProptyType.布),
        new HeroKit(RolesId.GoldVreKal, new Color(0.90f, 0.62f, 0.15f), new Color(0.55f, 0.10f, 0.10f), Skin,
            new Color(1.00f, 0.92f, 0.55f), 1.84f, PrimitiveShape.Cube, 0.14f, 1.05f, 14f, RoleBaseProptyType.石头),
        new HeroKit(RolesId.KolVen, new Color(0.92f, 0.94f, 0.96f), new Color(0.20f, 0.80f, 0.90f), Skin,
            new Color(0.60f, 1.00f, 1.00f), 1.76f, PrimitiveShape.Capsule, 0.12f, 0.95f, 14.5f, RoleBaseProptyType.剪刀),
    };

    public static HeroKit Of(RolesId id) => All.First(k => k.Id == id);
}
