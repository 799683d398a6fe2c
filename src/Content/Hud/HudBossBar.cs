/*
 * Builds the boss health block of the battle HUD and draws the boss portraits. Build creates the
 * block hidden and hands its images, colours and digit pictures to MonsterBloodBar and GamePanel,
 * which both hold parts of it. Portraits returns an array indexed by BossPortraits.IndexOf, with
 * Initial supplying the letter on each picture. The result panel's template uses Portraits as
 * well, under its own prefix.
 */
using System.Numerics;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Content.Hud;

/// <summary>
/// The boss bar block under the map: the boss's portrait, its name, the layered bar (the layer beneath,
/// the trail and the fill) and the count of layers left, hidden until a boss's bar is first fed.
/// </summary>
internal static class HudBossBar
{
    public static readonly Vector2 TopCentre = new(0.5f, 1f);

    /// <summary>Layer colours 1 to 4 from the last layer up; entry 0 is not drawn.</summary>
    public static readonly Color[] LayerColours =
    {
        Color.White, new(0.95f, 0.18f, 0.16f), new(1f, 0.55f, 0.1f), new(0.95f, 0.85f, 0.2f), new(0.62f, 0.3f, 0.95f),
    };

    /// <summary>
    /// Used for the neutral portrait and as the fallback for a boss without a design.
    /// </summary>
    public static readonly Color NeutralPortrait = new(0.35f, 0.35f, 0.4f);

    public static void Build(RectTransform hud, GamePanel panel)
    {
        var block = HudKit.At("BossHp", hud, new Vector2(110, -80), new Vector2(460, 62), TopCentre);
        var head = HudKit.At("Portrait", block, new Vector2(31, 31), new Vector2(58, 58));
        UiKit.Box(head, new Color(0.95f, 0.25f, 0.2f), 29).RaycastTarget = false;
        var face = UiKit.Fill("Face", head);
        face.SizeDelta = new Vector2(-6, -6);
        panel.spMonst = Portraits("hudBoss");
        // Starts on the neutral picture, since no boss is known while the HUD is being built.
        panel.imgMonst = HudKit.Picture(face, panel.spMonst[BossPortraits.Neutral]);
        panel.textBossName = HudKit.Label(block, "Name", "", 18, Color.White, new Vector2(170, 50), new Vector2(220, 24), TextAnchor.MiddleLeft);

        var back = HudKit.At("Bar", block, new Vector2(250, 22), new Vector2(370, 22));
        UiKit.Box(back, new Color(0.04f, 0.04f, 0.07f, 0.92f), 5).RaycastTarget = false;
        var inner = UiKit.Fill("Inner", back);
        inner.SizeDelta = new Vector2(-4, -4);
        var bar = inner.SceneObject.AddComponent<MonsterBloodBar>();
        bar.gamePanel = panel;
        // The three images fill the same area and draw in order of creation: the layer beneath,
        // the white trail, then the current fill. Creating them in another order would hide the
        // fill.
        bar.imgButtom = HudKit.FillImage(inner, "Buttom", LayerColours[4], FillMethod.Horizontal);
        bar.imgMiddle = HudKit.FillImage(inner, "Middle", Color.White, FillMethod.Horizontal);
        bar.imgTop = HudKit.FillImage(inner, "Top", LayerColours[1], FillMethod.Horizontal);
        // The whole health at a glance, under the layers.
        var total = HudKit.At("Total", block, new Vector2(250, 7), new Vector2(370, 4));
        UiKit.Box(total, new Color(0.04f, 0.04f, 0.07f, 0.8f), 2).RaycastTarget = false;
        panel.imgBossHp = HudKit.FillImage(total, "Fill", new Color(1f, 0.9f, 0.8f, 0.9f), FillMethod.Horizontal);
        var count = HudKit.At("Count", block, new Vector2(410, 50), new Vector2(66, 22));
        HudKit.Label(count, "Times", "×", 18, Color.White, new Vector2(6, 11), new Vector2(14, 22));
        bar.imgBloodNum = new Image?[3];
        // Three digit places 15 apart, at 24, 39 and 54, fit in the 66-wide count box after the
        // times sign. They start with no picture and switched off.
        for (int i = 0; i < 3; i++)
        {
            var digit = HudKit.At("Num" + i, count, new Vector2(24 + i * 15, 11), new Vector2(14, 20));
            bar.imgBloodNum[i] = HudKit.Picture(digit, null);
            digit.SceneObject.SetActive(false);
        }
        bar.spBlood = HudSprites.Digits(Color.White);
        panel.mBloodBar = bar;
        // The panel shares the static array itself, so changing an entry through either one
        // changes both.
        panel.color = LayerColours;
        // Both fields name the same block, so switching one off hides the other too.
        panel.objBossHp = block.SceneObject;
        panel.goMonstHp = block.SceneObject;
        block.SceneObject.SetActive(false);
    }

    /// <summary>One portrait per boss (by its place in the portrait table) and the neutral one last.</summary>
    public static Sprite?[] Portraits(string prefix)
    {
        // Sized by the neutral index, which must therefore be the highest one. A place no boss
        // kind maps to stays null.
        var sprites = new Sprite?[BossPortraits.Neutral + 1];
        foreach (var kind in BossKinds.All)
        {
            int k = BossPortraits.IndexOf(kind.Type);
            // A boss without a design gets the neutral colour; a design must hold at least one
            // pattern colour, as the first is read without a check.
            var colour = BossTemplates.DesignOf(kind)?.PatternColours[0] ?? NeutralPortrait;
            // The prefix goes into the picture's name, so the HUD's and the result panel's
            // portraits are named apart.
            sprites[k] = GeneratedSprites.Portrait(prefix + kind.Name, colour, Initial(kind));
        }
        // Written after the loop, so the neutral picture holds its place even if a kind's index
        // were the neutral one.
        sprites[BossPortraits.Neutral] = GeneratedSprites.Portrait(prefix + "Neutral", NeutralPortrait, "?");
        return sprites;
    }

    /// <summary>
    /// Takes the first character of the boss's display name, or "?" when the name is empty, because
    /// slicing an empty string would throw.
    /// </summary>
    private static string Initial(BossKind kind)
    {
        string name = LevelManger.EnemyName((int)kind.Type);
        return name.Length > 0 ? name[..1] : "?";
    }
}
