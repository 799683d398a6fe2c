/*
 * Runs a whole jump by reading which numbered sub-state is playing and choosing the next from
 * vertical speed, ground contact and jumpCount. Each entry restarts the timers behind the gravity
 * curves and the second jump's float. The usual path is JumpUp, JumpFly, JumpDown, and a buffered
 * isNextJump leads from either of the first two into a second JumpUp. Touching the ground calls
 * Land, which starts JumpDown; when that has played, Landed resets the counters and picks the next
 * hero state.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero.Riding;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>Jump up, a second jump, flight and landing, each a sub-state of the one Jump state.</summary>
public sealed class AnimatorPlayerJump : StateMachineBehaviour
{
    public string? DropGroundAudio;
    public NormalSkill? playerJumpUp;
    /// <summary>
    /// Time floated so far in the second jump; the limit is the hero's own jump1FlyTm.
    /// </summary>
    public float jump1FlyTm;
    public float startCureTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.Jump;
        if (info.IsName(StateNames.Numbered("JumpUp", p.jumpCount))) TakeOff(p);
        jump1FlyTm = 0f;
        startCureTm = animator.World.Time.Time;
        p.curGravity = p.gravity;
    }

    private void TakeOff(Player p)
    {
        p.IsPlayerAlreadUp = false;
        // The first jump has jumpCount 1 and uses entry 0; a count outside the array leaves no
        // skill.
        int i = p.jumpCount - 1;
        playerJumpUp = i >= 0 && i < p.playerJumpUp.Length ? p.playerJumpUp[i] : null;
        HeroStateSteps.Activate(playerJumpUp);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        float t = info.NormalizedTime;
        // Another state has taken stateType while the clip still plays: past 80 percent the hero
        // is sent back to Move with his jumps cleared.
        if (p.stateType != PlayerStateType.Jump)
        {
            if (t <= 0.8f) return;
            animator.SetFloat("WalkSpeed", 0f);
            p.SetAnimation(PlayerStateType.Move);
            p.jumpCount = 0;
            return;
        }
        float elapsed = animator.World.Time.Time - startCureTm;
        if (info.IsName(StateNames.Numbered("JumpUp", p.jumpCount))) JumpingUp(p, animator, elapsed);
        else if (info.IsName(StateNames.Numbered("JumpFly", p.jumpCount - 1))) Flying(p, animator, elapsed);
        else if (info.IsName("JumpDown") && t > 1f) Landed(p);
    }

    private void JumpingUp(Player p, Animator animator, float elapsed)
    {
        bool movingPlane = LevelManger.Instance?.curAttackPlane == AttackPlane.MovePlane;
        // On a moving plane ground contact does not count, so the jump goes on even while isGround
        // is true.
        if (!p.isGround || movingPlane)
        {
            p.IsPlayerAlreadUp = true;
            if (p.jumpCount == 1)
            {
                if (p.curSpeedY <= 0f)
                {
                    p.jumpMoveZ = 0f;
                    if (p.isNextJump) SecondJump(p);
                    else if (p.isGravity) ToFlight(p);
                }
            }
            else if (p.jumpCount == 2)
            {
                // With gravity off the hero floats until the limit is reached; only after that can
                // a spent upward speed lead to flight.
                if (!p.isGravity)
                {
                    jump1FlyTm += animator.World.Time.DeltaTime;
                    if (jump1FlyTm >= p.jump1FlyTm)
                    {
                        p.jumpMoveZ = 0f;
                        p.isGravity = true;
                    }
                }
                else if (p.CurSpeedY <= 0f)
                {
                    ToFlight(p);
                }
            }
        }
        else if (p.IsPlayerAlreadUp)
        {
            // He left the ground earlier and touched it again before flight began, so he lands
            // straight from JumpUp.
            p.jumpMoveZ = 0f;
            p.isGravity = true;
            DebugUtil.Info("jump down");
            Land(p);
        }
        // The curve scales the base gravity by seconds since entry: a value of 0.5 with gravity 20
        // gives 10.
        if (p.gravityCureUp != null) p.curGravity = p.gravityCureUp.Evaluate(elapsed) * p.gravity;
    }

    private void Flying(Player p, Animator animator, float elapsed)
    {
        if (!p.isGround)
        {
            if (p.jumpCount == 1 && p.isNextJump && p.IsCanJumpAttack()) SecondJump(p);
            if (p.gravityCureDown != null) p.curGravity = p.gravityCureDown.Evaluate(elapsed) * p.gravity;
        }
        else if (p.CurSpeedY <= 0.3f && p.IsPlayerAlreadUp)
        {
            Land(p);
        }
    }

    private void SecondJump(Player p)
    {
        // Raised before the name is built, so jumpCount 1 becomes 2 and plays JumpUp2.
        p.jumpCount++;
        p.isNextJump = false;
        p.PlayAnimation("JumpUp" + p.jumpCount);
    }

    private void ToFlight(Player p)
    {
        p.PlayAnimation("JumpFly" + (p.jumpCount - 1));
        if (playerJumpUp != null && playerJumpUp.SceneObject.ActiveSelf) playerJumpUp.SceneObject.SetActive(false);
    }

    private static void Land(Player p)
    {
        p.PlayAnimation("JumpDown");
        p.curSpeedY = 0f;
        p.CurJumpAttack = 0;
        LandingNudge(p);
    }

    /// <summary>Steps the hero half a unit on over an edge it landed on, unless something stands in front.</summary>
    private static void LandingNudge(Player p)
    {
        if (p.animator == null) return;
        var hand = p.HandPoint ?? p.Transform;
        float scaleX = p.animator.Transform.LocalScale.X;
        // With radius 0.3 and scale -1 the ray is 0.8 long, and a clear way moves the hero by -0.5
        // on Z.
        float length = p.characterControllerRadius + 0.5f * MathF.Abs(scaleX);
        if (p.World.GetSystem<PhysicsSystem>().Raycast(hand.Position, p.Transform.Forward, length, RoleBase.GroundLikeMask)) return;
        p.Transform.SetPositionZ(p.Transform.Position.Z + 0.5f * MathF.Sign(scaleX));
    }

    private static void Landed(Player p)
    {
        // A missing level counts as Attack mode.
        if (LevelManger.Instance?.curGameMode is null or GameMode.Attack)
        {
            p.SetAnimation(PlayerStateType.Move);
            if (!p.isGround)
            {
                p.CurMoveState = MoveState.Idle;
                p.isRun = false;
                p.animator?.SetFloat("WalkSpeed", 0f);
            }
        }
        else
        {
            p.SetAnimation(p.isOnBridge ? PlayerStateType.RaceRun : PlayerStateType.Stand);
        }
        p.jumpCount = 0;
        p.curJumpAtkTime = 0f;
        p.CurJumpAttack = 0;
        p.SetDodgeActionEnd();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.jumpMoveZ = 0f;
        if (playerJumpUp != null && playerJumpUp.SceneObject.ActiveSelf) playerJumpUp.SceneObject.SetActive(false);
        playerJumpUp = null;
    }
}
