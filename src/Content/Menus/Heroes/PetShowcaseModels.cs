/*
 * Builds the showroom pets: a root with a UIRole, the pet's body below it, and flat or round glows
 * for the role to use. Pet wraps Build in a template, and the pets share one animator controller,
 * created on first use.
 */
using System.Numerics;
using Lanestrike.Content.Pets;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Menus.Heroes;

namespace Lanestrike.Content.Menus.Heroes;

/// <summary>The four pet models of the showroom's pet stand: the level's pet bodies, larger, idling, with a ring that lights when shown.</summary>
public static class PetShowcaseModels
{
    public const float Size = 0.7f;

    public static string PathOf(int pet) => "SceneModel/Showroom/Pet" + pet;

    public static Template Pet(int pet) => new(PathOf(pet), () => Build(pet));

    private static AnimatorController? controller;

    /// <summary>
    /// Built once and kept, since the states don't differ between pets. Show holds its end and then
    /// blends back to Idle.
    /// </summary>
    private static AnimatorController Controller => controller ??= new AnimatorControllerBuilder("PetShowcase")
        .State("Idle", PetClips.Idle, s => s.Loop())
        .State("Show", PetClips.Spin, s => s.Hold().ExitTo("Idle", 1f, 0.1f))
        .Entry("Idle")
        .Build();

    private static SceneObject Build(int pet)
    {
        var root = new SceneObject("UIPet" + pet);
        var role = root.AddComponent<UIRole>();
        role.isPlayer = false;
        var model = PetLooks.Model(pet, root.Transform, Size);
        // The lift follows Size, 0.7 * 0.55 = 0.385, so the body keeps its relation to the floor
        // when Size changes. The half turn is applied to the model only, not to the root.
        model.Transform.LocalPosition = new Vector3(0f, Size * 0.55f, 0f);
        model.Transform.LocalRotation = MathX.Euler(0f, 180f, 0f);
        role.myAnimator = model.AddComponent<Animator>();
        role.myAnimator.Controller = Controller;
        var color = PetLooks.Palette[pet].Main;
        role.objPetQ = Glow(root.Transform, "PetQ", new Vector3(0f, 0.02f, 0f), new Vector3(1.1f, 0.02f, 1.1f), color);
        role.ChangeEffect = Glow(root.Transform, "ChangeEffect", new Vector3(0f, Size * 0.55f, 0f), new Vector3(Size * 1.5f), color).Transform;
        // Glow returns active objects, so the two effects are hidden here, while the PetQ ring is
        // left on.
        role.ChangeEffect.SceneObject.SetActive(false);
        var come = Glow(root.Transform, "ComeEffect", new Vector3(0f, 0.03f, 0f), new Vector3(0.8f, 0.03f, 0.8f), Color.White);
        come.SetActive(false);
        role.comeEffectTfs = [come.Transform];
        return root;
    }

    private static SceneObject Glow(Transform parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = size;
        var view = o.AddComponent<MeshView>();
        // The name decides the shape: renaming ChangeEffect would turn its sphere into a cylinder.
        view.Shape = name == "ChangeEffect" ? PrimitiveShape.Sphere : PrimitiveShape.Cylinder;
        view.Color = color with { A = 0.35f };
        view.Emission = color;
        return o;
    }
}
