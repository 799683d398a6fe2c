using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Game.Tests.Enemies.Kinds;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Creatures;

/// <summary>An enemy level with the hero on his lane and an arena's two walls round him, for the creatures.</summary>
public sealed class CreatureLevel : IDisposable
{
    public readonly KindLevel Kinds;

    public CreatureLevel(float lowWall = -20f, float highWall = 20f, int seed = 1)
    {
        Kinds = new KindLevel(seed);
        SetWalls(lowWall, highWall);
    }

    public EnemyLevel Level => Kinds.Level;
    public Player Hero => Kinds.Hero;
    public float HeroZ => Kinds.HeroZ;

    /// <summary>The arena's walls, at z relative to the hero; enemies switched on after this read them.</summary>
    public void SetWalls(float low, float high)
    {
        Level.Level.doorTFs = new Transform?[] { Marker("WallLow", HeroZ + low), Marker("WallHigh", HeroZ + high) };
    }

    public T Spawn<T>(string path, float dz, EnemyClass? entry = null) where T : Enemy => Kinds.Spawn<T>(path, dz, entry);

    /// <summary>Spawned with its own entrance, as an arena sends it.</summary>
    public T Enter<T>(string path, float dz) where T : Enemy => Spawn<T>(path, dz, new EnemyClass { enemyCome = EnemyComeAnimation.ComeAnimation });

    public T InMove<T>(string path, float dz, EnemyClass? entry = null) where T : Enemy
    {
        var enemy = Spawn<T>(path, dz, entry);
        Level.StepUntil(() => enemy.isBorned && enemy.curStateType == Enemy.StateType.Move);
        return enemy;
    }

    public void Seconds(float s) => Kinds.Seconds(s);

    /// <summary>The hero stays put and unhurt while the creatures act around him.</summary>
    public void Hold(float seconds)
    {
        for (float t = 0; t < seconds; t += EnemyLevel.Dt)
        {
            Hero.curHp = Hero.HP;
            Level.Step();
        }
    }

    public static AttackParam Hit(float damage, HurtType type = HurtType.NormalHurt, bool percent = false)
        => EnemyLevel.Hit(damage, type, h => h.SetIsPercentDamage(percent));

    private static Transform Marker(string name, float z)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(0, 0, z);
        return obj.Transform;
    }

    public void Dispose() => Kinds.Dispose();

    public static string[] TemplatePaths => CreatureKinds.All.Select(k => k.Path).ToArray();
}
