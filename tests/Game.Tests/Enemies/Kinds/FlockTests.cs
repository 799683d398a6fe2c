/*
 * Runs a flock of FlyEnemy members through its life under FlyEnemyManager: gathering on the ring,
 * the dive cycle, losing a member, the hero's death and dissolving. A test builds its own
 * KindLevel, spawns flyers, steps simulated time and then reads states from the flyers and the
 * manager. The manager is reached through the static FlyEnemyManager.mInstance, so it has to be
 * fetched after the members are spawned, and it turns null when the flock dissolves. Being on the
 * ring is judged from the scene hierarchy by OnRing, not from a flag on the flyer.
 */
using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

public sealed class FlockTests
{
    /// <summary>
    /// Members spawn at 3, 4, 5 and so on. ToArray spawns them here and once; a lazy sequence would
    /// spawn new flyers on every later pass over it.
    /// </summary>
    private static FlyEnemy[] Flock(KindLevel k, int count)
        => Enumerable.Range(0, count).Select(i => k.FlockMember(3f + i)).ToArray();

    /// <summary>
    /// A flyer with no parent yields null, which does not match the ring's name, so it counts as
    /// off the ring.
    /// </summary>
    private static bool OnRing(FlyEnemy f) => f.Transform.Parent?.SceneObject.Name == FlyEnemyManager.RingName;

    [Fact]
    public void Three_start_team_flyers_ring_half_a_second_after_the_third_and_four_at_the_fourth()
    {
        using var k = new KindLevel();
        var three = Flock(k, 3);
        // The checks fall at 0.4 and 0.6 seconds, on either side of the half second the ring waits
        // after its third member.
        k.Seconds(0.4f);
        Assert.DoesNotContain(three, OnRing);
        k.Seconds(0.2f);
        Assert.All(three, f => Assert.True(OnRing(f)));
        var manager = FlyEnemyManager.mInstance!;
        Assert.Equal(FlyEnemyManager.StateType.AroundRotate, manager.curStateType);
        Assert.All(three, f => Assert.Equal(manager.managerData.formationMaxR, Vector3.Distance(f.Transform.Position, manager.Transform.Position), 2));
        Assert.Equal(k.HeroZ, manager.Transform.Position.Z, 1);

        // No step runs between this spawn and the check, so a ring that already stands must take
        // the newcomer at once, without another half second of waiting.
        var fourth = k.FlockMember(8f);
        Assert.True(OnRing(fourth));
        Assert.Equal(4, manager.localPos.Count);
        Assert.Empty(k.Level.Errors);
    }

    [Fact]
    public void The_ring_closes_in_drops_and_dives_on_the_hero_then_opens_out_and_rises()
    {
        using var k = new KindLevel();
        var flock = Flock(k, 3);
        var manager = FlyEnemyManager.mInstance!;
        k.Seconds(0.6f);
        var seen = new HashSet<FlyEnemyManager.StateType>();
        bool dived = false;
        // How far each diver's dive carried it.
        var diveFrom = new Dictionary<FlyEnemy, Vector3>();
        float dove = 0f;
        // Gives up after 60 * 25 = 1500 steps, or stops at the first MoveUp. States are sampled
        // after a step, so one that began and ended inside a single step would go unseen.
        for (int i = 0; i < 60 * 25 && !seen.Contains(FlyEnemyManager.StateType.MoveUp); i++)
        {
            k.Level.Step();
            seen.Add(manager.curStateType);
            foreach (var f in flock.Where(f => f.curStateType == Enemy.StateType.Skill))
            {
                dived = true;
                // The first step that finds a flyer in Skill fixes its starting point; later steps
                // measure the straight distance from there, and dove keeps the largest over the
                // whole flock.
                if (!diveFrom.TryGetValue(f, out var from)) diveFrom[f] = from = f.Transform.Position;
                dove = MathF.Max(dove, Vector3.Distance(from, f.Transform.Position));
            }
        }
        // The loop ends at the first MoveUp, so these four phases must have shown up by then. The
        // set holds no order, so their sequence among themselves is not checked.
        Assert.Contains(FlyEnemyManager.StateType.MoveToCenter, seen);
        Assert.Contains(FlyEnemyManager.StateType.AttackPre, seen);
        Assert.Contains(FlyEnemyManager.StateType.Attack, seen);
        Assert.Contains(FlyEnemyManager.StateType.MoveAway, seen);
        Assert.True(dived);
        Assert.True(dove > 0.2f, $"the dive carried its diver only {dove}");
    }

