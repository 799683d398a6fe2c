/*
 * Builds the gift pop-up as ten full-size pages under one root, one for each gift kind, with only
 * page 0 left active. The loop makes all ten pages and gives pages 1 to 8 a placeholder dialog;
 * BuildStarterPage and BuildPetTrialPage then fill pages 0 and 9. PanelGift receives the pages and
 * the close buttons as arrays, so a button's position in its array matters.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Shop;

namespace Lanestrike.Content.Rewards;

/// <summary>
/// The gift pop-up "UI/PanelGift": page 0 is the new-player gift, shown as it stands when opened
/// from a menu and with its 领取 in the opening level; page 9 the pet-trial offer; the kinds between
/// have no gift of their own yet.
/// </summary>
internal static class PanelGiftTemplate
{
    public const string Path = "UI/PanelGift";
    public const int Kinds = 10;

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelGift", 55);
        var panel = root.SceneObject.AddComponent<PanelGift>();
        var pages = new SceneObject?[Kinds];
        // Slots 0 to 5 hold the close buttons of the pages with the same number. Slot 6 does not
        // belong to page 6: it holds the starter page's 以后再说 button.
        var closes = new SceneObject?[7];
        for (int k = 0; k < Kinds; k++)
        {
            var page = UiKit.Fill("Gift" + k, root);
            pages[k] = page.SceneObject;
            // Pages 0 and 9 are stored in the array but stay empty here, because their own
            // builders fill them after the loop.
            if (k is 0 or 9) continue;
            var (frame, _) = ShopKit.Dialog(page, "bg", new Vector2(560, 300), "礼包", UiKit.Gold);
            ShopKit.TextAt(frame, "Text", "敬请期待", 26, UiKit.BodyText, Vector2.Zero, new Vector2(400, 60));
            // Pages 6 to 8 have no slot in closes, so their buttons are wired to OnClickClose
            // directly; giving page 6 a slot would clash with the later button.
            if (k < 6) closes[k] = ShopKit.CloseButton(frame);
            else ShopKit.CloseButton(frame).OnClick(panel.OnClickClose);
            page.SceneObject.SetActive(false);
        }
        BuildStarterPage(panel, pages[0]!.Transform, closes);
        BuildPetTrialPage(panel, pages[9]!.Transform);
        // Page 9 left the loop early, before the line that hides a page, so it has to be hidden
        // here.
        pages[9]!.SetActive(false);
        panel.gObjGift = pages;
        panel.btnClose = closes;
        return root.SceneObject;
    });

    private static void BuildStarterPage(PanelGift panel, Transform page, SceneObject?[] closes)
    {
        var (frame, title) = ShopKit.Dialog(page, "bg", new Vector2(680, 440), "礼 包", UiKit.Gold);
        closes[0] = ShopKit.CloseButton(frame);
        var starter = UiKit.Fill("gObjTan0", frame);
        var lines = new[] { ("金币", 500, IconCategory.Currency, "金"), ("钻石", 25, IconCategory.Diamond, "钻"), ("星尘", 5, IconCategory.StarDust, "星") };
        for (int i = 0; i < lines.Length; i++)
        {
            var (name, count, category, glyph) = lines[i];
            // The three items are centred on the page: i = 0, 1, 2 gives x = -160, 0, 160. A
            // fourth would need a new starting offset.
            var icon = ShopKit.ImageAt(starter, "Item" + i, ShopKit.Centre, new Vector2(-160 + i * 160, 50), new Vector2(96, 96), Color.White);
            icon.Sprite = GeneratedSprites.Icon("gift_" + name, category, glyph);
            ShopKit.TextAt(starter, "Count" + i, name + "×" + count, 22, UiKit.Gold, new Vector2(-160 + i * 160, -20), new Vector2(150, 34));
        }
        var receive = UiKit.Button("btnReceive0", starter, ShopKit.Centre, new Vector2(0, -150), new Vector2(220, 62), "领 取", UiKit.Gold, 26);
        panel.reward = Guide.TeachKit.Step(starter.SceneObject, TeachEnum.PanelGift_Reward, receive.Transform);
        panel.btnReceive = [receive];
        panel.textButton = [ShopKit.LabelOf(receive)];
        closes[6] = UiKit.Button("btnLater", starter, ShopKit.Centre, new Vector2(250, -150), new Vector2(130, 50), "以后再说", ShopKit.Grey, 20);
        // The receive button starts hidden because the status text below takes the same spot at
        // (0, -150); showing both would print one over the other.
        receive.SetActive(false);
        panel.gObjTan = [starter.SceneObject];
        var status = ShopKit.TextAt(starter, "objTextPass0", PanelGift.StarterPendingText, 24, UiKit.BodyText, new Vector2(0, -150), new Vector2(340, 40));
        var welcome = ShopKit.TextAt(starter, "objTextPass1", "新手礼包：欢迎加入辉甲战线！", 24, ShopKit.Gain, new Vector2(0, 130), new Vector2(600, 40));
        welcome.SceneObject.SetActive(false);
        // The order is fixed by index: 0 is the status line, visible at first, and 1 is the
        // welcome line, hidden at first.
        panel.objTextPass = [status.SceneObject, welcome.SceneObject];
        var pulse = title.SceneObject.AddComponent<GiftAnimation>();
        pulse.duation = 0.4f;
    }

    private static void BuildPetTrialPage(PanelGift panel, Transform page)
    {
        var (frame, _) = ShopKit.Dialog(page, "bg", new Vector2(620, 380), "宠物救援", UiKit.Gold);
        ShopKit.TextAt(frame, "Text", "英雄被吞噬了！召唤宠物前来救援吧！", 26, UiKit.BodyText, new Vector2(0, 40), new Vector2(560, 80));
        // This page has no corner cross, so this button is its only way out, and it calls
        // OnClickClose directly rather than taking a slot in btnClose.
        UiKit.Button("btnTrial", frame, ShopKit.Centre, new Vector2(0, -110), new Vector2(240, 62), "召唤宠物", UiKit.Gold, 26).OnClick(panel.OnClickClose);
    }
}
