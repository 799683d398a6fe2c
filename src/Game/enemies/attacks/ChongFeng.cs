using Lanestrike.Core;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>
/// A contact attack: the hit is built when it is launched and delivered once, with its hold, to the
/// launcher's target when the volume touches a victim. A launch that ends untouched counts as dodged.
/// </summary>
public class ChongFeng : Hero.Skills.RoleSpawn
{
    public bool isAttackOnce;
    public AttackParam? attackParam;
    public Player? playerTem;

    public override void SubInit()
    {
        if (spawnParent != null && damagePoint != null) attackParam = new AttackParam(spawnParent, damagePoint);
        isAttackOnce = false;
        playerTem = target as Player;
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodge(false, launcher, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isAttackOnce || attackParam == null || target == null || (!IsVictim(other.SceneObject.Layer) && !ShipHull.IsAimedShip(other, target))) return;
        isAttackOnce = true;
        target.ReceiveAttack(attackParam, specialAttack);
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodgeSuccess(false, launcher);
        SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (!isAttackOnce && attackParam != null && playerTem != null && spawnParent is Enemy launcher)
            playerTem.SetDodgeSuccess(true, launcher);
        attackParam = null;
    }

    /// <summary>The hero's layer, and in a level played riding the pet also the pet's.</summary>
    public static bool IsVictim(int layer)
        => layer == ConstData.PlayerLayer || (layer == ConstData.PetLayer && LevelManger.Instance?.CurLevelInfor is { bePlayerOnPet: true });
}
