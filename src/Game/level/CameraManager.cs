using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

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
}
