namespace Lanestrike.Engine.Bridge;

/// <summary>Markers and argument readers for static calls across the bridge.</summary>
public static class BridgeCall
{
    /// <summary>Returned by a class that has no method of the name called.</summary>
    public static readonly object NotFound = new();

    /// <summary>Argument <paramref name="index"/> as text; "" when absent or of another kind.</summary>
    public static string Text(object?[] args, int index) => index < args.Length && args[index] is string s ? s : "";

    /// <summary>Argument <paramref name="index"/> as an integer; <paramref name="fallback"/> when absent or of another kind.</summary>
    public static int Int(object?[] args, int index, int fallback = 0) => index < args.Length && args[index] is int i ? i : fallback;
}
