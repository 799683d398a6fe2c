/*
 * Registers a bullet, a follow pet and a skill pet for each pet index, then gives the loaded
 * templates to the player manager. Register only stores factories; the private builders run when a
 * template's object is made. Call Register before Fill, because Fill loads by the paths that
 * Register sets up. The pet index ties everything together: it picks the path, the colours in
 * PetLooks.Palette and the PetType value.
 */
using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Assets;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Pets;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Pets;

/// <summary>
/// The pets in a level: per pet a follow pet that shoots pet bullets, a pooled skill pet with three
/// skills, and the bullet. The player manager takes them from here.
/// </summary>
public static class PetTemplates
{
    /// <summary>
    /// Register and Fill both build their keys through these three methods, so a changed path stays
    /// in step on both sides.
    /// </summary>
    public static string FollowPath(int pet) => "Prefab/Pet/FollowPet" + pet;

    public static string SkillPetPath(int pet) => "Prefab/Pet/PetSkill" + pet;

    public static string BulletPath(int pet) => "Prefab/Pet/PetBullet" + pet;

    public const float FollowSize = 0.42f;
    public const float SkillPetSize = 0.9f;

    public static void Register(AssetRegistry assets)
    {
        for (int p = 0; p < PetLooks.PetCount; p++)
        {
            // The lambdas run later and would share the loop variable, which is 4 by then and
            // outside the palette. The copy gives each its own index.
            int pet = p;
            assets.Register(new Template(BulletPath(pet), () => Bullet(pet)));
            assets.Register(new Template(FollowPath(pet), () => FollowPet(pet, assets)));
            assets.Register(new Template(SkillPetPath(pet), () => SkillPet(pet)));
        }
    }

    /// <summary>Fills the holder's follow-pet and skill-pet lists.</summary>
    public static void Fill(PlayerManager manager, AssetRegistry assets)
    {
        manager.FollowPets = Enumerable.Range(0, PetLooks.PetCount)
            .Select(p => new PlayerManager.FollowPet { petId = p, followPet = assets.Load<Template>(FollowPath(p)) }).ToArray();
        // The array position is the pet index, so the order must stay 0 to 3. petPrefabs below
        // points at this same array, not at a copy.
        manager.PetSkillPrefabs = Enumerable.Range(0, PetLooks.PetCount).Select(p => assets.Load<Template>(SkillPetPath(p))).ToArray();
        manager.petPrefabs = manager.PetSkillPrefabs;
    }

    /// <summary>
    /// Builds the pet that follows the hero: a model with its Animator, a shadow, and a separate
    /// attack object that holds the muzzle and shooter. It loads the bullet template as it runs, so
    /// that bullet must already be registered.
    /// </summary>
    private static SceneObject FollowPet(int pet, AssetRegistry assets)
    {
        var root = new SceneObject("FollowPet" + pet) { Layer = ConstData.PetLayer };
        var model = PetLooks.Model(pet, root.Transform, FollowSize);
        // The Animator sits on the model, not the root, because the clips address the body as its
        // direct child.
        model.AddComponent<Animator>().Controller = PetAnimators.Follow;
        CharacterKit.Shadow(root.Transform, 0.35f).LocalPosition = new Vector3(0f, -0.9f, 0f);

        var attack = new SceneObject("Attack");
        attack.Transform.SetParent(root.Transform, false);
        var muzzle = new SceneObject("FirePoint");
        muzzle.Transform.SetParent(attack.Transform, false);
        // 0.42 * 0.6 = 0.252 ahead of the centre, just outside the body's half width of 0.21, so
        // shots do not start inside the pet.
        muzzle.Transform.LocalPosition = new Vector3(0f, 0f, FollowSize * 0.6f);
        var flash = CharacterKit.Part(muzzle.Transform, "Flash", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.14f), PetLooks.Palette[pet].Main, glow: true);
        var shooter = attack.AddComponent<PetAttackBullet>();
        shooter.Bullets = [new PetAttackBullet.BulletType { BulletObj = assets.Load<Template>(BulletPath(pet)), creatMutiple = 1f }];
        shooter.FirePoint = muzzle.Transform;
        shooter.fireEffect = flash;
        shooter.damagePoint = new AnimaPoint { AttackArgument = 0f, force = new Vector3(0f, 0f, 0.5f), hurtType = HurtType.NormalHurt };
        shooter.CurFireCD = 0.15f;
        shooter.IsSecondShootType = true;
        shooter.SecondShootNum = 2;
        shooter.SecondShootIntervalTm = 1.5f;
        // Starts switched off; Pet receives this object below as its attack.
        attack.SetActive(false);

