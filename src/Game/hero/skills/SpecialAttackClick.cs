namespace Lanestrike.Hero.Skills;

/// <summary>A tap-count band of a hold and the struggle speed it gives.</summary>
public sealed class SpecialAttackClick
{
    public int clickNum;
    public float addSpeed;
}
