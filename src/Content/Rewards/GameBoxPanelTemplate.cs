/*
 * Builds the treasure-box pop-up as two dialogs under one root: the offer, and a confirmation that
 * starts hidden. The buttons call straight into the GameBoxPanel component on the root, which also
 * gets the drop rows and both dialog objects. The component therefore has to be added before the
 * buttons are wired to it.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Shop;

namespace Lanestrike.Content.Rewards;

/// <summary>The treasure-box panel "UI/GameBoxPanel": the box view with its video button, and the leave confirmation.</summary>
internal static class GameBoxPanelTemplate
{
    public const string Path = "UI/GameBoxPanel";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("GameBoxPanel", 60);
        var panel = root.SceneObject.AddComponent<GameBoxPanel>();
        // Rows builds a new list on each call, so this panel holds its own copy and changing it
        // touches no other panel.
        panel.listDrop = BoxDrops.Rows();

        var (view, _) = ShopKit.Dialog(root, "obj_BoxPanel", new Vector2(620, 400), "神秘宝箱", UiKit.Gold);
        var chest = ShopKit.ImageAt(view, "Chest", ShopKit.Centre, new Vector2(0, 50), new Vector2(150, 150), Color.White);
        chest.Sprite = GeneratedSprites.Shape("box_chest", SpriteShape.RoundedSquare, BoxTemplate.Wood, "宝", 96);
        ShopKit.TextAt(view, "Hint", "观看视频即可打开宝箱，随机获得金币、钻石或材料", 22, UiKit.BodyText, new Vector2(0, -65), new Vector2(560, 40));
        UiKit.Button("btnVideo", view, ShopKit.Centre, new Vector2(110, -140), new Vector2(200, 60), "看视频领取", UiKit.Gold, 24).OnClick(panel.OnclickVideo);
        UiKit.Button("btnExit", view, ShopKit.Centre, new Vector2(-110, -140), new Vector2(200, 60), "放弃", ShopKit.Grey, 24).OnClick(panel.OnClickExit);
        panel.obj_BoxPanel = view.SceneObject;

        // Both dialogs keep the choice that holds on to the box on the right in gold, and the one
        // that gives it up on the left in grey.
        var (sure, _) = ShopKit.Dialog(root, "obj_MakeSureExit", new Vector2(560, 300), "确定放弃？", ShopKit.Warning);
        ShopKit.TextAt(sure, "Text", "离开后宝箱将消失，什么也得不到", 24, UiKit.BodyText, new Vector2(0, 20), new Vector2(500, 60));
        UiKit.Button("btnSure", sure, ShopKit.Centre, new Vector2(-110, -90), new Vector2(200, 60), "放弃宝箱", ShopKit.Grey, 24).OnClick(panel.OnclickSure);
        UiKit.Button("btnCancel", sure, ShopKit.Centre, new Vector2(110, -90), new Vector2(200, 60), "再想想", UiKit.Gold, 24).OnClick(panel.OnclickCancel);
        panel.obj_MakeSureExit = sure.SceneObject;
        // Only the confirmation is switched off, so the panel opens on the offer; obj_MakeSureExit
        // still refers to the hidden dialog and can switch it on.
        sure.SceneObject.SetActive(false);
        return root.SceneObject;
    });
}
