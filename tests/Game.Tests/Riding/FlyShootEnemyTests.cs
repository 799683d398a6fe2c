/*
 * Runs flyer enemies in a simulated scrolling level and checks their hover and bob timing, team
 * bobbing, end of life, hit acceptance and reaction to a hit. Each test builds its own
 * RidingLevel, takes a flyer from FlyerAtItsPoint, overrides a few of its fields and then steps
 * the level and reads the flyer's state. For the timing test, Follow first waits for arrival and
 * then samples every callback into a Trace, which the test searches for the moment each phase
 * begins. Overrides must be in place before the level is scrolled, because the expected times are
 * computed from them.
 */
using System.Numerics;
using Lanestrike.Content.Riding;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;

namespace Lanestrike.Game.Tests.Riding;

public class FlyShootEnemyTests
{
    private static readonly Vector3 Point = new(0, 0.1f, 0.3f);

    /// <summary>Seconds after arrival at which the flyer starts going down, reaches the bottom (and attacks), starts up, and is back at the top.</summary>
    private sealed class Trace
    {
        /// <summary>
        /// Y is measured from the flyer's targetY, so 0 is the hover height and negative values are
        /// below it.
        /// </summary>
        public readonly List<(float T, float Y, Enemy.StateType State)> Frames = new();

        /// <summary>
        /// First throws when no frame matches, so a phase that never happens fails the test here
        /// instead of yielding a false time.
        /// </summary>
        public float FirstWhen(Func<(float T, float Y, Enemy.StateType State), bool> test) => Frames.First(test).T;
    }

    /// <summary>
    /// Gives the flyer at most 30 steps to arrive and starts the clock at zero only then, so the
    /// travel time does not shift the measured phases. The clock is advanced before each sample,
    /// which puts the first one at one Dt.
    /// </summary>
    private static Trace Follow(RidingLevel level, FlyShootEnemy f, float seconds)
    {
        for (int i = 0; i < 30 && !f.isReachTarget; i++) level.Step();
        Assert.True(f.isReachTarget, "the flyer did not reach its point");
        var trace = new Trace();
        float t = 0f;
        level.Scrolling(seconds, () =>
        {
            t += RidingLevel.Dt;
            trace.Frames.Add((t, f.Transform.Position.Y - f.targetY, f.curStateType));
        });
        return trace;
    }

