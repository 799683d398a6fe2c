using Lanestrike.Engine;

namespace Lanestrike.Content.Guide;

/// <summary>Registers the guided first run: the tutorial overlay and finger, the settings panels and the story dialog panels.</summary>
public static class GuideContent
{
    public static void Register(World world)
    {
        world.Assets.Register(PanelTutorialTemplate.Create());
        world.Assets.Register(FingerTemplate.Bubble());
        world.Assets.Register(FingerTemplate.Create());
        world.Assets.Register(PanelTipTemplate.Create());
        world.Assets.Register(SettingsTemplates.LanguageChild());
        world.Assets.Register(SettingsTemplates.Setting());
        world.Assets.Register(SettingsTemplates.ChangeMode());
        world.Assets.Register(DialogTemplates.Dialog());
        world.Assets.Register(DialogTemplates.Juqing());
        world.Assets.Register(DialogTemplates.PassCG());
    }
}
