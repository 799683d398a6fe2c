/*
 * Adds the templates of the newer and the older boss panel to the world's assets.
 */
using Lanestrike.Engine;

namespace Lanestrike.Content.Menus.Boss;

/// <summary>Registers the boss dungeon's panels.</summary>
public static class BossMenusContent
{
    public static void Register(World world)
    {
        world.Assets.Register(PanelBossTemplate.Create());
        world.Assets.Register(PanelBossChallengeTemplate.Create());
    }
}
