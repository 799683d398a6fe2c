namespace Lanestrike.Engine.Input;

/// <summary>
/// A "wait" line of an input script: from its frame on, the script asks each frame whether the
/// condition holds, for at most Limit frames; the lines after it count their frames from the frame it held.
/// </summary>
public readonly record struct InputScriptWait(int Frame, string Condition, int Limit);
