/*
 * Assembles the showroom scene from primitive shapes and hands its parts to one SelectManager,
 * which holds the references the rest of the menu works with. Create returns a Template whose
 * factory builds the root first, then the set, the stands, the model roots and the two cameras,
 * and lastly fills the manager's fields. Child makes each parented node, and Shape builds on Child
 * to add a visible mesh. The hero and pet templates are loaded inside the factory through the
 * captured world, so they have to be registered by the time it runs.
 */
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>
/// The showroom: a dusk backdrop with glowing arches, the hero stand, the pet stand with its
/// ring, the camera on its ground rig, the skill-preview camera and the model roots.
/// </summary>
public static class ShowroomStage
{
    public const string Path = "SceneModel/Showroom";

    /// <summary>Far from the menu stage so neither camera sees the other's set.</summary>
    public static readonly Vector3 Origin = new(0, 100f, 0);

    /// <summary>The hero view's camera offset: far enough back for the whole hero on its stand.</summary>
    public static readonly Vector3 HeroView = new(0.3f, 0.2f, -3.3f);

    /// <summary>The upgrade view's camera offset: closer, the hero left of the upgrade area.</summary>
    public static readonly Vector3 UpgradeView = new(0.75f, 0.25f, -2.6f);

    /// <summary>The pet view's camera offset: the pet's stand a little right of the middle, left of the pet card.</summary>
    public static readonly Vector3 PetView = new(0.6f, 0f, -3.4f);

    /// <summary>The pet upgrade view's camera offset: closer, the pet left of the upgrade area.</summary>
    public static readonly Vector3 PetUpgradeView = new(1.6f, 0.05f, -2.8f);

    public static readonly Color Backdrop = new(0.12f, 0.1f, 0.26f);
    /// <summary>
    /// Shared by the floor rim and the arch top, both of which glow, so it serves as their base
    /// colour and their emission.
    /// </summary>
    public static readonly Color Arch = new(0.95f, 0.76f, 0.3f);

