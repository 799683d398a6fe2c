/*
 * Keeps a number and mirrors it in the anchors of the fill and handle. Pointer input becomes a
 * 0..1 fraction, NormalizedValue maps that onto the range, and Set clamps, rounds, stores, redraws
 * and then notifies. Changing a bound or WholeNumbers runs the current value through Set again.
 */
using System.Numerics;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Engine.UI.Widgets;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill rectangle (its anchors span the
/// filled part) and a handle; pressing or dragging inside sets the value from the pointer.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float minValue;
    private float maxValue = 1;
    private float value;
    private bool wholeNumbers;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public UIEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        // Moving a bound can move the value and notify: in 0..10 with value 2, a minimum of 5
        // makes it 5.
        set { minValue = value; Set(this.value, true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, true); }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(this.value, true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public float NormalizedValue
    {
        // An empty range reads as 0 instead of dividing by zero.
        get => MathF.Abs(maxValue - minValue) < 1e-9f ? 0 : (value - minValue) / (maxValue - minValue);
        // In 10..20, 0.25 gives 12.5; with WholeNumbers on, MathF.Round takes the even neighbour,
        // 12.
        set => Value = minValue + (maxValue - minValue) * value;
    }

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (data.Button == 0 && IsInteractable()) SetFromPointer(data);
    }

    public void OnInitializePotentialDrag(PointerEventData data) { }

    public void OnDrag(PointerEventData data)
    {
        if (data.Button == 0 && IsInteractable()) SetFromPointer(data);
    }

    private void SetFromPointer(PointerEventData data)
    {
        // The handle's anchors are fractions of its parent, so measuring the pointer there puts
        // the handle under it; the fill's parent, then the slider itself, stand in.
        var area = (HandleRect?.Parent ?? FillRect?.Parent) as RectTransform ?? Transform as RectTransform;
        var canvas = GetComponentInParent<Canvas>();
        if (area == null || canvas == null || !canvas.ScreenToLocal(area, data.Position, out var local)) return;
        var r = area.Rect;
        float t = Axis == 0 ? (local.X - r.X) / r.Width : (local.Y - r.Y) / r.Height;
        // A zero-sized area can give 0/0, and NaN would pass through Math.Clamp.
        if (float.IsNaN(t)) return;
        t = Math.Clamp(t, 0, 1);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    private void Set(float v, bool notify)
    {
        // Setting one bound before the other can leave them crossed, and Math.Clamp throws when
        // its minimum exceeds its maximum.
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        if (wholeNumbers) v = MathF.Round(v);
        // The same value still needs a redraw, since a moved bound changes its fraction, but
        // raises no event.
        if (v == value)
        {
            UpdateVisuals();
            return;
        }
        value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        float n = Math.Clamp(NormalizedValue, 0, 1);
        if (FillRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // At 0.3 the fill spans 0 to 0.3, or 0.7 to 1 when reversed.
            if (Reversed) SetAxis(ref min, 1 - n); else SetAxis(ref max, n);
            FillRect.SetAnchors(min, max);
        }
        if (HandleRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1 - n : n;
            // Equal anchors pin the handle to one point along the axis, while it spans the parent
            // across it.
            SetAxis(ref min, at);
            SetAxis(ref max, at);
            HandleRect.SetAnchors(min, max);
        }
    }

    private void SetAxis(ref Vector2 v, float x)
    {
        if (Axis == 0) v.X = x; else v.Y = x;
    }
}
