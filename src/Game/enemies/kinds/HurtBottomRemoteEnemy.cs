/*
 * Runs the HurtBottom state of a RemoteEnemy. Entry raises the object of bottomHurtSkill and
 * starts the hurt, each update applies the forced movement, and exit lowers the object again. The
 * state ends once the clip has played and the enemy is grounded: no health leads to Dead, anything
 * else to SetBack.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Rendering;
using Lanestrike.Enemies.States;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The column bottom's flinch: pushed along the road with its riders, its own hit volume up meanwhile.</summary>
public class HurtBottomRemoteEnemy : StateMachineBehaviour
{
    private const float EdgePixels = 4f;

    public RemoteEnemy? target;
    public bool isBoundced;
    public NormalSkill? hurtSkill;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as RemoteEnemy;
        if (target == null) return;
        isBoundced = false;
        hurtSkill = target.bottomHurtSkill;
        hurtSkill?.SceneObject.SetActive(true);
        target.LookTarget();
        LevelManger.Instance?.SetAddCombo();
        target.SetHurtAC();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            // Entry found no enemy, so the whole entry is retried here and the real work waits for
            // the next update.
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        // Once the enemy has moved to another state, later updates must not push it or change its
        // state again.
        if (e.curStateType != Enemy.StateType.HurtBottom) return;
        e.DoForceMove();
        var camera = Camera.Main;
        // The local flag allows one rebound per hurt. In a view 1000 pixels wide, x above 996 or
        // below 4 counts as the edge.
        if (!isBoundced && e.isBoundced && camera != null)
        {
            float x = camera.WorldToScreenPoint(e.nextPosition).X;
            if (x > camera.PixelRect.Width - EdgePixels || x < EdgePixels)
            {
                e.BoundRebound();
                isBoundced = true;
            }
        }
        if (!EnemyOfAnimator.Played(info) || !e.isGround) return;
        if (e.curHp <= 0) e.ChangeState(Enemy.StateType.Dead);
        else e.SetBack();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (hurtSkill != null && hurtSkill.SceneObject.ActiveSelf) hurtSkill.SceneObject.SetActive(false);
    }
}
