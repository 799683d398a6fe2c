using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

// One frame of a full arena: the level's cap of live enemies closing in, swinging at the hero and
// backing off, the hero striking back, debuffs ticking, and the arena's wave clock refilling the
// field from the pool as enemies fall. The hero cannot die, so the fight never ends.
// The same run measures two arenas: six walkers, then the later kinds at the cap (a column of
// three ranged enemies, two flyers and a shield bearer), and gives the second against the first.
// Arguments: [window] [frames]. "window" runs in a real window (under Xvfb on a headless machine).
bool inWindow = args.Contains("window");
int frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 3000);
const int Warmup = 300;
const float Dt = 1f / 60f;
const int Cap = 6;

double walkers = Measure("six walkers", w => Enumerable.Repeat(w.Assets.Load<Template>(EnemyTemplates.WalkerPath)!, Cap).Select(Plain).ToArray());
double kinds = Measure("a column, two flyers and a bearer", w => Mixed(w));
Console.WriteLine($"later kinds against walkers: {kinds / walkers:0.00}x (goal at most 1.5x)");

double Measure(string name, Func<World, EnemyClass[]> waveOf)
{
IPlatform platform = inWindow ? new RaylibPlatform(new RaylibWindowSettings { VSync = false, Title = "Lanestrike arena bench" }) : new HeadlessPlatform();
using var world = new World(platform, new WorldOptions { LogToConsole = false, RandomSeed = 11, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
EnemyTemplates.Register(world);
CombatTemplates.Register(world);
DropTemplates.Register(world);
HeroTemplates.Register(world.Assets);

var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
ground.Transform.Position = new Vector3(0, -0.5f, 0);
ground.AddComponent<BoxCollider>();
ground.Transform.LocalScale = new Vector3(8, 1, 200);
ground.AddComponent<MeshView>().Color = new Color(0.3f, 0.32f, 0.36f);
var sun = new SceneObject("Sun");
sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.6f, -0.8f, 0.3f));
sun.AddComponent<DirectionalLight>();
var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
cam.Transform.Position = new Vector3(14f, 4f, 0f);
cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -0.2f, 0f));
cam.AddComponent<Camera>().FieldOfView = 50f;

var managers = new SceneObject("Level");
var level = managers.AddComponent<LevelManger>();
level.isPlayerCome = true;
level.maxEnemyCount = Cap;
level.layerXs = new[] { 0f, -0.4f, 0.4f };
var game = managers.AddComponent<GameManager>();
game.Enabled = false;
game.gamestate = GameState.GameRun;
var data = managers.AddComponent<DataManager>();
data.selectChapterI = 0;
data.savePassChapterI = 5;
level.levelInfors = new[] { new LevelInfor { enemyLevel = 1, buffLevel = 1 } };
CombatTemplates.Assign(world, data);
ResourcePool.Instance.init();
cam.AddComponent<CameraManager>();

var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;
for (int i = 0; i < 120; i++) world.Step(Dt);

Transform Door(float z)
{
    var o = new SceneObject("Door") { Layer = ConstData.GroundLayer };
    o.Transform.Position = new Vector3(0, 1.5f, z);
    o.AddComponent<BoxCollider>().Size = new Vector3(8, 3, 0.3f);
    o.SetActive(false);
    return o.Transform;
}

var arenaObj = new SceneObject("Arena");
arenaObj.Transform.Position = new Vector3(0, 1, -1);
var arena = arenaObj.AddComponent<EnemyCreat>();
arena.DoorTFs = new Transform?[] { Door(-10f), Door(10f) };
// Endless waves: the clock keeps the field at the cap.
arena.EnemyWaves = Enumerable.Range(0, 400).Select(w => new EnemyCreat.Wave { creatDelayTm = 0f, Enemys = waveOf(world) }).ToArray();
arenaObj.SetActive(false);
arenaObj.SetActive(true);

var timer = new StepTimer(Warmup, frames);
int peak = 0;
for (int f = 0; f < timer.TotalFrames; f++)
{
    hero.curHp = hero.HP;
    var near = level.LevelEnemys.Where(e => e.IsExist).OrderBy(e => MathF.Abs(e.Transform.Position.Z - hero.Transform.Position.Z)).FirstOrDefault();
    if (near != null)
    {
        float dz = near.Transform.Position.Z - hero.Transform.Position.Z;
        if (MathF.Abs(dz) > 1.4f) hero.SetMove(MathF.Sign(dz));
        else
        {
            hero.SetMove(0f);
            hero.SetAttack();
        }
        if (f % 90 == 0) near.ReceiveAttack(new AttackParam { damage = 1, hurtType = HurtType.None, attackbuff = AttackBuff.AttackFire });
    }
    timer.Step(f, () => world.Step(Dt));
    if (timer.IsMeasured(f)) peak = Math.Max(peak, level.LevelEnemys.Count);
}

Console.WriteLine($"{name}: mode {(inWindow ? "window" : "headless")}, cap {Cap}, frames {frames}");
Console.WriteLine($"most live enemies: {peak}, kills: {level.curLevelEnemyKillCnt}, waves: {level.curKillEnemyWaveNum}");
timer.Report();
return timer.Mean;
}

static EnemyClass Plain(Template t, int k) => new()
{
    Obj = t, NextTime = 0.3f, spawnPointType = SpawnPointType.WithPlayer, IsLeft = k % 2 == 0,
    CreatPositionOfView = 0.3f, enemyCome = EnemyComeAnimation.Attack,
};

static EnemyClass[] Mixed(World w)
{
    var kinds = KindArenas.Column.Concat(new[] { KindTemplates.Flyer, KindTemplates.Flyer, KindTemplates.Bearer }).ToArray();
    return kinds.Select((kind, k) =>
    {
        var entry = Plain(w.Assets.Load<Template>(kind.Path)!, k);
        entry.isStartTeam = kind.StartTeam;
        return entry;
    }).ToArray();
}
