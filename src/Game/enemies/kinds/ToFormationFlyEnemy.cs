using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The flight back to a slot: across to above or below it on the heading taken at entry, then up or down
/// to it, where the flock takes it back. With the flock gone meanwhile it flies on alone.
/// </summary>
public class ToFormationFlyEnemy : StateMachineBehaviour
{
    public FlyEnemy? target;
    public bool isCanUp;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as FlyEnemy;
        if (target == null) return;
        isCanUp = false;
        var to = target.formationTarget - target.Transform.Position;
        target.Rotate(to with { Y = 0 });
        target.moveSpeed = target.runSpeed;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.ToFormation || e.isPlayerDead) return;
        var manager = FlyEnemyManager.mInstance;
        if (manager == null || !manager.flyEnemys.Contains(e))
        {
            e.isWantToJoin = false;
            e.isGravity = false;
            e.ChangeState(Enemy.StateType.Fly);
            return;
        }
        var at = e.Transform.Position;
        var slot = e.formationTarget;
        if (Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(slot.X, slot.Z)) <= 0.2f)
        {
            e.LookAtManager();
            isCanUp = true;
        }
        else
        {
            isCanUp = false;
            e.DoMove(e.moveSpeed);
        }
        if (!isCanUp) return;
        e.isGravity = false;
        e.DomoveY(slot.Y > at.Y ? 1f : -1f);
        if (MathF.Abs(slot.Y + 0.2f - e.Transform.Position.Y) > 0.2f) return;
        e.LookAtManager();
        e.SetCarried(true);
        manager.ReFormation(e);
        e.ChangeState(Enemy.StateType.Formation);
    }
}
