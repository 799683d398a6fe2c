/*
 * Lists four directions, two along each axis, for a slider.
 */
namespace Lanestrike.Engine.UI.Widgets;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
