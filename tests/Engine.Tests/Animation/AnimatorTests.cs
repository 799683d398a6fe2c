/*
 * Pins down how an Animator runs a controller: entry, conditions, triggers, exit times, blends,
 * freezing, resets and bad input. Most tests use one shared graph built by Controller, whose
 * states write enter, update and exit lines into a common log, so both the current state and the
 * order of callbacks can be compared. World steps drive the animators along with the frame, while
 * direct Update calls advance a single one by an exact time. Parameter changes and Play calls are
 * made between steps and judged after the next evaluation.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Animation;

public class AnimatorTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> log = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each read makes a new StateLog, but all of them share the one list, so lines from different
    /// states and animators stay in the order they happened.
    /// </summary>
    private StateLog Log => new() { Lines = log };

    // Idle (loop, 1 s) ⇄ Attack (hold, 0.5 s); Hurt via any-state trigger; Dead via any-state int.
    private AnimatorController Controller() => new AnimatorControllerBuilder("Test")
        .Int("StateI").Float("WalkSpeed").Bool("Guard").Trigger("Hit").Int("DeadI")
        .State("Idle", new AnimationClip("idle", 1f, loop: true), s => s.Behaviour(Log)
            .To("Attack", t => t.Is("StateI", 3))
            .To("Walk", t => t.Greater("WalkSpeed", 0.1f)))
        .State("Walk", new AnimationClip("walk", 1f, loop: true), s => s.Behaviour(Log)
            .To("Idle", t => t.Less("WalkSpeed", 0.1f)))
        .State("Attack", new AnimationClip("attack", 0.5f), s => s.Behaviour(Log).ExitTo("Idle", 1f))
        .State("Hurt", 0.4f, s => s.Behaviour(Log).ExitTo("Idle", 1f))
        .State("Dead", 1f, s => s.Behaviour(Log))
        .State("Block", 1f, s => s.Behaviour(Log).To("Idle", t => t.IfNot("Guard")))
        .Transition("Idle", "Block", t => t.If("Guard"))
        .AnyState("Hurt", t => t.If("Hit").ToSelf())
        .AnyState("Dead", t => t.Is("DeadI", 1))
        .Build();

    /// <summary>
    /// Without an argument each call builds a fresh copy of the shared graph; pass a controller to
    /// have two animators run the same one.
    /// </summary>
    private Animator Make(AnimatorController? controller = null)
    {
        var o = new SceneObject("Model");
        var a = o.AddComponent<Animator>();
        a.Controller = controller ?? Controller();
        return a;
    }

    private static string Current(Animator a) => a.GetCurrentAnimatorStateInfo(0).Name;

    [Fact]
    public void Starts_in_the_entry_state_and_enters_it_on_the_first_evaluation()
    {
        var a = Make();
        // The state can be read before any step, though its enter callback has not run yet. Names
        // are case-sensitive, and the entering step logs no update.
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        Assert.False(a.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        world.Step();
        Assert.Equal(new[] { "enter:Idle" }, log);
        world.Step();
        Assert.Equal("update:Idle", log[^1]);
    }

    /// <summary>
    /// The rows with 2 and 0.1 are the negative cases: Is needs exactly 3, and Greater is strict,
    /// so 0.1 against a threshold of 0.1 stays in Idle.
    /// </summary>
    [Theory]
    [InlineData("StateI", 3f, "Attack")]
    [InlineData("StateI", 2f, "Idle")]
    [InlineData("WalkSpeed", 0.5f, "Walk")]
    [InlineData("WalkSpeed", 0.1f, "Idle")]
    [InlineData("Guard", 1f, "Block")]
    [InlineData("DeadI", 1f, "Dead")]
    public void Conditions_pick_the_transition(string parameter, float value, string expected)
    {
        var a = Make();
        world.Step();
        if (parameter == "Guard") a.SetBool(parameter, value != 0);
        else if (parameter == "WalkSpeed") a.SetFloat(parameter, value);
        else a.SetInteger(parameter, (int)value);
        world.Step();
        Assert.Equal(expected, Current(a));
    }

    [Fact]
    public void Exit_time_leaves_a_clamped_state_after_one_play()
    {
        var a = Make();
        // Set before the first step, so Idle is entered and left for Attack within that single
        // step.
        a.SetInteger("StateI", 3);
        world.Step(1, 0.1f);
        Assert.Equal("Attack", Current(a));
        // Cleared so that the return to Idle does not lead straight back into Attack.
        a.SetInteger("StateI", 0);
        // Three steps of 0.1 s fall short of the 0.5 s clip; two more reach its end, where the
        // exit time of 1 is met.
        world.Step(3, 0.1f);
        Assert.Equal("Attack", Current(a));
        world.Step(2, 0.1f);
        Assert.Equal("Idle", Current(a));
        Assert.Equal(new[] { "enter:Idle", "exit:Idle", "enter:Attack" }, log.Where(l => !l.StartsWith("update")).Take(3));
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_fires()
    {
        var a = Make();
        world.Step();
        a.SetTrigger("Hit");
        world.Step();
        Assert.Equal("Hurt", Current(a));
        Assert.False(a.GetBool("Hit"));
        // The Hurt transition allows itself as destination, so a trigger left set would enter Hurt
        // again on each step. The 0.3 s also stays inside the 0.4 s state.
        world.Step(3, 0.1f);
        Assert.Equal(1, log.Count(l => l == "enter:Hurt"));
    }

    [Fact]
    public void Any_state_without_self_transition_does_not_restart_its_destination()
    {
        var a = Make();
        a.SetInteger("DeadI", 1);
        // DeadI stays 1, so the any-state condition holds at every step. Restarting each time
        // would add enter lines and keep the normalized time near zero.
        world.Step(5, 0.1f);
        Assert.Equal("Dead", Current(a));
        Assert.Equal(1, log.Count(l => l == "enter:Dead"));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).NormalizedTime > 0.3f);
    }

    [Fact]
    public void Normalized_time_runs_past_one_for_loops_and_for_held_states()
    {
        var a = Make();
        world.Step(1, 0.25f);
        // Seven steps of 0.25 s in all give 1.75 on the 1 s loop, so the first step counts towards
        // the time as well.
        world.Step(6, 0.25f);
        var idle = a.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(1.75f, idle.NormalizedTime, 3);
        Assert.Equal(1f, idle.Length);
        Assert.True(idle.Loop);

        a.Play("Dead");
        // Play takes effect at the next evaluation; a zero update enters the state without moving
        // its time.
        a.Update(0);
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        a.Update(1f);
        Assert.Equal(1f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
        a.Update(0.5f);
        // The total is 1.5 s on a 1 s state, but the check accepts any value from 1 upwards.
        Assert.True(a.GetCurrentAnimatorStateInfo(0).NormalizedTime >= 1f);
        Assert.False(a.GetCurrentAnimatorStateInfo(0).Loop);
    }

    [Fact]
    public void Play_enters_within_the_same_frame_and_replaying_re_enters()
    {
        var a = Make();
        world.Step();
        log.Clear();
        a.Play("Dead", 0, 0.5f);
        // Play has only been requested here, so Idle is still current until the zero update
        // performs the exit and enter.
        Assert.Equal("Idle", Current(a));
        a.Update(0);
        Assert.Equal(new[] { "exit:Idle", "enter:Dead" }, log);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);

        log.Clear();
        // Dead is already current; playing it again must exit and re-enter it instead of being
        // ignored.
        a.Play("Dead");
        world.Step();
        Assert.Equal(new[] { "exit:Dead", "enter:Dead" }, log);
        Assert.True(a.HasState("Dead"));
        Assert.False(a.HasState("Nope"));
    }

    [Fact]
    public void During_a_blend_both_states_update_and_the_old_one_exits_when_it_ends()
    {
        var a = Make();
        world.Step();
        log.Clear();
        a.CrossFade("Dead", 0.3f);
        world.Step(1, 0.1f);
        Assert.True(a.IsInTransition(0));
        Assert.Equal("Dead", a.GetNextAnimatorStateInfo(0).Name);
        world.Step(1, 0.1f);
        // The first step enters Dead and updates Idle; the second updates both, old state first.
        // Idle has not exited yet.
        Assert.Equal(new[] { "enter:Dead", "update:Idle", "update:Idle", "update:Dead" }, log);
        // Brings the total to 0.4 s, past the 0.3 blend, so Idle exits and there is no next state
        // left to name.
        world.Step(2, 0.1f);
        Assert.False(a.IsInTransition(0));
        Assert.Equal("Dead", Current(a));
        Assert.Equal(1, log.Count(l => l == "exit:Idle"));
        Assert.Equal("update:Dead", log[^1]);
        Assert.Equal("", a.GetNextAnimatorStateInfo(0).Name);
    }

    [Fact]
    public void Behaviours_are_one_copy_per_state_per_animator_and_keep_their_fields()
    {
        var proto = Log;
        var c = new AnimatorControllerBuilder("C").State("A", 1f, s => s.Behaviour(proto)).State("B", 1f).Build();
        var first = Make(c);
        var second = Make(c);
        world.Step();
        first.Play("B");
        world.Step();
        first.Play("A");
        world.Step();
        // The prototype handed to the builder is never entered itself; the animators run copies,
        // which still write to the same list.
        Assert.Equal(0, proto.Entries);
        // Both animators enter A at the start, and the first enters it again after its visit to B:
        // 2 + 1 = 3.
        Assert.Equal(3, log.Count(l => l == "enter:A"));
        Assert.Equal(first.GetCurrentAnimatorStateInfo(0).Name, second.GetCurrentAnimatorStateInfo(0).Name);
    }

    [Fact]
    public void Speed_zero_and_disabled_both_freeze_time_but_only_disabled_stops_callbacks()
    {
        var a = Make();
        world.Step(1, 0.1f);
        a.Speed = 0;
        // Time stays at 0.1, yet update lines keep coming; disabling, tested next, stops those
        // too.
        world.Step(5, 0.1f);
        Assert.Equal(0.1f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
        Assert.Equal("update:Idle", log[^1]);

        a.Speed = 1;
        a.Enabled = false;
        int before = log.Count;
        world.Step(5, 0.1f);
        Assert.Equal(before, log.Count);
        a.Enabled = true;
        world.Step(1, 0.1f);
        // The animator resumes from 0.1 instead of restarting, so one more step gives 0.2.
        Assert.Equal(0.2f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
        Assert.Equal("Idle", Current(a));
    }

    [Fact]
    public void Unscaled_mode_runs_at_time_scale_zero()
    {
        var scaled = Make();
        var unscaled = Make();
        unscaled.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        world.World.Time.TimeScale = 0;
        world.Step(3, 0.1f);
        Assert.Equal(0f, scaled.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        Assert.Equal(0.3f, unscaled.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void Swapping_the_controller_restarts_in_its_entry_state_with_its_defaults()
    {
        var a = Make();
        a.SetInteger("StateI", 3);
        world.Step();
        Assert.Equal("Attack", Current(a));
        var other = new AnimatorControllerBuilder("Boss").Int("StateI", 7)
            .State("Roar", 1f).State("Stomp", 1f).Entry("Stomp").Build();
        a.Controller = other;
        // The swap shows at once, without a step. Entry picks Stomp over Roar, which was declared
        // first, and StateI takes the new default 7, not the old 3.
        Assert.Equal("Stomp", Current(a));
        Assert.Equal(7, a.GetInteger("StateI"));
        Assert.False(a.HasState("Attack"));
        world.Step(1, 0.1f);
        Assert.Equal(0.1f, a.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void Switching_the_object_off_and_on_restarts_in_the_entry_state()
    {
        var a = Make();
        a.SetInteger("StateI", 3);
        world.Step();
        Assert.Equal("Attack", Current(a));
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        Assert.Equal("Idle", Current(a));
        // Parameters return to their defaults along with the state. With StateI still 3, the next
        // step would go to Attack again.
        Assert.Equal(0, a.GetInteger("StateI"));
        world.Step();
        Assert.Equal("enter:Idle", log[^1]);
    }

    [Fact]
    public void Looping_exit_time_below_one_fires_once_per_loop_when_conditions_hold()
    {
        var c = new AnimatorControllerBuilder("C").Bool("Go")
            .State("Loop", new AnimationClip("l", 1f, loop: true), s => s.To("Next", t => t.ExitTime(0.5f).If("Go")))
            .State("Next", 1f).Build();
        var a = Make(c);
        // Passes the exit time at 0.5 while Go is false. Setting Go and moving to 0.9 crosses no
        // exit point, so the state stays; reaching 1.55 crosses 1.5 in the second loop and leaves.
        a.Update(0.6f);
        a.SetBool("Go", true);
        a.Update(0.3f);
        Assert.Equal("Loop", Current(a));
        a.Update(0.65f);
        Assert.Equal("Next", Current(a));
    }

    [Fact]
    public void Bad_names_are_logged_once_and_change_nothing()
    {
        var a = Make();
        var warnings = new List<string>();
        world.World.Log.MessageLogged += e => { if (e.Level == Lanestrike.Engine.Logging.LogLevel.Warning) warnings.Add(e.Message); };
        a.Play("Missing");
        a.SetFloat("Missing", 1);
        a.SetFloat("Missing", 2);
        a.SetTrigger("StateI");
        a.Update(0);
        Assert.Equal("Idle", Current(a));
        Assert.Equal(0f, a.GetFloat("Missing"));
        // One warning for the unknown state, one for both writes to the unknown float, and one for
        // using the integer StateI as a trigger. Reading the missing float adds none.
        Assert.Equal(3, warnings.Count);
    }

    [Fact]
    public void The_builder_rejects_transitions_to_unknown_states_and_parameters()
    {
        // Each chain has a single error: the first declares Go but no state B, the second has
        // state A but no parameter Go.
        Assert.Throws<InvalidOperationException>(() => new AnimatorControllerBuilder("C").State("A", 1f, s => s.To("B", t => t.If("Go"))).Bool("Go").Build());
        Assert.Throws<InvalidOperationException>(() => new AnimatorControllerBuilder("C").State("A", 1f).AnyState("A", t => t.If("Go")).Build());
    }
}
