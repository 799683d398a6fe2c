using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Prefabs;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.Riding;

/// <summary>
/// The riding levels: a long road with gaps, each spanned high up by a bridge and floored far below by a
/// killing board, the sled waiting behind the birth point, and shooter arenas along the way.
/// </summary>
public static class RidingLevels
{
    /// <summary>Levels 9, 19, 29 and 38 (0-based ids); none is a page's last or a pet level.</summary>
    public static readonly int[] Ids = { 8, 18, 28, 37 };

    public const float RoadLength = 190f;
    public const float RoadEndZ = RoadLength - 6f;
    public const float BirthZ = LevelScene.BirthZ;
    public const float VehicleStartZ = BirthZ - 10f;
    public const float GapWidth = 3f;
    public const float BridgeHeight = 2.2f;
    public const float BridgeReach = 6f;

    /// <summary>Where the level leaves riding: a volume whose front is the end goal's, so the ride ends as the end is reached.</summary>
    public const float DismountAfterGate = 0.5f;

    /// <summary>Where the gaps open; the second bridge carries a trap.</summary>
    public static readonly float[] Gaps = { 58f, 108f, 152f };
    public const int TrapBridge = 1;

    public static bool IsRiding(int levelId) => Array.IndexOf(Ids, levelId) >= 0;

    /// <summary>
    /// Reach the road's end, and shoot down a third of what the arenas send: flyers that keep pace with the
    /// view and guns sent late stand past the end, out of reach once the ride is over.
    /// </summary>
    public static LevelGoal[] Goals(int levelId) => new[]
    {
        new LevelGoal { chapterGoalType = ChapterGoalType.Rechive },
        new LevelGoal { chapterGoalType = ChapterGoalType.EnemyKillCnt, enemyKillCnt = Spawned(levelId).Count() / 3 },
    };

    public static IEnumerable<EnemyKind> Spawned(int levelId) => RidingArenas.Waves(levelId).SelectMany(a => a.SelectMany(w => w.Select(e => e.Kind)));

    public static int WaveCount(int levelId) => RidingArenas.Waves(levelId).Sum(a => a.Length);

    public static SceneBuilding Building(World world, int levelId, int n, ChapterPalette look, CameraManager rig)
    {
        var root = new SceneObject("Building" + n);
        root.SetActive(false);
        Road(root.Transform, look);
        var birth = Point(root.Transform, "BitthPoint", new Vector3(0, 0.5f, BirthZ));
        var left = Point(root.Transform, "DoorLeft", new Vector3(0, 0, 0));
        var right = Point(root.Transform, "DoorRight", new Vector3(0, 0, RoadLength));
        Point(root.Transform, "StartPoint", new Vector3(0, 0, BirthZ));
        Point(root.Transform, "EndPoint", new Vector3(0, 0, RoadEndZ));
        for (int g = 0; g < Gaps.Length; g++) Gap(root.Transform, Gaps[g], g == TrapBridge, look);
        RoadEnd(root.Transform, look);
        var vehicle = world.Instantiate(world.Assets.Load<Template>(VehicleTemplate.Path)!, new Vector3(0, 0.5f, VehicleStartZ), Quaternion.Identity);
        vehicle.Transform.SetParent(root.Transform, true);
        RidingArenas.Build(world, root.Transform, levelId);
        // The kinds the arenas send are built while the level loads, not when their first wave comes.
        ResourcePool.Instance.PreSpawn(Spawned(levelId).Select(k => ResourcePool.KeyOf(k.Path)).Distinct());
        return new SceneBuilding
        {
            levelId = levelId,
            building = root,
            BitthPoint = birth,
            cinemaMgr = LevelScene.Cutscene(root.Transform, rig, look),
            DoorTFs = new Transform?[] { left, right },
        };
    }

    /// <summary>Boards from a board's length behind the start to past the end, broken at each gap.</summary>
    private static void Road(Transform parent, ChapterPalette look)
    {
        float from = -LevelScene.BoardLength;
        int k = 0;
        foreach (var gap in Gaps.Append(RoadLength + LevelScene.BoardLength))
        {
            Board(parent, k++, from, gap, look);
            from = gap + GapWidth;
        }
    }

    private static void Board(Transform parent, int k, float from, float to, ChapterPalette look)
    {
        var board = Shape(parent, "GroundBoard" + k, PrimitiveShape.Cube, new Vector3(0, -1f, (from + to) / 2f), new Vector3(LevelScene.LaneWidth * 2, 2f, to - from), look.Ground);
        board.Layer = ConstData.GroundLayer;
        board.AddComponent<BoxCollider>();
        board.AddComponent<GroundBoard>();
        Shape(parent, "Edge" + k, PrimitiveShape.Cube, new Vector3(LevelScene.LaneWidth - LevelScene.EdgeDepth / 2f + 0.03f, 0.02f, (from + to) / 2f),
            new Vector3(LevelScene.EdgeDepth, 0.08f, to - from), look.Edge);
    }

