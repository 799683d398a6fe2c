namespace Lanestrike.Core;

/// <summary>Raised when a piece of game data kept by the SDK side changes.</summary>
public sealed class LGameDataChanedEvent : LGameEvent
{
    public const string EVENT_TAG = "LGameDataChanedEvent";

    public int dataId;

    public LGameDataChanedEvent(int dataId) : base(EVENT_TAG) => this.dataId = dataId;
}
