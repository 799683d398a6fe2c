namespace Lanestrike.Hero;

/// <summary>The family of the hit effect shown on a victim.</summary>
public enum HurtEffectType
{
    None = 0,
    Fire = 1,
    Freeze = 2,
    Thunder = 3,
    Hit = 4,
    Hack = 5,
}
