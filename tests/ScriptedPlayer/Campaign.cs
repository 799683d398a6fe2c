using Lanestrike.Bosses;
using Lanestrike.Core;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.ScriptedPlayer;

/// <summary>
/// A player going through the levels in order from a fresh save: into each level by the menus,
/// through it by the keys, a lost level played again, every try recorded.
/// </summary>
public sealed class Campaign : IDisposable
{
    /// <summary>The longest a level may take before the try counts as stuck.</summary>
    public float LevelTimeout { get; init; } = 480f;

    private const string RanOutOfTime = "the level ran out of time";

    private readonly Hands hands;
    private readonly PlayerSkill skill;
    private readonly MenuWalker menus;
    private readonly Fighter fighter;
    private readonly ScreenReader screen;

    public Campaign(int seed, string? dataDirectory = null, LevelStart? start = null, float step = GameSession.DefaultStep)
    {
        Session = new GameSession(seed, dataDirectory, start, step);
        startedAt = start?.Seconds ?? 0;
        hands = new Hands(Session.Platform);
        skill = new PlayerSkill(seed);
        menus = new MenuWalker(Session, hands, skill);
        fighter = new Fighter(Session, hands, skill);
        screen = new ScreenReader(Session.World);
    }

    public GameSession Session { get; }
    public List<LevelTry> Tries { get; } = new();
    public Action<LevelTry>? OnTry { get; init; }

    /// <summary>Sees the hero once a frame while the level is fought, after the player has acted.</summary>
    public Action<Player>? OnFighting { get; init; }

    /// <summary>Hears the save as it stands when the player, setting out for a level the first time, is back in the menus.</summary>
    public Action<LevelStart>? OnLevelStart { get; init; }

    private readonly float startedAt;

    /// <summary>When set, hears a line about the game once a second.</summary>
    public Action<string>? Trace
    {
        get => trace;
        init
        {
            trace = value;
            menus.Trace = value;
            fighter.Trace = value;
        }
    }

    private readonly Action<string>? trace;

