/*
 * Looks up its TestData row once, on construction, and answers most properties from that row
 * through Data(). Without a row, numbers read as -1 and texts as null, and each such read logs a
 * message.
 */
using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>A sample good whose data come from the sample table; without a row its properties read as empty.</summary>
public sealed class TestGood : BaseGood
{
    public string name = "";
    public int count;
    public int mainType;
    public int subType;
    public new int price;
    public int overlayNum;
    public string description = "";
    public float effect;
    public string icon = "";
    public TestData? swordData;

    public TestGood(int itemId) : base(itemId)
        => swordData = TestXml.mInstance.mDicSwords.TryGetValue(itemId, out var row) ? row : null;

    /// <summary>
    /// Construction does not add the good to the manager; this call does.
    /// </summary>
    public void Register() => GoodManager.mInstance.AddGood(this);

    public string? mName => Data()?.name;
    public int mMainType
    {
        get => Data()?.mainType ?? -1;
        // Assignments are ignored, as the type comes only from the row.
        set { }
    }
    public int mSubType => Data()?.subType ?? -1;
    public override int mPrice => Data()?.price ?? -1;
    public int mOverlayNum => Data()?.overlayNum ?? -1;
    public string? mDescription => Data()?.description;
    public float mEffect => Data()?.effect ?? -1;
    public string? mIcon => Data()?.icon;

    /// <summary>
    /// Uses this object's own count, not the row's, so it starts at 0.
    /// </summary>
    public int mCount
    {
        get => count;
        set => count = value;
    }

    public override void UseGood(int count) => DebugUtil.Debug(swordData?.name ?? "itemData is null");

    private TestData? Data()
    {
        if (swordData == null) DebugUtil.Debug("itemData is null");
        return swordData;
    }
}
