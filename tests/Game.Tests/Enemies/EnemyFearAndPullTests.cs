/*
 * Covers the states in which something other than the fight moves an enemy: fear, walking away
 * after a bite, a pull to a point, and a black hole. InPlay supplies a level with a grounded hero
 * and an enemy at a chosen distance in front of him. Each test starts one effect through its
 * setter, steps frames, and then checks state, position and end time. Hole builds the black hole
 * that the attraction tests share.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

public sealed class EnemyFearAndPullTests
{
    /// <summary>
    /// The caller owns the returned level and must dispose it, which the tests do with "using var _
    /// = level". The distance dz is measured along Z from the hero at the moment of the spawn.
    /// </summary>
    private static (EnemyLevel Level, Enemy Enemy) InPlay(float dz)
    {
        var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        level.StepUntil(() => hero.isGround);
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, hero.Transform.Position.Z + dz);
        return (level, enemy);
    }

    /// <summary>
    /// The first fright sets the end 1.5 seconds ahead. Half a second later a second fright arrives
    /// while the enemy is in Escape; if it restarted the time, fearEndTm would move on and repeated
    /// frights could hold the enemy for good.
    /// </summary>
    [Fact]
    public void A_second_fright_keeps_the_first_ones_end_and_the_enemy_fights_again_after_it()
    {
        var (level, enemy) = InPlay(8f);
        using var _ = level;
        enemy.fearTm = 1.5f;
        enemy.SetEnemyFear();
        level.Step();
        Assert.Equal(Enemy.StateType.Fear, enemy.curStateType);
        float end = enemy.fearEndTm;

        level.Step(30);
        enemy.ChangeState(Enemy.StateType.Escape);
        level.Step();
        enemy.SetEnemyFear();
        level.Step();
        Assert.Equal(end, enemy.fearEndTm);

        level.StepUntil(() => !enemy.isFear, 60 * 3);
        // Allows a few frames of delay between the end time and the frame that notices it.
        Assert.True(level.World.Time.Time <= end + 0.1f);
        level.Step(3);
        Assert.True(enemy.curStateType is Enemy.StateType.Move or Enemy.StateType.Back, enemy.curStateType.ToString());
    }

    [Fact]
    public void A_frightened_enemy_flees_the_hero_coming_close()
    {
        var (level, enemy) = InPlay(2f);
        using var _ = level;
        // Long enough that the fear cannot run out during the 60 frames at most that this test
        // steps.
        enemy.fearTm = 10f;
        float before = MathF.Abs(enemy.DistanceToPlayer);
        enemy.SetEnemyFear();
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Escape, 30);
        level.Step(30);
        Assert.True(MathF.Abs(enemy.DistanceToPlayer) > before);
    }

    /// <summary>
    /// At a walk speed of 0.5, two seconds cover about one unit, so the check for more than 0.5
    /// towards positive Z, away from the hero, leaves room for starting and stopping.
    /// </summary>
    [Fact]
    public void The_walk_off_of_a_bitten_hero_ends_in_a_taunt_within_about_two_seconds()
    {
        var (level, enemy) = InPlay(1f);
        using var _ = level;
        enemy.walkSpeed = 0.5f;
        float start = level.World.Time.Time;
        float z = enemy.Transform.Position.Z;

        enemy.SetAwayWhenBite(true);
        level.Step();
        Assert.Equal(Enemy.StateType.GoAway, enemy.curStateType);
        level.StepUntil(() => enemy.curStateType != Enemy.StateType.GoAway, 60 * 3);

        Assert.Equal(Enemy.StateType.Provoke, enemy.curStateType);
        Assert.InRange(level.World.Time.Time - start, 1.9f, 2.2f);
        Assert.True(enemy.Transform.Position.Z > z + 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pull_covers_the_distance_in_three_tenths_of_a_second_unless_a_quick_time_run_holds_the_enemy(bool qteRun)
    {
        var (level, enemy) = InPlay(4f);
        using var _ = level;
        var point = new SceneObject("PullPoint").Transform;
        point.Position = enemy.Transform.Position - new Vector3(0f, 0f, 2f);
        float z = enemy.Transform.Position.Z;
        enemy.isQteRun = qteRun;

        enemy.SetAdsorption(true, point);
        // 21 frames are 0.35 seconds, just past the 0.3 the pull takes, so the enemy should have
        // covered its two units.
        level.Step(21);

        Assert.Equal(Enemy.StateType.Adsorption, enemy.curStateType);
        // The quick-time run blocks only the movement: the state is Adsorption in both cases, but
        // the held enemy stays at its old z.
        float expected = qteRun ? z : point.Position.Z;
        Assert.InRange(enemy.Transform.Position.Z, expected - 0.15f, expected + 0.15f);
        // Further frames must not carry the enemy past the point.
        level.Step(20);
        Assert.InRange(enemy.Transform.Position.Z, expected - 0.15f, expected + 0.15f);
    }

    private static BlackHole Hole(Vector3 at)
    {
        var obj = new SceneObject("BlackHole");
        // The object stays off while its time and centre are filled in and is switched on last, so
        // whatever runs on activation finds them set.
        obj.SetActive(false);
        obj.Transform.Position = at;
        var hole = obj.AddComponent<BlackHole>();
        // A hole lives for its hold's time; these outlast the test.
        hole.specialAttack.continueTm = 1000f;
        var centre = new SceneObject("Centre");
        centre.Transform.SetParent(obj.Transform, false);
        hole.MiddleCenterTF = centre.Transform;
        obj.SetActive(true);
        return hole;
    }

    /// <summary>
    /// The hole is 3 units away with a reach of 6, so the enemy is drawn in: Holdout first, then
    /// Follow once it has arrived. Destroying the hole without calling SetAttract again shows that
    /// the enemy itself notices the loss and lets go.
    /// </summary>
    [Fact]
    public void A_black_hole_draws_the_enemy_in_holds_it_at_its_centre_and_lets_go_when_it_vanishes()
    {
        var (level, enemy) = InPlay(5f);
        using var _ = level;
        var hole = Hole(enemy.Transform.Position - new Vector3(0f, 0f, 3f));

        enemy.SetAttract(hole, true, 0.5f, 6f);
        level.Step();
        Assert.Equal(Enemy.StateType.Holdout, enemy.curStateType);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Follow, 60 * 10);
        level.Step(5);
        Assert.True(System.Numerics.Vector3.Distance(hole.MiddleCenterTF!.Position, enemy.Transform.Position) < 1e-4f);

        SceneObject.Destroy(hole.SceneObject);
        level.Step(2);
        Assert.False(enemy.isAttract);
        // Released, it walks back to its lane, or is already on it and moves on.
        Assert.Contains(enemy.curStateType, new[] { Enemy.StateType.MoveToTrack, Enemy.StateType.Move });
    }

    /// <summary>
    /// The hole is 5 units away but its reach is 3. The enemy still enters Holdout, so the reach
    /// limits only the movement and not the state.
    /// </summary>
    [Fact]
    public void An_enemy_outside_the_black_holes_reach_stands_in_its_holdout()
    {
        var (level, enemy) = InPlay(5f);
        using var _ = level;
        var hole = Hole(enemy.Transform.Position - new Vector3(0f, 0f, 5f));
        float z = enemy.Transform.Position.Z;

        enemy.SetAttract(hole, true, 0.5f, 3f);
        level.Step(60);

        Assert.Equal(Enemy.StateType.Holdout, enemy.curStateType);
        Assert.InRange(enemy.Transform.Position.Z, z - 0.01f, z + 0.01f);
    }
}
