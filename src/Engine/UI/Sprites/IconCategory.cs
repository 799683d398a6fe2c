namespace Lanestrike.Engine.UI.Sprites;

/// <summary>What an item icon shows; each category has its own colour.</summary>
public enum IconCategory
{
    Other,
    Currency,
    Diamond,
    Stamina,
    Hero,
    Pet,
    Weapon,
    Stone,
    Fragment,
    Crystal,
    StarDust,
    TechStone,
    Relic,
}
