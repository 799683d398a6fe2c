using System.Numerics;
using Lanestrike.Content.Kit;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// The ground enemy templates: dark, desaturated bodies with one warning colour, a character
/// controller, ground, head and hit points, and the state machine on the model child.
/// </summary>
public static class EnemyTemplates
{
    public const string WalkerPath = "Prefab/Enemy/ChuShou";
    public const string BrutePath = "Prefab/Enemy/VasKor";
    public const string LancerPath = "Prefab/Enemy/LandCloseEnemy";

    /// <summary>The close-combat walker: a lean, stalking fighter with red claws.</summary>
    public static readonly EnemyKind Walker = new(WalkerPath, EnemyType.ChuShou,
        new Color(0.6f, 0.58f, 0.56f), new Color(0.09f, 0.09f, 0.1f), new Color(0.06f, 0.06f, 0.07f), new Color(0.95f, 0.12f, 0.08f),
        1.8f, 1.6f, 2.5f, 0f, 1f, 3f, 2) { Bulk = 0.9f, Hunch = 14f, Weapon = EnemyWeapon.Claws };

    /// <summary>The brute: broad and tall, an acid-green club, slow heavy swings that throw, raises its guard.</summary>
    public static readonly EnemyKind Brute = new(BrutePath, EnemyType.VasKor,
        new Color(0.56f, 0.6f, 0.52f), new Color(0.08f, 0.1f, 0.08f), new Color(0.05f, 0.06f, 0.05f), new Color(0.45f, 0.95f, 0.1f),
        2.4f, 2.2f, 4f, 0.15f, 1.6f, 6f, 1) { Bulk = 1.35f, Hunch = 6f, Weapon = EnemyWeapon.Club };

    /// <summary>The lancer: short and quick, upright, an orange spear with a long reach.</summary>
    public static readonly EnemyKind Lancer = new(LancerPath, EnemyType.LandCloseEnemy,
        new Color(0.62f, 0.56f, 0.52f), new Color(0.1f, 0.08f, 0.08f), new Color(0.07f, 0.05f, 0.05f), new Color(1f, 0.55f, 0.08f),
        1.55f, 2.6f, 2f, 0f, 0.8f, 2f, 3) { Bulk = 0.95f, Weapon = EnemyWeapon.Spear };

    public static IReadOnlyList<EnemyKind> Kinds { get; } = new[] { Walker, Brute, Lancer };

    public static void Register(World world)
    {
        DebuffEffects.Register(world);
        foreach (var kind in Kinds)
        {
            var k = kind;
            world.Assets.Register(new Template(k.Path, () => Build(k, DebuffEffects.ForEnemies(world))));
        }
        KindTemplates.Register(world);
        CreatureTemplates.Register(world);
    }

