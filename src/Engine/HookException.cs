namespace Lanestrike.Engine;

/// <summary>An exception from game code inside a hook or routine, rethrown when the world is set to.</summary>
public sealed class HookException(string where, Exception inner) : Exception($"{inner.GetType().Name} in {where}: {inner.Message}", inner);
