using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>The opening cutscene's hook: one second after it ends the camera starts and the hero comes.</summary>
public class CinemaGameStart : Behaviour, CinemaInterface
{
    public SceneObject? cameraManager;

    /// <summary>The cutscene can be skipped: its skip button goes over it.</summary>
    public void StartAction() => UIManager.mInstance.OpenUI(EnumUIType.PanelPassCG);

    public void EndAction() => Tool.SetCoroutine(this, StartLevel, 1f, false);

    private void StartLevel()
    {
        cameraManager?.SetActive(true);
        GameSceneManager.Instance?.InitPlayer();
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.GamePanel);
        if (ui.IsOpen(EnumUIType.PanelPassCG)) ui.CloseUI(EnumUIType.PanelPassCG);
        ui.CloseUI(EnumUIType.PanelLoading);
    }
}
