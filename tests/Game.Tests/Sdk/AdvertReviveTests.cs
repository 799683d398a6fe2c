using Lanestrike.Core;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Hud;
using Lanestrike.Sdk.Ads;
using Lanestrike.Sdk.Desktop;

namespace Lanestrike.Game.Tests.Sdk;

/// <summary>A hero down in a level revives by a video of the desktop network, only when it was watched to the end.</summary>
public class AdvertReviveTests
{
    private static (HudFixture f, GamePanel hud) DownWithVideosReady()
    {
        var (f, hud) = DeathAndPauseTests.Dying();
        DravaskSDK.Init(null);
        f.Step(5);
        return (f, hud);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_video_revives_only_when_watched_to_the_end(bool watched)
    {
        var (f, hud) = DownWithVideosReady();
        using var _ = f;

        hud.OnClickToReviveByWatchVideo();
        var overlay = f.World.FindObjectOfType<AdvertOverlay>()!;
        f.Game.Step((int)((watched ? AdvertOverlay.WatchSeconds + 0.2f : 2f) * 60));
        overlay.Close();
        f.Game.Step(3);

        Assert.Equal(!watched, hud.tfRevive!.ActiveSelf);
        Assert.Equal(watched ? 1 : 0, f.Data.curReviveVideoCnt);
    }
}
