using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// A timed vortex. Made by the hero or the pet it pulls the enemies near the hero and hurts those
/// close to it along z on an interval; made by an enemy it pulls the hero into itself.
/// </summary>
public class BlackHole : Behaviour
{
    public enum SelfType
    {
        Player = 0,
        Enemy = 1,
        Pet = 2,
    }

    public SelfType selfType;
    public float attractRadius = 5f;
    public float holeRadius = 0.5f;
    public SpecialAttack specialAttack = new();
    public AnimaPoint damagePoint = new();
    public Transform? MiddleCenterTF;
    public AttackParam? attackParam;
    public List<Enemy> attractEnemies = new();
    public float attackTm;

    /// <summary>The least distance along z the pull rate is taken at, so a hero level with the hole is not flung.</summary>
    public float MinPullDistance => MathF.Max(holeRadius, 0.05f);

    protected override void OnEnable()
    {
        attackParam = MakeHit();
        attractEnemies.Clear();
        attackTm = 0f;
        Tool.SetCoroutine(this, () => SceneObject.SetActive(false), specialAttack.continueTm, false);
    }

    private AttackParam? MakeHit() => Player.Instance is { } hero ? new AttackParam(hero, damagePoint) : null;

    protected override void Update()
    {
        if (selfType == SelfType.Enemy)
        {
            if (Player.Instance is { } hero) BlackAttract(hero);
            return;
        }
        UpdateAdsorb();
        if (World.Time.Time < attackTm) return;
        attackTm = World.Time.Time + specialAttack.damageIntervalTm;
        AttackToEnemy();
    }

    protected override void OnDisable()
    {
        if (selfType == SelfType.Enemy)
        {
            if (Player.Instance is { } hero && hero.attractSpeedRate != 0f) hero.attractSpeedRate = 0f;
            return;
        }
        foreach (var e in attractEnemies.ToArray())
            if (e.IsAlive()) e.SetAttract(this, false, 0f, 0f);
    }

    /// <summary>Every registered enemy within the pull radius of the hero starts being pulled.</summary>
    public void UpdateAdsorb()
    {
        var level = LevelManger.Instance;
        var hero = Player.Instance;
        if (level == null || hero == null) return;
        // Pulling changes an enemy's state, never the registry, so the list is walked as it stands.
        var enemies = level.LevelEnemys;
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!hero.BeAttackEnemy(enemy, attractRadius, true)) continue;
            enemy.SetAttract(this, true, holeRadius, attractRadius);
            if (!attractEnemies.Contains(enemy)) attractEnemies.Add(enemy);
        }
    }

    /// <summary>One damage tick on the pulled enemies within reach of the hole along z.</summary>
    public void AttackToEnemy()
    {
        attackParam = MakeHit();
        if (attackParam == null) return;
        float z = Transform.Position.Z;
        foreach (var enemy in attractEnemies.ToArray())
        {
            if (!enemy.IsAlive() || MathF.Abs(enemy.curTransform.Position.Z - z) > damagePoint.damageR) continue;
            if (!string.IsNullOrEmpty(damagePoint.hitAC)) SoundManager.self?.SetEffectAC(World.Assets.Load<AudioClip>(damagePoint.hitAC));
            enemy.ReceiveAttack(attackParam, null);
        }
    }

    /// <summary>An enemy's hole pulls the hero along z, faster the nearer he is, and holds him at its centre.</summary>
    public void BlackAttract(RoleBase target)
    {
        var hole = Transform.Position;
        var at = target.curTransform.Position;
        float dz = MathF.Abs(at.Z - hole.Z);
        if (dz >= attractRadius)
        {
            if (target.attractSpeedRate != 0f) target.attractSpeedRate = 0f;
            return;
        }
        if (target is Player hero && hero.curSpecialType != SpecialType.Attract && attackParam != null)
            hero.ReceiveAttack(attackParam, specialAttack);
        if (Vector3.Distance(at, hole) <= holeRadius)
        {
            if (MiddleCenterTF != null) target.curTransform.Position = MiddleCenterTF.Position;
            target.attractSpeedRate = 0f;
            return;
        }
        float rate = attractRadius / (2f * MathF.Max(dz, MinPullDistance));
        target.attractSpeedRate = at.Z <= hole.Z ? rate : -rate;
    }
}
