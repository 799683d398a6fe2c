/*
 * Builds the planet carousel screen and fills the fields of PanelSelectChapter and
 * BtnControlSelectChapter. Create's factory lays out the background, the swipe area, the planets,
 * the name plate and the buttons, in that order, so later parts lie over earlier ones. Planet runs
 * once per chapter and stores its pieces under the chapter's index, and SideEntry makes the two
 * corner entries. All planets start at the same point, and the panel gets the scale and offset
 * needed to spread them. The guide step comes last because it needs the first planet's button.
 */
using System.Numerics;
using Lanestrike.Content.Data;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Content.Menus.Older;

/// <summary>
/// "UI/PanelSelectChapter": the older chapter screen, six planets on a carousel over a starfield,
/// the front planet's name plate, the turn arrows and start, and the side entries in the corners.
/// </summary>
internal static class PanelSelectChapterOlderTemplate
{
    public const string Path = "UI/PanelSelectChapter";
    public const float PlanetSize = 220;
    /// <summary>The carousel's layout units, spread over this canvas, and its centre.</summary>
    public const float SlotScale = 1.45f;
    /// <summary>
    /// The 40 matches the height of the swipe area and the turn arrows, so a change here should be
    /// carried over to them.
    /// </summary>
    public static readonly Vector2 SlotOffset = new(0, 40);

    /// <summary>
    /// Indexed by planet here, and by chapter modulo 6 in PanelChapterGoalOlderTemplate, so both
    /// the order and the count of six matter beyond this class.
    /// </summary>
    public static readonly Color[] PlanetColours =
    {
        new(0.35f, 0.6f, 0.95f), new(0.95f, 0.45f, 0.25f), new(0.6f, 0.85f, 1f),
        new(0.7f, 0.7f, 0.75f), new(0.45f, 0.8f, 0.45f), new(0.25f, 0.55f, 0.75f),
    };

    public static Template Create() => new(Path, () =>
    {
        var root = UiKit.Fill("PanelSelectChapter", null);
        root.SceneObject.AddComponent<Canvas>();
        UiKit.Box(root, new Color(0.02f, 0.02f, 0.07f, 1f));
        var panel = root.SceneObject.AddComponent<PanelSelectChapter>();
        var controls = root.SceneObject.AddComponent<BtnControlSelectChapter>();
        controls.panelSelectChapter = panel;
        // Nothing in this class spreads the planets, since Planet puts each one at the carousel's
        // centre. These two values give the panel what it needs to place them.
        panel.slotScale = SlotScale;
        panel.slotOffset = SlotOffset;

        var swipe = UiKit.Rect("slider", root, ShopKit.Centre, new Vector2(0, 40), new Vector2(1280, 420));
        // Almost invisible at an alpha of 0.01, but still a graphic that can receive drags. It is
        // made before the carousel so the planets lie over it and keep their own presses.
        UiKit.Box(swipe, new Color(0, 0, 0, 0.01f));
        panel.slider = swipe.SceneObject.AddComponent<SlideEventTrigger>();

        var carousel = UiKit.Rect("Carousel", root, ShopKit.Centre, Vector2.Zero, Vector2.Zero);
        for (int p = 0; p < PanelSelectChapter.Planets; p++) Planet(carousel, panel, controls, p);

        var plate = UiKit.Rect("goChapterName", root, new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(320, 64));
        panel.goChapterName = plate.SceneObject;
        panel.imgChapterName = UiKit.Box(plate, Color.White, 16);
        panel.imgChapterName.RaycastTarget = false;
        // The chapter name is drawn into the sprite, so changing planet means swapping the sprite,
        // not setting a text. ChapterNames and PlanetColours both need an entry for every planet.
        panel.spChapterName = Enumerable.Range(0, PanelSelectChapter.Planets)
            .Select(p => (Sprite?)GeneratedSprites.Shape("planet_name_" + p, SpriteShape.RoundedSquare, PlanetColours[p].WithAlpha(0.9f), DataManagerDesign.ChapterNames[p], 96)).ToArray();
        // Starts on planet 0, in step with the halo and glow bar that Planet switches on for p ==
        // 0.
        panel.imgChapterName.Sprite = panel.spChapterName[0];

        var tips = UiKit.Rect("tips", root, ShopKit.Centre, new Vector2(0, 40), new Vector2(300, 60));
        UiKit.Box(tips, new Color(0, 0, 0, 0.8f), 14).RaycastTarget = false;
        panel.textTips = UiKit.Label(tips, "textTips", "", 26, ShopKit.Warning);
        tips.SceneObject.SetActive(false);
        panel.tips = tips.SceneObject;

        controls.btnBack = UiKit.Button("btnBack", root, new Vector2(0, 1), new Vector2(70, -44), new Vector2(110, 56), "返回", UiKit.LightBlue);
        controls.btnBefore = UiKit.Button("btnBefore", root, new Vector2(0, 0.5f), new Vector2(60, 40), new Vector2(70, 110), "‹", UiKit.Gold, 48);
        controls.btnNext = UiKit.Button("btnNext", root, new Vector2(1, 0.5f), new Vector2(-60, 40), new Vector2(70, 110), "›", UiKit.Gold, 48);
        controls.btnStart = UiKit.Button("btnStart", root, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(220, 66), "进入星球", UiKit.Gold, 28);

        // Groups the two buttons so that the controls can show or hide them as one through
        // leftDown. At 62 either side and 116 wide, they leave a gap of 8.
        var corner = UiKit.Rect("leftDown", root, new Vector2(0, 0), new Vector2(150, 60), new Vector2(260, 80));
        controls.leftDown = corner.SceneObject;
        controls.btnDraw = UiKit.Button("btnDraw", corner, ShopKit.Centre, new Vector2(-62, 0), new Vector2(116, 60), "抽奖", ShopKit.Bright, 22);
        controls.btnAchievement = UiKit.Button("btnAchievement", corner, ShopKit.Centre, new Vector2(62, 0), new Vector2(116, 60), "成就", ShopKit.Bright, 22);
        // SideEntry writes the picture straight into the controls through its out parameter, which
        // works only while imgBossChallenge is a field and not a property.
        controls.btnBossChallenge = SideEntry(root, "btnBossChallenge", new Vector2(-110, 120), "能源副本", new Color(0.9f, 0.4f, 0.35f), out controls.imgBossChallenge);
        controls.btnParadiseLost = SideEntry(root, "btnParadiseLost", new Vector2(-110, 50), "失落乐园", new Color(0.55f, 0.75f, 0.45f), out controls.imgParadiseLost);
        // Planet fills btnStar[0], so this must stay after the carousel loop.
        controls.selectStar = Guide.TeachKit.Step(root.SceneObject, Level.TeachEnum.PanelSelectChapter_SelectStar, controls.btnStar[0]!.Transform);
        return root.SceneObject;
    });

