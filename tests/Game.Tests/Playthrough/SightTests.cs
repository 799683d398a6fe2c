using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Input;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.ScriptedPlayer;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>What the scripted player reads off the screen stands for what the game holds.</summary>
public sealed class SightTests
{
    [Fact]
    public void The_health_a_bar_shows_over_a_foe_is_that_foes_health()
    {
        int read = 0;
        PlayLevelOne(240, (session, _) =>
        {
            var standing = LevelManger.Instance!.LevelEnemys.Where(e => e.IsAlive() && e.SceneObject.ActiveInHierarchy && e.isBorned).ToList();
            foreach (var (foe, shown) in Sight.HealthShown(standing, Sight.HealthBars(session.World)))
            {
                Assert.Equal(Math.Max(0, foe.curHp) / foe.HP, shown, 0.02f);
                read++;
            }
            return read >= 30;
        });
        Assert.True(read >= 30, $"only {read} bars read in level 1");
    }

    /// <summary>
    /// A beaten enemy lies a while under his empty bar (the level's list has let him go). A foe standing
    /// beside him (set there, the shortcut) is still a foe: read as his, the empty bar had the player leave
    /// a tentacle, which never walks, behind at an arena's closed door for good.
    /// </summary>
    [Fact]
    public void With_a_live_foe_set_beside_a_fallen_one_the_fallen_one_s_empty_bar_does_not_strike_the_live_one_off()
    {
        int checkedFalls = 0;
        PlayLevelOne(240, (session, hero) =>
        {
            var fallen = session.World.ComponentsOf<Enemy>().FirstOrDefault(e => e.SceneObject.ActiveInHierarchy && e.curStateType == Enemy.StateType.Dead
                                                                                 && Sight.HealthShown(new[] { e }, Sight.HealthBars(session.World)).TryGetValue(e, out var fill) && fill <= 0f);
            var live = Sight.Standing().FirstOrDefault(e => e.curHp > 0);
            if (fallen != null && live != null)
            {
                live.Transform.Position = fallen.Transform.Position + new Vector3(0f, 0f, 0.3f);
                Assert.Contains(live, Sight.Foes(hero));
                checkedFalls++;
            }
            return checkedFalls >= 3;
        });
        Assert.True(checkedFalls >= 3, $"only {checkedFalls} falls beside a live foe in level 1");
    }

    /// <summary>
    /// Level 1's first arena runs from its door at z 20 to the one at 40. A foe there made unable to walk and
    /// set by the near door (the shortcut) once the hero stands by the far one is more than the player's sight
    /// away: with the door shut and nobody near, he goes back for it.
    /// </summary>
    [Fact]
    public void With_a_foe_made_unable_to_walk_and_set_by_the_arena_s_near_door_the_player_at_its_far_door_goes_back_and_beats_it()
    {
        Enemy? pinned = null;
        float seconds = PlayLevelOne(300, (_, hero) =>
        {
            if (pinned == null && hero.Transform.Position.Z is > 37f and < 40f && Sight.Standing().FirstOrDefault(e => e.curHp > 0) is { } foe)
            {
                pinned = foe;
                pinned.walkSpeed = pinned.runSpeed = 0f;
            }
            pinned?.Transform.SetPositionZ(21f);
            return pinned is { curHp: <= 0 };
        });
        Assert.NotNull(pinned);
        Assert.True(pinned!.curHp <= 0, $"the foe left by the near door still has {pinned.curHp:0} health at {seconds:0} s");
    }

    /// <summary>
    /// Plays level 1 with the scripted player (seed 2); <paramref name="look"/> sees each fighting frame after
    /// the player has acted, until it answers true or the time is up. Gives the seconds played.
    /// </summary>
    private static float PlayLevelOne(float seconds, Func<GameSession, Player, bool> look)
    {
        using var session = new GameSession(seed: 2);
        var hands = new Hands(session.Platform);
        var skill = new PlayerSkill(2);
        var menus = new MenuWalker(session, hands, skill);
        var fighter = new Fighter(session, hands, skill);
        while (session.Seconds < seconds)
        {
            hands.Tick();
            bool fighting = GameManager.Instance?.gamestate == GameState.GameRun && UIManager.mInstance.panelGame?.SceneObject.ActiveInHierarchy == true;
            if (fighting && Player.Instance is { } hero)
            {
                fighter.Act();
                if (look(session, hero)) break;
            }
            else menus.TowardLevel(1);
            session.Frame();
        }
        return session.Seconds;
    }

    [Theory]
    [InlineData("按住摇杆左右移动（键盘 A / D）", Key.D)]
    [InlineData("按住方向键向前，爬上箱子（键盘 D）", Key.D)]
    [InlineData("点击攻击（键盘 J）", Key.J)]
    [InlineData("切换伙伴上场（键盘 L）", Key.L)]
    [InlineData("点击翻滚躲开攻击（空格）", Key.Space)]
    [InlineData("点击出现的按钮", Key.None)]
    public void A_tutorial_hint_is_answered_with_the_key_it_names(string hint, Key key)
        => Assert.Equal(key, Fighter.StepKey(hint));
}
