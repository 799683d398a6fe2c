using System.Globalization;
using System.Numerics;
using Lanestrike.Content.Riding;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Hero;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>The riding kinds come from the pool; one that has lived and died plays its next life as a new one.</summary>
public class PooledKindTests
{
    public static TheoryData<string> Kinds => new()
    {
        ScrollerTemplates.FlyerPath, ScrollerTemplates.TurretPath, ScrollerTemplates.FortPath, ScrollerTemplates.EyePath,
        ScrollerTemplates.ChargerPath, ScrollerTemplates.TimedFlyerPath, ScrollerTemplates.DroppingFlyerPath,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_riding_enemy_taken_again_after_its_death_moves_and_acts_frame_by_frame_as_the_new_one_did(string kind)
    {
        using var level = new RidingLevel();
        level.World.Time.FixedDeltaTime = Frame;
        var arena = new SceneObject("Arena").AddComponent<UpdateLauncher>();
        // A hero who stays put, so both lives meet the same one.
        var hero = new SceneObject("Hero").AddComponent<RoleBase>();
        Step(level, 2);

        var (first, firstCopy) = Life(level, arena, hero, kind);
        var (again, againCopy) = Life(level, arena, hero, kind);

        Assert.Same(firstCopy, againCopy);
        Assert.Equal(first, again);
        Assert.True(first.Distinct().Count() > 10, "the enemy did next to nothing in its life");
    }

    // Frames of a time float holds exactly, one physics step each, so neither a timer's end nor the
    // frame a contact is seen hangs on when the life began.
    private const float Frame = 1f / 64f;

    private static void Step(RidingLevel level, int frames = 1) => level.Fight.Step(frames, Frame);

    private static int Shots(RidingLevel level)
        => level.World.FindObjectsOfType<Behaviour>().Count(b => b is Lanestrike.Hero.Skills.RoleSpawn or PaoTaiBullet && b.IsActiveAndEnabled);

    /// <summary>Spawns the kind on the same spot of the view with the same draws, traces it for 6.5 seconds, then kills it and waits for it to go.</summary>
    private static (List<string> Trace, SceneObject Copy) Life(RidingLevel level, UpdateLauncher arena, RoleBase hero, string kind)
    {
        Enemy? enemy = null;
        arena.Next = () =>
        {
            level.World.Random.Reseed(5);
            var template = level.World.Assets.Load<Template>(kind)!;
            enemy = ResourcePool.Instance.Spawn(template, new Vector3(0, 1f, 7f), Quaternion.Identity).GetComponent<Enemy>()!;
            enemy.SpawnInit(new EnemyClass { targetPoint = new Vector3(0, 0, 0.4f), spawnPointType = SpawnPointType.FlyShoot });
            enemy.SetTarget(hero);
        };
        var trace = new List<string>();
        Step(level);
        for (int frame = 0; frame < 420; frame++)
        {
            Step(level);
            var e = enemy!;
            trace.Add(string.Create(CultureInfo.InvariantCulture,
                $"{e.Transform.Position:F3} {e.curStateType} {e.IsLookRight} {e.curHp:F1} shots {Shots(level)}"));
        }
        var dying = enemy!;
        dying.ReceiveAttack(new AttackParam { damage = ScrollerRules.RemovalDamage });
        for (int frame = 0; frame < 600 && dying.SceneObject.ActiveSelf; frame++) Step(level);
        Assert.False(dying.SceneObject.ActiveSelf, "the enemy never went");
        // Its shots still flying go back as at a level's end.
        ResourcePool.Instance.SetHideAll();
        Step(level, 3);
        return (trace, dying.SceneObject);
    }
}
