namespace Lanestrike.Engine.UI.Events;

/// <summary>The pointer moved over the element or one of its children.</summary>
public interface IPointerEnterHandler : IEventHandler
{
    void OnPointerEnter(PointerEventData data);
}
