/*
 * Builds a level in progress around a GameWorld so that tests can drive the real panels frame by
 * frame. The constructor sets the screen size, clears the static hero, registers the content and
 * creates the UI root and managers before it instantiates the level. A test then usually calls
 * SpawnHero, OpenHud, and Step or Seconds. OpenHud already runs a frame, so state the panel needs
 * for its first draw must be set before it. Disposing the fixture disposes the world.
 */
using System.Numerics;
using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Hud;

/// <summary>
/// A level in progress for the battle HUD: the UI root and its canvas, the game manager, the progress
/// record, a level manager with star goals, the game's content, and a hand-driven hero.
/// </summary>
public sealed class HudFixture : IDisposable
{
    /// <summary>
    /// Seconds rounds to whole frames of this length, so half a second is 30 steps.
    /// </summary>
    public const float Dt = 1f / 60f;

    public HudFixture(int width = 1280, int height = 720, params LevelGoal[] starGoals)
    {
        Game = new GameWorld();
        Game.Platform.Resize(width, height);
        // The hero reference is static and would otherwise carry over from an earlier test.
        Player.Instance = null;
        GameContent.Register(World);
        LItemManager.Instance.LoadConfig();

        var rootRt = new RectTransform();
        var root = new SceneObject("UI", rootRt);
        root.DontDestroyOnLoad();
        var canvasRt = new RectTransform();
        var canvas = new SceneObject("Canvas", canvasRt);
        canvasRt.SetParent(rootRt, false);
        canvas.AddComponent<Canvas>();
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1280, 720);
        canvas.AddComponent<SetMatch>().scaler = scaler;

        var gm = new SceneObject("GameManager").AddComponent<GameManager>();
        // The manager is switched off, but its Instance is still needed below to put the game into
        // the running state.
        gm.Enabled = false;
        gm.SceneObject.DontDestroyOnLoad();
        Data = new SceneObject("DataManager").AddComponent<DataManager>();
        Data.SceneObject.DontDestroyOnLoad();
        Data.selectChapterI = 0;
        Data.selectChapterMode = 0;
        Data.curPlayerI = 0;
        // -1 marks the second team slot as empty.
        Data.curPlayerArray = new[] { 0, -1 };
        Data._savePlayers[0].isHave = true;
        Data._savePlayers[0].stageI = 3;
        Level = World.Instantiate(new Template("Test/HudLevel", () =>
        {
            var o = new SceneObject("LevelManger");
            var lm = o.AddComponent<LevelManger>();
            lm.levelInfors = new[] { new LevelInfor { chapterName = "Test" } };
            // Star goals sit at index 0 to match the chapter selected above. With no goals passed,
            // the array is empty.
            lm.levelStarsInfors = new[] { new LevelInfor { levelGoals = starGoals } };
            return o;
        })).GetComponent<LevelManger>()!;
        GameManager.Instance!.gamestate = GameState.GameRun;
    }

    public GameWorld Game { get; }
    public Engine.World World => Game.World;
    public DataManager Data { get; }
    public LevelManger Level { get; }
    public UIManager Ui => UIManager.mInstance;

    /// <summary>A hero on the ground, in control, with full health and the given skill cooldowns.</summary>
    public HudHero SpawnHero(float hp = 100f, params float[] skillCds)
    {
        var o = new SceneObject("Hero") { Tag = "Player" };
        var hero = o.AddComponent<HudHero>();
        // All three health fields start equal, so a test that wants a wounded hero lowers curHp
        // afterwards.
        hero.HP = hero.HpBase = hero.curHp = hp;
        hero.isGround = true;
        hero.beMove = true;
        hero.curTransform = o.Transform;
        // Makes one skill per cooldown, in order; without arguments the hero has an empty skill
        // array. Tests of the pet skill at index 2 must pass three.
        hero.skills = skillCds.Select(cd =>
        {
            var mid = new SceneObject("Skill").AddComponent<NormalSkill>();
            mid.skillCd = cd;
            return new CommonSkill { MidSkill = mid };
        }).ToArray();
        Player.Instance = hero;
        return hero;
    }

    /// <summary>Opens the HUD from its template and runs its first frame.</summary>
    public GamePanel OpenHud()
    {
        Ui.OpenUI(EnumUIType.GamePanel);
        Step();
        return Ui.panelGame!;
    }

    public BtnControlGame Buttons => Ui.panelGame!.GetComponent<BtnControlGame>()!;

    public void Step(int frames = 1, float dt = Dt) => Game.Step(frames, dt);

    /// <summary>Steps whole seconds of frames.</summary>
    public void Seconds(float seconds, float dt = Dt) => Step((int)MathF.Round(seconds / dt), dt);

    public void Dispose() => Game.Dispose();
}