    [Theory]
    // what stops a dive short: the hero's blow that kills the diver, an ice hit that drops it off the ring
    [InlineData("killed")]
    [InlineData("frozen")]
    public void A_flock_whose_divers_never_finish_their_dive_opens_out_and_attacks_again_stopped_by_hand(string how)
    {
        using var k = new KindLevel();
        var flock = Flock(k, 3);
        k.Seconds(0.6f);
        // The free flyer that completes the ring sits on it but never dives.
        var fourth = k.Spawn<FlyEnemy>(KindTemplates.FlyerPath, 4f);
        // The dive must not be awaited before the fourth flyer is seated, because the case needs a
        // ring of four.
        k.Level.StepUntil(() => OnRing(fourth), 600);
        var manager = FlyEnemyManager.mInstance!;
        k.Level.StepUntil(() => flock.Any(f => f.curStateType == Enemy.StateType.Skill), 60 * 25);
        // ToList fixes the divers now. The hits below change curStateType, so a lazy query would
        // lose divers while the loop is still striking them.
        var divers = flock.Where(f => f.curStateType == Enemy.StateType.Skill).ToList();
        // Two opposite members dive together; killing both would leave too few for a flock.
        if (how == "killed") divers[0].ReceiveAttack(KindLevel.Hit(divers[0].curHp * 10f));
        // With two divers, "killed" skips the first, already struck for ten times its health, and
        // freezes the second; "frozen" skips none and freezes both. Either way no dive runs to its
        // end.
        foreach (var diver in divers.Skip(how == "killed" ? 1 : 0))
            diver.ReceiveAttack(EnemyLevel.Hit(0f, HurtType.None, h => h.setAttackBuff(AttackBuff.AttackIce)));
        // The same instance shows that the flock survived the loss and was not dissolved and
        // formed anew.
        Assert.Same(manager, FlyEnemyManager.mInstance);

        // A fresh set, so only phases after the interruption count. Coming back to AroundRotate
        // closes the cycle.
        var seen = new HashSet<FlyEnemyManager.StateType>();
        for (int i = 0; i < 60 * 20 && !seen.Contains(FlyEnemyManager.StateType.AroundRotate); i++)
        {
            k.Level.Step();
            seen.Add(manager.curStateType);
        }
        Assert.True(seen.Contains(FlyEnemyManager.StateType.MoveAway) && seen.Contains(FlyEnemyManager.StateType.AroundRotate),
            $"the flock went through only {string.Join(", ", seen)}");
        // The next cycle comes round: a member dives again.
        bool diving = false;
        // Reads the manager's own list instead of the local array, so only flyers that still
        // belong to the flock can satisfy it.
        for (int i = 0; i < 60 * 40 && !diving; i++)
        {
            k.Level.Step();
            seen.Add(manager.curStateType);
            diving = manager.flyEnemys.Any(f => f.curStateType == Enemy.StateType.Skill);
        }
        Assert.True(diving, $"no dive after the first; the flock went through {string.Join(", ", seen)}, now {manager.curStateType}, members {string.Join(", ", manager.flyEnemys.Select(f => f.curStateType))}");
    }

    /// <summary>
    /// The anchor is the opposite member's index after the lost one is taken out of the list.
    /// Losing 0 leaves 1, 2, 3, and the opposite member 2 now sits at index 1. Losing 2 leaves 0,
    /// 1, 3, and the opposite member 0 keeps index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Four_losing_one_re_form_as_a_triangle_anchored_across_from_the_gap(int lost, int anchor)
    {
        using var k = new KindLevel();
        var flock = Flock(k, 4);
        var manager = FlyEnemyManager.mInstance!;
        float r = manager.managerData.formationMaxR;
        var across = flock[(lost + 2) % 4];
        // Switching the object off is what reports the loss. The manager must have noted it before
        // this call returns, because no step runs before the checks.
        flock[lost].SceneObject.SetActive(false);
        Assert.Equal(lost, manager.deadIndex);
        Assert.True(manager.isChangeFormation);
        // Called directly, since the test does not step the level; the slots read below are the
        // ones it lays out.
        manager.GetChangeBornPos();

        Assert.Equal(anchor, manager.centerIndex);
        Assert.Same(across, manager.flyEnemys[anchor]);
        var slots = manager.localPos;
        // Only X and Z are measured, so a slot's height does not count towards the radius.
        Assert.All(slots, p => Assert.Equal(r, new Vector2(p.X, p.Z).Length(), 2));
        // The side of an equilateral triangle inscribed in a circle is 2 * sin 60° * r, so a
        // radius of 2 gives about 3.46. The index (i + 1) % 3 below closes the triangle from the
        // last slot to the first.
        float side = 2f * 0.8660254f * r;
        for (int i = 0; i < 3; i++) Assert.Equal(side, Vector3.Distance(slots[i], slots[(i + 1) % 3]), 2);
    }