    private string Status()
    {
        var hero = Player.Instance;
        var tutorial = UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial);
        string step = tutorial is { SceneObject.ActiveInHierarchy: true, curTeachStage: { } s } ? " step " + s.teachEnum : "";
        return $"{Session.Seconds:0}s {Session.World.Scenes.ActiveSceneName} {GameManager.Instance?.gamestate}" +
               (hero == null ? "" : $" hero z {hero.Transform.Position.Z:0.0} y {hero.Transform.Position.Y:0.0} {hero.curHp:0}/{hero.HP:0} {hero.stateType}, foes " +
                                    string.Join(" ", Sight.Foes(hero).Select(f => $"{f.enemyType}@{f.Transform.Position.Z:0.0},{f.Transform.Position.Y:0.0}:{f.curStateType}{(f is Boss ? $" {f.curHp:0}/{f.HP:0}" : "")}"))) + step
               + $" hero {DataManager.Instance?.curPlayerI} level {DataManager.Instance?._savePlayers[0]?.level} stars {DataManager.Instance?._savePlayers[0]?.stageI}"
               + $" coins {Payment.Instance?.GetItem(ItemIdEnum.JinBi)?.Count}"
               + $" scale {Session.World.Time.TimeScale} [{string.Join(" ", screen.Buttons().Select(b => b.Name))}]";
    }

    /// <summary>Plays levels <paramref name="from"/> … <paramref name="to"/> (from 1) in order, each up to <paramref name="maxTries"/> times; stops at a level it cannot win.</summary>
    public bool Play(int from, int to, int maxTries = 3)
    {
        for (int level = from; level <= to; level++)
        {
            bool won = false;
            for (int attempt = 1; attempt <= maxTries && !won; attempt++)
            {
                var t = PlayLevel(level, attempt);
                Tries.Add(t);
                OnTry?.Invoke(t);
                won = t.Won;
                // Lost in the menus there is no next try; a level that ran out of time is played again.
                if (t.Stuck != null && !t.Stuck.StartsWith(RanOutOfTime, StringComparison.Ordinal)) return false;
            }
            if (!won) return false;
        }
        return true;
    }

    private LevelTry PlayLevel(int level, int attempt)
    {
        float start = Session.Seconds;
        bool entered = false;
        menus.NextVisit();
        fighter.NextLevel();
        float bossSeen = -1, bossGone = -1;
        bool bossBeaten = false;
        float health = 0;
        bool recorded = attempt > 1;
        while (Session.Seconds - start < LevelTimeout)
        {
            hands.Tick();
            // The save as the menus hold it, for the record only: the player decides nothing by it.
            if (!recorded && GameManager.Instance?.gamestate == GameState.ChooseRole)
            {
                // Back in the menus the last level's win is written: what the player sets out with.
                recorded = true;
                OnLevelStart?.Invoke(LevelStart.Take(level, startedAt + Session.Seconds, Session.World.Prefs));
            }
            var outcome = Glance();
            bool battleScreen = ScreenSigns.BattleScreen();
            // A battle screen that showed the last try's end is closing: the next try's comes up anew.
            resultOnBattleScreen &= battleScreen;
            bool fighting = battleScreen && !resultOnBattleScreen && outcome == ScreenSigns.Outcome.None;
            if (fighting)
            {
                if (!entered) start = Session.Seconds;
                entered = true;
                fighter.Act();
                var hero = Player.Instance;
                if (hero != null) OnFighting?.Invoke(hero);
                if (hero != null && hero.HP > 0) health = Math.Max(0, hero.curHp) / hero.HP;
                // The boss fight lasts from his bar's first showing to its last (a second form shows it again).
                if (Sight.BossBar() != null)
                {
                    if (bossSeen < 0) bossSeen = Session.Seconds;
                    bossGone = Session.Seconds;
                }
            }
            else if (entered && outcome != ScreenSigns.Outcome.None)
            {
                hands.ReleaseAll();
                resultOnBattleScreen = battleScreen;
                bool won = outcome == ScreenSigns.Outcome.Won;
                bossBeaten = won && bossSeen >= 0;
                return new LevelTry(Session.Seed, level, attempt, won, bossBeaten, bossSeen < 0 ? 0 : bossGone - bossSeen,
                                    Session.Seconds - start, HeroLevel(), won ? health : 0, null);
            }
            else if (!entered) menus.TowardLevel(level);
            else
            {
                // Between the fight and the result: a panel may want an answer first.
                hands.ReleaseAll();
                menus.TowardLevel(level);
            }
            if (trace != null && (int)(Session.Seconds / Session.Step) % (int)MathF.Round(1 / Session.Step) == 0) trace(Status());
            Session.Frame();
        }
        hands.ReleaseAll();
        float spent = Session.Seconds - start;
        if (entered) GiveUp();
        return new LevelTry(Session.Seed, level, attempt, false, false, 0, spent, HeroLevel(), 0,
                            entered ? RanOutOfTime : $"menus on {Session.World.Scenes.ActiveSceneName} {GameManager.Instance?.gamestate}: " + menus.Puzzled);
    }

    /// <summary>The level's end as the screen shows it, looked at a tenth of a second apart.</summary>
    private ScreenSigns.Outcome Glance()
    {
        if (Session.Seconds >= nextGlance)
        {
            shown = ScreenSigns.Result(screen.Words());
            nextGlance = Session.Seconds + 0.1f;
        }
        return shown;
    }

    private float nextGlance;

    /// <summary>The battle screen still up showed the last try's end (its win banner or the revive question).</summary>
    private bool resultOnBattleScreen;
    private ScreenSigns.Outcome shown;

    /// <summary>
    /// A try that ran out of time is left as a player leaves it, by the pause button, "退出" and "确定",
    /// so the next try starts the level afresh instead of playing on in the state that held this one.
    /// </summary>
    private void GiveUp()
    {
        float until = Session.Seconds + GiveUpTime, nextClick = 0;
        while (Session.Seconds < until && ScreenSigns.BattleScreen())
        {
            hands.Tick();
            if (Session.Seconds >= nextClick && !hands.PointerBusy)
            {
                var buttons = screen.Buttons();
                var next = buttons.FirstOrDefault(b => b.Label == "确定") ?? buttons.FirstOrDefault(b => b.Label == "退出")
                           ?? buttons.FirstOrDefault(b => b.Name == "btnPause");
                if (next != null)
                {
                    hands.Click(next.Centre);
                    trace?.Invoke($"{Session.Seconds:0.0}s giving up: click {next}");
                }
                nextClick = Session.Seconds + skill.Reaction() + 0.3f;
            }
            Session.Frame();
        }
    }

    private const float GiveUpTime = 30f;

    private static int HeroLevel()
    {
        var data = DataManager.Instance;
        return data == null ? 0 : data._savePlayers[data.curPlayerI]?.level ?? 0;
    }

    public void Dispose() => Session.Dispose();
}
