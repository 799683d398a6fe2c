using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// An effect placed beside the hero and moved relative to his facing, mirrored when he looks left;
/// it can stop short of the arena door it heads for.
/// </summary>
public class DoMoveOnPlayer : Behaviour
{
    public Transform ThisTF = null!;
    public Vector3 disPositionV3;
    public Vector3 addLocalMoveV3;
    public float time = 1f;
    public bool isLoop;
    public bool isUnscaled;
    public LoopType _looptype = LoopType.Yoyo;
    public Ease ease = Ease.Linear;
    public bool isStopMoveOut;
    public float distanceWithDoor;
    public bool isMoveRight;

    protected override void Awake() => ThisTF = Transform;

    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        float f = hero.Transform.Forward.Z >= 0f ? 1f : -1f;
        ThisTF.Position = hero.Transform.Position + disPositionV3 with { Z = disPositionV3.Z * f };
        var tween = ThisTF.LocalMoveTo(ThisTF.LocalPosition + addLocalMoveV3 with { Z = addLocalMoveV3.Z * f }, time).WithEase(ease);
        if (isLoop) tween.WithLoops(-1, _looptype);
        if (isUnscaled) tween.Unscaled();
        isMoveRight = f > 0f;
    }

    protected override void Update()
    {
        if (!isStopMoveOut || LevelManger.Instance is not { } level) return;
        var doors = level.doorTFs;
        int i = isMoveRight ? 1 : 0;
        // Outside an arena there may be no door to stop at.
        if (i >= doors.Length || doors[i] is not { } door) return;
        float z = ThisTF.Position.Z;
        float stop = isMoveRight ? door.Position.Z - distanceWithDoor : door.Position.Z + distanceWithDoor;
        if (isMoveRight ? z < stop : z > stop) return;
        ThisTF.KillTweens();
        ThisTF.SetPositionZ(stop);
    }

    protected override void OnDisable() => ThisTF.KillTweens();
}
