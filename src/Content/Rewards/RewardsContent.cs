using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Rewards;

/// <summary>Registers the reward screens: the in-battle upgrade, gifts, trial offer, calendar, video offer, notice, achievements and the treasure box.</summary>
public static class RewardsContent
{
    public static void Register(World world)
    {
        world.Assets.Register(PanelOfUpdateTemplate.Create());
        world.Assets.Register(PanelGiftTemplate.Create());
        world.Assets.Register(PanelTryTemplate.Create());
        world.Assets.Register(PanelSevenLoginTemplate.Create());
        world.Assets.Register(PanelSevenLoginTemplate.Stage());
        world.Assets.Register(PanelLoginVideoTemplate.Create());
        world.Assets.Register(PanelGongGaoTemplate.Create());
        world.Assets.Register(PanelAchieveTemplate.Create());
        world.Assets.Register(PanelAchieveTemplate.Row());
        world.Assets.Register(GameBoxPanelTemplate.Create());
        world.Assets.Register(BoxTemplate.Create());
    }

    /// <summary>The record's treasure-box template and the list its panel draws from.</summary>
    public static void AssignBox(World world, DataManager data)
    {
        data.BoxObj = world.Assets.Load<Template>(BoxTemplate.Path);
        data.boxDrops = BoxDrops.Rows();
    }
}
