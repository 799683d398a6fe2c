using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Prefabs;
using Lanestrike.Enemies;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Hero;
using Lanestrike.Level;

// One frame of the hero in a level: its update (input, movement, ground rays, clamps, shadow),
// its animator with state behaviours, and its running timelines, while it runs and keeps
// attacking, jumping and casting. Then, in the same run, the dash frames while its vortex holds
// six enemies (the enemies' own updates and animators included).
const int Warmup = 300;
const int Frames = 6000;
const int Held = 6;
const float Dt = 1f / 60f;

using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
HeroTemplates.Register(world.Assets);
EnemyTemplates.Register(world);
CombatTemplates.Register(world);
DropTemplates.Register(world);
var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
ground.Transform.Position = new Vector3(0, -0.5f, 0);
ground.AddComponent<BoxCollider>().Size = new Vector3(6, 1, 100000);
var level = FightManagers.Open(world);
var config = ConfigData.Instance();
config.roleConfigData[0] = new() { [1] = new Hero_Data { life = 1000, atk = 100, moveSpeed = 6f, critRate = 0.1f, critDamage = 0.5f } };
var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;

var timer = new StepTimer(Warmup, Frames);
for (int f = 0; f < timer.TotalFrames; f++)
{
    hero.SetMove(1f);
    switch (f % 240)
    {
        case 10: case 30: case 50: hero.SetAttack(); break;
        case 150: case 165: hero.SetJump(); break;
        case 230: hero.SetSkill(1); break;
    }
    timer.Step(f, () => world.Step(Dt));
}

Console.WriteLine($"frames: {Frames}");
timer.Report();

// The dash: six enemies stand in the vortex's path each time; only the frames in which it holds all six are timed.
var walker = world.Assets.Load<Template>(EnemyTemplates.WalkerPath)!;
var enemies = Enumerable.Range(0, Held).Select(i =>
{
    var e = ResourcePool.Instance.Spawn(walker, hero.Transform.Position + new Vector3(0, 0, 30f + i), Quaternion.Identity).GetComponent<Enemy>()!;
    e.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack });
    e.HP = e.curHp = 1e9f;
    return e;
}).ToArray();
for (int f = 0; f < 300; f++) world.Step(Dt);
var vortex = hero.adsorbSkillObj!;
var dash = new StepTimer(0, Frames / 4);
int timed = 0;
for (int f = 0; timed < Frames / 4 && f < Frames * 20; f++)
{
    if (hero.stateType == PlayerStateType.Move && f % 60 == 0)
    {
        hero.SetAnimation(PlayerStateType.RushAttack);
        for (int i = 0; i < Held; i++) enemies[i].Transform.Position = hero.Transform.Position + new Vector3(0, 0, 1.1f + 0.1f * i);
    }
    if (vortex.SceneObject.ActiveInHierarchy && vortex.adsorbEnemyList.Count == Held) dash.Step(timed++, () => world.Step(Dt));
    else world.Step(Dt);
}

Console.WriteLine($"dash frames with {Held} enemies held: {timed}");
dash.Report();
Console.WriteLine($"dash / plain mean: {dash.Mean / timer.Mean:0.00}x");
