namespace Lanestrike.Engine.UI.Events;

/// <summary>The element became the selected one.</summary>
public interface ISelectHandler : IEventHandler
{
    void OnSelect(PointerEventData data);
}
