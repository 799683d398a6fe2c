/*
 * Turns an object by RotateV3 from the local angles recorded in Awake. OnEnable does not reset the
 * angles itself; it relies on OnDisable having restored them.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>While shown, turns its object through the whole of an angle (720 is two turns).</summary>
public class DoRotate : Behaviour
{
    public Transform? ThisTF;
    public Vector3 InitV3;
    public Vector3 RotateV3;
    public float time = 1f;
    public bool IsLoop;
    public LoopType _looptype = LoopType.Restart;
    public bool isUnscaled;
    public Ease ease;

    protected override void Awake()
    {
        ThisTF = Transform;
        InitV3 = Transform.LocalEulerAngles;
    }

    protected override void OnEnable()
    {
        // FullTurns keeps the whole angle, as 720 degrees would otherwise end where it began.
        var tween = ThisTF!.LocalRotateTo(InitV3 + RotateV3, time, RotationMode.FullTurns).WithEase(ease).Unscaled(isUnscaled);
        if (IsLoop) tween.WithLoops(-1, _looptype);
    }

    protected override void OnDisable()
    {
        if (ThisTF == null) return;
        ThisTF.KillTweens();
        ThisTF.LocalEulerAngles = InitV3;
    }
}
