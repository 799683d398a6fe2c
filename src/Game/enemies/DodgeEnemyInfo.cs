namespace Lanestrike.Enemies;

/// <summary>The hero's dodge window against one enemy attack, kept per enemy object name.</summary>
public sealed class DodgeEnemyInfo
{
    public bool beDodgeActionStart;
    public bool beDodgeActionSuccess;
    public bool beStartDodgeTime;
    public Enemy? dodgeTargetEnemy;
    public float needDodgeR;
}
