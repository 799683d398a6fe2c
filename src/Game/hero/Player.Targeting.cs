using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Tweens;
using Lanestrike.Enemies;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>What skills, pets and enemies ask of the hero to aim: the reach test, the kick target and the pull toward a point.</summary>
public partial class Player
{
    public AdsorbSkill? adsorbSkillObj;
    public RaycastHit Hit1;
    public List<Enemy> leastHpEnemies { get; } = new();
    public Enemy? kickTarget;
    public int minKickNum = 5;
    public int curKickNum;
    public Transform? adsorptionTF;
    public SceneObject? adsorptionEffect;
    public Transform[] catchLightingTfs = Array.Empty<Transform>();

    /// <summary>Whether the enemy is within <paramref name="damageR"/> and in front (or anywhere, for a round hit); a shield between blocks it.</summary>
    public bool BeAttackEnemy(Enemy enemy, float damageR, bool isAttackRound)
    {
        var own = Transform.Position;
        var other = enemy.Transform.Position;
        float distance = enemy.enemyType == EnemyType.VemDrosa ? MathF.Abs(other.Z - own.Z) : Vector3.Distance(own, other);
        if (enemy.enemyType != EnemyType.OskaVrel && ShieldBetween(own, other, damageR)) return false;
        if (distance >= damageR) return false;
        if (distance < 0.5f) return true;
        return isAttackRound || MathX.Angle(Transform.Forward, other - own) < 90f;
    }

    // The ray runs along z toward the enemy: a shield behind the hero must not block a hit ahead.
    private bool ShieldBetween(Vector3 own, Vector3 other, float damageR)
    {
        var along = new Vector3(0f, 0f, other.Z >= own.Z ? 1f : -1f);
        if (!World.GetSystem<PhysicsSystem>().Raycast(own, along, out Hit1, damageR, ConstData.ShieldLayerMask)) return false;
        return MathF.Abs(Hit1.Point.Z - own.Z) < MathF.Abs(other.Z - own.Z);
    }

    /// <summary>Picks the weakest kickable enemy with room behind it and turns toward it; none when no enemy qualifies.</summary>
    public void GetLeastHpEnemy()
    {
        kickTarget = null;
        leastHpEnemies.Clear();
        if (LevelManger.Instance is { } level)
            leastHpEnemies.AddRange(level.LevelEnemys.Where(e => e.IsAlive() && e.GetIsCanBeKicked()));
        leastHpEnemies.Sort((a, b) => a.curHp.CompareTo(b.curHp));
        foreach (var enemy in leastHpEnemies)
        {
            if (!enemy.JudgeIsCanBeKicked(isLookRight, 4f)) continue;
            kickTarget = enemy;
            ChangeRotation(!isLookRight);
            enemy.isKickTarget = true;
            return;
        }
    }

    /// <summary>Something pulls the hero: with <paramref name="isStart"/> it enters the pulled state.</summary>
    public void SetAdsorption(bool isStart, Transform? target)
    {
        adsorptionTF = target;
        if (isStart) SetAnimation(PlayerStateType.Adsorption);
    }

    /// <summary>Slides the hero in a second to the pull point's z; the pull effect goes when it arrives.</summary>
    public void SetPlayerAdsorptionMove()
    {
        var controlling = Instance ?? this;
        beMove = false;
        isRun = false;
        if (controlling.adsorptionTF is not { } point) return;
        var end = Transform.Position with { Z = point.Position.Z };
        Tweening.To(this, () => Transform.Position, v => Transform.Position = v, end, 1f)
            .WhenComplete(() => controlling.adsorptionEffect?.SetActive(false));
    }

    /// <summary>A debuff roll: an integer 0 to 99 over 100 below the rate.</summary>
    public bool BeAttackBuff(float attackBuffRate) => World.Random.Range(0, 100) / 100f < attackBuffRate;
}
