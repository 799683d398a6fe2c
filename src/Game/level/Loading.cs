using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>A timed object: pauses the game 4 s of game time after it is shown, then hides itself.</summary>
public class Loading : Behaviour
{
    protected override void OnEnable()
    {
        World.Log.Info("loading 3s ");
        Tool.SetCoroutine(this, loadEnd, 4f, false);
    }

    private void loadEnd()
    {
        if (GameManager.Instance.IsAlive()) GameManager.Instance!.gamestate = GameState.Pause;
        SceneObject.SetActive(false);
    }
}
