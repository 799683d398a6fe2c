using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// A tab of the map's page strip: a tap moves the strip to its page's position, and the strip's own
/// snapping turns the map there.
/// </summary>
public class StripTab : Behaviour, IPointerClickHandler
{
    public PanelSelectChapter_New? panel;
    public int page;

    public void OnPointerClick(PointerEventData data) => Show();

    public void Show()
    {
        if (panel != null) MoveStrip(panel, page);
    }

    /// <summary>Sets the strip to the page's position; its value change turns the map.</summary>
    public static void MoveStrip(PanelSelectChapter_New panel, int page)
    {
        if (panel.bottomScro == null || page < 0 || page >= panel.scroValues.Length) return;
        panel.bottomScro.StopMovement();
        panel.bottomScro.HorizontalNormalizedPosition = panel.scroValues[page];
    }
}
