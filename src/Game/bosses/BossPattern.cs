namespace Lanestrike.Bosses;

/// <summary>One attack pattern of a boss as the enemy base reads it.</summary>
public sealed class BossPattern
{
    public bool isSpecialHurt;
    public bool canSpecial;
    public int hurtNum;
    public int attackNum;
}
