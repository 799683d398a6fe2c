/*
 * Builds a small playable world for the enemy tests and gives them the means to spawn, hit and
 * wait. The constructor registers the templates, lays the ground, creates the managers and fills
 * their data, and adds a hero last if one is asked for. Tests then take enemies from the pool with
 * Spawn or SpawnInPlay, send them hits made by Hit, and move time with Step or StepUntil. Time
 * stands still between those calls, so a test can read a state exactly as a hit left it. The
 * creator must dispose the level.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Game.Tests.Hero;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>A test level for enemies: ground, the level's managers, the fight templates wired in, a side camera, and an optional hero.</summary>
public sealed class EnemyLevel : IDisposable
{
    /// <summary>
    /// Sixty frames make one second, so limits such as 60 * 3 in the tests read as three seconds.
    /// </summary>
    public const float Dt = 1f / 60f;

    private readonly GameWorld game;

    /// <summary>
    /// The order matters: templates are registered before anything loads them by path, and the
    /// managers and their data exist before the hero, whose rows are filled from Data and Config.
    /// The seed goes to the world, so a test can repeat a fight or vary it.
    /// </summary>
    public EnemyLevel(bool withHero = false, int seed = 1)
    {
        game = new GameWorld(seed: seed);
        ProjectLayers.Apply();
        World.Log.MessageLogged += e => Logged.Add(e);
        EnemyTemplates.Register(World);
        CombatTemplates.Register(World);
        DropTemplates.Register(World);
        HeroTemplates.Register(World.Assets);

        var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        // The box is 1 high and centred at -0.5, so its top lies at height 0, where Spawn places
        // enemies. It reaches from -150 to 150 along Z, beyond the doors at -100 and 100.
        ground.AddComponent<BoxCollider>().Size = new Vector3(8f, 1f, 300f);

        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(18f, 4f, 4f);
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -0.15f, 0f));
        cam.AddComponent<Camera>().FieldOfView = 50f;

        Managers = new SceneObject("Level");
        Level = Managers.AddComponent<LevelManger>();
        Level.isPlayerCome = true;
        Level.layerXs = new[] { 0f, -1.5f, 1.5f };
        // The doors bound the arena. They stand far out so that ordinary tests do not reach them;
        // a test can move one to put an enemy outside.
        Level.doorTFs = new Transform?[] { Marker("DoorLeft", -100f), Marker("DoorRight", 100f) };
        Game = Managers.AddComponent<GameManager>();
        // Only the game state is wanted here; the manager's start opens the menus.
        Game.Enabled = false;
        Game.gamestate = GameState.GameRun;
        Data = Managers.AddComponent<DataManager>();
        Data.selectChapterI = 0;
        Level.levelInfors = new[] { new LevelInfor { enemyLevel = 1, buffLevel = 1, enemyHardLevel = 5, buffHardLevel = 4 } };
        Config = ConfigData.Instance();
        CombatTemplates.Assign(World, Data);
        ResourcePool.Instance.init();
        if (withHero)
        {
            LItemManager.Instance.LoadConfig();
            HeroLevel.FillRows(Data, Config);
            var template = World.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!;
            Hero = World.Instantiate(template, Vector3.Zero).GetComponent<Player>()!;
        }
    }

    public Engine.World World => game.World;
    public SceneObject Managers { get; }
    public LevelManger Level { get; }
    public GameManager Game { get; }
    public DataManager Data { get; }
    public ConfigData Config { get; }
    public Player? Hero { get; }
    public List<LogEntry> Logged { get; } = new();

    /// <summary>
    /// Evaluated anew on each enumeration, so it also shows errors logged after it was first read.
    /// </summary>
    public IEnumerable<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>An enemy of the kind from the pool at z on lane x, set up from the entry (already on its lane: it settles at once).</summary>
    public Enemy Spawn(string path, float z, EnemyClass? entry = null, float x = 0f)
    {
        var template = World.Assets.Load<Template>(path)!;
        // The half turn makes the enemy face negative Z, towards a hero who stands at a smaller z.
        var t = ResourcePool.Instance.Spawn(template, new Vector3(x, 0f, z), MathX.Euler(0, 180, 0));
        var enemy = t.GetComponent<Enemy>()!;
        enemy.SpawnInit(entry ?? new EnemyClass { enemyCome = EnemyComeAnimation.Attack });
        return enemy;
    }

    /// <summary>Spawns and lets the walk to the lane finish.</summary>
    public Enemy SpawnInPlay(string path, float z)
    {
        // Needs the default lane x of 0. Both conditions are awaited, since hits are refused
        // before isBorned is set, and two more frames let the Move state settle.
        var enemy = Spawn(path, z);
        StepUntil(() => enemy.isBorned && enemy.curStateType == Enemy.StateType.Move);
        Step(2);
        return enemy;
    }

    /// <summary>
    /// The setup runs last, so it can add force, buffs or flags and also override the damage or
    /// hurt type given here.
    /// </summary>
    public static AttackParam Hit(float damage, HurtType type = HurtType.NormalHurt, Action<AttackParam>? setup = null)
    {
        var hit = new AttackParam();
        hit.SetDamage(damage);
        hit.SetHurtType(type);
        setup?.Invoke(hit);
        return hit;
    }

    public void Step(int frames = 1, float dt = Dt)
    {
        for (int i = 0; i < frames; i++) World.Step(dt);
    }

    /// <summary>
    /// The condition is tested before each frame, so one that already holds costs no time. It is
    /// not tested again after the last frame: a condition that first becomes true on the final step
    /// still fails.
    /// </summary>
    public void StepUntil(Func<bool> condition, int limit = 900)
    {
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return;
            World.Step(Dt);
        }
        Assert.Fail("condition not reached in " + limit + " frames");
    }

    /// <summary>Coins spawned so far, picked up or not.</summary>
    public int Coins => World.FindObjectsOfType<Coin>(true).Length;

    /// <summary>The active floating objects of the screen pool carrying a component.</summary>
    public List<T> Shown<T>() where T : Behaviour
        => Data.UIPool!.GetComponentsInChildren<T>().Where(c => c.SceneObject.ActiveInHierarchy).ToList();

    private static Transform Marker(string name, float z)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(0, 0, z);
        return o.Transform;
    }

    public void Dispose() => game.Dispose();
}
