using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;

namespace Lanestrike.Content.Rewards;

/// <summary>The hero trial offer "UI/PanelTry": one preview per hero (only the offered one shows) and the try button.</summary>
internal static class PanelTryTemplate
{
    public const string Path = "UI/PanelTry";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelTry", 55);
        var panel = root.SceneObject.AddComponent<PanelTry>();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(640, 460), "英雄试用", UiKit.Gold);
        panel.Allroles = Enumerable.Range(0, ShowcaseModels.HeroCount).Select(h =>
        {
            var preview = UiKit.Rect("Role" + h, frame, ShopKit.Centre, new Vector2(0, 50), new Vector2(560, 220));
            var face = ShopKit.ImageAt(preview, "Portrait", ShopKit.Centre, new Vector2(-150, 0), new Vector2(180, 180), Color.White);
            face.Sprite = PanelSelectZorvaneTemplate.Portrait(h);
            ShopKit.TextAt(preview, "Name", HeroMenuTexts.Names[h], 32, UiKit.Gold, new Vector2(100, 40), new Vector2(300, 50));
            ShopKit.TextAt(preview, "Offer", "10级 · 3星，本关免费使用", 22, UiKit.BodyText, new Vector2(100, -20), new Vector2(320, 40));
            preview.SceneObject.SetActive(false);
            return (SceneObject?)preview.SceneObject;
        }).ToArray();
        ShopKit.TextAt(frame, "Hint", "强力英雄前来助阵，立即出战吧！", 22, ShopKit.Gain, new Vector2(0, -110), new Vector2(560, 36));
        panel.btnTry = UiKit.Button("btnTry", frame, ShopKit.Centre, new Vector2(0, -175), new Vector2(240, 64), "立即试用", UiKit.Gold, 26);
        return root.SceneObject;
    });
}