        var follow = root.AddComponent<Pet>();
        // A plain cast, so the PetType values must follow the palette's order from zero.
        follow.petType = (PetType)pet;
        follow.bodyTF = model;
        follow.attack = attack.Transform;
        follow.moveSpeed = 4f;
        follow.SearchForEnemyDistance = 7f;
        follow.AttackEnemyDistance = 4f;
        follow.goalScale = new Vector3(1.4f);
        follow.scaleAddTm = 0.3f;
        follow.Skillpos = new Vector3(0f, 0.4f, 1.1f);
        return root;
    }

    private static SceneObject Bullet(int pet)
    {
        var root = new SceneObject("PetBullet" + pet);
        var color = PetLooks.Palette[pet].Main;
        // Stretched along z, the forward axis, so the shot looks like a streak.
        CharacterKit.Part(root.Transform, "Shot", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.12f, 0.12f, 0.3f), color, glow: true);
        BladeTrail.AddTo(root.Transform, color, 0.08f);
        var bullet = root.AddComponent<FlyBullet0>();
        bullet.selfType = FlyBullet0.SelfType.Pet;
        bullet.petType = (PetType)pet;
        bullet.moveSpeed = 16f;
        bullet.acceleration = 10f;
        bullet.autoDestroyDelayTime = 1.5f;
        return root;
    }

    /// <summary>
    /// Builds the pet that performs skills. Unlike the follow pet it has a CharacterController, and
    /// its origin is at the feet.
    /// </summary>
    private static SceneObject SkillPet(int pet)
    {
        var root = new SceneObject("PetSkill" + pet) { Layer = ConstData.PetLayer };
        var controller = root.AddComponent<CharacterController>();
        controller.Radius = 0.35f;
        controller.Height = 0.9f;
        // Half the height, so the capsule runs from y = 0 to 0.9. The model is raised by the same
        // 0.45 to fill it.
        controller.Center = new Vector3(0f, 0.45f, 0f);
        var model = PetLooks.Model(pet, root.Transform, SkillPetSize);
        model.Transform.LocalPosition = new Vector3(0f, 0.45f, 0f);
        model.AddComponent<Animator>().Controller = PetAnimators.Skill;
        var foot = new SceneObject("GroundPoint");
        foot.Transform.SetParent(root.Transform, false);
        foot.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);

        var skillPet = root.AddComponent<PetSkill>();
        skillPet.petType = (PetType)pet;
        skillPet.bodyObjs = [model];
        skillPet.shadowTf = CharacterKit.Shadow(root.Transform, 0.6f);
        skillPet.groundPoint = foot.Transform;
        skillPet.moveTime = 0.6f;
        skillPet.drag = 10f;
        skillPet.petAnimatorScale = new Vector3(0.05f);
        // Three positions, as many as there are skills: in front, behind and on the spot.
        skillPet.skillPos = [new Vector3(0f, 0f, 1.2f), new Vector3(0f, 0f, -1.2f), new Vector3(0f, 0f, 0f)];
        var holder = new SceneObject("Skills");
        holder.Transform.SetParent(root.Transform, false);
        // The order matters: entry 0, 1 and 2 carry the same names as the states Skill0 to Skill2
        // in PetAnimators. Skill1 passes zero for both damage numbers and so gets no hit volume.
        skillPet.skills =
        [
            new CommonSkill { MidSkill = Timeline(holder.Transform, pet, "Skill0", 0, new Vector3(1.2f, 1.4f, 2.2f), new Vector3(0f, 0.7f, 1.4f), 1.2f, 20f) },
            new CommonSkill { MidSkill = Timeline(holder.Transform, pet, "Skill1", 1, new Vector3(0.5f), Vector3.Zero, 0f, 0f) },
            new CommonSkill { MidSkill = Timeline(holder.Transform, pet, "Skill2", 2, new Vector3(3f, 2f, 9f), new Vector3(0f, 0.8f, 0f), 1.5f, 30f) },
        ];
        // Passes row 0, so it carries the same skillTypeId as Skill0.
        skillPet.specialSkill = Timeline(holder.Transform, pet, "SpecialSkill", 0, new Vector3(2f, 2f, 4f), new Vector3(0f, 0.8f, 0f), 1f, 20f);
        return root;
    }

    /// <summary>One skill of the skill pet: a pet hit volume live in the middle of the skill; a zero multiplier and constant make a show with no hit.</summary>
    private static NormalSkill Timeline(Transform holder, int pet, string name, int rowIndex, Vector3 size, Vector3 at, float multiplier, float constant)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(holder, false);
        var skill = obj.AddComponent<NormalSkill>();
        // Each pet owns three consecutive ids from 10000: pet 2 with row 1 gives 10000 + 6 + 1 =
        // 10007. A fourth row would run into the next pet's ids.
        skill.skillTypeId = (SkillType)(10000 + 3 * pet + rowIndex);
        var steps = new List<NormalSkill.SkillStep>();
        // Either number above zero is enough to create the hit. With neither, the step list stays
        // empty and SkillSteps becomes an empty array, not null.
        if (multiplier > 0f || constant > 0f)
        {
            var hit = new SceneObject("Hit") { Layer = ConstData.DefaultLayer };
            hit.Transform.SetParent(obj.Transform, false);
            hit.Transform.LocalPosition = at;
            var box = hit.AddComponent<BoxCollider>();
            // A trigger reports overlaps without pushing bodies apart.
            box.IsTrigger = true;
            box.Size = size;
            var volume = hit.AddComponent<AttackCollider>();
            volume.BePetAttack = true;
            volume.petType = (PetType)pet;
            volume.StillSecondTime = 0.2f;
            volume.damagePoint = new AnimaPoint { AttackArgument = multiplier, Value = constant, force = new Vector3(0f, 5f, 6f), hurtType = HurtType.FlyHurt, isForceAround = true };
            // Off by default so that it cannot hit before its step; the step below holds it with a
            // start of 0.4 and an end of 0.7.
            hit.SetActive(false);
            steps.Add(new NormalSkill.SkillStep { StartWithAnim = 0.4f, HideWithAnim = 0.7f, isAutoHide = true, skillStepTF = hit.Transform });
        }
        skill.SkillSteps = steps.ToArray();
        // The whole skill also starts hidden, so building the pet sets nothing off.
        obj.SetActive(false);
        return skill;
    }
}
