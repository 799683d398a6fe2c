/*
 * Does all its work in SubInit: it spawns the bullet, passes on its launch data and switches
 * itself off at once.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>Fires one bullet at the target, level with the ground.</summary>
public class TrackBullet : RoleSpawn
{
    public Template? spawnObj;

    public override void SubInit()
    {
        if (spawnObj != null)
        {
            var aim = (target?.Transform.Position ?? Transform.Position + Transform.Forward) - Transform.Position;
            aim.Y = 0;
            // A target straight above or below leaves no level direction to look along, so the
            // spawner's own rotation is used.
            var rotation = aim.LengthSquared() > 1e-6f ? MathX.LookRotation(aim) : Transform.Rotation;
            ResourcePool.Instance.Spawn(spawnObj, Transform.Position, rotation).GetComponent<RoleSpawn>()?.SetInit(spawnParent, target, damagePoint, specialAttack);
        }
        SceneObject.SetActive(false);
    }
}
