/*
 * Hurts roles inside a trigger zone during timed windows. Update runs the clock: it opens the
 * zone, arms a hit by clearing curIsPauseAttack, and closes the zone again. OnTriggerStay spends
 * the armed hit on the first collider of a listed layer and passes its RoleBase to AttackToTarget,
 * which builds and delivers the blow. Unused hits do not add up, since arming only clears a flag.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Level;

/// <summary>
/// A damage zone on a rhythm in game time: open for stayTm (one hit armed every attackCD from delayCd
/// on), then resting for openCD. Each armed hit serves one target in the zone.
/// </summary>
public class OrganDamage : Behaviour
{
    public enum AttackTargetType
    {
        Player = 0,
        Enemy = 1,
        All = 2,
    }

    public AttackTargetType targetType;
    public AnimaPoint animaPoint = new();
    public SpecialAttack? specialAttack;
    public float openCD = 5f;
    public float openTm;
    public bool isOpen;
    public float stayTm = 5f;
    public float attackEndTm;
    public bool isStay;
    public float attackCD = 1f;
    public float attackTm;
    /// <summary>
    /// Has to be shorter than stayTm, or the first hit is armed in the same update that closes the
    /// window and is cancelled there.
    /// </summary>
    public float delayCd = 1f;
    public float delayTm;
    public bool curIsPauseAttack;
    public List<int> attackTargetLayer = new();

    protected override void Awake() => GetAttackTargetLayer();

    protected override void OnEnable()
    {
        isOpen = false;
        isStay = false;
        curIsPauseAttack = true;
        openTm = 0f;
    }

    /// <summary>
    /// Awake fills the list, so a later change of targetType takes effect only after another call.
    /// </summary>
    public void GetAttackTargetLayer()
    {
        attackTargetLayer.Clear();
        if (targetType != AttackTargetType.Player) attackTargetLayer.Add(ConstData.EnemyLayer);
        if (targetType != AttackTargetType.Enemy)
        {
            attackTargetLayer.Add(ConstData.PlayerLayer);
            attackTargetLayer.Add(ConstData.PetLayer);
        }
    }

    protected override void Update()
    {
        float now = World.Time.Time;
        if (!isOpen && now >= openTm)
        {
            isOpen = isStay = true;
            // With the default times and an opening at 0, hits are armed at about 1, 2, 3 and 4;
            // one due at 5 is lost to the close, and the zone reopens at about 10.
            attackEndTm = now + stayTm;
            delayTm = now + delayCd;
        }
        if (!isStay || now < delayTm) return;
        if (now >= attackTm)
        {
            curIsPauseAttack = false;
            attackTm = now + attackCD;
        }
        if (now >= attackEndTm)
        {
            isStay = isOpen = false;
            openTm = now + openCD;
            // A hit armed in the window closes with it: a resting zone hurts nobody.
            curIsPauseAttack = true;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (curIsPauseAttack || !attackTargetLayer.Contains(other.SceneObject.Layer)) return;
        var role = other.GetComponent<RoleBase>() ?? other.GetComponentInParent<RoleBase>();
        // Spent before the role check, so a collider on a listed layer without a RoleBase also
        // uses up the hit.
        curIsPauseAttack = true;
        if (role != null) AttackToTarget(role);
    }

    /// <summary>One flat hit of the zone's damage point, with its debuff by chance, and the hold for the hero or pet.</summary>
    public void AttackToTarget(RoleBase roleBase)
    {
        var hit = new AttackParam();
        hit.setBound(animaPoint.isBound);
        hit.SetForce(Vector3.Zero);
        int r = World.Random.Range(0, 100);
        // The chance is a fraction: 0.25 becomes 25, so a roll of 24 applies the debuff and 25
        // does not. For the player and pets it comes from specialAttack; without one it is 0 and
        // no debuff lands.
        float chance = roleBase.roleBaseType is RoleBaseType.Player or RoleBaseType.Pet
            ? specialAttack?.specialTypeRate ?? 0f
            : animaPoint.attackBuffRate;
        hit.setAttackBuff(chance * 100f > r ? animaPoint.attackbuff : AttackBuff.None);
        hit.SetHurtType(animaPoint.hurtType);
        hit.SetDamage(animaPoint.Value);
        hit.SetCrit(false);
        hit.SetIsSkill(false);
        hit.SetIsAttackDown(false);
        hit.SetBuffLevel(1);
        hit.SetHurtEffectType(HurtEffectType.None);
        hit.SetIsPercentDamage(animaPoint.isPercentDamage);
        hit.SetPercentDamage(animaPoint.percentDamage);
        roleBase.ReceiveAttack(hit, specialAttack);
        if (!string.IsNullOrEmpty(animaPoint.hitAC)) SoundManager.self?.SetEffectAC(World.Assets.Load<AudioClip>(animaPoint.hitAC));
        CameraManager.Instance?.CameraShake(animaPoint);
    }
}
