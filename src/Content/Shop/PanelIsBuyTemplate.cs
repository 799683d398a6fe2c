/*
 * Builds the unlock dialog and passes its texts, images and buttons to the PanelIsBuy component.
 * Headline, tip and price texts are left for that component to fill, and the portraits for heroes
 * and pets are prepared as two sprite arrays to choose from. The buttons get no listeners here;
 * the component is handed the button objects instead.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Shop;

namespace Lanestrike.Content.Shop;

/// <summary>The unlock confirmation "UI/PanelIsBuy": portrait, headline, the diamond price and confirm or cancel.</summary>
internal static class PanelIsBuyTemplate
{
    public const string Path = "UI/PanelIsBuy";

    public static Template Create() => new(Path, () =>
    {
        // The root is asked for no dimming, because btnBg below draws the shade itself; with both,
        // the screen would darken twice.
        var root = ShopKit.PopupRoot("PanelIsBuy", 55, dim: 0);
        var panel = root.SceneObject.AddComponent<PanelIsBuy>();
        var background = UiKit.Fill("btnBg", root);
        UiKit.Box(background, new Color(0, 0, 0, 0.55f));
        // Makes the whole shade clickable, so the area around the dialog can act as a button. It
        // is created before the dialog, which therefore lies over it.
        background.SceneObject.AddComponent<Lanestrike.Engine.UI.Widgets.Button>();
        panel.btnBg = background.SceneObject;
        var (frame, title) = ShopKit.Dialog(root, "bg", new Vector2(600, 360), "解锁", UiKit.Gold);
        // The dialog's title doubles as the panel's headline, so 解锁 is only its starting text.
        panel.textBuy = title;
        panel.btnCancel2 = ShopKit.CloseButton(frame);
        panel.imgHead = ShopKit.ImageAt(frame, "imgHead", new Vector2(0, 0.5f), new Vector2(120, 20), new Vector2(150, 150), Color.White);
        // The array index is the hero index, 0 to 5, and picks both colour and short name.
        // HeroLooks clamps larger values, so raising only this range would repeat the last hero.
        panel.spZorvane = Enumerable.Range(0, HeroLooks.Count).Select(i => (Sprite?)GeneratedSprites.Portrait("head" + i, HeroLooks.Colour(i), HeroLooks.Name(i))).ToArray();
        panel.spPet = Enumerable.Range(0, 4).Select(i => (Sprite?)GeneratedSprites.Portrait("pethead" + i, GeneratedSprites.CategoryColor(IconCategory.Pet), "宠" + (i + 1))).ToArray();
        panel.textTip = ShopKit.TextAt(frame, "textTip", "", 26, UiKit.BodyText, new Vector2(80, 50), new Vector2(320, 40), TextAnchor.MiddleLeft);
        var price = UiKit.Rect("diamondBuy", frame, ShopKit.Centre, new Vector2(80, -10), new Vector2(320, 44));
        var icon = ShopKit.ImageAt(price, "diamondIma", new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(40, 40), Color.White);
        icon.Sprite = GeneratedSprites.Icon("diamondIcon", IconCategory.Diamond, "钻");
        // The icon is handed over as a transform and not as an image, so its sprite has to be set
        // here.
        panel.diamondIma = icon.RectTransform;
        panel.diamondBuy = price;
        panel.diamondBuyText = ShopKit.TextAt(price, "diamondBuyText", "", 26, UiKit.LightBlue, new Vector2(20, 0), new Vector2(200, 40), TextAnchor.MiddleLeft);
        // Both buttons are anchored to the frame's bottom edge. At 110 units either side of the
        // middle and 190 wide, they leave a gap of 30.
        panel.btnBuy = UiKit.Button("btnBuy", frame, new Vector2(0.5f, 0), new Vector2(110, 50), new Vector2(190, 58), "确定", UiKit.Gold, 26);
        panel.btnCancel = UiKit.Button("btnCancel", frame, new Vector2(0.5f, 0), new Vector2(-110, 50), new Vector2(190, 58), "取消", ShopKit.Grey, 26);
        return root.SceneObject;
    });
}
