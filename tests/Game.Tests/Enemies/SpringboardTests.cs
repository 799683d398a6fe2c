/*
 * Builds small roads out of box-shaped boards and checks how SortBoards numbers them, how an enemy
 * picks the next one, and how it crosses by springboard. Board and Path make the pieces, and
 * HeroOnTheHighBoard joins them into a low road and a raised one with the hero on it. Where a test
 * relies on board numbers, the boards are laid and the level stepped before SortBoards is called,
 * since the numbers come from where the boards lie. An enemy whose targetPath is set walks to that
 * path's pad, which puts it in the Guide state and carries it to the landing point.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Enemies;

/// <summary>A two-board level: a low board on the left and a raised one on the right, joined by one springboard path.</summary>
public sealed class SpringboardTests
{
    /// <summary>
    /// Makes the trigger callback callable from a test, so a touch can happen at a chosen moment
    /// without walking an enemy into the pad.
    /// </summary>
    private sealed class Pad : EnemySpring
    {
        public void Enter(Collider other) => OnTriggerEnter(other);
    }

    /// <summary>
    /// The scale stretches a centred box, so the surface lies at at.Y plus half of size.Y: a board
    /// at 0.25 with height 0.5 has its top at 0.5.
    /// </summary>
    private static GroundBoard Board(string name, Vector3 at, Vector3 size)
    {
        var o = new SceneObject(name) { Layer = ConstData.GroundLayer };
        o.Transform.Position = at;
        o.Transform.LocalScale = size;
        o.AddComponent<BoxCollider>();
        return o.AddComponent<GroundBoard>();
    }

    /// <summary>
    /// The heights are those of the road surface at either end. Path(7, 0.5, 13, 2) puts the pad at
    /// z 7 and y 0.8, the top of the arc at z 10 and y 5, and the landing at z 13 and y 2.05.
    /// </summary>
    private static EnemySpringPath Path(float fromZ, float fromY, float toZ, float toY)
    {
        // The path's object stands at its springboard: the walk heads for it.
        var pathObj = new SceneObject("SpringPath") { Transform = { Position = new Vector3(0, fromY + 0.3f, fromZ) } };
        // Switched off while it is put together, so the path goes live only once its points,
        // timing and speed are set.
        pathObj.SetActive(false);
        var pad = new SceneObject("Springboard") { Layer = ConstData.TriggerLayer };
        pad.Transform.SetParent(pathObj.Transform, false);
        var box = pad.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // As wide as the boards, so a walker on the road can't pass beside it. The centre is 0.3
        // above fromY and the box 0.6 high, so it starts right at the surface.
        box.Size = new Vector3(8, 0.6f, 0.8f);
        pad.AddComponent<Pad>();
        var top = new SceneObject("Top") { Transform = { Position = new Vector3(0, MathF.Max(fromY, toY) + 3f, (fromZ + toZ) / 2f) } };
        var land = new SceneObject("Land") { Transform = { Position = new Vector3(0, toY + 0.05f, toZ) } };
        var path = pathObj.AddComponent<EnemySpringPath>();
        path.pathPointTFs = new Transform?[] { pad.Transform, top.Transform, land.Transform };
        path.timeValue = EnemyPathBase.TimeValue.time;
        path.speed = 0.9f;
        pathObj.SetActive(true);
        return path;
    }

    /// <summary>The low board, the raised one with its springboard path from the low side, and the hero settled on the raised one at <paramref name="heroZ"/>.</summary>
    private static GroundBoard HeroOnTheHighBoard(EnemyLevel level, float heroZ)
    {
        var hero = level.Hero!;
        // The low board covers z -30 to 10 with its top at 0.5, the raised one z 10 to 40 with its
        // top at 2. They meet at z 10 in a step of 1.5, and heroZ has to lie beyond it.
        Board("Low", new Vector3(0, 0.25f, -10f), new Vector3(8, 0.5f, 40));
        var high = Board("High", new Vector3(0, 1f, 25f), new Vector3(8, 2f, 30));
        high.springPathLeft = Path(7f, 0.5f, 13f, 2f);
        hero.Transform.Position = new Vector3(0, 2.2f, heroZ);
        level.StepUntil(() => hero.isGround && hero.stateType == PlayerStateType.Move);
        level.Level.SortBoards();
        return high;
    }

    [Fact]
    public void Lengths_of_road_laid_flush_are_one_board_a_raised_board_between_them_parts_them_and_the_way_down_takes_the_nearer_length()
    {
        using var level = new EnemyLevel(withHero: true);
        // The extra 0.02 of length makes neighbours overlap slightly: the first ends at z 0.01 and
        // the second starts at -0.01.
        var first = Board("Road1", new Vector3(0, 0.25f, -8f), new Vector3(8, 0.5f, 16.02f));
        var second = Board("Road2", new Vector3(0, 0.25f, 8f), new Vector3(8, 0.5f, 16.02f));
        var raised = Board("Raised", new Vector3(0, 1f, 12f), new Vector3(8, 2f, 4f));
        var third = Board("Road3", new Vector3(0, 0.25f, 24f), new Vector3(8, 0.5f, 16.02f));
        level.Step(1);
        level.Level.SortBoards();
        // The third length is as high as the second and overlaps it too, at z 15.99 against 16.01.
        // It still gets a number of its own, because the raised board comes between them in the
        // order.
        Assert.Equal(new[] { 0, 0, 1, 2 }, new[] { first, second, raised, third }.Select(b => b.index));

        AssertTheWayDownTakes(second, level, raised, 13f, toward: first);
    }

    [Fact]
    public void A_hazard_plate_laid_on_a_length_takes_its_number_leaves_the_lengths_either_side_of_it_one_board_and_is_never_the_length_hopped_onto()
    {
        using var level = new EnemyLevel(withHero: true);
        var first = Board("Road1", new Vector3(0, 0.25f, -8f), new Vector3(8, 0.5f, 16.02f));
        // Spans z -2 to 0 and y 0.5 to 0.6, so it rests on the first length and ends about where
        // the second begins, where it could part the two if it counted as a raised board.
        var plate = Board("Hazard", new Vector3(0, 0.55f, -1f), new Vector3(8, 0.1f, 2f));
        plate.isBottom = true;
        var second = Board("Road2", new Vector3(0, 0.25f, 8f), new Vector3(8, 0.5f, 16.02f));
        // Near the second length's far end, so it sorts after it.
        var farPlate = Board("FarHazard", new Vector3(0, 0.55f, 14f), new Vector3(8, 0.1f, 2f));
        farPlate.isBottom = true;
        var raised = Board("Raised", new Vector3(0, 1f, 20f), new Vector3(8, 2f, 4f));
        level.Step(1);
        level.Level.SortBoards();
        Assert.Equal(new[] { 0, 0, 0, 0, 1 }, new[] { first, plate, second, farPlate, raised }.Select(b => b.index));

        // Seen from z 21, the far plate's centre at 14 is nearer than the second length's at 8,
        // and both are numbered 0. A choice by number and centre distance alone would hop onto the
        // plate.
        AssertTheWayDownTakes(second, level, raised, 21f, toward: first);
    }

    // A walker on the raised board heading for a board numbered as both lengths: the one it hops onto.
    private static void AssertTheWayDownTakes(GroundBoard expected, EnemyLevel level, GroundBoard raised, float z, GroundBoard toward)
    {
        var enemy = level.Spawn(EnemyTemplates.WalkerPath, z);
        // The board is set by hand and no frame is stepped before the question, so the answer
        // rests on the boards' numbers and places and not on a walk.
        enemy.curGroundBoard = raised;
        enemy.FindNextBoard(toward);
        Assert.Same(expected, enemy.targetBoard);
    }

    [Fact]
    public void An_enemy_a_step_across_the_joint_of_two_lengths_of_road_strikes_the_hero_from_its_own_length()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        Board("Road1", new Vector3(0, 0.25f, -8f), new Vector3(8, 0.5f, 16.02f));
        var heroes = Board("Road2", new Vector3(0, 0.25f, 8f), new Vector3(8, 0.5f, 16.02f));
        // The hero stands just past the joint at z 0 and the enemy at -0.8, which leaves 1.4
        // between them but puts them on different boards.
        hero.Transform.Position = new Vector3(0, 0.7f, 0.6f);
        level.StepUntil(() => hero.isGround && hero.stateType == PlayerStateType.Move);
        level.Level.SortBoards();
        Assert.Same(heroes, hero.curGroundBoard);

        var enemy = level.Spawn(EnemyTemplates.WalkerPath, -0.8f);
        enemy.Transform.Position = new Vector3(0, 0.6f, -0.8f);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Attack, 60 * 10);
        // The attack has begun with the enemy still on the first length, so it did not have to
        // cross the joint to strike.
        Assert.NotSame(heroes, enemy.curGroundBoard);
    }

    [Fact]
    public void An_enemy_on_the_low_board_walks_to_the_springboard_rides_onto_the_heros_board_lands_and_attacks()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        var high = HeroOnTheHighBoard(level, 16f);
        Assert.Equal(high, hero.curGroundBoard);

        var enemy = level.Spawn(EnemyTemplates.WalkerPath, -2f);
        enemy.Transform.Position = new Vector3(0, 0.6f, -2f);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.MoveToSpring, 60 * 10);
        Assert.Equal(high.springPathLeft, enemy.targetPath);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Guide, 60 * 15);
        // The ride moves the body itself, so gravity is off until the landing. The targetPath is
        // already spent by now; pathTF holds the path being ridden and is cleared at the end.
        Assert.False(enemy.isGravity);
        Assert.True(enemy.isGuiding);
        Assert.Null(enemy.targetPath);
        // Height 3 is above both surfaces, so the grounded check that follows can't be met by the
        // enemy still standing on the low board.
        level.StepUntil(() => enemy.Transform.Position.Y > 3f, 60 * 2);
        level.StepUntil(() => !enemy.isGuiding && enemy.isGround, 60 * 3);
        Assert.Null(enemy.pathTF);
        Assert.True(enemy.isGravity);
        level.Step(3);
        Assert.Equal(high, enemy.curGroundBoard);
        level.StepUntil(() => enemy.curStateType == Enemy.StateType.Attack, 60 * 15);
    }

    [Fact]
    public void An_enemy_heading_for_another_path_walks_over_the_springboard_and_a_ride_cut_short_gives_the_enemy_its_feet_back()
    {
        using var level = new EnemyLevel();
        var path = Path(5f, 0f, 10f, 0f);
        var other = Path(20f, 0f, 25f, 0f);
        var pad = path.GetComponentInChildren<Pad>()!;
        var enemy = level.SpawnInPlay(EnemyTemplates.WalkerPath, 5f);
        var touch = enemy.GetComponent<Collider>()!;

        // The pad takes only an enemy that is heading for its own path. Another target, or none,
        // leaves the enemy walking.
        enemy.targetPath = other;
        pad.Enter(touch);
        Assert.Null(enemy.pathTF);
        enemy.targetPath = null;
        pad.Enter(touch);
        Assert.Null(enemy.pathTF);

        enemy.targetPath = path;
        pad.Enter(touch);
        Assert.Equal(path.thisTF, enemy.pathTF);
        Assert.Equal(Enemy.StateType.Guide, enemy.curStateType);
        level.Step(10);
        // Kept in a local so the tween can still be asked about after the enemy has been switched
        // off in the middle of the ride.
        var ride = enemy.moveTween!;
        enemy.SceneObject.SetActive(false);
        Assert.False(ride.IsActive);
        Assert.Null(enemy.pathTF);
        Assert.True(enemy.isGravity);
        Assert.False(enemy.isGuiding);
    }

    [Fact]
    public void A_commanded_bearer_rides_the_springboard_to_the_heros_board_and_runs_on_to_guard_there()
    {
        using var level = new EnemyLevel(withHero: true);
        var hero = level.Hero!;
        var high = HeroOnTheHighBoard(level, 20f);

        var shooter = level.Spawn(KindTemplates.RangedPath, -8f) as Lanestrike.Enemies.Kinds.RemoteEnemy;
        var bearer = (Lanestrike.Enemies.Kinds.DefenseEnemy)level.Spawn(KindTemplates.BearerPath, -2f);
        bearer.Transform.Position = new Vector3(0, 0.6f, -2f);
        // The command is given only once the bearer has finished arriving and walks by itself.
        level.StepUntil(() => bearer.isBorned && bearer.curStateType == Enemy.StateType.Move, 60 * 15);
        bearer.SetBeCommand(shooter!);
        level.StepUntil(() => bearer.curStateType == Enemy.StateType.Guide, 60 * 15);
        level.StepUntil(() => bearer.curStateType != Enemy.StateType.Guide, 60 * 5);
        // The ride ends in FindTarget, from where the bearer has to run on before it guards.
        Assert.Equal(Enemy.StateType.FindTarget, bearer.curStateType);
        level.StepUntil(() => bearer.isDefenseState, 60 * 10);
        Assert.Equal(high, bearer.curGroundBoard);
        // The difference is positive, so the bearer guards on the side it came from: with the hero
        // at z 20, between 16 and 18.
        Assert.InRange(hero.Transform.Position.Z - bearer.Transform.Position.Z, 2f, 4f);
    }
}
