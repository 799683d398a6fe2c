namespace Lanestrike.Engine.Animation;

/// <summary>
/// Writes a controller compactly:
/// <code>
/// new AnimatorControllerBuilder("Hero").Int("StateI").Trigger("PlayDead")
///     .State("Idle", clips.Idle)
///     .State("Attack", clips.Attack1, s => s.Hold().ExitTo("Idle", 0.9f, 0.1f))
///     .Transition("Idle", "Attack", t => t.Is("StateI", 3))
///     .AnyState("Die", t => t.If("PlayDead"))
///     .Build();
/// </code>
/// States go to the layer begun last (layer 0 "Base" unless <see cref="Layer"/> is called first);
/// a layer's first state is its entry unless <see cref="Entry"/> says otherwise.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    private readonly AnimatorController controller;
    private AnimatorLayer? layer;

    public AnimatorControllerBuilder(string name) => controller = new AnimatorController(name);

    private AnimatorLayer CurrentLayer => layer ?? Layer("Base").layer!;

    public AnimatorControllerBuilder Layer(string name)
    {
        layer = new AnimatorLayer(name);
        controller.Layers.Add(layer);
        return this;
    }

    public AnimatorControllerBuilder Float(string name, float value = 0f) => Parameter(name, AnimatorParameterType.Float, value);
    public AnimatorControllerBuilder Int(string name, int value = 0) => Parameter(name, AnimatorParameterType.Int, value);
    public AnimatorControllerBuilder Bool(string name, bool value = false) => Parameter(name, AnimatorParameterType.Bool, value ? 1 : 0);
    public AnimatorControllerBuilder Trigger(string name) => Parameter(name, AnimatorParameterType.Trigger, 0);

    private AnimatorControllerBuilder Parameter(string name, AnimatorParameterType type, float value)
    {
        if (controller.Parameters.Any(p => p.Name == name))
            throw new InvalidOperationException($"Controller {controller.Name} already has a parameter {name}");
        controller.Parameters.Add(new AnimatorParameter(name, type, value));
        return this;
    }

    /// <summary>A state playing a clip or blend tree; a clip's loop flag is the state's unless the setup changes it.</summary>
    public AnimatorControllerBuilder State(string name, Motion? motion = null, Action<AnimatorStateBuilder>? setup = null)
    {
        var state = new AnimatorState(name) { Motion = motion, Loop = motion switch { AnimationClip c => c.Loop, BlendTree => true, _ => false } };
        CurrentLayer.Add(state);
        setup?.Invoke(new AnimatorStateBuilder(state));
        return this;
    }

    /// <summary>A state without a clip that keeps time over the given length.</summary>
    public AnimatorControllerBuilder State(string name, float lengthSeconds, Action<AnimatorStateBuilder>? setup = null)
        => State(name, null, s =>
        {
            s.Length(lengthSeconds);
            setup?.Invoke(s);
        });

    /// <summary>Adds a transition to a state defined earlier in the current layer.</summary>
    public AnimatorControllerBuilder Transition(string from, string to, Action<AnimatorTransitionBuilder>? setup = null)
    {
        var state = CurrentLayer.Find(from) ?? throw new InvalidOperationException($"No state {from} in layer {CurrentLayer.Name}");
        new AnimatorStateBuilder(state).To(to, setup);
        return this;
    }

    public AnimatorControllerBuilder AnyState(string to, Action<AnimatorTransitionBuilder>? setup = null)
    {
        var t = new AnimatorTransition(to);
        CurrentLayer.AnyStateTransitions.Add(t);
        setup?.Invoke(new AnimatorTransitionBuilder(t));
        return this;
    }

    public AnimatorControllerBuilder Entry(string state)
    {
        CurrentLayer.DefaultState = state;
        return this;
    }

    /// <summary>The controller; every transition must lead to a state of its layer and test known parameters.</summary>
    public AnimatorController Build()
    {
        _ = CurrentLayer;
        foreach (var l in controller.Layers)
        {
            if (l.DefaultState != null && l.Find(l.DefaultState) == null)
                throw new InvalidOperationException($"Entry state {l.DefaultState} is not in layer {l.Name}");
            foreach (var t in l.AnyStateTransitions.Concat(l.States.SelectMany(s => s.Transitions)))
            {
                if (l.Find(t.Destination) == null)
                    throw new InvalidOperationException($"Transition to {t.Destination}: no such state in layer {l.Name}");
                foreach (var c in t.Conditions)
                    if (controller.Parameters.All(p => p.Name != c.Parameter))
                        throw new InvalidOperationException($"Transition to {t.Destination} tests an unknown parameter {c.Parameter}");
            }
        }
        return controller;
    }
}
