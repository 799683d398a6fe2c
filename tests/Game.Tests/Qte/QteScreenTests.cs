/*
 * Runs the battle panel's quick-time event in a HudFixture with a HudHero. SetQte(true) opens the
 * button phase, which holds the game paused while buttons come and run out in real time; SetQte()
 * goes on to the duel, and SetQte(false) calls the event off. In the duel, taps on the sky set the
 * hero's speed until the time is up. The placed buttons and the pause count are static, so they
 * are shared by every panel, and each test disposes its fixture. Sixty steps make about one
 * second.
 */
using System.Numerics;
using Lanestrike.Engine.Randomness;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Qte;

/// <summary>The HUD's quick-time screen on the game's battle panel: button placement, taps, the tapping phase and its speed.</summary>
public sealed class QteScreenTests
{
    /// <summary>
    /// The caller owns the fixture and must dispose it. Unless firstEvent is set the event counts
    /// as already taught, which gives the plain one with three timed buttons.
    /// </summary>
    private static (HudFixture Fx, GamePanel Panel, HudHero Hero) OpenScreen(bool firstEvent = false)
    {
        var fx = new HudFixture();
        // Four levels passed, as when the first boss comes.
        fx.Data.savePassChapterI = 3;
        fx.Data.isQteTaught = !firstEvent;
        var hero = fx.SpawnHero();
        var panel = fx.OpenHud();
        return (fx, panel, hero);
    }

    /// <summary>
    /// This is the panel's live list and not a copy, so it changes as buttons are placed and
    /// cleared.
    /// </summary>
    private static List<CurrentButton> Placed => GamePanel.currentButton;

    /// <summary>
    /// Calls the button's handler directly, so neither its position on the screen nor what covers
    /// it plays a part.
    /// </summary>
    private static void Tap(CurrentButton button) => button.btnObj!.GetComponent<ButtonQTE>()!.OnClickQTE();

    [Fact]
    public void Windows_at_0_half_and_1_second_place_their_buttons_in_real_time_while_the_game_stands_paused()
    {
        var (fx, panel, _) = OpenScreen();
        using var _fx = fx;
        panel.SetQte(true);
        Assert.Equal(0f, fx.World.Time.TimeScale);
        // The window at 0 s is served inside SetQte itself, before any step.
        Assert.Single(Placed);
        // After 29 steps the clock is just short of half a second; the 30th step brings the second
        // button.
        fx.Step(29);
        Assert.Single(Placed);
        fx.Step(1);
        Assert.Equal(2, Placed.Count);
        fx.Step(28);
        Assert.Equal(2, Placed.Count);
        // The first frame past 1 s of real time (the frame clock adds up to just under it on the 60th).
        fx.Step(3);
        Assert.Equal(3, Placed.Count);
        Assert.All(Placed, b => Assert.Same(panel.tfQteArea!.Transform, b.btnObj!.Transform.Parent));
        // None tapped: the third still finds a spot clear of both, so no two buttons overlap.
        for (int i = 0; i < 3; i++)
            for (int j = i + 1; j < 3; j++)
            {
                // Both axes must keep the spacing, which is stricter than not overlapping: two
                // buttons may not even share a row or a column.
                Assert.True(MathF.Abs(Placed[i].x - Placed[j].x) >= GamePanel.ButtonSpacing, $"buttons {i} and {j} across");
                Assert.True(MathF.Abs(Placed[i].y - Placed[j].y) >= GamePanel.ButtonSpacing, $"buttons {i} and {j} up and down");
            }
    }

    [Fact]
    public void Spots_keep_inside_the_area_s_own_rectangle_off_untapped_buttons_and_leave_the_world_s_draws_alone()
    {
        var (fx, panel, _) = OpenScreen();
        using var _fx = fx;
        // An area placed away from its parent's origin: the spots stay in its own rectangle.
        panel.tfQteArea!.AnchoredPosition = new Vector2(140, -60);
        // Both windows start at 0, so both buttons are there as soon as SetQte returns.
        panel.qteButtonTime = [new QTEButtonTime { StartTime = 0f, ContinueTime = 3f }, new QTEButtonTime { StartTime = 0f, ContinueTime = 3f }];
        var size = panel.tfQteArea.SizeDelta;
        // Works out what the world's generator would give next if placing had reseeded it with 1
        // and drawn one height from it. The last assertion checks that the world's next value is a
        // different one.
        var expectedWorldDraw = new RandomSource(1);
        expectedWorldDraw.Range(-size.Y / 2 + GamePanel.ButtonMargin, size.Y / 2 - GamePanel.ButtonMargin);
        float afterReseed = expectedWorldDraw.Value;

        panel.SetQte(true);
        Assert.Equal(2, Placed.Count);
        var first = Placed[0];
        // The first spot is fixed by the area's size: across is the first draw of seed 0, up and
        // down the first draw of seed 1.
        Assert.Equal(new RandomSource(0).Range(-size.X / 2 + GamePanel.ButtonMargin, size.X / 2 - GamePanel.ButtonMargin), first.x);
        Assert.Equal(new RandomSource(1).Range(-size.Y / 2 + GamePanel.ButtonMargin, size.Y / 2 - GamePanel.ButtonMargin), first.y);
        foreach (var b in Placed)
        {
            Assert.InRange(b.x, -size.X / 2 + GamePanel.ButtonMargin, size.X / 2 - GamePanel.ButtonMargin);
            Assert.InRange(b.y, -size.Y / 2 + GamePanel.ButtonMargin, size.Y / 2 - GamePanel.ButtonMargin);
            Assert.Equal(new Vector3(b.x, b.y, 0), b.btnObj!.Transform.LocalPosition);
        }
        Assert.True(MathF.Abs(Placed[1].x - first.x) >= GamePanel.ButtonSpacing);
        Assert.True(MathF.Abs(Placed[1].y - first.y) >= GamePanel.ButtonSpacing);
        Assert.NotEqual(afterReseed, fx.World.Random.Value);
    }