    /// <summary>
    /// A ground enemy of the kind. A kind with its own component, states or attacks passes them in;
    /// its allowed states are read off the state machine it ends up with.
    /// </summary>
    public static SceneObject Build(EnemyKind kind, DataManager.BuffEffect[] buffEffects,
        Func<SceneObject, Enemy>? component = null, KindStates? states = null, Func<SceneObject, int, NormalSkill>? attack = null)
    {
        var root = new SceneObject(kind.Type.ToString()) { Tag = "Enemy", Layer = ConstData.EnemyLayer };
        var controller = root.AddComponent<CharacterController>();
        controller.Height = kind.Height;
        controller.Radius = 0.22f * kind.Height;
        controller.Center = new Vector3(0, kind.Height / 2f, 0);

        var ground = Child(root, "GroundPoint", Vector3.Zero);
        var head = Child(root, "Head", new Vector3(0, kind.Height + 0.1f, 0));
        var hitHigh = Child(root, "HurtPoint0", new Vector3(0, kind.Height * 0.7f, 0));
        var hitLow = Child(root, "HurtPoint1", new Vector3(0, kind.Height * 0.5f, 0));

        var look = new HumanoidLook(kind.Skin, kind.Body, kind.Legs, kind.Warning, kind.Height) { HasWeapon = false };
        var model = RigBuilder.Humanoid("Model", look, root.Transform);
        EnemyLooks.Dress(model, kind);
        var animator = model.AddComponent<Animator>();
        animator.Controller = EnemyAnimators.Build(kind.Type + "Controller", kind.AttackCount, states);

        var enemy = component?.Invoke(root) ?? root.AddComponent<NormalEnemy>();
        enemy.enemyType = kind.Type;
        enemy.roleBaseType = RoleBaseType.NormalEnemy;
        enemy.isElite = kind.IsElite;
        enemy.allTypes = root.AddComponent<GetAnimatorInfo>().GetStateTypes().Distinct().ToList();
        enemy.groundPoint = ground;
        enemy.head = head;
        enemy.hurtEffectPoints = new[] { hitHigh, hitLow };
        enemy.animatorTF = model.Transform;
        enemy.bodyObjs = [model];
        enemy.shadowTf = CharacterKit.Shadow(root.Transform, controller.Radius * 3.5f);
        enemy.deadEffect = BurstTemplates.EnemyDeath;
        enemy.frozenDeadEffect = BurstTemplates.IceShatter;
        enemy.deadStertEffect = DyingSparks(root, kind);
        enemy.drag = 20f;
        enemy.Bounce = 0.6f;
        enemy.defenseRate = kind.DefenseRate;
        enemy.attackCD = kind.AttackCd;
        enemy.searchRadius = 6f;
        // Beyond 5 units an enemy closes in; within 1.5 it wanders, backs off or swings.
        enemy.maxSearchTargetDistance = 5f;
        enemy.minSearchTargetDistance = 1.5f;
        enemy.minBackStateTime = 0.6f;
        enemy.maxBackStateTime = 1.2f;
        enemy.normalDeadIs = new[] { 0 };
        var ice = DebuffEffects.IceShell(root.Transform, kind.Height, controller.Radius * 3f);
        enemy.skinAbout = model.GetComponentsInChildren<MeshView>(true)
            .Select((m, i) => new Enemy.SkinAbout { bodyskinnes = m, frozenSkinnes = i == 0 ? ice : null }).ToArray();
        enemy.BuffEffects = buffEffects;
        enemy.SpawnParentTF = root.Transform;
        enemy.dizzinessEffect = DebuffEffects.Stars(head);
        // Where a grab takes hold: the shoulders, one grab light each.
        enemy.catchPoints = new[]
        {
            Child(root, "CatchPoint0", new Vector3(0.2f, kind.Height * 0.75f, 0)),
            Child(root, "CatchPoint1", new Vector3(-0.2f, kind.Height * 0.75f, 0)),
        };
        enemy.adsorptionEffect = PullGlow(root, kind);
        enemy.EliteEffect = EliteAura(root, kind, controller.Radius);
        enemy.blockCollider = EliteBlocker(root, kind, controller.Radius);
        enemy.bodyHitBox = BodyHitBox(root, kind, controller.Radius);
        enemy.mutexDistance = 1.2f;
        enemy.minMoveSelectCd = 0.8f;
        enemy.maxMoveSelectCd = 2f;
        enemy.backRate = 0.25f;
        enemy.provocativeRate = 0.1f;
        enemy.attacks = Enumerable.Range(0, kind.AttackCount).Select(i => attack?.Invoke(root, i) ?? Attack(root, kind, i)).ToArray();
        return root;
    }

    /// <summary>A pale halo round the body while a pull drags the enemy.</summary>
    private static SceneObject PullGlow(SceneObject root, EnemyKind kind)
    {
        var glow = new SceneObject("AdsorptionEffect");
        glow.Transform.SetParent(root.Transform, false);
        glow.Transform.LocalPosition = new Vector3(0, kind.Height * 0.5f, 0);
        glow.Transform.LocalScale = new Vector3(0.9f, kind.Height, 0.9f);
        var view = glow.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Color = new Color(0.6f, 0.85f, 1f, 0.3f);
        view.Unlit = true;
        glow.SetActive(false);
        return glow;
    }

    /// <summary>
    /// Any kind can be sent as a super elite: a ring in its warning colour on the ground below it,
    /// with a faint shell rising round the body, so the stronger enemy stands out in a crowd.
    /// </summary>
    private static Transform EliteAura(SceneObject root, EnemyKind kind, float radius)
    {
        var aura = new SceneObject("EliteEffect");
        aura.Transform.SetParent(root.Transform, false);
        AuraPart(aura, "Ring", PrimitiveShape.Cylinder, new Vector3(radius * 5f, 0.04f, radius * 5f), 0f, kind.Warning with { A = 0.85f });
        var rim = AuraPart(aura, "Rim", PrimitiveShape.Sphere, new Vector3(radius * 2.6f, kind.Height * 1.1f, radius * 2.6f), kind.Height * 0.55f, kind.Warning with { A = 0.18f });
        rim.Emission = kind.Warning;
        aura.SetActive(false);
        return aura.Transform;
    }

