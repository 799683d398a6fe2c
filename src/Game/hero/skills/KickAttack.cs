namespace Lanestrike.Hero.Skills;

/// <summary>The hit of one kick: delivered to the hero's kick target, which is no longer held as a target.</summary>
public sealed class KickAttack : RoleSpawn
{
    public AttackParam? attackParam;

    public override void SubInit()
    {
        if (spawnParent == null || damagePoint == null) return;
        attackParam = new AttackParam(spawnParent, damagePoint);
        if (Player.Instance?.kickTarget is not { } target) return;
        target.isKickTarget = false;
        target.ReceiveAttack(attackParam);
    }
}
