using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>The bar across the top of the menu screens.</summary>
public class TopCompent : Behaviour
{
    /// <summary>Page name of the screen under the bar, used in its page logs.</summary>
    public string nowType = "";
}
