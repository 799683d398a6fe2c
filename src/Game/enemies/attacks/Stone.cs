/*
 * SubInit prepares the hit and calls SetDodge, and the first touch on a victim's layer delivers it
 * to the target. A landed hit does not switch the stone off, so colliderOnce is what stops later
 * touches from hurting again. OnDisable reports a successful dodge if the flag is still false.
 */
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>A falling stone: its hit is built at launch and lands once; the stone stays where it fell.</summary>
public class Stone : Hero.Skills.RoleSpawn
{
    public bool colliderOnce;
    public AttackParam? attackParam;
    public Player? playerTem;

    public override void SubInit()
    {
        if (spawnParent != null && damagePoint != null) attackParam = new AttackParam(spawnParent, damagePoint);
        colliderOnce = false;
        playerTem = target as Player;
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodge(false, launcher, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (colliderOnce || attackParam == null || target == null || !ChongFeng.IsVictim(other.SceneObject.Layer)) return;
        colliderOnce = true;
        target.ReceiveAttack(attackParam, specialAttack);
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodgeSuccess(false, launcher);
    }

    protected override void OnDisable()
    {
        if (!colliderOnce && attackParam != null && playerTem != null && spawnParent is Enemy launcher)
            playerTem.SetDodgeSuccess(true, launcher);
        // Cleared so that a later launch without a launcher or damage point cannot strike with
        // this launch's hit.
        attackParam = null;
    }
}
