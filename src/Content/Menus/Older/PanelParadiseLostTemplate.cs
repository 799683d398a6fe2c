/*
 * Builds the side-mode screen as one full-size canvas and connects it to PanelParadiseLost and
 * BtnControlParadiseLost. A loop creates the cards, taking their starting places and scales from
 * the panel class's own tables, and stores each card's parts at the same index in both components.
 * Only the starting arrangement is made here; the references handed over are what later turns work
 * on.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Menus.Chapters;

namespace Lanestrike.Content.Menus.Older;

/// <summary>
/// "UI/PanelParadiseLost": the side-mode screen, five pet cards in a row with the middle one
/// highlighted, shades on the side cards, two arrows, start and back.
/// </summary>
internal static class PanelParadiseLostTemplate
{
    public const string Path = "UI/PanelParadiseLost";
    /// <summary>
    /// Converts the panel's cardX values into canvas units, so a value of 5 would land 200 from the
    /// middle. The same number goes to panel.cardUnit, which keeps later moves on the scale used to
    /// build the row.
    /// </summary>
    public const float CardUnit = 40f;
    public static readonly Vector2 CardSize = new(220, 320);

    /// <summary>
    /// Runs parallel to PetColours and to the shade strengths in the loop, all indexed by card.
    /// Each has five entries, so raising PanelParadiseLost.Cards means extending all three.
    /// </summary>
    private static readonly string[] PetNames = { "电子萨洛维", "圣兽泽库隆", "机甲雷狮", "星辉灵狐", "熔岩巨犀" };
    private static readonly Color[] PetColours =
    {
        new(0.35f, 0.75f, 1f), new(0.95f, 0.8f, 0.35f), new(0.75f, 0.45f, 0.95f), new(0.5f, 0.9f, 0.6f), new(1f, 0.45f, 0.3f),
    };

    public static Template Create() => new(Path, () =>
    {
        var root = UiKit.Fill("PanelParadiseLost", null);
        root.SceneObject.AddComponent<Canvas>();
        UiKit.Box(root, new Color(0.04f, 0.03f, 0.08f, 1f));
        var panel = root.SceneObject.AddComponent<PanelParadiseLost>();
        var controls = root.SceneObject.AddComponent<BtnControlParadiseLost>();
        controls.panelParadiseLost = panel;
        panel.cardUnit = CardUnit;
        ShopKit.TextAt(root, "Title", "失落乐园", 40, UiKit.Gold, new Vector2(0, 290), new Vector2(400, 60));

        var row = UiKit.Rect("Cards", root, ShopKit.Centre, new Vector2(0, 20), Vector2.Zero);
        for (int i = 0; i < PanelParadiseLost.Cards; i++)
        {
            // Card i stands at place i until the first turn; the middle place shows card 2.
            var card = UiKit.Rect("PetCard" + i, row, ShopKit.Centre, new Vector2(PanelParadiseLost.cardX[i] * CardUnit, 0), CardSize);
            card.LocalScale = new Vector3(PanelParadiseLost.cardScale[i], PanelParadiseLost.cardScale[i], 1);
            panel.tfPetCard[i] = card;
            // The card object itself carries the button, so it is both what moves and what is
            // pressed.
            controls.btnPetCard[i] = card.SceneObject;
            // The highlight is a gold rim behind the card's face.
            var highlight = UiKit.Rect("goSelect", card, ShopKit.Centre, Vector2.Zero, CardSize + new Vector2(16, 16));
            UiKit.Box(highlight, UiKit.Gold, 22).RaycastTarget = false;
            // Only the card in the middle place starts highlighted, so this 2 has to agree with
            // the starting order.
            highlight.SceneObject.SetActive(i == 2);
            panel.goSelect[i] = highlight.SceneObject;
            var face = UiKit.Fill("Face", card);
            card.SceneObject.AddComponent<Button>().TargetGraphic = UiKit.Box(face, new Color(0.12f, 0.14f, 0.26f, 1f), 18);
            var art = ShopKit.ImageAt(card, "Pet", ShopKit.Centre, new Vector2(0, 30), new Vector2(170, 170), Color.White);
            // The icon shows the first character of the name, for example 电 for the first pet. The
            // range throws on an empty name.
            art.Sprite = GeneratedSprites.Icon("paradise_pet_" + i, IconCategory.Pet, PetNames[i][..1]);
            art.Color = PetColours[i];
            ShopKit.TextAt(card, "Name", PetNames[i], 26, Color.White, new Vector2(0, -100), new Vector2(200, 36));
            var shade = UiKit.Fill("imgBg", card);
            // Darkness grows with distance from the middle: 0.5 at the ends, 0.25 beside the
            // centre and 0 on card 2. The shade is made last so that it covers the face, picture
            // and name, and it ignores raycasts so a side card can still be pressed.
            panel.imgBg[i] = UiKit.Box(shade, new Color(0, 0, 0, new[] { 0.5f, 0.25f, 0f, 0.25f, 0.5f }[i]), 18);
            panel.imgBg[i]!.RaycastTarget = false;
        }

        controls.btnBefore = UiKit.Button("btnBefore", root, new Vector2(0, 0.5f), new Vector2(60, 20), new Vector2(70, 110), "‹", UiKit.Gold, 48);
        controls.btnNext = UiKit.Button("btnNext", root, new Vector2(1, 0.5f), new Vector2(-60, 20), new Vector2(70, 110), "›", UiKit.Gold, 48);
        controls.btnStart = UiKit.Button("btnStart", root, new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(220, 66), "开始", UiKit.Gold, 28);
        controls.btnBack = UiKit.Button("btnBack", root, new Vector2(0, 1), new Vector2(70, -44), new Vector2(110, 56), "返回", UiKit.LightBlue);
        return root.SceneObject;
    });
}
