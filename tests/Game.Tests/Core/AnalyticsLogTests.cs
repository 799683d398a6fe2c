/*
 * Checks what LLogSender hands to its log, using Log_Editor, whose LastSent keeps the latest
 * record as JSON text. Each test triggers a record, through a payment or a direct call, and reads
 * it back with Fields. A CoreWorld comes first, since the items, the payment and the network state
 * are used through it.
 */
using System.Text.Json;
using Lanestrike.Core;

namespace Lanestrike.Game.Tests.Core;

public class AnalyticsLogTests
{
    /// <summary>
    /// Needs a record to have been sent: LastSent is null until then.
    /// </summary>
    private static Dictionary<string, JsonElement> Fields(Log_Editor log)
        => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(log.LastSent!)!;

    [Fact]
    public void Spending_diamonds_sends_one_record_and_gains_send_none()
    {
        using var w = new CoreWorld();
        var log = new Log_Editor();
        // The sender is initialised before the items are added, so the null check below shows that
        // gains are ignored, not merely missed.
        new LLogSender(log).Initialize();
        LItemManager.Instance.AddItem(1, 100);
        LItemManager.Instance.AddItem(3, 5);
        Assert.Null(log.LastSent);

        Payment.Instance.UseItem(ItemIdEnum.ZuanShi, 30, ItemIdEnum.VreKal);

        var f = Fields(log);
        Assert.Equal("4_9", f["setConsumeHeroId"].GetString());
        Assert.Equal(1, f["setConsumeCardNum"].GetInt32());
        Assert.Equal(9, f["setConsumeItemId"].GetInt32());
        Assert.Equal(30, f["setConsumeDiamondNum"].GetInt32());
        Assert.Equal(-1, f["setConsumePath"].GetInt32());
        Assert.Equal(-1, f["setConsumeMaxLevel"].GetInt32());
    }

    [Fact]
    public void Play_results_cut_their_numbers_and_are_dropped_offline()
    {
        using var w = new CoreWorld();
        var log = new Log_Editor();
        var sender = new LLogSender(log);

        sender.sendPlayLog(true, 1, 12.7f, 0, 95, 300);
        var f = Fields(log);
        // 12.7 becomes 12, so the fraction is cut off and not rounded to 13.
        Assert.Equal((1, 12, 0, 95), (f["setDeathResult"].GetInt32(), f["setDeathDistance"].GetInt32(), f["setDeathScore"].GetInt32(), f["setDeathGameTime"].GetInt32()));

        w.World.Services.IsNetworkReachable = false;
        sender.sendPlayLog(false, 0, 1, 1, 1, 1);
        // The offline call passes false, yet the last record still holds the 1 from the first
        // call, so nothing replaced it.
        Assert.Equal(1, Fields(log)["setDeathResult"].GetInt32());
        Assert.Equal("-1_-1", LLogSender.GetData(null));
    }
}
