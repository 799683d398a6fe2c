using Lanestrike.Level;
using Lanestrike.ScriptedPlayer;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// The scripted player from a fresh save, by the keys and the on-screen buttons only: through the
/// consent, the guided menus and its upgrades, levels 1 to 5 in order, a lost level played again.
/// </summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_wins_levels_1_to_5_in_order_and_beats_the_first_boss()
    {
        using var campaign = new Campaign(seed: 1);
        bool through = campaign.Play(1, 5, maxTries: 3);
        var log = string.Join("\n", campaign.Tries);
        Assert.True(through, log);
        Assert.Equal([1, 2, 3, 4, 5], campaign.Tries.Where(t => t.Won).Select(t => t.Level));
        var boss = campaign.Tries.Single(t => t.Level == 5 && t.Won);
        Assert.True(boss.BossBeaten && boss.BossFightSeconds > 0, log);
        // The hero was levelled up in the menus on the way.
        Assert.True(boss.HeroLevel > 1, log);
    }

    [Fact]
    public void A_try_that_runs_out_of_time_is_left_by_the_pause_menu_and_the_next_try_enters_the_level_afresh_time_limit_shortened()
    {
        var start = ProgressRecord.Load(ProgressRecord.DefaultFolder()!, 1)?.StartFor(3);
        Assert.NotNull(start);
        var after = new List<GameState?>();
        using var campaign = new Campaign(seed: 1, start: start)
        {
            LevelTimeout = 12f,
            OnTry = _ => after.Add(GameManager.Instance?.gamestate),
        };
        campaign.Play(3, 3, maxTries: 2);
        // Both tries entered the level; the first was left, not played on, when it was counted.
        Assert.Equal(2, campaign.Tries.Count);
        Assert.All(campaign.Tries, t => Assert.Equal("the level ran out of time", t.Stuck));
        Assert.NotEqual(GameState.GameRun, after[0]);
    }
}
