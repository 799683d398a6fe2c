/*
 * Takes the game from boot to the menu by opening the loading panel and running its load routine
 * on this object.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>The boot object: opens the loading panel and loads the menu scene "UI".</summary>
public class LoadMain : Behaviour
{
    public const string MenuScene = "UI";

    protected override void Start() => StartLoading();

    public void StartLoading()
    {
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelLoading);
        var loading = ui.GetUI<PanelLoading>(EnumUIType.PanelLoading);
        if (loading == null)
        {
            World.Log.Error("The loading panel could not be opened: the menu scene is loaded directly");
            // This load is only started, not awaited, since nothing here depends on its end.
            World.Scenes.LoadAsync(MenuScene);
            return;
        }
        StartRoutine(loading.StartLoadScene(MenuScene));
    }
}
