using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>While its object is shown the screen goes black for a moment.</summary>
public class CameraBlackSet : Behaviour
{
    public float ContinueTm;

    protected override void OnEnable()
    {
        CameraManager.Instance?.ShowBlackCamera(true);
        Tool.SetCoroutine(this, () => CameraManager.Instance?.ShowBlackCamera(false), ContinueTm, false);
    }
}
