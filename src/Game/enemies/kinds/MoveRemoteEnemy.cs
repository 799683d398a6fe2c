/*
 * Adapts the normal walk to a RemoteEnemy: entry asks for a place in the group, and IgnoreAction
 * supplies the behaviour for the time isIgnore is set. That has two phases, told apart by
 * isIgnoreOver: stand and try to escape, cast or shoot, then run for 0.2 seconds and clear
 * isIgnore. Every path of IgnoreAction returns true.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The ranged walk: every entry asks to join the group; at a wall it stands and shoots, or escapes a close hero.</summary>
public class MoveRemoteEnemy : MoveNormalEnemy
{
    public bool isIgnoreOver;
    public RemoteEnemy? remoteEnemy;

    public override void StateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        maxAnimatorSpeed = 2f;
        isIgnoreOver = false;
        remoteEnemy = target as RemoteEnemy;
        // Repeated entries are harmless, as RegisterToMgr returns at once after admission.
        remoteEnemy?.RegisterToMgr();
    }

    public override bool IgnoreAction(Animator animator, AnimatorStateInfo info, int layer)
    {
        var e = target!;
        if (!isIgnoreOver)
        {
            e.moveMode = Enemy.MoveMode.Stop;
            animator.SetFloat("Forward", 0f);
            if (MathF.Abs(e.DistanceToPlayer) < 3f)
            {
                ignoreTime = 0f;
                e.ChangeState(Enemy.StateType.Escape);
                return true;
            }
            // A started skill or attack returns before the countdown, so that update takes nothing
            // off ignoreTime.
            if (e.SetSkill() || e.SetAttack()) return true;
        }
        else
        {
            animator.SetFloat("Forward", 2f);
            e.moveSpeed = e.runSpeed;
            e.DoMove(e.moveSpeed);
        }
        ignoreTime -= e.World.Time.DeltaTime;
        if (ignoreTime > 0) return true;
        if (!isIgnoreOver)
        {
            ignoreTime = 0.2f;
            isIgnoreOver = true;
        }
        else
        {
            isIgnoreOver = false;
            isIgnore = false;
        }
        return true;
    }
}
