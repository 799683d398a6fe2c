using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Routines;

/// <summary>A running routine. Yield it from another routine to wait for it to end.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(Behaviour? owner) => Owner = owner;

    public Behaviour? Owner { get; }

    /// <summary>Finished or stopped.</summary>
    public bool IsDone { get; internal set; }

    internal Action? StopAction;

    public void Stop()
    {
        if (IsDone) return;
        StopAction?.Invoke();
    }
}
