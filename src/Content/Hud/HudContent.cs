using Lanestrike.Engine;

namespace Lanestrike.Content.Hud;

/// <summary>Registers the battle HUD, its result panels and the hit-feedback widgets.</summary>
public static class HudContent
{
    public static void Register(World world)
    {
        world.Assets.Register(GamePanelTemplate.Create());
        world.Assets.Register(ResultPanelTemplates.Success());
        world.Assets.Register(ResultPanelTemplates.Failure());
        world.Assets.Register(ResultPanelTemplates.OlderFailure());
        world.Assets.Register(BossResultTemplate.Create());
        world.Assets.Register(HudQuickTime.ButtonTemplate());
        RegisterFeedback(world);
    }

    /// <summary>The pooled numbers, marks and health bar the fights spawn.</summary>
    public static void RegisterFeedback(World world)
    {
        foreach (var t in FeedbackTemplates.All()) world.Assets.Register(t);
    }
}
