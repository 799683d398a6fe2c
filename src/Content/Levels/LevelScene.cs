using System.Numerics;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Sequencer;
using Lanestrike.Level;

namespace Lanestrike.Content.Levels;

/// <summary>
/// Builds a level scene: its world look, the camera rig, and one building per level with ground
/// boards, lanes, birth and rebirth points, doors, arenas, the opening cutscene and the road end.
/// </summary>
public static class LevelScene
{
    public const float RoadLength = 64f;
    public const float BoardLength = 16f;
    public const float LaneWidth = 3f;
    public const float CutsceneSeconds = 2f;
    public const float BirthZ = 2f;

    /// <summary>The hero is kept one unit inside each door, so both doors stand on the road.</summary>
    public const float LeftDoorZ = 0f;
    public const float RightDoorZ = RoadLength;

    /// <summary>The gate stands a few steps before the right door; its volume reaches past where the hero is stopped.</summary>
    public const float RoadEndZ = RoadLength - 4f;

    /// <summary>One board beyond each door, so the camera never looks past the ground at either end.</summary>
    public const int BoardsBeyondEachDoor = 1;

    /// <summary>How far each board runs into the next.</summary>
    public const float BoardOverlap = 0.02f;

    /// <summary>How deep the lighter lip along each board's front is.</summary>
    public const float EdgeDepth = 0.35f;

    /// <summary>One chapter page: five buildings, one per level of the page.</summary>
    public static void BuildChapter(World world, int chapter)
    {
        Build(world, ChapterPalette.Chapters[chapter], Enumerable.Range(chapter * LevelTables.LevelsPerChapter, LevelTables.LevelsPerChapter).ToArray(), chapter == BandWithCameraPage);
        if (chapter == 0) RoadsideScenery.ByStep(world);
        Guide.StoryDialogs.Add(chapter, LevelTables.LevelsPerChapter);
    }

    /// <summary>The building of a side mode: the road alone, without any normal level's arenas, lessons or mechanisms.</summary>
    public const int BareRoad = -1;

    public static void BuildBoss(World world)
    {
        Build(world, ChapterPalette.Boss, new[] { BareRoad });
        Content.Bosses.BossArenas.BuildChallenge(world);
    }

    public static void BuildGold(World world)
    {
        var manager = Build(world, ChapterPalette.Gold, new[] { BareRoad });
        GoldArenas.Build(world, manager.sceneBuildings[0].building!.Transform, ChapterPalette.Gold);
        RoadsideScenery.Merged(world);
    }

    /// <summary>On this page the far band scrolls with the camera rather than with the hero.</summary>
    public const int BandWithCameraPage = 1;

