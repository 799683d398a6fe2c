/*
 * Follows units from the batch handed to the network through load results, time-outs, plays and
 * closing, and checks the timers that bring work back to the main thread. Reports usually travel
 * through AdWorld.Report, which sends them over the native bridge and steps a frame; some tests
 * call LoaderManager directly to reach a state the bridge would not give. The results are read
 * from the batches recorded by the fake network and from the failure counts and lists of the
 * static LoaderManager.mLoader.
 */
using System.Text.Json.Nodes;
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Threading;
using Lanestrike.Sdk.Ads;

namespace Lanestrike.Game.Tests.Sdk;

public class AdLoadingTests
{
    /// <summary>
    /// Builds five units named after their ecpm, e50 down to e10. The network name and batch size
    /// are put in by text replacement, so they depend on the exact form of the texts from
    /// AdWorld.Unit and AdWorld.Config.
    /// </summary>
    private static AdWorld FiveVideos(int batch = 3, string platform = AdWorld.Net)
    {
        var units = new[] { 50, 40, 30, 20, 10 }.Select(e => AdWorld.Unit("e" + e, ecpm: e).Replace(AdWorld.Net + "|", platform + "|")).ToArray();
        var config = AdWorld.Config("", (1, "all", units)).Replace("\"pool_type\":1", "\"pool_type\":1,\"batchSize\":" + batch);
        var w = new AdWorld(config);
        // Must come before Start, because the fake answers the configuration during it and
        // supports only the networks in this set.
        if (platform != AdWorld.Net) w.Plat.Supported.Add(platform);
        return w.Start();
    }

    /// <summary>
    /// Gives one text per LoadAd call, such as "e50,e40,e30", so both the grouping and the order
    /// can be compared.
    /// </summary>
    private static string[] Batches(AdWorld w) => w.Plat.Loads.Select(l => string.Join(",", l.Units)).ToArray();

    [Fact]
    public void The_best_three_load_first_and_nothing_more_loads_while_three_are_ready()
    {
        using var w = FiveVideos();
        w.LoadAll(AdType.Video);

        // The three successes leave three units ready, so e20 and e10 are not requested.
        Assert.Equal(new[] { "e50,e40,e30" }, Batches(w));
        Assert.Equal("e50", LoaderManager.getReadyAd(AdType.Video)!.mAdUnitID);
    }

    [Fact]
    public void A_batch_size_of_one_loads_one_unit_at_a_time_best_first()
    {
        using var w = FiveVideos(batch: 1);
        // Start has already requested e50 alone; its success leaves room for one more, which
        // brings e40.
        w.Report("onLoadSuccess", AdType.Video, "e50");

        Assert.Equal(new[] { "e50", "e40" }, Batches(w));
    }

    [Fact]
    public void A_unit_that_failed_three_times_is_given_up_and_the_next_batch_starts_below_it()
    {
        using var w = FiveVideos(batch: 1);
        var best = PushDataManager.findAdDetail(AdType.Video, AdWorld.Net, "e50")!;
        for (int i = 0; i < 3; i++)
        {
            w.Report("onLoadFail", AdType.Video, "e50");
            // Taking the unit off the fail list leaves the failure count as the only thing that
            // can keep it out of the next batch.
            LoaderManager.mLoader.Fails[AdType.Video].Remove(best);
        }

        Assert.Equal(3, LoaderManager.mLoader.getLoadFailTimes(best));
        Assert.DoesNotContain("e50", LoaderManager.mLoader.getNextLoadItems(AdType.Video)!.Select(u => u.mAdUnitID));
    }

    [Fact]
    public void The_short_allowance_network_gives_up_after_two_failures()
    {
        using var w = FiveVideos(batch: 1, platform: "selmoraad");
        var best = PushDataManager.findAdDetail(AdType.Video, "selmoraad", "e50")!;
        for (int i = 0; i < 2; i++)
        {
            // Called directly because AdWorld.Report names the network "net" in its reports and
            // could not address this unit.
            LoaderManager.mLoader.loadResult(false, AdType.Video, best);
            LoaderManager.mLoader.Fails[AdType.Video].Remove(best);
        }

        Assert.Equal("e40", LoaderManager.mLoader.getNextLoadItems(AdType.Video)!.First().mAdUnitID);
    }

    [Fact]
    public void A_failed_unit_is_not_retried_while_in_the_fail_list()
    {
        using var w = FiveVideos(batch: 1);
        w.Report("onLoadFail", AdType.Video, "e50");

        // One failure is below the point of giving up, and the unit is not taken off the fail list
        // here, so that list alone makes e40 the next choice.
        Assert.Equal(new[] { "e50", "e40" }, Batches(w));
    }

    [Fact]
    public void A_time_out_queued_before_the_load_result_changes_nothing()
    {
        using var w = FiveVideos();
        var best = PushDataManager.findAdDetail(AdType.Video, AdWorld.Net, "e50")!;
        w.LoadAll(AdType.Video);

        // Stands for a time-out that arrives after the success. It must neither count a failure,
        // nor take the unit off the ready list, nor start another batch.
        LoaderManager.OnTimeout(AdType.Video, best);

        Assert.Equal(0, LoaderManager.mLoader.getLoadFailTimes(best));
        Assert.True(LoaderManager.mLoader.isInReadyList(AdType.Video, best));
        Assert.Single(w.Plat.Loads);
    }