    [Fact]
    public void A_player_s_first_event_at_the_first_boss_has_two_buttons_that_never_run_out_the_second_tap_begins_it_and_it_is_taught_once()
    {
        var (fx, panel, hero) = OpenScreen(firstEvent: true);
        using var _fx = fx;
        panel.SetQte(true);
        // Two seconds would have brought a plain event's third button, so the count of two shows
        // that the first event uses its own windows.
        fx.Step(120);
        Assert.Equal(2, Placed.Count);
        Assert.True(panel.isQteButtonPhase);
        Assert.False(panel.qteFalseRect!.ActiveSelf);
        Tap(Placed[0]);
        Tap(Placed[1]);
        // Forty steps are about 0.67 s, enough for the 0.6 s between the last tap and the start of
        // the duel.
        fx.Step(40);
        Assert.True(panel.beQTE);
        Assert.True(hero.BeStartQTE);
        // The tap area shows a moment later, and the tapping step with it.
        fx.Step(30);
        Assert.True(fx.Data.isQteTaught);
        Assert.True(fx.Ui.IsOpen(EnumUIType.PanelTutorial));
        panel.OnClickSky(new Engine.UI.Events.PointerEventData { Position = new Vector2(600, 300) });
        Assert.Equal(1, panel.clickNum);

        // The next level's first event is a plain one.
        fx.Data.isFirstQte = true;
        // isFirstQte alone does not make a first event: once isQteTaught is set, IsFirstQteEvent
        // stays false.
        Assert.False(fx.Data.IsFirstQteEvent);
    }

    [Fact]
    public void All_buttons_tapped_begin_the_duel_once_and_a_missed_one_fails_the_event_once()
    {
        var (fx, panel, hero) = OpenScreen();
        using (fx)
        {
            panel.SetQte(true);
            // One step past a second, all three buttons are up and none has run out yet.
            fx.Step(61);
            // Loops over a copy, since the taps lead to changes in the shared list.
            foreach (var b in Placed.ToList()) Tap(b);
            // The button taps begin the duel 0.6 s of real time later, and only once.
            fx.Step(30);
            // Half a second after the taps the 0.6 s delay is still running; ten more steps pass
            // it.
            Assert.False(panel.beQTE);
            fx.Step(10);
            Assert.True(panel.beQTE);
            Assert.Equal(0, TimeScale.PauseNum);
            Assert.Equal(QTEStateType.QTEStart, hero.CurQTEState);
            Assert.Empty(Placed);
            Assert.True(panel.AllUI.All(e => e == null || !e.ActiveSelf));
        }

        var (fx2, panel2, _) = OpenScreen();
        using (fx2)
        {
            // The test takes a hold of its own first, so that a phase releasing one too many would
            // show in the count.
            TimeScale.SetPause(true);
            panel2.SetQte(true);
            fx2.Step(5);
            Tap(Placed[0]);
            // The second window's button runs out 2.5 s after it came.
            fx2.Step(60 * 3 + 5);
            // By now 190 steps, about 3.17 s, have passed. The second button came at 0.5 s and so
            // ran out at 3 s.
            Assert.True(panel2.qteFalseRect!.ActiveSelf || panel2.isQteFail);
            Assert.True(panel2.isQteFail);
            Assert.False(panel2.isQteButtonPhase);
            Assert.Empty(Placed);
            // Only the phase's own hold went.
            Assert.Equal(1, TimeScale.PauseNum);
        }
    }

    [Fact]
    public void The_prompt_skips_the_buttons_and_a_second_start_releases_no_second_hold()
    {
        var (fx, panel, _) = OpenScreen();
        using var _fx = fx;
        TimeScale.SetPause(true);
        panel.SetQte(true);
        Assert.Equal(2, TimeScale.PauseNum);
        panel.SetQte();
        // The first call gave back the phase's hold. If this one released another, the test's own
        // would go and the count would be 0.
        panel.SetQte();
        Assert.Equal(1, TimeScale.PauseNum);
        Assert.True(panel.beQTE);
        Assert.Empty(Placed);
    }

