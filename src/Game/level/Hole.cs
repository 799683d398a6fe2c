using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Routines;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>A pit: the hero who falls in is hurt and put back on the first revive point past where he fell.</summary>
public class Hole : Behaviour
{
    public Transform?[] points = Array.Empty<Transform?>();
    public int[] attackWithLevels = Array.Empty<int>();
    public Vector3 reviveV3;
    public Player? player;
    public Template? reviveEffectObj;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != ConstData.PlayerLayer) return;
        player = other.GetComponent<Player>();
        player?.ReceiveAttack(new AttackParam { damage = attackWithLevels.Length > 0 ? attackWithLevels[0] : 0 });
        reviveV3 = GetReviveV3(other.Transform.Position);
        StartRoutine(move(other.Transform, reviveV3));
    }

    /// <summary>The first point past the fall along z; the last point when none is; the origin without points.</summary>
    public Vector3 GetReviveV3(Vector3 playerV3)
    {
        Vector3? last = null;
        foreach (var p in points)
        {
            if (p == null) continue;
            if (p.Position.Z > playerV3.Z) return p.Position;
            last = p.Position;
        }
        return last ?? Vector3.Zero;
    }

    private IEnumerator move(Transform fallen, Vector3 revive)
    {
        var effect = reviveEffectObj != null ? ResourcePool.Instance.Spawn(reviveEffectObj, revive, Quaternion.Identity) : null;
        yield return new WaitForSeconds(1f);
        if (!fallen.SceneObject.IsDestroyed) fallen.Position = revive;
        yield return new WaitForSeconds(2f);
        effect?.SceneObject.SetActive(false);
    }
}
