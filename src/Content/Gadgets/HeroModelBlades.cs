/*
 * Hangs a set of hidden blades from a hero model's right arm and hands them to an equip component
 * on the model. Add finds the arm through the rig, then fills four slots, with the trial blade
 * last. The shared-base hero passes mesh views to EquipWeaponForRoVesh, the others pass scene
 * objects to EquipWeapon.
 */
using System.Numerics;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.WorldObjects;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Gadgets;

/// <summary>
/// The showroom heroes' blades: one per weapon and a plain trial blade, the saved one shown. The
/// last hero's blades share one base blade that the better weapons glow over.
/// </summary>
public static class HeroModelBlades
{
    public const int Weapons = 3;
    public const int SharedBaseHero = 4;
    public static readonly Color TrialBlade = new(0.62f, 0.64f, 0.68f);

    public static void Add(SceneObject model, HeroKit kit, int hero)
    {
        // A model without a rig or right arm gets neither blades nor an equip component.
        var arm = model.GetComponent<Rig>()?.FindPart(HumanoidParts.ArmR);
        if (arm == null) return;
        var holder = WorldKit.Empty("Blades", arm, new Vector3(0f, -0.40f * HumanoidParts.BuildHeight + 0.07f, 0f));
        float length = 0.9f * kit.BladeLength;
        if (hero == SharedBaseHero)
        {
            var meshes = new MeshView?[Weapons + 1];
            meshes[0] = Blade(holder.Transform, "Blade0", length, kit.Blade);
            for (int w = 1; w <= Weapons; w++)
            {
                // Slot 0 is the base, so weapons start at 1: blends of 0.35 and 0.7 towards the
                // accent, then the unlit trial blade.
                var colour = w == Weapons ? TrialBlade : Color.Lerp(kit.Blade, kit.Accent, 0.35f * w);
                meshes[w] = Blade(holder.Transform, "Blade" + w, length * (1f + 0.1f * w), colour, glow: w < Weapons);
            }
            model.AddComponent<EquipWeaponForRoVesh>().weapon1 = meshes;
            return;
        }
        // Here slots 0 to 2 are the weapons, with no base blade before them.
        var blades = new SceneObject?[Weapons + 1];
        for (int w = 0; w < Weapons; w++)
            blades[w] = Blade(holder.Transform, "Blade" + w, length * (1f + 0.1f * w), w == 0 ? kit.Blade : Color.Lerp(kit.Blade, kit.Accent, 0.3f * w), glow: true).SceneObject;
        blades[Weapons] = Blade(holder.Transform, "TrialBlade", length, TrialBlade).SceneObject;
        model.AddComponent<EquipWeapon>().gObjWeapon = blades;
    }

    private static MeshView Blade(Transform holder, string name, float length, Color colour, bool glow = false)
    {
        // The centre shifts with length, so the near end stays 0.05 from the holder: length 0.9
        // spans 0.05 to 0.95.
        var o = WorldKit.Shape(name, holder, PrimitiveShape.Cube, new Vector3(0f, 0f, length / 2f + 0.05f), new Vector3(0.045f, 0.09f, length), colour, glow ? colour * 0.6f : null);
        o.SetActive(false);
        return o.GetComponent<MeshView>()!;
    }
}
