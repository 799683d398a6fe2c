using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Hero;
using Lanestrike.Level;

// The hero and a boss in one world under the level's camera rig: a fight frame (the hero swinging its
// combo at the boss, the boss struck every fourth frame on the road) against a tapping-phase frame
// (hero and boss on the sky stage under its own camera, the run loops cycling, a tap hit every fourth
// frame and the speed set once a second, falling between).
const int Warmup = 300;
const int Frames = 4000;
const float Dt = 1f / 60f;

double Run(bool duel, bool report)
{
    using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7, ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources") });
    HeroTemplates.Register(world.Assets);
    EnemyTemplates.Register(world);
    CombatTemplates.Register(world);
    BossTemplates.Register(world);
    DropTemplates.Register(world);
    var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
    ground.Transform.Position = new Vector3(0, -0.5f, 0);
    ground.AddComponent<BoxCollider>().Size = new Vector3(8, 1, 1000);
    var level = FightManagers.Open(world);
    CameraRig.Build().SceneObject.SetActive(true);
    level.layerXs = new[] { 0f, 0f, 0f };
    var config = ConfigData.Instance();
    config.roleConfigData[0] = new() { [1] = new Hero_Data { life = 10000000, atk = 100, moveSpeed = 6f, critRate = 0.1f, critDamage = 0.5f } };
    var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;
    var bossTemplate = world.Assets.Load<Template>(BossTemplates.SkoVelDra.Kind.Path)!;
    Boss Spawn()
    {
        var b = ResourcePool.Instance.Spawn(bossTemplate, new Vector3(0, 0, 4f), Quaternion.Identity).GetComponent<Boss>()!;
        b.SpawnInit(new EnemyClass { enemyCome = EnemyComeAnimation.Attack, parttenCount = 2 });
        b.qteHpLevels = Array.Empty<float>();
        b.HP = b.curHp = 1e9f;
        return b;
    }
    var boss = Spawn();
    for (int f = 0; f < 120; f++) world.Step(Dt);
    if (duel)
    {
        // Up on the sky stage before the clock starts: only the tapping phase's own frames are timed.
        hero.SetQTEBoss(boss);
        hero.SetQTEStart(true);
        for (int f = 0; f < 600 && !hero.BeQTERun(); f++) world.Step(Dt);
    }

    var timer = new StepTimer(Warmup, Frames);
    for (int f = 0; f < timer.TotalFrames; f++)
    {
        if (duel)
        {
            if (f % 4 == 0) hero.SetAttackQTEBoss();
            if (f % 60 == 0) hero.SetQTEAniSpeed(1.5f, false);
            hero.SetQTEAniSpeed(-0.6f * Dt, true);
        }
        else if (f % 4 == 0 && boss.IsExist)
        {
            if (f % 60 is 0 or 20 or 40) hero.SetAttack();
            var hit = new AttackParam();
            hit.SetDamage(25);
            hit.SetHurtType(HurtType.NormalHurt);
            hit.SetHurtEffectType(HurtEffectType.Hit);
            boss.ReceiveAttack(hit);
        }
        if (!boss.SceneObject.ActiveSelf) boss = Spawn();
        timer.Step(f, () => world.Step(Dt));
    }
    if (report)
    {
        Console.WriteLine(duel ? "the tapping phase:" : "the fight:");
        timer.Report();
    }
    return timer.Mean;
}

// The first pair warms the runtime up; the median ratio of the alternating pairs after it is the figure.
Run(false, false);
Run(true, false);
var ratios = new List<double>();
for (int pair = 0; pair < 7; pair++)
{
    double fight = Run(false, true);
    double duel = Run(true, true);
    ratios.Add(duel / fight);
}
ratios.Sort();
Console.WriteLine($"tapping phase against the fight, per pair: {string.Join(", ", ratios.Select(r => r.ToString("0.00")))}");
Console.WriteLine($"median: {ratios[ratios.Count / 2]:0.00}x");
