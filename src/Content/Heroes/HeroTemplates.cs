/*
 * Assembles a complete hero object from a HeroKit and registers one factory per kit, so an asset
 * path leads to a build. Build works from the outside in: root and controller first, then the
 * dressed model with its swords, then the Player component whose fields point at those objects,
 * and last the builders that fill a shared Skills holder. The order matters, since later steps
 * read what earlier ones created: the crest and swords look up rig parts, and the skill builders
 * work on the Player and its timelines.
 */
using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Assets;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// The six hero templates: a rig dressed by the character kit with its own crest, palette and three swords,
/// a character controller, the ground, hand and pet points, the shadow, and the timelines.
/// </summary>
public static class HeroTemplates
{
    /// <summary>
    /// The path ends in the enum member's own name, so RolesId.Vyrnak gives "Prefab/Role/Vyrnak";
    /// renaming a member changes the path it yields.
    /// </summary>
    public static string PathOf(RolesId id) => "Prefab/Role/" + id;

    public static void Register(AssetRegistry assets)
    {
        // Registration passes a factory and does not call Build itself. The loop variable is fresh
        // on each pass, so each lambda keeps its own kit.
        foreach (var kit in HeroKits.All)
            assets.Register(new Template(kit.TemplatePath, () => Build(kit)));
    }

    /// <summary>
    /// Returns a new, separate hero on each call. It reads Engine.World.Current for the debuff
    /// effects, so the world the hero belongs to must be current when this runs.
    /// </summary>
    public static SceneObject Build(HeroKit kit)
    {
        var root = new SceneObject(kit.Name) { Tag = "Player", Layer = ConstData.PlayerLayer };
        var controller = root.AddComponent<CharacterController>();
        controller.Radius = 0.35f;
        controller.Height = kit.Height;
        // Half the height as centre puts the controller's foot at the root's origin: a height of
        // 1.8 is centred at 0.9 and spans 0 to 1.8. The points below measure from that same
        // origin.
        controller.Center = new Vector3(0f, kit.Height / 2f, 0f);

        // The look is built without a weapon because AddSwords hangs its own three in the right
        // hand.
        var look = new HumanoidLook(kit.Skin, kit.Main, kit.Accent, kit.Blade, kit.Height) { Arms = kit.Main, HasWeapon = false };
        var model = RigBuilder.Humanoid("Model", look, root.Transform);
        Dress(model, kit);
        var animator = model.AddComponent<Animator>();
        animator.Controller = HeroAnimatorController.Shared;
        model.AddComponent<GhostShadow>();
        // Needs the Rig that RigBuilder put on the model. The holder and the three sword
        // transforms are kept in locals until the Player exists to receive them.
        var swordHolder = AddSwords(model, kit, out var swords);

        var player = root.AddComponent<Player>();
        player.roleType = kit.Id;
        player.roleBaseType = RoleBaseType.Player;
        player.roleProptyType = kit.Counter;
        // These points hang from the root, not from the rig, so limb animation does not move them.
        // Hand and pet heights scale with the kit, while the ground point stays 0.05 above the
        // origin.
        player.groundPoint = Point(root, "GroundPoint", new Vector3(0f, 0.05f, 0f));
        player.HandPoint = Point(root, "HandPoint", new Vector3(0f, kit.Height * 0.6f, 0.3f));
        player.PetPoint = Point(root, "PetPoint", new Vector3(0f, kit.Height * 0.8f, -0.9f));
        player.shadowTf = CharacterKit.Shadow(root.Transform, 0.9f);
        player.adsorptionEffect = PullTrail(root);
        // The rig under the animator, not the animator's own object: a hidden hero's animation keeps running.
        player.bodyObjs = model.Transform.Children.Select(c => c.SceneObject).ToArray();
        player.CoinAddEffect = BurstTemplates.CoinAdd;
        player.ReviveEffectObj = BurstTemplates.Revive;
        player.SwordTfFa = swordHolder;
        player.SwordTfs = swords;
        player.AttackBreakTime = 0.7f;
        player.walkSpeed = 3f;
        player.moveSkillSpeed = 3f;
        player.drag = 18f;
        player.theJumpAttackLowHeight = 0.8f;
        player.jump1FlyTm = 0.25f;

        player.thisDebuffEffects = Enemies.DebuffEffects.ForHero(Engine.World.Current);
        player.IceBody = new[] { Enemies.DebuffEffects.IceShell(root.Transform, kit.Height, 0.9f).Transform };
        player.FlyRollHurtForce = 30;

        // One holder parents the timelines and the objects that must outlive a single timeline,
        // such as the third skill's dive step.
        var skills = new SceneObject("Skills");
        skills.Transform.SetParent(root.Transform, false);
        // Must run before HeroThirdSkills, which reads the third entry of hero.skills: with that
        // array still null the lookup throws, and with no third middle skill it returns without
        // adding anything.
        HeroTimelines.Build(player, skills.Transform, kit);
        HeroSkillSteps.Build(player, skills.Transform, kit);
        HeroThirdSkills.Build(player, skills.Transform, kit);
        HeroPetSkills.Build(player, skills.Transform, kit);
        HeroQuickTime.Build(player, skills.Transform);
        HeroSwallow.Build(player, kit.Height);
        HeroGadgetStates.Climbs(player, skills.Transform);
        Riding.RidingHero.Build(player, skills.Transform);
        return root;
    }

