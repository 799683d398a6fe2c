using Lanestrike.Core;
using Lanestrike.Hud;

namespace Lanestrike.Game.Tests.Core;

/// <summary>
/// The shipped tables keep a player who plays in order moving: what first clears pay against what
/// the hero's level-ups ask, level by level.
/// </summary>
public class ProgressPaceTests
{
    private static DropEntry[] FirstClear(ConfigData c, int level)
        => c.levelProduceConfigData[level][level + 1].produces!.Split(';')
            .Select(e => DropEntry.TryParse(e, out var d) ? d : default).ToArray();

    private static int Paid(DropEntry[] drops, ItemIdEnum item) => drops.Where(d => d.Item == item && d.Probability >= 1).Sum(d => d.Min);

    [Fact]
    public void After_each_level_the_crystals_paid_are_those_the_hero_s_steps_up_to_that_level_ask()
    {
        using var w = new CoreWorld();
        var c = ConfigData.Instance();
        var hero = c.roleConfigData[0];
        int held = 0;
        for (int level = 1; level <= 40; level++)
        {
            held += Paid(FirstClear(c, level - 1), ItemIdEnum.ZorvShuiJing);
            // Enough to reach the level's own number, and no more: the hero keeps pace with the pages.
            int asked = Enumerable.Range(1, level - 1).Sum(lv => hero[lv].costCrystal);
            Assert.True(held == asked, $"after level {level}: {held} crystals paid, {asked} asked to reach hero level {level}");
        }
    }

    [Fact]
    public void A_first_clear_pays_at_least_the_step_of_the_hero_to_the_levels_own_number()
    {
        using var w = new CoreWorld();
        var c = ConfigData.Instance();
        for (int level = 0; level < 40; level++)
        {
            int coins = Paid(FirstClear(c, level), ItemIdEnum.JinBi);
            int step = c.roleConfigData[0][level + 1].costCoin;
            Assert.True(coins >= step, $"level {level + 1} pays {coins} coins, the hero's step out of level {level + 1} asks {step}");
        }
    }
}
