namespace Lanestrike.Core;

/// <summary>An enemy kind at one level: health, attack, shield and drops.</summary>
public sealed class Monster_Data
{
    public int id;
    public string? name;
    public int level;
    public int life;
    public int atk;
    public float moveSpeed;
    public int shieldValue;
    public int levelLimit;
    public int monsterDrop;
    public float dropRate;
    public int dropAmount;
}
