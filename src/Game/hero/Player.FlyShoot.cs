using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Routines;
using Lanestrike.Hero.Riding;
using Lanestrike.Hero.Skills;
using Lanestrike.Hero.States;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>The hero's side of the riding levels: boarding and riding the vehicle, its speed keys, shooting, bridges and the jump back aboard.</summary>
public partial class Player
{
    /// <summary>How far below the feet the vehicle's deck and a bridge are felt.</summary>
    public const float VehicleReach = 0.15f;

    public ShootSkills shootSkills = new();
    public Vehicle? vehicle;
    public float flyShootSpeed;
    public RaycastHit hitinfo;

    private RoutineHandle? deliver;

    /// <summary>Whether the jump back aboard is under way; a second one waits for it to end.</summary>
    public bool IsDelivering => deliver is { IsDone: false };

    /// <summary>One frame of the riding mode: shots on P, the deck and the bridge under the feet, the speed and the carry.</summary>
    private void FlyShootStep()
    {
        if (World.Input.GetKey(Key.P)) Shoot();
        CheckVehicle();
        CheckOnBridge();
        var v = vehicle.IsAlive() ? vehicle : null;
        if (v != null)
        {
            SetFlyShootSpeed();
            flyShootSpeed = v.speed;
        }
        else flyShootSpeed = ScrollBeforeBoarding();
        bool onRoad = isGround && !isOnBridge;
        if (v != null && (isOnVehicle || v.isWillDead || onRoad))
        {
            PlaceAt(v.thisTF.Position);
            return;
        }
        var step = new Vector3(0, 0, flyShootSpeed * World.Time.DeltaTime);
        if (moveControl != null && moveControl.Enabled) moveControl.Move(step);
        else Transform.Position += step;
    }

    /// <summary>
    /// Before his first touch of the deck the hero keeps pace with the view. A sled still waiting for
    /// its rider holds the view too, so the hero drops straight onto it instead of drifting past.
    /// </summary>
    private static float ScrollBeforeBoarding()
        => Vehicle.Instance is { isCanMove: false } ? 0f : CameraManager.Instance?.flyShootSpeed ?? 0f;

    private void PlaceAt(Vector3 at)
    {
        bool on = moveControl != null && moveControl.Enabled;
        if (on) moveControl!.Enabled = false;
        Transform.Position = at;
        if (on) moveControl!.Enabled = true;
    }

    /// <summary>Fires by the state: a jump, a crouch, a stand or a run each have their shot.</summary>
    public void Shoot()
    {
        switch (stateType)
        {
            // A hurt hands the hero back to Move, even aboard: he stands and shoots from there.
            case PlayerStateType.Move when isOnVehicle: SetAnimation(PlayerStateType.Shoot); break;
            // Not in the frame the jump starts from the deck: the jump has to lift off first.
            case PlayerStateType.Jump when !isOnVehicle: SetAnimation(PlayerStateType.JumpShoot); break;
            case PlayerStateType.Down: SetAnimation(PlayerStateType.DownShoot); break;
            case PlayerStateType.Stand: SetAnimation(PlayerStateType.Shoot); break;
            case PlayerStateType.RaceRun: SetAnimation(PlayerStateType.RunShoot); break;
        }
    }

    private bool FeelBelow(int mask)
    {
        var from = (groundPoint ?? Transform).Position;
        return World.GetSystem<PhysicsSystem>().Raycast(from, -MathX.Up, out hitinfo, VehicleReach, mask);
    }

    /// <summary>The deck under the feet; the first touch takes the level's vehicle and sets it going.</summary>
    public void CheckVehicle()
    {
        if (!FeelBelow(ConstData.VehicleLayerMask))
        {
            isOnVehicle = false;
            return;
        }
        isOnVehicle = true;
        if (vehicle.IsAlive() || Vehicle.Instance is not { } v) return;
        vehicle = v;
        v.SetCanMove();
        Transform.SetPositionZ(v.thisTF.Position.Z);
    }

    public void CheckOnBridge() => isOnBridge = FeelBelow(ConstData.BridgeLayerMask);

    /// <summary>The speed keys and the stick's flags: faster within the view's front, slower within its rear.</summary>
    public void SetFlyShootSpeed()
    {
        var v = vehicle!;
        if (v.isDiscontrol) return;
        var input = World.Input;
        if (input.GetKey(Key.Left)) SetRaceModeDir(false, false, false);
        else if (input.GetKey(Key.Right)) isRaceModeRight = true;
        else if (input.GetKey(Key.Down)) isRaceModeDown = true;
        else if (isRaceModeNoEnter)
        {
            v.SetNormalSpeed();
            return;
        }
        if (!isOnVehicle)
        {
            v.SetNormalSpeed();
            return;
        }
        if (isRaceModeRight)
        {
            if (v.isColliderRight) return;
            v.isColliderLeft = false;
            v.SetAddSpeed();
            return;
        }
        if (v.isColliderLeft) return;
        v.isColliderRight = false;
        v.SetReduceSpeed();
    }

    /// <summary>Carries the hero back onto the vehicle after a bridge: hidden a second above and ahead of it, then running.</summary>
    public void SetDeliver()
    {
        if (IsDelivering) return;
        deliver = StartRoutine(Deliver());
    }

    private IEnumerator Deliver()
    {
        var model = animator?.Transform;
        var scale = model?.LocalScale ?? Vector3.One;
        if (model != null) model.LocalScale = Vector3.Zero;
        if ((vehicle.IsAlive() ? vehicle : Vehicle.Instance) is { } v)
        {
            var at = v.thisTF.Position;
            PlaceAt(new Vector3(Transform.Position.X, at.Y + 3f, at.Z + flyShootSpeed));
        }
        isGravity = false;
        isCanFlyMove = false;
        yield return new WaitForSeconds(1f);
        if (model != null) model.LocalScale = scale;
        isGravity = true;
        isCanFlyMove = true;
        SetAnimation(PlayerStateType.RaceRun);
    }
}