    [Fact]
    public void The_boss_dying_in_the_button_phase_lets_its_hold_go_and_stops_the_placing()
    {
        var (fx, panel, hero) = OpenScreen();
        using var _fx = fx;
        panel.SetQte(true);
        panel.SetQte(false);
        Assert.Equal(0, TimeScale.PauseNum);
        Assert.Empty(Placed);
        // A second and a half covers the windows at 0.5 s and 1 s, so a placer still running would
        // add buttons here.
        fx.Step(90);
        Assert.Empty(Placed);
        Assert.False(hero.BeStartQTE);
        Assert.False(panel.btnQte!.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 1f)]
    [InlineData(5, 1.5f)]
    [InlineData(6, 2f)]
    [InlineData(20, 2f)]
    public void The_taps_of_a_second_pick_the_speed_of_their_band(int taps, float speed)
    {
        var (fx, panel, _) = OpenScreen();
        using var _fx = fx;
        panel.clickNum = taps;
        Assert.Equal(speed, panel.GetSpeedAdd());
        // With a single band that begins at 3 taps, 2 taps reach no band and the added speed is 0.
        panel.shouGans = [new GamePanel.ShouGan { clickNum = 3, addSpeed = 1.5f }];
        panel.clickNum = 2;
        Assert.Equal(0f, panel.GetSpeedAdd());
    }

    [Fact]
    public void In_the_duel_every_tap_counts_the_speed_follows_each_second_and_the_time_ends_it()
    {
        var (fx, panel, hero) = OpenScreen();
        using var _fx = fx;
        panel.SetQte(true);
        panel.SetQte();
        fx.Step(30);
        Assert.True(panel.rtSky!.SceneObject.ActiveSelf);
        // Seven taps fall in the top band, which gives 2. They are counted when the second ends,
        // and clickNum then starts again from 0.
        for (int i = 0; i < 7; i++) panel.OnClickSky(new Engine.UI.Events.PointerEventData { Position = new Vector2(600, 300) });
        fx.Step(31);
        Assert.Equal(2f, hero.specialAnimatorSpeed, 1);
        Assert.Equal(0, panel.clickNum);
        // No taps: the speed decays to 1 and stays there.
        fx.Step(240);
        Assert.Equal(1f, hero.specialAnimatorSpeed);
        fx.Step(180);
        // About eight seconds in, the panel ends the duel by its own clock and sends the hero into
        // QTEEnd with no call from the test.
        Assert.False(panel.beQTE);
        Assert.Equal(QTEStateType.QTEEnd, hero.CurQTEState);
        Assert.False(panel.rtSky.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_outside_the_duel_moves_the_effect_but_deals_nothing()
    {
        var (fx, panel, _) = OpenScreen();
        using var _fx = fx;
        panel.OnClickSky(new Engine.UI.Events.PointerEventData { Position = new Vector2(640, 360) });
        // The tap is not counted because no duel is running, though the click effect and the
        // damage text still move to it.
        Assert.Equal(0, panel.clickNum);
        Assert.True(panel.effectClick[0]!.ActiveSelf);
        Assert.Equal(panel.effectClick[0]!.Transform.LocalPosition, panel.damage!.Transform.LocalPosition);
    }

    [Fact]
    public void A_boss_bar_puts_the_map_away_and_in_the_duel_only_the_duel_s_bar_stays_up()
    {
        using var fx = new HudFixture();
        fx.Data.savePassChapterI = 3;
        // The road's two ends, which the map measures.
        new Engine.Objects.SceneObject("StartPoint");
        new Engine.Objects.SceneObject("EndPoint").Transform.Position = new Vector3(0f, 0f, 100f);
        fx.SpawnHero();
        var panel = fx.OpenHud();
        var map = panel.gObjGameMap!;
        Assert.True(map.ActiveInHierarchy);
        panel.UpdateMonsterHp(true, 6000f, 8000f, Lanestrike.Enemies.EnemyType.VemDrosa);
        Assert.True(panel.objBossHp!.ActiveInHierarchy);
        Assert.False(map.ActiveInHierarchy);

        panel.SetQte(true);
        // The button phase leaves the boss bar up; only the duel hides it.
        Assert.True(panel.objBossHp.ActiveInHierarchy);
        panel.SetQte();
        fx.Step(30);
        // The spawner keeps feeding the bar through the duel; it stays out of sight all the same.
        panel.UpdateMonsterHp(true, 5000f, 8000f, Lanestrike.Enemies.EnemyType.VemDrosa);
        var duelBar = panel.mBloodBar!.qmbb!;
        Assert.True(duelBar.SceneObject.ActiveInHierarchy);
        Assert.False(panel.objBossHp.ActiveInHierarchy);
        Assert.False(map.ActiveInHierarchy);

        panel.HideAllUI(false);
        // Leaving the duel's view shows the bar again without another health update.
        Assert.True(panel.objBossHp.ActiveInHierarchy);
        panel.UpdateMonsterHp(true, 0f, 8000f, Lanestrike.Enemies.EnemyType.VemDrosa);
        // Zero health puts the bar away even though the call asks to show it, and the map comes
        // back.
        Assert.False(panel.objBossHp.ActiveInHierarchy);
        Assert.True(map.ActiveInHierarchy);
    }
}
