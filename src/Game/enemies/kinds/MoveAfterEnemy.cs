using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The burrower's</summary>
public class MoveAfterEnemy : MoveNormalEnemy
{
    public override bool OutOfCameraAction()
    {
        target?.ChangeState(Enemy.StateType.Down);
        return false;
    }
}
