/*
 * Builds the power banner and fills the PanelPower component with ten digit sprites, a row of
 * digit images and two arrows. The digit images and arrows start hidden, so nothing but the banner
 * and its label shows until the component turns them on.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Shop;

namespace Lanestrike.Content.Shop;

/// <summary>The power pop-up "UI/PanelPower": a banner with six digit images and the up and down arrows; it blocks nothing.</summary>
internal static class PanelPowerTemplate
{
    public const string Path = "UI/PanelPower";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelPower", 65, dim: 0);
        var panel = root.SceneObject.AddComponent<PanelPower>();
        var banner = UiKit.Rect("bg", root, ShopKit.Centre, new Vector2(0, 120), new Vector2(520, 90));
        UiKit.Box(banner, UiKit.PanelFill, 20).RaycastTarget = false;
        ShopKit.TextAt(banner, "Label", "战力", 32, UiKit.Gold, new Vector2(-190, 0), new Vector2(100, 60));
        // The slot equals the digit, so a digit's value can index spriteNum directly.
        for (int d = 0; d < 10; d++) panel.spriteNum[d] = GeneratedSprites.Digit(d, UiKit.Gold);
        for (int p = 0; p < panel.imgFightNum.Length; p++)
        {
            // Slots run from right to left: slot 0 is at x 140, slot 1 at 98 and slot 5 at -70.
            // Short numbers thus stay aligned on the right.
            var digit = ShopKit.ImageAt(banner, "num" + p, ShopKit.Centre, new Vector2(140 - p * 42, 0), new Vector2(40, 64), Color.White);
            digit.SceneObject.SetActive(false);
            panel.imgFightNum[p] = digit;
        }
        panel.objUpPower = ShopKit.TextAt(banner, "objUpPower", "↑", 36, ShopKit.Gain, new Vector2(220, 0), new Vector2(50, 60)).SceneObject;
        // Shares the up arrow's position, so only one of the two should be active at a time.
        panel.objDownPower = ShopKit.TextAt(banner, "objDownPower", "↓", 36, ShopKit.Warning, new Vector2(220, 0), new Vector2(50, 60)).SceneObject;
        panel.objUpPower.SetActive(false);
        panel.objDownPower.SetActive(false);
        return root.SceneObject;
    });
}
