using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Bosses;

/// <summary>
/// Turns a boss's standing quick-time offer into an event: the boss is named to the hero and the HUD
/// starts its button phase, once per offer, never over an event already under way.
/// </summary>
public static class QteOffer
{
    public static bool TryStart(Boss boss)
    {
        var panel = UIManager.mInstance.panelGame;
        var hero = Player.Instance;
        if (panel == null || hero == null || panel.IsQteRunning) return false;
        if (hero.BeStartQTE || hero.CurQTEState != QTEStateType.NONE) return false;
        hero.SetQTEBoss(boss);
        panel.SetQte(true);
        return true;
    }
}
