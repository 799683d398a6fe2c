using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Content.Shop;

/// <summary>Registers the shop, pop-up and top-bar templates and builds the stamina manager and the item sprite table.</summary>
public static class ShopContent
{
    /// <summary>Stamina regenerates up to this many points.</summary>
    public const int StaminaMax = 30;

    /// <summary>Seconds per regenerated stamina point.</summary>
    public const int StaminaSeconds = 300;

    public static void Register(World world)
    {
        world.Assets.Register(ItemCellTemplate.Create());
        world.Assets.Register(TopTemplate.Create());
        world.Assets.Register(PanelGetNewTemplate.Create());
        world.Assets.Register(PanelItemDetailTemplate.Create());
        world.Assets.Register(PanelLackFragmentTemplate.Create());
        world.Assets.Register(PanelPowerTemplate.Create());
        world.Assets.Register(PanelTanChuTemplate.Create());
        world.Assets.Register(PanelIsBuyTemplate.Create());
        world.Assets.Register(PanelShopTemplate.Create());
    }

    /// <summary>The persistent objects of a run: the stamina manager and the item icons.</summary>
    public static void BuildPersistent(World world)
    {
        var stamina = new SceneObject("EnargyManager").AddComponent<EnargyManager>();
        stamina.MAX_NUM = StaminaMax;
        stamina.REVECT_TIME = StaminaSeconds;
        var images = new SceneObject("ImageManager").AddComponent<ImageManager>();
        images.spItem = ItemSprites.Build(world);
    }
}
