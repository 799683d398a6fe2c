/*
 * AddTo hangs a shadow under the pickup as its child, and LateUpdate overrides the inherited
 * position, spin and scale with values from a downward ray.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Content.Kit;

/// <summary>
/// Keeps a pickup's shadow flat on the ground under it, whatever the pickup's spin or height,
/// and smaller the higher the pickup flies.
/// </summary>
public sealed class GroundShadow : Behaviour
{
    public Transform? shadow;
    public float width = 0.5f;

    protected override void LateUpdate()
    {
        if (shadow == null) return;
        var from = Transform.Position + MathX.Up * 0.1f;
        // With no ground hit within 50 units the shadow is hidden, until a later frame's ray hits
        // again.
        bool grounded = World.GetSystem<PhysicsSystem>().Raycast(from, -MathX.Up, out var hit, 50f, RoleBase.GroundLikeMask);
        shadow.SceneObject.SetActive(grounded);
        if (!grounded) return;
        float height = from.Y - hit.Point.Y;
        // Height includes the ray's 0.1 lift; at 1 the factor is 0.85, and from 4 up it stays 0.4.
        float size = width * Math.Clamp(1f - 0.15f * height, 0.4f, 1f);
        shadow.Position = hit.Point + MathX.Up * 0.02f;
        shadow.Rotation = Quaternion.Identity;
        var parentScale = Transform.LossyScale;
        // Dividing cancels the parent's scale: size 0.5 under scale 2 is stored as 0.25.
        shadow.LocalScale = new Vector3(size / parentScale.X, 0.01f / parentScale.Y, size / parentScale.Z);
    }

    public static void AddTo(SceneObject pickup, float width)
    {
        var ground = pickup.AddComponent<GroundShadow>();
        ground.shadow = CharacterKit.Shadow(pickup.Transform, width);
        ground.width = width;
    }
}
