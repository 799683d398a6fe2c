using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// A swipe over the map turns one page: right to left for the next, left to right for the previous.
/// It moves the page strip to that page's position, so the strip's snapping turns the map as a drag of
/// the strip would.
/// </summary>
public class MapSwipe : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public PanelSelectChapter_New? panel;
    /// <summary>Canvas units a swipe must travel sideways to turn the page.</summary>
    public float minDistance = 60f;

    private float startX;

    public void OnBeginDrag(PointerEventData data) => startX = data.Position.X;

    public void OnDrag(PointerEventData data) { }

    public void OnEndDrag(PointerEventData data)
    {
        if (panel == null) return;
        float scale = GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor is > 0 and var s ? s : 1;
        float dx = (data.Position.X - startX) / scale;
        if (MathF.Abs(dx) < minDistance) return;
        int page = Math.Clamp(panel.currentPage + (dx < 0 ? 1 : -1), 0, panel.scroValues.Length - 1);
        if (page != panel.currentPage) StripTab.MoveStrip(panel, page);
    }
}
