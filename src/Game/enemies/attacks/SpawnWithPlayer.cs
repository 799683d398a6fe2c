/*
 * SubInit fixes playerPos at the target's x and z on the ground below and shows the mark there.
 * Update waits out curDelay, spawns attackPrefab at that stored spot and switches the object off,
 * so a target that moves on in time leaves the spot behind. OnDisable clears the mark however the
 * object ends.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>Marks the ground where the target stands, then strikes that spot after a delay.</summary>
public class SpawnWithPlayer : RoleSpawn
{
    public Template? effectPrefab;
    public Transform? effect;
    public float delay = 1f;
    public float curDelay;
    public Template? attackPrefab;
    public Vector3 playerPos;

    public override void SubInit()
    {
        if (target == null) return;
        // The ray starts at the body's centre, not at the feet, so that it begins above the floor
        // the target stands on.
        playerPos = target.Transform.Position with { Y = GetSpawnPosY(target.Transform.Position + target.characterControllerCenter) };
        if (effectPrefab != null) effect = ResourcePool.Instance.Spawn(effectPrefab, playerPos, Quaternion.Identity);
        curDelay = delay;
    }

    protected override void Update()
    {
        curDelay -= World.Time.DeltaTime;
        if (curDelay > 0) return;
        if (attackPrefab != null)
            ResourcePool.Instance.Spawn(attackPrefab, playerPos, Quaternion.Identity).GetComponent<RoleSpawn>()?.SetInit(spawnParent, target, damagePoint, specialAttack);
        SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        // The mark may already have switched itself off, so only an active one is touched.
        if (effect != null && effect.SceneObject.ActiveSelf) effect.SceneObject.SetActive(false);
    }

    /// <summary>The ground height below a point; over a pit, the target's own height.</summary>
    public float GetSpawnPosY(Vector3 from)
    {
        var physics = World.GetSystem<PhysicsSystem>();
        if (physics.Raycast(from, -MathX.Up, out var hit, 100f, ConstData.BoardLayerMask | ConstData.GroundLayerMask)) return hit.Point.Y;
        // Uses the target's position rather than the raised ray start: feet at 3 with a centre 1
        // higher give 3, not 4.
        return target?.Transform.Position.Y ?? from.Y;
    }
}
