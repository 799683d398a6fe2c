/*
 * Builds the sweep page inside the given rectangle and fills the fields of a PanelSweep component
 * that it adds to the same object. Two views share the page: the choice with its two buttons, and
 * the result with its list of reward rows. A nested loop creates the rows and their item cells and
 * stores them by row and column. Build attaches no click handlers, and it hides the result view
 * last, so the page starts on the choice.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Content.Menus.Chapters;

/// <summary>
/// The sweep page of the shortage pop-up: the stamina line, the once and ten-times buttons, and
/// the result view with its ten rows of up to five drop cells.
/// </summary>
internal static class PanelSweepTemplate
{
    public static void Build(RectTransform page)
    {
        var sweep = page.SceneObject.AddComponent<PanelSweep>();
        ShopKit.TextAt(page, "Title", "扫荡", 34, UiKit.Gold, new Vector2(0, 150), new Vector2(400, 50));
        ShopKit.TextAt(page, "EnergyLabel", "体力：", 22, UiKit.BodyText, new Vector2(-230, 150), new Vector2(90, 34), TextAnchor.MiddleRight);
        sweep.textCurrentEnergy = ShopKit.TextAt(page, "textCurrentEnergy", "0", 22, ShopKit.Gain, new Vector2(-150, 150), new Vector2(80, 34), TextAnchor.MiddleLeft);

        var choose = UiKit.Fill("sweep", page);
        sweep.sweep = choose;
        ShopKit.TextAt(choose, "Hint", "每次扫荡消耗1点体力，获得一次通关奖励", 22, UiKit.BodyText, new Vector2(0, 40), new Vector2(540, 60));
        sweep.btnSweep = UiKit.Button("btnSweep", choose, ShopKit.Centre, new Vector2(-120, -80), new Vector2(200, 64), "扫荡1次", UiKit.Gold, 26);
        sweep.btnSweepTen = UiKit.Button("btnSweepTen", choose, ShopKit.Centre, new Vector2(120, -80), new Vector2(200, 64), "扫荡10次", ShopKit.Bright, 26);

        var result = UiKit.Fill("sweepSuccess", page);
        sweep.sweepSuccess = result;
        sweep.firstGetText = ShopKit.TextAt(result, "firstGetText", "本次奖励", 24, UiKit.Gold, new Vector2(0, 105), new Vector2(300, 34));
        var viewport = UiKit.Rect("Viewport", result, ShopKit.Centre, new Vector2(0, -5), new Vector2(PanelSweep.ListWidth, 180));
        viewport.SceneObject.AddComponent<RectMask>();
        // Anchor and pivot are both at the top centre, so position zero lines the list's top edge
        // up with the viewport's and the rows run downwards from there.
        var things = UiKit.Rect("things", viewport, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(PanelSweep.ListWidth, PanelSweep.RowHeight));
        things.Pivot = new Vector2(0.5f, 1);
        things.AnchoredPosition = Vector2.Zero;
        sweep.things = things;
        // The cell template has to be registered under this path before Build runs, since the
        // result is used without a null check.
        var cellTemplate = World.Current.Assets.Load<Template>(ItemCellTemplate.Path)!;
        // Gathers the component's five item collections so the loop can address them by column:
        // columns[2][7] is item3[7]. Entries must not exceed the five listed here.
        var columns = new[] { sweep.item1, sweep.item2, sweep.item3, sweep.item4, sweep.item5 };
        for (int k = 0; k < PanelSweep.Rows; k++)
        {
            // Row 0 sits half a row height below the top, row 1 one and a half, and so on. Taking
            // 8 off the height leaves a gap of 8 between neighbours.
            var row = UiKit.Rect("goReward" + k, things, new Vector2(0.5f, 1), new Vector2(0, -(k + 0.5f) * PanelSweep.RowHeight), new Vector2(PanelSweep.ListWidth, PanelSweep.RowHeight - 8));
            UiKit.Box(row, new Color(1, 1, 1, 0.06f), 10).RaycastTarget = false;
            sweep.goReward[k] = row.SceneObject;
            ShopKit.TextAt(row, "Number", "第" + (k + 1) + "次", 18, UiKit.LightBlue, new Vector2(-222, 0), new Vector2(70, 30));
            var items = UiKit.Rect("goItems", row, ShopKit.Centre, new Vector2(36, 0), new Vector2(440, PanelSweep.RowHeight - 8));
            sweep.goItems[k] = items.SceneObject;
            for (int j = 0; j < PanelSweep.Entries; j++)
            {
                var cell = World.Current.Instantiate(cellTemplate, parent: items);
                // Cells are shrunk to 0.8 and spaced 88 apart; five of them land at -176, -88, 0,
                // 88 and 176, centred in the row.
                cell.Transform.LocalScale = new Vector3(0.8f);
                ((RectTransform)cell.Transform).AnchoredPosition = new Vector2(-176 + j * 88, 0);
                columns[j][k] = cell.GetComponent<Item>();
            }
        }
        sweep.btnAgain = UiKit.Button("btnAgain", result, ShopKit.Centre, new Vector2(-120, -145), new Vector2(200, 56), "再次扫荡", UiKit.Gold, 24);
        sweep.btnGiveUp = UiKit.Button("btnGiveUp", result, ShopKit.Centre, new Vector2(120, -145), new Vector2(200, 56), "返回", ShopKit.Bright, 24);
        result.SceneObject.SetActive(false);
    }
}
