/*
 * Builds the achievement list in two templates: the panel with an empty scrolling grid, and a
 * single row. The panel template fills PanelAchieve with the records, the close button and the
 * grid, but makes no rows itself. The row template makes an AchievementCell whose texts are mostly
 * blank and whose alternative states lie on top of each other, to be filled and switched for each
 * record. Both take their sizes from PanelAchieve's constants, so the grid and its rows keep the
 * same width.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Shop;

namespace Lanestrike.Content.Rewards;

/// <summary>The achievement panel "UI/PanelAchieve" with its list of records, and its row "UI/Achievement".</summary>
internal static class PanelAchieveTemplate
{
    public const string Path = "UI/PanelAchieve";

    /// <summary>The records in display order, each counting one thing the player does.</summary>
    public static Achievement[] Records() =>
    [
        new() { name = "初出茅庐", content = "完成新手引导", goalNum = 1, rewardNum = 200, counter = AchievementCounter.GuideDone },
        new() { name = "首战告捷", content = "通关第1关", goalNum = 1, rewardNum = 500, counter = AchievementCounter.LevelsPassed },
        new() { name = "百人斩", isBar = true, goalNum = 100, rewardNum = 1000, counter = AchievementCounter.EnemiesKilled },
        new() { name = "金币收藏家", isBar = true, goalNum = 5, content = "累计获得5次宝箱", rewardNum = 800, counter = AchievementCounter.BoxesOpened },
        new() { name = "英雄集结", isBar = true, goalNum = 4, content = "拥有4位英雄", rewardNum = 1500, counter = AchievementCounter.HeroesOwned },
        new() { name = "星辰之力", content = "任意英雄升至3星", goalNum = 3, rewardNum = 1200, counter = AchievementCounter.HeroStars },
        new() { name = "连击大师", isBar = true, goalNum = 50, content = "单局达成50连击", rewardNum = 600, counter = AchievementCounter.BestCombo },
        new() { name = "永不言败", content = "累计复活10次", goalNum = 10, rewardNum = 300, counter = AchievementCounter.Revives },
    ];

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelAchieve", 50);
        var panel = root.SceneObject.AddComponent<PanelAchieve>();
        // Records makes new objects on each call, so progress written into them would stay with
        // this panel.
        panel.achievement = Records();
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(760, 600), "成 就", UiKit.Gold);
        panel.btnClose = ShopKit.CloseButton(frame);

        var view = UiKit.Rect("Scroll", frame, ShopKit.Centre, new Vector2(0, -30), new Vector2(700, 500));
        // Clips the rows to the 700 by 500 view; without it, rows scrolled out would be drawn over
        // the title and beyond the frame.
        view.SceneObject.AddComponent<RectMask>();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var grid = UiKit.Rect("rectGrid", view, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(PanelAchieve.ListWidth, 0));
        // Anchor and pivot both sit at the top middle, so the list starts at the top of the view
        // and any height it is given extends downwards from the zero it starts with.
        grid.Pivot = new Vector2(0.5f, 1);
        grid.SceneObject.AddComponent<VerticalLayoutGroup>().ChildAlignment = TextAnchor.UpperCenter;
        scroll.Content = grid;
        scroll.Horizontal = false;
        panel.rectGrid = grid;
        return root.SceneObject;
    });

    /// <summary>
    /// Uses the path held by PanelAchieve, so the template and the panel cannot drift apart on the
    /// name.
    /// </summary>
    public static Template Row() => new(PanelAchieve.RowPath, () =>
    {
        var row = UiKit.Rect("Achievement", null, ShopKit.Centre, Vector2.Zero, new Vector2(PanelAchieve.ListWidth, PanelAchieve.RowHeight));
        // The background is 8 units smaller than the row in both directions, which leaves a gap of
        // 8 between neighbouring rows without any layout spacing. It ignores the pointer, as it is
        // only decoration.
        UiKit.Box(UiKit.Rect("bg", row, ShopKit.Centre, Vector2.Zero, new Vector2(PanelAchieve.ListWidth - 8, PanelAchieve.RowHeight - 8)), new Color(0.1f, 0.14f, 0.26f, 0.95f), 12).RaycastTarget = false;
        var cell = row.SceneObject.AddComponent<AchievementCell>();
        cell.imgStatusDim = ShopKit.ImageAt(row, "imgStatusDim", ShopKit.Centre, new Vector2(-300, 0), new Vector2(56, 56), Color.White);
        cell.imgStatusDim.Sprite = GeneratedSprites.Shape("achieve_open", SpriteShape.Circle, ShopKit.Grey, "☆", 56);
        // Lies exactly over imgStatusDim, so the two stars are alternatives and only one should be
        // active at a time.
        cell.imgStatusGet = ShopKit.ImageAt(row, "imgStatusGet", ShopKit.Centre, new Vector2(-300, 0), new Vector2(56, 56), Color.White);
        cell.imgStatusGet.Sprite = GeneratedSprites.Shape("achieve_closed", SpriteShape.Circle, UiKit.Gold, "★", 56);
        cell.textName = ShopKit.TextAt(row, "textName", "", 26, UiKit.Gold, new Vector2(-150, 18), new Vector2(240, 36), TextAnchor.MiddleLeft);
        cell.textContent = ShopKit.TextAt(row, "textContent", "", 20, UiKit.BodyText, new Vector2(-110, -20), new Vector2(320, 30), TextAnchor.MiddleLeft);
        var bar = ShopKit.ImageAt(row, "bar", ShopKit.Centre, new Vector2(-110, -20), new Vector2(300, 18), new Color(1, 1, 1, 0.18f));
        cell.bar = bar.SceneObject;
        var fill = ShopKit.ImageAt(row, "imgBar", ShopKit.Centre, new Vector2(-110, -20), new Vector2(300, 18), ShopKit.Gain);
        // A filled image is cut off at its fill amount rather than squeezed, so progress shows as
        // a part of the full 300 units, with the pale bar of the same size behind it.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        cell.imgBar = fill;
        cell.textBar = ShopKit.TextAt(row, "textBar", "", 18, UiKit.BodyText, new Vector2(-110, -20), new Vector2(300, 24));
        ShopKit.TextAt(row, "Reward", "", 20, UiKit.Gold, new Vector2(120, 0), new Vector2(120, 30)).Content = "金币奖励";
        cell.btnReceive = UiKit.Button("btnReceive", row, ShopKit.Centre, new Vector2(260, 0), new Vector2(140, 52), "领 取", UiKit.Gold, 22);
        // Takes the same place and size as btnReceive, so the tick stands in for the button once
        // there is nothing left to collect.
        cell.goTick = ShopKit.TextAt(row, "goTick", "✔ 已完成", 24, ShopKit.Gain, new Vector2(260, 0), new Vector2(140, 52)).SceneObject;
        return row.SceneObject;
    });
}
