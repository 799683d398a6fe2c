using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>
/// What one panel object has taken from the game: its back actions and its pauses of the time
/// scale. Everything is given back when the object is hidden, closed or destroyed, whichever way
/// the panel goes, so a panel cannot leave a back action or a frozen game behind.
/// </summary>
internal sealed class PanelHolds : Behaviour
{
    private readonly List<Action> backActions = new();
    private int pauses;

    public int Pauses => pauses;

    /// <summary>When this holder last started holding back actions: it orders a free overlay among the panels.</summary>
    public int Stamp { get; private set; }

    public IReadOnlyList<Action> BackActions => backActions;

    public static PanelHolds Of(Component panel) => panel.SceneObject.GetOrAddComponent<PanelHolds>();

    public static PanelHolds? Find(Component panel) => panel.SceneObject.GetComponent<PanelHolds>();

    /// <summary>Pushes the action unless this panel already holds it.</summary>
    public void AddBackAction(Action action)
    {
        if (backActions.Contains(action)) return;
        var ui = UIManager.mInstance;
        if (backActions.Count == 0)
        {
            Stamp = ui.NextStamp();
            ui.backHolders.Add(this);
        }
        backActions.Add(action);
        ui.PanelAction.Add(action);
    }

    public void RemoveBackAction(Action action)
    {
        if (!backActions.Remove(action)) return;
        if (backActions.Count == 0) UIManager.mInstance.backHolders.Remove(this);
        var stack = UIManager.mInstance.PanelAction;
        int i = stack.LastIndexOf(action);
        if (i >= 0) stack.RemoveAt(i);
    }

    public void HoldPause()
    {
        pauses++;
        TimeScale.SetPause(true);
    }

    /// <summary>Gives back one pause; a panel that holds none changes nothing.</summary>
    public void ReleasePause()
    {
        if (pauses == 0) return;
        pauses--;
        TimeScale.SetPause(false);
    }

    protected override void OnDisable() => ReleaseAll();

    protected override void OnDestroy() => ReleaseAll();

    private void ReleaseAll()
    {
        for (int i = backActions.Count - 1; i >= 0; i--) RemoveBackAction(backActions[i]);
        while (pauses > 0) ReleasePause();
    }
}
