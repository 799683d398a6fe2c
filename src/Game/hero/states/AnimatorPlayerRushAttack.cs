using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>The dash attack: its timeline moves and hits; the speed curve follows the time scale.</summary>
public sealed class AnimatorPlayerRushAttack : StateMachineBehaviour
{
    public bool beInterrupt;
    public NormalSkill? playerRushAttack;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.RushAttack;
        playerRushAttack = p.playerRushAttack;
        HeroStateSteps.Activate(playerRushAttack);
        beInterrupt = false;
        p.jumpCount = 0;
        LevelManger.Instance?.SetBlock(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.RushAttack } p) return;
        float t = info.NormalizedTime;
        HeroStateSteps.Speed(animator, playerRushAttack, t, animator.World.Time.TimeScale);
        beInterrupt = HeroStateSteps.HitStop(p, playerRushAttack, t, beInterrupt);
        if (!HeroStateSteps.Finished(playerRushAttack)) return;
        p.SetAnimation(PlayerStateType.Move);
        animator.Speed = 1f;
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { isRollDrog: false } p) return;
        p.isStartRoll = false;
        // A plain roll ends here; only the counter-dash waits for its own close: the screen effect the roll added goes with it.
        CameraManager.Instance?.ClearCustomEffect();
    }
}
