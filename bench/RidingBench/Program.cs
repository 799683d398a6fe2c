/*
 * Measures what a riding frame costs relative to an arena frame. Arena and Riding each build their
 * own world through NewWorld, add the camera from Rig and the player from Hero, let the scene
 * settle, and then drive a StepTimer whose mean they return for the final ratio. In both loops the
 * work that keeps the scene busy runs outside the timed call, so only world.Step is measured. Each
 * world is disposed when its method returns, before the next one is built.
 */
using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Prefabs;
using Lanestrike.Content.Riding;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Enemies.States;
using Lanestrike.Engine;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

// One riding frame against one arena frame, in the same run. The riding frame: the hero aboard his
// sled with P held, the view scrolling, twelve shooter enemies (two of each kind) kept in play and
// thirty turret bullets kept in flight. The arena frame: six walkers at the live-enemy cap, the hero
// fighting them. Both headless. Arguments: [frames].
int frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 3000);
const int Warmup = 300;
const float Dt = 1f / 60f;
// Serves both as the level's live-enemy limit and as the size of each arena wave.
const int Cap = 6;
// Must not exceed twice the number of scroller kinds, because each slot indexes the doubled kinds
// array.
const int Scrollers = 12;
const int Shots = 30;

double arena = Arena();
double riding = Riding();
Console.WriteLine($"riding against the arena at the cap: {riding / arena:0.00}x (goal at most 1.5x)");

// Builds the setting both sides share, so that they differ only in what Arena and Riding add. The
// caller owns the returned world and disposes it.
World NewWorld(out LevelManger level)
{
    var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 11, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
    ProjectLayers.Apply();
    EnemyTemplates.Register(world);
    CombatTemplates.Register(world);
    DropTemplates.Register(world);
    HeroTemplates.Register(world.Assets);
    RidingContent.Register(world);
    var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
    // Centre -1 and height 2 put the surface at y 0; the length of 2000 around z 900 covers z -100
    // to 1900.
    ground.Transform.Position = new Vector3(0, -1f, 900f);
    ground.AddComponent<BoxCollider>().Size = new Vector3(8, 2, 2000);
    ground.AddComponent<GroundBoard>();
    var managers = new SceneObject("Level");
    level = managers.AddComponent<LevelManger>();
    level.isPlayerCome = true;
    level.maxEnemyCount = Cap;
    level.layerXs = new[] { 0f, -0.4f, 0.4f };
    var game = managers.AddComponent<GameManager>();
    // The manager is disabled, and its state is set to running by hand.
    game.Enabled = false;
    game.gamestate = GameState.GameRun;
    var data = managers.AddComponent<DataManager>();
    data.selectChapterI = 0;
    data.savePassChapterI = 5;
    // The single entry sits at index 0, matching selectChapterI; Riding later changes this same
    // entry.
    level.levelInfors = new[] { new LevelInfor { enemyLevel = 1, buffLevel = 1 } };
    CombatTemplates.Assign(world, data);
    ResourcePool.Instance.init();
    return world;
}

// The camera is a child of the rig and looks mostly along -X, so the rig has to stand on the
// hero's +X side to see him, as Arena places it.
CameraManager Rig()
{
    var rig = new SceneObject("CameraRig");
    var main = new SceneObject("Main Camera") { Tag = "MainCamera" };
    main.Transform.SetParent(rig.Transform, false);
    main.Transform.LocalRotation = MathX.LookRotation(new Vector3(-1f, -0.2f, 0f));
    main.AddComponent<Camera>().FieldOfView = 40f;
    var manager = rig.AddComponent<CameraManager>();
    manager.originDistance = 14f;
    return manager;
}

Player Hero(World world) => world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, new Vector3(0, 0.55f, 0)).GetComponent<Player>()!;

double Arena()
{
    using var world = NewWorld(out var level);
    var camera = Rig();
    camera.Transform.Position = new Vector3(14f, 4f, 0f);
    var hero = Hero(world);
    // Two seconds of game time for the hero to settle before any enemies exist.
    for (int i = 0; i < 120; i++) world.Step(Dt);
    var arenaObj = new SceneObject("Arena");
    var arena = arenaObj.AddComponent<EnemyCreat>();
    var walker = world.Assets.Load<Template>(EnemyTemplates.WalkerPath)!;
    // 400 waves of six without a delay give 2400 walkers, a supply meant to outlast the run. Even
    // ones are flagged left and odd ones not, so they come in both variants.
    arena.EnemyWaves = Enumerable.Range(0, 400).Select(_ => new EnemyCreat.Wave
    {
        creatDelayTm = 0f,
        Enemys = Enumerable.Range(0, Cap).Select(k => new EnemyClass { Obj = walker, NextTime = 0.3f, spawnPointType = SpawnPointType.WithPlayer, IsLeft = k % 2 == 0, CreatPositionOfView = 0.3f, enemyCome = EnemyComeAnimation.Attack }).ToArray(),
    }).ToArray();
    // The component was added to an active object before its waves were set; switching the object
    // off and on activates it again with the waves in place.
    arenaObj.SetActive(false);
    arenaObj.SetActive(true);
    var timer = new StepTimer(Warmup, frames);
    for (int f = 0; f < timer.TotalFrames; f++)
    {
        // Refilled before each step, so damage can't add up and end the fight partway through the
        // measurement.
        hero.curHp = hero.HP;
        var near = level.LevelEnemys.Where(e => e.IsExist).OrderBy(e => MathF.Abs(e.Transform.Position.Z - hero.Transform.Position.Z)).FirstOrDefault();
        if (near != null)
        {
            float dz = near.Transform.Position.Z - hero.Transform.Position.Z;
            // Farther than 1.4 along z the hero walks towards the nearest enemy (dz -3 gives a
            // move of -1); closer than that he stops and swings.
            if (MathF.Abs(dz) > 1.4f) hero.SetMove(MathF.Sign(dz));
            else
            {
                hero.SetMove(0f);
                hero.SetAttack();
            }
        }
        timer.Step(f, () => world.Step(Dt));
    }
    Console.WriteLine($"arena at the cap: {level.LevelEnemys.Count} live enemies, kills {level.curLevelEnemyKillCnt}");
    timer.Report();
    return timer.Mean;
}

