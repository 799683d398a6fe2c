using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>Hides its object each time it is shown and shows it again a while later (in game time).</summary>
public class Delay : Behaviour
{
    public float delayTime = 1f;

    // The delayed showing is the end of the cycle: it must not hide the object again.
    private bool showingAfterDelay;
    private int showing;

    protected override void OnEnable()
    {
        if (showingAfterDelay)
        {
            showingAfterDelay = false;
            return;
        }
        int mine = ++showing;
        SceneObject.SetActive(false);
        // The object is hidden meanwhile, so the wait runs on the persistent routine host.
        CoroutineController.mInstance.StartRoutine(After(mine));
    }

    private IEnumerator After(int mine)
    {
        yield return new WaitForSeconds(delayTime);
        if (mine == showing && this.IsAlive()) DelayFunc();
    }

    public void DelayFunc()
    {
        showingAfterDelay = true;
        SceneObject.SetActive(true);
        showingAfterDelay = false;
    }
}
