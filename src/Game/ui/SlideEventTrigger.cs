using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Ui;

/// <summary>
/// Swipe paging: a move of at least <see cref="MinSwipe"/> pixels between two successive drag
/// events turns a page (a quick flick; a slow drag turns none). A finger moving right runs
/// <see cref="BtnLeft"/>, moving left <see cref="BtnRight"/>; a tap (not the end of a swipe) runs <see cref="BtnClick"/>.
/// </summary>
public class SlideEventTrigger : Behaviour, IBeginDragHandler, IDragHandler, IPointerClickHandler
{
    public const float MinSwipe = 50f;

    public Action? BtnLeft;
    public Action? BtnRight;
    public Action? BtnClick;
    public float LastMousePositionX;

    public void setMoveAction(Action? btnleft, Action? btnright, Action? btnclick)
    {
        BtnLeft = btnleft;
        BtnRight = btnright;
        BtnClick = btnclick;
    }

    public void SetBeginDrag(PointerEventData? data)
    {
        if (PointerX() is { } x) LastMousePositionX = x;
    }

    public void SetDrag(PointerEventData? data)
    {
        if (PointerX() is not { } x) return;
        float diff = x - LastMousePositionX;
        if (diff >= MinSwipe) BtnLeft?.Invoke();
        else if (diff <= -MinSwipe) BtnRight?.Invoke();
        LastMousePositionX = x;
    }

    public void PointClick(PointerEventData? data) => BtnClick?.Invoke();

    /// <summary>On a phone only a single touch pages; elsewhere the mouse does.</summary>
    private float? PointerX()
    {
        var input = World.Input;
        if (!World.Services.IsAndroid) return input.MousePosition.X;
        return input.TouchCount == 1 ? input.GetTouch(0).Position.X : null;
    }

    void IBeginDragHandler.OnBeginDrag(PointerEventData data) => SetBeginDrag(data);

    void IDragHandler.OnDrag(PointerEventData data) => SetDrag(data);

    /// <summary>The release that ends a swipe is not also a tap.</summary>
    void IPointerClickHandler.OnPointerClick(PointerEventData data)
    {
        if (!data.Dragging) PointClick(data);
    }
}
