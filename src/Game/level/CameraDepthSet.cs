/*
 * Overrides the rig's offsets and the main camera's angle through CameraManager.SetCameraDepth,
 * either when the object is enabled or, with isOnTriggle set, when a collider carrying a Player
 * enters. Apply first copies the rig's current values into the ori fields, and OnDisable writes
 * them back only if Apply found a rig to change.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>Moves the follow camera to another distance and angle while its object is on, or once the hero enters it.</summary>
public class CameraDepthSet : Behaviour
{
    public bool isOnTriggle;
    public float cameraWidth;
    public float cameraHeigh;
    public float cameraDistance;
    public Vector3 cameraRotation;
    public bool isIn;
    public float oriWidth;
    public float oriHeigh;
    public float oriDistance;
    public float oriSpeed;
    public Vector3 oriRotation;
    private bool applied;

    protected override void OnEnable()
    {
        if (!isOnTriggle) Apply();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isOnTriggle || isIn || other.GetComponent<Player>() == null) return;
        isIn = true;
        Apply();
    }

    protected override void OnDisable()
    {
        if (!applied || CameraManager.Instance is not { } cm) return;
        applied = false;
        cm.SetCameraDepth(oriWidth, oriHeigh, oriDistance, oriSpeed, oriRotation);
    }

    private void Apply()
    {
        if (CameraManager.Instance is not { } cm) return;
        oriWidth = cm.tempWidth;
        oriHeigh = cm.tempHeigh;
        oriDistance = cm.tempDistance;
        oriSpeed = cm.tempSpeed;
        oriRotation = cm.MainCamera?.Transform.LocalEulerAngles ?? Vector3.Zero;
        applied = true;
        // Hands back the speed just saved, so the smoothing stays as it was and only the offsets
        // and the angle change.
        cm.SetCameraDepth(cameraWidth, cameraHeigh, cameraDistance, oriSpeed, cameraRotation);
    }
}
