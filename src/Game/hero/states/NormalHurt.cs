using Lanestrike.Engine.Animation;

namespace Lanestrike.Hero.States;

/// <summary>A hurt sub-state that needs nothing of its own.</summary>
public sealed class NormalHurt : StateMachineBehaviour
{
}
