/*
 * Checks the combat rating that DataManager.GetPower writes to the static fighterPower array, and
 * the team that GetTeamRoles picks from it. Some rating tests replace the hero and weapon tables
 * with small ones, so that the sum can be worked out by hand; one uses the shipped tables. The
 * team tests set fighterPower directly and do not call GetPower, so they depend on ownership,
 * stage and the given ratings alone.
 */
using Lanestrike.Core;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Core;

public class PowerRatingTests
{
    /// <summary>One hero row (all five slots use it) and a weapon row of zeros for every slot's first weapon.</summary>
    private static void Fixture(CoreWorld w, string hero)
    {
        // Must run before the record is started and rated. Weapon ids go up in steps of three per
        // hero, so 3 · i is the first weapon of slot i: 0, 3, 6, 9 and 12.
        w.World.Assets.RegisterText("ConfigData/Hero_Data", "<t>" + string.Concat(Enumerable.Range(0, 5).Select(i => $"<r id=\"{i}\" level=\"1\" {hero} />")) + "</t>");
        w.World.Assets.RegisterText("ConfigData/Equip_Data", "<t>" + string.Concat(Enumerable.Range(0, 5).Select(i => $"<r id=\"{3 * i}\" stars=\"1\" level=\"1\" />")) + "</t>");
    }

    private static DataManager PlainRecord(CoreWorld w)
    {
        var record = w.StartRecord();
        // With Star 1 and addNum 1 for each role, the star entries leave the rating at the plain
        // sum the tests work out.
        record.listAllStarPropty = Enumerable.Range(0, 5).Select(i => new StarProperty { roleId = i, Star = 1, addNum = 1 }).ToList();
        return record;
    }

    [Fact]
    public void The_worked_example_rates_1088()
    {
        using var w = new CoreWorld();
        Fixture(w, "atk=\"100\" life=\"1000\" critRate=\"0.1\" critDamage=\"0.5\" dodgeRate=\"0.05\"");
        var record = PlainRecord(w);

        record.GetPower();

        // 4·100 + 0.6·1000 + 4·100·(1 + 0.5)·0.1 + 500·0.05 + 100·3/100 = 400 + 600 + 60 + 25 + 3
        Assert.All(DataManager.fighterPower, p => Assert.Equal(1088, p));
    }

    /// <summary>
    /// Dodge is the one value set, so the rating is 500 · dodge: 62.5 goes down to 62 and 187.5
    /// goes up to 188. Both fractions are exact in binary, so the sum really falls on the half.
    /// </summary>
    [Theory]
    [InlineData("0.125", 62)]
    [InlineData("0.375", 188)]
    public void Halves_round_to_the_even_neighbour(string dodge, int expected)
    {
        using var w = new CoreWorld();
        Fixture(w, $"dodgeRate=\"{dodge}\"");
        var record = PlainRecord(w);

        record.GetPower();

        Assert.Equal(expected, DataManager.fighterPower[0]);
    }

    [Fact]
    public void The_shipped_first_hero_rates_1132_and_a_second_pet_lifts_every_slot()
    {
        using var w = new CoreWorld();
        var record = w.StartRecord();

        // The sum worked out below is 1131.72, which rounds up to 1132.
        record.GetPower();
        // hero 0 level 1: atk 100, life 1000, crit 0.05, crit damage 0.5, dodge 0.03; first weapon
        // stage 1 level 1: +10 atk, +50 life, +0.01, +0.05, +0.005; skills 1, 1, 1:
        // 4·110 + 0.6·1050 + 4·110·1.55·0.06 + 500·0.035 + 110·3/100 = 440 + 630 + 40.92 + 17.5 + 3.3
        Assert.Equal(1132, DataManager.fighterPower[0]);

        record._savePets[0].isHave = true;
        record.GetPower();
        // Copied because holding the array itself would compare it with itself if GetPower writes
        // into it in place.
        var onePet = (int[])DataManager.fighterPower.Clone();
        record._savePets[1].isHave = true;
        record.GetPower();

        for (int k = 0; k < 5; k++) Assert.True(DataManager.fighterPower[k] > onePet[k], "slot " + k);
        Assert.True(onePet[0] > 1132);
    }

    [Fact]
    public void The_team_is_the_two_strongest_owned_heroes()
    {
        using var w = new CoreWorld();
        var record = w.StartRecord();
        foreach (var i in new[] { 1, 3 }) record._savePlayers[i].isHave = true;
        record._savePlayers[3].stageI = 2;
        // Hero 3 has a rating of just 5 yet leads the team, because its stage of 2 ranks ahead of
        // the ratings. Hero 1 follows with 50, ahead of hero 0 with 10. The leader also becomes
        // curPlayerI.
        DataManager.fighterPower = new[] { 10, 50, 0, 5, 0 };

        record.GetTeamRoles();
        Assert.Equal(3, record.curPlayerI);
        Assert.Equal(new[] { 3, 1 }, record.curPlayerArray);

        // Heroes 0 and 1 now tie at 50, and the lower index comes first.
        DataManager.fighterPower = new[] { 50, 50, 0, 5, 0 };
        record._savePlayers[3].isHave = false;
        record.GetTeamRoles();
        Assert.Equal(new[] { 0, 1 }, record.curPlayerArray);
    }

    [Fact]
    public void With_a_single_hero_the_team_stays_and_a_toast_says_why()
    {
        using var w = new CoreWorld();
        var tips = new List<string>();
        UiRequests.ShowWordTipsHandler = tips.Add;
        var record = w.StartRecord();
        // The -1 marks an empty second place. A new record owns just hero 0, one short of a pair,
        // so the array must stay as it is.
        record.curPlayerArray = new[] { 0, -1 };

        record.GetTeamRoles();

        Assert.Equal(new[] { 0, -1 }, record.curPlayerArray);
        Assert.Equal(new[] { "拥有的英雄低于2位" }, tips);
    }
}
