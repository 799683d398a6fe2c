namespace Lanestrike.Core;

/// <summary>A listener of named events.</summary>
public delegate void OnEvent(object? sender, LGameEvent evt);
