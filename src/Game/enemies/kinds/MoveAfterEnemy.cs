using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The burrower's walk, as any enemy's, except that out of the view it goes down under the road.</summary>
public class MoveAfterEnemy : MoveNormalEnemy
{
    public override bool OutOfCameraAction()
    {
        target?.ChangeState(Enemy.StateType.Down);
        return false;
    }
}
