/*
 * Runs a tentacle's strike from the clip's normalized time: entry switches on the chosen attack's
 * object and turns the tentacle to its target, updates set the speed and the fade, and exit
 * switches the object off. Only a tentacle called to attack fades and is deactivated at the end;
 * any other goes to Hurt.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Bosses.States;

/// <summary>
/// One strike: a called tentacle fades in, strikes, fades out and goes; a free one recoils after it.
/// </summary>
public class AttackTentacle : StateMachineBehaviour
{
    public const float FadeInRate = 3.3f;
    public const float FadeOutRate = 3f;

    public Tentacle? target;
    public NormalSkill? attack;
    public float endShowTm = 0.25f;
    public float startHideTm = 0.75f;
    public float endHideTm = 1f;
    public Color color;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as Tentacle;
        if (target == null) return;
        // An index outside the attacks gives null; the clip then still plays, with no object and
        // no speed curve.
        attack = target.attacks.ElementAtOrDefault(target.CurAttack);
        attack?.SceneObject.SetActive(true);
        target.LookTarget();
        color = target.hideColor;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var t = target;
        // Stops the end branch from adding to curSkillCD again once the tentacle has left Attack.
        if (t.curStateType != Enemy.StateType.Attack) return;
        float time = info.NormalizedTime;
        if (attack != null) animator.Speed = attack.SkillAnimSpeed.Evaluate(time);
        float dt = t.World.Time.DeltaTime;
        if (t.isAttackCall && time <= endShowTm)
        {
            // Each frame closes part of the remaining gap: at 60 frames a second, 3.3 / 60 = 0.055
            // of it.
            color = Color.Lerp(color, t.normalColor, FadeInRate * dt);
            t.SetColor(color);
        }
        else if (t.isAttackCall && time >= startHideTm && time <= endHideTm)
        {
            color = Color.Lerp(color, t.hideColor, FadeOutRate * dt);
            t.SetColor(color);
        }
        else if (time >= 1f)
        {
            animator.Speed = 1f;
            t.curSkillCD += 2f;
            if (t.isAttackCall) t.SceneObject.SetActive(false);
            else t.ChangeState(Enemy.StateType.Hurt);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        // Exit also covers a strike cut short, which never reaches the end branch.
        if (attack != null && attack.SceneObject.ActiveSelf) attack.SceneObject.SetActive(false);
    }
}
