/*
 * Turns a span of state time into method calls on components. FireBetween tests the clip's events
 * against the span, Dispatch offers each hit to the animator's object and then its parent, and
 * Deliver looks the method up by reflection and invokes it. An exception thrown by a receiver is
 * reported to the world and the remaining receivers still get the call.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Animation;

/// <summary>
/// Delivers clip events: the method of that name on every component of the animator's object and of
/// its parent. A method qualifies with no parameter or one string, float, int or
/// <see cref="AnimationEvent"/> parameter; the lookup runs once per component type and name.
/// </summary>
internal static class AnimationEventDispatcher
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int MaxLoopsPerAdvance = 64;
    /// <summary>
    /// Shared by all animators; a null result is cached too, so a type without the method is
    /// searched once.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    /// <summary>Fires each event whose time lies in (from, to] of state time (or [from, to] on the first advance), once per loop pass.</summary>
    public static void FireBetween(Animator animator, AnimationClip clip, bool loop, float from, float to, bool includeStart)
    {
        float len = clip.Length;
        // A clip without length takes this path as well, which keeps the divisions below away from
        // zero.
        if (!loop || len <= 0f)
        {
            foreach (var e in clip.Events)
                if (Passed(e.Time, from, to, includeStart)) Dispatch(animator, e);
            return;
        }
        int firstPass = (int)MathF.Floor(from / len);
        // With length 2, from 1.5 and to 4.5, passes 0 to 2 are tested, so an event at 0.5 fires
        // at 2.5 and 4.5. Passes beyond the cap are dropped for this advance.
        int lastPass = Math.Min((int)MathF.Floor(to / len), firstPass + MaxLoopsPerAdvance);
        for (int pass = firstPass; pass <= lastPass; pass++)
            foreach (var e in clip.Events)
                if (Passed(pass * len + e.Time, from, to, includeStart)) Dispatch(animator, e);
    }

    /// <summary>
    /// Leaving the start out keeps an event on the border of two advances from firing in both;
    /// includeStart lets one at the very start fire.
    /// </summary>
    private static bool Passed(float at, float from, float to, bool includeStart)
        => at <= to && (at > from || (includeStart && at >= from));

    private static void Dispatch(Animator animator, AnimationEvent e)
    {
        bool received = Deliver(animator.SceneObject, animator, e);
        // The parent is asked even when the object itself took the event.
        if (animator.Transform.Parent is { } parent) received |= Deliver(parent.SceneObject, animator, e);
        if (!received) animator.WarnNoReceiver(e.FunctionName);
    }

    private static bool Deliver(SceneObject target, Animator animator, AnimationEvent e)
    {
        bool any = false;
        using var receivers = new Snapshot<Component>(target.Components);
        foreach (var c in receivers)
        {
            // An earlier receiver's method may have destroyed this component.
            if (c.IsDestroyed) continue;
            var m = Methods.GetOrAdd((c.GetType(), e.FunctionName), static key => Find(key.Item1, key.Item2));
            if (m == null) continue;
            // Set before the call, so a method that throws still counts as a receiver and no
            // warning follows.
            any = true;
            try
            {
                m.Invoke(c, Arguments(m, e));
            }
            catch (TargetInvocationException ex) when (ex.InnerException != null)
            {
                animator.World.ReportException(ex.InnerException, c);
            }
        }
        return any;
    }

    private static MethodInfo? Find(Type type, string name)
    {
        MethodInfo? best = null;
        foreach (var m in type.GetMethods(Flags))
        {
            if (m.Name != name || m.IsGenericMethodDefinition) continue;
            var ps = m.GetParameters();
            // A parameterless method is only the fallback: with both Hit() and Hit(int) present,
            // Hit(int) is chosen.
            if (ps.Length == 0) best ??= m;
            else if (ps.Length == 1 && IsSupported(ps[0].ParameterType)) return m;
        }
        return best;
    }

    private static bool IsSupported(Type t)
        => t == typeof(string) || t == typeof(float) || t == typeof(int) || t == typeof(AnimationEvent);

    private static object?[]? Arguments(MethodInfo m, AnimationEvent e)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return null;
        var t = ps[0].ParameterType;
        object arg = t == typeof(string) ? e.StringParameter
            : t == typeof(float) ? e.FloatParameter
            : t == typeof(int) ? e.IntParameter
            : e;
        return new[] { arg };
    }
}
