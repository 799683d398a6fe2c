namespace Lanestrike.Engine.UI.Events;

/// <summary>A press landed on the element that would receive a drag; sent before the drag threshold is passed.</summary>
public interface IInitializePotentialDragHandler : IEventHandler
{
    void OnInitializePotentialDrag(PointerEventData data);
}
