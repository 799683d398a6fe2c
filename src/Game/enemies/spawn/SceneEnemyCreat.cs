/*
 * Wakes enemies that already stand in the scene when a collider accepted by EnemyCreat.IsStarter
 * enters this trigger. OnTriggerEnter calls ShowEnemy, which activates each listed enemy, hands it
 * an EnemyClass built from its entry, and then enables the EnemyCreat on the same object, if there
 * is one.
 */
using Lanestrike.Engine.Physics;
using Lanestrike.Ui;

namespace Lanestrike.Enemies.Spawn;

/// <summary>Enemies already placed in an arena, woken by the same trigger; together they count as one wave.</summary>
public class SceneEnemyCreat : Engine.Objects.Behaviour
{
    public sealed class EnemyProperty
    {
        public Enemy? enemy;
        public int enemyLevel;
        public int enemyBufflevel;
        public IdleType idleType;
        public bool isElite;
        public bool isKeyEnemy;
    }

    public EnemyProperty[] SceneEnemys = Array.Empty<EnemyProperty>();
    /// <summary>
    /// Latch set by the first accepted entry, so later entries wake nothing. Only OnTriggerEnter
    /// tests it; a direct call to ShowEnemy runs regardless.
    /// </summary>
    public bool isTriggle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggle || !EnemyCreat.IsStarter(other.SceneObject)) return;
        ShowEnemy();
        isTriggle = true;
    }

    /// <summary>Wakes every listed enemy with its entry, then lets the arena on this object run.</summary>
    public void ShowEnemy()
    {
        foreach (var property in SceneEnemys)
        {
            if (property.enemy == null) continue;
            property.enemy.SceneObject.SetActive(true);
            property.enemy.SpawnInit(new EnemyClass
            {
                enemyLevel = property.enemyLevel,
                enemyBuffLevel = property.enemyBufflevel,
                isElite = property.isElite,
                isKeyEnemy = property.isKeyEnemy,
                idleType = property.idleType,
                enemyCome = EnemyComeAnimation.DefaultIdle,
            });
        }
        var arena = GetComponent<EnemyCreat>();
        if (arena == null) return;
        // Must come before the enabling below, so the flag is already set when the arena begins to
        // run. An empty list leaves it untouched.
        if (SceneEnemys.Length > 0) arena.isHaveSceneEnemy = true;
        arena.Enabled = true;
    }

    public void CheckEnemySet()
    {
        if (SceneEnemys.Length == 0)
            DebugUtil.Error("没有场景怪物的刷怪区域不要挂SceneEnemyCreat和SetEnemyCreate，请直接启用EnemyCreat：" + Name);
    }
}
