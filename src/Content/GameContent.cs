/*
 * Fills a world with the game's scenes and templates. Register adds some stages itself and hands
 * the same world to each content group, which adds its own. FirstScene repeats a constant from
 * ScreensContent, so the starting scene is changed there, not here.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Hud;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Samples;
using Lanestrike.Content.Scenes;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Menus.Chapters;
using Lanestrike.Content.Shop;
using Lanestrike.Core;
using Lanestrike.Engine;

namespace Lanestrike.Content;

/// <summary>Registers the starter content with a world: its scenes and templates.</summary>
public static class GameContent
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = ScreensContent.FirstScene;

    public static void Register(World world)
    {
        ProjectLayers.Apply();
        // The lambda captures the world and puts off Build until the scene registry invokes it, so
        // a stage's Build can load templates that are registered further down this method.
        world.Scenes.Register(TitleStage.Name, () => TitleStage.Build(world));
        world.Scenes.Register(EffectsStage.Name, () => EffectsStage.Build(world));
        world.Scenes.Register(UiSample.Name, () => UiSample.Build(world));
        ScreensContent.Register(world);
        Guide.GuideContent.Register(world);
        ShopContent.Register(world);
        ChaptersContent.Register(world);
        LevelContent.Register(world);
        world.Scenes.Register(FightStage.Name, () => FightStage.Build(world));
        EnemyTemplates.Register(world);
        GoldArenas.Register(world);
        Bosses.BossTemplates.Register(world);
        CombatTemplates.Register(world);
        Riding.RidingContent.Register(world);
        Menus.Heroes.HeroMenusContent.Register(world);
        HudContent.Register(world);
        Menus.Older.OlderMenusContent.Register(world);
        Rewards.RewardsContent.Register(world);
    }
}
