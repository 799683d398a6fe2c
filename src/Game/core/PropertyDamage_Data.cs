namespace Lanestrike.Core;

/// <summary>A debuff at one level: chance, duration and damage per tick.</summary>
public sealed class PropertyDamage_Data
{
    public int id;
    public string? name;
    public int level;
    public float triggerRate;
    public float duration;
    public int levelLimit;
    public int perTimeTamage;
    public float rateUp;
}
