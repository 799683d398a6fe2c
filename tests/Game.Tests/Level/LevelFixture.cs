using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

/// <summary>
/// A fresh world with what a running level needs: the game manager, the progress record, the
/// level manager with a one-entry table, and a test role in control on the ground.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    public LevelFixture(params LevelGoal[] winGoals)
    {
        Game = new GameWorld();
        Player.Instance = null;
        var gm = new SceneObject("GameManager").AddComponent<GameManager>();
        gm.Enabled = false;
        gm.SceneObject.DontDestroyOnLoad();
        Data = new SceneObject("DataManager").AddComponent<DataManager>();
        Data.SceneObject.DontDestroyOnLoad();
        Data.selectChapterI = 0;
        Data.selectChapterMode = 0;
        Level = Game.World.Instantiate(new Template("Test/LevelManger", () =>
        {
            var o = new SceneObject("LevelManger");
            var lm = o.AddComponent<LevelManger>();
            lm.levelInfors = new[] { new LevelInfor { levelGoals = winGoals, chapterName = "Test" } };
            lm.levelStarsInfors = new[] { new LevelInfor() };
            return o;
        })).GetComponent<LevelManger>()!;
        GameManager.Instance!.gamestate = GameState.GameRun;
    }

    public GameWorld Game { get; }
    public DataManager Data { get; }
    public LevelManger Level { get; }

    public GameState State => GameManager.Instance!.gamestate;

    /// <summary>A small test role standing on the ground, registered as the character in control.</summary>
    public Player SpawnRole(Vector3 position = default, float hp = 100f)
    {
        var o = new SceneObject("TestRole") { Tag = "Player" };
        var p = o.AddComponent<TestRole>();
        o.Transform.Position = position;
        p.HP = p.HpBase = p.curHp = hp;
        p.isGround = true;
        p.curTransform = o.Transform;
        Player.Instance = p;
        return p;
    }

    public void Step(int frames = 1, float dt = 0.1f) => Game.Step(frames, dt);

    public void Dispose() => Game.Dispose();
}
