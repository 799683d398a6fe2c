using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Engine;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// The enemy shots in the air as a player follows them: where each is, how fast it moves from frame to
/// frame, and so how soon it reaches the hero's body on its present course.
/// </summary>
public sealed class IncomingShots
{
    private readonly Dictionary<object, (Vector3 At, float Time)> last = new();
    private readonly HashSet<object> seen = new();
    private readonly List<(object Shot, Vector3 At)> inAir = new();

    /// <summary>Seconds until the soonest shot reaches the hero's body, with the shot; none when nothing is on course.</summary>
    public (object Shot, float Seconds)? Soonest(World world, Player hero, float heroSpeed, float now)
    {
        var feet = hero.Transform.Position;
        (object, float)? soonest = null;
        seen.Clear();
        foreach (var (shot, at) in Shots(world))
        {
            seen.Add(shot);
            if (!last.TryGetValue(shot, out var before) || now <= before.Time)
            {
                last[shot] = (at, now);
                continue;
            }
            var velocity = (at - before.At) / (now - before.Time);
            last[shot] = (at, now);
            float closing = velocity.Z - heroSpeed;
            float dz = at.Z - feet.Z;
            if (MathF.Abs(dz) < BodyHalfWidth) closing = dz > 0 ? -1f : 1f;
            if (dz * closing >= 0) continue;
            float seconds = MathF.Max(0f, (MathF.Abs(dz) - BodyHalfWidth) / MathF.Abs(closing));
            if (seconds > LookAhead) continue;
            float y = at.Y + velocity.Y * seconds;
            if (y < feet.Y - 0.2f || y > feet.Y + BodyHeight) continue;
            if (soonest is not { } s || seconds < s.Item2) soonest = (shot, seconds);
        }
        foreach (var shot in last.Keys)
            if (!seen.Contains(shot)) last.Remove(shot);
        return soonest;
    }

    /// <summary>Whether the shot is still in the air, as last seen.</summary>
    public bool InFlight(object shot) => last.ContainsKey(shot);

    public void Clear() => last.Clear();

    private const float LookAhead = 1.5f;
    private const float BodyHalfWidth = 0.4f;
    private const float BodyHeight = 1.9f;

    /// <summary>Enemy shots and turret bullets on screen, into the reused buffer.</summary>
    private List<(object Shot, Vector3 At)> Shots(World world)
    {
        inAir.Clear();
        var shots = world.ComponentsOf<RoleSpawn>();
        for (int i = 0; i < shots.Count; i++)
            if (shots[i].SceneObject.ActiveInHierarchy && shots[i].spawnParent is Enemy) inAir.Add((shots[i], shots[i].Transform.Position));
        var bullets = world.ComponentsOf<PaoTaiBullet>();
        for (int i = 0; i < bullets.Count; i++)
            if (bullets[i].SceneObject.ActiveInHierarchy && !bullets[i].isColliderOnce) inAir.Add((bullets[i], bullets[i].Transform.Position));
        return inAir;
    }
}
