/*
 * Loads the configured items into a map and is where their counts and levels are changed, saved
 * and announced. Adding and spending both end in DealChangeItem, which checks the result, stores
 * it and then raises the count event; UpgradeItemTo works out a difference and hands it to
 * UpgradeItem. SynchronizeItem bypasses that path and stays silent. Intialize has to run before
 * lookups can find anything.
 */
using System.Text;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Sdk;

namespace Lanestrike.Core;

/// <summary>
/// The item store: every configured item by id with its count and level in the encoded
/// preferences. Every count change raises "LItemCountChangeEvent", every level change "LItemUpgradeEvent".
/// </summary>
public sealed class LItemManager
{
    private static LItemManager? instance;

    private readonly Dictionary<int, LItem> itemMaps = new();
    /// <summary>
    /// Both event objects are reused for every raise, so a listener must copy the values it needs
    /// and not keep the object; a change made from inside a listener refills the same fields.
    /// </summary>
    private readonly LItemCountChangeEvent mItemCountChangeEvent = new(-1, -1);
    private readonly LItemUpgradeEvent mItemUpgradeEvent = new(-1);

    /// <summary>
    /// After a reset the next access to Instance builds a store with an empty map, which needs
    /// Intialize again.
    /// </summary>
    static LItemManager() => World.RegisterStaticReset(typeof(LItemManager), () => instance = null);

    private LItemManager() { }

    public static LItemManager Instance => instance ??= new LItemManager();

    public void Intialize() => LoadConfig();

    /// <summary>Reads the item list "items" and each item's count and level; the last item of a repeated id wins.</summary>
    public void LoadConfig()
    {
        List<LItem>? list = null;
        LFileUtil.loadConfig("items", ref list, null, false);
        // When no list comes back the map keeps its present content.
        if (list == null) return;
        foreach (var item in list)
        {
            // Init reads the preferences by the item's id, so it can only run once the
            // configuration has filled that field.
            item.Init();
            if (itemMaps.ContainsKey(item.itemId)) LLog.w("存在相同的物品信息 : " + item.itemId);
            itemMaps[item.itemId] = item;
        }
    }

    public LItem? GetItem(int itemId) => itemMaps.TryGetValue(itemId, out var item) ? item : null;

    /// <summary>
    /// Builds a separate item that is not put in the map; a negative count or level means "take the
    /// stored one", so (5, -1, 3) gives the owned count of item 5 at level 3. The copy keeps the
    /// id, so calling Save on it would write over the stored item's preferences. An unknown id
    /// gives null.
    /// </summary>
    public LItem? CloneItem(int itemId, int count, int level)
    {
        var stored = GetItem(itemId);
        if (stored == null) return null;
        return new LItem
        {
            itemId = stored.itemId,
            name = stored.name,
            description = stored.description,
            spriteName = stored.spriteName,
            tag = stored.tag,
            Count = count < 0 ? stored.Count : count,
            Level = level < 0 ? stored.Level : level,
        };
    }

    /// <summary>Adds to a count; negative amounts are refused (spending goes through <see cref="UseItem"/>).</summary>
    public void AddItem(int itemId, int num)
    {
        if (num < 0)
        {
            Log.Error("Refused to add " + num + " of item " + itemId + ": amounts added must not be negative");
            return;
        }
        DealChangeItem(itemId, num, null);
    }

    /// <summary>
    /// Applies a signed change, where negative spends. Returns false and changes nothing when the
    /// id is unknown, too few are owned or the sum would pass int.MaxValue.
    /// </summary>
    public bool DealChangeItem(int itemId, int nums, LogData? logData)
    {
        var item = GetItem(itemId);
        if (item == null)
        {
            Log.Error("没有找到 " + itemId + " 的物品信息");
            return false;
        }
        // Held as long so that neither the sum nor the negation below can wrap around in int.
        long current = item.Count;
        // With 5 owned and nums = -8 the test is 5 < 8, so the spend is refused; with -5 it passes
        // and leaves 0.
        if (nums < 0 && current < -(long)nums) return false;
        if (current + nums > int.MaxValue)
        {
            Log.Error("Refused to add " + nums + " of item " + itemId + ": the count would overflow");
            return false;
        }
        item.Count = (int)(current + nums);
        // Saved before the event goes out, so listeners that read the store or the preferences see
        // the new count.
        item.Save();
        mItemCountChangeEvent.itemId = itemId;
        mItemCountChangeEvent.nums = nums;
        mItemCountChangeEvent.isConsume = nums < 0;
        mItemCountChangeEvent.mLogData = logData;
        LGameEventDispatcher.dispatcherEvent(null, mItemCountChangeEvent);
        return true;
    }

    /// <summary>
    /// Takes a positive amount and passes it on negated. A missing reason for items 1 and 2 is only
    /// logged; the spend still goes ahead. The result is false when too few are owned.
    /// </summary>
    public bool UseItem(int itemId, int num, LogData? logData)
    {
        if (num < 0)
        {
            Log.Error("Refused to spend " + num + " of item " + itemId + ": amounts spent must not be negative");
            return false;
        }
        if ((itemId == 1 || itemId == 2) && logData == null) Log.Error("金币/钻石的消耗需要附加物品消耗原因");
        return DealChangeItem(itemId, -num, logData);
    }

    /// <summary>
    /// Adds to the level rather than setting it, and a negative amount lowers it. An unknown id is
    /// ignored without a log line.
    /// </summary>
    public void UpgradeItem(int itemId, int upgradeLevel)
    {
        var item = GetItem(itemId);
        if (item == null) return;
        item.Level += upgradeLevel;
        item.Save();
        mItemUpgradeEvent.itemId = itemId;
        LGameEventDispatcher.dispatcherEvent(null, mItemUpgradeEvent);
    }

    public void UpgradeItemTo(int itemId, int levelTo)
    {
        var item = GetItem(itemId);
        if (item == null)
        {
            Log.Error("没有找到 " + itemId + " 的物品信息");
            return;
        }
        // Going from level 3 to 7 passes 4. A difference of 0 still saves and raises the upgrade
        // event.
        UpgradeItem(itemId, levelTo - item.Level);
    }

    public List<LItem> getItemsByTag(string tag) => itemMaps.Values.Where(i => i.tag == tag).ToList();

    /// <summary>
    /// Hands out the store's own map, not a copy, so adding or removing entries changes the store
    /// and must not happen while it is being enumerated.
    /// </summary>
    public Dictionary<int, LItem> getItems() => itemMaps;

    /// <summary>"id_count_level," for every item with a count above 0, in configuration order.</summary>
    public string GetItemDataString()
    {
        var sb = new StringBuilder();
        foreach (var item in itemMaps.Values)
        {
            int count = item.Count;
            if (count > 0) sb.Append(item.itemId).Append('_').Append(count).Append('_').Append(item.Level).Append(',');
        }
        return sb.ToString();
    }

    /// <summary>
    /// Free-form text per item under its own preference key, independent of count and level; the id
    /// need not be in the map.
    /// </summary>
    public void SaveItemJsonData(int itemId, string jsonData) => LPlayerUtils.Save("item_json_" + itemId, jsonData);

    public string GetItemJsonData(int itemId, string defaultVal) => LPlayerUtils.GetString("item_json_" + itemId, defaultVal);

    /// <summary>Overwrites count and level from the SDK side; raises no event.</summary>
    public void SynchronizeItem(int itemId, int count, int level)
    {
        // An unknown id is ignored, so configuration must be loaded before values are
        // synchronized.
        var item = GetItem(itemId);
        if (item == null) return;
        item.Count = count;
        item.Level = level;
        item.Save();
    }
}
