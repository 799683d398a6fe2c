using Lanestrike.Engine;
using Lanestrike.Engine.Logging;

namespace Lanestrike.Core;

/// <summary>
/// The wallet: the one door through which the game reads and changes item counts. Energy stones
/// gained also become stone instances of the progress record; every spend carries its reason.
/// </summary>
public sealed class Payment
{
    private static Payment? mInstance;

    static Payment() => World.RegisterStaticReset(typeof(Payment), () => mInstance = null);

    private Payment() { }

    public static Payment Instance => mInstance ??= new Payment();

    public LItem? GetItem(ItemIdEnum itemId) => LItemManager.Instance.GetItem((int)itemId);

    public void AddItem(ItemIdEnum itemId, int num)
    {
        int id = (int)itemId;
        var item = LItemManager.Instance.GetItem(id);
        if (item == null)
        {
            Log.Error("没有找到 " + id + " 的物品信息");
            return;
        }
        if (num < 0)
        {
            Log.Error("Refused to add " + num + " of item " + id + ": amounts added must not be negative");
            return;
        }
        if ((long)item.Count + num > int.MaxValue)
        {
            Log.Error("Refused to add " + num + " of item " + id + ": the count would overflow");
            return;
        }
        if (id >= DataManager.StoneStar && id <= DataManager.StoneEnd)
        {
            var record = DataManager.Instance;
            if (record == null) Log.Error("No progress record: " + num + " stones of item " + id + " get no stone instances");
            else for (int i = 0; i < num; i++) record.AddStoneIndex(id);
        }
        LItemManager.Instance.AddItem(id, num);
    }

    /// <summary>Spends <paramref name="num"/> units; false, changing nothing, when fewer are owned.</summary>
    public bool UseItem(ItemIdEnum itemId, int num, ItemIdEnum forItemId)
    {
        var reason = LogData.Get(LPayReason.升级物品, (int)forItemId, 1, -1);
        return LItemManager.Instance.UseItem((int)itemId, num, reason);
    }

    /// <summary>The price record for <paramref name="count"/> units of an item from the SDK's price configuration.</summary>
    public LPayItem GetPayConfigItem(ItemIdEnum itemId, int count, DealPayReason reason, bool forceMath) => LPayConfig.Find((int)itemId, count);

    /// <summary>
    /// Quits the game through the SDK's exit. Without the SDK manager or its hooks the game still
    /// quits: an exit button that does nothing would trap the player.
    /// </summary>
    public static void ExitGame()
    {
        var manager = Lanestrike.Sdk.PlevikManager.Instance;
        if (manager == null) Log.Error("PlevikManager.Instance == null");
        else if (manager.sdkInstance == null) Log.Error("PlevikManager.Instance.sdkInstance == null");
        else
        {
            manager.sdkInstance.ExitGame();
            return;
        }
        World.Current.Services.Quit();
    }
}
