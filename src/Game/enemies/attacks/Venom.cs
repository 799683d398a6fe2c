/*
 * Trigger events keep track of who stands in the puddle, and Update strikes that one role whenever
 * nextHitTm has run down. With a life of 3 and an interval of 1, someone inside from the start is
 * hit at about 0, 1 and 2 seconds.
 */
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>The puddle a missed shell leaves: whoever steps in is struck at a steady beat until it dries up.</summary>
public class Venom : Hero.Skills.RoleSpawn
{
    public float lifeTm = 3f;
    public float hitInterval = 1f;
    public float curLifeTm;
    public float nextHitTm;
    private RoleBase? inside;

    public override void SubInit()
    {
        curLifeTm = lifeTm;
        nextHitTm = 0f;
        inside = null;
    }

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        curLifeTm -= dt;
        if (curLifeTm <= 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        // Runs down with nobody inside too, so a newcomer may be struck at once, but stepping out
        // and back does not shorten the wait.
        nextHitTm -= dt;
        if (inside == null || nextHitTm > 0 || spawnParent == null || damagePoint == null) return;
        nextHitTm = hitInterval;
        inside.ReceiveAttack(new AttackParam(spawnParent, damagePoint), specialAttack);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ChongFeng.IsVictim(other.SceneObject.Layer) || ShipHull.IsAimedShip(other, target)) inside = other.GetComponentInParent<RoleBase>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (inside != null && other.GetComponentInParent<RoleBase>() == inside) inside = null;
    }
}
