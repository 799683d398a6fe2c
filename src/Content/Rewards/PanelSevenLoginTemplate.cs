using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Content.Rewards;

/// <summary>
/// The seven-day calendar "UI/PanelSevenLogin": six day cells and the big seventh, the claim and
/// back buttons; and the 3D canvas's backdrop "UI/PanelSeven3D" that the calendar is shown over.
/// </summary>
internal static class PanelSevenLoginTemplate
{
    public const string Path = "UI/PanelSevenLogin";
    public const string StagePath = "UI/PanelSeven3D";

    public static readonly Color Blue = new(0.35f, 0.55f, 0.95f);
    public static readonly Color Yellow = new(1f, 0.85f, 0.25f);

    /// <summary>The seven rewards, day by day.</summary>
    public static PanelSevenLogin.RewardDatas[] Rewards() =>
    [
        new() { itemType = ItemIdEnum.JinBi, rewardNums = 2000 },
        new() { itemType = ItemIdEnum.ZuanShi, rewardNums = 20 },
        new() { itemType = ItemIdEnum.XingZhiChen, rewardNums = 10 },
        new() { itemType = ItemIdEnum.ZorvShuiJing, rewardNums = 3 },
        new() { itemType = ItemIdEnum.TiLi, rewardNums = 10 },
        new() { itemType = ItemIdEnum.ZuanShi, rewardNums = 50 },
        new() { itemType = (ItemIdEnum)84, rewardNums = 20 },
    ];

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelSevenLogin", Guide.DialogTemplates.CanvasOrder + 1, dim: 0.35f);
        var panel = root.SceneObject.AddComponent<PanelSevenLogin>();
        var back = root.SceneObject.AddComponent<PanelSevenDayBack>();
        panel.rewardDatas = Rewards();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(1060, 560), "七日登录", UiKit.Gold);
        back.btnBack = ShopKit.CloseButton(frame);

        const int cells = 6;
        panel.textDayNum = new Text?[cells];
        panel.imgDay = new Image?[cells];
        panel.imgItem = new Image?[cells];
        panel.spItem = new Sprite?[cells];
        panel.imgTick = new Image?[cells];
        panel.textItemNum = new Text?[cells];
        panel.imgBlue = new Image?[cells];
        panel.imgYellow = new Image?[7];
        panel.goEffectLight = new SceneObject?[cells];
        panel.goGleame = new SceneObject?[cells];
        var boxes = new List<Animator?>();
        var pulse = new AnimatorControllerBuilder("SevenDayBox").State("Idle", ClipLibrary.Idle).Build();
        for (int i = 0; i < cells; i++)
        {
            var at = new Vector2(-350 + i * 140, 60);
            var cell = UiKit.Rect("Day" + (i + 1), frame, ShopKit.Centre, at, new Vector2(128, 200));
            panel.imgBlue[i] = Frame(cell, "imgBlue", Blue);
            panel.imgYellow[i] = Frame(cell, "imgYellow", Yellow);
            panel.imgDay[i] = ShopKit.ImageAt(cell, "imgDay", ShopKit.Centre, Vector2.Zero, new Vector2(116, 188), new Color(0.12f, 0.16f, 0.3f));
            panel.goEffectLight[i] = Glow(cell, "goEffectLight", new Vector2(0, 10), new Vector2(118, 118));
            panel.goEffectLight[i]!.SetActive(false);
            panel.textDayNum[i] = ShopKit.TextAt(cell, "textDayNum", "", 22, UiKit.Gold, new Vector2(0, 76), new Vector2(120, 30));
            var item = (int)panel.rewardDatas[i].itemType;
            panel.spItem[i] = GeneratedSprites.Icon("seven_item_" + item, ItemSprites.CategoryOf(item), "礼");
            var icon = ShopKit.ImageAt(cell, "imgItem", ShopKit.Centre, new Vector2(0, 10), new Vector2(84, 84), Color.White);
            icon.SceneObject.AddComponent<Animator>().Controller = pulse;
            boxes.Add(icon.SceneObject.GetComponent<Animator>());
            panel.imgItem[i] = icon;
            panel.textItemNum[i] = ShopKit.TextAt(cell, "textItemNum", "", 22, UiKit.BodyText, new Vector2(0, -58), new Vector2(120, 30));
            panel.imgTick[i] = Tick(cell);
            panel.goGleame[i] = ShopKit.TextAt(cell, "goGleame", "✦", 64, Yellow, new Vector2(0, 10), new Vector2(120, 120)).SceneObject;
            panel.goGleame[i]!.SetActive(false);
        }
        var seventh = UiKit.Rect("Day7", frame, ShopKit.Centre, new Vector2(0, -120), new Vector2(700, 110));
        UiKit.Box(seventh, Blue, 14).RaycastTarget = false;
        panel.imgYellow[6] = Frame(seventh, "imgYellow", Yellow, new Vector2(708, 118));
        UiKit.Box(UiKit.Rect("bg", seventh, ShopKit.Centre, Vector2.Zero, new Vector2(690, 100)), new Color(0.12f, 0.16f, 0.3f), 12).RaycastTarget = false;
        ShopKit.TextAt(seventh, "textSevenName", "第7天：英雄碎片×20", 28, UiKit.Gold, new Vector2(-60, 0), new Vector2(500, 50));
        panel.sevenDayLight = Glow(seventh, "sevenDayLight", new Vector2(260, 0), new Vector2(110, 110));
        panel.sevenDayLight.SetActive(false);
        panel.sevenDayGou = Tick(seventh, new Vector2(260, 0)).SceneObject;
        panel.aniBox = boxes.ToArray();

        var claim = UiKit.Button("btnRecieve", frame, ShopKit.Centre, new Vector2(0, -222), new Vector2(240, 64), "领取", UiKit.Gold, 28);
        panel.btnRecieve = claim;
        panel.btnReceive = [claim.GetComponent<Image>()];
        panel.btnReceiveSprite =
        [
            GeneratedSprites.Shape("seven_claim_on", SpriteShape.RoundedSquare, UiKit.Gold),
            GeneratedSprites.Shape("seven_claim_off", SpriteShape.RoundedSquare, ShopKit.Grey),
        ];
        panel.btnReceiveText = ShopKit.LabelOf(claim);
        panel.btnLight = Glow(frame, "btnLight", new Vector2(0, -222), new Vector2(290, 96));
        return root.SceneObject;
    });

    /// <summary>The 3D canvas's part of the calendar: a warm glow behind it.</summary>
    public static Template Stage() => new(StagePath, () =>
    {
        var root = UiKit.Fill("PanelSeven3D", null);
        var glow = ShopKit.ImageAt(root, "Glow", ShopKit.Centre, new Vector2(0, 40), new Vector2(1160, 640), new Color(0.35f, 0.22f, 0.05f, 0.5f));
        glow.Sprite = GeneratedSprites.Shape("seven_glow", SpriteShape.Circle, new Color(1f, 0.75f, 0.3f, 0.6f));
        return root.SceneObject;
    });

    private static SceneObject Glow(RectTransform parent, string name, Vector2 at, Vector2 size)
    {
        var glow = ShopKit.ImageAt(parent, name, ShopKit.Centre, at, size, Color.White);
        glow.Sprite = GeneratedSprites.Shape("seven_glow_spot", SpriteShape.Circle, Yellow.WithAlpha(0.4f));
        return glow.SceneObject;
    }

    private static Image Frame(RectTransform cell, string name, Color color, Vector2? size = null)
    {
        var image = ShopKit.ImageAt(cell, name, ShopKit.Centre, Vector2.Zero, size ?? new Vector2(128, 200), color);
        return image;
    }

    private static Image Tick(RectTransform cell, Vector2? at = null)
    {
        var tick = ShopKit.ImageAt(cell, "imgTick", ShopKit.Centre, at ?? new Vector2(0, 10), new Vector2(72, 72), Color.White);
        tick.Sprite = GeneratedSprites.Shape("seven_tick", SpriteShape.Circle, ShopKit.Gain, "✔", 72);
        tick.SceneObject.SetActive(false);
        return tick;
    }
}
