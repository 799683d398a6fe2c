/*
 * Tweens a RectTransform to GoalV3, an absolute anchored position rather than an offset, and
 * restores the position recorded in Awake when hidden. Without a RectTransform it does nothing.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;

namespace Lanestrike.Level;

/// <summary>While shown, moves a UI element to a goal; hiding puts it back where it started.</summary>
public class DoMoveRect : Behaviour
{
    public RectTransform? ThisTF;
    public Vector3 InitV3;
    public Vector3 GoalV3;
    public float Time = 1f;
    public bool IsLoop;
    public LoopType loopType = LoopType.Restart;
    public Ease easeType;
    public bool isUnscaled;

    protected override void Awake()
    {
        ThisTF = GetComponent<RectTransform>();
        if (ThisTF != null) InitV3 = ThisTF.AnchoredPosition3D;
    }

    protected override void OnEnable()
    {
        if (ThisTF == null) return;
        var tween = ThisTF.Anchor3DTo(GoalV3, Time).WithEase(easeType).Unscaled(isUnscaled);
        if (IsLoop) tween.WithLoops(-1, loopType);
    }

    protected override void OnDisable()
    {
        if (ThisTF == null) return;
        // The tween is stopped before the reset, so it cannot move the element off its start
        // again.
        ThisTF.KillTweens();
        ThisTF.AnchoredPosition3D = InitV3;
    }
}
