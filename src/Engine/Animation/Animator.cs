using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Animation;

/// <summary>
/// Runs a controller on its object. Each evaluation, per layer: a pending Play or CrossFade is
/// applied (exit, then enter), state time advances (clip events fire), a finished blend exits its
/// old state, one transition may fire (any-state first, then the current state's own, in order;
/// while a blend runs only any-state transitions are tried), then states entered earlier get their
/// update. The <see cref="AnimationSystem"/> evaluates every active, enabled animator after Update,
/// with scaled or unscaled frame time, and the pose goes to the <see cref="Rig"/> on the same object.
/// Switching the object off and on again restarts it in the entry states with default parameters.
/// </summary>
public sealed class Animator : Behaviour
{
    private Dictionary<AnimatorState, StateMachineBehaviour[]> behaviours = new();
    private Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    private HashSet<string> warnedNames = new(StringComparer.Ordinal);
    private HashSet<string> unreceivedEvents = new(StringComparer.Ordinal);
    private AnimatorController? controller;
    private LayerPlayback[] layers = Array.Empty<LayerPlayback>();
    private AnimatorParameterType[] parameterTypes = Array.Empty<AnimatorParameterType>();
    private float[] parameterValues = Array.Empty<float>();
    private int generation;
    private bool restartOnEnable;
    private Rig? rig;

    /// <summary>Swapping the controller restarts every layer in its entry state, parameters at their defaults.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Multiplies every state's speed; 0 freezes time (transitions and updates still run).</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    public int LayerCount => layers.Length;

    /// <summary>The rig this animator poses: the one on its own object.</summary>
    public Rig? Rig
    {
        get
        {
            if (!rig.IsAlive()) rig = GetComponent<Rig>();
            return rig;
        }
    }

    protected internal override void OnEnable()
    {
        if (!restartOnEnable) return;
        restartOnEnable = false;
        Rebind();
    }

