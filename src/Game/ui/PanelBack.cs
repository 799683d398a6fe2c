using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;

namespace Lanestrike.Ui;

/// <summary>
/// What the back key does: it answers only the top panel, never one under it. The top panel runs
/// its latest back action; a panel without one is closed as its marked close button closes it (the
/// latest shown, when a page of the panel covers another), and
/// one without either is closed. A panel that must be answered keeps the key from doing anything.
/// </summary>
public static class PanelBack
{
    /// <summary>Panels the player must answer with their own buttons: the back key leaves them be.</summary>
    public static readonly IReadOnlySet<EnumUIType> MustAnswer = new HashSet<EnumUIType> { EnumUIType.PanelUserPolicy, EnumUIType.PanelTry };

    /// <summary>A strip of the screen under every pop-up, never a layer of its own.</summary>
    private static bool IsBar(EnumUIType type) => type == EnumUIType.Top;

    public static void Run(UIManager ui)
    {
        var panels = ui.ShownPanels().Where(p => !IsBar(p.Type)).ToList();
        var freeHolder = ui.backHolders
            .Where(h => h.IsAlive() && h.SceneObject.ActiveInHierarchy && h.BackActions.Count > 0 && !panels.Any(p => Inside(h.SceneObject, p.Panel)))
            .MaxBy(h => h.Stamp);
        var top = panels.Count == 0 ? default : panels.MaxBy(p => p.Stamp);
        if (freeHolder != null && (top.Panel == null || freeHolder.Stamp > top.Stamp))
        {
            freeHolder.BackActions[^1]();
            return;
        }
        if (top.Panel == null) return;
        if (MustAnswer.Contains(top.Type)) return;
        var own = LatestActionInside(ui, top.Panel);
        if (own != null)
        {
            own();
            return;
        }
        var close = top.Panel.GetComponentsInChildren<BackButton>().LastOrDefault();
        if (close != null)
        {
            EventDispatch.Execute<IPointerClickHandler>(close.SceneObject, h => h.OnPointerClick(new PointerEventData()));
            return;
        }
        ui.CloseUI(top.Type);
    }

    private static Action? LatestActionInside(UIManager ui, SceneObject panel)
    {
        var stack = ui.PanelAction;
        for (int i = stack.Count - 1; i >= 0; i--)
        {
            var action = stack[i];
            if (ui.backHolders.Any(h => h.IsAlive() && Inside(h.SceneObject, panel) && h.BackActions.Contains(action))) return action;
        }
        return null;
    }

    private static bool Inside(SceneObject o, SceneObject panel) => o.Transform.IsChildOf(panel.Transform);
}
