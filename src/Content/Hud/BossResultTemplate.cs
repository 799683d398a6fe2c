/*
 * Supplies the template for the panel shown over a beaten boss. Create pairs the path with a
 * builder that lays out the frame, the picture, the reward row and the continue button, and fills
 * the fields of PanelBossResult_New as it goes. BossResultPictures takes the portraits HudBossBar
 * draws and puts them in BossKinds.All order. The reward cells are instances of the shop's item
 * template, so the current world's assets must be ready when the builder runs.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;

namespace Lanestrike.Content.Hud;

/// <summary>"UI/PanelBossResult_New": the beaten boss's picture over five reward cells and Continue.</summary>
internal static class BossResultTemplate
{
    public const string Path = "UI/PanelBossResult_New";

    private static readonly Vector2 Mid = new(0.5f, 0.5f);

    public static Template Create() => new(Path, () =>
    {
        var root = UiKit.Screen("PanelBossResult_New");
        UiKit.Box(root, new Color(0, 0, 0, 0.55f));
        var panel = root.SceneObject.AddComponent<PanelBossResult_New>();
        var frame = UiKit.Panel("bg", root, Vector2.Zero, new Vector2(720, 600), UiKit.Gold);
        UiKit.Label(frame, "Title", "挑战成功", 40, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 245);

        var picture = UiKit.Rect("Boss", frame, Mid, new Vector2(0, 95), new Vector2(220, 220));
        UiKit.Box(picture, new Color(0.95f, 0.25f, 0.2f), 110).RaycastTarget = false;
        var face = UiKit.Fill("Face", picture);
        face.SizeDelta = new Vector2(-10, -10);
        panel.sprite_Boss = BossResultPictures();
        // The first boss's picture fills the image at the start, so the kind list must not be
        // empty.
        panel.img_Boss = HudKit.Picture(face, panel.sprite_Boss[0]);

        var get = UiKit.Rect("Get", frame, Mid, new Vector2(0, -110), new Vector2(640, 130));
        UiKit.Label(get, "Title", "获得奖励", 20, UiKit.LightBlue).RectTransform.AnchoredPosition = new Vector2(0, 72);
        var cells = new Lanestrike.Level.Item?[PanelBossResult_New.MaxEntries];
        var cellTemplate = Engine.World.Current.Assets.Load<Template>(Lanestrike.Shop.PanelGetNew.ItemTemplatePath);
        // If the item template does not load, the loop is skipped and the panel gets an array of
        // the right length holding only nulls.
        for (int i = 0; i < cells.Length && cellTemplate != null; i++)
        {
            var cell = Engine.World.Current.Instantiate(cellTemplate);
            var rt = (RectTransform)cell.Transform;
            rt.SetParent(get, false);
            rt.SetAnchors(Mid, Mid);
            // Cell 2 sits on the centre and its neighbours 115 apart: cell 0 lands at -230, cell 4
            // at 230.
            rt.AnchoredPosition = new Vector2((i - 2) * 115, -10);
            cells[i] = cell.GetComponent<Lanestrike.Level.Item>();
        }
        panel.Item = cells;
        panel.btnContinue = UiKit.Button("btnContinue", frame, Mid, new Vector2(0, -240), new Vector2(200, 56), "继续", UiKit.Gold, 24).AsBack();
        return root.SceneObject;
    });

    /// <summary>One picture per boss index: the boss's portrait, large.</summary>
    private static Engine.UI.Sprites.Sprite?[] BossResultPictures()
    {
        var portraits = HudBossBar.Portraits("resultBoss");
        // Portraits are stored by portrait-table place, so they are looked up by type here and
        // come out indexed by position in BossKinds.All. The neutral portrait is not asked for.
        return Bosses.BossKinds.All.Select(k => portraits[BossPortraits.IndexOf(k.Type)]).ToArray();
    }
}
