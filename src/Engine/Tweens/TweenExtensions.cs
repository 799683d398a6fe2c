/*
 * Builds ready-made tweens for transforms, UI elements, cameras and renderers, each owned by the
 * component it changes, so the tween dies with that component and KillTweens can find it. Most
 * methods hand Tweening.To a getter, a setter and an end value; shortest rotations, shakes and
 * paths construct their tween directly and register it through the system's Add. The returned
 * tween can still be chained with the TweenSettings methods before it starts.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;

namespace Lanestrike.Engine.Tweens;

/// <summary>Tweens owned by the component they change.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// A duration of 0 does not move the transform during this call: the tween finishes in the
    /// first step the system gives it once any delay has passed.
    /// </summary>
    public static ValueTween<Vector3> MoveTo(this Transform t, Vector3 end, float duration)
        => Tweening.To(t, () => t.Position, v => t.Position = v, end, duration);

    /// <summary>
    /// The end is in the parent's space, so a parent that moves meanwhile carries the motion along,
    /// while MoveTo keeps to world coordinates.
    /// </summary>
    public static ValueTween<Vector3> LocalMoveTo(this Transform t, Vector3 end, float duration)
        => Tweening.To(t, () => t.LocalPosition, v => t.LocalPosition = v, end, duration);

    /// <summary>
    /// The tween carries a single float, so this axis can have its own duration and ease, where
    /// MoveTo shares one progress across all three.
    /// </summary>
    public static ValueTween<float> MoveXTo(this Transform t, float end, float duration)
        => Tweening.To(t, () => t.Position.X, t.SetPositionX, end, duration);

    public static ValueTween<float> MoveYTo(this Transform t, float end, float duration)
        => Tweening.To(t, () => t.Position.Y, t.SetPositionY, end, duration);

    public static ValueTween<float> MoveZTo(this Transform t, float end, float duration)
        => Tweening.To(t, () => t.Position.Z, t.SetPositionZ, end, duration);

    public static ValueTween<float> LocalMoveXTo(this Transform t, float end, float duration)
        => Tweening.To(t, () => t.LocalPosition.X, t.SetLocalPositionX, end, duration);

    public static ValueTween<float> LocalMoveYTo(this Transform t, float end, float duration)
        => Tweening.To(t, () => t.LocalPosition.Y, t.SetLocalPositionY, end, duration);

    public static ValueTween<float> LocalMoveZTo(this Transform t, float end, float duration)
        => Tweening.To(t, () => t.LocalPosition.Z, t.SetLocalPositionZ, end, duration);

    public static ValueTween<Vector3> ScaleTo(this Transform t, Vector3 end, float duration)
        => Tweening.To(t, () => t.LocalScale, v => t.LocalScale = v, end, duration);

    /// <summary>
    /// The end is an absolute scale, not a factor: 2 gives (2, 2, 2) whatever the scale was before.
    /// </summary>
    public static ValueTween<Vector3> ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    /// <summary>Rotates to Euler angles (degrees), the shortest way or through every degree given (720 is two turns).</summary>
    public static Tween RotateTo(this Transform t, Vector3 euler, float duration, RotationMode mode = RotationMode.Shortest)
        => mode == RotationMode.Shortest
            ? Tweening.System(t).Add(new ValueTween<Quaternion>(t, () => t.Rotation, q => t.Rotation = q, MathX.Euler(euler), duration, Quaternion.Slerp))
            : Tweening.To(t, () => t.EulerAngles, v => t.EulerAngles = v, euler, duration);

    /// <summary>
    /// Shortest turns the angles into one orientation first, so 720° equals 0° and adds no turns.
    /// FullTurns interpolates the numbers themselves: 0 to 720 spins twice, and a start read as 350
    /// going to 10 runs back through 340°. The branches build different ValueTween types, hence the
    /// plain Tween return type.
    /// </summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 euler, float duration, RotationMode mode = RotationMode.Shortest)
        => mode == RotationMode.Shortest
            ? Tweening.System(t).Add(new ValueTween<Quaternion>(t, () => t.LocalRotation, q => t.LocalRotation = q, MathX.Euler(euler), duration, Quaternion.Slerp))
            : Tweening.To(t, () => t.LocalEulerAngles, v => t.LocalEulerAngles = v, euler, duration);

    /// <summary>Shakes the position: <paramref name="vibrato"/> jolts per second, turned by up to <paramref name="randomness"/> degrees.</summary>
    public static ShakeTween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        // The system is needed twice, for its shared random source and to register the tween.
        // Shakes draw from that source when they start, so the order in which they start affects
        // their jolts.
        var system = Tweening.System(t);
        return system.Add(new ShakeTween(t, duration, strength, vibrato, randomness, fadeOut, system.ShakeRandom));
    }

    /// <summary>
    /// Applies one strength to all three axes; a call that leaves out the strength lands here,
    /// since the vector overload requires it.
    /// </summary>
    public static ShakeTween ShakePosition(this Transform t, float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        => t.ShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Moves through the waypoints (world space, or local with <paramref name="local"/>), over a duration or at a speed.</summary>
    public static PathTween PathTo(this Transform t, IReadOnlyList<Vector3> waypoints, float durationOrSpeed, PathKind kind = PathKind.Linear,
        bool closed = false, bool speedBased = false, bool local = false)
        => Tweening.System(t).Add(new PathTween(t, waypoints, durationOrSpeed, speedBased, kind, closed, local));

    public static ValueTween<Vector2> AnchorTo(this RectTransform t, Vector2 end, float duration)
        => Tweening.To(t, () => t.AnchoredPosition, v => t.AnchoredPosition = v, end, duration);

    public static ValueTween<Vector3> Anchor3DTo(this RectTransform t, Vector3 end, float duration)
        => Tweening.To(t, () => t.AnchoredPosition3D, v => t.AnchoredPosition3D = v, end, duration);

    public static ValueTween<Vector2> SizeTo(this RectTransform t, Vector2 end, float duration)
        => Tweening.To(t, () => t.SizeDelta, v => t.SizeDelta = v, end, duration);

    public static ValueTween<float> FieldOfViewTo(this Camera c, float end, float duration)
        => Tweening.To(c, () => c.FieldOfView, v => c.FieldOfView = v, end, duration);

    public static ValueTween<Color> ColorTo(this Graphic g, Color end, float duration)
        => Tweening.To(g, () => g.Color, v => g.Color = v, end, duration);

    public static ValueTween<float> FadeTo(this Graphic g, float alpha, float duration)
        => Tweening.To(g, () => g.Alpha, v => g.Alpha = v, alpha, duration);

    /// <summary>
    /// The group owns this fade, so killing the tweens of a graphic on another object leaves it
    /// running.
    /// </summary>
    public static ValueTween<float> FadeTo(this CanvasGroup g, float alpha, float duration)
        => Tweening.To(g, () => g.Alpha, v => g.Alpha = v, alpha, duration);

    public static ValueTween<Color> ColorTo(this MeshView m, Color end, float duration)
        => Tweening.To(m, () => m.Color, v => m.Color = v, end, duration);

    public static ValueTween<float> FadeTo(this MeshView m, float alpha, float duration)
        => Tweening.To(m, () => m.Alpha, v => m.Alpha = v, alpha, duration);

    /// <summary>Tweens a named colour of this renderer's own material copy ("_Color", "_TintColor", "_RimColor"…).</summary>
    public static ValueTween<Color> MaterialColorTo(this Renderer r, string property, Color end, float duration)
    {
        // Read once, when the tween is made: both lambdas keep this instance, even if the renderer
        // is given another material later.
        var material = r.Material;
        // The renderer is the owner because only components and scene objects are checked for
        // destruction; a tween owned by the material would outlive the renderer.
        return Tweening.To(r, () => material.GetColor(property), v => material.SetColor(property, v), end, duration);
    }

    /// <summary>Kills this component's tweens.</summary>
    public static int KillTweens(this Component c, bool complete = false) => Tweening.KillAll(c, complete);

    /// <summary>
    /// Ownership covers the object and its own components, not its child objects. Tweens placed in
    /// a sequence have left the system's list, so they are reached only through the sequence's own
    /// target.
    /// </summary>
    public static int KillTweens(this SceneObject o, bool complete = false) => Tweening.KillAll(o, complete);
}
