/*
 * Builds the item detail pop-up and gives the PanelItemDetail component its icon, fragment mark,
 * name and description. The texts start empty and the icon has no sprite yet, so the component's
 * fields must be filled for the item being shown.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Shop;

namespace Lanestrike.Content.Shop;

/// <summary>The item detail pop-up "UI/PanelItemDetail": picture with the fragment mark, name and description.</summary>
internal static class PanelItemDetailTemplate
{
    public const string Path = "UI/PanelItemDetail";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelItemDetail", 70);
        var panel = root.SceneObject.AddComponent<PanelItemDetail>();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(560, 300), "物品详情", UiKit.LightBlue);
        panel.icon = ShopKit.ImageAt(frame, "icon", new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(120, 120), Color.White);
        // A child of the icon, so it follows the icon's top right corner and is hidden along with
        // it.
        var mark = ShopKit.ImageAt(panel.icon.RectTransform, "imgItem", new Vector2(1, 1), new Vector2(-16, -16), new Vector2(32, 32), new Color(0.95f, 0.3f, 0.3f));
        mark.CornerRadius = 16;
        UiKit.Label(mark.RectTransform, "Text", "碎", 18, Color.White);
        panel.imgItem = mark;
        panel.txt_Name = ShopKit.TextAt(frame, "txt_Name", "", 28, UiKit.Gold, new Vector2(80, 50), new Vector2(340, 40), TextAnchor.MiddleLeft);
        panel.txt_Des = ShopKit.TextAt(frame, "txt_Des", "", 22, UiKit.BodyText, new Vector2(80, -30), new Vector2(340, 110), TextAnchor.UpperLeft);
        // The click is wired here, so the panel needs no field for this button. AsBack also marks
        // it as the one the back key presses.
        UiKit.Button("btnSure", frame, new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(180, 52), "确定", UiKit.Gold).OnClick(panel.Onclick).AsBack();
        return root.SceneObject;
    });
}
