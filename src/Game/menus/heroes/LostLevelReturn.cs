using System.Numerics;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// Where an upgrade screen opened over a lost level goes back to: the shrunk failure panel
/// grows again, or the battle panel shows its revive box again.
/// </summary>
internal static class LostLevelReturn
{
    /// <summary>True when a lost level took the player back; false when a menu screen should open.</summary>
    public static bool Take(Action? beforeFailure = null)
    {
        var ui = UIManager.mInstance;
        var failure = ui.GetUIObject(EnumUIType.PanelFailure_New);
        if (failure != null)
        {
            beforeFailure?.Invoke();
            failure.Transform.LocalScale = Vector3.One;
            return true;
        }
        if (!ui.IsOpen(EnumUIType.GamePanel)) return false;
        var game = ui.panelGame ?? ui.GetUI<GamePanel>(EnumUIType.GamePanel);
        if (game != null && game.tfRevive is not { ActiveSelf: true }) game.Dead();
        return true;
    }
}
