using System.Collections;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>The record's side of the tutorial overlay (panel 29): start a step, end it, place the finger.</summary>
public sealed partial class DataManager
{
    /// <summary>The finger template.</summary>
    public Template? teachFinger;

    private SceneObject? fingerClone;

    /// <summary>Opens the overlay and shows the step on it; a shown step is ended first.</summary>
    public void SetStartTeach(TeachStep? step)
    {
        if (step == null) return;
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelTutorial);
        ui.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.SetStartTeach(step);
    }

    /// <summary>
    /// Saved: the player has played the quick-time tutorial. The first boss with a quick-time event comes
    /// after four levels, so a tutorial for a player with no level passed would never run: it runs on the
    /// player's first event instead.
    /// </summary>
    public bool isQteTaught;

    /// <summary>The event under way is the player's first, which the quick-time tutorial walks through.</summary>
    public bool IsFirstQteEvent => !isQteTaught && isFirstQte;

    public void SetEndTeach()
    {
        UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.SetEndTeach();
    }

    public void ShowFinger(TipInfo? tipInfo)
    {
        if (tipInfo == null || teachFinger == null) return;
        var finger = World.Instantiate(teachFinger, parent: tipInfo.FingerParent);
        finger.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        finger.Transform.LocalScale = System.Numerics.Vector3.One;
        fingerClone = finger;
        // A UI target draws in its canvas's order with the finger, its child, above it: only a 3D target's order is copied.
        if (TeachSorting.HasRenderer(tipInfo.TipParent)) TeachSorting.Set(finger.Transform, TeachSorting.Get(tipInfo.TipParent));
        if (tipInfo.destoryTm > 0) Tool.SetCoroutine(this, HideFinger, tipInfo.destoryTm, false);
        finger.GetComponent<FingerTip>()?.SetFinger(tipInfo);
    }

    /// <summary>Hides the finger placed last; an older one stays.</summary>
    public void HideFinger()
    {
        if (fingerClone.IsAlive()) fingerClone!.SetActive(false);
        fingerClone = null;
    }

    public int GetSortingOrder(Transform? targetTF) => TeachSorting.Get(targetTF);

    public void SetSortingOrder(Transform? targetTF, int sortingOrder) => TeachSorting.Set(targetTF, sortingOrder);

    /// <summary>Waits in game time, or frame by frame in real time while the game stands still.</summary>
    public static IEnumerator GameDelayTime(float delaytime)
    {
        if (World.Current.Time.TimeScale != 0f)
        {
            yield return new WaitForSeconds(delaytime);
            yield break;
        }
        for (float waited = 0f; waited < delaytime; waited += World.Current.Time.UnscaledDeltaTime) yield return null;
    }
}
