using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Hero.Riding;

/// <summary>The ridden vehicle, as far as the camera and the level's springs ask: its fatal drop, its path ride and where the hero rides it.</summary>
public class Vehicle : RoleBase
{
    public static Vehicle? Instance;

    public bool isWillDead;
    public Transform thisTF = null!;
    public Transform? pathTF;
    public Tween? moveTween;

    /// <summary>Input is ignored while set (a spring carries the vehicle).</summary>
    public bool isDiscontrol;

    protected override void Awake()
    {
        Instance = this;
        isWillDead = false;
        thisTF = Transform;
        curTransform ??= Transform;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(Vehicle), () => Instance = null);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>One unit above the bridge over the vehicle, or the vehicle's own position under open sky.</summary>
    public Vector3 getPlayerPoint()
    {
        var from = thisTF.Position;
        if (World.GetSystem<PhysicsSystem>().Raycast(from, MathX.Up, out var hit, 100f, ConstData.BridgeLayerMask))
            return hit.Point + MathX.Up;
        return from;
    }
}
