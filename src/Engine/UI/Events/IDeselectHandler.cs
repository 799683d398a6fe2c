namespace Lanestrike.Engine.UI.Events;

/// <summary>The element stopped being the selected one.</summary>
public interface IDeselectHandler : IEventHandler
{
    void OnDeselect(PointerEventData data);
}
