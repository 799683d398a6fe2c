/*
 * Adds a click event to Selectable, raised for button 0 only while the widget is active, enabled
 * and interactable.
 */
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Engine.UI.Widgets;

/// <summary>Calls its listeners when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (data.Button != 0 || !IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
