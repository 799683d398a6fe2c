using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// What an enemy kind changes in the ground enemies' state machine: the behaviour on some states
/// (keyed by animator state name; "Hurt" and "Attack" cover every index), the states of its own, and its skills.
/// </summary>
public sealed class KindStates
{
    public Dictionary<string, Func<StateMachineBehaviour>> Behaviours { get; } = new();

    public List<KindState> Own { get; } = new();

    public int SkillCount { get; init; }

    public KindStates Use(string state, Func<StateMachineBehaviour> make)
    {
        Behaviours[state] = make;
        return this;
    }

    public KindStates Add(string name, Enemy.StateType type, Motion clip, bool hold, Func<StateMachineBehaviour> make)
    {
        Own.Add(new KindState(name, type, clip, hold, make));
        return this;
    }

    public StateMachineBehaviour Make(string state, Func<StateMachineBehaviour> fallback)
        => Behaviours.TryGetValue(state, out var make) ? make() : fallback();
}
