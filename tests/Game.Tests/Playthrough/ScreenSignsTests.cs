using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.ScriptedPlayer;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// What the scripted player reads of a level's moments off the screen stands for what the game holds,
/// read every frame of level 5 played from a save that has passed level 4: the boss's quick-time
/// events, the foes beaten, the hero's fall and the level's end.
/// </summary>
public sealed class ScreenSignsTests(ScreenSignsTests.BossLevelPlay play) : IClassFixture<ScreenSignsTests.BossLevelPlay>
{
    [Fact]
    public void The_screen_shows_a_quick_time_event_exactly_while_one_runs()
    {
        Assert.True(play.ButtonPhaseFrames > 0 && play.DuelFrames > 0,
            $"no event seen: {play.ButtonPhaseFrames} button-phase frames, {play.DuelFrames} duel frames");
        Assert.True(play.QuickTimeMisread.Count == 0, string.Join("\n", play.QuickTimeMisread.Take(10)));
    }

    /// <summary>A beaten enemy stays up a while after his bar, drawn empty, goes: remembered from the bar, he is fought no more.</summary>
    [Fact]
    public void A_foe_whose_bar_was_seen_empty_is_not_fought_after_the_bar_goes()
    {
        Assert.True(play.Beaten >= 3, $"only {play.Beaten} beaten enemies seen");
        Assert.True(play.BeatenChased.Count == 0, string.Join("\n", play.BeatenChased.Take(10)));
    }

    /// <summary>The end read is the game's: a win read only once the level is won, a loss only once the hero is down or the level lost.</summary>
    [Fact]
    public void The_level_s_end_reads_as_the_game_ends_it()
    {
        Assert.Equal(ScreenSigns.Outcome.Won, play.End);
        Assert.True(play.EndMisread.Count == 0, string.Join("\n", play.EndMisread.Take(10)));
    }

    /// <summary>Struck down outright, the hero's bar reads empty at once; the revive question that follows reads as the level lost.</summary>
    [Fact]
    public void With_the_hero_struck_down_outright_his_fall_shows_at_once_and_the_level_reads_lost()
    {
        using var session = BossLevelPlay.SessionPastLevel4(Path.Combine(play.Folder, "struck"));
        var (hands, menus, fighter) = BossLevelPlay.PlayerFor(session);
        var screen = new ScreenReader(session.World);
        float fightFrom = -1, struck = -1, lostAt = -1;
        while (session.Seconds < 120 && lostAt < 0)
        {
            hands.Tick();
            var words = screen.Words();
            if (ScreenSigns.BattleScreen() && Player.Instance is { } hero)
            {
                if (fightFrom < 0) fightFrom = session.Seconds;
                bool fallen = ScreenSigns.Fallen(words);
                Assert.True(fallen == struck >= 0, $"{session.Seconds:0.00}s: fallen {fallen}, struck at {struck:0.00}s");
                var end = ScreenSigns.Result(words);
                if (end == ScreenSigns.Outcome.Lost) lostAt = session.Seconds;
                else Assert.Equal(ScreenSigns.Outcome.None, end);
                if (struck < 0 && session.Seconds - fightFrom > 5)
                {
                    struck = session.Seconds;
                    hero.curHp = 0f;
                    hero.SetDead(false);
                }
                else if (struck < 0) fighter.Act();
            }
            else menus.TowardLevel(5);
            session.Frame();
        }
        Assert.True(struck >= 0 && lostAt > struck, $"struck at {struck:0.00}s, lost read at {lostAt:0.00}s; menus: {menus.Puzzled}");
    }

    /// <summary>Level 5 played once to its end by the scripted player, each frame's reads set beside the game's own state.</summary>
    public sealed class BossLevelPlay : IDisposable
    {
        public string Folder { get; } = Path.Combine(Path.GetTempPath(), "lanestrike-signs-" + Guid.NewGuid().ToString("N"));
        public int ButtonPhaseFrames { get; }
        public int DuelFrames { get; }
        public List<string> QuickTimeMisread { get; } = new();
        public int Beaten { get; private set; }
        public List<string> BeatenChased { get; } = new();
        public ScreenSigns.Outcome End { get; }
        public List<string> EndMisread { get; } = new();

        private readonly HashSet<Enemy> beaten = new();

        public BossLevelPlay()
        {
            using var session = SessionPastLevel4(Folder);
            var (hands, menus, fighter) = PlayerFor(session);
            var screen = new ScreenReader(session.World);
            var seenEmpty = new HashSet<Enemy>();
            while (session.Seconds < 300 && End == ScreenSigns.Outcome.None)
            {
                hands.Tick();
                if (ScreenSigns.BattleScreen() && Player.Instance is { } hero)
                {
                    var panel = UIManager.mInstance.panelGame!;
                    var words = screen.Words();
                    bool shown = ScreenSigns.QuickTime(screen.Buttons(), words);
                    if (shown != panel.IsQteRunning) QuickTimeMisread.Add($"{session.Seconds:0.00}s: shown {shown}, running {panel.IsQteRunning}");
                    if (panel.isQteButtonPhase) ButtonPhaseFrames++;
                    if (panel.beQTE) DuelFrames++;

                    // A bar that still reads some health (the game can leave one so a moment) says he fights on.
                    var standing = Lanestrike.Level.LevelManger.Instance!.LevelEnemys.Where(e => e.SceneObject.ActiveInHierarchy).ToList();
                    foreach (var (e, fill) in Sight.HealthShown(standing, Sight.HealthBars(session.World)))
                        if (fill > 0) beaten.Remove(e);
                    foreach (var foe in Sight.Foes(hero, seenEmpty))
                        if (beaten.Contains(foe) && foe.curHp <= 0) BeatenChased.Add($"{session.Seconds:0.00}s: {foe.enemyType} at z {foe.Transform.Position.Z:0.0}, {foe.curStateType}");
                    // Beaten, and shown so: his bar has read empty. Some get up again, as new foes.
                    foreach (var e in seenEmpty)
                        if (e.curHp <= 0 && beaten.Add(e)) Beaten++;
                    beaten.RemoveWhere(e => e.curHp > 0);

                    End = ScreenSigns.Result(words);
                    var state = Lanestrike.Level.GameManager.Instance?.gamestate;
                    if (End == ScreenSigns.Outcome.Won && state != Lanestrike.Level.GameState.Win
                        || End == ScreenSigns.Outcome.Lost && hero.curHp > 0 && state != Lanestrike.Level.GameState.Failed)
                        EndMisread.Add($"{session.Seconds:0.00}s: read {End}, state {state}, hero's health {hero.curHp:0}");
                    fighter.Act();
                }
                else menus.TowardLevel(5);
                session.Frame();
            }
        }

        /// <summary>The save an in-order player holds on setting out for level 5: the campaign's record for seed 1.</summary>
        public static GameSession SessionPastLevel4(string folder)
            => new(seed: 1, folder, ProgressRecord.Load(ProgressRecord.DefaultFolder()!, 1)?.StartFor(5)
                ?? throw new InvalidOperationException("the campaign's record holds no start for level 5"));

        public static (Hands, MenuWalker, Fighter) PlayerFor(GameSession session)
        {
            var hands = new Hands(session.Platform);
            var skill = new PlayerSkill(1);
            return (hands, new MenuWalker(session, hands, skill), new Fighter(session, hands, skill));
        }

        public void Dispose()
        {
            try { Directory.Delete(Folder, true); }
            catch (IOException) { }
        }
    }
}
