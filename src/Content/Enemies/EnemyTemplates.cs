using System.Numerics;
using Lanestrike.Content.Heroes;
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

    /// <summary>The close-combat walker: a lean grey fighter with red claws.</summary>
    public static readonly EnemyKind Walker = new(WalkerPath, EnemyType.ChuShou,
        new Color(0.42f, 0.4f, 0.38f), new Color(0.24f, 0.23f, 0.25f), new Color(0.17f, 0.16f, 0.18f), new Color(0.95f, 0.12f, 0.08f),
        1.8f, 1.6f, 2.5f, 0f, 1f, 3f, 2);

    /// <summary>The brute: broad and tall, acid-green weapon, slow heavy swings that throw, raises its guard.</summary>
    public static readonly EnemyKind Brute = new(BrutePath, EnemyType.VasKor,
        new Color(0.36f, 0.38f, 0.34f), new Color(0.2f, 0.23f, 0.2f), new Color(0.14f, 0.15f, 0.13f), new Color(0.45f, 0.95f, 0.1f),
        2.4f, 2.2f, 4f, 0.15f, 1.6f, 6f, 1);

    /// <summary>The lancer: short and quick, orange spear, long reach.</summary>
    public static readonly EnemyKind Lancer = new(LancerPath, EnemyType.LandCloseEnemy,
        new Color(0.4f, 0.36f, 0.34f), new Color(0.26f, 0.2f, 0.2f), new Color(0.18f, 0.14f, 0.14f), new Color(1f, 0.55f, 0.08f),
        1.55f, 2.6f, 2f, 0f, 0.8f, 2f, 3);

    public static IReadOnlyList<EnemyKind> Kinds { get; } = new[] { Walker, Brute, Lancer };

    public static void Register(World world)
    {
        DebuffEffects.Register(world);
        foreach (var kind in Kinds)
        {
            var k = kind;
            world.Assets.Register(new Template(k.Path, () => Build(k, DebuffEffects.ForEnemies(world))));
        }
    }

    public static SceneObject Build(EnemyKind kind, DataManager.BuffEffect[] buffEffects)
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

        var look = new HumanoidLook(kind.Skin, kind.Body, kind.Legs, kind.Warning, kind.Height);
        var model = RigBuilder.Humanoid("Model", look, root.Transform);
        AddWarningEyes(model, kind);
        var animator = model.AddComponent<Animator>();
        animator.Controller = EnemyAnimators.Build(kind.Type + "Controller", kind.AttackCount);

        var enemy = root.AddComponent<Enemy>();
        enemy.enemyType = kind.Type;
        enemy.roleBaseType = RoleBaseType.NormalEnemy;
        enemy.isElite = kind.IsElite;
        enemy.allTypes = EnemyAnimators.States.ToList();
        enemy.groundPoint = ground;
        enemy.head = head;
        enemy.hurtEffectPoints = new[] { hitHigh, hitLow };
        enemy.animatorTF = model.Transform;
        enemy.bodyObjs = [model];
        enemy.shadowTf = HeroTemplates.Shadow(root, controller.Radius * 3.5f);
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
        enemy.mutexDistance = 1.2f;
        enemy.minMoveSelectCd = 0.8f;
        enemy.maxMoveSelectCd = 2f;
        enemy.backRate = 0.25f;
        enemy.provocativeRate = 0.1f;
        enemy.attacks = Enumerable.Range(0, kind.AttackCount).Select(i => Attack(root, kind, i)).ToArray();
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

    private static void AddWarningEyes(SceneObject model, EnemyKind kind)
    {
        var headJoint = model.Transform.Find(HumanoidParts.Head);
        if (headJoint == null) return;
        float y = HumanoidParts.BuildHeight / 7f * 0.6f;
        foreach (var x in new[] { -0.05f, 0.05f })
        {
            var eye = new SceneObject("Eye");
            eye.Transform.SetParent(headJoint, false);
            eye.Transform.LocalPosition = new Vector3(x, y, 0.12f);
            eye.Transform.LocalScale = new Vector3(0.04f, 0.03f, 0.02f);
            var view = eye.AddComponent<MeshView>();
            view.Shape = PrimitiveShape.Cube;
            view.Color = kind.Warning;
            view.Unlit = true;
        }
    }

    private static Transform Child(SceneObject root, string name, Vector3 local)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = local;
        return obj.Transform;
    }
}
