/*
 * Turns a melee swing into hits while its object is live. SetCollider activates the object, which
 * lets OnEnable reset the window, and then stores the animation name and, if the volume takes
 * them, the caller's buff and damage point. Update closes the window by its own timer or by the
 * hero's animation. The two trigger callbacks pick the enemies and hand them to Strike, which
 * builds the hit. They share beAttackControl as their gate: OnEnable opens it and Update shuts it.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies;
using Lanestrike.Hero.Pets;

namespace Lanestrike.Hero.Skills;

/// <summary>
/// The hero's melee trigger volume on a step object: live for a while after its step switches it
/// on, it strikes enemies that enter it (or, held still, one enemy per interval) with the hero's damage.
/// </summary>
public sealed class AttackCollider : RoleSpawn
{
    public bool BePetAttack;
    public PetType petType;
    public bool bePositionOnPlayer;
    public Vector3 disPosition;
    public bool beTimeOnPlayer;
    public float StillAnimaTime;
    public float StillSecondTime;
    public bool beAttackOnPlayer;
    public float attackBuffRate;
    public AttackBuff attackBuff;
    public bool BeSkill;
    public int CurSkillId;
    public bool BeStillAttack;
    public float StillAttackIntervalTime;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public float curTime;
    public string aniName = "";
    public float curAttackTime;
    public bool beSetActive;
    public bool beAttackControl;

    // Whether a physics step has tested the volume since it went live: a long frame must not open and close the window unseen.
    private bool testedSinceLive;

    public AttackCollider() => damagePoint = new AnimaPoint();

    /// <summary>Enemies struck since the volume was last switched on.</summary>
    public int HitCount { get; private set; }

    protected override void OnEnable()
    {
        curTime = 0f;
        HitCount = 0;
        testedSinceLive = false;
        var player = Player.Instance;
        if (bePositionOnPlayer && player != null)
        {
            // Only Z follows the hero's facing: a disPosition.Z of 1.5 becomes -1.5 when Forward.Z
            // is -1, while X and Y stay as set.
            var offset = disPosition with { Z = disPosition.Z * player.Transform.Forward.Z };
            Transform.Position = player.Transform.Position + offset;
        }
        beSetActive = false;
        beAttackControl = true;
        // Dated back by one interval so the first stay need not wait: enabled at 10 with interval
        // 0.5, it may strike just after 10, then just after 0.5 more.
        curAttackTime = World.Time.Time - StillAttackIntervalTime;
    }

    /// <summary>Switches the volume on for the hero state <paramref name="aniName"/>; it switches itself off after.</summary>
    public void SetCollider(string aniName, AttackBuff attackbuff, AnimaPoint damagePoint)
    {
        SceneObject.SetActive(true);
        this.aniName = aniName;
        beTimeOnPlayer = true;
        // Without this flag the volume keeps its own buff and damage point and ignores the
        // caller's.
        if (beAttackOnPlayer)
        {
            attackBuff = attackbuff;
            this.damagePoint = damagePoint;
        }
        // Must follow the activation, because OnEnable clears it. A volume enabled without
        // SetCollider stops striking at its end but stays active.
        beSetActive = true;
    }

    protected override void FixedUpdate() => testedSinceLive = true;

    protected override void Update()
    {
        if (!beAttackControl || !testedSinceLive) return;
        bool stop;
        if (!beTimeOnPlayer)
        {
            curTime += World.Time.DeltaTime;
            stop = curTime > StillSecondTime;
        }
        else
        {
            var info = Player.Instance?.animator?.GetCurrentAnimatorStateInfo(0) ?? default;
            // StillAnimaTime is compared with normalized time, so 0.6 means 60% of the clip,
            // whereas StillSecondTime is in seconds.
            stop = !info.IsName(aniName) || info.NormalizedTime > StillAnimaTime;
        }
        if (!stop) return;
        beAttackControl = false;
        if (beSetActive) SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!beAttackControl || BeStillAttack || !other.CompareTag("Enemy")) return;
        Strike(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!beAttackControl || !BeStillAttack || !other.CompareTag("Enemy")) return;
        float now = World.Time.Time;
        if (now <= curAttackTime + StillAttackIntervalTime) return;
        // One clock serves all enemies, so others touched in the same step must wait for a later
        // interval.
        curAttackTime = now;
        Strike(other);
    }

    private void Strike(Collider other)
    {
        var enemy = other.GetComponentInParent<Enemy>();
        var player = Player.Instance;
        var point = damagePoint;
        if (enemy == null || player == null || point == null) return;

        var force = HeroHit.Force(player, enemy, point);

        bool critical;
        float damage;
        if (BePetAttack)
        {
            critical = CritRate > 0f && CritRate * 100f > World.Random.Range(1, 100);
            // With Value 10, AttackArgument 2, AttackBase 50 and CritDamage 0.5, a critical deals
            // (10 + 100) * 1.5 = 165.
            damage = (point.Value + point.AttackArgument * AttackBase) * (1f + (critical ? CritDamage : 0f));
        }
        else
        {
            critical = player.GetDamageIsCritical();
            damage = player.GetDamage(point.AttackArgument, point.Value, critical);
        }
        var buff = attackBuffRate * 100f > World.Random.Range(0, 100) ? attackBuff : AttackBuff.None;

        var hit = new AttackParam();
        hit.setBound(point.isBound);
        hit.SetForce(force);
        hit.setAttackBuff(buff);
        hit.SetDamage(damage);
        hit.SetCrit(critical);
        hit.SetHurtType(point.hurtType);
        hit.SetBuffLevel(BeSkill ? player.SkillLevel(CurSkillId) : player.buffLevel);
        // Counts blows, so an enemy struck in two intervals counts twice.
        HitCount++;
        enemy.ReceiveAttack(hit);
        Level.CameraManager.Instance?.CameraShake(point);
    }
}
