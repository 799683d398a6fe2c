/*
 * Builds the in-battle upgrade panel and hands its parts to the PanelOfUpdate component, which
 * drives them. Create lays out the frame, heads, prices and buttons, and calls a helper for each
 * larger part: StatView returns the stat tab, StarTab writes its parts straight into the
 * component, SkillPopup returns the skill box and Stage returns the hero models. Many parts share
 * one place and are meant to be shown in turn, so positions and starting visibility belong
 * together. Arrays made per hero are indexed by hero number.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Rewards;

/// <summary>
/// The in-battle hero upgrade "UI/PanelZorvaneUpdate2": the line-up's heads, the selected hero's
/// model on a stage of its own (far below the level, seen by its own camera in the panel's
/// left window), the stat and star tabs, prices and the level-up button.
/// </summary>
internal static class PanelOfUpdateTemplate
{
    public const string Path = "UI/PanelZorvaneUpdate2";

    /// <summary>Where the model stage stands: well out of any level camera's view.</summary>
    public static readonly Vector3 StageAt = new(0, -400, 0);

    /// <summary>
    /// The component is added first because the later buttons take its methods as click handlers
    /// and the helpers fill its fields.
    /// </summary>
    public static Template Create() => new(Path, () =>
    {
        var root = ShopKit.PopupRoot("PanelZorvaneUpdate2", 45, dim: 0);
        var u = root.SceneObject.AddComponent<PanelOfUpdate>();
        // The left third stays clear so the stage camera's model shows through.
        var window = UiKit.Rect("ModelWindow", root, new Vector2(0, 0.5f), new Vector2(220, 0), new Vector2(420, 640));
        // Only a faint tint over the model, and it ignores the pointer so that it blocks no
        // clicks.
        UiKit.Box(window, UiKit.LightBlue.WithAlpha(0.18f), 16).RaycastTarget = false;
        var frame = UiKit.Panel("bg", root, new Vector2(200, 0), new Vector2(760, 640), UiKit.LightBlue);
        u.btnBack = UiKit.Button("btnBack", frame, TopRight, new Vector2(-40, -36), new Vector2(60, 52), "返回", UiKit.LightBlue, 20);

        u.spZorvane = Portraits();
        u.spProtrait = Portraits();
        // The same test picks both the sprite's name and its colour, so the two must change
        // together: hero 1 gets battle_frame_2 in light blue, hero 0 gets battle_frame_1 in gold.
        u.spKuang = Enumerable.Range(0, ShowcaseModels.HeroCount)
            .Select(h => (Sprite?)GeneratedSprites.Shape("battle_frame_" + (h is 1 or 3 or 4 or 5 ? 2 : 1), SpriteShape.RoundedSquare, h is 1 or 3 or 4 or 5 ? UiKit.LightBlue : UiKit.Gold)).ToArray();
        // Index 0 is deliberately empty, so grades count from 1: 1 gives S and 2 gives A.
        u.spSab = [null, GeneratedSprites.Shape("grade_s", SpriteShape.Circle, UiKit.Gold, "S"), GeneratedSprites.Shape("grade_a", SpriteShape.Circle, UiKit.LightBlue, "A")];
        u.img_Role01 = HeadButton(frame, u, 0, new Vector2(-330, 250));
        u.img_Role02 = HeadButton(frame, u, 1, new Vector2(-330, 160));
        u.imgKuang = Picture("imgKuang", frame, new Vector2(-220, 255), new Vector2(92, 92), null);
        // Shares its centre with imgKuang and is drawn after it; 80 against 92 leaves 6 units of
        // the frame showing on each side.
        u.imgProtrait = Picture("imgProtrait", frame, new Vector2(-220, 255), new Vector2(80, 80), null);
        u.imgSabc = Picture("imgSabc", frame, new Vector2(-180, 220), new Vector2(36, 36), null);
        u.textName = Text("textName", frame, new Vector2(-40, 272), new Vector2(240, 40), "", 28, UiKit.Gold, TextAnchor.MiddleLeft);
        u.textLevel = Text("textLevel", frame, new Vector2(-40, 236), new Vector2(240, 30), "", 20, Color.White, TextAnchor.MiddleLeft);

        Action("togProsperity", frame, Center, new Vector2(-80, 170), new Vector2(140, 42), "属性", UiKit.LightBlue, u.OnclickProsperity, 22);
        Action("togTeam", frame, Center, new Vector2(80, 170), new Vector2(140, 42), "升星", UiKit.Gold, u.OnclickTeam, 22);
        u.prosperity = StatView(frame);
        // Both tabs fill the same rectangle. StarTab hides itself at its end while StatView stays
        // active, so the panel opens on the stats.
        u.team = StarTab(frame, u).SceneObject;

        var price = UiKit.Rect("Price", frame, Center, new Vector2(-100, -260), new Vector2(420, 40));
        (SceneObject Block, Text Value) PriceBlock(string name, IconCategory category, string glyph, float x)
        {
            // The block groups icon and number, so hiding one object removes both. Coin and
            // diamond are both placed at x = -40 and so are alternatives, while crystal at x = 110
            // can stand beside either.
            var block = UiKit.Rect(name, price, Center, new Vector2(x, 0), new Vector2(140, 40));
            Picture("Icon", block, new Vector2(-45, 0), new Vector2(32, 32), GeneratedSprites.Icon(name + "_battle", category, glyph));
            return (block.SceneObject, Text("Value", block, new Vector2(20, 0), new Vector2(100, 36), "", 22, Color.White, TextAnchor.MiddleLeft));
        }
        (u.gObjCoin, u.textCoin) = PriceBlock("gObjCoin", IconCategory.Currency, "金", -40);
        (u.gObjDiamond, u.textDiamond) = PriceBlock("gObjDiamond", IconCategory.Diamond, "钻", -40);
        (u.gObjCrystal, u.textCryStal) = PriceBlock("gObjCrystal", IconCategory.Crystal, "晶", 110);
        u.btnLevelUp = UiKit.Button("btnLevelUp", frame, Center, new Vector2(220, -260), new Vector2(190, 58), "升 级", UiKit.Gold, 26);
        u.textLevelUp = ShopKit.LabelOf(u.btnLevelUp);
        // Covers the same place as btnLevelUp, so only one of the two should be active: the
        // button, or this label at the top level.
        u.objMax = Text("objMax", frame, new Vector2(220, -260), new Vector2(190, 58), "已满级", 26, Grey).SceneObject;
        Action("btnBuy", frame, Center, new Vector2(220, -200), new Vector2(190, 44), "解锁英雄", UiKit.LightBlue, u.RoleBuy, 20);

        var skills = UiKit.Rect("Skills", frame, Center, new Vector2(-250, -170), new Vector2(200, 60));
        for (int k = 0; k < 3; k++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy, each of
            // the three buttons would pass 3, the value k has when the loop ends.
            int skill = k;
            // The button shows just the first character of the skill's name, so SkillNames needs
            // at least three entries and none may be empty.
            Action("skill" + k, skills, Center, new Vector2(-60 + k * 62, 0), new Vector2(54, 54), HeroMenuTexts.SkillNames[k][..1], UiKit.LightBlue, () => u.OnclickSKill(skill), 22);
        }
        u.obj_SkillPanel = SkillPopup(frame);
        // Hidden only after it is fully wired, so the popup waits for a skill click.
        u.obj_SkillPanel.SceneObject.SetActive(false);
        // The stage hangs under the panel's root, so its models and camera go away when the panel
        // is switched off or destroyed.
        u.player = Stage(root);
        return root.SceneObject;
    });

    /// <summary>
    /// ToArray makes a separate array for each call, so spZorvane and spProtrait can be changed
    /// independently.
    /// </summary>
    private static Sprite?[] Portraits()
        => Enumerable.Range(0, ShowcaseModels.HeroCount).Select(h => (Sprite?)PanelSelectZorvaneTemplate.Portrait(h)).ToArray();

    /// <summary>
    /// Returns the picture inside the button, not the button, because the component only swaps the
    /// face. Names count from 1 and slots from 0: slot 0 makes Role01 and calls OnclickRole(0). The
    /// lambda can use slot directly, as each call has its own.
    /// </summary>
    private static Image HeadButton(RectTransform frame, PanelOfUpdate u, int slot, Vector2 at)
    {
        var button = Action("Role0" + (slot + 1), frame, Center, at, new Vector2(76, 76), "", UiKit.Gold, () => u.OnclickRole(slot));
        return Picture("img_Role0" + (slot + 1), button.Transform, Vector2.Zero, new Vector2(68, 68), null);
    }

    /// <summary>One showroom model per hero on a lit stand, and the camera that draws them into the panel's window.</summary>
    private static UIRole?[] Stage(RectTransform root)
    {
        var stage = new SceneObject("RoleStage");
        stage.Transform.SetParent(root, false);
        // Set in world space after parenting, so the stage lands on StageAt wherever the UI root
        // stands.
        stage.Transform.Position = StageAt;
        var stand = new SceneObject("Stand");
        stand.Transform.SetParent(stage.Transform, false);
        // Placed relative to FeetY, so the stand follows if the models' foot height changes.
        stand.Transform.LocalPosition = new Vector3(0, ShowcaseModels.FeetY - 0.03f, 0);
        stand.Transform.LocalScale = new Vector3(1.6f, 0.05f, 1.6f);
        var view = stand.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cylinder;
        view.Color = UiKit.LightBlue;
        view.Emission = UiKit.LightBlue.WithAlpha(0.4f);
        var roles = Enumerable.Range(0, ShowcaseModels.HeroCount).Select(h =>
        {
            // Needs a current world at the moment the panel is built, since the models are
            // instantiated along with it.
            var model = Lanestrike.Engine.World.Current.Instantiate(ShowcaseModels.Hero(h), parent: stage.Transform);
            model.Transform.LocalPosition = Vector3.Zero;
            // Turns the model half round to face the camera, which stands on the -z side of the
            // stage.
            model.Transform.LocalRotation = MathX.Euler(0, 180, 0);
            // All heroes stand on the same spot, so each starts hidden and one is to be shown at a
            // time. The closing ToArray also matters: Select is lazy, and without it no model
            // would be made here.
            model.SetActive(false);
            return model.GetComponent<UIRole>();
        }).ToArray();
        var eye = new SceneObject("StageCamera");
        eye.Transform.SetParent(stage.Transform, false);
        // Level with the model's middle, so the whole figure and its stand fill the window.
        eye.Transform.LocalPosition = new Vector3(0, 0.2f, -4.4f);
        // LookAt takes a world point, hence the added StageAt, whereas the camera's own position
        // above is local to the stage. The target is half the model's height above its feet.
        eye.Transform.LookAt(StageAt + new Vector3(0, ShowcaseModels.FeetY + ShowcaseModels.ModelHeight / 2, 0));
        var camera = eye.AddComponent<Camera>();
        camera.Depth = 4;
        // Clears depth but not colour, so the picture already drawn stays behind the model and the
        // level's geometry cannot hide it.
        camera.ClearFlags = CameraClear.DepthOnly;
        // Fractions of the screen: from 1% to 32% across and from 6% to 94% up. ModelWindow is
        // measured in UI units instead, so moving one means adjusting the other by hand.
        camera.Rect = new RectF(0.01f, 0.06f, 0.31f, 0.88f);
        camera.FieldOfView = 40;
        return roles;
    }

    private static Prosperity StatView(RectTransform frame)
    {
        var view = UiKit.Rect("prosperity", frame, Center, new Vector2(40, -20), new Vector2(560, 300));
        var p = view.SceneObject.AddComponent<Prosperity>();
        p.kind = 0;
        // The number of stat names sets the size of all four arrays and the number of rows, so a
        // new name adds a complete row.
        int n = PanelZorvaneUpdateTemplate.StatNames.Length;
        p.textProsperity = new Text?[n];
        p.textProsperityAfter = new Text?[n];
        p.picFill = new Image?[n];
        p.picFillAfter = new Image?[n];
        for (int i = 0; i < n; i++)
        {
            // Rows step down by 46 from 110, so i = 2 lies at 18 with its bar at 4. The stars at
            // -130 limit how many rows fit.
            float y = 110 - i * 46;
            Text("Label", view, new Vector2(-230, y), new Vector2(70, 30), PanelZorvaneUpdateTemplate.StatNames[i], 20, UiKit.LightBlue);
            Picture("BarBack", view, new Vector2(-40, y - 14), new Vector2(280, 10), null, new Color(1, 1, 1, 0.15f));
            // The green bar for the value after the upgrade is made first and the gold one over it
            // in the same place, so green shows only where it reaches past gold: the gain.
            p.picFillAfter[i] = Bar("picFillAfter" + i, view, new Vector2(-40, y - 14), new Vector2(280, 10), Green);
            p.picFill[i] = Bar("picFill" + i, view, new Vector2(-40, y - 14), new Vector2(280, 10), UiKit.Gold);
            p.textProsperity[i] = Text("textProsperity" + i, view, new Vector2(-80, y + 4), new Vector2(180, 28), "", 20, Color.White, TextAnchor.MiddleLeft);
            p.textProsperityAfter[i] = Text("textProsperityAfter" + i, view, new Vector2(190, y), new Vector2(110, 28), "", 20, Green, TextAnchor.MiddleLeft);
        }
        p.star = new Transform?[6];
        for (int i = 0; i < 6; i++)
        {
            // Prosperity receives only the slot and has to reach the pictures through it, so keep
            // the child order: Lit first, then Unlit. Six slots 44 apart run from -110 to 110,
            // centred on the tab.
            var slot = UiKit.Rect("starSlot" + i, view, Center, new Vector2(-110 + i * 44, -130), new Vector2(34, 34));
            Picture("Lit", slot, Vector2.Zero, new Vector2(34, 34), StarLit);
            Picture("Unlit", slot, Vector2.Zero, new Vector2(34, 34), StarUnlit);
            p.star[i] = slot;
        }
        p.effectLine = [Picture("Glow", view, new Vector2(0, -150), new Vector2(500, 4), null, UiKit.Gold.WithAlpha(0.7f)).SceneObject];
        return p;
    }

    private static RectTransform StarTab(RectTransform frame, PanelOfUpdate u)
    {
        var team = UiKit.Rect("team", frame, Center, new Vector2(40, -20), new Vector2(560, 300));
        u.obj_Stars = new SceneObject?[6];
        for (int i = 0; i < 6; i++)
        {
            // The unlit star stays in place behind the lit one and is not stored; hiding an entry
            // of obj_Stars is enough to reveal it.
            Picture("starBack" + i, team, new Vector2(-110 + i * 44, 110), new Vector2(36, 36), StarUnlit);
            u.obj_Stars[i] = Picture("star" + i, team, new Vector2(-110 + i * 44, 110), new Vector2(36, 36), StarLit).SceneObject;
        }
        u.obj_Next = Text("obj_Next", team, new Vector2(0, 65), new Vector2(300, 30), "下一星级", 22, UiKit.Gold).SceneObject;
        u.obj_Max = Text("obj_Max", team, new Vector2(0, 40), new Vector2(300, 30), "已达最高星级", 24, UiKit.Gold).SceneObject;
        // The four explanation blocks share one position, so one is to be shown at a time.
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
        // The index picks the kind of explanation: 0 and 1 have a picture with text, 2 a text to
        // be filled in, and 3 a fixed line that needs no field.
        u.obj_StarsExplains = [b0.SceneObject, b1.SceneObject, b2.SceneObject, b3.SceneObject];
        u.UpStartExplain = HeroMenuTexts.StarExplanations;
        u.textExplain = Text("textExplain", team, new Vector2(0, -30), new Vector2(500, 50), "", 16, Color.White);
        // Groups the icon, the count and the button, so the whole offer can be hidden with one
        // switch.
        var upStar = UiKit.Rect("obj_UpStar", team, Center, new Vector2(0, -105), new Vector2(420, 60));
        u.obj_UpStar = upStar.SceneObject;
        u.img_suiPian = Picture("img_suiPian", upStar, new Vector2(-170, 0), new Vector2(44, 44), null);
        u.textSuibian = Text("textSuibian", upStar, new Vector2(-70, 0), new Vector2(140, 36), "", 22, Color.White, TextAnchor.MiddleLeft);
        Action("btnUpStar", upStar, Center, new Vector2(110, 0), new Vector2(150, 50), "升星", UiKit.Gold, u.OnclickUpStar, 24);
        // Switched off last; the references stored above stay valid while the tab is hidden.
        team.SceneObject.SetActive(false);
        return team;
    }

    /// <summary>
    /// Returns the component with its fields filled and leaves the box active; the caller hides it.
    /// The close button calls the SkillPanel's own handler, so closing the popup does not go
    /// through PanelOfUpdate.
    /// </summary>
    private static SkillPanel SkillPopup(RectTransform frame)
    {
        var box = UiKit.Panel("obj_SkillPanel", frame, new Vector2(0, 20), new Vector2(420, 260), UiKit.Gold);
        var s = box.SceneObject.AddComponent<SkillPanel>();
        s.img_skillIcon = Picture("img_skillIcon", box, new Vector2(-150, 70), new Vector2(72, 72), null);
        s.txt_SkillName = Text("txt_SkillName", box, new Vector2(0, 88), new Vector2(200, 36), "", 26, UiKit.Gold, TextAnchor.MiddleLeft);
        s.txt_SkillLevel = Text("txt_SkillLevel", box, new Vector2(0, 52), new Vector2(200, 30), "", 20, Color.White, TextAnchor.MiddleLeft);
        s.txt_SkillDes = Text("txt_SkillDes", box, new Vector2(0, -10), new Vector2(380, 70), "", 18, Color.White);
        s.txt_Damage = Text("txt_Damage", box, new Vector2(0, -70), new Vector2(380, 34), "", 20, Color.White);
        Action("btnClose", box, TopRight, new Vector2(-24, -24), new Vector2(36, 36), "×", Red, s.OnclickClose, 22);
        return s;
    }
}
