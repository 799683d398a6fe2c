/*
 * Tints a blue dog a little further towards its hidden colour each frame, and starts the rush when
 * the animation has played.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.Creatures;

/// <summary>Instead of guarding, the dog fades towards its hidden tint (it can still be hit) and then rushes.</summary>
public sealed class SneakStartBlueDog : StateMachineBehaviour
{
    public BlueDog? target;
    public Color color;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as BlueDog;
        // Set again on every entry, so a fade does not start from where the previous one ended.
        color = DataManager.Instance?.normalColor ?? Color.Black;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        if (e.curStateType != Enemy.StateType.SneakStart) return;
        // Each step covers a share of what is left: at 0.02 seconds a frame that is 2%, about 64%
        // after one second, so the fade slows as it nears the hidden colour.
        color = Color.Lerp(color, e.hideColor, e.World.Time.DeltaTime);
        e.SetColor(color);
        if (EnemyOfAnimator.Played(info)) e.ChangeState(Enemy.StateType.MoveToPlayer);
    }
}
