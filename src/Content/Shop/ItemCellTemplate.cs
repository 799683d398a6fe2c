/*
 * Builds the reusable item cell and stores its icon, fragment badge and count text on the Item
 * component. Count text starts empty and the icon plain white, so the cell shows no particular
 * item until those fields are filled.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Content.Shop;

/// <summary>The item cell "UI/Item/Item": the icon (also the tap target), the fragment badge and the count below.</summary>
internal static class ItemCellTemplate
{
    public const string Path = "UI/Item/Item";
    public static readonly Vector2 Size = new(96, 120);

    public static Template Create() => new(Path, () =>
    {
        var root = UiKit.Rect("Item", null, ShopKit.Centre, Vector2.Zero, Size);
        var cell = root.SceneObject.AddComponent<Item>();
        // Hung from the cell's top edge: the centre is 44 down and the height 84, so the icon
        // spans 2 to 86 of the cell's 120 units.
        var icon = UiKit.Rect("imgPet", root, new Vector2(0.5f, 1), new Vector2(0, -44), new Vector2(84, 84));
        cell.imgPet = UiKit.Box(icon, Color.White, 10);
        var badge = ShopKit.ImageAt(icon, "imgItem", new Vector2(1, 1), new Vector2(-14, -14), new Vector2(28, 28), new Color(0.95f, 0.3f, 0.3f));
        // Half of the badge's 28 units, which makes it a circle.
        badge.CornerRadius = 14;
        UiKit.Label(badge.RectTransform, "Text", "碎", 16, Color.White);
        cell.imgItem = badge;
        cell.textNum = ShopKit.TextAt(root, "textNum", "", 20, Color.White, new Vector2(0, -46), new Vector2(110, 28));
        cell.textNum.OutlineWidth = 1.5f;
        return root.SceneObject;
    });
}
