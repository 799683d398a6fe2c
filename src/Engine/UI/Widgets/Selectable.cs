using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Engine.UI.Widgets;

/// <summary>
/// The base of widgets the pointer works: tracks hover and press, tints its target graphic by
/// state, and is interactable only when its own flag and every canvas group above allow it.
/// A widget that is not interactable still catches the pointer but does nothing.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool interactable = true;
    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private float fadeElapsed;

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    /// <summary>Tint the target graphic by state; off leaves it alone.</summary>
    public bool TintTransition { get; set; } = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic that shows the state; defaults to the first graphic on this object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsPointerInside { get; private set; }
    public bool IsPointerDown { get; private set; }
    public bool HasSelection { get; private set; }

    public bool IsInteractable() => interactable && CanvasGroup.AllowsInteraction(SceneObject);

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (IsPointerDown && IsPointerInside) return SelectionState.Pressed;
            if (IsPointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    protected internal override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected internal override void OnEnable() => ApplyTint(instant: true);

    protected internal override void OnDisable()
    {
        IsPointerDown = IsPointerInside = false;
        if (TargetGraphic.IsAlive()) TargetGraphic!.TintColor = Color.White;
    }

    protected internal override void Update()
    {
        if (!TintTransition || !TargetGraphic.IsAlive()) return;
        var target = StateColor(CurrentState);
        if (target != fadeTo)
        {
            fadeFrom = TargetGraphic!.TintColor;
            fadeTo = target;
            fadeElapsed = 0;
        }
        fadeElapsed += World.Time.UnscaledDeltaTime;
        float k = Colors.FadeDuration <= 0 ? 1 : fadeElapsed / Colors.FadeDuration;
        TargetGraphic!.TintColor = Color.Lerp(fadeFrom, fadeTo, k);
    }

    private void ApplyTint(bool instant)
    {
        if (!TintTransition || !TargetGraphic.IsAlive()) return;
        fadeTo = StateColor(CurrentState);
        if (instant) TargetGraphic!.TintColor = fadeTo;
    }

    private Color StateColor(SelectionState s) => s switch
    {
        SelectionState.Disabled => Colors.Disabled,
        SelectionState.Pressed => Colors.Pressed,
        SelectionState.Highlighted => Colors.Highlighted,
        _ => Colors.Normal,
    };

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (data.Button != 0) return;
        IsPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        if (data.Button != 0) return;
        IsPointerDown = false;
    }

    public virtual void OnPointerEnter(PointerEventData data) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData data) => IsPointerInside = false;

    public virtual void OnSelect(PointerEventData data) => HasSelection = true;

    public virtual void OnDeselect(PointerEventData data) => HasSelection = false;
}
