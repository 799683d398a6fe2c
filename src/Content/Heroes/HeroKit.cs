using Lanestrike.Content.Kit;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Heroes;

/// <summary>What sets one hero apart: its palette, build, head crest, sword, outline and a few tuning numbers.</summary>
public sealed record HeroKit(
    RolesId Id,
    Color Main,
    Color Accent,
    Color Skin,
    Color Blade,
    float Height,
    PrimitiveShape CrestShape,
    float CrestSize,
    float BladeLength,
    float JumpSpeed,
    RoleBaseProptyType Counter)
{
    /// <summary>The near-black under-suit: waist, forearms, shins and boots.</summary>
    public Color Dark { get; init; } = new(0.05f, 0.06f, 0.08f);

    public float Bulk { get; init; } = 1f;
    public float Pauldron { get; init; } = 1f;
    public HeadGear Head { get; init; } = HeadGear.Visor;
    public bool Cape { get; init; }

    public BodyStyle Style => new(Main, Accent, Skin, Dark) { Bulk = Bulk, Pauldron = Pauldron, Head = Head, Cape = Cape };

    public string Name => Id.ToString();

    public string TemplatePath => HeroTemplates.PathOf(Id);
}
