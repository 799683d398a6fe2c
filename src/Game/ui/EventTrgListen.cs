using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Ui;

/// <summary>
/// Pointer, selection and drag callbacks of an element, assigned directly and run without the click
/// gate (a joystick must hear every move).
/// </summary>
public class EventTrgListen : Behaviour,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IUpdateSelectedHandler, IDragHandler, IEndDragHandler
{
    public delegate void VoidDelegate(SceneObject go);

    public delegate void VectorDelegate(SceneObject go, Vector2 delta);

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VectorDelegate? onDrag;
    public VoidDelegate? onDragOut;

    /// <summary>The element's listener, added when it has none; null (with an error) for no element.</summary>
    public static EventTrgListen? Get(SceneObject? go)
    {
        if (go == null)
        {
            World.Current.Log.Error("EventTriggerListener_go_is_NULL");
            return null;
        }
        return go.GetOrAddComponent<EventTrgListen>();
    }

    public void OnDrag(PointerEventData data) => onDrag?.Invoke(SceneObject, data.Delta);

    public void OnEndDrag(PointerEventData data) => onDragOut?.Invoke(SceneObject);

    public void OnPointerClick(PointerEventData data) => onClick?.Invoke(SceneObject);

    public void OnPointerDown(PointerEventData data) => onDown?.Invoke(SceneObject);

    public void OnPointerEnter(PointerEventData data) => onEnter?.Invoke(SceneObject);

    public void OnPointerExit(PointerEventData data) => onExit?.Invoke(SceneObject);

    public void OnPointerUp(PointerEventData data) => onUp?.Invoke(SceneObject);

    public void OnSelect(PointerEventData data) => onSelect?.Invoke(SceneObject);

    public void OnUpdateSelected(PointerEventData data) => onUpdateSelect?.Invoke(SceneObject);
}
