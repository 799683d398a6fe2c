using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Hero;
using Lanestrike.Level;

// One frame of a fight with 30 live enemies on three lanes: their per-frame update (gravity,
// ground, wall and board rays, debuffs, cool-downs, distance), their animators and state
// behaviours, and a steady stream of hits through the damage intake (numbers, bars, effects,
// flinches and knock-downs). Enemies that die are spawned again from the pool.
const int Count = 30;
const int Warmup = 300;
const int Frames = 6000;
const float Dt = 1f / 60f;

using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
EnemyTemplates.Register(world);
CombatTemplates.Register(world);
var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
ground.Transform.Position = new Vector3(0, -0.5f, 0);
ground.AddComponent<BoxCollider>().Size = new Vector3(8, 1, 1000);
DropTemplates.Register(world);
var level = FightManagers.Open(world);

var kinds = EnemyTemplates.Kinds.Select(k => world.Assets.Load<Template>(k.Path)!).ToArray();
var enemies = new Enemy[Count];
Enemy Spawn(int i)
{
    var at = new Vector3(level.layerXs[i % 3], 0, 4f + i * 1.5f);
    var e = ResourcePool.Instance.Spawn(kinds[i % kinds.Length], at, Quaternion.Identity).GetComponent<Enemy>()!;
    e.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack });
    return e;
}
for (int i = 0; i < Count; i++) enemies[i] = Spawn(i);

var timer = new StepTimer(Warmup, Frames);
for (int f = 0; f < timer.TotalFrames; f++)
{
    var struck = enemies[f % Count];
    if (f % 4 == 0 && struck.IsExist)
    {
        var hit = new AttackParam();
        hit.SetDamage(25);
        hit.SetHurtType(f % 12 == 0 ? HurtType.FlyHurt : HurtType.NormalHurt);
        hit.SetForce(new Vector3(0, f % 12 == 0 ? 6 : 0, 3));
        hit.SetHurtEffectType(HurtEffectType.Hit);
        hit.SetCrit(f % 20 == 0);
        struck.ReceiveAttack(hit);
    }
    for (int i = 0; i < Count; i++)
        if (!enemies[i].SceneObject.ActiveSelf) enemies[i] = Spawn(i);
    timer.Step(f, () => world.Step(Dt));
}

Console.WriteLine($"enemies: {Count}, frames: {Frames}");
Console.WriteLine($"live enemies at the end: {level.LevelEnemys.Count}, kills: {level.curLevelEnemyKillCnt}");
timer.Report();
