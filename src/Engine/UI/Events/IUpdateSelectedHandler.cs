namespace Lanestrike.Engine.UI.Events;

/// <summary>Called once a frame, in the pointer phase, on the element that is selected.</summary>
public interface IUpdateSelectedHandler : IEventHandler
{
    void OnUpdateSelected(PointerEventData data);
}
