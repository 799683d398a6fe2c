using System.Numerics;
using Lanestrike.Content.Heroes;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Hero;

/// <summary>A test level: a long ground board, the level's managers, hero and star rows, and a hero spawned from its template.</summary>
public sealed class HeroLevel : IDisposable
{
    public const float Dt = 1f / 60f;

    private readonly GameWorld game;

    public HeroLevel(RolesId id = RolesId.VreKal, int seed = 1, Action<DataManager, ConfigData>? setup = null)
    {
        game = new GameWorld(seed: seed);
        ProjectLayers.Apply();
        HeroTemplates.Register(game.World.Assets);

        var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(6f, 1f, 200f);

        Managers = new SceneObject("Level");
        Level = Managers.AddComponent<LevelManger>();
        Game = Managers.AddComponent<GameManager>();
        Game.Enabled = false;
        Game.gamestate = GameState.GameRun;
        Data = Managers.AddComponent<DataManager>();
        Config = ConfigData.Instance();
        FillRows(Data, Config);
        setup?.Invoke(Data, Config);

        Hero = Spawn(id);
    }

    public SceneObject Managers { get; }
    public LevelManger Level { get; }
    public GameManager Game { get; }
    public DataManager Data { get; }
    public ConfigData Config { get; }
    public Player Hero { get; }
    public Engine.World World => game.World;

    public Player Spawn(RolesId id)
    {
        var template = World.Assets.Load<Template>(HeroTemplates.PathOf(id))!;
        var obj = World.Instantiate(template, new Vector3(0f, 0f, 0f));
        return obj.GetComponent<Player>()!;
    }

    /// <summary>Hero rows for levels 1 to 3 and star rows for ranks 1 to 3 of every hero.</summary>
    public static void FillRows(DataManager data, ConfigData config)
    {
        // The tests own every row the stats read, so the shipped tables and progress do not leak in.
        config.roleConfigData.Clear();
        config.petConfigData.Clear();
        config.equipConfigData.Clear();
        config.hallowConfigData.Clear();
        config.skillDamageConfigData.Clear();
        data.listAllStarPropty.Clear();
        foreach (var saved in data._savePlayers)
            foreach (var weapon in saved.saveWeapons)
                weapon.isHave = false;
        for (int id = 0; id < 6; id++)
        {
            config.roleConfigData[id] = new Dictionary<int, Hero_Data>();
            for (int level = 1; level <= 3; level++)
                config.roleConfigData[id][level] = new Hero_Data
                {
                    id = id, level = level, life = 1000 * level, atk = 100 * level, moveSpeed = 6f,
                    critRate = 0.1f, critDamage = 0.5f, dodgeRate = 0.05f, dodgeBonus = 10f, killRate = 0.2f,
                };
            for (int star = 1; star <= 3; star++)
                data.listAllStarPropty.Add(new StarProperty
                {
                    roleId = id, Star = star, addNum = 1f + 0.5f * (star - 1) + id * 0.01f,
                    type = (ProptyType)star, addPropty = 2f,
                });
        }
    }

    public void Step(int frames = 1, float dt = Dt)
    {
        for (int i = 0; i < frames; i++) World.Step(dt);
    }

    /// <summary>Steps until the condition holds; fails after the limit.</summary>
    public void StepUntil(Func<bool> condition, int limit = 600)
    {
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return;
            World.Step(Dt);
        }
        Assert.Fail("condition not reached in " + limit + " frames");
    }

    /// <summary>Lets the entrance play out and the hero land in Move.</summary>
    public void Enter() => StepUntil(() => Hero.stateType == PlayerStateType.Move && Hero.isGround && Hero.CurrentStateInfo.IsName("Move"));

    /// <summary>Taps a key: down for one frame, then up.</summary>
    public void Tap(Engine.Input.Key key)
    {
        game.Platform.PressKey(key);
        Step();
        game.Platform.ReleaseKey(key);
        Step();
    }

    public void Dispose() => game.Dispose();
}
