using Lanestrike.Engine.Animation;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero.States;

/// <summary>Down and waiting for revival; once the game is lost the enemies are told and the revive countdown opens.</summary>
public sealed class AnimatorPlayerWillDead : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.WillDead;
        if (GameManager.Instance?.gamestate != GameState.Failed) return;
        p.SetMove(false);
        LevelManger.Instance?.NoticeEnemy(true);
        UIManager.mInstance.panelGame?.ChargingBeforeDead();
    }
}
