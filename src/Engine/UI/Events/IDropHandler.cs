namespace Lanestrike.Engine.UI.Events;

/// <summary>A drag ended over the element.</summary>
public interface IDropHandler : IEventHandler
{
    void OnDrop(PointerEventData data);
}
