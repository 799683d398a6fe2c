using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>
/// Marks a panel's close button (its ×, or the button that dismisses it) for the back key: a panel
/// without a back action of its own is closed by the back key as a click on this button closes it.
/// </summary>
public sealed class BackButton : Behaviour
{
}
