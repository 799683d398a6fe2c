using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>Carries its object along with the scrolling camera, so it keeps its place in the view.</summary>
public class BulletMoveWithCamera : Behaviour
{
    protected override void Update()
        => Transform.Position += MathX.Forward * ScrollerRules.ScrollSpeed * World.Time.DeltaTime;
}
