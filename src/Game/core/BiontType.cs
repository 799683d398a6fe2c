namespace Lanestrike.Core;

/// <summary>The kind of creature a row of debuff settings belongs to.</summary>
public enum BiontType
{
    Player = 0,
    NormalEnemy = 1,
    Boss = 2,
    Pet = 3,
}
