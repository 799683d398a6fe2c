using Lanestrike.Core;
using Lanestrike.Level;

namespace Lanestrike.Hud;

public partial class GamePanel
{
    /// <summary>The pending mechanism action, run by the mechanism button.</summary>
    public Action? activeOrgan;
    public TipInfo? tipInfoOrgan;

    /// <summary>
    /// Shows the mechanism button and holds the game until it is pressed. With the button already up
    /// the new action replaces the pending one and no second hold is taken, so one press frees the game.
    /// The hold is the panel's: a level left while the button waits gives it back.
    /// </summary>
    public void SetOrganActive(Action a)
    {
        bool pending = activeOrgan != null;
        activeOrgan = a;
        OrganRect?.SetActive(true);
        if (!pending) HoldPause();
    }

    /// <summary>The mechanism button: runs the pending action, hides itself and lets the game go on.</summary>
    public void OrganButtonClick()
    {
        var action = activeOrgan;
        activeOrgan = null;
        action?.Invoke();
        OrganRect?.SetActive(false);
        if (action != null) ReleasePause();
        AllPressUp();
    }

    /// <summary>A level left while the button waits takes its offer with it.</summary>
    private void DropOrgan()
    {
        activeOrgan = null;
        OrganRect?.SetActive(false);
    }

    /// <summary>The tutorial finger on the mechanism button.</summary>
    public void SetOrganTip() => DataManager.Instance?.ShowFinger(tipInfoOrgan);
}
