using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>Motion blur for a moment while its object is on: the rig's, or the one on another object.</summary>
public class CameraVisualSet : Behaviour
{
    public float ContinueTm;
    public bool isOtherCamera;
    public SceneObject? obj;

    protected override void OnEnable()
    {
        SetBlur(true);
        Tool.SetCoroutine(this, () => SetBlur(false), ContinueTm, false);
    }

    protected override void OnDisable() => SetBlur(false);

    private void SetBlur(bool on)
    {
        if (isOtherCamera)
        {
            var blur = obj?.GetComponent<MotionBlur>();
            if (blur != null) blur.Enabled = on;
        }
        else CameraManager.Instance?.ShowCameraBlur(on);
    }
}
