namespace Lanestrike.Hero.Skills;

/// <summary>Whose step a launcher belongs to.</summary>
public enum SelfType
{
    Player = 0,
    Enemy = 1,
    Pet = 2,
}
