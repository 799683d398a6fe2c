using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>The victory pose: shows the win camera and stops the hero; the level's result flow takes over.</summary>
public sealed class AnimatorPlayerWin : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { } p) return;
        p.stateType = PlayerStateType.Win;
        p.WinCameraTF?.SceneObject.SetActive(true);
        p.SetMove(false);
    }
}
