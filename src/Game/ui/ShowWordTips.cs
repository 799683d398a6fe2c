/*
 * Plays a pop-up message and then reports back. ShowWordTip prepares the object and starts
 * wordAni, which rises, waits, fades, hides the object and finally invokes the stored callback.
 * The tween and the waits run on unscaled time, so a paused game does not hold them up.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;

namespace Lanestrike.Ui;

/// <summary>One toast: shown 100 below its anchor, rises 400 in one real second, fades over twenty frames.</summary>
public class ShowWordTips : Behaviour
{
    public const float RiseSeconds = 1f;
    public const float Rise = 400f;

    public RectTransform thisTF = null!;
    public Text? wordTip;
    public Action? endAction;
    public CanvasGroup? canvasGroup;

    public void ShowWordTip(string tip, Action? action)
    {
        SceneObject.SetActive(true);
        thisTF.AnchoredPosition3D -= new Vector3(0, 100, 0);
        if (wordTip != null) wordTip.Content = tip;
        endAction = action;
        SetAlpha(1);
        StartRoutine(wordAni());
    }

    private IEnumerator wordAni()
    {
        // The tween is not waited on itself; the wait below has the same length.
        thisTF.Anchor3DTo(thisTF.AnchoredPosition3D + new Vector3(0, Rise, 0), RiseSeconds).Unscaled();
        yield return new WaitForSecondsRealtime(RiseSeconds);
        SetAlpha(1);
        while (Alpha > 0)
        {
            SetAlpha(Alpha - 0.05f);
            yield return null;
        }
        yield return new WaitForSecondsRealtime(0.3f);
        SceneObject.SetActive(false);
        endAction?.Invoke();
    }

    /// <summary>
    /// With no canvas group this reads 0, so the fade loop ends at once.
    /// </summary>
    private float Alpha => canvasGroup?.Alpha ?? 0;

    private void SetAlpha(float a)
    {
        if (canvasGroup != null) canvasGroup.Alpha = a;
    }
}
