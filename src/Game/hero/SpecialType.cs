namespace Lanestrike.Hero;

/// <summary>The enemy hold in force on the hero.</summary>
public enum SpecialType
{
    None = 0,
    BeBitten = 1,
    Stun = 2,
    Ice = 3,
    Attract = 4,
    Bind = 5,
    BindStart = 6,
}
