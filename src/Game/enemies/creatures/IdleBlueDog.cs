using Lanestrike.Engine.Animation;

namespace Lanestrike.Enemies.Creatures;

/// <summary>A hidden dog goes back to prowling after its pause; a shown one makes the walker's choice.</summary>
public sealed class IdleBlueDog : States.Idle
{
    public BlueDog? blueDog;

    public override void AfterIdle(Animator animator, AnimatorStateInfo info, int layer)
    {
        blueDog = target as BlueDog;
        if (blueDog is { isHide: true }) blueDog.ChangeState(Enemy.StateType.SneakWalk);
        else base.AfterIdle(animator, info, layer);
    }
}
