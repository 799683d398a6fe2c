using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Physics;

/// <summary>
/// Trigger contacts from one fixed step to the next. A pair counts when one side is a trigger and
/// one side is a mover (a character controller or a collider on a body). Each step raises enter
/// for new pairs, stay for pairs that were already touching, then exit for pairs that ended —
/// including pairs whose collider was switched off, deactivated or destroyed. Both objects hear
/// of it (and a body's object when the collider sits below it); destroyed or inactive objects
/// are not called.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly record struct Pair(Collider First, Collider Second);

    private enum Kind { Enter, Stay, Exit }

    private HashSet<Pair> previous = new();
    private List<Pair> previousOrder = new();
    private HashSet<Pair> current = new();
    private List<Pair> currentOrder = new();
    private readonly List<ColliderProxy> nearby = new();
    private readonly List<(Pair Pair, Kind Kind)> events = new();
    private readonly List<Behaviour> receivers = new();

    public void Step(World world, BroadPhaseGrid grid)
    {
        current.Clear();
        currentOrder.Clear();
        foreach (var p in grid.All)
        {
            if (!p.IsMover) continue;
            grid.Query(p.Shape.Bounds, nearby);
            foreach (var q in nearby)
            {
                if (q == p || !(p.IsTrigger || q.IsTrigger)) continue;
                if (p.Body != null && p.Body == q.Body) continue;
                if (q.IsMover && q.Collider.Id < p.Collider.Id) continue;
                if (!PhysicsLayers.LayersCollide(p.Layer, q.Layer)) continue;
                if (!ShapeMath.Overlaps(p.Shape, q.Shape)) continue;
                var pair = p.Collider.Id < q.Collider.Id ? new Pair(p.Collider, q.Collider) : new Pair(q.Collider, p.Collider);
                if (current.Add(pair)) currentOrder.Add(pair);
            }
        }

        events.Clear();
        foreach (var pair in currentOrder)
            if (!previous.Contains(pair)) events.Add((pair, Kind.Enter));
        foreach (var pair in currentOrder)
            if (previous.Contains(pair)) events.Add((pair, Kind.Stay));
        foreach (var pair in previousOrder)
            if (!current.Contains(pair)) events.Add((pair, Kind.Exit));
        (previous, current) = (current, previous);
        (previousOrder, currentOrder) = (currentOrder, previousOrder);

        foreach (var (pair, kind) in events)
        {
            Send(world, pair.First, pair.Second, kind);
            Send(world, pair.Second, pair.First, kind);
        }
    }

    private void Send(World world, Collider self, Collider other, Kind kind)
    {
        if (!self.IsAlive() || !self.SceneObject.ActiveInHierarchy) return;
        var own = self.SceneObject;
        var bodyObject = self.AttachedBody?.SceneObject;
        Deliver(world, own, other, kind);
        if (bodyObject != null && bodyObject != own) Deliver(world, bodyObject, other, kind);
    }

    /// <summary>Trigger messages reach disabled behaviours too, so a contact can switch one on.</summary>
    private void Deliver(World world, SceneObject target, Collider other, Kind kind)
    {
        receivers.Clear();
        foreach (var c in target.Components)
            if (c is Behaviour b) receivers.Add(b);
        foreach (var b in receivers)
        {
            if (target.IsDestroyed || !target.ActiveInHierarchy) return;
            if (b.IsDestroyed) continue;
            switch (kind)
            {
                case Kind.Enter: world.Invoke(b, other, static (x, o) => x.OnTriggerEnter(o)); break;
                case Kind.Stay: world.Invoke(b, other, static (x, o) => x.OnTriggerStay(o)); break;
                default: world.Invoke(b, other, static (x, o) => x.OnTriggerExit(o)); break;
            }
        }
    }
}
