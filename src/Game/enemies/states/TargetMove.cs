using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Enemies.States;

/// <summary>The camera's lead target in the riding levels: it advances at the scroll speed beside the vehicle.</summary>
public class TargetMove : Behaviour
{
    protected override void Update()
    {
        if (GameManager.Instance?.gamestate != GameState.GameRun) return;
        if (Vehicle.Instance is not { isWillDead: false, isCanMove: true } v || CameraManager.Instance is not { } camera) return;
        Transform.EulerAngles = v.thisTF.EulerAngles;
        Transform.Position += Transform.Forward * camera.flyShootSpeed * camera.flyShootSpeedAddRate * World.Time.DeltaTime;
        Transform.SetPositionY(v.thisTF.Position.Y);
    }
}
