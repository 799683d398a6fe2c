using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>The level's follow camera: its follow mode and the z limits of a locked arena.</summary>
public class CameraManager : Behaviour
{
    private static CameraManager? instance;

    static CameraManager() => World.RegisterStaticReset(typeof(CameraManager), () => instance = null);

    public static CameraManager? Instance => instance.IsAlive() ? instance : null;

    public CameraFollowType followType = CameraFollowType.NormalFollw;
    public Transform? LimitminZ;
    public Transform? LimitmaxZ;
    public bool isStopCamera;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void SetStopCamera(bool isStop) => isStopCamera = isStop;

    public Camera? MainCamera => Camera.Main;

    public bool CheckIsOutOfCamera(Transform target) => CheckIsOutOfCamera(target, 0f);

    /// <summary>True while the target's z lies inside the main camera's horizontal view at its depth, widened by the distance.</summary>
    public bool CheckIsOutOfCamera(Transform target, float distance)
    {
        var camera = MainCamera;
        if (camera == null) return true;
        float depth = MathF.Abs(camera.Transform.Position.X - target.Position.X);
        float half = depth * MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f) * camera.Aspect;
        return MathF.Abs(target.Position.Z - camera.Transform.Position.Z) <= half + distance;
    }
}