    /// <summary>A gap: a bridge high over it for the hero to jump onto, a fall that puts him back aboard, and the killing floor the sled drops onto.</summary>
    private static void Gap(Transform parent, float z, bool trap, ChapterPalette look)
    {
        float mid = z + GapWidth / 2f;
        var bridge = Shape(parent, "Bridge" + z, PrimitiveShape.Cube, new Vector3(0, BridgeHeight - 0.15f, mid), new Vector3(LevelScene.LaneWidth * 2, 0.3f, GapWidth + 2 * BridgeReach), look.Edge);
        bridge.Layer = ConstData.BridgeLayer;
        bridge.AddComponent<BoxCollider>();
        for (int side = -1; side <= 1; side += 2)
            Shape(parent, "Rail" + z + side, PrimitiveShape.Cube, new Vector3(side * (LevelScene.LaneWidth - 0.1f), BridgeHeight + 0.3f, mid), new Vector3(0.1f, 0.6f, GapWidth + 2 * BridgeReach), look.Edge);
        if (trap) Trap(parent, mid);
        Trigger(parent, "FallBack" + z, new Vector3(0, -1.5f, mid), new Vector3(LevelScene.LaneWidth * 2, 1f, GapWidth)).isStopPlayer = true;
        var kill = Trigger(parent, "KillFloor" + z, new Vector3(0, -4f, mid), new Vector3(LevelScene.LaneWidth * 2, 1f, GapWidth + 4f));
        kill.HpMutipleNum = 0f;
        Shape(parent, "Chasm" + z, PrimitiveShape.Cube, new Vector3(0, -6f, mid), new Vector3(LevelScene.LaneWidth * 2, 0.2f, GapWidth), look.Ground * 0.3f);
    }

    private static BoardTriggle Trigger(Transform parent, string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = ConstData.TriggerLayer };
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = at;
        var box = o.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        var triggle = o.AddComponent<BoardTriggle>();
        triggle.HpMutipleNum = 100f;
        triggle.BlackHole = BurstTemplates.Revive;
        return triggle;
    }

    /// <summary>Spikes on the bridge's middle: they strike once and throw the hero back onto his sled.</summary>
    private static void Trap(Transform parent, float z)
    {
        var trap = new SceneObject("BridgeAttack") { Layer = ConstData.TriggerLayer };
        trap.Transform.SetParent(parent, false);
        trap.Transform.LocalPosition = new Vector3(0, BridgeHeight + 0.4f, z);
        var box = trap.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(LevelScene.LaneWidth * 2, 0.8f, 1f);
        trap.AddComponent<BridgeAttack>();
        for (int k = -2; k <= 2; k++)
        {
            var spike = Shape(trap.Transform, "Spike" + k, PrimitiveShape.Cube, new Vector3(k * 0.9f, -0.1f, 0), new Vector3(0.25f, 0.5f, 0.25f), ScrollerTemplates.TurretWarning);
            spike.Transform.LocalEulerAngles = new Vector3(0, 45f, 0);
            spike.GetComponent<MeshView>()!.Emission = ScrollerTemplates.TurretWarning * 0.5f;
        }
    }

    private static void RoadEnd(Transform parent, ChapterPalette look)
    {
        var end = new SceneObject("RoadEnd") { Layer = ConstData.TriggerLayer };
        end.Transform.SetParent(parent, false);
        end.Transform.LocalPosition = new Vector3(0, 2f, RoadEndZ + 2f);
        var box = end.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(LevelScene.LaneWidth * 2, 6f, 4f);
        end.AddComponent<RoadEndGoal>();
        // Once the end is reached the ride is over: from a step past the gate the level fights on foot again.
        WorldKit.Trigger("Dismount", parent, new Vector3(0, 2f, RoadEndZ + DismountAfterGate), new Vector3(LevelScene.LaneWidth * 2, 6f, 1f))
            .AddComponent<Hero.Riding.ChangeGameMode>();
        Shape(parent, "GatePostL", PrimitiveShape.Cube, new Vector3(-LevelScene.LaneWidth + 0.2f, 1.75f, RoadEndZ), new Vector3(0.3f, 3.5f, 0.3f), look.Edge);
        Shape(parent, "GatePostR", PrimitiveShape.Cube, new Vector3(LevelScene.LaneWidth - 0.2f, 1.75f, RoadEndZ), new Vector3(0.3f, 3.5f, 0.3f), look.Edge);
        Shape(parent, "GateBeam", PrimitiveShape.Cube, new Vector3(0, 3.6f, RoadEndZ), new Vector3(LevelScene.LaneWidth * 2, 0.25f, 0.3f), look.Edge);
    }

    private static Transform Point(Transform parent, string name, Vector3 local)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = local;
        return o.Transform;
    }

    private static SceneObject Shape(Transform parent, string name, PrimitiveShape shape, Vector3 local, Vector3 scale, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = local;
        o.Transform.LocalScale = scale;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        return o;
    }
}
