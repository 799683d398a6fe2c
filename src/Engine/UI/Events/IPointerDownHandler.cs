namespace Lanestrike.Engine.UI.Events;

/// <summary>The pointer went down over the element.</summary>
public interface IPointerDownHandler : IEventHandler
{
    void OnPointerDown(PointerEventData data);
}
