using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Bosses;

/// <summary>
/// The swallowing boss's grab: the first touch on the hero (or the pet) holds him and raises a tentacle
/// under him that throws him to the boss. A grab that touched nothing counts as a dodge.
/// </summary>
public class TentacleCatch : RoleSpawn
{
    public Template? tentacleObj;
    public Tentacle? tentacle;
    public bool isColliderOnce;
    public Player? playerTem;
    public Vector3 spawnPos;
    public bool isDodgeSuccess;

    /// <summary>A step of the boss's skill: switched on, it is launched by the boss at the hero.</summary>
    protected override void OnEnable() => SetInit(GetComponentInParent<Enemy>(), Player.Instance, null, null);

    public override void SubInit()
    {
        isColliderOnce = false;
        isDodgeSuccess = true;
        playerTem = target as Player;
        if (playerTem != null && spawnParent is Enemy boss) playerTem.SetDodge(false, boss, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isColliderOnce) return;
        int layer = other.SceneObject.Layer;
        if (layer != ConstData.PlayerLayer && layer != ConstData.PetLayer) return;
        isColliderOnce = true;
        if (playerTem == null || spawnParent is not Nuvrela boss || !playerTem.NuvRialaSetPlayerStopMoving()) return;
        isDodgeSuccess = false;
        if (tentacleObj == null) return;
        var at = TentacleGround.Below(World.GetSystem<PhysicsSystem>(), playerTem.Transform.Position + playerTem.characterControllerCenter + spawnPos);
        tentacle = ResourcePool.Instance.Spawn(tentacleObj, at, Quaternion.Identity).GetComponent<Tentacle>();
        if (tentacle == null) return;
        tentacle.CatchCall(boss);
        tentacle.SpawnInit(new EnemyClass { enemyLevel = 1, enemyBuffLevel = 1 });
    }

    protected override void OnDisable()
    {
        if (!isColliderOnce && playerTem != null && spawnParent is Enemy boss) playerTem.SetDodgeSuccess(isDodgeSuccess, boss);
    }
}
