using Lanestrike.Engine.Objects;

namespace Lanestrike.Shop;

/// <summary>The gift panel: which page it opens on and which gifts that page lists.</summary>
public class PanelGift : Behaviour
{
    public int page;
    public int[] giftIds = [];

    public void Init(int page, int[] giftIds)
    {
        this.page = page;
        this.giftIds = giftIds;
    }
}
