/*
 * Picks, per axis, whether ContentSizeFitter resizes its rectangle; Unconstrained is the default.
 */
namespace Lanestrike.Engine.UI.Layout;

public enum FitMode
{
    Unconstrained,
    PreferredSize,
}
