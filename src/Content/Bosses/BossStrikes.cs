using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// What every skill of the bosses of pages 3 to 5 places besides its blow: Pyrokhan sends a fire
/// bolt along the road, Skorvath a mark that chases the hero and strikes unless he is in the air, the
/// ice dragon ice falling on marked spots drawn at random on both sides of it.
/// </summary>
public static class BossStrikes
{
    public const string FireBoltPath = "Prefab/Attack/BossFireBolt";
    public const string GroundBoltPath = "Prefab/Attack/BossGroundBolt";
    public const string ChasePath = "Prefab/Attack/BossChaseStrike";
    public const string IceFallPath = "Prefab/Attack/BossIceFall";

    public static readonly Color Fire = new(1f, 0.45f, 0.1f);

    /// <summary>The ice dragon's candidate spots, along the road from it, and how many it marks.</summary>
    public static readonly float[] IceSpotsZ = { -6f, -4f, -2f, 2f, 4f, 6f };
    public const int IceFalls = 3;

    public const float MarkSeconds = 1.2f;

    public static void Register(World world)
    {
        var a = world.Assets;
        a.Register(new Template(GroundBoltPath, GroundBolt));
        a.Register(new Template(FireBoltPath, () => FireBolt(world)));
        a.Register(new Template(ChasePath, () => Chase(world)));
        a.Register(new Template(IceFallPath, () => IceFall(world)));
    }

    /// <summary>The spawner each skill of a boss launches, by the boss's name; none for the others.</summary>
    public static string? PathFor(string bossName) => bossName switch
    {
        "Pyrokhan" => FireBoltPath,
        "Skorvath" => ChasePath,
        "IceDragon" => IceFallPath,
        _ => null,
    };

    private static SceneObject GroundBolt()
    {
        var bolt = ProjectileTemplates.Bullet("BossGroundBolt", Fire);
        bolt.GetComponent<EnemyBullet>()!.isHorizontal = true;
        return bolt;
    }

    private static SceneObject FireBolt(World world)
    {
        var root = new SceneObject("BossFireBolt");
        root.AddComponent<TrackBullet>().spawnObj = world.Assets.Load<Template>(GroundBoltPath);
        return root;
    }

    private static SceneObject Chase(World world)
    {
        var root = new SceneObject("BossChaseStrike");
        var chase = root.AddComponent<TrackPlayer>();
        chase.effectPrefab = world.Assets.Load<Template>(ProjectileTemplates.StrikeMarkPath);
        chase.attackPrefab = world.Assets.Load<Template>(ProjectileTemplates.StrikeFlashPath);
        chase.delay = MarkSeconds;
        return root;
    }

    private static SceneObject IceFall(World world)
    {
        var root = new SceneObject("BossIceFall");
        var fall = root.AddComponent<SpawnRandom>();
        fall.spawnPoints = IceSpotsZ.Select(z =>
        {
            var spot = new SceneObject("Spot" + z);
            spot.Transform.SetParent(root.Transform, false);
            spot.Transform.LocalPosition = new Vector3(0, 0, z);
            return (Transform?)spot.Transform;
        }).ToArray();
        fall.length = IceFalls;
        fall.delay = MarkSeconds;
        fall.effectPrefab = world.Assets.Load<Template>(ProjectileTemplates.StrikeMarkPath);
        fall.attackPrefab = world.Assets.Load<Template>(ProjectileTemplates.StrikePath);
        return root;
    }
}
