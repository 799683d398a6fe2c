using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>A mid-level cutscene's hook: enemies freeze and the HUD hides while it plays; hero 3 takes over after.</summary>
public class CinemaInGame : Behaviour, CinemaInterface
{
    public void StartAction()
    {
        LevelManger.Instance?.SetStopAnimator(true);
        CameraManager.Instance?.SceneObject.SetActive(false);
        UIManager.mInstance.panelGame?.HideAllUI(true);
    }

    public void EndAction()
    {
        var panel = UIManager.mInstance.panelGame;
        panel?.HideAllUI(false);
        CameraManager.Instance?.SceneObject.SetActive(true);
        panel?.ChangePlayer(3);
        LevelManger.Instance?.SetStopAnimator(false);
    }
}