    protected internal override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy) restartOnEnable = true;
    }

    internal override void AfterClone(SceneObject newOwner)
    {
        base.AfterClone(newOwner);
        // A copied animator starts afresh instead of sharing its original's running state.
        rig = null;
        behaviours = new();
        parameterIndex = new(StringComparer.Ordinal);
        warnedNames = new(StringComparer.Ordinal);
        unreceivedEvents = new(StringComparer.Ordinal);
        Rebind();
    }

    private void Rebind()
    {
        generation++;
        behaviours.Clear();
        parameterIndex.Clear();
        if (controller == null)
        {
            layers = Array.Empty<LayerPlayback>();
            parameterTypes = Array.Empty<AnimatorParameterType>();
            parameterValues = Array.Empty<float>();
            return;
        }
        var ps = controller.Parameters;
        parameterTypes = new AnimatorParameterType[ps.Count];
        parameterValues = new float[ps.Count];
        for (int i = 0; i < ps.Count; i++)
        {
            parameterIndex.TryAdd(ps[i].Name, i);
            parameterTypes[i] = ps[i].Type;
            parameterValues[i] = ps[i].Default;
        }
        layers = new LayerPlayback[controller.Layers.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            var layer = controller.Layers[i];
            var entry = layer.EntryState;
            layers[i] = new LayerPlayback(layer) { Current = entry == null ? null : new StatePlayback(entry, this, 0f) };
        }
    }

    // ---- parameters ----

    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);
    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);
    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0, AnimatorParameterType.Bool);
    public void SetTrigger(string name) => Set(name, 1, AnimatorParameterType.Trigger);
    public void ResetTrigger(string name) => Set(name, 0, AnimatorParameterType.Trigger);

    public float GetFloat(string name) => Get(name, AnimatorParameterType.Float);
    public int GetInteger(string name) => (int)Get(name, AnimatorParameterType.Int);
    public bool GetBool(string name) => Get(name, AnimatorParameterType.Bool) != 0;

    public bool HasParameter(string name) => parameterIndex.ContainsKey(name);

    /// <summary>A parameter's value as a number whatever its type (blend trees, speed multipliers); 0 if absent.</summary>
    internal float NumericValue(string name) => parameterIndex.TryGetValue(name, out var i) ? parameterValues[i] : 0f;

    private void Set(string name, float value, AnimatorParameterType type)
    {
        if (!parameterIndex.TryGetValue(name, out var i)) { WarnOnce(name, $"Animator {Name}: no parameter \"{name}\""); return; }
        if (!Compatible(parameterTypes[i], type)) { WarnOnce(name, $"Animator {Name}: parameter \"{name}\" is {parameterTypes[i]}, not {type}"); return; }
        parameterValues[i] = parameterTypes[i] == AnimatorParameterType.Int ? MathF.Truncate(value) : value;
    }

    private float Get(string name, AnimatorParameterType type)
    {
        if (!parameterIndex.TryGetValue(name, out var i)) { WarnOnce(name, $"Animator {Name}: no parameter \"{name}\""); return 0f; }
        return Compatible(parameterTypes[i], type) ? parameterValues[i] : 0f;
    }

    // Bools and triggers answer to each other, as do ints and floats.
    private static bool Compatible(AnimatorParameterType actual, AnimatorParameterType asked)
        => actual == asked
           || (IsFlag(actual) && IsFlag(asked))
           || (!IsFlag(actual) && !IsFlag(asked));

    private static bool IsFlag(AnimatorParameterType t) => t is AnimatorParameterType.Bool or AnimatorParameterType.Trigger;

    internal void WarnOnce(string key, string message)
    {
        if (warnedNames.Add(key)) World.Log.Warning(message);
    }

    /// <summary>Warns once per event name that nothing took it; an event fired every loop builds no text after that.</summary>
    internal void WarnNoReceiver(string functionName)
    {
        if (unreceivedEvents.Add(functionName)) World.Log.Warning($"Animator {Name}: no receiver for animation event \"{functionName}\"");
    }

    // ---- playing by name ----

    /// <summary>Whether a layer (or, with -1, any layer) has the state.</summary>
    public bool HasState(string stateName, int layer = -1) => FindState(stateName, layer).State != null;

    /// <summary>Plays a state from a normalized time on the next evaluation (within this frame when called before the animators run). Replaying the current state re-enters it.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) => Request(stateName, layer, normalizedTime, 0f);

    /// <summary>Blends into a state over <paramref name="seconds"/>.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1) => Request(stateName, layer, 0f, seconds);

    private void Request(string stateName, int layer, float normalizedTime, float duration)
    {
        var (index, state) = FindState(stateName, layer);
        if (state == null)
        {
            WarnOnce("state:" + stateName, $"Animator {Name}: no state \"{stateName}\"");
            return;
        }
        layers[index].Pending = (state, float.IsFinite(normalizedTime) ? normalizedTime : 0f, MathF.Max(0f, duration));
    }

    private (int Layer, AnimatorState? State) FindState(string name, int layer)
    {
        if (layer >= 0) return layer < layers.Length ? (layer, layers[layer].Layer.Find(name)) : (layer, null);
        for (int i = 0; i < layers.Length; i++)
        {
            var s = layers[i].Layer.Find(name);
            if (s != null) return (i, s);
        }
        return (-1, null);
    }

    // ---- state info ----

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
        => layer >= 0 && layer < layers.Length && layers[layer].Current is { } p ? p.Info(this) : default;

    /// <summary>The state a running transition blends into; empty when none runs.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer)
        => layer >= 0 && layer < layers.Length && layers[layer].Next is { } p ? p.Info(this) : default;

    public bool IsInTransition(int layer) => layer >= 0 && layer < layers.Length && layers[layer].Next != null;

    // ---- evaluation ----

    /// <summary>Evaluates by <paramref name="deltaTime"/> seconds (times <see cref="Speed"/>) and poses the rig. Update(0) applies requests and transitions without moving time.</summary>
    public void Update(float deltaTime)
    {
        if (controller == null) return;
        int gen = generation;
        float step = deltaTime * Speed;
        for (int i = 0; i < layers.Length; i++)
        {
            if (!EvaluateLayer(layers[i], i, step, gen)) return;
        }
        Pose();
    }

    private bool EvaluateLayer(LayerPlayback l, int index, float step, int gen)
    {
        if (l.Pending is { } request)
        {
            l.Pending = null;
            StartState(l, index, request.State, request.NormalizedTime, request.Duration);
            if (gen != generation) return false;
        }
        EnterIfNew(l.Current, index);
        EnterIfNew(l.Next, index);
        if (gen != generation) return false;

        if (l.Current != null && !AdvanceAndFire(l.Current, step, gen)) return false;
        if (l.Next != null)
        {
            if (!AdvanceAndFire(l.Next, step, gen)) return false;
            l.BlendElapsed += step;
            if (l.BlendElapsed >= l.BlendDuration) FinishBlend(l, index);
            if (gen != generation) return false;
        }

        TryTransitions(l, index);
        if (gen != generation) return false;

        UpdateIfSettled(l.Current, index);
        if (gen != generation) return false;
        UpdateIfSettled(l.Next, index);
        if (gen != generation) return false;
        if (l.Current != null) l.Current.Fresh = false;
        if (l.Next != null) l.Next.Fresh = false;
        return true;
    }

    private void EnterIfNew(StatePlayback? p, int layer)
    {
        if (p == null || p.Entered) return;
        p.Entered = true;
        p.Fresh = true;
        Call(p, layer, static (b, a, info, i) => b.OnStateEnter(a, info, i));
    }

    private bool AdvanceAndFire(StatePlayback p, float step, int gen)
    {
        var (from, to, includeStart) = p.Advance(this, step);
        if (p.Clip is { Events.Count: > 0 } clip && to > from)
            AnimationEventDispatcher.FireBetween(this, clip, p.State.Loop, from, to, includeStart);
        return gen == generation;
    }

    private void FinishBlend(LayerPlayback l, int layer)
    {
        var old = l.Current;
        l.Current = l.Next;
        l.Next = null;
        l.BlendElapsed = l.BlendDuration = 0f;
        if (old != null) Exit(old, layer);
    }

    /// <summary>Leaves whatever plays (a running blend ends at once) and enters the state, blending over seconds when asked.</summary>
    private void StartState(LayerPlayback l, int layer, AnimatorState state, float normalizedTime, float blendSeconds)
    {
        var fresh = new StatePlayback(state, this, normalizedTime);
        if (blendSeconds > 0f && l.Current != null)
        {
            if (l.Next != null) FinishBlend(l, layer);
            l.Next = fresh;
            l.BlendElapsed = 0f;
            l.BlendDuration = blendSeconds;
            EnterIfNew(fresh, layer);
            return;
        }
        var next = l.Next;
        var current = l.Current;
        l.Next = null;
        l.BlendElapsed = l.BlendDuration = 0f;
        l.Current = fresh;
        if (current != null) Exit(current, layer);
        if (next != null) Exit(next, layer);
        EnterIfNew(fresh, layer);
    }

    private void TryTransitions(LayerPlayback l, int layer)
    {
        var playing = l.Next ?? l.Current;
        foreach (var t in l.Layer.AnyStateTransitions)
        {
            if (!t.CanTransitionToSelf && playing != null && playing.State.Name == t.Destination) continue;
            if (l.Current != null && Ready(t, l.Current)) { Fire(l, layer, t); return; }
        }
        if (l.Next != null || l.Current == null) return;
        foreach (var t in l.Current.State.Transitions)
            if (Ready(t, l.Current)) { Fire(l, layer, t); return; }
    }

    private bool Ready(AnimatorTransition t, StatePlayback source)
    {
        if (t.Conditions.Count == 0 && !t.HasExitTime) return false;
        if (t.HasExitTime && !ExitTimeReached(t.ExitTime, source)) return false;
        foreach (var c in t.Conditions)
            if (!Holds(c)) return false;
        return true;
    }

    private static bool ExitTimeReached(float exitTime, StatePlayback p)
    {
        float now = p.NormalizedTime;
        if (exitTime >= 1f || !p.State.Loop) return now >= exitTime;
        // Below 1 on a loop: met each time the loop passes that point.
        float before = p.PreviousNormalizedTime;
        return now >= exitTime && MathF.Floor(now - exitTime) > MathF.Floor(before - exitTime);
    }

    private bool Holds(AnimatorCondition c)
    {
        if (!parameterIndex.TryGetValue(c.Parameter, out var i)) return false;
        float v = parameterValues[i];
        return c.Mode switch
        {
            AnimatorConditionMode.If => v != 0,
            AnimatorConditionMode.IfNot => v == 0,
            AnimatorConditionMode.Greater => v > c.Threshold,
            AnimatorConditionMode.Less => v < c.Threshold,
            AnimatorConditionMode.Equals => v == c.Threshold,
            AnimatorConditionMode.NotEqual => v != c.Threshold,
            _ => false,
        };
    }

    private void Fire(LayerPlayback l, int layer, AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
            if (parameterIndex.TryGetValue(c.Parameter, out var i) && parameterTypes[i] == AnimatorParameterType.Trigger)
                parameterValues[i] = 0;
        var destination = l.Layer.Find(t.Destination);
        if (destination == null)
        {
            WarnOnce("state:" + t.Destination, $"Animator {Name}: transition to a missing state \"{t.Destination}\"");
            return;
        }
        var source = l.Next ?? l.Current!;
        float seconds = t.HasFixedDuration ? t.Duration : t.Duration * source.Length;
        StartState(l, layer, destination, 0f, seconds);
    }

    private void UpdateIfSettled(StatePlayback? p, int layer)
    {
        if (p == null || p.Fresh || !p.Entered) return;
        Call(p, layer, static (b, a, info, i) => b.OnStateUpdate(a, info, i));
    }

    private void Exit(StatePlayback p, int layer)
    {
        if (!p.Entered) return;
        p.Entered = false;
        Call(p, layer, static (b, a, info, i) => b.OnStateExit(a, info, i));
    }

    private void Call(StatePlayback p, int layer, Action<StateMachineBehaviour, Animator, AnimatorStateInfo, int> hook)
    {
        var list = BehavioursOf(p.State);
        if (list.Length == 0) return;
        var info = p.Info(this);
        foreach (var b in list)
        {
            try
            {
                hook(b, this, info, layer);
            }
            catch (Exception e)
            {
                World.ReportException(e, this);
            }
        }
    }

    private StateMachineBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (behaviours.TryGetValue(state, out var list)) return list;
        list = state.Behaviours.Select(b => b.CloneForAnimator()).ToArray();
        behaviours[state] = list;
        return list;
    }

    private void Pose()
    {
        var r = Rig;
        if (r == null) return;
        r.BeginPose();
        foreach (var l in layers)
        {
            if (l.Current == null) continue;
            var next = l.Next;
            r.Apply(l.Current.Clip, l.Current.ClipTime, next?.Clip, next?.ClipTime ?? 0f, l.BlendWeight);
        }
        r.EndPose();
    }
}
