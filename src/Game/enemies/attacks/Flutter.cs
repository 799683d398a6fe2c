/*
 * Turns the first touch by something on the player layer into one hit on the target, with or
 * without a hold. SubInit builds the hit and calls SetDodge; OnTriggerEnter picks the hold,
 * delivers the hit, reports a failed dodge and switches the object off. OnDisable then reads
 * isAttackOnce to tell a landed lunge from a missed one, so the flag must be set before the object
 * goes inactive.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>A dog's lunge: it always hurts, and bites (holds the hero) only when a strong dog catches a hero with room on both sides.</summary>
public class Flutter : Hero.Skills.RoleSpawn
{
    public bool isAttackOnce;
    public AttackParam? attackParam;
    public Player? playerTem;
    public Enemy? dog;

    public override void SubInit()
    {
        // Without a launcher or damage point attackParam stays null, and then touches are ignored
        // and no dodge is reported at the end.
        if (spawnParent != null && damagePoint != null) attackParam = new AttackParam(spawnParent, damagePoint);
        isAttackOnce = false;
        playerTem = target as Player;
        dog = specialAttack?.specialObj?.GetComponent<Enemy>();
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodge(false, launcher, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isAttackOnce || attackParam == null || target == null || other.SceneObject.Layer != ConstData.PlayerLayer) return;
        isAttackOnce = true;
        var hold = specialAttack;
        var hero = other.GetComponentInParent<Player>();
        bool strongDog = dog != null && (dog.roleBaseType == RoleBaseType.Boss || dog.isSuperElite);
        bool canBite = hero != null && GetIsCanBite(other.Transform) && !(LevelManger.Instance?.CurIsUsePet ?? false)
            && hero.curSpecialType != SpecialType.BeBitten && hero.stateType != PlayerStateType.RushAttack && strongDog;
        // A refused bite loses only the hold: ReceiveAttack gets null in its place and the damage
        // still lands.
        if (canBite) (spawnParent as Dog)?.SetBite();
        else hold = null;
        target.ReceiveAttack(attackParam, hold);
        if (playerTem != null && spawnParent is Enemy launcher) playerTem.SetDodgeSuccess(false, launcher);
        SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (!isAttackOnce && attackParam != null && playerTem != null && spawnParent is Enemy launcher)
            playerTem.SetDodgeSuccess(true, launcher);
        attackParam = null;
    }

    /// <summary>No wall within reach in front of or behind the bitten hero.</summary>
    public bool GetIsCanBite(Transform tf)
    {
        if (spawnParent == null) return true;
        var physics = World.GetSystem<PhysicsSystem>();
        var from = tf.Position + MathX.Up;
        var forward = spawnParent.Transform.Forward;
        // Measured from the hero's position along the launcher's facing: a launcher radius of 0.4
        // needs 0.9 clear both ways.
        float reach = spawnParent.characterControllerRadius + 0.5f;
        return !physics.Raycast(from, forward, out _, reach, ConstData.GroundLayerMask)
            && !physics.Raycast(from, -forward, out _, reach, ConstData.GroundLayerMask);
    }
}
