using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Content.Enemies;

/// <summary>One state a kind adds to its state machine: entered from any state when "StateI" names it.</summary>
public sealed record KindState(string Name, Enemy.StateType Type, Motion Clip, bool Hold, Func<StateMachineBehaviour> Make);
