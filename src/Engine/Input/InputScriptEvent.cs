using System.Numerics;

namespace Lanestrike.Engine.Input;

/// <summary>One line of an input script; Position is in window pixels from the top-left.</summary>
public readonly record struct InputScriptEvent(int Frame, InputScriptEventKind Kind, Vector2 Position, Key Key, string Text);
