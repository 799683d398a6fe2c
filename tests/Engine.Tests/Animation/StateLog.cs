using Lanestrike.Engine.Animation;

namespace Lanestrike.Engine.Tests.Animation;

/// <summary>A state behaviour that writes "enter/update/exit:State" lines to a log shared by all its copies.</summary>
public sealed class StateLog : StateMachineBehaviour
{
    public List<string> Lines { get; init; } = new();
    public int Entries;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        Entries++;
        Lines.Add("enter:" + info.Name);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer) => Lines.Add("update:" + info.Name);

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => Lines.Add("exit:" + info.Name);
}
