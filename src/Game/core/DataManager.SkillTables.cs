using Lanestrike.Menus.Heroes;

namespace Lanestrike.Core;

/// <summary>Designer tables of the skill icons and the skill description texts.</summary>
public sealed partial class DataManager
{
    /// <summary>One per hero: the icons of its three skills and of its pet-linked skills.</summary>
    public RoleSkillSprite[] playerSkillSprite = [];

    public RoleSkillSprite[] petSkillSprite = [];

    /// <summary>Three per hero, skills 0, 1 and 2 in order; hero h's skill k is entry h × 3 + k.</summary>
    public string[] playerSkillDes = [];

    /// <summary>One per pet.</summary>
    public string[] petSkillDes = [];
}
