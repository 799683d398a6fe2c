namespace Lanestrike.Core;

/// <summary>Raised by the item store on every level change of an item.</summary>
public sealed class LItemUpgradeEvent : LGameEvent
{
    public const string EVENT_TAG = "LItemUpgradeEvent";

    public int itemId;

    public LItemUpgradeEvent(int itemId) : base(EVENT_TAG) => this.itemId = itemId;
}
