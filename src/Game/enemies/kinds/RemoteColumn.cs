namespace Lanestrike.Enemies.Kinds;

/// <summary>Where a column member goes after an action: a rider to its seat, the bottom back to walking.</summary>
public static class RemoteColumn
{
    public static bool BackToSeat(Enemy? enemy)
    {
        if (enemy is not RemoteEnemy { isFormation: true } member) return false;
        member.ChangeState(member.index != 0 ? Enemy.StateType.IdleAbove : Enemy.StateType.MoveBottom);
        return true;
    }
}
