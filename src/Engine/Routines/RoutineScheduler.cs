/*
 * Drives enumerator bodies as cooperative routines, each with a stack of nested enumerators and
 * one current wait. Start lists a routine and advances it at once; afterwards the three Step
 * methods go through the list, Ready tests each wait against the phase, and Advance runs the body
 * to its next wait. A routine leaves the list when it ends, throws, is stopped or is advanced with
 * an inactive or destroyed owner. The handle's IsDone is the shared signal for this, checked
 * before and after body code runs.
 */
using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Scenes;

namespace Lanestrike.Engine.Routines;

/// <summary>
/// Runs resumable routines. Starting one runs its first step at once; later steps run in the
/// routine phase of the frame (after update and animation), or at the end of the frame for
/// <see cref="WaitForEndOfFrame"/>.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly World world;
    private readonly List<Routine> running = new();

    internal RoutineScheduler(World world) => this.world = world;

    public int Count => running.Count;

    public RoutineHandle Start(Behaviour? owner, IEnumerator body)
    {
        var handle = new RoutineHandle(owner);
        // A refused routine returns a handle that is already done, so another routine yielding it
        // is not held up. A null owner skips the check.
        if (owner != null && (owner.IsDestroyed || owner.SceneObject.IsDestroyed || !owner.SceneObject.ActiveInHierarchy))
        {
            world.Log.Warning($"Routine not started: {owner} is inactive or destroyed");
            handle.IsDone = true;
            return handle;
        }
        var r = new Routine(handle, body);
        handle.StopAction = () => Finish(r);
        // Listed before its first step, so a StopAll made from inside that step finds it.
        running.Add(r);
        Advance(r);
        return handle;
    }

    public void StopAll(Behaviour owner)
    {
        // Backwards, because removing an entry shifts those after it.
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].Handle.Owner == owner) FinishAt(i);
    }

    internal void StopAllOwnedBy(SceneObject o)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].Handle.Owner?.SceneObject == o) FinishAt(i);
    }

    // Stopping every routine of an object happens at each switch-off: no copy of the list for it.
    private void FinishAt(int index)
    {
        running[index].Handle.IsDone = true;
        running.RemoveAt(index);
    }

    internal void StepFrame() => Step(Phase.Frame);

    internal void StepEndOfFrame() => Step(Phase.EndOfFrame);

    internal void StepFixed() => Step(Phase.Fixed);

    private void Step(Phase phase)
    {
        int frame = world.Time.FrameCount;
        // Bodies may start or stop routines during the pass, changing the running list, so the
        // loop goes over a snapshot. Routines started meanwhile have already had their first step
        // in Start.
        using var snapshot = new Snapshot<Routine>(running);
        foreach (var r in snapshot)
        {
            // An earlier routine in this pass may have stopped this one, which is still in the
            // snapshot.
            if (r.Handle.IsDone) continue;
            if (!Ready(r, phase, frame)) continue;
            Advance(r);
        }
    }

    private bool Ready(Routine r, Phase phase, int frame)
    {
        switch (r.Wait)
        {
            // A plain yield made in frame 10 resumes in frame 11 at the earliest, even when it was
            // made before frame 10's routine phase.
            case null: return phase == Phase.Frame && r.YieldFrame < frame;
            case WaitForEndOfFrame: return phase == Phase.EndOfFrame;
            case WaitForFixedUpdate: return phase == Phase.Fixed;
            case WaitForSeconds: return phase == Phase.Frame && r.YieldFrame < frame && world.Time.Time >= r.ResumeAt;
            case WaitForSecondsRealtime: return phase == Phase.Frame && r.YieldFrame < frame && world.Time.RealTimeSinceStartup >= r.ResumeAt;
            // No frame comparison here: a condition that becomes true before this frame's routine
            // phase resumes the routine in the same frame.
            case WaitUntil u: return phase == Phase.Frame && u.Condition();
            case WaitWhile w: return phase == Phase.Frame && !w.Condition();
            case RoutineHandle h: return phase == Phase.Frame && h.IsDone;
            case SceneLoadOperation op: return phase == Phase.Frame && op.IsDone;
            default: return phase == Phase.Frame;
        }
    }

    /// <summary>
    /// Loops until the routine has something to wait for or is over, so entering and leaving nested
    /// enumerators costs no frame.
    /// </summary>
    private void Advance(Routine r)
    {
        while (true)
        {
            if (r.Handle.IsDone) return;
            // Checked on each turn, since the step just run may have switched off or destroyed the
            // owner.
            if (r.Handle.Owner is { } owner && (owner.IsDestroyed || owner.SceneObject.IsDestroyed || !owner.SceneObject.ActiveInHierarchy))
            {
                Finish(r);
                return;
            }
            var top = r.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                world.ReportException(e, r.Handle.Owner);
                // An exception in a nested enumerator ends the whole routine; the enclosing ones
                // are not resumed.
                Finish(r);
                return;
            }
            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (r.Handle.IsDone) return;
            if (!more)
            {
                // The inner enumerator has ended, so the one that yielded it carries on at once.
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    Finish(r);
                    return;
                }
                continue;
            }
            var current = top.Current;
            if (current is IEnumerator nested)
            {
                r.Stack.Push(nested);
                continue;
            }
            SetWait(r, current);
            // Waits already fulfilled do not give up the frame: yielding a finished handle goes
            // straight on to the next step.
            if (current is RoutineHandle { IsDone: true } or SceneLoadOperation { IsDone: true } || current is WaitUntil u && SafeTrue(u.Condition, r) || current is WaitWhile w && !SafeTrue(w.Condition, r))
                continue;
            return;
        }
    }

    /// <summary>
    /// A condition that throws is reported and counts as false, so Advance returns on a WaitUntil
    /// but carries on past a WaitWhile.
    /// </summary>
    private bool SafeTrue(Func<bool> cond, Routine r)
    {
        try { return cond(); }
        catch (Exception e) { world.ReportException(e, r.Handle.Owner); return false; }
    }

    private void SetWait(Routine r, object? current)
    {
        r.Wait = current;
        r.YieldFrame = world.Time.FrameCount;
        // The due time uses the same clock Ready compares with: 1.5 seconds yielded at time 10 are
        // due at 11.5.
        r.ResumeAt = current switch
        {
            WaitForSeconds s => world.Time.Time + s.Seconds,
            WaitForSecondsRealtime s => world.Time.RealTimeSinceStartup + s.Seconds,
            _ => 0,
        };
    }

    private void Finish(Routine r)
    {
        // Routines waiting on this handle see the flag in their next Ready test, in the same pass
        // if they come later in it.
        r.Handle.IsDone = true;
        running.Remove(r);
    }

    private enum Phase { Frame, Fixed, EndOfFrame }

    private sealed class Routine
    {
        public Routine(RoutineHandle handle, IEnumerator body)
        {
            Handle = handle;
            Stack.Push(body);
        }

        public RoutineHandle Handle { get; }
        /// <summary>
        /// The body given to Start is at the bottom; the innermost nested enumerator, the one being
        /// run, is on top.
        /// </summary>
        public Stack<IEnumerator> Stack { get; } = new();
        public object? Wait { get; set; }
        public int YieldFrame { get; set; }
        public float ResumeAt { get; set; }
    }
}
