namespace Lanestrike.Core;

/// <summary>A named event; its tag selects the listeners it is delivered to.</summary>
public class LGameEvent
{
    private readonly string _TAG;

    public LGameEvent(string tag) => _TAG = tag;

    public string TAG => _TAG;
}