    private static MeshView AuraPart(SceneObject aura, string name, PrimitiveShape shape, Vector3 size, float y, Color color)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(aura.Transform, false);
        part.Transform.LocalPosition = new Vector3(0, y, 0);
        part.Transform.LocalScale = size;
        var view = part.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        view.Unlit = true;
        return view;
    }

    /// <summary>A solid box round a super elite's body, shown while the hero's skills play so it cannot be dashed through.</summary>
    private static SceneObject EliteBlocker(SceneObject root, EnemyKind kind, float radius)
    {
        var blocker = new SceneObject("BlockCollider") { Layer = ConstData.DefaultLayer };
        blocker.Transform.SetParent(root.Transform, false);
        blocker.Transform.LocalPosition = new Vector3(0, kind.Height / 2f, 0);
        blocker.AddComponent<BoxCollider>().Size = new Vector3(radius * 2.5f, kind.Height, radius * 2.5f);
        blocker.SetActive(false);
        return blocker;
    }

    /// <summary>The body's hit trigger, on the enemy layer and tagged as an enemy, for the times its controller is off.</summary>
    private static SceneObject BodyHitBox(SceneObject root, EnemyKind kind, float radius)
    {
        var box = new SceneObject("BodyHitBox") { Tag = "Enemy", Layer = ConstData.EnemyLayer };
        box.Transform.SetParent(root.Transform, false);
        box.Transform.LocalPosition = new Vector3(0, kind.Height / 2f, 0);
        var collider = box.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector3(radius * 2.5f, kind.Height, radius * 2.5f);
        // Carried along by the body, it still meets the hero's swings the way the controller would.
        var body = box.AddComponent<PhysicsBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        box.SetActive(false);
        return box;
    }

    /// <summary>Sparks in the warning colour at the chest, shown as the enemy starts to fall.</summary>
    private static SceneObject DyingSparks(SceneObject root, EnemyKind kind)
    {
        var sparks = BurstTemplates.Burst("DeadStartEffect", kind.Warning, 8, 0.8f, 0.5f, 0.14f);
        sparks.Transform.SetParent(root.Transform, false);
        sparks.Transform.LocalPosition = new Vector3(0, kind.Height * 0.6f, 0);
        sparks.SetActive(false);
        return sparks;
    }

    private static NormalSkill Attack(SceneObject root, EnemyKind kind, int index)
    {
        var obj = new SceneObject("Attack" + index);
        obj.Transform.SetParent(root.Transform, false);
        var skill = obj.AddComponent<NormalSkill>();
        skill.skillRadius = kind.AttackRadius * (1f + 0.15f * index);
        var step = new SceneObject("0");
        step.Transform.SetParent(obj.Transform, false);
        var point = new AnimaPoint
        {
            AttackArgument = kind.AttackArgument * (1f + 0.25f * index),
            force = new Vector3(0, 2f, kind.ForceZ),
            hurtType = HurtType.NormalHurt,
            damageR = skill.skillRadius,
            hurtEffectType = HurtEffectType.Hit,
        };
        if (kind.Type == EnemyType.VasKor) Slam(step, point);
        else
        {
            var launcher = step.AddComponent<ColliderAttack>();
            launcher.selfType = SelfType.Enemy;
            launcher.damagePoint = point;
            launcher.attackColliders = new[] { ContactVolume(step.Transform, skill.skillRadius) };
        }
        skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = 0.45f, HideWithAnim = 0.7f, isAutoHide = true, skillStepTF = step.Transform } };
        step.SetActive(false);
        obj.SetActive(false);
        return skill;
    }

    /// <summary>The brute brings its weapon down: a blow to whoever stands in reach in front, no contact needed.</summary>
    private static void Slam(SceneObject step, AnimaPoint point)
    {
        var slam = step.AddComponent<DistanceAttack>();
        slam.selfType = SelfType.Enemy;
        slam.damagePoint = point;
    }

    /// <summary>The swing's reach in front of the enemy: whoever of the hero's side it touches takes the hit.</summary>
    private static SceneObject ContactVolume(Transform step, float reach)
    {
        var volume = new SceneObject("Hit") { Layer = ConstData.DefaultLayer };
        volume.Transform.SetParent(step, false);
        volume.Transform.LocalPosition = new Vector3(0, 1f, reach / 2f);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.2f, 1.6f, reach);
        volume.AddComponent<ChongFeng>();
        return volume;
    }

    private static Transform Child(SceneObject root, string name, Vector3 local)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = local;
        return obj.Transform;
    }
}
