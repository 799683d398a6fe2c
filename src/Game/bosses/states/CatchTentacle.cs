/*
 * Plays the clip in which a tentacle carries the caught hero to the boss. Entering finds the
 * tentacle and ties the attack to its nuvrela; updates then follow the clip's normalized time,
 * starting the hero's flight once at catchTm and, from 1 on, landing the attack, ending the flight
 * and switching the tentacle off.
 */
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Bosses.States;

/// <summary>The coil and throw: the held hero flies in an arc to the boss and is handed to its hold.</summary>
public class CatchTentacle : StateMachineBehaviour
{
    public Tentacle? target;
    public float catchTm = 0.4f;
    public bool isCatch;
    public SpecialAttack attack = new();

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as Tentacle;
        isCatch = false;
        attack.specialObj = target?.nuvrela?.SceneObject;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Catch) return;
        var hero = Player.Instance;
        float t = info.NormalizedTime;
        if (!isCatch && t >= catchTm)
        {
            isCatch = true;
            hero?.SetPlayerMoveToMonsterMouth(true, target.nuvrela?.Transform);
        }
        if (t < 1f) return;
        // The attack's specialObj was set on entry to the boss's object, so the hit points at the
        // boss and not at the tentacle.
        hero?.ReceiveAttack(new AttackParam(), attack);
        hero?.SetPlayerMoveToMonsterMouth(false, null);
        target.SceneObject.SetActive(false);
    }
}
