using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Heroes;

/// <summary>What sets one hero apart: its palette, build, head crest, sword and a few tuning numbers.</summary>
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
    public string Name => Id.ToString();

    public string TemplatePath => HeroTemplates.PathOf(Id);
}
