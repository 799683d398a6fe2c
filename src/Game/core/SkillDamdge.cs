namespace Lanestrike.Core;

/// <summary>A skill at one level: its damage or restore points and multipliers.</summary>
public sealed class SkillDamdge
{
    public int id;
    public string? name;
    public int level;
    public string? damagePointAmount;
    public float SkillCD;
    public int levelLimit;
    public int relatedProperty;
    public string? classify;
    public int isRestore;
    public int isDamage;
    public string? restorePoint;
    public float percentDamageMultiple;
    public float constDamageMultiple;
}
