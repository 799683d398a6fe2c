/*
 * Tells which action an InputScriptEvent line stands for: pointer, key or text.
 */
namespace Lanestrike.Engine.Input;

public enum InputScriptEventKind
{
    PointerDown,
    PointerUp,
    PointerMove,
    KeyDown,
    KeyUp,
    Type,
}