    /// <summary>Within a tenth of a second: a frame or two of bob before a threshold is passed.</summary>
    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 0.1f, expected + 0.1f);

    [Fact]
    public void A_flyer_alone_hovers_bobs_down_attacks_waits_at_the_bottom_and_bobs_back_up()
    {
        using var level = new RidingLevel();
        var f = level.FlyerAtItsPoint(Point);
        f.stayTargetTime = 3f;
        f.liftTime = 1f;
        var trace = Follow(level, f, 9f);
        // With a stay of 3 s and a lift of 1 s the phases add up: down at 3, attack at the bottom
        // at 3 + 1 = 4, up again after another stay at 7, and back at the top at 8.
        float down = trace.FirstWhen(p => p.Y < -0.02f);
        float attack = trace.FirstWhen(p => p.State == Enemy.StateType.Attack);
        float bottom = trace.Frames.Where(p => p.T > attack).Min(p => p.Y);
        // Measured against the lowest height reached after the attack, so the test does not depend
        // on how deep the bob goes.
        float up = trace.FirstWhen(p => p.T > attack && p.Y > bottom + 0.02f);
        float top = trace.FirstWhen(p => p.T > up && p.Y > -0.05f);
        Near(3f, down);
        Near(4f, attack);
        Near(7f, up);
        Near(8f, top);
        // The next descent would be due at about 8 + 3 = 11 s and the trace ends at 9 s, so the
        // flyer must stay up for all the remaining frames.
        Assert.All(trace.Frames.Where(p => p.T > top + 0.1f), p => Assert.True(p.Y > -0.05f, $"down again at {p.T}"));
    }

    [Fact]
    public void A_team_told_its_size_bobs_together_and_one_never_told_only_hovers()
    {
        using var level = new RidingLevel();
        // The manager learns the team size before the three flyers are created; the second half of
        // the test leaves this call out.
        FlyManager.Get().SetInit(3, 2f, 1f);
        var team = new[] { 0.1f, 0.3f, 0.5f }.Select(z => level.FlyerAtItsPoint(Point with { Z = z }, team: true)).ToArray();
        // Each slot stays null until its flyer first sinks more than 0.02 below its own hover
        // height, and then keeps that first time.
        var starts = new float?[3];
        float t = 0f;
        level.Scrolling(8f, () =>
        {
            t += RidingLevel.Dt;
            for (int i = 0; i < 3; i++)
                if (starts[i] == null && team[i].Transform.Position.Y < team[i].targetY - 0.02f) starts[i] = t;
        });
        Assert.All(starts, s => Assert.NotNull(s));
        // All the times come from one shared counter, so a single distinct value means the three
        // started down in the very same frame.
        Assert.Single(starts.Distinct());
        // The "or" belongs to the pattern, so this reads as isTeam and (Fly or Attack).
        Assert.True(team.All(f => f.isTeam && f.curStateType is Enemy.StateType.Fly or Enemy.StateType.Attack));

        using var untold = new RidingLevel();
        var lone = new[] { 0.1f, 0.3f }.Select(z => untold.FlyerAtItsPoint(Point with { Z = z }, team: true)).ToArray();
        Assert.Equal(FlyManager.UnsetCount, FlyManager.mInstance!.enemyCount);
        untold.Scrolling(8f);
        Assert.All(lone, f => Assert.Equal(f.targetY, f.Transform.Position.Y, 2));
    }

    [Fact]
    public void After_its_life_the_flyer_stops_keeping_pace_and_the_view_leaves_it_behind_and_removes_it()
    {
        using var level = new RidingLevel();
        var f = level.FlyerAtItsPoint(Point);
        f.life = 10f;
        // A stay far longer than the test keeps the bob out of the way, so just the end of life
        // can change the movement.
        f.stayTargetTime = 100f;
        level.Step(2);
        float Behind() => level.View.Position.Z - f.Transform.Position.Z;
        float start = Behind();
        // 9.8 s stays just short of the 10 s life, so the gap to the view must be unchanged; the
        // next second crosses the end, and the flyer drops 3 to 6 units back.
        level.Scrolling(9.8f);
        Assert.Equal(start, Behind(), 1);
        level.Scrolling(1f);
        Assert.InRange(Behind() - start, 3f, 6f);
        level.Scrolling(8f);
        Assert.True(f.isNoHp, "the flyer behind the view was not removed");
        // Dying already, it is not hit again each frame until it goes.
        float hp = f.curHp;
        level.Step(5);
        Assert.Equal(hp, f.curHp);
    }

    [Theory]
    [InlineData(false, false, false, 0f, false)]
    [InlineData(true, true, false, 0f, false)]
    [InlineData(true, false, false, 0f, true)]
    [InlineData(true, false, true, 1f, true)]
    [InlineData(true, false, true, -1f, false)]
    public void Hits_land_from_birth_until_the_time_of_death(bool borned, bool dead, bool noHp, float deathIn, bool lands)
    {
        using var level = new RidingLevel();
        var f = level.FlyerAtItsPoint(Point);
        level.Step();
        f.isBorned = borned;
        f.isDead = dead;
        f.isNoHp = noHp;
        // deadTm is an absolute world time, so deathIn places it after or before now. With isNoHp
        // set, +1 still lets the hit land and -1 refuses it.
        f.deadTm = level.World.Time.Time + deathIn;
        Assert.Equal(lands, f.GetIsCanReceive(new Lanestrike.Hero.AttackParam { damage = 1f }));
    }

    [Fact]
    public void A_hit_flashes_and_shows_the_bar_but_never_knocks_a_flyer_about()
    {
        using var level = new RidingLevel();
        var f = level.FlyerAtItsPoint(Point);
        level.Step(3);
        var state = f.curStateType;
        float hp = f.curHp;
        // The hit carries a throwing hurt type and a strong force, yet the health may fall by
        // exactly the damage while the state stays as it was.
        f.ReceiveAttack(new Lanestrike.Hero.AttackParam { damage = 5f, hurtType = Lanestrike.Hero.HurtType.FlyHurt, force = new Vector3(0, 10f, 10f) });
        level.Step();
        Assert.Equal(hp - 5f, f.curHp);
        Assert.Equal(state, f.curStateType);
        Assert.False(f.isDefense);
    }
}
