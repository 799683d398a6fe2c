/*
 * Counts successful rewarded videos on the day the run started and sends each milestone event
 * once. LoaderManager calls checkIsVideoLiker after a successful play. Counts and sent flags are
 * kept through DataHelper, and SendOnce guards the numbered milestones.
 */
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk.Ads;

/// <summary>Counts the rewarded videos of the player's first day for the one-time analytics events.</summary>
public static class VideoEvents
{
    /// <summary>
    /// FirstInitTime reads back as a bare date, so the window runs from midnight: a start at 18:00
    /// leaves six hours.
    /// </summary>
    public static bool isFirstDay => (Lanestrike.Core.GameClock.Now - LAdsAPI.FirstInitTime).TotalSeconds <= 86_400;

    public static void checkIsVideoLiker(string channel, AdType type)
    {
        if (type != AdType.Video || !isFirstDay) return;
        try
        {
            var plat = PlatManager.CurrentPlat;
            if (channel.ToLowerInvariant() == "facebook")
            {
                int fb = DataHelper.GetInt("fb_video_success_times__", 0) + 1;
                DataHelper.SetInt("fb_video_success_times__", fb);
                foreach (int n in new[] { 3, 5, 7 }) sendFBVideoFirstEvent(fb, n);
            }
            int count = DataHelper.GetInt("video_success_times__", 0) + 1;
            DataHelper.SetInt("video_success_times__", count);
            // Due from the third counted video. The flag is set before sending, so a send that
            // throws is not repeated.
            if (count > 2 && DataHelper.GetInt("__VideoLike__Send__", 0) != 1)
            {
                DataHelper.SetInt("__VideoLike__Send__", 1);
                plat.SendFirebaseLog("VideoLike", "");
                plat.SendFacebookLog("VideoLike", "");
            }
            foreach (int n in new[] { 7, 10, 13 }) sendVideoFirstEvent(count, n);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            // Swallowed so that OnPlayResult goes on to raise the play counters.
            Log.Warning("Video count not kept: " + e.Message);
        }
    }

    /// <summary>
    /// The argument named day is a number of videos, not a day.
    /// </summary>
    public static void sendFBVideoFirstEvent(int times, int day) => SendOnce("VideoFirstDayFBCount_" + day, times, day);

    public static void sendVideoFirstEvent(int times, int day) => SendOnce("VideoFirstDayCount_" + day, times, day);

    private static void SendOnce(string name, int times, int n)
    {
        // Tests for at least n, not exactly n: a count of 8 still sends an unsent event for 7.
        if (times < n || DataHelper.GetInt(name, 0) == 1) return;
        DataHelper.SetInt(name, 1);
        PlatManager.CurrentPlat.SendFirebaseLog(name, "");
        PlatManager.CurrentPlat.SendFacebookLog(name, "");
    }
}
