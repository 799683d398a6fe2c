namespace Lanestrike.Enemies.States;

/// <summary>What an enemy does once it has landed: on the hero's board it closes in, attacks or uses a skill; elsewhere it moves on.</summary>
public static class EnemyReengage
{
    public static void Choose(Enemy e)
    {
        if (!e.IsOnSameBoard(e.target?.curGroundBoard))
        {
            e.ChangeState(Enemy.StateType.Move);
            return;
        }
        float d = MathF.Abs(e.DistanceToPlayer);
        if (e.isIgnoreCd) e.ChangeState(Enemy.StateType.MoveToAttack);
        else if (d < e.attackRadius && e.AttackCDjudge()) e.ChangeState(Enemy.StateType.Attack);
        else if (d < e.skillRadius && e.SkillCDjudge()) e.ChangeState(Enemy.StateType.Skill);
        else e.ChangeState(Enemy.StateType.Move);
    }
}
