/*
 * Runs simulation and queries over one shared grid of collider proxies. FixedStep rebuilds the
 * grid, moves and separates the bodies, then hands the grid to the trigger step, so contacts see
 * where the bodies ended up. Queries and controller moves first pass through EnsureCache, narrow
 * the candidates by grid and bounds, and leave the exact test to ShapeMath. Code that moves an
 * object here must change both its transform and its proxy, or later tests in the same step read
 * an old shape. Grid queries share the scratch list, so a loop over it must end before the next
 * query.
 */
using System.Numerics;
using Lanestrike.Engine.Systems;

namespace Lanestrike.Engine.Physics;

/// <summary>
/// The physics of a world: in each fixed step it refreshes the colliders' world shapes, moves the
/// bodies and raises trigger contacts; between steps it answers ray and overlap queries.
/// World shapes are cached: the cache is rebuilt at every fixed step, at the first query of each
/// frame, when colliders are added or removed, and after <see cref="SyncTransforms"/>; a moved
/// character controller refreshes its own entry. Objects moved directly by scripts are seen at
/// the next of these.
/// </summary>
public sealed class PhysicsSystem : EngineSystem
{
    private readonly BroadPhaseGrid grid = new();
    private readonly TriggerContacts triggers = new();
    private readonly ControllerMover mover = new();
    private readonly List<ColliderProxy> scratch = new();
    private bool cacheValid;
    /// <summary>
    /// Stamps of the last rebuild, compared in EnsureCache. Their starting values do not matter,
    /// because cacheValid stays false until the first Rebuild.
    /// </summary>
    private int cacheFrame = -1;
    private bool cacheInFixedStep;
    private float cacheFixedTime = -1;
    private int cacheColliderCount = -1;

    public override int Order => -100;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Makes the next query or move read every transform afresh.</summary>
    public void SyncTransforms() => cacheValid = false;

    public override void FixedStep(float fixedDelta)
    {
        // Unconditional, because a script can move a transform without changing any of the stamps
        // EnsureCache looks at.
        Rebuild();
        StepBodies(fixedDelta);
        triggers.Step(World, grid);
    }

    // ---- queries ----

    /// <summary>The nearest hit along a ray. Triggers are skipped unless asked for; a ray starting inside a collider does not hit it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.AllLayers, bool includeTriggers = false)
    {
        hit = default;
        if (!TryRay(direction, maxDistance, out var dir)) return false;
        EnsureCache();
        bool found = false;
        // Shrinks with each hit, so later colliders are tested only up to the nearest distance
        // found so far.
        float best = maxDistance;
        foreach (var p in RayCandidates(origin, dir, maxDistance))
        {
            if (!Accepts(p, layerMask, includeTriggers)) continue;
            if (p.Shape.Bounds.IntersectRay(origin, dir, best) == null) continue;
            // The cached proxy may belong to a collider switched off since the rebuild, so
            // activity is asked again here.
            if (!p.Collider.IsActive || !ShapeMath.Raycast(p.Shape, origin, dir, best, out var distance, out var normal)) continue;
            best = distance;
            hit = new RaycastHit(origin + dir * distance, normal, distance, p.Collider);
            found = true;
        }
        return found;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.AllLayers, bool includeTriggers = false)
        => Raycast(origin, direction, out _, maxDistance, layerMask, includeTriggers);

    /// <summary>Every hit along a ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = PhysicsLayers.AllLayers, bool includeTriggers = false)
    {
        if (!TryRay(direction, maxDistance, out var dir)) return Array.Empty<RaycastHit>();
        EnsureCache();
        var hits = new List<RaycastHit>();
        foreach (var p in RayCandidates(origin, dir, maxDistance))
        {
            if (!Accepts(p, layerMask, includeTriggers)) continue;
            if (p.Shape.Bounds.IntersectRay(origin, dir, maxDistance) == null) continue;
            if (p.Collider.IsActive && ShapeMath.Raycast(p.Shape, origin, dir, maxDistance, out var distance, out var normal))
                hits.Add(new RaycastHit(origin + dir * distance, normal, distance, p.Collider));
        }
        // List.Sort is not stable: hits at equal distance come out in no particular order.
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits.ToArray();
    }

    /// <summary>Colliders touching or inside a sphere.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = PhysicsLayers.AllLayers, bool includeTriggers = false)
        => Overlap(WorldShape.Segment(center, center, MathF.Max(radius, 0)), layerMask, includeTriggers);

