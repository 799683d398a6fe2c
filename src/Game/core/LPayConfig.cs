using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Sdk;

namespace Lanestrike.Core;

/// <summary>The SDK's price configuration "payitems": one record per item and count, loaded on first use.</summary>
public static class LPayConfig
{
    private static List<LPayItem>? records;

    static LPayConfig() => World.RegisterStaticReset(typeof(LPayConfig), () => records = null);

    /// <summary>The record for <paramref name="count"/> units of an item; an unpriced item gets an empty record and a log line.</summary>
    public static LPayItem Find(int itemId, int count)
    {
        if (records == null)
        {
            var loaded = new List<LPayItem>();
            LFileUtil.loadConfig("payitems", ref loaded, null, false);
            records = loaded;
        }
        var found = records.FirstOrDefault(r => r.id == itemId && r.count == count);
        if (found != null) return found;
        Log.Error("No price record for item " + itemId + " × " + count);
        return new LPayItem { id = itemId, count = count };
    }
}
