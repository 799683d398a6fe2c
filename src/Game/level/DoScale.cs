/*
 * Runs a scale tween from the enable and disable callbacks. Awake stores the transform and its
 * starting scale, each enable tweens towards ScaleV3 over Time, and each disable returns to the
 * stored scale, so the next showing starts from it.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>While shown, scales its object to a size, pulsing if looped; hiding restores the size.</summary>
public class DoScale : Behaviour
{
    public Transform? ThisTF;
    public Vector3 InitV3;
    public Vector3 ScaleV3;
    public float Time = 1f;
    public bool IsLoop;
    public LoopType _LoopType = LoopType.Restart;
    public bool isUnscaled;

    protected override void Awake()
    {
        ThisTF = Transform;
        InitV3 = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        var tween = ThisTF!.ScaleTo(ScaleV3, Time).Unscaled(isUnscaled);
        if (IsLoop) tween.WithLoops(-1, _LoopType);
    }

    protected override void OnDisable()
    {
        if (ThisTF == null) return;
        // Killed first, or a running tween could overwrite the restored scale.
        ThisTF.KillTweens();
        ThisTF.LocalScale = InitV3;
    }
}
