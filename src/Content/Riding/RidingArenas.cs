using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Content.Riding;

/// <summary>
/// The shooter arenas along a riding road. Points are in view units: z from the view's centre in half
/// widths (1 is the right edge), y from its centre in half heights.
/// The first arena sends a team of three flyers that bob together, then a timed flyer that drops in
/// untouchable; later ones mix every kind.
/// </summary>
public static class RidingArenas
{
    public sealed record Entry(EnemyKind Kind, Vector3 Spawn, Vector3 Target, bool Team = false);

    public static readonly float[] ArenaZ = { 14f, 36f, 80f, 122f, 160f };

    /// <summary>The team of the first arena, as the manager is told it.</summary>
    public const int TeamCount = 3;
    public const float TeamStay = 2f;
    public const float TeamLift = 1f;

    private static readonly Vector3 Ahead = new(0, -0.75f, 1.15f);
    /// <summary>Just above the road: gun emplacements settle on it, or under a bridge rather than on it.</summary>
    private const float Road = -0.85f;

    /// <summary>Flyers hover out of the hero's line of fire and bob down into it to attack.</summary>
    private const float High = -0.35f;

    private static Entry Flyer(float z, float y, bool team = false) => new(ScrollerTemplates.Flyer, new Vector3(0, y, 1.2f), new Vector3(0, y, z), team);
    private static Entry Turret => new(ScrollerTemplates.Turret, new Vector3(0, Road, 1.1f), Vector3.Zero);
    private static Entry Fort => new(ScrollerTemplates.Fort, new Vector3(0, Road, 1.1f), Vector3.Zero);
    private static Entry Eye => new(ScrollerTemplates.Eye, Ahead, Vector3.Zero);
    private static Entry Charger(float z) => new(ScrollerTemplates.Charger, new Vector3(0, -0.8f, 1.2f), new Vector3(0, 0, z));
    private static Entry Timed(float z) => new(ScrollerTemplates.TimedFlyer, Ahead, new Vector3(0, 0, z));
    private static Entry Dropping(float z) => new(ScrollerTemplates.DroppingFlyer, Ahead, new Vector3(0, 0, z));

    /// <summary>Per arena its waves; later levels add a flyer to the last wave of each arena.</summary>
    public static Entry[][][] Waves(int levelId)
    {
        int more = Array.IndexOf(RidingLevels.Ids, levelId);
        Entry[] Plus(params Entry[] wave) => wave.Concat(Enumerable.Range(0, Math.Max(0, more)).Select(k => Flyer(0.3f + 0.15f * k, High))).ToArray();
        return new[]
        {
            new[] { new[] { Flyer(0.2f, High, true), Flyer(0.45f, High + 0.12f, true), Flyer(0.7f, High, true) }, new[] { Dropping(0.5f) } },
            new[] { new[] { Turret, Eye }, Plus(Charger(0.5f), Timed(0.6f)) },
            new[] { new[] { Fort, Flyer(0.5f, High) }, Plus(Eye, Charger(0.4f)) },
            new[] { new[] { Timed(0.5f), Turret }, Plus(Flyer(0.6f, High + 0.1f), Eye) },
            new[] { new[] { Charger(0.6f), Fort }, Plus(Timed(0.4f), Flyer(0.5f, High)) },
        };
    }

    public static void Build(World world, Transform parent, int levelId)
    {
        var waves = Waves(levelId);
        for (int a = 0; a < waves.Length; a++)
        {
            var obj = new SceneObject("FlyShootArena" + a) { Layer = ConstData.TriggerLayer };
            obj.Transform.SetParent(parent, false);
            obj.Transform.LocalPosition = new Vector3(0, 1.5f, ArenaZ[a]);
            var box = obj.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(Levels.LevelScene.LaneWidth * 2, 6f, 1f);
            var arena = obj.AddComponent<EnemyCreat>();
            arena.isFlyShoot = true;
            arena.PoSui = BurstTemplates.DoorBreak;
            arena.FirstEnemyCreatTm = 0.5f;
            arena.EnemyWaves = waves[a].Select((w, i) => new EnemyCreat.Wave
            {
                creatDelayTm = i == 0 ? 0f : 3f,
                Enemys = w.Select(e => Spawn(world, e)).ToArray(),
            }).ToArray();
            if (waves[a][0].Any(e => e.Team))
            {
                var team = obj.AddComponent<FlyTeamWave>();
                team.count = waves[a][0].Count(e => e.Team);
                team.stayTime = TeamStay;
                team.liftTime = TeamLift;
            }
        }
    }

    private static EnemyClass Spawn(World world, Entry e) => new()
    {
        Obj = world.Assets.Load<Template>(e.Kind.Path),
        NextTime = 0.6f,
        spawnPointType = SpawnPointType.FlyShoot,
        spawnPoint = e.Spawn,
        targetPoint = e.Target,
        isTeam = e.Team,
    };
}
