using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>A level mechanism waiting for a tap: its button holds the game still until pressed.</summary>
public partial class GamePanel
{
    public TipInfo? tipInfoOrgan;
    public Action? activeOrgan;

    /// <summary>Shows the mechanism button and holds the game; with the button already up only the action changes, the one hold stays.</summary>
    public void SetOrganActive(Action organ)
    {
        activeOrgan = organ;
        if (OrganRect is { ActiveSelf: true }) return;
        OrganRect?.SetActive(true);
        UIManager.mInstance.HoldPause(this);
    }

    public void OrganButtonClick()
    {
        var organ = activeOrgan;
        activeOrgan = null;
        OrganRect?.SetActive(false);
        UIManager.mInstance.ReleasePause(this);
        organ?.Invoke();
        AllPressUp();
    }

    /// <summary>The finger on the mechanism button.</summary>
    public void SetOrganTip() => Data.ShowFinger(tipInfoOrgan);
}
