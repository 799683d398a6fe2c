/*
 * Checks what follows a met level goal: the win state, the star count, where stars are stored and
 * when the HUD closes. Each test sets the winning goal through LevelFixture and the star goals on
 * the level's first entry, spawns a role and steps until the level reacts. Results are read from
 * the fixture's chapter tables, which keep normal and hard mode apart.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

public class WinAndStarsTests
{
    private static LevelGoal G(ChapterGoalType t) => new() { chapterGoalType = t };

    /// <summary>
    /// The template must be registered under this name before OpenUI asks for the panel.
    /// </summary>
    private static void OpenHud(LevelFixture f)
    {
        f.Game.World.Assets.Register(new Template("UI/GamePanel", () =>
        {
            var o = new SceneObject("GamePanel");
            o.AddComponent<GamePanel>();
            return o;
        }));
        UIManager.mInstance.OpenUI(EnumUIType.GamePanel);
    }

    [Fact]
    public void Winning_stores_the_stars_after_three_seconds_and_closes_the_hud_two_seconds_later()
    {
        using var f = new LevelFixture(new LevelGoal { chapterGoalType = ChapterGoalType.TimeLimit, limitTm = 100f });
        // Two of the three goals are met: nobody died, but Guard is not fulfilled, so two stars
        // are expected.
        f.Level.levelStarsInfors[0].levelGoals = new[] { G(ChapterGoalType.NoDead), G(ChapterGoalType.PetNoDead), G(ChapterGoalType.Guard) };
        OpenHud(f);
        f.SpawnRole();
        f.Step();
        Assert.Equal(GameState.Win, f.State);
        // No stars may be stored after 25 steps of the wait; ten more pass its end, while the HUD
        // is still open.
        f.Step(25);
        Assert.Equal(0, f.Data.chapterStars[0]);
        f.Step(10);
        Assert.Equal(2, f.Data.chapterStars[0]);
        Assert.True(UIManager.mInstance.IsOpen(EnumUIType.GamePanel));
        f.Step(21);
        Assert.False(UIManager.mInstance.IsOpen(EnumUIType.GamePanel));
        Assert.True(f.Level.hadOpenPanel);
    }

    [Fact]
    public void A_road_end_level_stores_its_stars_without_the_wait()
    {
        using var f = new LevelFixture(G(ChapterGoalType.Rechive));
        f.Level.levelStarsInfors[0].levelGoals = new[] { G(ChapterGoalType.Rechive) };
        f.SpawnRole();
        f.Level.IsRechiveGoal = true;
        f.Step(2);
        Assert.Equal(1, f.Data.chapterStars[0]);
    }

    [Fact]
    public void Stars_are_kept_when_higher_capped_at_three_and_go_to_the_hard_table_in_hard_mode()
    {
        using var f = new LevelFixture(G(ChapterGoalType.Rechive));
        // All four goals are met, so the count would be 4 without the cap at 3.
        var four = new[] { G(ChapterGoalType.NoDead), G(ChapterGoalType.PetNoDead), G(ChapterGoalType.Rechive), G(ChapterGoalType.NoDead) };
        f.Level.levelStarsInfors[0].levelGoals = four;
        f.Data.selectChapterMode = 1;
        // A value in the normal table shows that a hard mode win leaves that table alone.
        f.Data.chapterStars[0] = 1;
        f.SpawnRole();
        f.Level.IsRechiveGoal = true;
        f.Step(2);
        Assert.Equal(3, f.Level.StarsAchieves);
        Assert.Equal(3, f.Data.chapterHardStars[0]);
        Assert.Equal(1, f.Data.chapterStars[0]);

        f.Data.chapterHardStars[0] = 3;
        f.Level.levelStarsInfors[0].levelGoals = new[] { G(ChapterGoalType.Guard) };
        // The level is put back into play and its finished mark cleared, so that the win runs a
        // second time. It earns 0 stars, and the stored 3 must stay.
        GameManager.Instance!.gamestate = GameState.GameRun;
        f.Level.hadOpenPanel = false;
        f.Step(2);
        Assert.Equal(0, f.Level.StarsAchieves);
        Assert.Equal(3, f.Data.chapterHardStars[0]);
    }

    [Fact]
    public void Leaving_the_win_state_during_the_wait_stores_nothing()
    {
        using var f = new LevelFixture(G(ChapterGoalType.NoDead));
        f.Level.levelStarsInfors[0].levelGoals = new[] { G(ChapterGoalType.NoDead) };
        f.SpawnRole();
        f.Step();
        Assert.Equal(GameState.Win, f.State);
        GameManager.Instance!.gamestate = GameState.Failed;
        // Forty steps outlast the wait, so a store that ignored the changed state would have
        // happened by now.
        f.Step(40);
        Assert.Equal(0, f.Data.chapterStars[0]);
    }
}
