namespace Lanestrike.Engine.Bridge;

/// <summary>
/// The far side of one class reached by static calls: it answers a method by name with the
/// arguments as given (ints, bools, floats, strings) and returns nothing, a bool, an int or a string.
/// </summary>
public interface IBridgeClass
{
    /// <summary>Runs one static method; an unknown method returns <see cref="BridgeCall.NotFound"/>.</summary>
    object? Call(string method, object?[] args);
}
