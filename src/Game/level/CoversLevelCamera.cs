using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Level;

/// <summary>
/// On a camera that clears the whole screen above the level's: while it shows, the level camera
/// underneath would draw a frame nobody sees, so it stops drawing until this camera goes again.
/// </summary>
public class CoversLevelCamera : Behaviour
{
    private Camera? covered;

    protected override void OnEnable()
    {
        var level = CameraManager.Instance?.MainCamera;
        if (!level.IsAlive() || !level!.Enabled || level.SceneObject == SceneObject) return;
        level.Enabled = false;
        covered = level;
    }

    protected override void OnDisable()
    {
        if (covered.IsAlive()) covered!.Enabled = true;
        covered = null;
    }
}
