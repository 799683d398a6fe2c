using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Content.Enemies;

/// <summary>The fight stage's start: once the data hub is up, the fight templates are wired in and one enemy of each kind walks onto its lane.</summary>
public sealed class StageSpawner : Behaviour
{
    protected override void Start()
    {
        var data = DataManager.Instance;
        var level = LevelManger.Instance;
        if (data == null || level == null) return;
        data.selectChapterMode = 0;
        data.selectChapterI = 0;
        CombatTemplates.Assign(World, data);
        ResourcePool.Instance.init();
        var kinds = EnemyTemplates.Kinds;
        for (int i = 0; i < kinds.Count; i++)
        {
            var template = World.Assets.Load<Template>(kinds[i].Path)!;
            var at = new Vector3(level.layerXs[i] + 1f, 0f, 2.5f + i * 2.5f);
            var enemy = ResourcePool.Instance.Spawn(template, at, MathX.Euler(0, 180, 0)).GetComponent<Enemy>()!;
            enemy.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack });
            enemy.trackX = level.layerXs[i];
            // The stage's blows never end the show.
            enemy.HP = enemy.curHp = 100000f;
        }
    }
}
