/*
 * Walks to three bosses in their levels and checks where the strikes of their skills land. WaitFor
 * steps the level until the boss has placed a strike of the wanted type, then the test compares
 * its position or direction with the hero or with the allowed spots. The strikes switch themselves
 * off when they are done, so what has to be measured on them is read while they are still active.
 */
using System.Numerics;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The strikes the bosses of pages 3 to 5 place with their first skill, met in their boss arenas.</summary>
public sealed class BossStrikesRunTests
{
    /// <summary>
    /// Soldiers are cleared again on each check, not just once, so that those who come during the
    /// wait are struck down too. Inactive objects are passed over, and running past 90 s fails the
    /// test with the name of the type.
    /// </summary>
    private static T WaitFor<T>(BossLevelRun run, Func<T, bool>? which = null) where T : Behaviour
    {
        T? found = null;
        run.StepUntil(() =>
        {
            run.ClearSoldiers();
            found = run.Game.World.FindObjectsOfType<T>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy && (which == null || which(s)));
            return found != null;
        }, 90f, "the boss's " + typeof(T).Name);
        return found!;
    }

    [Fact]
    public void With_the_soldiers_struck_down_Pyrokhans_skill_sends_a_fire_bolt_along_the_road_at_the_hero()
    {
        using var run = new BossLevelRun(BossKinds.Pyrokhan.PageEndLevel);
        run.WalkIntoBossArena();
        // The spawner switches itself off as it fires: what it leaves is the bolt.
        var bolt = WaitFor<EnemyBullet>(run, b => b.isHorizontal);
        Assert.Equal(0f, bolt.Transform.Forward.Y, 3);
        // With the hero at Z 10 and the bolt at 14 the difference is −4, so the bolt has to face
        // towards negative Z. Only the signs are compared, not the speed or the distance.
        float towardHero = run.Hero.Transform.Position.Z - bolt.Transform.Position.Z;
        Assert.True(MathF.Sign(bolt.Transform.Forward.Z) == MathF.Sign(towardHero), "the bolt flies away from the hero");
    }

    [Fact]
    public void With_the_soldiers_struck_down_Skorvaths_skill_puts_a_mark_that_follows_the_hero_then_strikes_or_is_jumped()
    {
        using var run = new BossLevelRun(BossKinds.Skorvath.PageEndLevel);
        run.WalkUntilBossComes();
        var chase = WaitFor<TrackPlayer>(run);
        Assert.NotNull(chase.effect);
        // The hero walks while the mark is up, because a mark that stayed where it was first put
        // would pass unnoticed with him standing still.
        run.Game.Platform.PressKey(Engine.Input.Key.D);
        run.Seconds(0.5f);
        var hero = run.Hero.Transform.Position;
        // The mark takes the hero's X and Z but stays at height 0, whatever his own height is.
        Assert.Equal(new Vector3(hero.X, 0f, hero.Z), chase.effect!.Position);
        run.Game.Platform.ReleaseKey(Engine.Input.Key.D);
        run.StepUntil(() => !chase.SceneObject.ActiveSelf, BossStrikes.MarkSeconds, "the chasing strike");
        Assert.False(chase.effect.SceneObject.ActiveSelf, "the mark outlived its strike");
    }

    [Fact]
    public void With_the_soldiers_struck_down_the_hero_walks_up_to_the_ice_dragon_and_its_skill_marks_three_distinct_spots_and_strikes_each()
    {
        using var run = new BossLevelRun(BossKinds.IceDragon.PageEndLevel);
        var dragon = run.WalkIntoBossArena();
        // The dragon keeps its post: the hero walks up to it.
        run.Game.Platform.PressKey(Engine.Input.Key.D);
        run.StepUntil(() => dragon.Transform.Position.Z - run.Hero.Transform.Position.Z < 2.5f, 10f, "the walk up to the dragon");
        run.Game.Platform.ReleaseKey(Engine.Input.Key.D);
        var fall = WaitFor<SpawnRandom>(run);
        var candidates = fall.spawnPoints.Select(p => p!.Position).ToArray();
        // Counting distinct positions catches a spot drawn twice, which would leave fewer marks
        // than IceFalls.
        Assert.Equal(BossStrikes.IceFalls, fall.spawnPos.Distinct().Count());
        Assert.All(fall.spawnPos, at => Assert.Contains(at, candidates));
        // Stones already active are counted before the marks run out, so the total at the end can
        // be checked as this number plus IceFalls, with no strike missing or doubled.
        int strikesBefore = run.Game.World.FindObjectsOfType<Stone>().Count(s => s.SceneObject.ActiveInHierarchy);
        run.StepUntil(() => !fall.SceneObject.ActiveSelf, BossStrikes.MarkSeconds + 0.1f, "the ice fall");
        var strikes = run.Game.World.FindObjectsOfType<Stone>().Where(s => s.SceneObject.ActiveInHierarchy).Select(s => s.Transform.Position).ToArray();
        Assert.All(fall.spawnPos, at => Assert.Contains(at, strikes));
        Assert.Equal(strikesBefore + BossStrikes.IceFalls, strikes.Length);
    }
}
