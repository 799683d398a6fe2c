/*
 * Builds one pop-up that serves several purposes by stacking four pages in the same dialog frame.
 * Create adds the PanelTanChu component first, then builds each page and stores the texts and
 * buttons it must reach later in the component's fields. The sweep page is filled by
 * PanelSweepTemplate, the others here. The pages end up in gObjPopUp in a fixed order and all
 * start hidden, so one has to be activated before the dialog shows any content.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Shop;

namespace Lanestrike.Content.Shop;

/// <summary>
/// The shortage and energy pop-up "UI/PanelTanChu" with its four pages: the sweep page (its own template part), a spare
/// page, the energy page (countdown, 20 stamina for 100 diamonds, video) and the shortage dialog.
/// </summary>
internal static class PanelTanChuTemplate
{
    public const string Path = "UI/PanelTanChu";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelTanChu", 50);
        var panel = root.SceneObject.AddComponent<PanelTanChu>();
        // The frame's own title stays empty because the energy and shortage pages carry their own
        // headings.
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(640, 380), "", UiKit.Gold);
        panel.btnBack = ShopKit.CloseButton(frame);

        var sweep = Page(frame, "PanelSweep");
        Menus.Chapters.PanelSweepTemplate.Build(sweep);

        var spare = Page(frame, "PanelSpare");
        ShopKit.TextAt(spare, "Text", "敬请期待", 26, UiKit.BodyText, Vector2.Zero, new Vector2(400, 60));

        var energy = Page(frame, "PanelEnergy");
        // The page opens from the top bar's "+" at any stamina too, so its title offers rather than warns.
        ShopKit.TextAt(energy, "Title", "购买体力", 34, UiKit.Gold, new Vector2(0, 140), new Vector2(400, 50));
        ShopKit.TextAt(energy, "Hint", "每点体力可进入一次关卡", 22, UiKit.BodyText, new Vector2(0, 80), new Vector2(520, 36));
        var add = UiKit.Rect("objAdd", energy, ShopKit.Centre, new Vector2(0, 30), new Vector2(420, 40));
        ShopKit.TextAt(add, "Label", "距离下一点体力：", 22, UiKit.BodyText, new Vector2(-60, 0), new Vector2(240, 36), TextAnchor.MiddleRight);
        panel.textEnergyTime = ShopKit.TextAt(add, "textEnergyTime", "00:00", 24, ShopKit.Gain, new Vector2(110, 0), new Vector2(100, 36), TextAnchor.MiddleLeft);
        panel.objAdd = add.SceneObject;
        // This caption is fixed text and passes no price or amount to the panel, so it has to be
        // kept equal to what the purchase really does.
        ShopKit.TextAt(energy, "Offer", "花费100钻石购买20点体力", 24, UiKit.Gold, new Vector2(0, -30), new Vector2(520, 36));
        panel.btnBuyEnergy = UiKit.Button("btnBuyEnergy", energy, ShopKit.Centre, new Vector2(-110, -120), new Vector2(200, 60), "购买", UiKit.Gold, 26);
        // The handler is bound here to this panel instance, while the buy button beside it is only
        // stored in a field.
        panel.obj_videoTiliBtn = UiKit.Button("obj_videoTiliBtn", energy, ShopKit.Centre, new Vector2(110, -120), new Vector2(200, 60), "看视频", ShopKit.Bright, 24)
            .OnClick(panel.OnclickToTiliVideo);

        var dialog = Page(frame, "PanelShortage");
        panel.textTitle = ShopKit.TextAt(dialog, "textTitle", "", 34, ShopKit.Warning, new Vector2(0, 140), new Vector2(520, 50));
        panel.textContent = ShopKit.TextAt(dialog, "textContent", "", 24, UiKit.BodyText, new Vector2(0, 40), new Vector2(540, 120));
        panel.textVideoTips = ShopKit.TextAt(dialog, "textVideoTips", "", 20, ShopKit.Gain, new Vector2(0, -50), new Vector2(560, 50));
        panel.btnBuyCoin = UiKit.Button("btnBuyCoin", dialog, ShopKit.Centre, new Vector2(-110, -130), new Vector2(200, 60), "购买", UiKit.Gold, 26);
        // Keeps the caption so it can be changed with the kind of shortage. LabelOf expects the
        // child named "Text" that UiKit.Button makes.
        panel.textBtnBuy = ShopKit.LabelOf(panel.btnBuyCoin);
        panel.obj_videoBtn = UiKit.Button("obj_videoBtn", dialog, ShopKit.Centre, new Vector2(110, -130), new Vector2(200, 60), "看视频", ShopKit.Bright, 24)
            .OnClick(panel.OnClickToWatchVideo);

        // The position is the page number: 0 sweep, 1 spare, 2 energy, 3 shortage. Dropping the
        // spare page would move energy from 2 to 1.
        panel.gObjPopUp = [sweep.SceneObject, spare.SceneObject, energy.SceneObject, dialog.SceneObject];
        foreach (var page in panel.gObjPopUp) page!.SetActive(false);
        return root.SceneObject;
    });

    private static RectTransform Page(Transform frame, string name) => UiKit.Fill(name, frame);
}
