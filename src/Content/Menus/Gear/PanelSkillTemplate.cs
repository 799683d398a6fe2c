/*
 * Builds the side-by-side skill screen and fills a PanelSkill component on its root. The top strip
 * holds the hero's name, level, feature and portrait; below it, one loop makes a card per skill
 * with its texts, cost row and level-up button. The card's parts go into arrays under the skill
 * index, apart from the button, which goes into a numbered field. Build attaches no click handlers
 * and only stores the buttons.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>"UI/PanelSkill_New" in its older form: the three skills side by side, each with its own price and level-up.</summary>
internal static class PanelSkillTemplate
{
    public const int Heroes = PanelSkill_New.HeroCount;

    /// <summary>
    /// One line per hero. The array is handed over whole, while the skill descriptions are cut to
    /// the hero count, so a new hero needs a line added here.
    /// </summary>
    public static readonly string[] Features =
    {
        "均衡型剑士，攻守兼备。", "速攻型战士，连击凌厉。", "坚守型骑士，生命雄厚。", "爆发型术士，技能强大。", "灵动型游侠，闪避出众。",
    };

    /// <summary>
    /// Registers under the path of PanelSkillNewTemplate, so GearMenusContent must register one or
    /// the other for that path.
    /// </summary>
    public static Template Create() => new(PanelSkillNewTemplate.Path, Build);

    private static SceneObject Build()
    {
        var root = GearUi.Screen("PanelSkill", "技 能");
        var p = root.SceneObject.AddComponent<PanelSkill>();
        p.stringFeature = Features;
        p.stringSkillDescribe = HeroMenuTexts.SkillDescriptions.Take(Heroes * 3).ToArray();
        p.btnExit = UiKit.Button("btnExit", root, TopLeft, new Vector2(60, -40), new Vector2(90, 50), "返回", UiKit.LightBlue);
        p.btnLeft = UiKit.Button("btnLeft", root, Center, new Vector2(-300, 240), new Vector2(40, 60), "<", UiKit.LightBlue, 26);
        p.benRight = UiKit.Button("benRight", root, Center, new Vector2(300, 240), new Vector2(40, 60), ">", UiKit.LightBlue, 26);
        p.textHeroName = Text("textHeroName", root, new Vector2(-90, 250), new Vector2(260, 44), "", 30, UiKit.Gold);
        p.textHeroLevel = Text("textHeroLevel", root, new Vector2(120, 250), new Vector2(150, 40), "", 22, Color.White);
        p.textFeature = Text("textFeature", root, new Vector2(0, 205), new Vector2(560, 34), "", 20, Cyan);
        // The portraits are stacked in one place and stored by hero index, so showing one hero
        // means hiding the others.
        p.hero = Enumerable.Range(0, Heroes).Select(h => (SceneObject?)Picture("hero" + h, root, new Vector2(-230, 250), new Vector2(60, 60), PanelSelectZorvaneTemplate.Portrait(h)).SceneObject).ToArray();
        p.objTips = Text("objTips", root, new Vector2(0, -320), new Vector2(600, 30), "英雄达到3级解锁第二个技能", 20, Red).SceneObject;
        p.objTips.SetActive(false);

        for (int s = 0; s < PanelSkill.SkillCount; s++)
        {
            // Cards are centred at -400, 0 and 400; with a width of 360 they stand 40 apart.
            var card = GearUi.Area("Skill" + s, root, new Vector2(-400 + s * 400, -60), new Vector2(360, 440));
            p.imgSkill[s] = Picture("imgSkill", card, new Vector2(-110, 160), new Vector2(90, 90), null);
            p.textSkillName[s] = Text("textSkillName", card, new Vector2(50, 175), new Vector2(200, 36), "", 24, UiKit.Gold, TextAnchor.MiddleLeft);
            p.textSkillLevel[s] = Text("textSkillLevel", card, new Vector2(50, 140), new Vector2(200, 30), "", 20, Color.White, TextAnchor.MiddleLeft);
            p.textDescribe[s] = Text("textDescribe", card, new Vector2(0, 40), new Vector2(320, 110), "", 18, Color.White, TextAnchor.UpperLeft);
            p.textHurt[s] = Text("textHurt", card, new Vector2(0, -40), new Vector2(320, 30), "", 18, Green, TextAnchor.MiddleLeft);
            var cost = UiKit.Rect("gObjCost", card, Center, new Vector2(0, -95), new Vector2(320, 40));
            p.gObjCost[s] = cost.SceneObject;
            Picture("Dust", cost, new Vector2(-140, 0), new Vector2(28, 28), GeneratedSprites.Icon("cost_dust", IconCategory.Other, "尘"));
            // The owned amount is right-aligned and ends at -60, where the left-aligned price in
            // textDust begins, so the two numbers read as one pair.
            p.textHaveDust[s] = Text("textHaveDust", cost, new Vector2(-90, 0), new Vector2(60, 30), "", 20, Color.White, TextAnchor.MiddleRight);
            p.textDust[s] = Text("textDust", cost, new Vector2(-30, 0), new Vector2(60, 30), "", 20, Color.White, TextAnchor.MiddleLeft);
            Picture("Coin", cost, new Vector2(30, 0), new Vector2(28, 28), GeneratedSprites.Icon("cost_coin", IconCategory.Currency, "金"));
            p.textGold[s] = Text("textGold", cost, new Vector2(100, 0), new Vector2(100, 30), "", 20, Color.White, TextAnchor.MiddleLeft);
            var button = UiKit.Button("btnLevelUp" + (s + 1), card, Center, new Vector2(0, -170), new Vector2(200, 56), "", UiKit.Gold, 24);
            // Finds the field by name, so s = 0 fills btnLevelUp1. The fields must stay public and
            // keep this numbering: a renamed one makes GetField return null, and the build then
            // fails at run time, not at compile time.
            typeof(PanelSkill).GetField("btnLevelUp" + (s + 1))!.SetValue(p, button);
            // Each skill owns two neighbouring slots, the even one for "已满级" and the odd one for
            // "升 级"; skill 1 uses 2 and 3. Both captions lie on the same button, whose own caption
            // is left empty, so one has to be hidden.
            p.gObjTextUpdate[2 * s] = Text("Max", button.Transform, Vector2.Zero, new Vector2(200, 56), "已满级", 24, UiKit.DarkText).SceneObject;
            p.gObjTextUpdate[2 * s + 1] = Text("Up", button.Transform, Vector2.Zero, new Vector2(200, 56), "升 级", 24, UiKit.DarkText).SceneObject;
            // Extends 10 beyond the button on each side and starts hidden; ignoring raycasts keeps
            // it from taking the button's clicks.
            var effect = UiKit.Rect("gObjeBtnEffect", button.Transform, Center, Vector2.Zero, new Vector2(220, 76));
            UiKit.Box(effect, new Color(1f, 0.9f, 0.4f, 0.35f), 20).RaycastTarget = false;
            effect.SceneObject.SetActive(false);
            p.gObjeBtnEffect[s] = effect.SceneObject;
            // The first skill has no lock, so the array is shifted by one: objLock[0] belongs to
            // skill 1 and objLock[1] to skill 2.
            if (s >= 1) p.objLock[s - 1] = GearUi.Lock(card, "3级解锁");
        }
        return root.SceneObject;
    }
}
