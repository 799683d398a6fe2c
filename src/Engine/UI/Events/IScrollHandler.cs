namespace Lanestrike.Engine.UI.Events;

/// <summary>The wheel turned over the element; the data carries the scroll delta.</summary>
public interface IScrollHandler : IEventHandler
{
    void OnScroll(PointerEventData data);
}
