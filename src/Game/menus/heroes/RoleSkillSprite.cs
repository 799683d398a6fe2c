using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Menus.Heroes;

/// <summary>The skill icons of one hero: its three skills, then its skill linked to each pet.</summary>
public sealed class RoleSkillSprite
{
    public Sprite?[] normalSkillSprites = [];
    public Sprite?[] petWithSkillSprite = [];
}
