/*
 * Drives a video from the click on a gift entry to its reward or failure. OnVideoGiftPackgeClick
 * opens the AdvertOverlay, stepped frames run its countdown, and the way it is closed decides
 * which of the two callbacks is called. The tests then compare the callbacks with the item count,
 * the daily play count and the time scale. Started has to come first, since the units load during
 * its frames.
 */
using Lanestrike.Content.Screens;
using Lanestrike.Core;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Sdk.Ads;
using Lanestrike.Sdk.Desktop;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>The whole way of a rewarded video on the desktop: the started SDK, the shipped configuration, the stand-in network and its overlay.</summary>
public class AdvertVideoTests
{
    private static SdkWorld Started()
    {
        var f = new SdkWorld();
        ScreensContent.Register(f.World);
        // Without these frames no unit would be ready and no overlay would open.
        f.Step(5);
        return f;
    }

    private static AdvertOverlay? Overlay(SdkWorld f) => f.World.FindObjectOfType<AdvertOverlay>();

    /// <summary>
    /// Turns seconds into frames at 60 per second, rounded up so that the wait is not cut short;
    /// 0.5 seconds gives 30 frames.
    /// </summary>
    private static void Watch(SdkWorld f, double seconds) => f.Step((int)Math.Ceiling(seconds * 60));

    [Fact]
    public void The_shipped_configuration_offers_the_video_entries_once_the_units_have_loaded()
    {
        using var f = Started();

        Assert.True(f.Record.HasAd(VideoWatchPos.HaoLiEveryDayVideo));
        Assert.True(f.Record.HasAd(VideoWatchPos.ReviveVideo));
        Assert.Equal("lanestrike_ads", LoaderManager.getReadyAd(AdType.Video)!.mAdPlat);
    }

    [Fact]
    public void A_video_watched_to_the_end_grants_its_reward_once()
    {
        using var f = Started();
        int diamonds = SdkWorld.Count(ItemIdEnum.ZuanShi);
        int rewards = 0, failures = 0;

        // The success callback grants the award itself, so the counter shows how often it was
        // called and the 30 diamonds checked below show what it granted.
        f.Record.OnVideoGiftPackgeClick(-3, p => { rewards++; f.Record.WatchVideoGetAward(p); }, () => failures++);
        var overlay = Overlay(f)!;
        Assert.False(overlay.claim!.ActiveSelf);
        Watch(f, AdvertOverlay.WatchSeconds + 0.2);
        Assert.True(overlay.claim.ActiveSelf);
        overlay.claim.GetComponent<Button>()!.OnClick.Invoke();
        f.Step(3);

        Assert.Equal((1, 0), (rewards, failures));
        Assert.Equal(diamonds + 30, SdkWorld.Count(ItemIdEnum.ZuanShi));
        Assert.Null(Overlay(f));
        Assert.Equal(1, AdHelper.GetAdPlayedTimesToDayAtPosition(-3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closed_early_by_the_cross_or_the_back_key_grants_nothing(bool cross)
    {
        using var f = Started();
        int rewards = 0, failures = 0;

        f.Record.OnVideoGiftPackgeClick(-3, _ => rewards++, () => failures++);
        var overlay = Overlay(f)!;
        // Stops one second before the end, so closing must count as a failure.
        Watch(f, AdvertOverlay.WatchSeconds - 1);
        if (cross) overlay.close!.GetComponent<Button>()!.OnClick.Invoke();
        else Lanestrike.Ui.UIManager.mInstance.PanelAction[^1]();
        f.Step(3);

        Assert.Equal((0, 1), (rewards, failures));
        Assert.Null(Overlay(f));
        Assert.Equal(0, AdHelper.GetAdPlayedTimesToDayAtPosition(-3));
        // The overlay must take its back action away whichever way it was closed, or a later back
        // key would call into a closed overlay.
        Assert.Empty(Lanestrike.Ui.UIManager.mInstance.PanelAction);
    }

    [Fact]
    public void The_overlay_holds_the_game_paused_while_it_counts_down_in_real_time()
    {
        using var f = Started();
        f.Record.OnVideoGiftPackgeClick(-3, _ => { });

        // Game time stands still here, so a countdown based on scaled time would never finish.
        Assert.Equal(0f, f.World.Time.TimeScale);
        Watch(f, AdvertOverlay.WatchSeconds + 0.2);
        Overlay(f)!.Close();
        f.Step();

        Assert.Equal(1f, f.World.Time.TimeScale);
    }
}
