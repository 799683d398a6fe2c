/*
 * Names the states Selectable picks, checking interactability first, then press and hover.
 */
namespace Lanestrike.Engine.UI.Widgets;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
