using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// A pickup that bursts out of a dead enemy (a random side, a z offset and a rise over half a second)
/// and then flies to the hero; reaching the hero picks it up.
/// </summary>
public class ItemoMoveFly : Behaviour
{
    public float minRadius = 0.5f;
    public float maxRadius = 1.5f;
    public float minHeight = 1f;
    public float maxHeight = 2f;
    public float burstTime = 0.5f;
    public float flySpeed = 14f;
    public float pickDistance = 0.6f;
    public SceneObject? trail;

    private Vector3 start;
    private Vector3 burstEnd;
    private float elapsed;
    private bool isFlying;

    /// <summary>Starts the burst from where the pickup stands.</summary>
    public void Explode()
    {
        trail?.SetActive(true);
        float side = World.Random.Range(0, 2) == 0 ? -1f : 1f;
        float z = World.Random.Range(minRadius, maxRadius) * side;
        float rise = World.Random.Range(minHeight, maxHeight);
        start = Transform.Position;
        burstEnd = start + new Vector3(0, rise, z);
        elapsed = 0f;
        isFlying = true;
    }

    protected override void OnDisable() => isFlying = false;

    protected override void Update()
    {
        if (!isFlying) return;
        float dt = World.Time.DeltaTime;
        elapsed += dt;
        if (elapsed < burstTime)
        {
            Transform.Position = Vector3.Lerp(start, burstEnd, elapsed / burstTime);
            return;
        }
        var hero = Player.Instance;
        if (hero == null) return;
        var goal = hero.Transform.Position + new Vector3(0, hero.characterControllerHeight * 0.5f, 0);
        var toGoal = goal - Transform.Position;
        float step = flySpeed * dt;
        if (toGoal.Length() <= MathF.Max(pickDistance, step))
        {
            isFlying = false;
            PickUp(hero);
            SceneObject.SetActive(false);
            return;
        }
        Transform.Position += Vector3.Normalize(toGoal) * step;
    }

    /// <summary>What reaching the hero gives; the plain pickup gives nothing more than its flight.</summary>
    protected virtual void PickUp(Player hero) { }
}
