/*
 * Builds the projectiles, hazards, shield and strike effects that enemy attacks use, and registers
 * them by path. Register stores a factory per path; the factories put together a root with its
 * collider and behaviour, and hang the visible shape from Glow below it. Bursts and MarkedStrike
 * are different: they build launchers that refer to these templates, and KindTemplates registers
 * them under paths of its own. Register has to run before those launchers are built, because they
 * load their templates by path.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Content.Prefabs;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// What the ranged, flying and burrowing kinds throw and plant: glowing bullets and shells in the
/// shooter's warning colour, the puddle a missed shell leaves, the bearer's shield, the markers of
/// strikes, and the raycast bullet pets fire too.
/// </summary>
public static class ProjectileTemplates
{
    public const string BulletPath = "Prefab/Attack/EnemyBullet";
    public const string FlyerBulletPath = "Prefab/Attack/FlyerBullet";
    public const string ShellPath = "Prefab/Attack/ParabolaBullet";
    public const string VenomPath = "Prefab/Attack/Venom";
    public const string ShieldPath = "Prefab/Attack/Shield";
    public const string ShieldBreakPath = "Prefab/Effect/ShieldBreak";
    public const string ShellBurstPath = "Prefab/Effect/ShellBurst";
    public const string StrikeMarkPath = "Prefab/Effect/StrikeMark";
    public const string StrikePath = "Prefab/Attack/Strike";
    public const string StrikeFlashPath = "Prefab/Effect/StrikeFlash";
    public const string FlyBullet0Path = "Prefab/Attack/FlyBullet0";

    public static readonly Color RangedWarning = new(0.95f, 0.2f, 0.85f);
    public static readonly Color FlyerWarning = new(0.25f, 0.65f, 1f);
    public static readonly Color PoisonGreen = new(0.45f, 0.95f, 0.15f);

    /// <summary>
    /// Shell and Shield load effects that are registered further down, so their factories must not
    /// run until this method has finished. Passing lambdas and method names, not built objects, is
    /// what allows this order.
    /// </summary>
    public static void Register(World world)
    {
        var a = world.Assets;
        a.Register(new Template(BulletPath, () => Bullet("EnemyBullet", RangedWarning)));
        a.Register(new Template(FlyerBulletPath, () => Bullet("FlyerBullet", FlyerWarning)));
        a.Register(new Template(ShellPath, () => Shell(world)));
        a.Register(new Template(VenomPath, Venom));
        a.Register(new Template(ShieldPath, () => Shield(world)));
        a.Register(new Template(ShieldBreakPath, () => BurstTemplates.Burst("ShieldBreak", new Color(1f, 0.8f, 0.2f), 14, 1.6f, 0.5f, 0.2f)));
        a.Register(new Template(ShellBurstPath, () => BurstTemplates.Burst("ShellBurst", PoisonGreen, 10, 1.2f, 0.4f, 0.18f)));
        a.Register(new Template(StrikeMarkPath, StrikeMark));
        a.Register(new Template(StrikePath, Strike));
        a.Register(new Template(StrikeFlashPath, () => BurstTemplates.Burst("StrikeFlash", RangedWarning, 12, 1.4f, 0.4f, 0.2f)));
        a.Register(new Template(FlyBullet0Path, FlyBullet0));
    }

    /// <summary>
    /// Makes a visible shape with no collider. The size goes into the object's scale, so callers
    /// hang it under an unscaled root; the root's collider sizes then stay in plain units and are
    /// not stretched by the look.
    /// </summary>
    private static SceneObject Glow(string name, PrimitiveShape shape, Vector3 size, Color color)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalScale = size;
        var view = obj.AddComponent<MeshView>();
        view.Shape = shape;
        view.Color = color;
        view.Emission = color;
        view.Unlit = true;
        return obj;
    }

    /// <summary>
    /// Returns the box so that a caller can move its centre, as the pool and the strike column do
    /// to lift it off the ground.
    /// </summary>
    private static BoxCollider Trigger(SceneObject obj, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return box;
    }

    /// <summary>A short glowing bolt flying along its facing for three seconds.</summary>
    internal static SceneObject Bullet(string name, Color color)
    {
        var root = new SceneObject(name) { Layer = ConstData.DefaultLayer };
        var look = Glow("Bolt", PrimitiveShape.Sphere, new Vector3(0.18f, 0.18f, 0.45f), color);
        look.Transform.SetParent(root.Transform, false);
        Trigger(root, new Vector3(0.3f, 0.3f, 0.5f));
        var bullet = root.AddComponent<EnemyBullet>();
        // Speed 9 over a life of 2.5 gives a range of about 22 units, well beyond the reach of 7
        // to 8 at which these bolts are fired.
        bullet.speed = 9f;
        bullet.lifeTm = 2.5f;
        return root;
    }

    /// <summary>A poison shell lobbed onto the target; a miss leaves a puddle.</summary>
    private static SceneObject Shell(World world)
    {
        var root = new SceneObject("ParabolaBullet") { Layer = ConstData.DefaultLayer };
        var look = Glow("Shell", PrimitiveShape.Sphere, new Vector3(0.4f), PoisonGreen);
        look.Transform.SetParent(root.Transform, false);
        Trigger(root, new Vector3(0.5f, 0.5f, 0.5f));
        var shell = root.AddComponent<ParabolaBullet>();
        shell.isTrack = true;
        shell.attackEffect = world.Assets.Load<Template>(ShellBurstPath);
        shell.venom = world.Assets.Load<Template>(VenomPath);
        // The hit carries no push and no hurt reaction, only a small damage factor and the
        // AttackTosic buff.
        shell.damage = new AnimaPoint { AttackArgument = 0.3f, hurtType = HurtType.None, force = Vector3.Zero, attackbuff = AttackBuff.AttackTosic, attackBuffRate = 0.5f };
        return root;
    }

    /// <summary>A flat green pool that stings whoever stands in it, once a second, for three seconds.</summary>
    private static SceneObject Venom()
    {
        var root = new SceneObject("Venom") { Layer = ConstData.DefaultLayer };
        var look = Glow("Pool", PrimitiveShape.Cylinder, new Vector3(1.6f, 0.03f, 1.6f), PoisonGreen with { A = 0.75f });
        look.Transform.SetParent(root.Transform, false);
        look.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        // The pool looks 0.03 thick, but its trigger is 1 high and centred at 0.5, so it runs from
        // the ground up to 1 and overlaps a body standing in it.
        Trigger(root, new Vector3(1.6f, 1f, 1.6f)).Center = new Vector3(0, 0.5f, 0);
        root.AddComponent<Venom>();
        return root;
    }

    /// <summary>The bearer's planted shield: a tall amber plate across the lanes, flashing where it is struck.</summary>
    private static SceneObject Shield(World world)
    {
        // The shield has a layer of its own, unlike the projectiles here, so physics queries can
        // tell it apart.
        var root = new SceneObject("Shield") { Layer = ConstData.ShieldLayer };
        // With lanes at -1.5, 0 and 1.5, a width of 5 reaches from -2.5 to 2.5, one unit past each
        // outer lane. The collider below uses the same constant, so plate and barrier stay equally
        // wide.
        var plate = Glow("Dun", PrimitiveShape.Cube, new Vector3(LevelLaneSpan, 2.2f, 0.15f), new Color(1f, 0.78f, 0.15f, 0.55f));
        plate.Transform.SetParent(root.Transform, false);
        plate.Transform.LocalPosition = new Vector3(0, 1.1f, 0);
        var box = root.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Twice as deep as the visible plate, 0.3 against 0.15, which gives moving objects more
        // depth to touch.
        box.Size = new Vector3(LevelLaneSpan, 2.2f, 0.3f);
        box.Center = new Vector3(0, 1.1f, 0);
        var flash = Glow("HurtEffect", PrimitiveShape.Sphere, new Vector3(0.5f), new Color(1f, 0.95f, 0.6f));
        flash.Transform.SetParent(root.Transform, false);
        // The flash is one child that the shield keeps a reference to, not a template spawned per
        // blow, and its short life is set on the object itself.
        flash.AddComponent<Ui.AutoHide>().life = 0.15f;
        var shield = root.AddComponent<Shield>();
        shield.dun = plate;
        shield.hurtEffect = flash;
        // Both points lie within the plate's height of 2.2 and are children of the root, so they
        // move with the shield.
        shield.hurtPoints = new[] { Point(root, "HurtPoint0", new Vector3(0, 1.5f, 0)), Point(root, "HurtPoint1", new Vector3(0, 0.8f, 0)) };
        shield.destoryEffect = world.Assets.Load<Template>(ShieldBreakPath);
        plate.Transform.LocalEulerAngles = Vector3.Zero;
        return root;
    }

    /// <summary>The plate spans all lanes, so no lane is a way round it.</summary>
    private const float LevelLaneSpan = 5f;

    /// <summary>
    /// Makes an empty child and returns its transform. The offset is local, so it is measured from
    /// the shield's foot.
    /// </summary>
    private static Transform Point(SceneObject root, string name, Vector3 at)
    {
        var p = new SceneObject(name);
        p.Transform.SetParent(root.Transform, false);
        p.Transform.LocalPosition = at;
        return p.Transform;
    }

    /// <summary>A warning ring on the ground where a strike will land.</summary>
    private static SceneObject StrikeMark()
    {
        var root = new SceneObject("StrikeMark");
        // A little wider than the strike, 1.4 against 1.2, so the ring shows the whole area that
        // will be hit.
        var ring = Glow("Ring", PrimitiveShape.Cylinder, new Vector3(1.4f, 0.02f, 1.4f), RangedWarning with { A = 0.6f });
        ring.Transform.SetParent(root.Transform, false);
        ring.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        root.AddComponent<Ui.AutoHide>().life = 1.5f;
        return root;
    }

    /// <summary>The strike itself: a brief column that hurts once on contact.</summary>
    private static SceneObject Strike()
    {
        var root = new SceneObject("Strike") { Layer = ConstData.DefaultLayer };
        var column = Glow("Column", PrimitiveShape.Cylinder, new Vector3(1.2f, 2.4f, 1.2f), RangedWarning with { A = 0.7f });
        column.Transform.SetParent(root.Transform, false);
        column.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        // Centred at half its height, the trigger runs from the ground to 2.4 and matches the
        // visible column; resize both together.
        Trigger(root, new Vector3(1.2f, 2.4f, 1.2f)).Center = new Vector3(0, 1.2f, 0);
        root.AddComponent<Stone>();
        root.AddComponent<Ui.AutoHide>().life = 0.3f;
        return root;
    }

    /// <summary>The raycast bullet, set up for whoever fires it by its <see cref="FlyBullet0.selfType"/>.</summary>
    private static SceneObject FlyBullet0()
    {
        var root = new SceneObject("FlyBullet0") { Layer = ConstData.DefaultLayer };
        var look = Glow("Bolt", PrimitiveShape.Sphere, new Vector3(0.15f, 0.15f, 0.5f), new Color(1f, 0.95f, 0.6f));
        look.Transform.SetParent(root.Transform, false);
        // No collider is added, since this bullet finds its hits by raycast. Speed 18 over 1.5
        // gives it a range of about 27 units.
        var bullet = root.AddComponent<FlyBullet0>();
        bullet.moveSpeed = 18f;
        bullet.autoDestroyDelayTime = 1.5f;
        return root;
    }

    /// <summary>A spawner that fires the template in bursts from a launcher's chest.</summary>
    public static SceneObject Bursts(string name, World world, string path, float chest, params SpawnBullet.Spawn[] bursts)
    {
        var root = new SceneObject(name);
        var spawner = root.AddComponent<SpawnBullet>();
        spawner.SpawnObjs = world.Assets.Load<Template>(path);
        spawner._Spawns = bursts;
        // The chest height is added to whatever offset a burst already has, and it changes the
        // caller's own object. Passing the same Spawn twice with a chest of 1.2 would lift it to
        // 2.4, so give each call new ones.
        foreach (var b in bursts) b.addPositionV3 += new Vector3(0, chest, 0);
        return root;
    }

    /// <summary>Marks the ground under the target, then strikes there.</summary>
    public static SceneObject MarkedStrike(World world)
    {
        var root = new SceneObject("MarkedStrike");
        var strike = root.AddComponent<SpawnWithPlayer>();
        strike.effectPrefab = world.Assets.Load<Template>(StrikeMarkPath);
        strike.attackPrefab = world.Assets.Load<Template>(StrikePath);
        // The mark lives 1.5 and the strike 0.3, so a strike that starts at 1.2 ends together with
        // its mark. Change these three numbers together, or the ring may vanish before the blow
        // lands.
        strike.delay = 1.2f;
        return root;
    }
}
