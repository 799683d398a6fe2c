/*
 * Plays one hurt reaction: entry picks the hurt effect, counts the hit toward the combo and starts
 * the sound, updates apply the forced movement, and the end of the clip leads to AfterHurt. A boss
 * whose pattern check succeeds takes that route instead of AfterHurt. The isBoundced field here
 * records that the rebound was used, while the enemy's own flag of the same name permits it.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.States;

/// <summary>The hurt animation with its knock-back and a single rebound at the screen's edge.</summary>
public class HurtNormalEnemy : StateMachineBehaviour
{
    private const float EdgePixels = 4f;

    public Enemy? target;
    public bool isBoundced;
    public NormalSkill? hurtSkill;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        isBoundced = false;
        // Cleared first so that exit cannot switch off an effect picked by an earlier hurt when
        // this one has none.
        hurtSkill = null;
        if (target.hurtSkills.Length >= 4 && target.curHurtI < target.hurtSkills.Length)
        {
            hurtSkill = target.hurtSkills[target.curHurtI];
            hurtSkill?.SceneObject.SetActive(true);
        }
        StateEnter(animator, info, layer);
        LevelManger.Instance?.SetAddCombo();
        target.SetHurtAC();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Hurt) return;
        if (!target.isDefenseState) target.DoForceMove();
        var camera = Camera.Main;
        if (!isBoundced && target.isBoundced && camera != null)
        {
            float x = camera.WorldToScreenPoint(target.nextPosition).X;
            // On a view 1280 pixels wide, x above 1276 or below 4 counts as the edge. The test
            // uses nextPosition.
            if (x > camera.PixelRect.Width - EdgePixels || x < EdgePixels)
            {
                target.BoundRebound();
                isBoundced = true;
            }
        }
        // The movement above goes on until the clip has played through; only then is a next state
        // considered.
        if (!EnemyOfAnimator.Played(info)) return;
        if (EnemyOfAnimator.BossPatternCheck(target)) return;
        AfterHurt(animator, info, layer);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (hurtSkill != null && hurtSkill.SceneObject.ActiveSelf) hurtSkill.SceneObject.SetActive(false);
    }

    /// <summary>Default: the enemy faces its target.</summary>
    public virtual void StateEnter(Animator animator, AnimatorStateInfo info, int layer) => target?.LookTarget();

    /// <summary>Default, once on the ground: up again after a knock-down, or the after-action choice; without health, death.</summary>
    public virtual void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        // In the air nothing is chosen, so the enemy stays in Hurt and a later update asks again.
        if (target == null || !target.isGround) return;
        bool knockDown = target.CurHurtType is HurtType.FlyHurt or HurtType.RotHurt or HurtType.FatalCatchedHurt or HurtType.SkillCatchedHurt;
        bool alive = target.curHp > 0;
        if (knockDown)
        {
            // A knocked-down enemy without health gets SetDeadEffect rather than a change to Dead,
            // which is kept for hurts that left it standing.
            if (!alive) target.SetDeadEffect();
            else target.ChangeState(target.enemyType == EnemyType.JinBiGuai ? Enemy.StateType.Move : Enemy.StateType.WakeUp);
        }
        else if (alive) target.SetBack();
        else target.ChangeState(Enemy.StateType.Dead);
    }
}
