using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Pets;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Level;

// One level frame with the hero standing before three walkers held out of their reach (so they
// only walk, on both sides), with and without the follow pet:
// the pet's follow, search and attack steps, its animator, its shooter and the pet bullets it
// fires into the walkers. Blocks alternate pet off, pet on, in one run.
const int Warmup = 3000;
const int Block = 1500;
const int Blocks = 4;
const float Dt = 1f / 60f;

using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
HeroTemplates.Register(world.Assets);
PetTemplates.Register(world.Assets);
EnemyTemplates.Register(world);
CombatTemplates.Register(world);
DropTemplates.Register(world);
var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
ground.Transform.Position = new Vector3(0, -0.5f, 0);
ground.AddComponent<BoxCollider>().Size = new Vector3(6, 1, 1000);
var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
camera.Transform.Position = new Vector3(18f, 4f, 4f);
camera.AddComponent<Lanestrike.Engine.Rendering.Camera>();
var level = FightManagers.Open(world);
var data = DataManager.Instance!;
var config = ConfigData.Instance();
config.roleConfigData[0] = new() { [1] = new Hero_Data { life = 1000, atk = 100, moveSpeed = 6f, critRate = 0.1f, critDamage = 0.5f } };
config.petConfigData[0] = new() { [1] = new Pet_Data { atk = 50, moveSpeed = 5f, levelLimit = 20 } };
data.curPetI = 0;
data._savePets[0].isHave = true;
var manager = new SceneObject("PlayerManager").AddComponent<PlayerManager>();
PetTemplates.Fill(manager, world.Assets);
var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;
for (int f = 0; f < 120; f++) world.Step(Dt);

var walker = world.Assets.Load<Template>(EnemyTemplates.WalkerPath)!;
var enemies = Enumerable.Range(0, 3).Select(i =>
{
    var e = ResourcePool.Instance.Spawn(walker, hero.Transform.Position + new Vector3(0, 0, 6f + 0.5f * i), Quaternion.Identity).GetComponent<Enemy>()!;
    e.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack });
    e.HP = e.curHp = 1e9f;
    return e;
}).ToArray();
var pet = world.Instantiate(manager.FollowPets[0].followPet!, hero.PetPoint!.Position).GetComponent<Pet>()!;
// From its anchor behind the hero the pet reaches the walkers without moving up to them.
pet.AttackEnemyDistance = 9f;
// Its bullets strike without a hurt reaction, so the walkers do the same work on both sides.
var shooter = pet.attack!.SceneObject.GetComponent<PetAttackBullet>()!;
shooter.damagePoint.hurtType = HurtType.None;
shooter.damagePoint.force = Vector3.Zero;

void Frame()
{
    hero.curHp = hero.HP;
    for (int i = 0; i < enemies.Length; i++) enemies[i].Transform.Position = hero.Transform.Position + new Vector3(0, 0, 6f + 0.5f * i);
    world.Step(Dt);
}

// Both sides run untimed first, long enough for the runtime to settle on its optimised code.
foreach (bool on in new[] { true, false })
{
    pet.SceneObject.SetActive(on);
    for (int f = 0; f < Warmup; f++) Frame();
}
var timers = new[] { new StepTimer(0, Block * Blocks / 2), new StepTimer(0, Block * Blocks / 2) };
int[] counted = new int[2];
for (int b = 0; b < Blocks; b++)
{
    int withPet = b % 2;
    pet.SceneObject.SetActive(withPet == 1);
    for (int f = 0; f < Block; f++) timers[withPet].Step(counted[withPet]++, Frame);
}

Console.WriteLine($"frames per side: {Block * Blocks / 2} in {Blocks / 2} blocks, after {Warmup} untimed frames on each side");
Console.WriteLine("no pet:");
timers[0].Report();
Console.WriteLine("pet following and shooting:");
timers[1].Report();
Console.WriteLine($"pet / no pet mean: {timers[1].Mean / timers[0].Mean:0.00}x (goal ≤ 1.2x)");
Console.WriteLine($"pet state at the end: {pet.stateType}, shooter on: {pet.attack!.SceneObject.ActiveSelf}");
