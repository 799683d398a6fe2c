namespace Lanestrike.Engine.UI.Events;

/// <summary>Pressed and released over the same element.</summary>
public interface IPointerClickHandler : IEventHandler
{
    void OnPointerClick(PointerEventData data);
}
