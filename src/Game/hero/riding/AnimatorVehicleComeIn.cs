/*
 * Brings the vehicle in while its isInit is false. Entering switches on the start camera, and each
 * update then closes part of the z distance to the birth point. Within ArriveDistance it sets
 * isInit, which ends this work, and creates the camera's target.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Hero.Riding;

/// <summary>The vehicle's arrival: it glides to the hero's birth point, then starts and sets the camera's lead target.</summary>
public sealed class AnimatorVehicleComeIn : StateMachineBehaviour
{
    public const float ArriveDistance = 0.1f;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Vehicle.Instance is { isInit: false } v) v.StartCamera?.SceneObject.SetActive(true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Vehicle.Instance is not { isInit: false } v) return;
        // It waits for the level's camera, which wakes when the opening cutscene is over.
        var birth = GameSceneManager.Instance?.playerBitthPoint;
        if (birth == null || CameraManager.Instance == null) return;
        var at = v.thisTF.Position;
        if (MathF.Abs(at.Z - birth.Position.Z) <= ArriveDistance)
        {
            v.isInit = true;
            v.SetAnimation(VehicleStateType.Start);
            // Snaps the last gap shut, x and y included, since the glide changes only z.
            v.thisTF.Position = birth.Position;
            var lead = new SceneObject("TargetMove");
            float view = CameraManager.Instance?.GetCameraView() ?? 0f;
            // A screen position of 0.5 gives no offset; 0.25 with a view of 20 puts the target 5
            // ahead.
            lead.Transform.Position = v.thisTF.Position + new System.Numerics.Vector3(0, 0, (0.5f - v.initPositionOfScreen) * view);
            lead.AddComponent<TargetMove>();
            CameraManager.Instance?.SetTargetMove(lead.Transform);
            return;
        }
        // A share of the remaining distance, 12% at speed 6 and 0.02 s, so the glide slows as it
        // nears; the cap at 1 prevents overshoot on long frames.
        float k = Math.Clamp(v.speed * Engine.World.Current.Time.DeltaTime, 0f, 1f);
        v.thisTF.Position = at with { Z = at.Z + (birth.Position.Z - at.Z) * k };
    }
}
