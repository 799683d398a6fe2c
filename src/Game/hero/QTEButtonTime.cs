namespace Lanestrike.Hero;

/// <summary>One window of the quick-time button phase: when its button appears and how long it waits, in real seconds.</summary>
public sealed class QTEButtonTime
{
    public int id;
    public float StartTime;
    public float ContinueTime;
}
