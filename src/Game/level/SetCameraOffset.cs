using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>Freezes the camera for a moment, then lets it catch up at another speed for a second.</summary>
public class SetCameraOffset : Behaviour
{
    public float speed;
    public float delay;
    public float oriSpeed;

    protected override void OnEnable()
    {
        if (CameraManager.Instance is not { } cm) return;
        oriSpeed = cm.tempSpeed;
        cm.SetStopCamera(true);
        var host = CoroutineController.mInstance;
        float restore = oriSpeed;
        // The steps run on the persistent host: the camera may be gone by the time they fire.
        Tool.SetCoroutine(host, () =>
        {
            if (CameraManager.Instance is not { } c) return;
            c.SetStopCamera(false);
            c.SetSpeed(speed);
        }, delay, false);
        Tool.SetCoroutine(host, () => CameraManager.Instance?.SetSpeed(restore), delay + 1f, false);
    }
}