    /// <summary>
    /// Makes a corner button with a round star mark, returning the button and passing the mark out.
    /// It is anchored to the bottom right, so a negative x moves it in from the edge. The sprite id
    /// is built from the button's name, which therefore has to differ between entries.
    /// </summary>
    private static SceneObject SideEntry(RectTransform root, string name, Vector2 at, string label, Color colour, out SceneObject? picture)
    {
        var button = UiKit.Button(name, root, new Vector2(1, 0), at, new Vector2(180, 58), label, colour, 22);
        var mark = ShopKit.ImageAt(button.Transform, "img", new Vector2(0, 0.5f), new Vector2(26, 0), new Vector2(34, 34), Color.White);
        mark.Sprite = GeneratedSprites.Shape(name + "_mark", SpriteShape.Circle, colour.WithAlpha(0.6f), "★", 48);
        picture = mark.SceneObject;
        return button;
    }

    /// <summary>
    /// Builds planet p with its parts in drawing order: halo, face, glow bar, texts and, on all but
    /// the first, the lock.
    /// </summary>
    private static void Planet(RectTransform carousel, PanelSelectChapter panel, BtnControlSelectChapter controls, int p)
    {
        var planet = UiKit.Rect("Planet" + p, carousel, ShopKit.Centre, Vector2.Zero, new Vector2(PlanetSize, PlanetSize));
        panel.tfChapter[p] = planet;
        // Both arrays hold the same transform, so moving or scaling a planet through one also
        // affects the other.
        panel.tfCapterLayer[p] = planet;
        controls.btnStar[p] = planet.SceneObject;
        // The front planet's highlight is a halo behind its face.
        var ring = UiKit.Rect("effect", planet, ShopKit.Centre, Vector2.Zero, new Vector2(PlanetSize + 28, PlanetSize + 28));
        // A radius of half the size turns the box into a circle. At 248 across, it shows 14 beyond
        // the 220 face on every side.
        UiKit.Box(ring, UiKit.Gold.WithAlpha(0.45f), (PlanetSize + 28) / 2).RaycastTarget = false;
        ring.SceneObject.SetActive(p == 0);
        panel.effect[p] = ring.SceneObject;
        var face = UiKit.Fill("Face", planet);
        planet.SceneObject.AddComponent<Button>().TargetGraphic = UiKit.Box(face, PlanetColours[p], PlanetSize / 2);
        var glow = UiKit.Rect("gObjEffectFour", planet, ShopKit.Centre, new Vector2(0, -PlanetSize / 2 - 14), new Vector2(PlanetSize * 0.8f, 12));
        UiKit.Box(glow, UiKit.Gold, 6).RaycastTarget = false;
        glow.SceneObject.SetActive(p == 0);
        panel.gObjEffectFour[p] = glow.SceneObject;

        ShopKit.TextAt(planet, "Chapter", "第" + (p + 1) + "章", 34, Color.White, new Vector2(0, 14), new Vector2(PlanetSize, 44));
        // Five levels per planet, numbered on across the chapters: planet 0 shows 1-5 and planet 5
        // shows 26-30.
        ShopKit.TextAt(planet, "Levels", string.Format("{0}-{1}关", p * 5 + 1, p * 5 + 5), 22, new Color(1, 1, 1, 0.8f), new Vector2(0, -26), new Vector2(PlanetSize, 30));
        // The first planet has no lock, so the lock arrays start at planet 1 and are indexed by p
        // - 1: planet 1 uses slot 0. Code reading them must apply the same shift.
        if (p == 0) return;
        var lockMark = UiKit.Rect("goChapterLock", planet, ShopKit.Centre, Vector2.Zero, new Vector2(PlanetSize, PlanetSize));
        UiKit.Box(lockMark, new Color(0.02f, 0.02f, 0.06f, 0.65f), PlanetSize / 2).RaycastTarget = false;
        UiKit.Label(lockMark, "Text", "未解锁", 30, ShopKit.Grey);
        // The lock mark is left active, so every planet after the first looks locked until the
        // panel clears it.
        panel.goChapterLock[p - 1] = lockMark.SceneObject;
        var lockUi = UiKit.Rect("goLockUI", planet, ShopKit.Centre, Vector2.Zero, Vector2.Zero);
        // An empty, zero-size object that starts inactive, separate from the visible lock mark
        // above.
        lockUi.SceneObject.SetActive(false);
        panel.goLockUI[p - 1] = lockUi.SceneObject;
    }
}
