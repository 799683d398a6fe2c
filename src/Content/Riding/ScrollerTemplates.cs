/*
 * Defines the riding levels' enemy kinds and assembles their objects, along with the two
 * projectiles the stationary kinds fire. Register files one template per path, each holding a
 * callback that runs one of the build methods. The enemy builders pick state behaviours, pass
 * through the shared Build, which delegates the common body to EnemyTemplates, and then set the
 * fields of their own component. Projectiles are reached by loading their path from the world's
 * assets, so Register has to have run on that world before an enemy is built.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Riding;

/// <summary>
/// The six enemy kinds of the riding levels: the winged flyer (cyan), the turret gunner and the fort (orange),
/// the eye (acid green), the charger (red) and the timed flyer (violet), with the turret's bullet and the fort's shot.
/// </summary>
public static class ScrollerTemplates
{
    /// <summary>
    /// Each path is both the key Register files a template under and the Path of a kind or the
    /// argument of a Load, so use the constant and do not retype the string.
    /// </summary>
    public const string FlyerPath = "Prefab/Enemy/FlyShootEnemy";
    public const string TurretPath = "Prefab/Enemy/PaoTai";
    public const string FortPath = "Prefab/Enemy/Fort";
    public const string EyePath = "Prefab/Enemy/EyeEnemy";
    public const string ChargerPath = "Prefab/Enemy/TuJiEnemy";
    public const string TimedFlyerPath = "Prefab/Enemy/AfterShootEnemy";
    public const string DroppingFlyerPath = "Prefab/Enemy/AfterShootEnemyDrop";
    public const string TurretBulletPath = "Prefab/Attack/PaoTaiBullet";
    public const string FortShotPath = "Prefab/Attack/FortShot";

    /// <summary>
    /// The three body colours shared by the kinds; only the warning colour differs between them.
    /// Static fields are initialised in textual order, so these and TurretWarning must stay above
    /// the kinds, or Kind would read default colours.
    /// </summary>
    private static readonly Color Bone = new(0.55f, 0.57f, 0.6f);
    private static readonly Color Dark = new(0.07f, 0.08f, 0.1f);
    private static readonly Color Darker = new(0.05f, 0.05f, 0.07f);
    /// <summary>
    /// Shared by the turret, the fort and both of their projectiles, so changing it recolours the
    /// shots together with the enemies that fire them.
    /// </summary>
    public static readonly Color TurretWarning = new(1f, 0.55f, 0.1f);

    /// <summary>
    /// Kind fills in what the kinds have in common and the with clause then overrides single
    /// properties on a copy. The last three arguments are height, reach and cooldown, here 1.4, 8
    /// and 2.5.
    /// </summary>
    public static readonly EnemyKind Flyer = Kind(FlyerPath, EnemyType.FlyShootEnemy, new Color(0.2f, 0.95f, 1f), 1.4f, 8f, 2.5f) with { Wings = true, Hunch = 12f };
    public static readonly EnemyKind Turret = Kind(TurretPath, EnemyType.PaoTai, TurretWarning, 1.6f, 0f, 2f) with { Weapon = EnemyWeapon.Gun, Bulk = 1.3f };
    public static readonly EnemyKind Fort = Kind(FortPath, EnemyType.Fort, TurretWarning, 2.1f, 0f, 3f) with { Weapon = EnemyWeapon.Club, Bulk = 1.5f };
    public static readonly EnemyKind Eye = Kind(EyePath, EnemyType.EyeEnemy, new Color(0.6f, 1f, 0.15f), 1.2f, 9f, 3f) with { Wings = true, Bulk = 0.8f };
    public static readonly EnemyKind Charger = Kind(ChargerPath, EnemyType.TuJiEnemy, new Color(1f, 0.2f, 0.15f), 1.5f, 3f, 2f) with { Wings = true, Hunch = 25f };
    public static readonly EnemyKind TimedFlyer = Kind(TimedFlyerPath, EnemyType.AfterShootEnemy, new Color(0.75f, 0.35f, 1f), 1.4f, 8f, 2.5f) with { Wings = true };

    /// <summary>The timed flyer that drops in untouchable and attacks as soon as it reaches its point.</summary>
    public static readonly EnemyKind DroppingFlyer = TimedFlyer with { Path = DroppingFlyerPath };

    /// <summary>
    /// Has to stay below the kinds: its initialiser copies their values at that moment, and a kind
    /// declared further down would still be unset.
    /// </summary>
    public static IReadOnlyList<EnemyKind> Kinds { get; } = new[] { Flyer, Turret, Fort, Eye, Charger, TimedFlyer, DroppingFlyer };

    /// <summary>
    /// Supplies the colours and the closing values that the kinds here have in common, so a change
    /// to those literals reaches every kind built through it.
    /// </summary>
    private static EnemyKind Kind(string path, EnemyType type, Color warning, float height, float reach, float cd)
        => new(path, type, Bone, Dark, Darker, warning, height, reach, cd, 0f, 0.8f, 2f, 1);

    /// <summary>
    /// The enemy callbacks capture this world and load their shots from its assets, so templates
    /// registered for one world should not be reused for another. The projectile callbacks need no
    /// world and are passed as plain methods.
    /// </summary>
    public static void Register(World world)
    {
        var a = world.Assets;
        a.Register(new Template(TurretBulletPath, TurretBullet));
        a.Register(new Template(FortShotPath, FortShot));
        a.Register(new Template(FlyerPath, () => BuildFlyer(world)));
        a.Register(new Template(TurretPath, () => BuildTurret(world)));
        a.Register(new Template(FortPath, () => BuildFort(world)));
        a.Register(new Template(EyePath, () => BuildEye(world)));
        a.Register(new Template(ChargerPath, () => BuildCharger(world)));
        a.Register(new Template(TimedFlyerPath, () => BuildTimedFlyer(world, drops: false)));
        a.Register(new Template(DroppingFlyerPath, () => BuildTimedFlyer(world, drops: true)));
    }

    /// <summary>
    /// The shot used by the flyer, the eye and both timed flyers. Its path belongs to KindTemplates
    /// and is not among those Register files, so it depends on that template being registered as
    /// well.
    /// </summary>
    private static Template? Shot(World world) => world.Assets.Load<Template>(KindTemplates.FlyerShotPath);

    /// <summary>
    /// The common step of the enemy builders. The component callback must add an Enemy to the
    /// object, because the result is looked up and used straight away. The attack callback receives
    /// the object and an attack index; the turret and fort leave it null, as they shoot through
    /// their own bullet and bulletPoint fields.
    /// </summary>
    private static SceneObject Build(World world, EnemyKind kind, Func<SceneObject, Enemy> component, KindStates states, bool flies,
        Func<SceneObject, int, NormalSkill>? attack = null)
    {
        var root = EnemyTemplates.Build(kind, DebuffEffects.ForEnemies(world), component, states, attack);
        var enemy = root.GetComponent<Enemy>()!;
        // Set after EnemyTemplates.Build and for every kind that comes through here, including the
        // turret and the fort, which do not fly.
        enemy.roleBaseType = RoleBaseType.FlyShoot;
        // Flyers hold their height: their states move them up and down, gravity never does.
        if (flies) enemy.gravity = 0f;
        return root;
    }

    private static SceneObject BuildFlyer(World world)
    {
        // Use gives only a state name and a behaviour, while Add also gives the state type and
        // clip. Behaviours are passed as factories, so each call makes a new instance and their
        // fields are set in the initialiser.
        var states = new KindStates()
            .Use("Attack", () => new AttackFly())
            .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Walk, false, () => new FindTargetFly())
            .Add("Fly", Enemy.StateType.Fly, ClipLibrary.Idle, false, () => new FlyFly { ySpeed = 1.2f });
        // The index is appended to the name, so index 1 gives "Attack1". The shot is loaded inside
        // the callback, when the attack is made, not when the states are described.
        var root = Build(world, Flyer, r => r.AddComponent<FlyShootEnemy>(), states, true,
            (r, i) => KindTemplates.Launch(r, "Attack" + i, Shot(world), Flyer.AttackRadius, 0.5f));
        // The component was added by the callback given to Build, so it is fetched back here to
        // set the fields only this enemy type has.
        var flyer = root.GetComponent<FlyShootEnemy>()!;
        flyer.stayTargetTime = 3f;
        flyer.liftTime = 1f;
        flyer.life = 10f;
        return root;
    }

    private static SceneObject BuildTurret(World world)
    {
        // No state overrides and no attack callback; flies is false, so the gravity EnemyTemplates
        // gave it is left alone.
        var root = Build(world, Turret, r => r.AddComponent<PaoTai>(), new KindStates(), false);
        var turret = root.GetComponent<PaoTai>()!;
        // Repeats the cooldown of 2 given in the Turret kind. The two are separate literals, so
        // retune them together; the fort does the same with 3.
        turret.shootCD = 2f;
        turret.bullet = world.Assets.Load<Template>(TurretBulletPath);
        // Scales with the kind's height: 1.6 * 0.7 puts the muzzle 1.12 above the root.
        turret.bulletPoint = Muzzle(root, Turret.Height * 0.7f);
        Plinth(root, Turret);
        return root;
    }

    private static SceneObject BuildFort(World world)
    {
        var root = Build(world, Fort, r => r.AddComponent<Fort>(), new KindStates(), false);
        var fort = root.GetComponent<Fort>()!;
        fort.shootCD = 3f;
        fort.bullet = world.Assets.Load<Template>(FortShotPath);
        fort.bulletPoint = Muzzle(root, Fort.Height * 0.5f);
        // The fort holds the damage for its shell, since FortShot sets no damage point of its own.
        // The turret differs: its bullet carries the damage itself.
        fort.animaPoint = new AnimaPoint { AttackArgument = 1.2f, force = new Vector3(0, 2f, 3f), hurtType = HurtType.NormalHurt, hurtEffectType = HurtEffectType.Hit };
        Plinth(root, Fort);
        return root;
    }

    private static SceneObject BuildEye(World world)
    {
        var states = new KindStates()
            .Use("Move", () => new MoveEye { moveSpeed = 1.2f })
            .Use("Back", () => new BackEye { backSpeed = 0.8f })
            .Use("Hurt", () => new HurtEye())
            .Use("Attack", () => new AttackEye());
        var root = Build(world, Eye, r => r.AddComponent<EyeEnemy>(), states, true,
            (r, i) => KindTemplates.Launch(r, "Attack" + i, Shot(world), Eye.AttackRadius, 0.5f));
        // Glow leaves the orb at the root's origin, so the next line lifts it to 1.2 * 0.75 = 0.9
        // and moves it 0.25 along local z.
        var orb = Glow(root, "Eye", PrimitiveShape.Sphere, new Vector3(0.7f), Eye.Warning);
        orb.Transform.LocalPosition = new Vector3(0, Eye.Height * 0.75f, 0.25f);
        return root;
    }

    private static SceneObject BuildCharger(World world)
    {
        var states = new KindStates()
            .Use("Idle", () => new IdleTuJi())
            .Use("Hurt", () => new HurtTuJi())
            .Use("Attack", () => new AttackTuJi())
            .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Run, false, () => new FindTargetTuJi { speed = 1.5f });
        // Uses Contact where the other flying kinds use Launch, so no shot template is needed: the
        // charger's own body does the hitting.
        return Build(world, Charger, r => r.AddComponent<TuJiEnemy>(), states, true,
            (r, i) => KindTemplates.Contact(r, "Attack" + i, Charger.AttackRadius, 0.3f, 0.7f));
    }

    /// <summary>
    /// Builds both timed flyers from the TimedFlyer kind, since DroppingFlyer differs from it only
    /// in Path. The drops flag changes three things: the FindTarget behaviour, the attack's damage
    /// share and the state list.
    /// </summary>
    private static SceneObject BuildTimedFlyer(World world, bool drops)
    {
        var states = new KindStates()
            .Use("Idle", () => new IdleAfter { speed = 0.3f })
            .Use("Hurt", () => new HurtAfter())
            .Use("Attack", () => new AttackAfter())
            .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Walk, false,
                () => drops ? new DownWalkAfter { speed = 1.5f } : new FindTargetAfter { speed = 1.5f });
        // A share of 1 leaves the ordinary flyer's damage as it was; the dropping one keeps 0.3 of
        // it.
        var root = Build(world, TimedFlyer, r => r.AddComponent<AfterShootEnemy>(), states, true,
            (r, i) => Weakened(KindTemplates.Launch(r, "Attack" + i, Shot(world), TimedFlyer.AttackRadius, 0.5f), drops ? DroppingShotShare : 1f));
        var flyer = root.GetComponent<AfterShootEnemy>()!;
        // Distinct is needed because the renaming can yield FindTarget twice when the list already
        // holds it.
        flyer.life = 10f;
        // The list is read off the behaviours' names, which file the drop walk under DownWalk; it acts in FindTarget.
        if (drops) flyer.allTypes = flyer.allTypes.Select(t => t == Enemy.StateType.DownWalk ? Enemy.StateType.FindTarget : t).Distinct().ToList();
        return root;
    }

    /// <summary>The dropping flyer fires again each time its attack ends, with no hover between: each shot hurts less.</summary>
    public const float DroppingShotShare = 0.3f;

    /// <summary>
    /// Multiplies the damage of the attack's steps in place and returns the same attack, so the
    /// call can be chained. Steps without a transform, a ColliderAttack or a damage point are
    /// skipped. Apply it once per attack: a share of 0.3 applied twice would leave 0.09.
    /// </summary>
    private static NormalSkill Weakened(NormalSkill attack, float share)
    {
        foreach (var step in attack.SkillSteps)
            if (step.skillStepTF?.GetComponent<ColliderAttack>() is { damagePoint: { } point }) point.AttackArgument *= share;
        return attack;
    }

    /// <summary>
    /// Makes the firing point a child of the enemy, so the returned transform follows the enemy's
    /// movement and turning.
    /// </summary>
    private static Transform Muzzle(SceneObject root, float height)
    {
        var muzzle = new SceneObject("BulletPoint");
        muzzle.Transform.SetParent(root.Transform, false);
        muzzle.Transform.LocalPosition = new Vector3(0, height, 0.6f);
        return muzzle.Transform;
    }

    /// <summary>The emplacement the gunner stands on, in its warning colour, so the stationary kinds read as fixed guns.</summary>
    private static void Plinth(SceneObject root, EnemyKind kind)
    {
        // Width follows the kind's bulk: 1.2 * 1.3 = 1.56 for the turret and 1.2 * 1.5 = 1.8 for
        // the fort, with the same height for both.
        var plinth = new SceneObject("Plinth");
        plinth.Transform.SetParent(root.Transform, false);
        plinth.Transform.LocalPosition = new Vector3(0, 0.15f, 0);
        plinth.Transform.LocalScale = new Vector3(1.2f * kind.Bulk, 0.3f, 1.2f * kind.Bulk);
        var view = plinth.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cylinder;
        view.Color = kind.Warning * 0.6f;
        view.Emission = kind.Warning * 0.3f;
    }

    /// <summary>
    /// Adds a child that shows its full colour regardless of the lights. Only the scale is set, so
    /// it sits at the parent's origin until the caller moves it through the returned view.
    /// </summary>
    private static MeshView Glow(SceneObject parent, string name, PrimitiveShape shape, Vector3 size, Color color)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalScale = size;
        var view = o.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        view.Emission = color;
        view.Unlit = true;
        return view;
    }

    /// <summary>
    /// A kinematic trigger without gravity: physics neither pushes nor drops it, and it reports
    /// overlaps without blocking what it meets. The collider sits on the root, so the scale of the
    /// visible ball does not affect its radius.
    /// </summary>
    private static SceneObject TurretBullet()
    {
        var root = new SceneObject("PaoTaiBullet") { Layer = ConstData.DefaultLayer };
        Glow(root, "Ball", PrimitiveShape.Sphere, new Vector3(0.35f), TurretWarning);
        var sphere = root.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = 0.2f;
        var body = root.AddComponent<PhysicsBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var bullet = root.AddComponent<PaoTaiBullet>();
        bullet.speed = 6f;
        bullet.damagePoint = new AnimaPoint { AttackArgument = 0.8f, force = new Vector3(0, 1f, 2f), hurtType = HurtType.NormalHurt, hurtEffectType = HurtEffectType.Hit };
        return root;
    }

    /// <summary>
    /// Unlike the turret's bullet, this is driven by EffectCollider in its Collider mode, so the
    /// box is not made a trigger here. The box and the visible shell are sized separately; change
    /// both to resize the shot.
    /// </summary>
    private static SceneObject FortShot()
    {
        var root = new SceneObject("FortShot") { Layer = ConstData.DefaultLayer };
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.6f, 0.6f, 0.9f);
        var shot = root.AddComponent<EffectCollider>();
        shot.selfType = EffectCollider.SelfType.Enemy;
        shot.attackMode = EffectCollider.AttackMode.Collider;
        shot.isHorizontal = true;
        shot.speed = 7f;
        shot.autoDestroyDelayTime = 2.5f;
        shot.hitBiontEffectObj = BurstTemplates.EnemyDeath;
        // Carried with the scrolling view, so the shell closes on the sled at its own speed.
        root.AddComponent<BulletMoveWithCamera>();
        shot.destroyEffectObj = BurstTemplates.DoorBreak;
        Glow(root, "Shell", PrimitiveShape.Sphere, new Vector3(0.55f, 0.55f, 0.8f), TurretWarning);
        return root;
    }
}
