using System.Numerics;
using Lanestrike.Bench;
using Lanestrike.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

// One frame of the spider mother's arena against an ordinary one, headless, in the same run: nine
// walkers round a hero who stands his ground, then the mother at her post keeping six exploding
// spiders in play (they blow up on the hero and she calls more) while her two guards patrol.
// The hero cannot die. Arguments: [frames].
int frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 3000);
const int Warmup = 300;
const float Dt = 1f / 60f;

double walkers = Measure("nine walkers", (w, hero) =>
{
    for (int i = 0; i < 9; i++) Spawn<Enemy>(w, EnemyTemplates.WalkerPath, hero, (i % 2 == 0 ? 3f : -3f) + i * 0.7f);
});
double creatures = Measure("a mother, six spiders and two guards", (w, hero) =>
{
    var mother = Spawn<SpiderMother>(w, CreatureKinds.MotherPath, hero, 8f);
    // Calls as often as her count allows, so six are out most of the time.
    mother.callCD = 1f;
    for (int i = 0; i < 2; i++) Spawn<GuardsSpider>(w, CreatureKinds.GuardPath, hero, 3f + i);
});
Console.WriteLine($"the mother's arena against walkers: {creatures / walkers:0.00}x (goal at most 1.3x)");

static T Spawn<T>(World world, string path, Player hero, float dz) where T : Enemy
{
    var at = hero.Transform.Position + new Vector3(0, 0, dz);
    var enemy = ResourcePool.Instance.Spawn(world.Assets.Load<Template>(path)!, at, MathX.Euler(0, dz > 0 ? 180 : 0, 0)).GetComponent<T>()!;
    enemy.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.ComeAnimation });
    return enemy;
}

double Measure(string name, Action<World, Player> field)
{
    using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 11, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
    EnemyTemplates.Register(world);
    CombatTemplates.Register(world);
    DropTemplates.Register(world);
    HeroTemplates.Register(world.Assets);
    var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
    ground.Transform.Position = new Vector3(0, -0.5f, 0);
    ground.AddComponent<BoxCollider>().Size = new Vector3(8, 1, 200);
    var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
    cam.Transform.Position = new Vector3(14f, 4f, 0f);
    cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -0.2f, 0f));
    cam.AddComponent<Camera>().FieldOfView = 50f;
    var level = FightManagers.Open(world);
    level.layerXs = new[] { 0f, -0.4f, 0.4f };
    level.doorTFs = new Transform?[] { Wall(-12f), Wall(12f) };
    cam.AddComponent<CameraManager>();
    var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;
    for (int i = 0; i < 120; i++) world.Step(Dt);
    field(world, hero);

    var timer = new StepTimer(Warmup, frames);
    int peak = 0;
    for (int f = 0; f < timer.TotalFrames; f++)
    {
        hero.curHp = hero.HP;
        timer.Step(f, () => world.Step(Dt));
        if (timer.IsMeasured(f)) peak = Math.Max(peak, level.LevelEnemys.Count);
    }
    Console.WriteLine($"{name}: frames {frames}, most live enemies: {peak}");
    timer.Report();
    return timer.Mean;
}

static Transform Wall(float z)
{
    var o = new SceneObject("Wall");
    o.Transform.Position = new Vector3(0, 0, z);
    return o.Transform;
}
