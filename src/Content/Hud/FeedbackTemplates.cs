/*
 * Builds the small widgets that pop up over fighters during a hit, one template per widget. All
 * yields pairs of path and builder, and the private methods are those builders. Number makes the
 * damage and critical digits, Hurt the damage-taken and heal digits, Tips the word marks and
 * HealthBar the enemy bar. Each builder makes a parentless root, adds the widget's component to it
 * and fills that component's fields with the child objects it will drive.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;

namespace Lanestrike.Content.Hud;

/// <summary>The pooled hit-feedback widgets: damage, critical, damage-taken and heal numbers, the miss and block mark, the enemy health bar.</summary>
internal static class FeedbackTemplates
{
    public const string DamagePath = "Prefab/UI/Damage";
    public const string CritPath = "Prefab/UI/Crit";
    public const string TipsPath = "Prefab/UI/Tips";
    public const string BiontHpPath = "Prefab/UI/BiontHp";
    public const string GetHurtPath = "Prefab/UI/GetHurt";
    public const string HpAddPath = "Prefab/UI/HpAdd";

    private static readonly Vector2 Mid = new(0.5f, 0.5f);

    /// <summary>
    /// The builders are passed as delegates, so listing the templates builds no widget by itself.
    /// </summary>
    public static IEnumerable<Template> All()
    {
        yield return new Template(DamagePath, () => Number("Damage", HudSprites.DamageWhite, new Vector2(26, 42), critical: false));
        yield return new Template(CritPath, () => Number("Crit", HudSprites.CritOrange, new Vector2(36, 58), critical: true));
        yield return new Template(GetHurtPath, () => Hurt("GetHurt", HudSprites.HurtRed));
        yield return new Template(HpAddPath, () => Hurt("HpAdd", HudSprites.HealGreen));
        yield return new Template(TipsPath, Tips);
        yield return new Template(BiontHpPath, HealthBar);
    }

    /// <summary>A damage number; a critical one flares a gold burst behind its digits.</summary>
    private static SceneObject Number(string name, Color color, Vector2 digit, bool critical)
    {
        // The root is five digits wide, matching the five digit images below: 26 by 42 digits give
        // 130 by 42, and the critical 36 by 58 give 180 by 58.
        var root = UiKit.Rect(name, null, Mid, Vector2.Zero, new Vector2(digit.X * 5, digit.Y));
        if (critical)
        {
            // Added before the digit images so it draws behind them. Its side is twice the digit
            // height, 116 for a critical number.
            var flare = UiKit.Rect("Flare", root, Mid, Vector2.Zero, new Vector2(digit.Y * 2, digit.Y * 2));
            root.SceneObject.AddComponent<CritFlare>().flare = HudKit.Picture(flare, HudSprites.CritFlare);
        }
        var damage = root.SceneObject.AddComponent<Damage>();
        damage.imgNum = HudKit.DigitImages(root, 5, digit);
        damage.spNum = HudSprites.Digits(color);
        damage.showTime = 0.8f;
        root.SceneObject.AddComponent<FloatingNumber>();
        return root.SceneObject;
    }

    /// <summary>
    /// Damage taken and healing share this layout and the GetHurt component; only the name and the
    /// digit colour tell them apart.
    /// </summary>
    private static SceneObject Hurt(string name, Color color)
    {
        var root = UiKit.Rect(name, null, Mid, Vector2.Zero, new Vector2(130, 40));
        var hurt = root.SceneObject.AddComponent<GetHurt>();
        hurt.imgNum = HudKit.DigitImages(root, 5, new Vector2(24, 38));
        hurt.spNum = HudSprites.Digits(color);
        hurt.showTime = 0.8f;
        root.SceneObject.AddComponent<FloatingNumber>();
        return root.SceneObject;
    }

    /// <summary>
    /// The four words share one root and all start hidden, so nothing reads until one of the
    /// objects handed to Miss is switched on.
    /// </summary>
    private static SceneObject Tips()
    {
        var root = UiKit.Rect("Tips", null, Mid, Vector2.Zero, new Vector2(140, 40));
        var miss = root.SceneObject.AddComponent<Miss>();
        miss.imgPlayerMiss = Mark(root, "PlayerMiss", "闪避", new Color(0.8f, 0.9f, 1f));
        miss.imgEnemyMiss = Mark(root, "EnemyMiss", "Miss", new Color(0.85f, 0.85f, 0.85f));
        miss.imgDefense = Mark(root, "Defense", "格挡", new Color(0.6f, 0.85f, 1f));
        miss.imgRolling = Mark(root, "Rolling", "完美闪避", UiKit.Gold);
        miss.showTime = 0.8f;
        return root.SceneObject;
    }

    /// <summary>
    /// Returns the object rather than the text, since Miss holds its marks as objects to switch.
    /// </summary>
    private static SceneObject Mark(RectTransform root, string name, string word, Color color)
    {
        var text = UiKit.Label(root, name, word, 26, color);
        text.OutlineWidth = 2;
        text.SceneObject.SetActive(false);
        return text.SceneObject;
    }

    private static SceneObject HealthBar()
    {
        // Thick, with a light rim round a dark track, so it reads over dark enemies and dark ground alike.
        var root = UiKit.Rect("BiontHp", null, Mid, Vector2.Zero, new Vector2(110, 20));
        var bar = root.SceneObject.AddComponent<BiontHp>();
        UiKit.Box(root, HudSprites.EnemyHpRim, 6).RaycastTarget = false;
        // Children draw in the order they are added: rim, then track, then fill. Each is inset a
        // little more, so the 110 by 20 rim leaves a 106 by 16 track and a 104 by 14 fill area.
        var back = UiKit.Fill("HpShow", root);
        back.SizeDelta = new Vector2(-4, -4);
        UiKit.Box(back, new Color(0.05f, 0.05f, 0.07f, 0.95f), 4).RaycastTarget = false;
        var fillRt = UiKit.Fill("Hp", root);
        fillRt.SizeDelta = new Vector2(-6, -6);
        bar.HpIma = HudKit.FillImage(fillRt, "Fill", HudSprites.EnemyHpRed, FillMethod.Horizontal);
        bar.HpShowTF = back;
        bar.Hp = fillRt;
        return root.SceneObject;
    }
}