    private static GameSceneManager Build(World world, ChapterPalette look, int[] levelIds, bool bandFollowsCamera = false)
    {
        var s = world.RenderSettings;
        s.SkyColor = look.Sky;
        s.AmbientColor = look.Ambient;
        s.Fog = true;
        s.FogColor = look.Fog;
        s.FogStartDistance = 25f;
        s.FogEndDistance = 110f;

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.6f, -0.8f, 0.3f));
        sun.AddComponent<DirectionalLight>().Color = look.Sun;

        var rig = CameraRig.Build();
        Backdrop(look);
        LevelBackdrop.Build(look, rig, bandFollowsCamera);

        var managerObj = new SceneObject("GameSceneManager");
        var manager = managerObj.AddComponent<GameSceneManager>();
        manager.sceneBuildings = levelIds.Select((id, n) => Building(world, id, n, look, rig)).ToArray();
        Enemies.CombatTemplates.PreSpawnLevelSpares(world);
        WorldObjects.WorldScene.Dress(rig, look, manager.sceneBuildings.Select(b => b.building));
        manager.listReBirthPos = Enumerable.Range(0, 4).Select(k => Point("ReBirthPoint" + k, new Vector3(0, 0.5f, 4f + k * BoardLength), null)).ToList();
        return manager;
    }

    private static SceneBuilding Building(World world, int levelId, int n, ChapterPalette look, CameraManager rig)
    {
        if (Riding.RidingLevels.IsRiding(levelId)) return Riding.RidingLevels.Building(world, levelId, n, look, rig);
        var root = new SceneObject("Building" + n);
        root.SetActive(false);
        for (int b = -BoardsBeyondEachDoor; b < RoadLength / BoardLength + BoardsBeyondEachDoor; b++) Board(root.Transform, b, look, n);
        Lanes(root.Transform, look);
        var birth = Point("BitthPoint", new Vector3(0, 0.5f, BirthZ), root.Transform);
        var left = Point("DoorLeft", new Vector3(0, 0, LeftDoorZ), root.Transform);
        var right = Point("DoorRight", new Vector3(0, 0, RightDoorZ), root.Transform);
        Point("StartPoint", new Vector3(0, 0, BirthZ), root.Transform);
        Point("EndPoint", new Vector3(0, 0, RoadEndZ), root.Transform);
        RoadEnd(root.Transform, look);
        LevelArenas.Build(world, root.Transform, levelId, look);
        LevelPickups.Place(root.Transform, levelId);
        WorldObjects.WorldPlacements.Place(world, root.Transform, levelId, look);
        Gadgets.GadgetPlacements.Place(world, root.Transform, levelId, look);
        PetTeachTriggers.Place(root.Transform, levelId);
        return new SceneBuilding
        {
            levelId = levelId,
            building = root,
            BitthPoint = birth,
            cinemaMgr = Cutscene(root.Transform, rig, look),
            DoorTFs = new Transform?[] { left, right },
        };
    }

    private static void Board(Transform parent, int b, ChapterPalette look, int n)
    {
        // Boards overlap a hair, so no seam opens between them at any camera distance.
        var board = Shape("GroundBoard" + (b + BoardsBeyondEachDoor), PrimitiveShape.Cube, new Vector3(0, -1f, b * BoardLength + BoardLength / 2), new Vector3(LaneWidth * 2, 2f, BoardLength + BoardOverlap), look.Ground, parent);
        board.Layer = ConstData.GroundLayer;
        board.AddComponent<BoxCollider>();
        board.AddComponent<GroundBoard>();
        // The buildings of one page differ a little in shade, so each level reads as its own.
        // The lighter lip runs along the board's front, so the board's top keeps its own colour.
        Shape("Edge" + (b + BoardsBeyondEachDoor), PrimitiveShape.Cube, new Vector3(LaneWidth - EdgeDepth / 2 + 0.03f, 0.02f, b * BoardLength + BoardLength / 2), new Vector3(EdgeDepth, 0.08f, BoardLength + BoardOverlap), Shade(look.Edge, 1f - 0.04f * n), parent);
    }

    private static void Lanes(Transform parent, ChapterPalette look)
    {
        for (int lane = -1; lane <= 1; lane++)
            Shape("Lane" + (lane + 1), PrimitiveShape.Cube, new Vector3(lane * 0.9f, 0.055f, RoadLength / 2), new Vector3(0.05f, 0.01f, RoadLength + 2 * BoardsBeyondEachDoor * BoardLength), Shade(look.Edge, 0.7f), parent);
    }

    private static void RoadEnd(Transform parent, ChapterPalette look)
    {
        var end = new SceneObject("RoadEnd") { Layer = ConstData.TriggerLayer };
        end.Transform.SetParent(parent, false);
        // From the gate to the right door: a hero stopped at the door stands inside it, however long its last step was.
        float depth = RightDoorZ - RoadEndZ;
        end.Transform.LocalPosition = new Vector3(0, 1.5f, RoadEndZ + depth / 2);
        var box = end.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(LaneWidth * 2, 3f, depth);
        end.AddComponent<RoadEndGoal>();
        Shape("GatePostL", PrimitiveShape.Cube, new Vector3(-LaneWidth + 0.2f, 1.5f, RoadEndZ), new Vector3(0.3f, 3f, 0.3f), look.Edge, parent);
        Shape("GatePostR", PrimitiveShape.Cube, new Vector3(LaneWidth - 0.2f, 1.5f, RoadEndZ), new Vector3(0.3f, 3f, 0.3f), look.Edge, parent);
        Shape("GateBeam", PrimitiveShape.Cube, new Vector3(0, 3.1f, RoadEndZ), new Vector3(LaneWidth * 2, 0.25f, 0.3f), look.Edge, parent);
        RoadEndSigns.Build(parent, RoadEndZ, look);
    }

    /// <summary>The opening cutscene: a camera sweeping along the road, then the hook starts the level.</summary>
    internal static SceneObject Cutscene(Transform parent, CameraManager rig, ChapterPalette look)
    {
        var cinema = new SceneObject("CinemaGameStart");
        cinema.SetActive(false);
        cinema.Transform.SetParent(parent, false);
        var cg = new SceneObject("CG");
        cg.SetActive(false);
        cg.Transform.SetParent(cinema.Transform, false);
        var cameraObj = new SceneObject("CG Camera");
        cameraObj.Transform.SetParent(cg.Transform, false);
        var camera = cameraObj.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.Depth = 1f;
        camera.BackgroundColor = look.Sky;
        var timeline = cg.AddComponent<Timeline>();
        timeline.Add(new CameraTrack(camera)
            .Key(0f, new Vector3(18f, 6f, RoadLength * 0.8f), new Vector3(20f, -90f, 0), 50f)
            .Key(CutsceneSeconds, new Vector3(CameraRig.Distance, CameraRig.Height, BirthZ + CameraRig.Width), new Vector3(CameraRig.TiltDegrees, -90f, 0), CameraRig.FieldOfView));
        var mgr = cinema.AddComponent<CinemaMgr>();
        mgr.cutscene = timeline;
        mgr.cgObj = cg;
        cinema.AddComponent<CinemaGameStart>().cameraManager = rig.SceneObject;
        return cinema;
    }

    /// <summary>Three layers of large shapes behind the road; the farther, the taller and the slower they pass.</summary>
    private static void Backdrop(ChapterPalette look)
    {
        // Far away the view is wide: the shapes run well past both ends of the road.
        Layer("FarLayer", look.Far, -40f, 14, 12f, 7f, 8f, 11, PrimitiveShape.Cylinder);
        // The nearer layers are smaller: they cover less of the frame, so they cost little to draw.
        Layer("MidLayer", look.Mid, -24f, 9, 13f, 3.5f, 3f, 5, PrimitiveShape.Cube);
        Layer("NearLayer", look.Near, -14f, 9, 11f, 1.6f, 1.2f, 2, PrimitiveShape.Cube);
    }

    /// <summary>A row of blocks, every other one of the given shape.</summary>
    private static void Layer(string name, Color color, float x, int count, float step, float width, float baseHeight, int heightSpread, PrimitiveShape alternate)
    {
        var layer = new SceneObject(name);
        float start = RoadLength / 2 - count * step / 2;
        for (int k = 0; k < count; k++)
        {
            float h = baseHeight + (k * 37 % heightSpread);
            Shape(name + k, k % 2 == 0 ? PrimitiveShape.Cube : alternate, new Vector3(x, h / 2 - 2f, start + k * step), new Vector3(width, h, width), color, layer.Transform);
        }
        layer.AddComponent<StaticCombine>();
    }

    private static Transform Point(string name, Vector3 local, Transform? parent)
    {
        var o = new SceneObject(name);
        if (parent != null) o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = local;
        return o.Transform;
    }

    private static SceneObject Shape(string name, PrimitiveShape shape, Vector3 local, Vector3 scale, Color color, Transform parent)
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

    private static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);
}
