using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Engine.UI.Widgets;

/// <summary>
/// A scroll view: dragging moves <see cref="Content"/> inside <see cref="Viewport"/> (give the viewport
/// a mask to clip it) along the enabled axes. Let go, the content glides on (inertia, slowing by
/// <see cref="DecelerationRate"/> per second) and, when elastic, springs back inside its bounds.
/// Normalized positions run 0..1: 0 is the left or bottom end. Runs on unscaled time, so it works
/// while the game is paused. Children that take drags themselves can hand them on by calling the
/// drag methods of this component. <see cref="OnValueChanged"/> reports the position once in the first
/// frame after the view is enabled (its first layout), then whenever the content moves.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousPosition;
    private bool hasPrevious;
    private bool dragging;
    private Vector2 velocity;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the spring takes to bring the content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 30f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    public bool IsDragging => dragging;

    public UIEvent<Vector2> OnValueChanged { get; } = new();

    private RectTransform View => Viewport ?? (RectTransform)Transform;

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(0, value); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData data)
    {
        if (data.Button == 0) velocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData data)
    {
        if (data.Button != 0 || !IsActiveAndEnabled || Content == null) return;
        if (!ToLocal(data.Position, out pointerStart)) return;
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!dragging || data.Button != 0 || !IsActiveAndEnabled || Content == null) return;
        if (!ToLocal(data.Position, out var local)) return;
        var position = contentStart + (local - pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var view = View.Rect;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData data)
    {
        if (data.Button == 0) dragging = false;
    }

    public void OnScroll(PointerEventData data)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        float wheel = data.ScrollDelta.Y;
        var position = Content.AnchoredPosition;
        // Turning the wheel up shows what is above (or to the left): the content moves down (right).
        if (Vertical) position.Y -= wheel * ScrollSensitivity;
        else if (Horizontal) position.X += wheel * ScrollSensitivity;
        if (MovementType == MovementType.Clamped) position += Offset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    protected internal override void OnEnable() => hasPrevious = false;

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        float dt = World.Time.UnscaledDeltaTime;
        var offset = Offset(Vector2.Zero);
        if (!dragging && dt > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = Get(offset, axis), v = Get(velocity, axis), p = Get(position, axis);
                if (MovementType == MovementType.Elastic && off != 0)
                {
                    p = SmoothDamp(p, p + off, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                Set(ref position, axis, p);
                Set(ref velocity, axis, v);
            }
            if (MovementType == MovementType.Clamped) position += Offset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (dragging && Inertia && dt > 0 && hasPrevious)
        {
            var moved = (Content.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, moved, MathF.Min(1, dt * 10));
        }
        var now = Content.AnchoredPosition;
        if (!hasPrevious || now != previousPosition) OnValueChanged.Invoke(NormalizedPosition);
        previousPosition = now;
        hasPrevious = true;
    }

    /// <summary>The content's bounds in the viewport's local space.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Content!.GetWorldCorners(corners);
        var view = View;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = view.InverseTransformPoint(c);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return (min, max);
    }

    /// <summary>How far the content (moved by delta) must go to sit inside the view; zero when unrestricted.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted || Content == null) return Vector2.Zero;
        var (bmin, bmax) = ContentBounds();
        bmin += delta;
        bmax += delta;
        var view = View.Rect;
        var result = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            float min = Get(bmin, axis), max = Get(bmax, axis);
            float vmin = axis == 0 ? view.X : view.Y, vmax = axis == 0 ? view.XMax : view.YMax;
            float extra = (vmax - vmin) - (max - min);
            if (extra > 0)
            {
                // Smaller content than the view sits where its pivot says.
                float pivot = Get(Content.Pivot, axis);
                min -= extra * pivot;
                max += extra * (1 - pivot);
            }
            if (min > vmin) Set(ref result, axis, vmin - min);
            else if (max < vmax) Set(ref result, axis, vmax - max);
        }
        return result;
    }

    private float GetNormalized(int axis)
    {
        if (Content == null) return 0;
        var (bmin, bmax) = ContentBounds();
        var view = View.Rect;
        float vmin = axis == 0 ? view.X : view.Y, vsize = axis == 0 ? view.Width : view.Height;
        float min = Get(bmin, axis), size = Get(bmax, axis) - min;
        if (size <= vsize) return vmin > min ? 1 : 0;
        return (vmin - min) / (size - vsize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var (bmin, bmax) = ContentBounds();
        var view = View.Rect;
        float vmin = axis == 0 ? view.X : view.Y, vsize = axis == 0 ? view.Width : view.Height;
        float min = Get(bmin, axis), size = Get(bmax, axis) - min;
        float hidden = size - vsize;
        float target = vmin - value * hidden;
        var p = Content.AnchoredPosition;
        Set(ref p, axis, Get(p, axis) + (target - min));
        SetContentPosition(p);
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) Content.AnchoredPosition = position;
    }

    private bool ToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = GetComponentInParent<Canvas>();
        return canvas != null && canvas.ScreenToLocal(View, screen, out local);
    }

    /// <summary>Pulled past the edge by <paramref name="over"/>, the content shows less and less of the pull.</summary>
    private static float RubberDelta(float over, float viewSize)
        => viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(over) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(over);

    /// <summary>A critically damped spring towards the target.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        return target + (change + temp) * decay;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }
}
