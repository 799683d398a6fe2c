using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>The hero's side of the level's gadgets: finding, pushing and climbing boxes, and scripted moves.</summary>
public partial class Player
{
    public const string ClimbLowState = "ClimbWallLow";
    public const string ClimbHighState = "ClimbWallHigh";

    /// <summary>Entry 0 is the high climb, entry 1 the low one.</summary>
    public ClimbWallProperty[] ClimbWallPropertys = Array.Empty<ClimbWallProperty>();

    /// <summary>The box being pushed, or none.</summary>
    public SokobanBox? SokobanBox;

    public float distanceBetweenBoxAndPlayer;
    public RaycastHit hitinfo1;
    public bool isNoSokoban;
    public PlotMoveType plotMoveType;
    public Vector3 plotGoal;

    /// <summary>The box ray: a box just ahead while walking makes a push possible; nothing ahead at all ends one.</summary>
    public void SetSokoban()
    {
        if (HandPoint == null) return;
        var forward = new Vector3(0f, 0f, isLookRight ? 1f : -1f);
        // A held box is a trigger while it follows, and must still be seen.
        if (!World.GetSystem<PhysicsSystem>().Raycast(HandPoint.Position, forward, out hitinfo1, characterControllerRadius + 0.1f,
                ConstData.GroundLayerMask, includeTriggers: true))
        {
            isNoSokoban = true;
            return;
        }
        if (stateType != PlayerStateType.Move || hitinfo1.GetComponent<SokobanBox>() == null) return;
        isToSokoban = true;
        isNoSokoban = false;
    }

    /// <summary>Starts a push from Move when a box is ahead; takes hold of the box the ray found.</summary>
    public void SetToSokoban()
    {
        if (stateType != PlayerStateType.Move || !isToSokoban) return;
        SetAnimation(PlayerStateType.Sokoban);
        if (stateType != PlayerStateType.Sokoban || SokobanBox != null) return;
        var found = hitinfo1.Collider;
        if (found == null || !found.SceneObject.CompareTag(Level.SokobanBox.BoxTag)) return;
        SokobanBox = found.GetComponent<SokobanBox>();
        if (SokobanBox != null) distanceBetweenBoxAndPlayer = SokobanBox.curTransform.Position.Z - Transform.Position.Z;
    }

    public void SetRemoveSokobanBox()
    {
        isToSokoban = false;
        SokobanBox = null;
    }

    /// <summary>The point on the ground straight below the feet, or the controlling hero's position over nothing.</summary>
    public Vector3 GetPlayerRealStandPos()
    {
        var from = (groundPoint ?? curTransform).Position;
        if (World.GetSystem<PhysicsSystem>().Raycast(from, -MathX.Up, out var hit, 100f, ConstData.GroundLayerMask)) return hit.Point;
        return (Instance ?? this).Transform.Position;
    }

    /// <summary>The joystick while pushing: on in the faced direction at walking pace, or turn round and let go.</summary>
    private void SokobanMove(bool right)
    {
        if (right == isLookRight)
        {
            isRun = true;
            curSpeedZ = walkSpeed * (right ? 1f : -1f);
            return;
        }
        curSpeedZ = 0f;
        isRun = false;
        ChangeRotation(right);
        SetRemoveSokobanBox();
        SetAnimation(PlayerStateType.Move);
    }

    /// <summary>A held box that need not be climbed keeps its distance ahead of the hero, in his lane, at its own height.</summary>
    private void CarryBox()
    {
        if (stateType != PlayerStateType.Sokoban || SokobanBox is not { isNeedClimb: false } box) return;
        var at = Transform.Position;
        box.curTransform.Position = new Vector3(at.X, box.curTransform.Position.Y, at.Z + distanceBetweenBoxAndPlayer);
    }

    /// <summary>Low when the held box's top is within the low climb's reach of the ground under the hero.</summary>
    public string ClimbAnimationName()
    {
        var box = (Instance ?? this).SokobanBox;
        float reach = ClimbWallPropertys.Length > 1 ? ClimbWallPropertys[1].ClimbHight : 0f;
        if (box == null) return ClimbHighState;
        return box.TheHighPointPos - GetPlayerRealStandPos().Y <= reach ? ClimbLowState : ClimbHighState;
    }

    /// <summary>Starts a scripted move toward a goal, remembering the lane it started in.</summary>
    public void SetPlayerPlotMove(PlotMoveType type, Vector3 goalPosition)
    {
        plotMoveType = type;
        plotGoal = goalPosition;
        SetAnimation(PlayerStateType.Plot);
        SpecialTypeOriPos = Transform.Position;
    }
}
