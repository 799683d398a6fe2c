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
        for (int p = 0; p < Pets.PetLooks.PetCount; p++) world.Assets.Register(PetShowcaseModels.Pet(p));
        world.Assets.Register(ShowroomStage.Create(world));
        PetMenusContent.Register(world);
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

    /// <summary>Icons for items 1 to 130: the item category's drawn icon; items without a category keep a number.</summary>
    private static Sprite?[] ItemIcons()
    {
        var icons = new Sprite?[130];
        for (int id = 1; id <= icons.Length; id++)
        {
            icons[id - 1] = GeneratedSprites.Icon("item" + id, Shop.ItemSprites.CategoryOf(id), id.ToString());
        }
        return icons;
    }
}
