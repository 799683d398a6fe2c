using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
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

// A boss and four soldiers against five soldiers, and a flying boss's fight against the ground
// boss's, in one run: each fight's whole world step with a hit every fourth frame, the boss changing
// pattern, raging and staggering (the flyer falling and rising again) as its health falls and coming
// back at full health when it dies; soldiers that die are spawned again.
const int Warmup = 300;
const int Frames = 4000;
const float Dt = 1f / 60f;

double Fight(BossDesign? bossDesign, bool report)
{
    using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
    EnemyTemplates.Register(world);
    CombatTemplates.Register(world);
    BossTemplates.Register(world);
    DropTemplates.Register(world);
    var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
    ground.Transform.Position = new Vector3(0, -0.5f, 0);
    ground.AddComponent<BoxCollider>().Size = new Vector3(8, 1, 1000);
    var level = FightManagers.Open(world);
    level.layerXs = new[] { 0f, -0.2f, 0.2f };

    var soldiers = EnemyTemplates.Kinds.Select(k => world.Assets.Load<Template>(k.Path)!).ToArray();
    bool withBoss = bossDesign != null;
    var bossTemplate = withBoss ? world.Assets.Load<Template>(bossDesign!.Kind.Path)! : null;
    var fighters = new Enemy[5];
    Enemy Spawn(int i)
    {
        bool boss = withBoss && i == 0;
        var at = new Vector3(0, 0, 6f + i * 3f);
        var e = ResourcePool.Instance.Spawn(boss ? bossTemplate! : soldiers[i % soldiers.Length], at, Quaternion.Identity).GetComponent<Enemy>()!;
        e.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack, parttenCount = 2 });
        return e;
    }
    for (int i = 0; i < fighters.Length; i++) fighters[i] = Spawn(i);

    var timer = new StepTimer(Warmup, Frames);
    for (int f = 0; f < timer.TotalFrames; f++)
    {
        var struck = fighters[f % fighters.Length];
        if (f % 4 == 0 && struck.IsExist)
        {
            var hit = new AttackParam();
            // A boss falls in about 170 hits: its thresholds, counted changes and anger all come once per life.
            hit.SetDamage(struck is Boss ? struck.HP * 0.006f : 25);
            hit.SetHurtType(f % 12 == 0 ? HurtType.FlyHurt : HurtType.NormalHurt);
            hit.SetForce(new Vector3(0, f % 12 == 0 ? 6 : 0, 3));
            hit.SetHurtEffectType(HurtEffectType.Hit);
            struck.ReceiveAttack(hit);
        }
        for (int i = 0; i < fighters.Length; i++)
            if (!fighters[i].SceneObject.ActiveSelf) fighters[i] = Spawn(i);
        timer.Step(f, () => world.Step(Dt));
    }
    if (report)
    {
        Console.WriteLine(withBoss ? "a boss (" + bossDesign!.Kind.Name + ") and four soldiers:" : "five soldiers:");
        timer.Report();
    }
    return timer.Mean;
}

// The first pair warms the runtime up; the pairs after it alternate, and the median ratio is the figure,
// so a burst of load on a shared machine tilts one pair, not the result.
var ground = BossTemplates.Vortak;
var flyer = NamedBossDesigns.Skorvath;
Fight(null, false);
Fight(ground, false);
Fight(flyer, false);
var ratios = new List<double>();
var flyerRatios = new List<double>();
for (int pair = 0; pair < 5; pair++)
{
    double plain = Fight(null, pair == 0);
    double boss = Fight(ground, pair == 0);
    double flying = Fight(flyer, pair == 0);
    ratios.Add(boss / plain);
    flyerRatios.Add(flying / boss);
}
ratios.Sort();
flyerRatios.Sort();
Console.WriteLine($"boss fight against the plain one, per pair: {string.Join(", ", ratios.Select(r => r.ToString("0.00")))}");
Console.WriteLine($"median: {ratios[ratios.Count / 2]:0.00}x");
Console.WriteLine($"flying boss fight against the ground boss's, per pair: {string.Join(", ", flyerRatios.Select(r => r.ToString("0.00")))}");
Console.WriteLine($"median: {flyerRatios[flyerRatios.Count / 2]:0.00}x");
