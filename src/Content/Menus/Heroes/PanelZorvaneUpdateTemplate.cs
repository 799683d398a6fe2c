/*
 * Builds the upgrade area of the hero screen as a tree of UI objects and hands out references to
 * them through three components: the PanelZorvaneUpdate it creates, the hero screen passed in as
 * host, and the button holder. Build works from top to bottom through header, hero row, tabs,
 * price, action buttons and skill icons, and ends with the pop-up. StarTab writes straight into
 * the panel and the button holder, while StatView and SkillPopup only need a parent and return the
 * component they made. Many texts and pictures are created empty, since no hero data is read here
 * beyond portraits, colours and fixed texts.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>The upgrade area of the hero screen: header, tabs, the stat view, the star tab, the price and the skill pop-up.</summary>
internal static class PanelZorvaneUpdateTemplate
{
    /// <summary>
    /// The position in this list is the row number in StatView: entry 2 labels the row of
    /// textProsperity[2] and picFill[2]. Reordering it moves the labels but not the values written
    /// to those rows.
    /// </summary>
    public static readonly string[] StatNames = { "生命", "攻击", "暴击", "暴伤", "闪避" };

    /// <summary>
    /// Besides returning the panel, this fills fields of host and buttons, so both must exist
    /// before the call. The click handlers keep host and the new panel captured for as long as the
    /// buttons live.
    /// </summary>
    public static PanelZorvaneUpdate Build(RectTransform screen, PanelSelectZorvane host, BtnControlSelectZorvane buttons)
    {
        var frame = UiKit.Panel("PanelZorvaneUpdate", screen, Vector2.Zero, new Vector2(470, 640), UiKit.LightBlue);
        frame.SetAnchors(Right, Right);
        // Below the menu top bar, which covers the top 62 px of the screen.
        frame.AnchoredPosition = new Vector2(-250, -24);
        // The component sits on the frame, and what can be hidden as a whole sits one level below
        // in updateContent. Switching that child off therefore leaves the component's own object
        // active.
        var u = frame.SceneObject.AddComponent<PanelZorvaneUpdate>();
        u.panelSelectZorvane = host;
        u.UpStartExplain = HeroMenuTexts.StarExplanations;
        // One portrait per hero, with the hero number as index. The cast changes only the
        // nullability, so that the array has the element type of the field.
        u.spPortrait = Enumerable.Range(0, ShowcaseModels.HeroCount).Select(PanelSelectZorvaneTemplate.Portrait).Select(p => (Sprite?)p).ToArray();
        // Index 0 is deliberately without a sprite, which puts the gold frame at 1 and the blue
        // one at 2.
        u.spKuang = [null, GeneratedSprites.Shape("frame_gold", SpriteShape.RoundedSquare, UiKit.Gold), GeneratedSprites.Shape("frame_blue", SpriteShape.RoundedSquare, UiKit.LightBlue)];

        var content = UiKit.Fill("updateContent", frame);
        u.updateContent = content.SceneObject;

        // Frame and portrait share one centre. The 92 px frame is created before the 80 px
        // portrait, which leaves a rim of 6 px on each side.
        u.imgKuang = Picture("imgKuang", content, new Vector2(-170, 255), new Vector2(92, 92), null);
        u.imgPortrait = Picture("imgPortrait", content, new Vector2(-170, 255), new Vector2(80, 80), null);
        u.textName = Text("textName", content, new Vector2(-20, 272), new Vector2(200, 40), "", 28, UiKit.Gold, TextAnchor.MiddleLeft);
        u.textLevel = Text("textLevel", content, new Vector2(-20, 236), new Vector2(200, 30), "", 20, Color.White, TextAnchor.MiddleLeft);

        var fight = UiKit.Rect("gObjFight", content, Center, new Vector2(130, 255), new Vector2(180, 44));
        UiKit.Box(fight, new Color(0.2f, 0.15f, 0.05f, 0.8f), 10).RaycastTarget = false;
        u.gObjFight = fight.SceneObject;
        // Digits are numbered from the right: index 0 stands at x 60 and index 5 at 60 - 5 * 22 =
        // -50. Whatever fills them has to start with the lowest digit.
        u.imgFightNum = Enumerable.Range(0, 6).Select(p => (Image?)Picture("fightNum" + p, fight, new Vector2(60 - p * 22, 0), new Vector2(20, 34), null)).ToArray();
        // Both arrows occupy the same spot and both start active, so they overlap until one of
        // them is switched off.
        u.objUpPower = Text("objUpPower", fight, new Vector2(80, 0), new Vector2(24, 24), "▲", 18, Green).SceneObject;
        u.objDownPower = Text("objDownPower", fight, new Vector2(80, 0), new Vector2(24, 24), "▼", 18, Red).SceneObject;

        buttons.btnBefore2 = UiKit.Button("btnBefore2", content, Center, new Vector2(-215, 255), new Vector2(30, 60), "<", UiKit.LightBlue, 26);
        buttons.btnNext2 = UiKit.Button("btnNext2", content, Center, new Vector2(215, 255), new Vector2(30, 60), ">", UiKit.LightBlue, 26);

        // Both arrays are sized before the loop and filled by hero number, in step with the
        // buttons, so points2[h] and obj_Locks02[h] belong to the button that reports hero h.
        host.points2 = new SceneObject?[PanelSelectZorvaneTemplate.RosterSize];
        host.obj_Locks02 = new SceneObject?[PanelSelectZorvaneTemplate.RosterSize];
        for (int h = 0; h < PanelSelectZorvaneTemplate.RosterSize; h++)
        {
            // A for loop has a single h that its lambdas would share. Without this copy each
            // button would report the value h has after the loop, which is RosterSize.
            int hero = h;
            var x = -160 + h * 80;
            var point = UiKit.Rect("point2_" + h, content, Center, new Vector2(x, 185), new Vector2(54, 54));
            // The 54 px gold plate shows as a 4 px rim around the 46 px button placed on the same
            // centre. It takes no raycasts, so it can't catch clicks meant for the button.
            UiKit.Box(point, UiKit.Gold, 10).RaycastTarget = false;
            host.points2[h] = point.SceneObject;
            var slot = HeroUi.Action("Role2_" + h, content, Center, new Vector2(x, 185), new Vector2(46, 46), "", ShowcaseModels.Palette[h].Main, () => host.OnclickRole(hero));
            Picture("Portrait", slot.Transform, Vector2.Zero, new Vector2(42, 42), PanelSelectZorvaneTemplate.Portrait(h));
            var lockMark = UiKit.Rect("Lock", slot.Transform, BottomRight, new Vector2(-8, 8), new Vector2(18, 18));
            // The mark covers a corner of the button, and with raycasts off a click on that corner
            // still reaches the button.
            UiKit.Box(lockMark, Grey, 4).RaycastTarget = false;
            host.obj_Locks02[h] = lockMark.SceneObject;
        }

        // Only the tab buttons are made and stored here; no click handler is attached to them in
        // this method.
        buttons.togProseprity = UiKit.Button("togProseprity", content, Center, new Vector2(-80, 132), new Vector2(140, 42), "属性", UiKit.LightBlue, 22);
        buttons.togTeam = UiKit.Button("togTeam", content, Center, new Vector2(80, 132), new Vector2(140, 42), "升星", UiKit.Gold, 22);
        u.obj_redPoint = RedPoint(buttons.togTeam.Transform);

        // The two tab bodies have the same position and size. StarTab returns its root switched
        // off, so the stat view is the one that shows first.
        u.prosperity = StatView(content);
        u.team = StarTab(content, u, buttons).SceneObject;

        // Each price block is an icon with a value text beside it. The local function returns the
        // block's object for showing and hiding, and the text for writing the amount.
        var price = UiKit.Rect("Price", content, Center, new Vector2(0, -250), new Vector2(420, 40));
        (SceneObject Block, Text Value) PriceBlock(string name, IconCategory category, string glyph, float x)
        {
            var block = UiKit.Rect(name, price, Center, new Vector2(x, 0), new Vector2(140, 40));
            Picture("Icon", block, new Vector2(-45, 0), new Vector2(32, 32), GeneratedSprites.Icon(name + "_icon", category, glyph));
            return (block.SceneObject, Text("Value", block, new Vector2(20, 0), new Vector2(100, 36), "", 22, Color.White, TextAnchor.MiddleLeft));
        }
        // Coin and diamond are both placed at x -90 and are meant as alternatives, while crystal
        // at x 70 has room beside either of them.
        var coin = PriceBlock("gObjCoin", IconCategory.Currency, "金", -90);
        u.gObjCoin = coin.Block;
        u.textCoin = coin.Value;
        var diamond = PriceBlock("gObjDiamond", IconCategory.Diamond, "钻", -90);
        u.gObjDiamond = diamond.Block;
        u.textDiamond = diamond.Value;
        var crystal = PriceBlock("gObjCrystal", IconCategory.Other, "晶", 70);
        u.gObjCrystal = crystal.Block;
        u.textCryStal = crystal.Value;

        // One button is stored in three places: the panel, the host and the button holder. Hiding
        // it or changing its label through one of them affects all three. The level-up, buy and
        // max buttons also share one position, so which of them is active decides what the player
        // sees.
        var levelUp = UiKit.Button("btnLevelUp2", content, Center, new Vector2(100, -290), new Vector2(170, 54), "升 级", UiKit.Gold, 24);
        u.btnLevelUp = levelUp;
        u.textLevelUp = levelUp.GetComponentInChildren<Text>();
        host.btnLevelUp2 = levelUp;
        buttons.btnLevelUp2 = levelUp;
        // The caption is looked up as an argument to CostLabel, and arguments are evaluated before
        // the call. The search therefore runs while the button holds only what UiKit.Button gave
        // it, not the price label.
        u.btnBuy = UiKit.Button("btnBuy2", content, Center, new Vector2(100, -290), new Vector2(170, 54), "解锁英雄", UiKit.Gold, 22);
        buttons.btnBuy2 = u.btnBuy;
        // The price sits on the buy button itself, so it shows and hides with it.
        host.showCost_buyKuangSong = [PanelSelectZorvaneTemplate.CostLabel(u.btnBuy.Transform, new Vector2(0, 46), u.btnBuy.GetComponentInChildren<Text>())];
        u.btnMax = UiKit.Button("btnMax", content, Center, new Vector2(100, -290), new Vector2(170, 54), "已满级", Grey, 22);

        var skills = UiKit.Rect("Skills", content, Center, new Vector2(-110, -292), new Vector2(200, 60));
        for (int k = 0; k < 3; k++)
        {
            // Copied for the same reason as the hero number above: each icon must pass its own
            // index, 0 to 2, to OnclickSKill.
            int skill = k;
            var icon = HeroUi.Action("skill" + k, skills, Center, new Vector2(-60 + k * 62, 0), new Vector2(54, 54), "", UiKit.LightBlue, () => u.OnclickSKill(skill));
            Picture("Icon", icon.Transform, Vector2.Zero, new Vector2(50, 50),
                GeneratedSprites.Shape("skill_button_" + k, SpriteShape.RoundedSquare, UiKit.LightBlue, HeroMenuTexts.SkillNames[k][..1], 80));
        }

        // The pop-up hangs on the frame, not on updateContent, so hiding the content doesn't hide
        // it. It is built last, after the content it overlaps, and SkillPopup returns it active,
        // which is why it is switched off here.
        u.obj_SkillPanel = SkillPopup(frame);
        u.obj_SkillPanel.SceneObject.SetActive(false);
        return u;
    }

    /// <summary>
    /// Builds one row per label, with StatNames used when labels is null. Rows are 46 px apart from
    /// y 110, so the fifth is at 110 - 4 * 46 = -74. A sixth would land at -120 and run into the
    /// stars at -130, so longer lists need a new layout.
    /// </summary>
    internal static Prosperity StatView(RectTransform content, string[]? labels = null)
    {
        labels ??= StatNames;
        var view = UiKit.Rect("Prosperity", content, Center, new Vector2(0, -50), new Vector2(430, 300));
        var p = view.SceneObject.AddComponent<Prosperity>();
        p.kind = 0;
        int n = labels.Length;
        // The four arrays have the length of labels and share the row index, so one i addresses
        // the value, the value after the upgrade and both bars.
        p.textProsperity = new Text?[n];
        p.textProsperityAfter = new Text?[n];
        p.picFill = new Image?[n];
        p.picFillAfter = new Image?[n];
        for (int i = 0; i < n; i++)
        {
            float y = 110 - i * 46;
            Text("Label", view, new Vector2(-175, y), new Vector2(70, 30), labels[i], 20, UiKit.LightBlue);
            Picture("BarBack", view, new Vector2(-10, y - 14), new Vector2(220, 10), null, new Color(1, 1, 1, 0.15f));
            // The green bar is created before the gold one with the same place and size. The gold
            // bar covers it, and green shows only where the later value reaches further.
            p.picFillAfter[i] = Bar("picFillAfter" + i, view, new Vector2(-10, y - 14), new Vector2(220, 10), Green);
            p.picFill[i] = Bar("picFill" + i, view, new Vector2(-10, y - 14), new Vector2(220, 10), UiKit.Gold);
            p.textProsperity[i] = Text("textProsperity" + i, view, new Vector2(-40, y + 4), new Vector2(160, 28), "", 20, Color.White, TextAnchor.MiddleLeft);
            p.textProsperityAfter[i] = Text("textProsperityAfter" + i, view, new Vector2(160, y), new Vector2(100, 28), "", 20, Green, TextAnchor.MiddleLeft);
        }
        p.star = new Transform?[6];
        for (int i = 0; i < 6; i++)
        {
            // Each slot holds a lit and an unlit picture, both active at first, and p.star keeps
            // the slot itself. Choosing between them means reaching the children through the slot.
            // The slots run from x -110 to -110 + 5 * 44 = 110, centred in the view.
            var slot = UiKit.Rect("starSlot" + i, view, Center, new Vector2(-110 + i * 44, -130), new Vector2(34, 34));
            Picture("Lit", slot, Vector2.Zero, new Vector2(34, 34), StarLit);
            Picture("Unlit", slot, Vector2.Zero, new Vector2(34, 34), StarUnlit);
            p.star[i] = slot;
        }
        p.effectLine = [Picture("Glow", view, new Vector2(0, -150), new Vector2(400, 4), null, UiKit.Gold.WithAlpha(0.7f)).SceneObject];
        return p;
    }

    /// <summary>
    /// Fills the star fields of u and the btnUpStar field of buttons, then returns the tab's root
    /// already hidden.
    /// </summary>
    private static RectTransform StarTab(RectTransform content, PanelZorvaneUpdate u, BtnControlSelectZorvane buttons)
    {
        var team = UiKit.Rect("team", content, Center, new Vector2(0, -50), new Vector2(430, 300));
        u.obj_Stars = new SceneObject?[6];
        for (int i = 0; i < 6; i++)
        {
            // The unlit star is a fixed background and only the lit one is stored. Switching
            // obj_Stars[i] off uncovers the unlit star, unlike in StatView, where the whole slot
            // is kept.
            Picture("starBack" + i, team, new Vector2(-110 + i * 44, 110), new Vector2(36, 36), StarUnlit);
            u.obj_Stars[i] = Picture("star" + i, team, new Vector2(-110 + i * 44, 110), new Vector2(36, 36), StarLit).SceneObject;
        }
        u.obj_Next = Text("obj_Next", team, new Vector2(0, 65), new Vector2(300, 30), "下一星级", 22, UiKit.Gold).SceneObject;
        u.obj_Max = Text("obj_Max", team, new Vector2(0, 40), new Vector2(300, 30), "已达最高星级", 24, UiKit.Gold).SceneObject;
        u.obj_StarsExplains = new SceneObject?[4];
        // The four explanation blocks lie on the same spot and are alternatives: two with icon and
        // text, one with text only, and one whose wording is fixed and so needs no field of its
        // own.
        var b0 = UiKit.Rect("StarsExplain0", team, Center, new Vector2(0, 25), new Vector2(380, 50));
        u.img_star01 = Picture("img_star01", b0, new Vector2(-150, 0), new Vector2(44, 44), null);
        u.txt_star01 = Text("txt_star01", b0, new Vector2(30, 0), new Vector2(300, 40), "", 20, Color.White, TextAnchor.MiddleLeft);
        var b1 = UiKit.Rect("StarsExplain1", team, Center, new Vector2(0, 25), new Vector2(380, 50));
        u.img_star02 = Picture("img_star02", b1, new Vector2(-150, 0), new Vector2(44, 44), null);
        u.txt_star02 = Text("txt_star02", b1, new Vector2(30, 0), new Vector2(300, 40), "", 20, Color.White, TextAnchor.MiddleLeft);
        var b2 = UiKit.Rect("StarsExplain2", team, Center, new Vector2(0, 25), new Vector2(380, 50));
        u.txt_Explain = Text("txt_Explain", b2, Vector2.Zero, new Vector2(360, 40), "", 24, Green);
        var b3 = UiKit.Rect("StarsExplain3", team, Center, new Vector2(0, 25), new Vector2(380, 50));
        Text("Fixed", b3, Vector2.Zero, new Vector2(360, 40), "全属性大幅提升", 24, Green);
        // The array order gives each block its number, so a change of order changes which
        // explanation an index selects.
        u.obj_StarsExplains = [b0.SceneObject, b1.SceneObject, b2.SceneObject, b3.SceneObject];
        u.textExplain = Text("textExplain", team, new Vector2(0, -30), new Vector2(400, 50), "", 16, Color.White);

        // Icon, count text and button are grouped under one object, so the whole row disappears by
        // switching off obj_UpStar.
        var upStar = UiKit.Rect("obj_UpStar", team, Center, new Vector2(0, -105), new Vector2(420, 60));
        u.obj_UpStar = upStar.SceneObject;
        u.img_SuiPianIcon = Picture("img_SuiPianIcon", upStar, new Vector2(-170, 0), new Vector2(44, 44), null);
        u.textSuibian = Text("textSuibian", upStar, new Vector2(-70, 0), new Vector2(140, 36), "", 22, Color.White, TextAnchor.MiddleLeft);
        buttons.btnUpStar = UiKit.Button("btnUpStar", upStar, Center, new Vector2(110, 0), new Vector2(150, 50), "升星", UiKit.Gold, 24);
        team.SceneObject.SetActive(false);
        return team;
    }

    /// <summary>
    /// Returns the pop-up active; a caller that wants it closed at first has to switch it off, as
    /// Build does.
    /// </summary>
    internal static SkillPanel SkillPopup(RectTransform frame)
    {
        var box = UiKit.Panel("obj_SkillPanel", frame, new Vector2(0, 20), new Vector2(420, 260), UiKit.Gold);
        var s = box.SceneObject.AddComponent<SkillPanel>();
        s.img_skillIcon = Picture("img_skillIcon", box, new Vector2(-150, 70), new Vector2(72, 72), null);
        s.txt_SkillName = Text("txt_SkillName", box, new Vector2(0, 88), new Vector2(200, 36), "", 26, UiKit.Gold, TextAnchor.MiddleLeft);
        s.txt_SkillLevel = Text("txt_SkillLevel", box, new Vector2(0, 52), new Vector2(200, 30), "", 20, Color.White, TextAnchor.MiddleLeft);
        s.txt_SkillDes = Text("txt_SkillDes", box, new Vector2(0, -10), new Vector2(380, 70), "", 18, Color.White);
        s.txt_Damage = Text("txt_Damage", box, new Vector2(0, -70), new Vector2(380, 34), "", 20, Color.White);
        // The handler is a method of s, so the component has to be added to the box before this
        // button is made.
        HeroUi.Action("btnClose", box, TopRight, new Vector2(-24, -24), new Vector2(36, 36), "×", Red, s.OnclickClose, 22);
        return s;
    }
}
