using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tweens;

/// <summary>Tweens of any value through a getter and a setter, sequences, and killing by target.</summary>
public static class Tweening
{
    public static TweenSystem System(object? owner) => WorldOf(owner).GetSystem<TweenSystem>();

    public static ValueTween<float> To(object? owner, Func<float> get, Action<float> set, float end, float duration)
        => System(owner).Add(new ValueTween<float>(owner, get, set, end, duration, MathX.LerpUnclamped));

    public static ValueTween<Vector2> To(object? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration)
        => System(owner).Add(new ValueTween<Vector2>(owner, get, set, end, duration, static (a, b, t) => a + (b - a) * t));

    public static ValueTween<Vector3> To(object? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration)
        => System(owner).Add(new ValueTween<Vector3>(owner, get, set, end, duration, static (a, b, t) => a + (b - a) * t));

    /// <summary>A colour by getter and setter: fog, a material colour reached by its property name.</summary>
    public static ValueTween<Color> To(object? owner, Func<Color> get, Action<Color> set, Color end, float duration)
        => System(owner).Add(new ValueTween<Color>(owner, get, set, end, duration, LerpColor));

    public static Sequence Sequence(object? owner = null) => System(owner).Add(new Sequence(owner));

    /// <summary>Kills the target's tweens (an object's include its components'), completing them first when asked.</summary>
    public static int KillAll(object target, bool complete = false) => System(target).KillAll(target, complete);

    public static bool IsTweening(object target) => System(target).IsTweening(target);

    internal static Color LerpColor(Color a, Color b, float t)
        => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static World WorldOf(object? owner) => owner switch
    {
        Component c => c.SceneObject.World,
        SceneObject o => o.World,
        _ => World.Current,
    };
}
