using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Shop;

/// <summary>The daily online-gift pop-up.</summary>
public class PaneOnline : Behaviour
{
    public Text? txt_des;
}