    [Fact]
    public void Three_losing_one_dissolve_and_the_two_take_off_thirty_seconds_later()
    {
        using var k = new KindLevel();
        var flock = Flock(k, 3);
        k.Seconds(0.6f);
        // Two flyers are too few for a flock, so it dissolves inside this call and the checks
        // follow without a step.
        flock[0].SceneObject.SetActive(false);
        Assert.Null(FlyEnemyManager.mInstance);
        Assert.All(flock.Skip(1), f =>
        {
            Assert.False(OnRing(f));
            Assert.True(f.isGravity);
            Assert.Equal(Enemy.StateType.FindTarget, f.curStateType);
        });
        // At 29 seconds neither may fly yet; 2.5 more bring the total to 31.5, which leaves room
        // for the walk into the lane before the count starts.
        k.Seconds(29f);
        Assert.All(flock.Skip(1), f => Assert.NotEqual(Enemy.StateType.Fly, f.curStateType));
        // The count runs once they stand in the hero's lane.
        k.Seconds(2.5f);
        Assert.All(flock.Skip(1), f => Assert.False(f.isGravity));
    }

    [Fact]
    public void The_heros_death_freezes_the_ring_until_it_is_back()
    {
        using var k = new KindLevel();
        Flock(k, 3);
        k.Seconds(0.6f);
        var manager = FlyEnemyManager.mInstance!;
        k.Level.Level.NoticeEnemy(true);
        Assert.True(manager.isPlayerDead);
        var turn = manager.rotateTF.Rotation;
        k.Seconds(0.5f);
        // Compared without tolerance: even a slight turn during the half second fails.
        Assert.Equal(turn, manager.rotateTF.Rotation);
        k.Level.Level.NoticeEnemy(false);
        k.Seconds(0.5f);
        Assert.NotEqual(turn, manager.rotateTF.Rotation);
    }

    [Fact]
    public void A_flyer_flying_back_after_the_flock_dissolved_flies_on_alone()
    {
        using var k = new KindLevel();
        var flock = Flock(k, 3);
        k.Seconds(0.6f);
        var straggler = flock[1];
        // Puts the member into a flight back to the ring by hand, with a target five units away so
        // that the flight is under way when the flock dissolves. The state change comes last,
        // after the flags and the target are set.
        straggler.ReturnPool();
        straggler.isFormation = false;
        straggler.isWantToJoin = true;
        straggler.formationTarget = straggler.Transform.Position + new Vector3(0, 0, 5);
        straggler.ChangeState(Enemy.StateType.ToFormation);
        flock[0].SceneObject.SetActive(false);
        Assert.Null(FlyEnemyManager.mInstance);
        k.Seconds(0.2f);
        Assert.False(straggler.isWantToJoin);
        Assert.Empty(k.Level.Errors);
    }

    [Fact]
    public void A_start_team_flyer_of_a_flock_that_never_rings_shows_itself_and_flies_alone()
    {
        using var k = new KindLevel();
        // One loose flyer and one start-team member make two, short of the three that form a ring,
        // so the late one has to stop waiting for its place.
        var loose = k.Spawn<FlyEnemy>(KindTemplates.FlyerPath, 5f);
        loose.RegisterToMgr();
        var late = k.FlockMember(6f);
        k.Seconds(0.1f);
        Assert.False(late.isFormation);
        Assert.True(late.bodyObjs.All(b => b!.ActiveSelf));
        Assert.Equal(Enemy.StateType.Fly, late.curStateType);
    }

    [Fact]
    public void A_manager_of_a_finished_world_is_not_joined_from_the_next()
    {
        // The inner block disposes the first world before the second is built. The managers are
        // static, so a leftover instance would still be there for flyers of the next world to
        // join.
        using (var first = new KindLevel())
        {
            Flock(first, 3);
            first.ColumnMember(2f, 100f);
            first.Spawn<AfterEnemy>(KindTemplates.BurrowerPath, 3f);
        }
        using var next = new KindLevel();
        Assert.Null(FlyEnemyManager.mInstance);
        Assert.Null(RemoteEnemyManager.mInstance);
        Assert.Null(AfterEnemyManager.mInstance);
    }
}
