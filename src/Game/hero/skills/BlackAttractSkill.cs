/*
 * Pulls enemies towards its object for a limited time after it is enabled. Update first loads the
 * hero's skill numbers, then waits out the delay, calls AttactEnemy each frame, and calls
 * StopAttractEnemy once the time is over. attractEnemyList records who is held, so an enemy is
 * seized once and the same ones are released, also when the object is disabled early.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Hero.Skills;

/// <summary>A black-hole step: after a delay it draws in every enemy within reach, and lets them all go at its end.</summary>
public sealed class BlackAttractSkill : Behaviour
{
    public int skillIndex;
    public float DelayAttractTime;
    public float AttractEndTime = 2f;
    public List<AnimaPoint> DamagePoints = new();
    public List<AnimaPoint> damagePoints = new();
    public string animaName = "";
    public float attractTime;
    public bool beStopAttract;
    public List<Enemy> attractEnemyList { get; } = new();
    public float attractDistance = 4f;

    private bool numbersRead;

    protected override void OnEnable()
    {
        damagePoints = DamagePoints.ToList();
        beStopAttract = false;
        attractTime = 0f;
        attractEnemyList.Clear();
    }

    protected override void OnDisable() => StopAttractEnemy();

    protected override void Update()
    {
        if (!numbersRead && Player.Instance is { } hero)
        {
            // OnEnable leaves this flag alone, so the numbers are read once, on the first update
            // that finds a hero.
            numbersRead = true;
            SkillDamageReader.ReadHeroSkillNodes(DamagePoints, hero, skillIndex);
        }
        attractTime += World.Time.DeltaTime;
        if (attractTime < DelayAttractTime) return;
        // Both times count from enabling: a delay of 0.5 and an end of 2 leave 1.5 seconds of
        // pull.
        if (attractTime > AttractEndTime)
        {
            beStopAttract = true;
            StopAttractEnemy();
            return;
        }
        if (!beStopAttract) AttactEnemy();
    }

    public void AttactEnemy()
    {
        if (LevelManger.Instance is not { } level) return;
        foreach (var enemy in level.LevelEnemys.ToArray())
        {
            if (!enemy.IsAlive() || attractEnemyList.Contains(enemy)) continue;
            if (!enemy.GetIsCanBeAdsorption() || !isInAttractDistance(enemy)) continue;
            enemy.SetAdsorption(true, Transform, false);
            attractEnemyList.Add(enemy);
            DebugUtil.Debug("小怪受到吸引力");
        }
    }

    /// <summary>Lets every drawn enemy go; each takes the release hit once.</summary>
    public void StopAttractEnemy()
    {
        var drawn = attractEnemyList.ToArray();
        // Emptied before the releases, since Update calls this each frame after the end and
        // OnDisable calls it again; those calls then find nothing to do.
        attractEnemyList.Clear();
        foreach (var enemy in drawn)
        {
            if (!enemy.IsAlive()) continue;
            enemy.SetAdsorption(false, null);
            DebugUtil.Debug("小怪受到吸引力消失");
        }
    }

    public bool isInAttractDistance(Enemy enemy) => Vector3.Distance(enemy.Transform.Position, Transform.Position) <= attractDistance;
}
