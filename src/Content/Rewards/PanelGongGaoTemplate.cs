/*
 * Builds the notice pop-up: one dialog with the fixed notice text and a single button, which is
 * handed to PanelGongGao without a click handler being attached here.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;

namespace Lanestrike.Content.Rewards;

/// <summary>The notice pop-up "UI/PanelGongGao": the game's standing notice and a close button.</summary>
internal static class PanelGongGaoTemplate
{
    public const string Path = "UI/PanelGongGao";

    /// <summary>
    /// The line breaks split the notice into four lines, which have to fit the 600 by 260 text box
    /// at size 24; a longer notice needs a larger box or smaller type.
    /// </summary>
    public const string Notice = "欢迎来到辉甲战线！\n每日登录可领取七日好礼，离线时也能领取在线礼包。\n击败超级精英有机会掉落神秘宝箱，观看视频即可打开。\n祝您游戏愉快！";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelGongGao", 55);
        var panel = root.SceneObject.AddComponent<PanelGongGao>();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(680, 420), "公 告", UiKit.Gold);
        ShopKit.TextAt(frame, "textNotice", Notice, 24, UiKit.BodyText, new Vector2(0, 10), new Vector2(600, 260));
        panel.btnClose = UiKit.Button("btnClose", frame, ShopKit.Centre, new Vector2(0, -165), new Vector2(200, 56), "知道了", UiKit.Gold, 24);
        return root.SceneObject;
    });
}
