using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>
/// Registers the hero menus: the hero screen, the showroom with its six showcase heroes, the
/// upgrade banner and the item icons; the showroom is built with the menu scene, once a run.
/// </summary>
public static class HeroMenusContent
{
    public const string MenuScene = "UI";

    public static void Register(World world)
    {
        for (int h = 0; h < ShowcaseModels.HeroCount; h++) world.Assets.Register(ShowcaseModels.Hero(h));
        world.Assets.Register(ShowroomStage.Create(world));
        world.Assets.Register(PanelSelectZorvaneTemplate.Create());
        Gear.GearMenusContent.Register(world);
        world.Scenes.SceneLoaded += scene =>
        {
            if (scene == MenuScene) BuildShowroom(world);
        };
        if (ImageManager.Instance is { spItem.Length: 0 } images) images.spItem = ItemIcons();
    }

    /// <summary>The persistent showroom, made the first time the menu scene loads.</summary>
    public static void BuildShowroom(World world)
    {
        if (SelectManager.self.IsAlive()) return;
        var stage = world.Instantiate(world.Assets.Load<Template>(ShowroomStage.Path)!);
        stage.SetActive(Lanestrike.Ui.Version.mInstance.curUIType is EnumUIType.PanelSelectZorvane or EnumUIType.PanelSelectPet);
    }

    private static readonly int[] HeroItemIds = { 9, 59, 10, 11, 12, 66 };

    /// <summary>Icons for items 1 to 130: a rounded square in the item's category colour with the item's first character.</summary>
    private static Sprite?[] ItemIcons()
    {
        var icons = new Sprite?[130];
        for (int id = 1; id <= icons.Length; id++)
        {
            var category = id switch
            {
                2 or 119 => IconCategory.Currency,
                1 => IconCategory.Diamond,
                3 => IconCategory.Stamina,
                9 or 10 or 11 or 12 or 59 or 66 => IconCategory.Hero,
                13 or 14 or 15 or 53 => IconCategory.Pet,
                >= 81 and <= 85 or 28 or 29 or 30 or 54 => IconCategory.Fragment,
                >= 86 and <= 115 => IconCategory.Stone,
                >= 16 and <= 27 or >= 44 and <= 51 or >= 60 and <= 71 => IconCategory.Weapon,
                _ => IconCategory.Other,
            };
            int hero = Array.IndexOf(HeroItemIds, id);
            icons[id - 1] = GeneratedSprites.Icon("item" + id, category, hero >= 0 ? HeroMenuTexts.Initials[hero] : id.ToString());
        }
        return icons;
    }
}
