using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Level;

/// <summary>A ramp the vehicle rides: the riding camera climbs, descends or runs level.</summary>
public class RampMove : Behaviour
{
    public ShootCameraMoveType cameraMoveType;
    public float TiltAngle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Vehicle")) CameraManager.Instance?.SetCameraMoveType(cameraMoveType, TiltAngle);
    }
}
