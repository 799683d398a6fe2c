using System.Numerics;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Physics;

/// <summary>
/// Moves a character controller in three passes: up (by the rise plus the step offset), across,
/// then down (by the fall plus the step actually taken). Each pass advances in substeps of at most
/// half the radius and pushes the capsule out of what it entered, so nothing is tunnelled through.
/// Walkable surfaces push straight up (no creeping down slopes); steep ones push sideways only
/// (no climbing them); ceilings push along their normal.
/// </summary>
internal sealed class ControllerMover
{
    private const int MaxSubsteps = 200;
    private const int ResolveIterations = 4;
    private const float CeilingNormalY = -0.05f;
    private const float StepTolerance = 1e-3f;

    private enum Phase { Up, Side, Down }

    private readonly List<ColliderProxy> obstacles = new();
    private Vector3 up;
    private float radius, half, skin, cosSlope, stepTop;
    private CollisionFlags flags;

    public CollisionFlags Move(PhysicsSystem physics, CharacterController controller, Vector3 delta, out Vector3 moved)
    {
        var (center, r, h) = controller.WorldCapsule();
        radius = r;
        half = h;
        skin = MathF.Max(controller.SkinWidth, 1e-4f);
        cosSlope = MathF.Max(MathF.Cos(Math.Clamp(controller.SlopeLimit, 0f, 90f) * MathX.Deg2Rad), 0.01f);
        up = Vector3.UnitY;
        flags = CollisionFlags.None;

        stepTop = center.Y - half - radius + MathF.Max(controller.StepOffset, 0) + StepTolerance;

        var horizontal = new Vector3(delta.X, 0, delta.Z);
        float rise = MathF.Max(delta.Y, 0), fall = MathF.Max(-delta.Y, 0);
        // A hair over the offset, so a step exactly as high as the offset is cleared despite rounding.
        float step = horizontal.LengthSquared() > 1e-12f && controller.StepOffset > 0 ? controller.StepOffset + StepTolerance : 0;

        var start = Capsule(center);
        var reach = start.Bounds.Union(start.Translated(delta).Bounds).Expanded(step + skin + 0.01f);
        physics.CollectObstacles(controller, reach, obstacles);

        var pos = Pass(center, up * (rise + step), Phase.Up);
        float usedStep = Math.Clamp(pos.Y - center.Y - rise, 0, step);
        pos = Pass(pos, horizontal, Phase.Side);
        pos = Pass(pos, -up * (fall + usedStep), Phase.Down);

        moved = pos - center;
        obstacles.Clear();
        return flags;
    }

    private WorldShape Capsule(Vector3 center) => WorldShape.Segment(center + up * half, center - up * half, radius);

    private Vector3 Pass(Vector3 pos, Vector3 motion, Phase phase)
    {
        float length = motion.Length();
        if (length < 1e-7f) return pos;
        if (obstacles.Count == 0) return pos + motion;
        float maxStep = MathF.Max(radius * 0.5f, 0.01f);
        int count = Math.Clamp((int)MathF.Ceiling(length / maxStep), 1, MaxSubsteps);
        var stepMotion = motion / count;
        for (int i = 0; i < count; i++)
        {
            var before = pos;
            pos = Resolve(pos + stepMotion, phase);
            // Standing on something walkable: the rest of the fall would be pushed back the same way.
            if (phase == Phase.Down && (flags & CollisionFlags.Below) != 0 && pos.Y - before.Y > stepMotion.Y * 0.01f
                && MathF.Abs(pos.X - before.X) < 1e-6f && MathF.Abs(pos.Z - before.Z) < 1e-6f)
                break;
        }
        return pos;
    }

    private Vector3 Resolve(Vector3 pos, Phase phase)
    {
        var shape = Capsule(pos);
        for (int iteration = 0; iteration < ResolveIterations; iteration++)
        {
            bool pushed = false;
            foreach (var o in obstacles)
            {
                if (!o.Shape.Bounds.Intersects(shape.Bounds.Expanded(skin))) continue;
                float gap = ShapeMath.Contact(shape, o.Shape, out var n, out bool onEdge);
                if (gap >= skin - 1e-5f) continue;
                // Landing on the rim of a step: stand on it, however slanted the rim looks to the rounded bottom.
                bool stepRim = phase == Phase.Down && onEdge && n.Y > -CeilingNormalY
                    && pos.Y - half - n.Y * (radius + gap) <= stepTop;
                var push = stepRim ? Stand(n, skin - gap) : PushOut(n, skin - gap, phase);
                pos += push;
                shape = shape.Translated(push);
                pushed = true;
            }
            if (!pushed) break;
        }
        return pos;
    }

    private Vector3 Stand(Vector3 n, float need)
    {
        flags |= CollisionFlags.Below;
        return up * (need / n.Y);
    }

    private Vector3 PushOut(Vector3 n, float need, Phase phase)
    {
        if (n.Y >= cosSlope) return Stand(n, need);
        if (n.Y <= CeilingNormalY)
        {
            flags |= CollisionFlags.Above;
            return n * need;
        }
        flags |= phase == Phase.Down && n.Y > -CeilingNormalY ? CollisionFlags.Below : CollisionFlags.Sides;
        var flat = new Vector3(n.X, 0, n.Z);
        float flatLength = flat.Length();
        return flatLength > 1e-4f ? flat / flatLength * (need / flatLength) : n * need;
    }
}
