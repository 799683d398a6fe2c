namespace Lanestrike.Engine.UI.Events;

/// <summary>The pointer that went down over the element was released (anywhere).</summary>
public interface IPointerUpHandler : IEventHandler
{
    void OnPointerUp(PointerEventData data);
}
