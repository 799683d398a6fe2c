namespace Lanestrike.Engine.Animation;

/// <summary>One state machine of a controller: its states, any-state transitions and entry state.</summary>
public sealed class AnimatorLayer
{
    private readonly Dictionary<string, AnimatorState> byName = new(StringComparer.Ordinal);
    public AnimatorLayer(string name) => Name = name;

    public string Name { get; }
    private readonly List<AnimatorState> states = new();

    public IReadOnlyList<AnimatorState> States => states;
    public List<AnimatorTransition> AnyStateTransitions { get; } = new();

    /// <summary>The entry state; the first state when unset.</summary>
    public string? DefaultState { get; set; }

    public AnimatorState? EntryState => (DefaultState != null ? Find(DefaultState) : null) ?? states.FirstOrDefault();

    public AnimatorState Add(AnimatorState state)
    {
        if (byName.ContainsKey(state.Name)) throw new InvalidOperationException($"Layer {Name} already has a state {state.Name}");
        states.Add(state);
        byName[state.Name] = state;
        return state;
    }

    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);
}
