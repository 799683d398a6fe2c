using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>
/// A radius hit without colliders, dealt once each time its object is switched on: an enemy's strikes
/// its target within reach; the hero's or a pet's strikes every enemy the hero could reach.
/// </summary>
public sealed class DistanceAttack : Behaviour
{
    /// <summary>Repeated hurting; carried for the designers.</summary>
    public sealed class LoopAtt
    {
        public bool isLoopHurt;
        public float AttackCD = 0.25f;
    }

    /// <summary>Heights of hero and enemy further apart than this: the enemy's blow passes over or under.</summary>
    public const float MaxHeightDifference = 7f;

    public SelfType selfType;
    public PetType petType;
    public bool IsSkill;
    public int CurSkillId;
    public AnimaPoint damagePoint = new();
    public SpecialAttack? specialAttack;
    public int attackTargetLayerMask;
    public LoopAtt loopAtt = new();
    public RoleBase? roleBase;
    public bool isStopAtt;
    public float AttackBase;
    public float CritRate;
    public float CritDamage;
    public RoleBase? target;
    public bool isCanPlayAudio = true;
    public float delayTime;

    private AudioClip? hitClip;

    protected override void Awake()
    {
        roleBase = GetComponentInParent<RoleBase>();
        if (string.IsNullOrEmpty(damagePoint.hitAC)) return;
        hitClip = World.Assets.Load<AudioClip>(damagePoint.hitAC);
        if (hitClip != null) delayTime = hitClip.Length;
    }

    protected override void OnEnable()
    {
        isCanPlayAudio = true;
        if (IsSkill && Player.Instance is { } hero) SkillDamageReader.ReadHeroSkill(damagePoint, hero, CurSkillId, damagePoint.nodeId);
        var owner = GetComponentInParent<Enemy>();
        if (owner != null) target = owner.target;
        if (selfType == SelfType.Enemy)
        {
            if (owner != null) EnemyHit(owner);
        }
        else HeroHit();
    }

    protected override void OnDisable() => isStopAtt = false;

    private void EnemyHit(Enemy owner)
    {
        // No target, nothing to strike.
        if (target == null) return;
        var hero = target as Player;
        hero?.SetDodge(false, owner, 0f);
        bool inReach = MathF.Abs(owner.DistanceToPlayer) < damagePoint.damageR
                       && (damagePoint.isAttackRound || owner.judgeAttackDirect())
                       && (hero == null || MathF.Abs(hero.Transform.Position.Y - owner.Transform.Position.Y) <= MaxHeightDifference);
        if (inReach)
        {
            var hit = new AttackParam(owner, damagePoint);
            target.ReceiveAttack(hit, Hero.Skills.HeroHit.RollHold(World, specialAttack));
            CameraManager.Instance?.CameraShake(damagePoint);
            PlayHitSound();
        }
        hero?.SetDodgeSuccess(!inReach, owner);
    }

    private void HeroHit()
    {
        if (Player.Instance is not { } hero || LevelManger.Instance is not { } level) return;
        foreach (var enemy in level.LevelEnemys.ToArray())
        {
            if (!enemy.IsAlive() || enemy.curStateType == Enemy.StateType.Controlled) continue;
            if (!hero.BeAttackEnemy(enemy, damagePoint.damageR, damagePoint.isAttackRound)) continue;
            var hit = Hero.Skills.HeroHit.FromPoint(hero, enemy, damagePoint);
            enemy.ReceiveAttack(hit, Hero.Skills.HeroHit.RollHold(World, specialAttack));
            hero.SetAddDodge();
            CameraManager.Instance?.CameraShake(damagePoint);
            PlayHitSound();
        }
    }

    /// <summary>One sound for however many enemies one hit lands on; the next may come after most of the clip.</summary>
    private void PlayHitSound()
    {
        if (hitClip == null || !isCanPlayAudio) return;
        SoundManager.self?.SetEffectAC(hitClip);
        isCanPlayAudio = false;
        Ui.Tool.SetCoroutine(this, () => isCanPlayAudio = true, delayTime * 0.7f, true);
    }
}
