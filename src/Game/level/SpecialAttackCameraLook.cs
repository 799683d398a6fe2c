/*
 * Each enable computes one goal position and hands it to CameraManager for a move lasting goTm;
 * the role is looked up among the parents once, in Awake.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>On a special attack the camera looks at its role (following stopped), or moves back to the character.</summary>
public class SpecialAttackCameraLook : Behaviour
{
    public Vector3 addv3;
    public float goTm;
    public Vector3 targetRot;
    public bool isMoveToPlayer;
    public Vector3 goalV3;
    public RoleBase? roleBase;

    protected override void Awake() => roleBase = GetComponentInParent<RoleBase>();

    protected override void OnEnable()
    {
        if (CameraManager.Instance is not { } cm) return;
        Vector3 goal;
        // The camera manager's distance, height and width go to X, Y and Z; without a hero they
        // are added to the origin.
        if (isMoveToPlayer) goal = (Player.Instance?.curTransform.Position ?? Vector3.Zero) + new Vector3(cm.tempDistance, cm.tempHeigh, cm.tempWidth);
        else goal = (roleBase?.curTransform.Position ?? Transform.Position) + addv3;
        goalV3 = goal;
        cm.MoveToTarget(goal, targetRot, -1f, goTm, 0f, !isMoveToPlayer);
    }
}
