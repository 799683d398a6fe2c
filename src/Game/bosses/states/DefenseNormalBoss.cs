/*
 * Decides what a boss does when its guard ends. Death comes first, then two rolls may pick an
 * attack or a skill, and when neither is taken the base class's own ending runs.
 */
using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Bosses.States;

/// <summary>A boss's guard: it may answer at once with its chosen attack or skill, whatever the cool-downs.</summary>
public class DefenseNormalBoss : DefenseNormalEnemy
{
    public float setAttackOrSkillRate = 0.5f;
    public float setAttackRate = 0.5f;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target?.enemyType == EnemyType.VemDrosa) target.AddForce(Vector3.Zero);
    }

    public override void AfterDefense(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        if (e.curHp <= 0)
        {
            e.ChangeState(Enemy.StateType.Dead);
            return;
        }
        var random = e.World.Random;
        // A rate of 0.5 gives 50, so a roll of 50 or less passes.
        if (setAttackOrSkillRate * 100 >= random.Range(0, 100))
        {
            if (setAttackRate * 100 >= random.Range(0, 100) && e.attacks.Length > 0)
            {
                e.ChangeState(Enemy.StateType.Attack);
                return;
            }
            // Reached when the attack roll fails or there are no attacks; with no skills either,
            // control falls through to the base ending.
            if (e.skills.Length > 0)
            {
                e.ChangeState(Enemy.StateType.Skill);
                return;
            }
        }
        base.AfterDefense(animator, info, layer);
    }
}
