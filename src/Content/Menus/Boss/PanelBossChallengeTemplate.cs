/*
 * Builds the older boss panel as a popup with a dialog frame, two wallet labels and a grid of boss
 * buttons. The root carries two components: PanelBossChallenge holds the wallet labels, and
 * BtnControlBossChallenge holds the buttons and a reference to the panel. No click handlers are
 * attached here; the buttons are only handed over through the control's fields.
 */
using System.Numerics;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;
using Lanestrike.Menus.Boss;

namespace Lanestrike.Content.Menus.Boss;

/// <summary>"UI/PanelBossChallenge": the older boss panel, the wallet and a button per boss over the older chapter screen.</summary>
internal static class PanelBossChallengeTemplate
{
    public const string Path = "UI/PanelBossChallenge";

    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelBossChallenge", 21, 0.6f);
        var panel = root.SceneObject.AddComponent<PanelBossChallenge>();
        var controls = root.SceneObject.AddComponent<BtnControlBossChallenge>();
        controls.panelBossChallenge = panel;
        var (frame, _) = ShopKit.Dialog(root, "bg", new Vector2(860, 480), "能源副本", ShopKit.Warning);
        controls.btnBack = ShopKit.CloseButton(frame);
        // The wallet row sits below the title band, above the boss buttons.
        ShopKit.TextAt(frame, "DiamondWord", "钻石", 20, UiKit.LightBlue, new Vector2(-260, 150), new Vector2(80, 28));
        panel.textDiamond = ShopKit.TextAt(frame, "textDiamond", "0", 22, Color.White, new Vector2(-180, 150), new Vector2(100, 28));
        ShopKit.TextAt(frame, "CoinWord", "金币", 20, UiKit.Gold, new Vector2(20, 150), new Vector2(80, 28));
        panel.textCoin = ShopKit.TextAt(frame, "textCoin", "0", 22, Color.White, new Vector2(110, 150), new Vector2(120, 28));
        var kinds = BossKinds.All;
        // Index i is the boss's place in BossKinds.All, so the buttons and that list must keep the
        // same order.
        controls.btnCharacter = new SceneObject?[kinds.Count];
        for (int i = 0; i < kinds.Count; i++)
        {
            // Five to a row: boss 0 sits at (-320, 70), boss 4 at (320, 70), and boss 5 starts the
            // next row at (-320, -60).
            var at = new Vector2(-320 + (i % 5) * 160, 70 - (i / 5) * 130);
            controls.btnCharacter[i] = UiKit.Button("btnCharacter" + i, frame, ShopKit.Centre, at, new Vector2(140, 100),
                LevelManger.EnemyName((int)kinds[i].Type), new Color(0.9f, 0.4f, 0.35f), 20);
        }
        return root.SceneObject;
    });
}
