using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Ui;

/// <summary>
/// A swipe area: a drag of at least <see cref="MinSwipe"/> pixels to the right runs the left
/// action, to the left the right action; a tap runs the click action.
/// </summary>
public class SlideEventTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float MinSwipe = 50f;

    private Action? moveLeft;
    private Action? moveRight;
    private Action? click;
    private float pressX;
    private bool dragging;

    public void setMoveAction(Action? left, Action? right, Action? clickAction)
    {
        moveLeft = left;
        moveRight = right;
        click = clickAction;
    }

    public void OnPointerDown(PointerEventData data)
    {
        pressX = data.Position.X;
        dragging = false;
    }

    public void OnBeginDrag(PointerEventData data) => dragging = true;

    public void OnDrag(PointerEventData data) { }

    public void OnEndDrag(PointerEventData data) => Swipe(data.Position.X - pressX);

    public void OnPointerUp(PointerEventData data)
    {
        if (!dragging) click?.Invoke();
    }

    /// <summary>Acts on a finished horizontal drag of <paramref name="dx"/> pixels (right positive).</summary>
    public void Swipe(float dx)
    {
        if (dx >= MinSwipe) moveLeft?.Invoke();
        else if (dx <= -MinSwipe) moveRight?.Invoke();
    }
}
