/*
 * Measures two pairs of headless runs and prints each pair with its ratio. Vortex steps a small
 * arena fight with or without a black hole, and Tint steps a loaded chapter scene with or without
 * a repeating colour change. In both, a flag switches just the measured effect, and everything
 * else is built the same way in a fresh world from NewWorld, with one seed and a fixed time step.
 * A StepTimer says how many frames to run and gives the mean.
 */
using System.Numerics;
using Lanestrike.Bench;
using Lanestrike.Content;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

// Two costs of the world objects, each as a ratio to the same run without it: a hero's black hole
// pulling an arena's worth of enemies, and a scene tint going over a level's buildings again and again.
const int Warmup = 200;
const int Frames = 3000;
const float Dt = 1f / 60f;
const int ArenaCap = 6;

World NewWorld()
{
    var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
    var camera = new SceneObject("Main Camera").AddComponent<Camera>();
    // Tint loads a scene after this, and the camera has to outlive that load.
    camera.SceneObject.DontDestroyOnLoad();
    camera.Transform.Position = new Vector3(12, 3, 30);
    camera.Transform.Rotation = MathX.LookRotation(new Vector3(-1, -0.2f, 0));
    return world;
}

double Vortex(bool withHole)
{
    using var world = NewWorld();
    ProjectLayers.Apply();
    EnemyTemplates.Register(world);
    CombatTemplates.Register(world);
    DropTemplates.Register(world);
    HeroTemplates.Register(world.Assets);
    var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
    ground.Transform.Position = new Vector3(0, -0.5f, 0);
    ground.AddComponent<BoxCollider>().Size = new Vector3(8, 1, 400);
    var level = FightManagers.Open(world);
    level.layerXs = new[] { 0f, -0.4f, 0.4f };
    var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;
    // The enemies attack throughout the run, so the hero must not die partway and change the load.
    hero.isInvincible = true;
    var walker = world.Assets.Load<Template>(EnemyTemplates.WalkerPath)!;
    for (int i = 0; i < ArenaCap; i++)
    {
        // The enemies stand at Z 2.0, 2.6 and so on up to 5.0, turned to face the hero at the
        // origin. A hole at Z 4 with radius 10 has them all in reach from the start.
        var e = ResourcePool.Instance.Spawn(walker, new Vector3(0, 0, 2f + i * 0.6f), MathX.Euler(0, 180, 0)).GetComponent<Enemy>()!;
        e.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack });
        // Health this large keeps the hole's repeated damage from thinning out the group while it
        // is being timed.
        e.HP = e.curHp = 1e9f;
    }
    if (withHole)
    {
        var obj = new SceneObject("BlackHole");
        // Inactive while its fields are filled in, so the hole first runs with its full settings;
        // activating it comes last.
        obj.SetActive(false);
        obj.Transform.Position = new Vector3(0, 0.5f, 4f);
        var hole = obj.AddComponent<BlackHole>();
        hole.attractRadius = 10f;
        // Far beyond the 50 seconds that 3000 timed frames of 1/60 s last, so the hole does not
        // expire during the measurement.
        hole.specialAttack.continueTm = 1e6f;
        hole.specialAttack.damageIntervalTm = 0.5f;
        hole.damagePoint = new AnimaPoint { Value = 1f, damageR = 2f };
        obj.SetActive(true);
    }
    var timer = new StepTimer(Warmup, Frames);
    for (int f = 0; f < timer.TotalFrames; f++) timer.Step(f, () => world.Step(Dt));
    return timer.Mean;
}

double Tint(bool tinting)
{
    using var world = NewWorld();
    var gm = new SceneObject("GameManager").AddComponent<GameManager>();
    // Disabled so that its own updates stay out of the run, while its gamestate can still be set
    // and read.
    gm.Enabled = false;
    // This object and the DataManager are made before the scene load below and must survive it.
    gm.SceneObject.DontDestroyOnLoad();
    var data = new SceneObject("DataManager").AddComponent<DataManager>();
    data.SceneObject.DontDestroyOnLoad();
    GameContent.Register(world);
    gm.gamestate = GameState.ChooseRole;
    world.Scenes.LoadImmediate(LevelTables.ChapterScene(0));
    var building = GameSceneManager.Instance!.sceneBuildings[2].building!;
    // Switched on in both runs, so the building is part of the scene whether or not the tint is
    // applied.
    building.SetActive(true);
    var env = world.FindObjectOfType<EnvirmentManager>()!;
    var fog = new SceneFogConfig { isOpen = true, fogColor = new Color(0.25f, 0.12f, 0.45f), startDis = 8, endDis = 60 };
    var timer = new StepTimer(Warmup, Frames);
    // With tinting, a new tint starts at frames 0, 120, 240 and so on, about 25 times in 3000
    // frames. SetColor is called outside timer.Step, so the timed action is the stepping that
    // follows from it.
    for (int f = 0; f < timer.TotalFrames; f++)
    {
        // A finisher's tint every two seconds: in 0.3 s, held 1.5 s, back in 0.3 s.
        if (tinting && f % 120 == 0) env.SetColor(new Color(0.55f, 0.35f, 1f), fog, 0.3f, 1.5f);
        timer.Step(f, () => world.Step(Dt));
    }
    return timer.Mean;
}

var holeWith = Vortex(true);
var holeWithout = Vortex(false);
var tintWith = Tint(true);
var tintWithout = Tint(false);
Console.WriteLine($"black hole over {ArenaCap} enemies: {holeWith:0.0} µs/frame, without: {holeWithout:0.0} µs/frame, ratio {holeWith / holeWithout:0.00}");
Console.WriteLine($"scene tint over a level's buildings: {tintWith:0.0} µs/frame, without: {tintWithout:0.0} µs/frame, ratio {tintWith / tintWithout:0.00}");
