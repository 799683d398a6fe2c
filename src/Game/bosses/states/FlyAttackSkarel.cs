using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Bosses.States;

/// <summary>
/// The dive: straight at where the hero was when it began, at speeds fixed then, with the dive
/// attack's hit volume on as a ground attack has it; back to flight when the clip is over.
/// </summary>
public class FlyAttackSkarel : StateMachineBehaviour
{
    public const float MoveUntil = 0.8f;

    public SkarelBoss? target;
    public float speedY;
    public float speedZ;
    public NormalSkill? attack;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as SkarelBoss;
        if (target == null) return;
        var at = target.Transform.Position;
        var aim = target.target?.Transform.Position ?? at;
        speedY = aim.Y - at.Y;
        speedZ = MathF.Abs(aim.Z - at.Z);
        attack = target.attacks.Length > SkarelBoss.AirAttack ? target.attacks[SkarelBoss.AirAttack] : null;
        attack?.SceneObject.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.FlyAttack) return;
        if (attack != null) animator.Speed = attack.SkillAnimSpeed.Evaluate(info.NormalizedTime);
        if (info.NormalizedTime <= MoveUntil)
        {
            target.DomoveY(speedY);
            target.DoMove(speedZ);
        }
        if (EnemyOfAnimator.Played(info)) target.ChangeState(Enemy.StateType.Fly);
    }

    /// <summary>The dive's curve must not keep playing the next state at its last speed.</summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        animator.Speed = 1f;
        if (attack != null && attack.SceneObject.ActiveSelf) attack.SceneObject.SetActive(false);
    }
}
