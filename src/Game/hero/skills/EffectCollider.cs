/*
 * Carries a skill's hits on a flying or standing box. SubInit prepares each launch: it picks the
 * victims' layer, aims, loads the numbers, arms the box and resets the timers. Update then moves
 * the box, opens new loop cycles and ends its life. Trigger callbacks go through Contact, and an
 * animation event through OnceAttack; both end in StrikeEnemy for hero and pet volumes or
 * StrikeTarget for enemy ones. Loop cycles rest on curIsPauseAttack, loopEnemyCnt and
 * struckThisCycle, which Update and Contact change together.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero.Skills;

/// <summary>
/// A skill's effect volume: it flies along its facing and hits what it touches once, hits every enemy
/// inside it once per timed cycle, or hits all around it on an animation event; it can pierce, stop at
/// the ground or vanish there, and serves the hero, the pets and the enemies alike.
/// </summary>
public sealed class EffectCollider : RoleSpawn
{
    public enum SelfType
    {
        Player = 0,
        Enemy = 1,
        Pet = 2,
    }

    /// <summary>
    /// Decides what touching the ground does: Null flies on, Destroy vanishes, and Stay halts the
    /// flight while the lifetime keeps running.
    /// </summary>
    public enum SceneAffectMode
    {
        Null = 0,
        Destroy = 1,
        Stay = 2,
    }

    /// <summary>
    /// Collider strikes on entry and Loop strikes on stay. Once is ignored by both trigger
    /// callbacks, so its hits come only from OnceAttack.
    /// </summary>
    public enum AttackMode
    {
        Once = 0,
        Loop = 1,
        Collider = 2,
    }

    public enum ForceType
    {
        RelativeWorld = 0,
        RelativeSelf = 1,
        RandomZ = 2,
    }

    public Transform? CurTransform;
    public int attackTargetLayer;
    public SelfType selfType;
    public bool IsSkill;
    public int CurSkillId;
    public PetType petType;
    public BoxCollider? myBoxCollider;
    public bool isAutoDestroy = true;
    public float autoDestroyDelayTime = 2f;
    public float curAutoDestroyDelayTime;
    public AudioClip? bornAC;
    public Template? hitBiontEffectObj;
    public bool isAllAttack;
    public int attackBase;
    public int attackAddWithLevel;
    public int attack;
    public bool isPenetrateTarget;
    public SceneAffectMode sceneAffectMode;
    public AttackMode attackMode = AttackMode.Collider;
    public float attackCd = 0.5f;
    public float triggerDelayTime;
    public bool isAutoStopTrigger;
    public float autoStopTriggerTime;
    public float curAttackCdTime;
    public bool curIsPauseAttack;
    public bool isHorizontal;
    public float speed;
    public float curSpeed;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public ForceType forceType;
    public Template? destroyEffectObj;
    public int cnt;
    public int loopEnemyCnt;

    // The living enemies struck in the current cycle: each at most once, whatever else lies in the box.
    private readonly HashSet<Enemy> struckThisCycle = new();

    protected override void Awake()
    {
        CurTransform = Transform;
        myBoxCollider ??= GetComponent<BoxCollider>();
        if (myBoxCollider != null) myBoxCollider.IsTrigger = true;
        var body = GetComponent<PhysicsBody>() ?? SceneObject.AddComponent<PhysicsBody>();
        body.UseGravity = false;
        // Update moves the Transform itself, so the body must be kinematic and free of gravity, or
        // physics would move it too.
        body.IsKinematic = true;
    }

    /// <summary>
    /// Hero and pet volumes both count as hitting enemies; the victims' layer and the choice of
    /// strike method follow from this.
    /// </summary>
    private bool HitsEnemies => selfType != SelfType.Enemy;

    public override void SubInit()
    {
        attackTargetLayer = HitsEnemies ? ConstData.EnemyLayer : ConstData.PlayerLayer;
        // Only an enemy's shot with a target is aimed; any other launch keeps the rotation it was
        // given. The length check below skips a near-zero aim, which has no direction.
        if (!isHorizontal && target != null && spawnParent is Enemy launcher)
        {
            var aim = launcher.attackPoint + target.characterControllerCenter - Transform.Position;
            if (aim.LengthSquared() > 1e-6f) Transform.Rotation = MathX.LookRotation(aim);
        }
        // Following the camera is on only in FlyShoot mode; with no level manager the comparison
        // is false and it is switched off.
        if (GetComponent<Enemies.FlyShoot.BulletMoveWithCamera>() is { } carried)
            carried.Enabled = LevelManger.Instance?.curGameMode == Riding.GameMode.FlyShoot;
        EffectStart();
        cnt = 0;
    }

    private void EffectStart()
    {
        if (bornAC != null) SoundManager.self?.SetEffectAC(bornAC);
        if (isAllAttack)
        {
            // Uses the current level, else the first listed one, else chapter level 0: base 10
            // plus 2 per level gives 16 at chapter level 3.
            var entry = LevelManger.Instance?.CurLevelInfor ?? LevelManger.Instance?.levelInfors.FirstOrDefault();
            attack = attackBase + attackAddWithLevel * (entry?.ChapterLevel ?? 0);
        }
        else if (IsSkill && damagePoint != null && Player.Instance is { } hero)
        {
            SkillDamageReader.ReadHeroSkill(damagePoint, hero, CurSkillId, damagePoint.nodeId);
        }
        SetTrigger(triggerDelayTime <= 0f);
        // The delay and the auto stop both count from launch: a delay of 0.3 with a stop at 1
        // leaves the box on for 0.7 seconds.
        if (triggerDelayTime > 0f) Tool.SetCoroutine(this, () => SetTrigger(true), triggerDelayTime, false);
        if (isAutoStopTrigger) Tool.SetCoroutine(this, () => SetTrigger(false), autoStopTriggerTime, false);
        curAutoDestroyDelayTime = World.Time.Time + autoDestroyDelayTime;
        // Loop mode starts paused with its cycle time at 0, so the next Update opens the first
        // cycle and clears the counters there.
        curIsPauseAttack = attackMode == AttackMode.Loop;
        curAttackCdTime = 0f;
        curSpeed = speed;
        struckThisCycle.Clear();
    }

    private void SetTrigger(bool on)
    {
        if (myBoxCollider != null) myBoxCollider.Enabled = on;
    }

    protected override void Update()
    {
        float now = World.Time.Time;
        Transform.Position += Transform.Forward * curSpeed * World.Time.DeltaTime;
        // A cycle ends only when Contact pauses it, so one that touches nobody stays open. The
        // interval runs from the opening: opened at 10 with attackCd 0.5, the next may open from
        // 10.5.
        if (attackMode == AttackMode.Loop && curIsPauseAttack && now >= curAttackCdTime)
        {
            curIsPauseAttack = false;
            curAttackCdTime = now + attackCd;
            loopEnemyCnt = 0;
            struckThisCycle.Clear();
        }
        if (isAutoDestroy && now >= curAutoDestroyDelayTime) Vanish();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (attackMode == AttackMode.Collider) Contact(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (attackMode == AttackMode.Loop && !curIsPauseAttack) Contact(other);
    }

    private void Contact(Collider other)
    {
        var obj = other.SceneObject;
        if (obj.Layer == attackTargetLayer)
        {
            if (HitsEnemies)
            {
                var enemy = other.GetComponentInParent<Enemy>();
                // Stay callbacks repeat while an enemy is inside, so one already struck in this
                // cycle is skipped, along with its hit effect.
                if (enemy == null || struckThisCycle.Contains(enemy)) return;
                StrikeEnemy(enemy);
                if (attackMode == AttackMode.Loop)
                {
                    struckThisCycle.Add(enemy);
                    // An enemy killed by this blow is left out because CountEnemiesInBox skips the
                    // dead too: of three enemies with one killed, the cycle closes at 2 of 2.
                    if (enemy.curStateType != Enemy.StateType.Dead) loopEnemyCnt++;
                }
            }
            else StrikeTarget();
            if (hitBiontEffectObj != null) ResourcePool.Instance.Spawn(hitBiontEffectObj, obj.Transform.Position, Quaternion.Identity);
            if (!isPenetrateTarget)
            {
                Vanish();
                return;
            }
            // Against enemies the cycle closes once all those counted in the box are struck;
            // against the single target one strike closes it.
            if (attackMode == AttackMode.Loop && (!HitsEnemies || loopEnemyCnt >= CountEnemiesInBox())) curIsPauseAttack = true;
            return;
        }
        if (obj.Layer != ConstData.GroundLayer) return;
        if (sceneAffectMode == SceneAffectMode.Stay) curSpeed = 0f;
        else if (sceneAffectMode == SceneAffectMode.Destroy) Vanish();
    }

    /// <summary>The living level enemies whose bodies lie within the box along z and y.</summary>
    public int CountEnemiesInBox()
    {
        if (myBoxCollider == null || LevelManger.Instance is not { } level) return 0;
        var scale = Transform.LossyScale;
        // Any rotation other than identity is taken as facing the other way: at Z 10 with a centre
        // offset of 1, the centre is 11 unrotated and 9 otherwise.
        float centreZ = Transform.Position.Z + (Transform.Rotation == Quaternion.Identity ? myBoxCollider.Center.Z : -myBoxCollider.Center.Z);
        float centreY = Transform.Position.Y + myBoxCollider.Center.Y;
        float halfZ = myBoxCollider.Size.Z / 2f * scale.Z;
        float halfY = myBoxCollider.Size.Y / 2f * scale.Y;
        int count = 0;
        foreach (var enemy in level.LevelEnemys)
        {
            if (!enemy.IsAlive() || enemy.curStateType == Enemy.StateType.Dead) continue;
            var p = enemy.Transform.Position;
            // The box is widened by half the body's radius along z and by its full height along y;
            // x is not tested. A half depth of 2 and a radius of 0.5 reach 2.25.
            if (MathF.Abs(p.Z - centreZ) <= halfZ + enemy.characterControllerRadius * 0.5f
                && MathF.Abs(p.Y - centreY) <= halfY + enemy.characterControllerHeight) count++;
        }
        return count;
    }

    private void StrikeEnemy(Enemy enemy)
    {
        var point = damagePoint;
        if (point == null || Player.Instance is not { } hero) return;
        bool critical = hero.GetDamageIsCritical();
        AttackBase = hero.AttackBase;
        // Value 20, AttackArgument 1.5 and AttackBase 40 give 80; a critical with CritDamage 0.5
        // gives 120, which the spread turns into 114 to 126. The base and the critical roll come
        // from the hero, the critical bonus from this volume.
        float damage = (point.Value + point.AttackArgument * AttackBase) * (1f + (critical ? CritDamage : 0f))
                       * World.Random.Range(0.95f, 1.05f);
        hero.SetAddDodge();
        var hit = new AttackParam();
        hit.setBound(point.isBound);
        hit.SetForce(HeroHit.Force(hero, enemy, point));
        hit.setAttackBuff(HeroHit.RollBuff(World, point));
        hit.SetHurtType(point.hurtType);
        hit.SetDamage(damage);
        hit.SetCrit(critical);
        hit.SetIsPercentDamage(point.isPercentDamage);
        hit.SetPercentDamage(point.percentDamage);
        enemy.ReceiveAttack(hit, HeroHit.RollHold(World, specialAttack));
        CameraManager.Instance?.CameraShake(point);
    }

    private void StrikeTarget()
    {
        if (spawnParent == null || target == null || damagePoint == null) return;
        var hit = new AttackParam(spawnParent, damagePoint);
        if (target is Player hero && spawnParent is Enemy launcher) hero.SetDodge(false, launcher, launcher.skillRadius);
        target.ReceiveAttack(hit, HeroHit.RollHold(World, specialAttack));
    }

    /// <summary>Animation event: hits everything on the victims' layer within the damage radius.</summary>
    public void OnceAttack()
    {
        if (damagePoint == null) return;
        var physics = World.GetSystem<PhysicsSystem>();
        // The layer is an index while the query takes a bit mask, so layer 9 becomes 512.
        foreach (var other in physics.OverlapSphere(Transform.Position, damagePoint.damageR, 1 << attackTargetLayer))
        {
            if (HitsEnemies)
            {
                if (other.GetComponentInParent<Enemy>() is not { } enemy) continue;
                StrikeEnemy(enemy);
            }
            else StrikeTarget();
            if (hitBiontEffectObj != null) ResourcePool.Instance.Spawn(hitBiontEffectObj, other.Transform.Position, Quaternion.Identity);
        }
        // Runs even when nothing was in range, so a volume that does not pierce is used up by a
        // miss.
        if (!isPenetrateTarget) Vanish();
    }

    /// <summary>
    /// Stops the flight only; hits and lifetime go on, and the next SubInit restores the speed.
    /// </summary>
    public void SetSpeed() => curSpeed = 0f;

    /// <summary>
    /// RelativeSelf turns the force with the volume. RandomZ keeps X and Y and draws Z between both
    /// signs, so 4 gives a value from -4 to 4.
    /// </summary>
    public Vector3 GetForceV3()
    {
        var force = damagePoint?.force ?? Vector3.Zero;
        return forceType switch
        {
            ForceType.RelativeSelf => Transform.TransformDirection(force),
            ForceType.RandomZ => force with { Z = World.Random.Range(-force.Z, force.Z) },
            _ => force,
        };
    }

    public float GetDamage(float AttackArgument, float Value, bool isCritical)
        => (Value + AttackArgument * AttackBase) * (1f + (isCritical ? CritDamage : 0f));

    /// <summary>
    /// A CritRate of 0.25 becomes 25 and must exceed the roll; zero or less never crits.
    /// StrikeEnemy asks the hero for its roll instead.
    /// </summary>
    public bool GetDamageIsCritical() => CritRate > 0f && CritRate * 100f > World.Random.Range(1, 100);

    // Switched off, a pooled volume is free for the next launch.
    private void Vanish()
    {
        if (destroyEffectObj != null) ResourcePool.Instance.Spawn(destroyEffectObj, Transform.Position, Quaternion.Identity);
        SceneObject.SetActive(false);
    }
}