    [Fact]
    public void A_time_out_of_a_unit_still_loading_counts_a_failure_and_loads_the_next()
    {
        using var w = FiveVideos(batch: 1);
        var best = PushDataManager.findAdDetail(AdType.Video, AdWorld.Net, "e50")!;

        // No result was reported for e50, so here the same call counts as a failure and frees the
        // place for e40.
        LoaderManager.OnTimeout(AdType.Video, best);

        Assert.Equal(1, LoaderManager.mLoader.getLoadFailTimes(best));
        Assert.Equal(new[] { "e50", "e40" }, Batches(w));
    }

    [Fact]
    public void A_successful_play_raises_the_position_and_unit_counts_and_a_closed_advert_reloads()
    {
        using var w = FiveVideos();
        w.LoadAll(AdType.Video);
        // The play report carries no position, so the count for -9 relies on the module
        // remembering it from this show.
        LAdsAPI.ShowAd(-9, null);

        w.Report("onPlaySuccess", AdType.Video, "e50");
        w.Report("onClose", AdType.Video, "e50");

        var best = PushDataManager.findAdDetail(AdType.Video, AdWorld.Net, "e50")!;
        Assert.Equal((1, 1), (AdHelper.GetAdPlayedTimesToDayAtPosition(-9), AdHelper.GetPushItemAlreadyPlayTimesToday(best)));
        // After the close, e40 and e30 are still ready and are left out; the batch of three is
        // filled with e50 again and the two units not yet requested.
        Assert.Equal("e50,e20,e10", Batches(w)[^1]);
    }

    [Fact]
    public void A_play_cut_short_counts_nothing()
    {
        using var w = FiveVideos();
        w.LoadAll(AdType.Video);
        LAdsAPI.ShowAd(-9, null);

        w.Report("onPlayFail", AdType.Video, "e50", code: 6);

        Assert.Equal(0, AdHelper.GetAdPlayedTimesToDayAtPosition(-9));
        // The message joins the code and text of the report, 6 and "m", into "6_m".
        Assert.Contains($"{AdWorld.Net}|Video|-9|6_m|e50", w.Plat.LtLogs);
    }

    [Fact]
    public void The_third_first_day_video_of_a_facebook_unit_sends_the_liker_events_once()
    {
        var unit = AdWorld.Unit("fb").Replace(AdWorld.Net + "|", "Facebook|");
        var w = new AdWorld(AdWorld.Config("", (1, "all", new[] { unit })));
        w.Plat.Supported.Add("Facebook");
        using var _ = w.Start();
        var sent = new List<int>();
        for (int play = 1; play <= 4; play++)
        {
            // Comparing the number of events before and after each report shows which play sent
            // them; the fourth play proves that they are not repeated.
            int before = w.Plat.Events.Count(e => e is "VideoLike:" or "VideoFirstDayFBCount_3:");
            // Built by hand because AdWorld.Report would name the network "net" instead of
            // Facebook.
            var report = new JsonObject { ["revert"] = new JsonObject { ["channel"] = "Facebook", ["unit"] = "fb", ["pool"] = 1 } };
            w.World.GetSystem<NativeBridge>().SendMessage(LoadEvents.ObjectName, "onPlaySuccess", report.ToJsonString());
            w.Step();
            if (w.Plat.Events.Count(e => e is "VideoLike:" or "VideoFirstDayFBCount_3:") > before) sent.Add(play);
        }

        Assert.Equal(new[] { 3 }, sent);
        Assert.Equal(2, w.Plat.Events.Count(e => e is "VideoLike:" or "VideoFirstDayFBCount_3:"));
    }

    [Fact]
    public void Three_timers_queued_before_a_frame_run_in_three_frames_in_their_order_on_the_main_thread()
    {
        using var w = new AdWorld().Start();
        var ran = new List<(int, int)>();
        int main = Environment.CurrentManagedThreadId;
        for (int i = 1; i <= 3; i++)
        {
            // A for loop shares one variable among its lambdas, so without this copy the callbacks
            // could record a later number.
            int n = i;
            GHandler.WaitForMillSeconds(40 * (i - 1), () => ran.Add((n, Environment.CurrentManagedThreadId)));
        }
        var queue = w.World.GetSystem<MainThreadQueue>();
        // Waits in real time for the delays of 0, 40 and 80 ms. Without a step the callbacks only
        // collect in the queue, so nothing may have run yet.
        SpinWait.SpinUntil(() => queue.Count == 3, TimeSpan.FromSeconds(10));
        Assert.Empty(ran);

        var perFrame = new List<int>();
        for (int f = 0; f < 3; f++)
        {
            w.Step();
            perFrame.Add(ran.Count);
        }

        // The counts are running totals: one callback runs per frame, even though all three were
        // waiting before the first.
        Assert.Equal(new[] { 1, 2, 3 }, perFrame);
        Assert.Equal(new[] { (1, main), (2, main), (3, main) }, ran);
    }
}
