using Lanestrike.Engine.Effects;

namespace Lanestrike.Level;

public partial class CameraManager
{
    private MotionBlur? mb;

    /// <summary>Switches the rig's motion blur on or off; a rig without one is left as it is.</summary>
    public void ShowCameraBlur(bool isShow)
    {
        mb ??= GetComponentInChildren<MotionBlur>(true);
        if (mb != null) mb.Enabled = isShow;
    }
}
