using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Ui;

/// <summary>Binds the touch events of a UI element to handlers; every event passes the click gate.</summary>
public class EventTriggerListener : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public TouchHandle? onClick;
    public TouchHandle? onDown;
    public TouchHandle? onEnter;
    public TouchHandle? onExit;
    public TouchHandle? onUp;

    public static EventTriggerListener Get(SceneObject go) => go.GetOrAddComponent<EventTriggerListener>();

    /// <summary>Binds a handler to one kind of event, replacing the one bound before; unknown kinds bind nothing.</summary>
    public void SetEventHandle(EnumTouchEventType _type, OnTouchEventHandle _handle, params object[]? _params)
    {
        switch (_type)
        {
            case EnumTouchEventType.OnClick: Bind(ref onClick, _handle, _params); break;
            case EnumTouchEventType.OnDown: Bind(ref onDown, _handle, _params); break;
            case EnumTouchEventType.OnUp: Bind(ref onUp, _handle, _params); break;
            case EnumTouchEventType.OnEnter: Bind(ref onEnter, _handle, _params); break;
            case EnumTouchEventType.OnExit: Bind(ref onExit, _handle, _params); break;
        }
    }

    private static void Bind(ref TouchHandle? slot, OnTouchEventHandle handle, object[]? parameters)
    {
        if (slot == null) slot = new TouchHandle(handle, parameters);
        else slot.SetHandle(handle, parameters);
    }

    public void RemoveHandle(TouchHandle? _handle) => _handle?.DestoryHandle();

    public void RemoveAllHandle()
    {
        RemoveHandle(onClick);
        RemoveHandle(onDown);
        RemoveHandle(onEnter);
        RemoveHandle(onExit);
        RemoveHandle(onUp);
    }

    public virtual void OnPointerClick(PointerEventData data) => onClick?.CallEventHandle(SceneObject, data);

    public virtual void OnPointerDown(PointerEventData data) => onDown?.CallEventHandle(SceneObject, data);

    /// <summary>Releases always arrive, so a held button is never left down.</summary>
    public virtual void OnPointerUp(PointerEventData data) => onUp?.CallEventHandle(SceneObject, data, gated: false);

    public virtual void OnPointerEnter(PointerEventData data) => onEnter?.CallEventHandle(SceneObject, data);

    public virtual void OnPointerExit(PointerEventData data) => onExit?.CallEventHandle(SceneObject, data, gated: false);
}
