/*
 * Carries the settings of one spawn as plain public fields without any logic, so an entry that is
 * not filled in keeps the initial values given here.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies;

/// <summary>One spawn entry of an arena wave, or the entry built for a boss's second form.</summary>
public sealed class EnemyClass
{
    public Template? Obj;
    public float NextTime;
    public SpawnPointType spawnPointType;
    /// <summary>
    /// Starts away from the origin, as targetPoint does, so an untouched point differs from one set
    /// to zero.
    /// </summary>
    public Vector3 spawnPoint = new(100, 100, 0);
    public Vector3 targetPoint = new(100, 100, 0);
    public bool isTeam;
    public Transform? CreatPos;
    public bool IsLeft;
    public float CreatPositionOfView = 1f;
    public bool isUseLevel;
    public int enemyLevel;
    public int enemyBuffLevel;
    public int enemyHardLevel;
    public int enemyHardBuffLevel;
    public EnemyComeAnimation enemyCome;
    public IdleType idleType;
    public bool isElite;
    public Vector3 eliteScale = Vector3.One;
    /// <summary>
    /// Starts at 1, like attackAdd, whereas the level fields start at 0.
    /// </summary>
    public float hpAdd = 1f;
    public float attackAdd = 1f;
    public bool isStartTeam;
    public bool isKeyEnemy;
    public int parttenCount;
}