    public static Template Create(World world) => new(Path, () =>
    {
        var root = new SceneObject("SelectManager");
        // Everything below is placed in local coordinates under this root, so changing Origin
        // moves the set, the stands and both cameras together.
        root.Transform.Position = Origin;
        var stage = root.AddComponent<SelectManager>();
        // Set before the camera is made, because the camera takes its starting position from
        // Pos_selectRole further down.
        stage.Pos_selectRole = HeroView;
        stage.Pos_selectPet = PetView;

        var bg = Child(root.Transform, "bg", Vector3.Zero);
        Shape(bg, "Wall", PrimitiveShape.Cube, new Vector3(0, 0.6f, 3.5f), new Vector3(14f, 8f, 0.2f), Backdrop);
        Shape(bg, "Floor", PrimitiveShape.Cylinder, new Vector3(0, -1.02f, 0), new Vector3(2.6f, 0.12f, 2.6f), new Color(0.22f, 0.2f, 0.34f));
        Shape(bg, "Rim", PrimitiveShape.Cylinder, new Vector3(0, -1.0f, 0), new Vector3(2.75f, 0.03f, 2.75f), Arch, glow: true);
        // The step of 2 visits only -1 and 1, giving a pillar at x -2.2 and one at 2.2. The arch
        // top is 4.8 wide, so it reaches 2.4 each way and just covers the pillars' outer edges at
        // 2.375.
        for (int i = -1; i <= 1; i += 2)
        {
            Shape(bg, "Pillar" + i, PrimitiveShape.Cube, new Vector3(i * 2.2f, 0.6f, 2.6f), new Vector3(0.35f, 4.5f, 0.35f), new Color(0.25f, 0.24f, 0.45f));
            // The strip must stand proud of its pillar to be seen: the pillar's front face is at z
            // 2.425 (2.6 less half of 0.35), while the strip reaches 2.36.
            Shape(bg, "Light" + i, PrimitiveShape.Cube, new Vector3(i * 2.2f, 0.6f, 2.4f), new Vector3(0.08f, 4.2f, 0.08f), new Color(0.55f, 0.8f, 1f), glow: true);
        }
        Shape(bg, "ArchTop", PrimitiveShape.Cube, new Vector3(0, 2.75f, 2.6f), new Vector3(4.8f, 0.3f, 0.3f), Arch, glow: true);

        // The stand shares x 0.9 and z 0.3 with allPet below, which sits 0.05 higher. Move the two
        // together or the pets leave their stand.
        var tai = Child(root.Transform, "tai", new Vector3(0.9f, -0.95f, 0.3f));
        Shape(tai, "Stand", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.1f, 0.9f), new Color(0.3f, 0.3f, 0.45f));
        Shape(tai, "Ring", PrimitiveShape.Cylinder, new Vector3(0, 0.06f, 0), new Vector3(1f, 0.02f, 1f), new Color(1f, 0.55f, 0.8f), glow: true);

        var allRole = Child(root.Transform, "allRole", Vector3.Zero);
        var allPet = Child(root.Transform, "allPet", new Vector3(0.9f, -0.9f, 0.3f));
        var skillRole = Child(root.Transform, "skillRole", Vector3.Zero);
        // The previews parented here are each switched off as well, so both this root and the
        // chosen preview have to be turned on to show one.
        skillRole.SceneObject.SetActive(false);
        var effects = Child(root.Transform, "skillEffectParent", Vector3.Zero);

        var rig = Child(root.Transform, "GroundCamera", Vector3.Zero);
        rig.SceneObject.AddComponent<SelectGroundCamera>();
        var cam = Child(rig, "ShowroomCamera", stage.Pos_selectRole);
        // The view tips down by 0.1 for each unit forward, a little under 6 degrees.
        cam.LocalRotation = MathX.LookRotation(new Vector3(0, -0.1f, 1f));
        var camera = cam.SceneObject.AddComponent<Camera>();
        camera.Depth = 1;
        camera.FieldOfView = 50f;
        camera.ClearFlags = CameraClear.SolidColor;
        camera.BackgroundColor = new Color(0.06f, 0.05f, 0.14f);

        var skillCam = Child(root.Transform, "cameraSkill", new Vector3(0, 0.3f, -3f));
        var skillCamera = skillCam.SceneObject.AddComponent<Camera>();
        // Ranks above the showroom camera's depth of 1. Its object starts inactive, so only the
        // showroom camera is live at first.
        skillCamera.Depth = 1.5f;
        skillCamera.FieldOfView = 45f;
        skillCam.SceneObject.SetActive(false);

        stage.bg = bg.SceneObject;
        stage.tai = tai.SceneObject;
        stage.allRole = allRole;
        stage.allPet = allPet;
        stage.skillRole = skillRole;
        stage.skillEffectParent = effects;
        stage.cameraTf = cam;
        stage.cameraSkill = skillCam.SceneObject;
        // The array index is the pet number passed to PathOf, and the hero arrays below follow the
        // same rule, so their order must not change.
        stage.pet = Enumerable.Range(0, Pets.PetLooks.PetCount).Select(p => world.Assets.Load<Template>(PetShowcaseModels.PathOf(p))).ToArray();
        stage.role = Enumerable.Range(0, ShowcaseModels.HeroCount).Select(h => world.Assets.Load<Template>(ShowcaseModels.PathOf(h))).ToArray();
        // ToArray makes the instantiation happen once, here. Left as a lazy query, each
        // enumeration would create a fresh set of previews.
        stage.Skillrole = Enumerable.Range(0, ShowcaseModels.HeroCount).Select(h =>
        {
            var preview = world.Instantiate(world.Assets.Load<Template>(ShowcaseModels.PathOf(h))!, parent: skillRole);
            preview.Transform.LocalPosition = Vector3.Zero;
            preview.Transform.LocalRotation = MathX.Euler(0, 180f, 0);
            // The UIRoleSkill is added while the arguments are evaluated, so it is already on the
            // preview when Fit runs.
            PreviewSkills.Fit(preview, preview.AddComponent<UIRoleSkill>(), h);
            preview.SetActive(false);
            return (SceneObject?)preview;
        }).ToArray();
        return root;
    });

    /// <summary>
    /// The parent is set before the position, so the position given is always read relative to that
    /// parent.
    /// </summary>
    private static Transform Child(Transform parent, string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = at;
        return o.Transform;
    }

    private static void Shape(Transform parent, string name, PrimitiveShape shape, Vector3 at, Vector3 size, Color color, bool glow = false)
    {
        var t = Child(parent, name, at);
        t.LocalScale = size;
        var view = t.SceneObject.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        if (glow) view.Emission = color;
    }
}
