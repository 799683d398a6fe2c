using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>Registers the gear screens: skills, weapons, relics, the hero trial, the suit-up cut-in and the lottery.</summary>
public static class GearMenusContent
{
    /// <summary>With this set to 1 the skill screen's panel carries the older side-by-side skill panel.</summary>
    public const string DeveloperSetting = "LANESTRIKE_DEVELOPER";

    public static void Register(World world)
    {
        bool developer = Environment.GetEnvironmentVariable(DeveloperSetting) == "1";
        world.Assets.Register(developer ? OlderSkillPanel() : PanelSkillNewTemplate.Create());
        world.Assets.Register(PanelWeaponTemplate.Create());
        world.Assets.Register(PanelHolyTemplate.Create());
        world.Assets.Register(PanelroleShiyongTemplate.Create());
        world.Assets.Register(PanelSuitUpTemplate.Create());
        world.Assets.Register(PanelDrawTemplate.Create());
    }

    /// <summary>The skill screen's panel in its older form, under the same path.</summary>
    public static Template OlderSkillPanel() => PanelSkillTemplate.Create();
}
