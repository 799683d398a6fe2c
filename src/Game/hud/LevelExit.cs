using System.Collections;
using Lanestrike.Engine;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>The one way out of a level: loading panel, pooled objects hidden, the empty scene "Clear", then hero selection with the menu music.</summary>
public static class LevelExit
{
    public const string ClearScene = "Clear";

    /// <summary>Starts the way out on the persistent routine host, closing the given panels at the end.</summary>
    public static void Start(params EnumUIType[] panelsToClose)
        => CoroutineController.mInstance.StartRoutine(GoBack(panelsToClose));

    public static IEnumerator GoBack(EnumUIType[] panelsToClose)
    {
        var ui = UIManager.mInstance;
        // The treasure box belongs to the level whichever way it is left: it can be up when the result,
        // defeat or pause screen leaves, and its pause and back key go with it.
        if (ui.IsOpen(EnumUIType.GameBoxPanel)) ui.CloseUI(EnumUIType.GameBoxPanel);
        ui.OpenUI(EnumUIType.PanelLoading);
        ShrinkPools();
        var loading = ui.GetUI<PanelLoading>(EnumUIType.PanelLoading);
        if (loading != null) yield return loading.StartLoadScene(ClearScene);
        else
        {
            var load = World.Current.Scenes.LoadAsync(ClearScene);
            while (!load.IsDone) yield return null;
        }
        // What the level's last frames showed behind the loading panel is handed back too.
        ShrinkPools();
        // The level's objects are gone and the loading panel still covers the screen.
        if (World.Current.Options.GiveBackMemory) Lanestrike.Engine.Platform.FreeMemory.GiveBack();
        if (ui.IsOpen(EnumUIType.PanelLoading)) ui.CloseUI(EnumUIType.PanelLoading);
        foreach (var panel in panelsToClose)
            if (ui.IsOpen(panel)) ui.CloseUI(panel);
        ui.OpenUI(EnumUIType.PanelSelectZorvane);
        if (SoundManager.self != null) SoundManager.self.SetPlayBgAC(SoundManager.self.bg_miracal);
    }

    private static void ShrinkPools()
    {
        ResourcePool.Instance.SetHideAllAndShrink();
        UIStart.instance?.UIPool?.SetHideAllAndShrink();
    }

    /// <summary>
    /// A hero lent by an in-level offer gives back the player's own level, stars and line-up; otherwise
    /// a lent hero goes back to level 1, a trial of the single-letter hero back to its level before the
    /// trial (saved later).
    /// </summary>
    public static void EndHeroTrial()
    {
        var data = Core.DataManager.Instance!;
        if (data.roleTryBefore is { } before)
        {
            var lent = data._savePlayers[before.roleId];
            lent.level = before.level;
            lent.stageI = before.stageI;
            data.curPlayerI = before.curPlayerI;
            data.curPlayerArray = before.curPlayerArray;
            data.roleTryBefore = null;
            data.isGameRoleTry = false;
            return;
        }
        var hero = data._savePlayers[data.curPlayerI];
        if (!hero.isHave) hero.level = 1;
        else if (GameSceneManager.Instance is { isShiYongVyrnak: true } scene) hero.level = scene.OriIvRokLevel;
    }
}
