/*
 * Builds the first-pet popup in one lambda: root and PanelGetPet component, then a frame with
 * title, portrait, name, hint and the button that calls the panel's OnclickClose.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>"UI/PanelGetPet": the small panel that hands the first pet over inside the level, with the pet's portrait and a close button.</summary>
internal static class PanelGetPetTemplate
{
    public const string Path = "UI/PanelGetPet";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelGetPet", 55, 0.6f);
        // Added before the button, which binds this instance's OnclickClose.
        var panel = root.SceneObject.AddComponent<PanelGetPet>();
        var frame = UiKit.Panel("Frame", root, Vector2.Zero, new Vector2(420, 340), PanelSelectPetTemplate.PetPink);
        Text("Title", frame, new Vector2(0, 130), new Vector2(380, 50), "获得宠物", 34, UiKit.Gold);
        // The portrait comes from pet index 0, but the name below is a literal, so showing another
        // pet means changing both.
        Picture("Portrait", frame, new Vector2(0, 30), new Vector2(120, 120), PetMenuTexts.Portrait(0));
        Text("Name", frame, new Vector2(0, -55), new Vector2(380, 36), "电子图拉斯", 26, Color.White);
        Text("Hint", frame, new Vector2(0, -92), new Vector2(380, 30), "宠物会跟随你战斗", 18, Green);
        HeroUi.Action("btnClose", frame, Center, new Vector2(0, -140), new Vector2(180, 56), "确定", UiKit.Gold, panel.OnclickClose, 26);
        return root.SceneObject;
    });
}
