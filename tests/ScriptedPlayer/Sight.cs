using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.ScriptedPlayer;

/// <summary>What a player sees of the fight: the enemies standing, their wind-ups and the shots in the air.</summary>
public static class Sight
{
    /// <summary>The enemies on the road that can still be fought.</summary>
    public static List<Enemy> Foes(Player hero)
    {
        var level = LevelManger.Instance;
        if (level == null) return new List<Enemy>();
        return level.LevelEnemys.Where(e => e.IsAlive() && e.SceneObject.ActiveInHierarchy && e.isBorned && !e.isNoHp && e.curHp > 0
                                            && e.curStateType != Enemy.StateType.Dead).ToList();
    }

    /// <summary>An enemy in the middle of a blow or a skill, as its pose shows.</summary>
    public static bool WindsUp(Enemy e)
        => e.curStateType is Enemy.StateType.Attack or Enemy.StateType.Skill or Enemy.StateType.FlyAttack;

    /// <summary>Wind-ups of enemies near the hero that face him, and enemy shots flying close.</summary>
    public static IEnumerable<(object Danger, Vector3 Where)> Threats(Player hero, List<Enemy> foes, float range)
    {
        var at = hero.Transform.Position;
        foreach (var e in foes)
        {
            var p = e.Transform.Position;
            float dz = at.Z - p.Z;
            if (!WindsUp(e) || MathF.Abs(dz) > range + e.Radius()) continue;
            if (MathF.Abs(dz) > 1f && e.isLookRight != dz > 0) continue;
            yield return (e, p);
        }
        foreach (var shot in hero.World.ComponentsOf<RoleSpawn>())
        {
            if (!shot.SceneObject.ActiveInHierarchy || shot.spawnParent is Player || shot.spawnParent == null) continue;
            if (shot.spawnParent is not Enemy) continue;
            var p = shot.Transform.Position;
            if (MathF.Abs(p.Z - at.Z) < 3f && MathF.Abs(p.Y - at.Y) < 2.5f) yield return (shot, p);
        }
    }

    /// <summary>About how far an enemy's body reaches from its centre along the road.</summary>
    public static float Radius(this Enemy e) => e.moveControl?.Radius ?? 0.5f;
}
