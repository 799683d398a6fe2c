/*
 * Drives the climb by setting a speed on the hero and moving him with it while gravity is off.
 * Entry picks the climb record, measures the height to the box top and sets the upward speed;
 * updates swap it once for a forward speed, then give gravity back. At the end of the clip the
 * skill object is switched off and the hero returns to Move. The sword is kept hidden during the
 * climb and shown again on exit.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>
/// Climbing onto a box: the hero rises to the box's top until <see cref="upNormalizedTime"/>, steps
/// <see cref="hDistance"/> forward until <see cref="hNormalizedTime"/>, then falls under gravity onto it.
/// </summary>
public sealed class AnimatorPlayerClimbWall : StateMachineBehaviour
{
    public float hDistance = 0.8f;
    public float hNormalizedTime = 0.8f;
    public float upNormalizedTime = 0.5f;
    public Skills.NormalSkill? ClimbWallMove;
    public bool isChangeSpeed;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.ClimbWall;
        var records = p.ClimbWallPropertys;
        int record = info.IsName(Player.ClimbHighState) ? 0 : 1;
        ClimbWallMove = record < records.Length ? records[record].ClimbWallMove : null;
        float stand = p.GetPlayerRealStandPos().Y;
        DebugUtil.Info("GetPlayerRealStandPos:" + stand);
        // With no box the top equals the standing height, so the rise is zero.
        float top = (p.SokobanBox?.TheHighPointPos ?? stand);
        // The rise as a speed that covers the height in one second.
        p.CurMoveClimbSpeed = new System.Numerics.Vector3(0f, top - stand, 0f);
        HeroStateSteps.Activate(ClimbWallMove);
        p.isGravity = false;
        isChangeSpeed = false;
        if (p.isSwordShow) p.SetShowSword(false);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p || !(info.IsName(Player.ClimbHighState) || info.IsName(Player.ClimbLowState))) return;
        if (p.isSwordShow) p.SetShowSword(false);
        float t = info.NormalizedTime;
        if (t <= hNormalizedTime)
        {
            if (!isChangeSpeed && t > upNormalizedTime)
            {
                isChangeSpeed = true;
                // Spreads hDistance over the time left for the step: with the default values and a
                // 2 second clip, 0.8 units over 2 * 0.3 = 0.6 seconds gives about 1.33 units per
                // second.
                p.CurMoveClimbSpeed = new System.Numerics.Vector3(0f, 0f, hDistance / (info.Length * (hNormalizedTime - upNormalizedTime)));
            }
            p.MoveOnly(p.CurMoveClimbSpeed);
        }
        else p.isGravity = true;
        if (t < 1f) return;
        p.isGravity = true;
        ClimbWallMove?.SceneObject.SetActive(false);
        p.SetAnimation(PlayerStateType.Move);
        p.SetRemoveSokobanBox();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { isSwordShow: false } p) p.SetShowSword(true);
    }
}
