/*
 * Builds the skill screen around a PanelSkill_New component on the root. The left area holds the
 * hero row, made by HeroRow, and one cell per skill; the right area shows the details of the
 * selected skill and its level-up buttons. Most buttons get their click handlers here, as calls on
 * that same component. Two tutorial steps are added early and receive their target buttons later,
 * once those exist.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Layout;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>"UI/PanelSkill_New": the hero row and the three skills on the left, the selected skill's details and level-up on the right.</summary>
internal static class PanelSkillNewTemplate
{
    /// <summary>
    /// PanelSkillTemplate uses this path too, so code that loads the skill screen need not know
    /// which of the two forms was registered.
    /// </summary>
    public const string Path = "UI/PanelSkill_New";
    public const int Heroes = PanelSkill_New.HeroCount;

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = GearUi.Screen("PanelSkill_New", "技 能");
        var p = root.SceneObject.AddComponent<PanelSkill_New>();
        // Keeps three descriptions per hero. The 3 is written out and does not follow SkillCount,
        // and Take returns fewer entries without an error if the source is shorter.
        p.stringSkillDescribe = HeroMenuTexts.SkillDescriptions.Take(Heroes * 3).ToArray();
        // Both steps sit on the same object and are told apart by teachEnum. Their TeachTF is set
        // further down: the first in the skill loop, the second after btnUpGrade is created.
        p.upSkill1 = root.SceneObject.AddComponent<TeachStep>();
        p.upSkill2 = root.SceneObject.AddComponent<TeachStep>();
        (p.upSkill1.teachEnum, p.upSkill2.teachEnum) = (TeachEnum.PanelSkillUp_UpSkill1, TeachEnum.PanelSkillUp_UpSkill2);
        Action("btnBack", root, TopLeft, new Vector2(60, -40), new Vector2(90, 50), "返回", UiKit.LightBlue, p.OnClickBack);

        var left = GearUi.Area("Skills", root, new Vector2(-320, -30), new Vector2(560, 580));
        p.txt_RoleName = Text("txt_RoleName", left, new Vector2(-80, 250), new Vector2(300, 40), "", 28, UiKit.Gold, TextAnchor.MiddleLeft);
        p.txt_RoleLevel = Text("txt_RoleLevel", left, new Vector2(160, 250), new Vector2(160, 40), "", 22, Color.White);
        HeroRow(left, p);

        // The layout group arranges the cells, which is why each is created at position zero.
        // Three cells of 130 with two gaps of 40 take 470 of the 480 available.
        var row = UiKit.Rect("SkillRow", left, Center, new Vector2(0, -10), new Vector2(480, 170));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 40;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        p.upSkill1!.OriginalParentTF = row;
        // One slot more than there are skills: the first ones hold the dots of the skill buttons,
        // and the last, at index SkillCount, the dot of the level-up button.
        p.redPoints = new SceneObject?[PanelSkill_New.SkillCount + 1];
        for (int s = 0; s < PanelSkill_New.SkillCount; s++)
        {
            // A for loop has one variable shared by its lambdas, so without this copy each button
            // would pass the final value, SkillCount, instead of its own index.
            int skill = s;
            var cell = UiKit.Rect("Skill" + s, row, Center, Vector2.Zero, new Vector2(130, 170));
            // At 124 against the button's 112, the frame shows as a rim of 6 on each side.
            p.obj_Selects[s] = GearUi.Frame("Select", cell, new Vector2(0, 25), new Vector2(124, 124));
            var button = Action("btnSkill", cell, Center, new Vector2(0, 25), new Vector2(112, 112), "", UiKit.LightBlue, () => p.OnclickSkill(skill));
            p.SkillIcons[s] = Picture("Icon", button.Transform, Vector2.Zero, new Vector2(104, 104), null);
            p.redPoints[s] = RedPoint(button.Transform);
            p.txt_SkillNames[s] = Text("Name", cell, new Vector2(0, -60), new Vector2(130, 30), "", 20, Color.White);
            // The lock covers the whole skill button and has its own click handler. It counts from
            // one, unlike OnclickSkill: skill index 1 calls OnclickLock(2) and reads "2星解锁".
            var locked = Action("obj_Lock", button.Transform, Center, Vector2.Zero, new Vector2(112, 112), "", new Color(0.1f, 0.1f, 0.15f, 0.75f), () => p.OnclickLock(skill + 1));
            Text("Text", locked.Transform, Vector2.Zero, new Vector2(112, 40), (skill + 1) + "星解锁", 18, Color.White);
            p.obj_Locks[s] = locked;
            if (s == 0) p.upSkill1.TeachTF = button.Transform;
        }
        var dust = GearUi.PriceBlock("StarDust", left, new Vector2(0, -240), IconCategory.Other, "尘");
        p.textGold = dust.Value;

        var right = GearUi.Area("Detail", root, new Vector2(310, -30), new Vector2(600, 580));
        p.curSkillIcon = Picture("curSkillIcon", right, new Vector2(-210, 200), new Vector2(110, 110), null);
        p.curSkillName = Text("curSkillName", right, new Vector2(40, 225), new Vector2(320, 40), "", 30, UiKit.Gold, TextAnchor.MiddleLeft);
        p.txt_Level = Text("txt_Level", right, new Vector2(40, 180), new Vector2(320, 34), "", 22, Color.White, TextAnchor.MiddleLeft);
        p.txt_Describe = Text("txt_Describe", right, new Vector2(0, 50), new Vector2(540, 130), "", 22, Color.White, TextAnchor.UpperLeft);
        Text("NextTitle", right, new Vector2(0, -50), new Vector2(540, 30), "下一级", 22, Cyan, TextAnchor.MiddleLeft);
        p.txt_NextSkill = Text("txt_NextSkill", right, new Vector2(0, -90), new Vector2(540, 40), "", 22, Color.White, TextAnchor.MiddleLeft);
        p.btnUpGrade = Action("btnUpGrade", right, Center, new Vector2(-110, -220), new Vector2(200, 60), "升 级", UiKit.Gold, p.OnClickLevelUp, 24);
        // The second step, "点击升级技能", points at the level-up button once skill 0 is chosen.
        p.upSkill2!.TeachTF = p.btnUpGrade.Transform;
        p.upSkill2.OriginalParentTF = right;
        p.redPoints[PanelSkill_New.SkillCount] = RedPoint(p.btnUpGrade.Transform);
        // Lies exactly over btnUpGrade, so just one of the two should be visible. It gets no click
        // handler here.
        p.btnUpMax = UiKit.Button("btnUpMax", right, Center, new Vector2(-110, -220), new Vector2(200, 60), "已满级", Grey, 24);
        p.obj_video = Action("obj_video", right, Center, new Vector2(140, -220), new Vector2(200, 60), "视频升级", Green, p.OnclickVideo, 22);
        return root.SceneObject;
    }

    /// <summary>
    /// Creates the arrows and one button per hero, and allocates the three hero arrays before
    /// filling them by index. Frame, figure and lock of a hero share that hero's index.
    /// </summary>
    private static void HeroRow(RectTransform parent, PanelSkill_New p)
    {
        p.obj_roles = new SceneObject?[Heroes];
        p.obj_SelectRoles = new SceneObject?[Heroes];
        p.obj_RoleLocks = new SceneObject?[Heroes];
        Action("btnLeft", parent, Center, new Vector2(-250, 160), new Vector2(40, 70), "<", UiKit.LightBlue, p.OnclickLeft, 26);
        Action("btnRight", parent, Center, new Vector2(250, 160), new Vector2(40, 70), ">", UiKit.LightBlue, p.OnclickRight, 26);
        for (int h = 0; h < Heroes; h++)
        {
            // Copied for the click lambda, for the same reason as the skill index in Build.
            int hero = h;
            // Five heroes run from -176 to 176, between the arrows at -250 and 250. A sixth would
            // land at 264, on top of the right arrow.
            var x = -176 + h * 88;
            p.obj_SelectRoles[h] = GearUi.Frame("SelectRole" + h, parent, new Vector2(x, 160), new Vector2(82, 82));
            var button = Action("Role" + h, parent, Center, new Vector2(x, 160), new Vector2(72, 72), "", ShowcaseModels.Palette[h].Main, () => p.OnclickRole(hero));
            Picture("Portrait", button.Transform, Vector2.Zero, new Vector2(66, 66), PanelSelectZorvaneTemplate.Portrait(h));
            // A thin gold bar just below the portrait button; this bar, not the button, is what
            // obj_roles stores.
            var figure = UiKit.Rect("Figure", button.Transform, Center, new Vector2(0, -48), new Vector2(60, 8));
            UiKit.Box(figure, UiKit.Gold, 4).RaycastTarget = false;
            p.obj_roles[h] = figure.SceneObject;
            // A small corner mark that takes no clicks, so a locked hero's button still receives
            // them, unlike the skill locks, which have a handler of their own.
            var lockMark = UiKit.Rect("Lock", button.Transform, BottomRight, new Vector2(-10, 10), new Vector2(20, 20));
            UiKit.Box(lockMark, Grey, 4).RaycastTarget = false;
            p.obj_RoleLocks[h] = lockMark.SceneObject;
        }
    }
}
