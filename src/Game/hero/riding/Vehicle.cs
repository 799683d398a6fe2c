using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Tweens;
using Lanestrike.Level;

namespace Lanestrike.Hero.Riding;

/// <summary>
/// The ridden vehicle of the scrolling-shooter levels: it drives forward while the game runs, keeps its
/// leading end inside the view, rests on the ground with physics gravity, and drops away when it leaves
/// the ground with the hero aboard.
/// </summary>
public class Vehicle : Behaviour
{
    public enum VehicleDropType
    {
        FrontDrop = 0,
        BackDrop = 1,
        MiddleDrop = 2,
    }

    /// <summary>How far below each end and the centre the ground must lie to count as under the vehicle.</summary>
    public const float GroundReach = 100f;
    public const float CentreReach = 1f;

    public Transform? VehicleFront;
    public Transform? VehicleBack;
    public float speed = 6f;
    public bool isColliderLeft;
    public bool isColliderRight;
    public float rightSpeedRate = 1.5f;
    public float leftSpeedRate = 0.6f;
    public bool isCanMove;
    public Transform? pathTF;
    public Tween? moveTween;
    public Transform thisTF = null!;
    public Transform? StartCamera;
    public bool isInit;
    public PhysicsBody? thisRigidbody;

    /// <summary>Input is ignored while set (dropping, or a spring carries the vehicle).</summary>
    public bool isDiscontrol;

    public Animator? MyAni;
    public float initPositionOfScreen = 0.5f;
    public static Vehicle? Instance;
    public RaycastHit hitinfo;
    public bool isWillDead;

    private bool? gravityOn;

    protected override void Awake()
    {
        thisTF = Transform;
        Instance = this;
        MyAni = GetComponentInChildren<Animator>(true);
        thisRigidbody = GetComponent<PhysicsBody>();
        Lanestrike.Engine.World.RegisterStaticReset(typeof(Vehicle), () => Instance = null);
    }

    protected override void Start()
    {
        isColliderLeft = isColliderRight = isCanMove = isDiscontrol = isInit = isWillDead = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void SetAnimation(VehicleStateType type)
    {
        string? name = type switch
        {
            VehicleStateType.Start => "Start",
            VehicleStateType.Idle => "Idle",
            VehicleStateType.Run => "Run",
            VehicleStateType.ComeIn => "ComeIn",
            _ => null,
        };
        if (name != null) MyAni?.Play(name, -1, 0f);
    }

    /// <summary>The hero's first boarding starts the drive.</summary>
    public void SetCanMove()
    {
        if (isCanMove) return;
        isCanMove = true;
        SetAnimation(VehicleStateType.Run);
    }

    private static float ScrollSpeed => CameraManager.Instance?.flyShootSpeed ?? 0f;

    public void SetNormalSpeed() => speed = ScrollSpeed;

    public void SetAddSpeed() => speed = ScrollSpeed * rightSpeedRate;

    public void SetReduceSpeed() => speed = ScrollSpeed * leftSpeedRate;

    /// <summary>One unit above the bridge over the vehicle, or the vehicle's own position under open sky.</summary>
    public Vector3 getPlayerPoint()
    {
        var from = thisTF.Position;
        if (World.GetSystem<PhysicsSystem>().Raycast(from, MathX.Up, out var hit, 100f, ConstData.BridgeLayerMask))
            return hit.Point + MathX.Up;
        return from;
    }

    protected override void Update()
    {
        if (isDiscontrol || GameManager.Instance?.gamestate != GameState.GameRun || !isCanMove) return;
        CheckGround();
        if (isWillDead) return;
        thisTF.Position += thisTF.Forward * speed * World.Time.DeltaTime;
        CheckView();
    }

    private bool GroundBelow(Transform? point, float reach)
        => point != null && World.GetSystem<PhysicsSystem>().Raycast(point.Position, -MathX.Up, out hitinfo, reach, ConstData.GroundLayerMask);

    /// <summary>Gravity over ground at both ends; over a gap none, and with the hero aboard and the centre past the edge, the drop.</summary>
    public void CheckGround()
    {
        if (GroundBelow(VehicleFront, GroundReach) && GroundBelow(VehicleBack, GroundReach))
        {
            SetGravity(true);
            return;
        }
        SetGravity(false);
        if (!GroundBelow(thisTF, CentreReach) && Player.Instance is { isOnVehicle: true }) SetDrop();
    }

    private void SetGravity(bool on)
    {
        if (gravityOn == on) return;
        gravityOn = on;
        if (thisRigidbody == null) return;
        thisRigidbody.UseGravity = on;
        thisRigidbody.IsKinematic = !on;
        if (!on) thisRigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>The leading end leaving the view stops the speed change that carried it out.</summary>
    private void CheckView()
    {
        if (isColliderLeft || isColliderRight) return;
        var camera = CameraManager.Instance;
        if (camera?.MainCamera == null) return;
        float cameraZ = camera.MainCamera.Transform.Position.Z;
        var end = thisTF.Position.Z < cameraZ ? VehicleBack : VehicleFront;
        if (end == null || camera.CheckIsOutOfCamera(end)) return;
        isColliderLeft = thisTF.Position.Z < cameraZ;
        isColliderRight = !isColliderLeft;
        SetNormalSpeed();
    }

    /// <summary>Which way a vehicle over a gap tips: the end still over ground stays up.</summary>
    public static VehicleDropType DropTypeOf(bool rearOnGround, bool frontOnGround) => (rearOnGround, frontOnGround) switch
    {
        (true, false) => VehicleDropType.FrontDrop,
        (false, true) => VehicleDropType.BackDrop,
        _ => VehicleDropType.MiddleDrop,
    };

    /// <summary>Off the road with the hero aboard: the hero loses control and the vehicle falls away, once.</summary>
    public void SetDrop()
    {
        if (isWillDead) return;
        Player.Instance?.SetMove(false);
        var type = DropTypeOf(GroundBelow(VehicleBack, CentreReach), GroundBelow(VehicleFront, CentreReach));
        thisTF.MoveYTo(thisTF.Position.Y - 10f, 10f);
        if (type == VehicleDropType.FrontDrop) thisTF.RotateTo(new Vector3(90f, 0, 0), 5f);
        else if (type == VehicleDropType.BackDrop) thisTF.RotateTo(new Vector3(-90f, 0, 0), 5f);
        isWillDead = isDiscontrol = true;
    }
}
