namespace Lanestrike.Engine.UI.Events;

/// <summary>The pointer moved while dragging; the data carries the delta.</summary>
public interface IDragHandler : IEventHandler
{
    void OnDrag(PointerEventData data);
}
