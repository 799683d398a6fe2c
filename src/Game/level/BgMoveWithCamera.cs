using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Shifts a backdrop under the camera rig against the camera's rise and fall, by a share of it.</summary>
public class BgMoveWithCamera : Behaviour
{
    public float bgMoveY = 1f;
    public float moveY;
    public Vector3 initLocalV3;

    protected override void Start() => initLocalV3 = Transform.LocalPosition;

    protected override void Update()
    {
        var cam = CameraManager.Instance;
        if (!cam.IsAlive()) return;
        moveY = -BgMoveWithPlayer.CameraMove(cam!).Y;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = p.Y + moveY * bgMoveY };
    }
}
