/*
 * Builds the showroom heroes: a root with a UIRole, a dressed humanoid rig with its own animator
 * controller, and glow effects stored on the role. Hero wraps Build in a template for the hero's
 * asset path. Build takes colours and kit by hero number, adds extras for heroes 3 and 4, and gets
 * the show states from Controller. The effects come out of Glow hidden, so something else has to
 * switch them on.
 */
using System.Numerics;
using Lanestrike.Content.Heroes;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>The six hero models of the showroom: humanoid rigs in each hero's colours with the show states.</summary>
public static class ShowcaseModels
{
    /// <summary>
    /// Has to agree with the number of entries in HeroKits.All, because hero numbers below it index
    /// the kits and Palette.
    /// </summary>
    public const int HeroCount = 6;

    /// <summary>Feet on the showroom floor, the whole hero in the showroom camera's frame.</summary>
    public const float FeetY = -0.96f;
    /// <summary>
    /// With the feet at -0.96, a height of 1.5 puts the top of the figure at about 0.54.
    /// </summary>
    public const float ModelHeight = 1.5f;

    public static string PathOf(int hero) => "SceneModel/Showroom/Hero" + hero;

    /// <summary>Main colour and accent per hero.</summary>
    public static readonly (Color Main, Color Accent)[] Palette = HeroKits.All.Select(k => (k.Main, k.Accent)).ToArray();

    public static Template Hero(int hero) => new(PathOf(hero), () => Build(hero));

    private static SceneObject Build(int hero)
    {
        // One number picks the colours, the kit and the RolesId, so the kits must stand in the
        // order of the RolesId values.
        var (main, accent) = Palette[hero];
        var root = new SceneObject("UIRole" + hero);
        var role = root.AddComponent<UIRole>();
        role.isPlayer = true;
        role.roleType = (RolesId)hero;

        var kit = HeroKits.All[hero];
        // The rig is built without its own weapon because HeroModelBlades adds the blades
        // afterwards. Dressing and blades both work on the finished rig, so they must follow
        // RigBuilder.
        var look = new HumanoidLook(kit.Skin, main, kit.Dark, kit.Blade, ModelHeight) { Arms = main, HasWeapon = false };
        var model = RigBuilder.Humanoid("Model", look, root.Transform);
        HeroTemplates.Dress(model, kit);
        Gadgets.HeroModelBlades.Add(model, kit, hero);
        model.Transform.LocalPosition = new Vector3(0, FeetY, 0);
        var animator = model.AddComponent<Animator>();
        animator.Controller = Controller(hero);
        role.myAnimator = animator;

        var come = Glow(root.Transform, "ComeEffect", PrimitiveShape.Cylinder, new Vector3(0, FeetY + 0.02f, 0), new Vector3(1.2f, 0.03f, 1.2f), accent);
        role.comeEffectTfs = [come];
        if (hero == 3)
        {
            // The wings hang on the torso so that they move with it during animation. The path
            // relies on the rig's part names, and the ! does no check at run time.
            var torso = model.Transform.Find("Hips/Torso")!;
            role.WingEffectTf =
            [
                Glow(torso, "WingL", PrimitiveShape.Cube, new Vector3(-0.45f, 0.35f, -0.15f), new Vector3(0.7f, 0.5f, 0.04f), accent, -25f),
                Glow(torso, "WingR", PrimitiveShape.Cube, new Vector3(0.45f, 0.35f, -0.15f), new Vector3(0.7f, 0.5f, 0.04f), accent, 25f),
            ];
        }
        if (hero == 4)
        {
            role.FlyingEffectTf = [Glow(root.Transform, "FlyTrail", PrimitiveShape.Cylinder, new Vector3(0, FeetY + 0.3f, 0), new Vector3(0.5f, 0.6f, 0.5f), accent)];
            role.isCameraMoveWithSelf = true;
            // Up for the fly show, and back and tilted down a little, so the hero on the stand stays above the bottom buttons.
            role.Goalv3 = new Vector3(0, 0.25f, -0.4f);
            role.GoalvRotate = new Vector3(2f, 0, 0);
        }
        return root;
    }

    /// <summary>The show states; each show plays once and falls back to the idle that invites the next.</summary>
    private static AnimatorController Controller(int hero)
    {
        // Each hero gets its own controller because the graph varies: ComeIn leads to Attack for
        // hero 2 and to Idle for the others. The flight is a chain, FlyUp to Flying to FlyDown to
        // Idle. OnlyIdle plays the same clip as Idle but has no transition in or out here.
        var b = new AnimatorControllerBuilder("Showcase" + hero)
            .Int("SkillI")
            .Float("WalkSpeed")
            .State("Idle", ClipLibrary.Idle)
            .State("OnlyIdle", ClipLibrary.Idle)
            .State("ShowTime", ClipLibrary.Victory, s => s.Hold().ExitTo("Idle", 1f, 0.15f))
            .State("Attack", ClipLibrary.Attack3, s => s.Hold().ExitTo("Idle", 1f, 0.15f))
            .State("ComeIn", ClipLibrary.SkillCast, s => s.Hold().ExitTo(hero == 2 ? "Attack" : "Idle", 1f, 0.15f))
            .State("FlyUp", ClipLibrary.JumpUp, s => s.Hold().ExitTo("Flying", 1f, 0.1f).Behaviour<UIPlayerFlying>())
            .State("Flying", ClipLibrary.Fall, s => s.ExitTo("FlyDown", 3f, 0.1f))
            .State("FlyDown", ClipLibrary.Land, s => s.Hold().ExitTo("Idle", 1f, 0.15f))
            .State("ShowWing", ClipLibrary.SkillCast, s => s.Hold().ExitTo("Idle", 1f, 0.15f))
            .State("Skill0", ClipLibrary.Attack2, s => s.Hold().ExitTo("Idle", 1f, 0.15f))
            .State("Skill1", ClipLibrary.Attack3, s => s.Hold().ExitTo("Idle", 1f, 0.15f))
            .State("FatalSkill", ClipLibrary.SkillCast, s => s.Hold().ExitTo("Idle", 1f, 0.15f));
        // Uses the same test as PreviewSkills.Fit, so the pre state exists exactly for the heroes
        // whose first skill has isHavePre set. It must be added before Build is called on the
        // builder.
        if (PreviewSkills.HasPrePart(hero)) b.State("Skill0Pre", ClipLibrary.JumpUp, s => s.Hold().ExitTo("Skill0", 1f, 0.1f));
        b.Entry("Idle");
        return b.Build();
    }

    /// <summary>
    /// Places the effect relative to its parent, turned by yaw degrees about the vertical axis, and
    /// returns it switched off. The wings pass -25 and 25 to slant in opposite directions.
    /// </summary>
    private static Transform Glow(Transform parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, float yaw = 0f)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        o.Transform.LocalRotation = MathX.Euler(0, yaw, 0);
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        view.Emission = color;
        view.Alpha = 0.6f;
        o.SetActive(false);
        return o.Transform;
    }
}
