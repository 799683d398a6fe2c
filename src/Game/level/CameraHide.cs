using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Hides the main camera while its object is on.</summary>
public class CameraHide : Behaviour
{
    protected override void OnEnable() => CameraManager.Instance?.setCameraShow(false);

    protected override void OnDisable() => CameraManager.Instance?.setCameraShow(true);
}
