using Lanestrike.Enemies.Kinds;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies.Spawn;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// On an arena that sends burrowers: as the hero opens it, the burrowers' group is sized to the burrowers
/// the arena sends. The size is set once a level, so the group is the first such arena's burrowers;
/// those of a later arena join it only while it has not struck, and after its joint strike fight alone.
/// </summary>
public sealed class BurrowerGroup : Behaviour
{
    public int count;

    protected override void OnTriggerEnter(Collider other)
    {
        if (count <= 0 || !EnemyCreat.IsStarter(other.SceneObject)) return;
        (AfterEnemyManager.mInstance ?? AfterEnemyManager.Create()).SetEnemyCount(count);
    }
}