    /// <summary>Colliders touching or inside an oriented box.</summary>
    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = PhysicsLayers.AllLayers, bool includeTriggers = false)
        => Overlap(WorldShape.Box(center, rotation, Vector3.Abs(halfExtents)), layerMask, includeTriggers);

    /// <summary>
    /// Grid cells only narrow the choice; the exact contact decides. A gap of exactly 0 counts, so
    /// touching colliders are reported here, while ResolveBody acts only on gaps below 0.
    /// </summary>
    private Collider[] Overlap(WorldShape shape, int layerMask, bool includeTriggers)
    {
        EnsureCache();
        grid.Query(shape.Bounds, scratch);
        var found = new List<Collider>();
        foreach (var p in scratch)
            if (Accepts(p, layerMask, includeTriggers) && p.Collider.IsActive && ShapeMath.Contact(shape, p.Shape, out _) <= 0)
                found.Add(p.Collider);
        return found.ToArray();
    }

    /// <summary>Short rays look only at the grid cells they pass; long and unlimited ones at everything.</summary>
    private List<ColliderProxy> RayCandidates(Vector3 origin, Vector3 dir, float maxDistance)
    {
        // An infinite length cannot be turned into an end point: a zero direction component times
        // infinity is NaN, which would spoil the query bounds.
        if (!float.IsFinite(maxDistance)) return grid.All;
        var end = origin + dir * maxDistance;
        // The box spans the whole ray, so a long diagonal one also gathers colliders far from the
        // line; callers still have to test each candidate.
        grid.Query(new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end)), scratch);
        return scratch;
    }

    private static bool Accepts(ColliderProxy p, int layerMask, bool includeTriggers)
        => p.InMask(layerMask) && (includeTriggers || !p.IsTrigger);

    /// <summary>
    /// Normalises the direction, so that ray distances are in world units, and refuses input no ray
    /// can be made from: a NaN or negative length, or a direction shorter than about 1e-6. A length
    /// of 0 is allowed.
    /// </summary>
    private static bool TryRay(Vector3 direction, float maxDistance, out Vector3 dir)
    {
        dir = default;
        if (float.IsNaN(maxDistance) || maxDistance < 0 || direction.LengthSquared() < 1e-12f) return false;
        dir = Vector3.Normalize(direction);
        // NaN or infinite input gets past the length test above, since comparisons with NaN are
        // false, and shows up here as a non-finite component.
        return float.IsFinite(dir.X) && float.IsFinite(dir.Y) && float.IsFinite(dir.Z);
    }

    // ---- controllers ----

    internal CollisionFlags MoveController(CharacterController controller, Vector3 delta)
    {
        EnsureCache();
        var flags = mover.Move(this, controller, delta, out var moved);
        controller.Transform.Position += moved;
        // Brings the controller's proxy to its new place, so another move or query in the same
        // frame meets it there without a full rebuild.
        Refresh(controller);
        return flags;
    }

    /// <summary>The solid colliders a controller can bump into within some bounds.</summary>
    internal void CollectObstacles(CharacterController controller, Bounds bounds, List<ColliderProxy> into)
    {
        into.Clear();
        grid.Query(bounds, scratch);
        var own = controller.Transform;
        foreach (var p in scratch)
        {
            if (p.IsTrigger || p.Collider == controller) continue;
            if (!PhysicsLayers.LayersCollide(controller.Layer, p.Layer)) continue;
            // Colliders below the controller in the hierarchy travel with it and would otherwise
            // block its own movement.
            if (p.Collider.Transform.IsChildOf(own) || !p.Collider.IsActive) continue;
            into.Add(p);
        }
    }

    // ---- bodies ----

    private void StepBodies(float dt)
    {
        var bodies = World.ComponentsOf<PhysicsBody>();
        for (int b = 0; b < bodies.Count; b++)
        {
            var body = bodies[b];
            if (!body.IsActive) continue;
            // Taking the target also clears it, so it is applied once. The jump is made in one
            // piece, without substeps; an inactive body was skipped above and keeps its target
            // until it is active again.
            if (body.TakePendingPosition() is { } target)
            {
                MoveBody(body, target - body.Transform.Position);
            }
            if (body.IsKinematic) continue;
            // Velocity changes before it is used, so gravity already counts in this step's
            // movement.
            if (body.UseGravity) body.Velocity += Gravity * dt;
            var delta = body.Velocity * dt;
            float size = SmallestSize(body);
            // Each substep covers at most half the smallest solid size, so a body does not skip
            // over what it should hit. With size 0.5 and a delta of length 1, the limit is 0.25
            // and count is 4. Past 64 substeps the count stays put and the substeps grow longer.
            int count = Math.Clamp((int)MathF.Ceiling(delta.Length() / MathF.Max(size * 0.5f, 0.01f)), 1, 64);
            for (int i = 0; i < count; i++)
            {
                // The delta was fixed before the loop: a velocity changed by ResolveBody takes
                // effect at the next fixed step, and the remaining substeps are pushed out again
                // as needed.
                MoveBody(body, delta / count);
                ResolveBody(body);
            }
        }
    }

    private static float SmallestSize(PhysicsBody body)
    {
        float size = float.MaxValue;
        foreach (var p in body.Proxies)
        {
            if (p.IsTrigger) continue;
            var s = p.Shape;
            size = MathF.Min(size, s.IsBox ? MathF.Min(s.HalfExtents.X, MathF.Min(s.HalfExtents.Y, s.HalfExtents.Z)) : s.Radius);
        }
        // With no solid collider there is nothing to stop, so a size of 1 merely sets the substep
        // length.
        return size == float.MaxValue ? 1f : size;
    }

    /// <summary>
    /// Shifts the cached shapes by the same amount as the transform instead of recomputing them,
    /// and tells the grid, so the next query in this step finds them in the right cells.
    /// </summary>
    private void MoveBody(PhysicsBody body, Vector3 by)
    {
        if (by == Vector3.Zero) return;
        body.Transform.Position += by;
        foreach (var p in body.Proxies)
        {
            p.Shape = p.Shape.Translated(by);
            grid.Update(p);
        }
    }

    /// <summary>
    /// Pushes the body out of solid colliders, one contact at a time, in up to four rounds because
    /// leaving one collider can press it into another. Only this body moves, even when the other
    /// collider has a body too.
    /// </summary>
    private void ResolveBody(PhysicsBody body)
    {
        for (int iteration = 0; iteration < 4; iteration++)
        {
            bool pushed = false;
            for (int i = 0; i < body.Proxies.Count; i++)
            {
                var p = body.Proxies[i];
                if (p.IsTrigger) continue;
                grid.Query(p.Shape.Bounds, scratch);
                foreach (var q in scratch)
                {
                    if (q.IsTrigger || q.Body == body || !PhysicsLayers.LayersCollide(p.Layer, q.Layer)) continue;
                    float gap = ShapeMath.Contact(p.Shape, q.Shape, out var n);
                    if (gap >= 0) continue;
                    // The gap is negative and n points towards this body, so a gap of -0.1 moves
                    // it 0.1 along n.
                    MoveBody(body, n * -gap);
                    float into = Vector3.Dot(body.Velocity, n);
                    // Removes only the part of the velocity heading into the surface. Falling at
                    // (0, -5, 0) onto a normal of (0, 1, 0) gives into = -5 and leaves zero;
                    // sliding and separating motion is kept.
                    if (into < 0) body.Velocity -= n * into;
                    pushed = true;
                    // The push made this candidate list out of date, so the search goes on with
                    // the body's next collider and a new query.
                    break;
                }
            }
            if (!pushed) break;
        }
    }

    // ---- cache ----

    private void EnsureCache()
    {
        // The fixed time counts only inside fixed steps, where it tells apart steps that share a
        // frame number.
        var time = World.Time;
        bool fresh = cacheValid
            && cacheFrame == time.FrameCount
            && cacheInFixedStep == time.InFixedStep
            && (!time.InFixedStep || cacheFixedTime == time.FixedTime)
            && cacheColliderCount == World.ComponentsOf<Collider>().Count;
        if (!fresh) Rebuild();
    }

    /// <summary>
    /// Refills the grid and each body's proxy list from the active colliders. Both are emptied
    /// first, since proxies are reused and would otherwise be listed twice.
    /// </summary>
    private void Rebuild()
    {
        grid.Clear();
        var bodies = World.ComponentsOf<PhysicsBody>();
        for (int b = 0; b < bodies.Count; b++) bodies[b].Proxies.Clear();
        var colliders = World.ComponentsOf<Collider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.IsActive)
            {
                // Without a proxy, Refresh cannot update a stale entry and asks for a rebuild
                // instead.
                c.Proxy = null;
                continue;
            }
            var p = c.Proxy ??= new ColliderProxy(c);
            p.Shape = c.ComputeShape();
            p.IsController = c is CharacterController;
            // A controller is moved by ControllerMover, so it is never attached to a body, even
            // when it sits below one.
            p.Body = p.IsController ? null : c.AttachedBody;
            grid.Add(p);
            p.Body?.Proxies.Add(p);
        }
        var time = World.Time;
        cacheValid = true;
        cacheFrame = time.FrameCount;
        cacheInFixedStep = time.InFixedStep;
        cacheFixedTime = time.FixedTime;
        cacheColliderCount = World.ComponentsOf<Collider>().Count;
    }

    private void Refresh(Collider c)
    {
        // An entry that is not in the grid cannot be updated in place; the next EnsureCache
        // rebuilds everything.
        if (c.Proxy is not { } p || !p.InGrid)
        {
            cacheValid = false;
            return;
        }
        p.Shape = c.ComputeShape();
        grid.Update(p);
    }
}
