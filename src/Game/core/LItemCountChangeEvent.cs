namespace Lanestrike.Core;

/// <summary>Raised by the item store on every count change; one object, refilled for each change.</summary>
public sealed class LItemCountChangeEvent : LGameEvent
{
    public const string EVENT_TAG = "LItemCountChangeEvent";

    public int itemId;
    public bool isConsume;
    public int nums;
    public LogData? mLogData;

    public LItemCountChangeEvent(int itemId, int nums) : base(EVENT_TAG)
    {
        this.itemId = itemId;
        this.nums = nums;
    }
}
