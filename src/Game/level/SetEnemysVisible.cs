using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>When switched on, hides every enemy's body and shows them again after the delay.</summary>
public class SetEnemysVisible : Behaviour
{
    public float delay;

    protected override void OnEnable()
    {
        if (LevelManger.Instance is not { } lm) return;
        lm.SetEnemysVisible(false);
        // The re-show runs on the persistent routine host, so a hero swap or death during the delay cannot lose it.
        Tool.SetCoroutine(CoroutineController.mInstance, () => LevelManger.Instance?.SetEnemysVisible(true), delay, false);
    }
}
