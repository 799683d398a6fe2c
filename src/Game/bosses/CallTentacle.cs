/*
 * Switching the object on spawns one pooled tentacle at the level marker picked by spawnPosIndex
 * and starts it with the boss's level and buff level, all within OnEnable.
 */
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bosses;

/// <summary>A step of the swallowing boss's attack: one tentacle rises at a level marker and strikes once.</summary>
public class CallTentacle : Behaviour
{
    public Nuvrela? nuvrela;
    public Template? tentacleObj;
    public int spawnPosIndex;
    public Tentacle? tentacle;

    protected override void OnEnable()
    {
        // With no level manager, or an index outside the list, this gives null, so a wrong slot
        // ends in the error branch instead of throwing.
        var marker = LevelManger.Instance?.tentacleSpawnPos.ElementAtOrDefault(spawnPosIndex);
        if (marker == null || tentacleObj == null || nuvrela == null)
        {
            DebugUtil.Error("CallTentacle: no tentacle marker in slot " + spawnPosIndex + "; none rises");
            SceneObject.SetActive(false);
            return;
        }
        var at = TentacleGround.Below(World.GetSystem<PhysicsSystem>(), marker.Transform.Position);
        tentacle = ResourcePool.Instance.Spawn(tentacleObj, at, System.Numerics.Quaternion.Identity).GetComponent<Tentacle>();
        if (tentacle != null)
        {
            var call = new EnemyClass { enemyLevel = nuvrela.level, enemyBuffLevel = nuvrela.buffLevel };
            tentacle.AttackCall();
            tentacle.SpawnInit(call);
        }
        // OnEnable runs only on a change from off to on, so without this the next call would raise
        // nothing.
        SceneObject.SetActive(false);
    }
}
