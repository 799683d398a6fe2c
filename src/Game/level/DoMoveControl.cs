/*
 * Tweens an object by addLocalMoveV3 from the local position recorded in Awake, starting again on
 * each showing and stopping when hidden.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>While shown, moves its object from where it started by an offset, looping if asked.</summary>
public class DoMoveControl : Behaviour
{
    public Transform? ThisTF;
    public Vector3 InitLocalPositionV3;
    public Vector3 addLocalMoveV3;
    public float time = 1f;
    public bool isLoop;
    public bool isUnscaled;
    public LoopType _looptype = LoopType.Yoyo;
    public Ease ease;
    public bool beDirOnPlayer;

    protected override void Awake()
    {
        ThisTF = Transform;
        InitLocalPositionV3 = Transform.LocalPosition;
    }

    protected override void OnEnable()
    {
        // Hiding leaves the object wherever the tween had brought it, so each showing first goes
        // back; otherwise the offset would start from there.
        ThisTF!.LocalPosition = InitLocalPositionV3;
        var tween = ThisTF.LocalMoveTo(InitLocalPositionV3 + addLocalMoveV3, time).WithEase(ease).Unscaled(isUnscaled);
        if (isLoop) tween.WithLoops(-1, _looptype);
    }

    protected override void OnDisable() => ThisTF?.KillTweens();
}
