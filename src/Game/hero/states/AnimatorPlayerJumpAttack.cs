/*
 * Plays one entry of Jumpattacks per visit, indexed by CurJumpAttack, with gravity off unless the
 * attack is a dive. When its skill has finished, a waiting skill comes first, then a buffered next
 * air attack, then the way down. An attack before the last falls back to Jump or, on the ground,
 * to Move, while the last stays in this state until the ground is reached and JumpAttackDown
 * plays.
 */
using Lanestrike.Core;
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Hero.States;

/// <summary>The air attack chain: each air attack plays its timeline, then chains, falls back to the jump, or lands.</summary>
public sealed class AnimatorPlayerJumpAttack : StateMachineBehaviour
{
    public bool beInterrupt;
    public NormalSkill? curAttack;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.isGravity = false;
        p.stateType = PlayerStateType.JumpAttack;
        curAttack = p.CurJumpAttack < p.Jumpattacks.Length ? p.Jumpattacks[p.CurJumpAttack] : null;
        // JumpAttackDown is the landing of an attack already played, so its skill must not start
        // again.
        if (!info.IsName("JumpAttackDown")) HeroStateSteps.Activate(curAttack);
        if (curAttack is { beJumpDownGround: true } dive)
        {
            // A dive gets its push at once and gravity back on; with downSpeed 10 and frontSpeed 4
            // that is 10 down and 4 forward.
            p.AddForce(-MathX.Up * dive.downSpeed + p.Transform.Forward * dive.frontSpeed);
            p.isGravity = true;
        }
        beInterrupt = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        if (info.IsName("JumpAttackDown"))
        {
            if (info.NormalizedTime <= 1f) return;
            p.CurSpeedZ = 0f;
            p.AddForce(Vector3.Zero);
            Landed(p);
            return;
        }
        if (!info.IsName(StateNames.Numbered("JumpAttack", p.CurJumpAttack))) return;
        if (curAttack is { beJumpDownGround: true })
        {
            if (p.isGround) p.isGravity = true;
            else p.DoForceMove();
        }
        if (!HeroStateSteps.Finished(curAttack)) return;
        if (p.willDoSkill)
        {
            p.SetSkill(p.CurSkill);
            return;
        }
        p.curJumpAtkTime = p.AttackBreakTime;
        if (p.willJumpAttack)
        {
            // The index moves on first, because entering JumpAttack again picks the skill by it.
            p.CurJumpAttack++;
            p.SetAnimation(PlayerStateType.JumpAttack);
            p.willJumpAttack = false;
        }
        else if (p.CurJumpAttack < p.Jumpattacks.Length - 1)
        {
            // With three attacks, indexes 0 and 1 come here, while index 2 waits for the ground.
            p.jumpCount = 0;
            p.CurSpeedZ = 0f;
            p.AfterJumpAttack = true;
            p.isGravity = true;
            if (p.isGround)
            {
                p.CurJumpAttack = 0;
                p.curJumpAtkTime = 0f;
                p.SetAnimation(PlayerStateType.Move);
                p.SetDodgeActionEnd();
            }
            else
            {
                p.SetAnimation(PlayerStateType.Jump);
            }
        }
        else if (p.isGround)
        {
            p.PlayAnimation("JumpAttackDown");
        }
    }

    private static void Landed(Player p)
    {
        p.AfterJumpAttack = true;
        p.isGravity = true;
        p.CurJumpAttack = 0;
        p.jumpCount = 0;
        p.curJumpAtkTime = 0f;
        p.SetAnimation(PlayerStateType.Move);
        p.SetDodgeActionEnd();
    }
}
