namespace Lanestrike.Enemies;

/// <summary>One kill requirement of a level goal: so many enemies of one kind.</summary>
public sealed class EnemyGoal
{
    public EnemyType enmeyType;
    public int enemyMount;
}
