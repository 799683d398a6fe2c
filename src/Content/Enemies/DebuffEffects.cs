/*
 * Keeps one table of debuff looks, makes an asset template from each row, and builds the debuff
 * settings for ground enemies and the hero. Register stores the templates under paths made from
 * the debuff's enum name, and ForEnemies and ForHero load the same paths through Entry, so
 * registration in that world has to come first. Stars and IceShell skip the assets: they build an
 * effect directly under a body and hand it back switched off.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Content.Enemies;

/// <summary>The looks of the six debuffs and the debuff settings of the ground enemies and the hero.</summary>
public static class DebuffEffects
{
    public const string Root = "Prefab/Effect/Debuff/";

    /// <summary>
    /// Row order matters: Stars takes its colour from index 5, the dizziness row. A debuff that
    /// Entry loads with an effect needs a row here, or Register makes no template for it.
    /// </summary>
    private static readonly (AttackBuff Kind, Color Color, PrimitiveShape Shape, int Pieces)[] Looks =
    {
        (AttackBuff.AttackFire, new Color(1f, 0.45f, 0.05f), PrimitiveShape.Sphere, 5),
        (AttackBuff.AttackTosic, new Color(0.45f, 0.95f, 0.2f), PrimitiveShape.Sphere, 4),
        (AttackBuff.AttackIce, new Color(0.6f, 0.9f, 1f), PrimitiveShape.Cube, 4),
        (AttackBuff.AttackThunder, new Color(1f, 0.95f, 0.3f), PrimitiveShape.Cylinder, 3),
        (AttackBuff.AttackSlowDown, new Color(0.55f, 0.4f, 1f), PrimitiveShape.Sphere, 3),
        (AttackBuff.Dizziness, new Color(1f, 0.9f, 0.2f), PrimitiveShape.Cube, 3),
    };

    /// <summary>
    /// Register and Entry both build the path here, which keeps them matched: AttackFire gives
    /// "Prefab/Effect/Debuff/AttackFire".
    /// </summary>
    public static string PathOf(AttackBuff kind) => Root + kind;

    public static void Register(World world)
    {
        foreach (var look in Looks)
        {
            var l = look;
            // Only the recipe is registered; Aura runs when the template calls the lambda.
            world.Assets.Register(new Template(PathOf(l.Kind), () => Aura(l.Kind.ToString(), l.Color, l.Shape, l.Pieces)));
        }
    }

    /// <summary>What the ground enemies suffer: fire and poison tick, thunder shows, ice freezes, slow-down slows, dizziness stuns.</summary>
    public static DataManager.BuffEffect[] ForEnemies(World world) => new[]
    {
        Entry(world, AttackBuff.AttackFire, 3f, 0.5f, 6f, 2f),
        Entry(world, AttackBuff.AttackTosic, 4f, 1f, 8f, 2f),
        Entry(world, AttackBuff.AttackIce, 2f, 0f, 0f, 0f),
        Entry(world, AttackBuff.AttackThunder, 1.5f, 0f, 10f, 3f),
        Entry(world, AttackBuff.AttackSlowDown, 3f, 0f, 0.4f, 0.05f),
        Entry(world, AttackBuff.Dizziness, 2f, 0f, 0f, 0f, withEffect: false),
    };

    /// <summary>What the hero suffers from enemy hits.</summary>
    public static DataManager.BuffEffect[] ForHero(World world) => new[]
    {
        Entry(world, AttackBuff.AttackFire, 3f, 1f, 10f, 3f),
        Entry(world, AttackBuff.AttackTosic, 4f, 1f, 8f, 2f),
        Entry(world, AttackBuff.AttackIce, 2f, 0f, 0f, 0f),
        Entry(world, AttackBuff.AttackThunder, 1.5f, 0f, 0f, 0f),
        Entry(world, AttackBuff.AttackSlowDown, 3f, 0f, 0.3f, 0.05f),
        Entry(world, AttackBuff.Dizziness, 1.5f, 0f, 0f, 0f),
    };

    /// <summary>
    /// The four numbers are positional: enemy fire is 3, 0.5, 6 and 2, giving debuffTm, intervalTm,
    /// numBase and numAddWithLevel. Enemy dizziness passes withEffect false and gets a null effect,
    /// since EnemyTemplates gives each enemy its own Stars instead.
    /// </summary>
    private static DataManager.BuffEffect Entry(World world, AttackBuff kind, float tm, float interval, float num, float perLevel, bool withEffect = true) => new()
    {
        attackBuff = kind,
        effect = withEffect ? world.Assets.Load<Template>(PathOf(kind)) : null,
        debuffTm = tm,
        intervalTm = interval,
        numBase = num,
        numAddWithLevel = perLevel,
    };

    /// <summary>Stars circling over an enemy's head while it is dizzy.</summary>
    public static SceneObject Stars(Transform head)
    {
        // Shape and piece count are repeated here, so changing the table's dizziness row alters
        // only the colour.
        var stars = Aura("DizzinessEffect", Looks[5].Color, PrimitiveShape.Cube, 3);
        stars.Transform.SetParent(head, false);
        stars.Transform.LocalPosition = new Vector3(0, 0.25f, 0);
        // Tighter than the aura's default 0.45; DebuffAura reads the radius on each update, so
        // setting it after creation works.
        stars.GetComponent<DebuffAura>()!.radius = 0.3f;
        stars.SetActive(false);
        return stars;
    }

    /// <summary>A translucent ice block around a body, shown while frozen.</summary>
    public static MeshView IceShell(Transform parent, float height, float width)
    {
        var ice = new SceneObject("FrozenShell");
        ice.Transform.SetParent(parent, false);
        // Raised by half the height to centre the block on the body: at height 1.8 the centre is
        // 0.9 and the block is 1.89 tall, slightly overlapping both ends.
        ice.Transform.LocalPosition = new Vector3(0, height / 2f, 0);
        ice.Transform.LocalScale = new Vector3(width, height * 1.05f, width);
        var view = ice.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Cube;
        view.Color = new Color(0.65f, 0.9f, 1f, 0.45f);
        view.Emission = new Color(0.1f, 0.2f, 0.3f);
        ice.SetActive(false);
        return view;
    }

    /// <summary>
    /// Pieces get no position here, because DebuffAura places each child by its index on every
    /// update. Anything else parented to this object would join the circle and change the spacing.
    /// </summary>
    private static SceneObject Aura(string name, Color color, PrimitiveShape shape, int pieces)
    {
        var obj = new SceneObject(name + "Debuff");
        obj.AddComponent<DebuffAura>();
        for (int i = 0; i < pieces; i++)
        {
            var piece = new SceneObject("Piece" + i);
            piece.Transform.SetParent(obj.Transform, false);
            piece.Transform.LocalScale = Vector3.One * 0.14f;
            piece.Transform.LocalRotation = MathX.Euler(0, i * 40f, 45f);
            var view = piece.AddComponent<MeshView>();
            view.Shape = shape;
            view.Color = color;
            view.Unlit = true;
        }
        return obj;
    }
}
