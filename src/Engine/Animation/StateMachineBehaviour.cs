namespace Lanestrike.Engine.Animation;

/// <summary>
/// Code attached to a controller state. The controller holds a prototype; each animator gets its own
/// copy (a memberwise clone made the first time the state is entered), so fields persist between
/// entries of that state on that animator. During a blend both states get updates; the state
/// blended out gets its exit when the blend ends.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) { }

    internal StateMachineBehaviour CloneForAnimator() => (StateMachineBehaviour)MemberwiseClone();
}
