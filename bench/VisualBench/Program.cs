/*
 * Measures three pairs of headless runs and prints both sides of each pair with their ratio. Rush
 * and Scenery set up a scene and let a StepTimer average its frames, while WorstLoadFrame times
 * each loading frame with its own stopwatch and keeps the slowest. Each run makes its world
 * through NewWorld and disposes of it before the next, and the shared seed and fixed time step
 * keep the two sides of a pair comparable.
 */
using Lanestrike.Bench;
using System.Diagnostics;
using System.Numerics;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

// Three costs of the level's looks, each as a ratio to the same run without it: a rush leaving
// after-images, page 1's roadside scenery drawn merged, and the step loader's worst frame.
const int Warmup = 200;
const int Frames = 3000;
const float Dt = 1f / 60f;

// The caller owns the world and must dispose of it; the camera gives both sides of a pair the same
// view.
World NewWorld()
{
    var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
    var camera = new SceneObject("Main Camera").AddComponent<Camera>();
    camera.Transform.Position = new Vector3(12, 3, 30);
    camera.Transform.Rotation = Lanestrike.Engine.Maths.MathX.LookRotation(new Vector3(-1, -0.2f, 0));
    return world;
}

double Rush(bool ghosts)
{
    using var world = NewWorld();
    HeroTemplates.Register(world.Assets);
    var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
    ground.Transform.Position = new Vector3(0, -0.5f, 0);
    // The box is 1 thick and centred at -0.5, so its top lies at height 0, where the hero spawns.
    // It reaches 50000 units each way along Z, so a long rush does not run off its end.
    ground.AddComponent<BoxCollider>().Size = new Vector3(6, 1, 100000);
    var managers = new SceneObject("Level");
    managers.AddComponent<LevelManger>();
    managers.AddComponent<GameManager>().gamestate = GameState.GameRun;
    var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;
    // Only this flag differs between the two runs; the hero and its GhostShadow components are
    // there in both.
    foreach (var g in hero.SceneObject.GetComponentsInChildren<GhostShadow>()) g.Enabled = ghosts;
    var timer = new StepTimer(Warmup, Frames);
    for (int f = 0; f < timer.TotalFrames; f++)
    {
        // Set before every step, so each frame starts in the rush even when the step before has
        // left that state.
        hero.stateType = PlayerStateType.RushAttack;
        timer.Step(f, () => world.Step(Dt));
    }
    return timer.Mean;
}

double Scenery(bool merged)
{
    using var world = NewWorld();
    SceneryTemplates.Register(world);
    if (merged) RoadsideScenery.Merged(world);
    else
    {
        // Loading is stepped to its end before the timer exists, so the mean covers only the
        // finished scenery.
        var recorder = RoadsideScenery.ByStep(world);
        while (recorder.GetRemainCount() > 0) world.Step(Dt);
    }
    var timer = new StepTimer(Warmup, Frames);
    for (int f = 0; f < timer.TotalFrames; f++) timer.Step(f, () => world.Step(Dt));
    return timer.Mean;
}

double WorstLoadFrame(bool byStep)
{
    double worst = 0;
    for (int run = 0; run < 20; run++)
    {
        using var world = NewWorld();
        SceneryTemplates.Register(world);
        // One step before the clock starts keeps the new world's first frame out of the figure.
        world.Step(Dt);
        var clock = Stopwatch.StartNew();
        var recorder = byStep ? RoadsideScenery.ByStep(world) : null;
        if (!byStep)
        {
            var all = RoadsideScenery.ByStep(world);
            // Stopping the routines first leaves this one call to create all the objects, so the
            // whole load falls into the first timed span.
            all.StopAllRoutines();
            all.DeserializeObjects();
        }
        world.Step(Dt);
        clock.Stop();
        double first = clock.Elapsed.TotalMicroseconds;
        double slowest = first;
        // With everything loaded at once recorder is null, so the loop is skipped and the first
        // span stands as the slowest.
        while (recorder != null && recorder.GetRemainCount() > 0)
        {
            clock.Restart();
            world.Step(Dt);
            slowest = Math.Max(slowest, clock.Elapsed.TotalMicroseconds);
        }
        // Runs 0 to 2 only warm the code up; the worst is taken over the other 17.
        if (run > 2) worst = Math.Max(worst, slowest);
    }
    return worst;
}

var rushWith = Rush(true);
var rushWithout = Rush(false);
var merged = Scenery(true);
var unmerged = Scenery(false);
var stepWorst = WorstLoadFrame(true);
var allAtOnce = WorstLoadFrame(false);
Console.WriteLine($"rush with after-images: {rushWith:0.0} µs/frame, without: {rushWithout:0.0} µs/frame, ratio {rushWith / rushWithout:0.00}");
Console.WriteLine($"roadside merged: {merged:0.0} µs/frame, unmerged: {unmerged:0.0} µs/frame, ratio {merged / unmerged:0.00}");
Console.WriteLine($"step loader's worst frame: {stepWorst:0} µs, all at once: {allAtOnce:0} µs, ratio {stepWorst / allAtOnce:0.00}");
