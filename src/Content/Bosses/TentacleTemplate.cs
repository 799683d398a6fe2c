using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Content.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// The tentacle (`SmallChuShou`): a tall, thin, hunched violet body with an acid-green lash that rises
/// out of the ground; its catch hands the hero to the swallowing boss's hold.
/// </summary>
public static class TentacleTemplate
{
    public const string Path = "Prefab/Enemy/SmallChuShou";

    public static readonly EnemyKind Kind = new(Path, EnemyType.SmallChuShou,
        new Color(0.5f, 0.32f, 0.52f), new Color(0.16f, 0.08f, 0.2f), new Color(0.1f, 0.05f, 0.12f), new Color(0.55f, 1f, 0.2f),
        2.6f, 2.2f, 3f, 0f, 1.1f, 4f, 1) { Bulk = 0.7f, Hunch = 24f, Weapon = EnemyWeapon.Claws };

    /// <summary>The hold of a throw into the mouth: five seconds, broken by a dozen taps after a second and a half.</summary>
    public static SpecialAttack SwallowHold() => new()
    {
        type = SpecialType.Bind,
        continueTm = 5f,
        maxClickNum = 12,
        divorceMinTm = 1.5f,
        timeClickAddNum = 4,
        timeAdd = 0.3f,
    };

    public static void Register(World world)
        => world.Assets.Register(new Template(Path, () => Build(world)));

    private static SceneObject Build(World world)
    {
        var states = new KindStates()
            .Use("Come", () => new ComeTentacle())
            .Use("Move", () => new MoveTentacle())
            .Use("Hurt", () => new HurtTentacle())
            .Use("Attack", () => new AttackTentacle())
            .Add("Catch", Enemy.StateType.Catch, ClipLibrary.JumpUp, true, () => new CatchTentacle { catchTm = 0.35f, attack = SwallowHold() });
        var root = EnemyTemplates.Build(Kind, DebuffEffects.ForEnemies(world), r => r.AddComponent<Tentacle>(), states);
        var tentacle = root.GetComponent<Tentacle>()!;
        tentacle.normalColor = Color.White;
        tentacle.hideColor = new Color(1f, 1f, 1f, 0.1f);
        tentacle.maxSearchTargetDistance = 0f;
        tentacle.minSearchTargetDistance = 0f;
        return root;
    }

    /// <summary>A free tentacle for an arena wave: it rises where the hero will pass.</summary>
    public static EnemyClass Entry(World world, bool left) => new()
    {
        Obj = world.Assets.Load<Template>(Path),
        NextTime = 1f,
        spawnPointType = SpawnPointType.WithPlayer,
        IsLeft = left,
        CreatPositionOfView = 0.35f,
        enemyCome = EnemyComeAnimation.ComeAnimation,
    };
}
