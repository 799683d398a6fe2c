using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Hud;

/// <summary>A template's own press and release binding on a control, beside the dispatcher's touch binding.</summary>
public class PointerPressRelay : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? onPress;
    public Action? onRelease;

    public void OnPointerDown(PointerEventData data) => onPress?.Invoke();

    public void OnPointerUp(PointerEventData data) => onRelease?.Invoke();
}