double Riding()
{
    using var world = NewWorld(out var level);
    // Set before the sled and the hero are created, so racing mode is already on when they first
    // run.
    level.levelInfors[0].IsRacingMode = true;
    var camera = Rig();
    var vehicle = world.Instantiate(world.Assets.Load<Template>(VehicleTemplate.Path)!, new Vector3(0, 0.5f, 0)).GetComponent<Vehicle>()!;
    var hero = Hero(world);
    for (int i = 0; i < 120; i++) world.Step(Dt);
    level.curGameMode = GameMode.FlyShoot;
    var lead = new SceneObject("TargetMove");
    lead.AddComponent<TargetMove>();
    camera.SetTargetMove(lead.Transform);
    ((HeadlessPlatform)world.Platform).PressKey(Key.P);
    // Half a second with P held and the view following the lead object, so the ride is under way
    // before the timer starts.
    for (int i = 0; i < 30; i++) world.Step(Dt);

    // Each kind appears twice in a row, so slots 0 and 1 share the first kind, 2 and 3 the second,
    // and so on.
    var kinds = ScrollerTemplates.Kinds.SelectMany(k => new[] { k, k }).Select(k => world.Assets.Load<Template>(k.Path)!).ToArray();
    var enemies = new Enemy?[Scrollers];
    var bulletTemplate = world.Assets.Load<Template>(ScrollerTemplates.TurretBulletPath)!;
    var bullets = new Transform?[Shots];
    // Refills empty slots before each frame so the load stays constant. Positions are taken from
    // the camera's current z because the view keeps moving.
    void KeepInPlay()
    {
        float viewZ = camera.MainCamera!.Transform.Position.Z;
        for (int i = 0; i < Scrollers; i++)
        {
            // An enemy out of health is replaced at once, even while its object is still active.
            if (enemies[i] is { } e && e.SceneObject.ActiveSelf && !e.isNoHp) continue;
            var t = ResourcePool.Instance.Spawn(kinds[i], new Vector3(0, 1f, viewZ + 2f + i), Quaternion.Identity);
            var spawned = t.GetComponent<Enemy>()!;
            // The target points fan out along z, from 0.1 for slot 0 to 0.76 for slot 11, so the
            // enemies don't share one spot.
            spawned.SpawnInit(new EnemyClass { targetPoint = new Vector3(0, -0.4f, 0.1f + 0.06f * i) });
            enemies[i] = spawned;
        }
        for (int i = 0; i < Shots; i++)
        {
            if (bullets[i] is { } b && b.SceneObject.ActiveSelf) continue;
            // Even slots start 6 ahead of the view and odd ones 6 behind, each turned the opposite
            // way along the lane.
            var at = new Vector3(0, 1.2f, viewZ + (i % 2 == 0 ? 6f : -6f));
            bullets[i] = ResourcePool.Instance.Spawn(bulletTemplate, at, MathX.LookRotation(i % 2 == 0 ? -MathX.Forward : MathX.Forward));
            bullets[i]!.GetComponent<PaoTaiBullet>()!.SetInit(null, hero);
        }
    }
    var timer = new StepTimer(Warmup, frames);
    int bolts = 0;
    for (int f = 0; f < timer.TotalFrames; f++)
    {
        hero.curHp = hero.HP;
        // Cleared each frame along with the health refill, so that the ride lasts for the whole
        // run.
        vehicle.isWillDead = false;
        KeepInPlay();
        timer.Step(f, () => world.Step(Dt));
        // Keeps the peak, not the last count: 3, 7, 5 reports 7. The search runs after the timed
        // call, so its cost and allocations stay out of the figures.
        bolts = Math.Max(bolts, world.FindObjectsOfType<Lanestrike.Enemies.Attacks.FlyBullet0>().Count(b => b.SceneObject.ActiveInHierarchy));
    }
    Console.WriteLine($"riding: sled at z {vehicle.thisTF.Position.Z:0}, aboard {hero.isOnVehicle}, {enemies.Count(e => e != null && e.SceneObject.ActiveSelf)} shooter enemies, {Shots} bullets, up to {bolts} bolts, kills {level.curLevelEnemyKillCnt}");
    timer.Report();
    return timer.Mean;
}
