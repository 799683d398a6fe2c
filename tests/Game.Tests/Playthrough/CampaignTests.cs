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
}