    /// <summary>
    /// Creates an empty marker whose position is in the root's own space, so it turns and moves
    /// with the hero.
    /// </summary>
    private static Transform Point(SceneObject root, string name, Vector3 localPosition)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(root.Transform, false);
        o.Transform.LocalPosition = localPosition;
        return o.Transform;
    }

    /// <summary>The kit's body in the hero's style, with the hero's crest.</summary>
    public static void Dress(SceneObject model, HeroKit kit)
    {
        // The kit's body goes on first and the crest is added after it. The model must already
        // carry a Rig with a head part, since AddCrest dereferences both without a check.
        CharacterKit.Dress(model, kit.Style);
        AddCrest(model, kit);
    }

    /// <summary>A pale trail shown while something pulls the hero in.</summary>
    private static SceneObject PullTrail(SceneObject root)
    {
        // Sits slightly behind the hero at z -0.4 and starts inactive; the Player holds the
        // reference through which it is switched on.
        var o = new SceneObject("AdsorptionEffect");
        o.Transform.SetParent(root.Transform, false);
        o.Transform.LocalPosition = new Vector3(0f, 0.9f, -0.4f);
        o.Transform.LocalScale = new Vector3(0.5f, 1.2f, 1f);
        var view = o.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Color = new Color(0.7f, 0.8f, 1f, 0.3f);
        view.Unlit = true;
        o.SetActive(false);
        return o;
    }

    /// <summary>A crest on the head that gives each hero its own outline.</summary>
    private static void AddCrest(SceneObject model, HeroKit kit)
    {
        // Parented to the head, so the crest follows head animation. Its height adds 0.4 of the
        // crest's size to the top offset, so a larger crest is lifted further instead of sinking
        // into the skull.
        var head = model.GetComponent<Rig>()!.FindPart(HumanoidParts.Head)!;
        var o = new SceneObject("Crest");
        o.Transform.SetParent(head, false);
        o.Transform.LocalPosition = new Vector3(0f, CharacterKit.HeadSize * 1.04f + kit.CrestSize * 0.4f, -0.04f);
        o.Transform.LocalScale = new Vector3(kit.CrestSize * 0.6f, kit.CrestSize, kit.CrestSize * 1.4f);
        var view = o.AddComponent<MeshView>();
        view.Shape = kit.CrestShape;
        view.Color = kit.Accent;
    }

    /// <summary>Three swords in the right hand, one per weapon; the equipped one is shown.</summary>
    private static Transform AddSwords(SceneObject model, HeroKit kit, out Transform[] swords)
    {
        var arm = model.GetComponent<Rig>()!.FindPart(HumanoidParts.ArmR)!;
        var holder = new SceneObject("Weapon");
        holder.Transform.SetParent(arm, false);
        // The drop along the arm scales with the rig's build height, so the holder stays at the
        // hand if that constant changes.
        holder.Transform.LocalPosition = new Vector3(0f, -0.40f * HumanoidParts.BuildHeight + 0.07f, 0f);
        swords = new Transform[3];
        for (int i = 0; i < swords.Length; i++)
        {
            var sword = new SceneObject("Sword" + i);
            sword.Transform.SetParent(holder.Transform, false);
            // Each later sword is a tenth of the base longer and 0.3 further towards the accent
            // colour. With a BladeLength of 1 the lengths are 0.9, 0.99 and 1.08, and the blends
            // 0, 0.3 and 0.6.
            float length = 0.9f * kit.BladeLength * (1f + 0.1f * i);
            var edge = i == 0 ? kit.Blade : Color.Lerp(kit.Blade, kit.Accent, 0.3f * i);
            // Half the length plus 0.05 starts the blade at the guard, not at the grip's centre: a
            // length of 0.9 is centred at 0.5 and runs from 0.05 to 0.95.
            Part(sword, "Blade", PrimitiveShape.Cube, new Vector3(0f, 0f, length / 2f + 0.05f), new Vector3(0.045f, 0.09f, length), edge, emissive: true);
            Part(sword, "Edge", PrimitiveShape.Cube, new Vector3(0f, 0.05f, length / 2f + 0.05f), new Vector3(0.02f, 0.02f, length), Color.White, emissive: true);
            Part(sword, "Guard", PrimitiveShape.Cube, new Vector3(0f, 0f, 0.05f), new Vector3(0.2f, 0.05f, 0.05f), kit.Accent);
            var tip = new SceneObject("Tip");
            tip.Transform.SetParent(sword.Transform, false);
            // The trail's anchor lies at 0.8 of the length, short of the point, and the trail's
            // size follows the same length, so a longer sword draws a larger streak.
            tip.Transform.LocalPosition = new Vector3(0f, 0f, length * 0.8f);
            BladeTrail.AddTo(tip.Transform, edge, length * 0.45f);
            swords[i] = sword.Transform;
        }
        return holder.Transform;
    }

    /// <summary>
    /// Makes one mesh piece in the sword's local space. Emission is 0.6 of the piece's own colour
    /// and is left untouched when emissive is false.
    /// </summary>
    private static void Part(SceneObject parent, string name, PrimitiveShape shape, Vector3 position, Vector3 size, Color color, bool emissive = false)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = size;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        if (emissive) view.Emission = color * 0.6f;
    }
}
