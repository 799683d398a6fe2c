/*
 * Builds the hero trial screen and wires it to its Panelrole_shiyong component. The component is
 * added before the widgets because the buttons bind its methods as they are created. Build then
 * makes the exit button and title, one row per skill, and the offer at the bottom. Names, icons
 * and the offer text start empty and are left for the panel to fill.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>"UI/Panelrole_shiyong": the skill preview runs in the showroom behind; the skill buttons on the right, buy and video at the bottom.</summary>
internal static class PanelroleShiyongTemplate
{
    public const string Path = "UI/Panelrole_shiyong";

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = UiKit.Screen("Panelrole_shiyong");
        root.SceneObject.AddComponent<Canvas>();
        var p = root.SceneObject.AddComponent<Panelrole_shiyong>();
        Action("btnExit", root, TopLeft, new Vector2(60, -40), new Vector2(90, 50), "返回", UiKit.LightBlue, p.OnclickExit);
        var title = UiKit.Rect("TitleBar", root, TopLeft, new Vector2(250, -40), new Vector2(220, 56));
        Text("Title", title, Vector2.Zero, new Vector2(220, 56), "英雄试用", 34, UiKit.Gold);
        p.txt_RoleName = Text("txt_RoleName", root, new Vector2(-420, 230), new Vector2(300, 50), "", 34, UiKit.Gold, TextAnchor.MiddleLeft);

        var skills = GearUi.Area("Skills", root, new Vector2(480, 20), new Vector2(240, 460));
        for (int i = 0; i < Panelrole_shiyong.SkillCount; i++)
        {
            // The lambda below captures a variable, not its value. Using i directly would make
            // each button send SkillCount, the value i has after the loop; the copy keeps 0, 1, 2
            // and so on.
            int skill = i;
            var y = 140 - i * 140;
            // The panel's arrays are filled by index, so they must exist with SkillCount entries
            // once the component is added. Rows sit at 140, 0, -140.
            p.obj_Selects[i] = GearUi.Frame("Select" + i, skills, new Vector2(-50, y), new Vector2(100, 100));
            var button = Action("btnSkill" + i, skills, Center, new Vector2(-50, y), new Vector2(88, 88), "", UiKit.LightBlue, () => p.OnclickSkill(skill));
            p.SkillIcons[i] = Picture("Icon", button.Transform, Vector2.Zero, new Vector2(82, 82), null);
            p.txt_SkillNames[i] = Text("Name", skills, new Vector2(55, y), new Vector2(110, 40), "", 20, Color.White, TextAnchor.MiddleLeft);
        }

        var bottom = UiKit.Rect("Offer", root, Bottom, new Vector2(0, 90), new Vector2(700, 140));
        p.txt_ShiYong = Text("txt_ShiYong", bottom, new Vector2(0, 50), new Vector2(680, 36), "", 22, Color.White);
        // Groups the buy button with its cost label, so hiding obj_Buy hides both.
        var buy = UiKit.Rect("obj_Buy", bottom, Center, new Vector2(-150, -20), new Vector2(240, 100));
        p.obj_Buy = buy.SceneObject;
        var buyButton = Action("btnBuy", buy, Center, new Vector2(0, -20), new Vector2(200, 60), "购 买", UiKit.Gold, p.OnclickBuy, 24);
        // Needs the button's caption as well, so the button is created first.
        p.showCost_buy = PanelSelectZorvaneTemplate.CostLabel(buy, new Vector2(0, 30), buyButton.GetComponentInChildren<Text>());
        p.obj_Video = Action("obj_Video", bottom, Center, new Vector2(150, -40), new Vector2(220, 60), "看视频试用", Green, p.OnclickVideo, 22);
        return root.SceneObject;
    }
}
