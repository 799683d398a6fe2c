/*
 * Checks how advertising configuration text becomes pools of units, cover settings and load
 * requests. AdWorld.Config builds the text, starting an AdWorld takes it in, and the tests read
 * the result from the static PushDataManager or from the loads the fake platform recorded. The
 * fallback test also relies on what one world leaves on disk for the next.
 */
using System.Text.Json.Nodes;
using Lanestrike.Engine.Logging;
using Lanestrike.Sdk.Ads;

namespace Lanestrike.Game.Tests.Sdk;

public class AdConfigTests
{
    /// <summary>
    /// A type without a pool gives an empty list, so a missing pool fails in the asserts rather
    /// than with a key error.
    /// </summary>
    private static List<AdDetail> Pool(AdType type) => PushDataManager.mAdMap.GetValueOrDefault(type) ?? new();

    [Fact]
    public void A_unit_text_becomes_a_unit_with_its_type_limit_and_ecpm()
    {
        // The seven fields between the bars are trimmed and read in order: platform, application
        // id, its key, unit id, type, limit and ecpm. Type 1 becomes AdType.Video.
        using var w = new AdWorld(AdWorld.Config("", (1, "all", new[] { " net | app1 | key1 | unit1 | 1 | 5 | 12.5 " }))).Start();

        var unit = Pool(AdType.Video).Single();
        Assert.Equal(("net", "app1", "key1", "unit1", AdType.Video, 5, 12.5f), (unit.mAdPlat, unit.mAdAppID, unit.mAdAppKey, unit.mAdUnitID, unit.mAdUnitType, unit.mAdUnitLimit, unit.mAdUnitECPM));
    }

    /// <summary>
    /// The bad texts have six fields instead of seven, no bars, nothing at all, a blank platform,
    /// type -1, another platform name, or a limit of 0. The good unit follows the bad one, so a
    /// parse that stopped there would fail.
    /// </summary>
    [Theory]
    [InlineData("net|app|key|six|1|5")]
    [InlineData("no bars at all")]
    [InlineData("")]
    [InlineData(" |app|key|u|1|5|1")]
    [InlineData("net|app|key|u|-1|5|1")]
    [InlineData("other|app|key|u|1|5|1")]
    [InlineData("net|app|key|u|1|0|1")]
    public void A_bad_unit_is_skipped_and_the_good_ones_still_load(string bad)
    {
        using var w = new AdWorld(AdWorld.Config("", (1, "all", new[] { bad, AdWorld.Unit("good") }))).Start();

        Assert.Equal("good", Pool(AdType.Video).Single().mAdUnitID);
        Assert.Equal(new[] { "good" }, w.Plat.Loads.Single().Units);
    }

    [Fact]
    public void A_unit_whose_type_is_no_number_is_skipped_and_the_parse_goes_on_to_load()
    {
        // The pool of type 0 comes second in the text, so its load shows that the bad unit did not
        // end the parse. Loads are expected with AD first, not in the order of the text.
        using var w = new AdWorld(AdWorld.Config("", (1, "all", new[] { "net|app|key|u|video|5|1", AdWorld.Unit("v") }), (0, "all", new[] { AdWorld.Unit("s", type: 0) }))).Start();

        Assert.Equal(new[] { "v" }, Pool(AdType.Video).Select(u => u.mAdUnitID));
        Assert.Equal(new[] { AdType.AD, AdType.Video }, w.Plat.Loads.Select(l => l.Pool));
    }

    [Fact]
    public void Pools_are_sorted_by_ecpm_and_repeated_elements_merge_with_the_last_control_and_cover_winning()
    {
        // The two elements of type 1 form one pool sorted 30, 20, 10, with the control text of the
        // later one. Site 3, once a number and once text, is one cover whose later values 70 and 2
        // win; the cover without a site adds no entry.
        var config = AdWorld.Config("{\"site\":3,\"rate\":10,\"limit\":1},{\"site\":\"3\",\"rate\":70,\"limit\":2},{\"rate\":5}",
            (1, "-1", new[] { AdWorld.Unit("ten", ecpm: 10), AdWorld.Unit("thirty", ecpm: 30) }),
            (1, "-2,-3", new[] { AdWorld.Unit("twenty", ecpm: 20) }));
        using var w = new AdWorld(config).Start();

        Assert.Equal(new[] { "thirty", "twenty", "ten" }, Pool(AdType.Video).Select(u => u.mAdUnitID));
        Assert.Equal("-2,-3", PushDataManager.getPosStr(AdType.Video));
        var cover = PushDataManager.findConvertParam(3)!;
        Assert.Equal((70, 2), (cover.mPushRate, cover.maxPlayTimeOneDay));
        Assert.Single(PushDataManager.mConvertParams);
    }

    /// <summary>
    /// The status gates only the pools: the raw text is stored all the same, and showing an ad then
    /// reports NO_CONFIG.
    /// </summary>
    [Fact]
    public void A_configuration_with_status_zero_is_cached_but_makes_no_pools()
    {
        const string text = "{\"status\":0,\"data\":[{\"pool_type\":1,\"ad_detail\":[\"net|a|k|u|1|5|1\"]}]}";
        using var w = new AdWorld(text).Start();

        Assert.False(PushDataManager.HasData());
        Assert.Equal(text, DataHelper.GetString(AdHelper.CacheKey, ""));
        Assert.Equal(AdStatus.NO_CONFIG, LAdsAPI.ShowAd(-1, null));
    }

    [Fact]
    public void An_empty_answer_falls_back_to_the_shipped_default_then_on_later_starts_to_the_cached_server_text()
    {
        // The three worlds share this directory, through which the cached text passes from the
        // second to the third.
        var dir = Directory.CreateTempSubdirectory("ads-config-").FullName;
        var server = AdWorld.Config("", (1, "all", new[] { AdWorld.Unit("from-server") }));
        using (var first = new AdWorld("", dir))
        {
            first.Plat.DefaultConfig = AdWorld.Config("", (1, "all", new[] { AdWorld.Unit("shipped") }));
            first.Start();
            Assert.Equal("shipped", Pool(AdType.Video).Single().mAdUnitID);
        }
        using (var second = new AdWorld(server, dir))
        {
            second.Start();
            second.Step(70);
        }
        using var third = new AdWorld("", dir);
        // The shipped default is on offer again, so getting "from-server" shows that the cache
        // comes before it.
        third.Plat.DefaultConfig = AdWorld.Config("", (1, "all", new[] { AdWorld.Unit("shipped") }));
        third.Start();

        Assert.Equal("from-server", Pool(AdType.Video).Single().mAdUnitID);
    }

    [Fact]
    public void Application_keys_never_reach_the_log()
    {
        var logged = new List<string>();
        // The second unit has only four fields, so its key would show up if a rejected text were
        // logged whole.
        using var w = new AdWorld(AdWorld.Config("", (1, "all", new[] { AdWorld.Unit("u"), "net|app|secret-key|short" })));
        w.World.Log.Enabled = true;
        w.World.Log.MessageLogged += e => logged.Add(e.Message);
        w.Start();

        // These two lines must be present first; otherwise a silent log would pass the check for
        // the key.
        Assert.Contains(logged, l => l.StartsWith("解析: "));
        Assert.Contains(logged, l => l.StartsWith("从服务器获取到广告配置数据: "));
        Assert.DoesNotContain(logged, l => l.Contains("secret-key"));
    }
}
