namespace Lanestrike.Engine.UI.Events;

/// <summary>The dragging pointer was released.</summary>
public interface IEndDragHandler : IEventHandler
{
    void OnEndDrag(PointerEventData data);
}
