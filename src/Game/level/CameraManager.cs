/*
 * Moves the rig each frame to the hero's position plus Offset, and answers questions about what
 * the main camera sees at a given depth. LateUpdate drives it: it picks the target, runs the
 * shake, then lets followType choose damped steps that each correct part of the position, with the
 * arena limits last. The temp fields are the shared state: SetCameraDepth, SetSpeed and the
 * cameraNear close-up write them, and the steps read them on the next frame. The level runs along
 * z, height is y, and the camera stands off along x. Awake must have run before other code can
 * reach the rig through Instance.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Routines;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The level camera rig: follows the controlled character with dead zones and smoothing, keeps
/// inside arena limits, answers view tests and plays the win close-up.
/// </summary>
public partial class CameraManager : Behaviour
{
    public static CameraManager? Instance;

    public Camera? UICamera;
    public Camera? MainCamera;
    public Camera? BlackCamera;
    public Vector3 TargetPosition;
    public CameraFollowType followType;
    public Transform? LookTargetTF;
    public Animator? CameraShakeAnimator;
    public Vector3 curMoveV3;
    public Vector3 lastPositonV3;
    public float originWidth;
    public float originHeight = 2.5f;
    public float originDistance = 14f;
    /// <summary>
    /// The temp fields are the live values that following reads; the origin fields and Speed seed
    /// them in Awake.
    /// </summary>
    public float tempWidth;
    public float tempDistance;
    public float tempHeigh;
    public float tempSpeed;
    public float sceenXoffset = 1f;
    public float sceenYoffset = 1f;
    public float Speed = 0.5f;
    public float SpeedY;
    public bool jumpBound;
    public float flyShootSpeed = 5f;
    public float flyShootSpeedAddRate = 1f;
    public Transform?[] OriDoorTFs = new Transform?[2];
    public ShootCameraMoveType curCameraMoveType;
    public float RampMoveTitle;
    public Vector3 CurMoveForward = new(0, 0, 1);
    public Transform? ShootTypeTarget;
    /// <summary>
    /// While true, LateUpdate returns at once, so neither following nor the shake runs.
    /// MoveToTarget sets it for a stopping move and ReturnTrip clears it on arrival; with a
    /// negative stay there is no return trip, so it holds until something else clears it.
    /// </summary>
    public bool isStop;
    public float tempPos;
    public Transform? LimitminZ;
    public Transform? LimitmaxZ;
    public bool isNearScale;
    public float beforeNearDistance;
    public float beforeNearHeight;
    public float beforeNearWidth;

    protected override void Awake()
    {
        TargetPosition = Transform.Position;
        lastPositonV3 = Transform.Position;
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(CameraManager), () => Instance = null);
        UICamera = World.Find("UICamera")?.GetComponent<Camera>();
        MainCamera = World.Find("Main Camera")?.GetComponent<Camera>() ?? GetComponentInChildren<Camera>(true);
        CameraShakeAnimator = GetComponentInChildren<Animator>(true);
        tempDistance = originDistance;
        tempHeigh = originHeight;
        tempWidth = originWidth;
        tempSpeed = Speed;
        isStop = false;
    }

    protected override void OnEnable()
    {
        if (LevelManger.Instance != null) SetOriDoors(LevelManger.Instance.doorTFs);
        MainCamera?.SceneObject.SetActive(true);
        SetCameraMoveType(ShootCameraMoveType.ParallelMove, 0f);
        isNearScale = false;
    }

    protected override void OnDestroy()
    {
        // Clears the reference only when it is still this rig, because another rig's Awake may
        // have taken it over already.
        if (Instance == this) Instance = null;
    }

    public void SetStopCamera(bool stop) => isStop = stop;

    public void SetSpeed(float speed) => tempSpeed = speed;

    /// <summary>
    /// The offsets take effect gradually, as the follow steps damp toward them, whereas the angle
    /// jumps at once.
    /// </summary>
    public void SetCameraDepth(float width, float heigh, float distance, float speed, Vector3 cameraRotation)
    {
        tempWidth = width;
        tempHeigh = heigh;
        tempDistance = distance;
        tempSpeed = speed;
        if (MainCamera != null) MainCamera.Transform.LocalEulerAngles = cameraRotation;
    }

    public void SetOriDoors(Transform?[] oriDoors)
    {
        OriDoorTFs = oriDoors;
        // Entry 0 is the low-z end and entry 1 the high-z end, as ApplyLimits uses them; a missing
        // entry becomes null, which turns the limits off.
        LimitminZ = oriDoors.Length > 0 ? oriDoors[0] : null;
        LimitmaxZ = oriDoors.Length > 1 ? oriDoors[1] : null;
    }

    /// <summary>
    /// Replaces only the active limits; OriDoorTFs keeps the level's doors, so they can be set
    /// again later.
    /// </summary>
    public void SetMoveLimit(Transform? left, Transform? right)
    {
        LimitminZ = left;
        LimitmaxZ = right;
    }

    public void ChangeCamePos(Vector3 changeBossCameraPos)
    {
        if (MainCamera != null) MainCamera.Transform.LocalPosition = changeBossCameraPos;
    }

    public void setCameraShow(bool isShow) => MainCamera?.SceneObject.SetActive(isShow);

    public void SetCameraMoveType(ShootCameraMoveType moveType, float titleAngle)
    {
        curCameraMoveType = moveType;
        RampMoveTitle = titleAngle;
        CurMoveForward = GetMoveForward();
    }

    public Vector3 GetMoveForward()
    {
        float a = RampMoveTitle * Tool.angleToRadianConstant;
        // The result has length 1 and lies in the y-z plane: 30 degrees gives (0, 0.5, 0.87) for
        // UpMove and (0, -0.5, 0.87) for DownMove. Other types ignore the angle.
        return curCameraMoveType switch
        {
            ShootCameraMoveType.UpMove => new Vector3(0, MathF.Sin(a), MathF.Cos(a)),
            ShootCameraMoveType.DownMove => new Vector3(0, -MathF.Sin(a), MathF.Cos(a)),
            _ => new Vector3(0, 0, 1),
        };
    }

    public void SetTargetMove(Transform? target) => ShootTypeTarget = target;

    public void SetFlyShootSpeed(float speed) => flyShootSpeed = speed;

    /// <summary>The fraction of the gap a damp step leaves: smooth damp from rest with smoothing time tempSpeed × dt.</summary>
    public static float DampRemain(float speed)
    {
        // The frame time cancels out, so the fraction is per frame and a larger speed means slower
        // following. Speed 0.5 gives k = 4 and 5 / 27.72, so about 0.18 of the gap is left. The
        // floor keeps a speed of zero from dividing by zero and makes the step practically a snap.
        float k = 2f / MathF.Max(speed, 0.0001f);
        return (1f + k) / (1f + k + 0.48f * k * k + 0.235f * k * k * k);
    }

    private void DampToward(Vector3 goal)
    {
        float r = DampRemain(tempSpeed);
        // One fraction serves all three axes, so a caller passes the rig's own coordinate for an
        // axis that must not move.
        Transform.Position = goal + (Transform.Position - goal) * r;
    }

    protected override void LateUpdate()
    {
        var player = Player.Instance;
        if (!player.IsAlive() || isStop) return;
        // During the close-up the target chosen by cameraNear must survive, so the hero is taken
        // back only when isNearScale is off.
        if (!isNearScale && LookTargetTF != player!.curTransform) LookTargetTF = player!.curTransform;
        var lm = LevelManger.Instance;
        if (lm != null && lm.curGameMode == GameMode.FlyShoot)
        {
            // Fly-shoot levels place the rig rigidly on ShootTypeTarget, without damping, shake or
            // limits; it stands still when the game is not running or the vehicle is dying.
            bool running = GameManager.Instance?.gamestate == GameState.GameRun;
            bool vehicleDying = Vehicle.Instance.IsAlive() && Vehicle.Instance!.isWillDead;
            if (running && !vehicleDying && ShootTypeTarget != null)
                Transform.Position = ShootTypeTarget.Position + Offset;
            return;
        }

        ShakeStep();
        // Taken before this frame's follow step, so curMoveV3 holds what the rig moved since the
        // last such reading, not the step about to come.
        var p = Transform.Position;
        curMoveV3 = p - lastPositonV3;
        lastPositonV3 = p;
        if (LookTargetTF == null) return;
        switch (followType)
        {
            // None lasts a single frame: the rig snaps to its place, skipping the damping, and
            // normal following takes over.
            case CameraFollowType.None:
                Transform.Position = LookTargetTF.Position + Offset;
                followType = CameraFollowType.NormalFollw;
                break;
            case CameraFollowType.NormalFollw:
                HorizontalStep();
                NormalVerticalStep();
                break;
            case CameraFollowType.LockScreen:
                HorizontalStep();
                LockVerticalStep();
                DepthStep();
                // On a moving plane the damped result is replaced by the exact place, so the rig
                // does not trail behind. The limits come after this and still clamp z.
                if (player!.isOnMovePlane) Transform.Position = LookTargetTF.Position + Offset;
                if (!(lm?.isSpecialBoss ?? false)) ApplyLimits();
                break;
        }
    }

    private Vector3 Offset => new(tempDistance, tempHeigh, tempWidth);

    private void HorizontalStep()
    {
        var t = LookTargetTF!.Position;
        var p = Transform.Position;
        float z = t.Z + tempWidth;
        if (MathF.Abs(z - p.Z) <= sceenXoffset || MathF.Abs(z - p.Z) <= 0.1f) return;
        // The goal is the near edge of the dead zone, not its centre. With the hero at z 10, no
        // width, an offset of 1 and the rig at 7, the goal is 9, and at speed 0.5 the rig reaches
        // about 8.64 this frame.
        float goalZ = p.Z < z ? z - sceenXoffset : z + sceenXoffset;
        DampToward(new Vector3(t.X + tempDistance, p.Y, goalZ));
    }

    private void NormalVerticalStep()
    {
        var t = LookTargetTF!.Position;
        var p = Transform.Position;
        float d = t.Y + tempHeigh - p.Y;
        // Rising is followed only beyond the dead zone, so small jumps leave the view steady;
        // falling is followed at once to the full height. With height 2.5 and the rig at 2.5, a
        // hero at y 0.8 moves nothing, while one at y 3 gives a goal of 4.5.
        if (d > sceenYoffset && d > 0.1f) DampToward(new Vector3(t.X + tempDistance, t.Y + tempHeigh - sceenYoffset, p.Z));
        else if (p.Y > t.Y + tempHeigh) DampToward(new Vector3(t.X + tempDistance, t.Y + tempHeigh, p.Z));
    }

    private void LockVerticalStep()
    {
        var t = LookTargetTF!.Position;
        var p = Transform.Position;
        float d = t.Y + tempHeigh - p.Y;
        if (d > sceenYoffset && d <= 0.1f) return;
        DampToward(new Vector3(t.X + tempDistance, t.Y + tempHeigh, p.Z));
    }

    private void DepthStep()
    {
        var t = LookTargetTF!.Position;
        var p = Transform.Position;
        // The horizontal and vertical steps pull x as well, so in LockScreen x may be damped up to
        // three times in one frame.
        if (MathF.Abs(p.X - (t.X + tempDistance)) > 0.1f) DampToward(new Vector3(t.X + tempDistance, p.Y, p.Z));
    }

    /// <summary>Half a hero's width on screen, in HUD units, kept clear of the pads and buttons as well.</summary>
    public const float HeroClearance = 20f;

    /// <summary>
    /// The share of the view at each side that a hero at the arena's end may not stand in: the HUD's movement
    /// pads lie along the left edge and its buttons along the right, as wide as the HUD's scale makes them.
    /// </summary>
    public static (float Left, float Right) HudMargins(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0f || screenHeight <= 0f) return (0f, 0f);
        float scale = Hud.HudCanvasFit.Scale(screenWidth, screenHeight);
        // Turns HUD units into a share of the screen width: 200 units in all at scale 1 on 1000
        // pixels is 0.2. The cap of 0.45 keeps the two margins from covering the whole view.
        float Share(float reach) => MathF.Min(0.45f, (reach + HeroClearance) * scale / screenWidth);
        return (Share(Hud.HudCanvasFit.LeftPadReach), Share(Hud.HudCanvasFit.RightButtonsReach));
    }

    /// <summary>
    /// Keeps the view on the arena, but lets it reach past an end so that a hero at the end stands clear of
    /// the HUD on that side; an arena narrower than that is centred.
    /// </summary>
    private void ApplyLimits()
    {
        if (LimitminZ == null || LimitmaxZ == null) return;
        float view = GetCameraView();
        var rect = MainCamera?.PixelRect;
        var (left, right) = HudMargins(rect?.Width ?? 0f, rect?.Height ?? 0f);
        // With a view of 20, ends at 0 and 100 and margins of 0.2 and 0.1, z stays within 6 and
        // 92. At 6 the view starts at -4, which puts the low end 4 units, or 0.2 of the view, in
        // from the edge.
        float min = LimitminZ.Position.Z + view * (0.5f - left);
        float max = LimitmaxZ.Position.Z - view * (0.5f - right);
        var p = Transform.Position;
        p.Z = min <= max ? Math.Clamp(p.Z, min, max) : (LimitminZ.Position.Z + LimitmaxZ.Position.Z) * 0.5f;
        Transform.Position = p;
    }

    /// <summary>Half the visible height at the depth x, from the main camera.</summary>
    private float HalfHeightAt(float x)
    {
        if (MainCamera == null) return 0f;
        // Depth is measured along x only: 14 units away with a field of view of 60 degrees gives
        // about 8.08.
        return MathF.Abs(MainCamera.Transform.Position.X - x) * MathF.Tan(MainCamera.FieldOfView * 0.5f * Tool.angleToRadianConstant);
    }

    private float Aspect => MainCamera?.Aspect ?? 1f;

    /// <summary>The visible width along z at the controlled character's depth.</summary>
    public float GetCameraView()
    {
        var player = Player.Instance;
        float x = player.IsAlive() ? player!.curTransform.Position.X : 0f;
        float half = HalfHeightAt(x);
        // Before the rig has taken its place (a riding level's sled arrives before the hero), the view it will have there.
        if (half <= 0f && MainCamera != null)
            half = MathF.Abs(tempDistance) * MathF.Tan(MainCamera.FieldOfView * 0.5f * Tool.angleToRadianConstant);
        return half * Aspect * 2f;
    }

    /// <summary>True when the target is inside the view widened by distance (despite the name).</summary>
    public bool CheckIsOutOfCamera(Transform target, float distance = 0f)
    {
        if (MainCamera == null) return false;
        float half = HalfHeightAt(target.Position.X) * Aspect;
        float camZ = MainCamera.Transform.Position.Z;
        float z = target.Position.Z;
        return camZ - half - distance <= z && z <= camZ + half + distance;
    }

    /// <summary>
    /// Tests the low-z side only: true until the target is more than distance beyond that edge,
    /// however far ahead it is. Without a camera it answers true, where CheckIsOutOfCamera answers
    /// false.
    /// </summary>
    public bool CheckDeath(Transform target, float distance)
    {
        if (MainCamera == null) return true;
        float half = HalfHeightAt(target.Position.X) * Aspect;
        return target.Position.Z >= MainCamera.Transform.Position.Z - half - distance;
    }

    /// <summary>
    /// Y and Z of targetPos count in half views from the camera's centre, so 1 is the edge: camera
    /// z 50, half height 8, aspect 2 and Z 0.5 give 58. A Y of 100 or more selects the fixed height
    /// 10 instead, and x stays the target's own.
    /// </summary>
    public Vector3 GetTargetPos(Transform target, Vector3 targetPos)
    {
        if (MainCamera == null) return target.Position;
        float h = HalfHeightAt(target.Position.X);
        var cam = MainCamera.Transform.Position;
        float y = targetPos.Y >= 100f ? 10f : cam.Y + targetPos.Y * h;
        return new Vector3(target.Position.X, y, cam.Z + targetPos.Z * h * Aspect);
    }

    public void SetCameraNear(CameraProperty cameraProperty, Transform? target)
        => StartRoutine(cameraNear(cameraProperty.distance, cameraProperty.height, cameraProperty.width,
            cameraProperty.speed, cameraProperty.timeScale, cameraProperty.waitTm, target));

    private IEnumerator cameraNear(float distance, float heigh, float width, float speed, float timescale, float waitTm, Transform? target)
    {
        beforeNearDistance = tempDistance;
        beforeNearHeight = tempHeigh;
        beforeNearWidth = tempWidth;
        tempDistance = distance;
        tempHeigh = heigh;
        tempWidth = width;
        tempSpeed = speed;
        World.Time.TimeScale = timescale;
        LookTargetTF = target;
        // Keeps LateUpdate from putting the hero back as the target until the wait is over.
        isNearScale = true;
        UIManager.mInstance.panelGame?.SetShowWinEffect(true);
        yield return new WaitForSeconds(waitTm);
        tempDistance = beforeNearDistance;
        tempHeigh = beforeNearHeight;
        tempWidth = beforeNearWidth;
        // Smoothing returns to Speed, while the three offsets return to the values saved at the
        // start.
        tempSpeed = Speed;
        World.Time.TimeScale = 1f;
        isNearScale = false;
        LookTargetTF = Player.Instance?.curTransform;
        if (UIManager.mInstance.IsOpen(EnumUIType.GamePanel) && UIManager.mInstance.panelGame != null)
            UIManager.mInstance.panelGame.SetShowWinEffect(false);
    }
}
