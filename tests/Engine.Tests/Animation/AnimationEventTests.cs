/*
 * Checks which clip events an Animator fires as time advances, and which components receive them.
 * Make builds a two-level object with a Receiver on each level, and the tests compare the recorded
 * calls after advancing the animator directly or through the world. xUnit creates the class anew
 * for each test, so each one gets its own TestWorld.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Animation;

public class AnimationEventTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    public sealed class Receiver : Behaviour
    {
        public readonly List<string> Calls = new();

        public void Step() => Calls.Add("Step");
        public void SetCollider(string name) => Calls.Add("SetCollider:" + name);
        public void Damage(float amount) => Calls.Add("Damage:" + amount);
        /// <summary>
        /// Private on purpose of the check: the held-clip test expects an event to reach it by name
        /// all the same.
        /// </summary>
        private void OnceAttack(int count) => Calls.Add("OnceAttack:" + count);
    }

    private (Animator Animator, Receiver Own, Receiver Parent) Make(AnimationClip clip)
    {
        var root = new SceneObject("Hero");
        var parent = root.AddComponent<Receiver>();
        var model = new SceneObject("Model");
        model.Transform.SetParent(root.Transform, false);
        var own = model.AddComponent<Receiver>();
        var a = model.AddComponent<Animator>();
        a.Controller = new AnimatorControllerBuilder("C").State("S", clip).Build();
        return (a, own, parent);
    }

    [Fact]
    public void Loop_events_fire_once_per_pass_across_wraps()
    {
        var clip = new AnimationClip("walk", 1f, loop: true).AddEvent(0f, "Step").AddEvent(0.5f, "Step");
        var (a, own, _) = Make(clip);
        // Time 0.3 passes only the event at 0. Reaching 1.2 adds 0.5 and the wrap at 1.0, making
        // 3; reaching 3.2 adds 1.5, 2.0, 2.5 and 3.0, making 7.
        a.Update(0.3f);
        Assert.Single(own.Calls);
        a.Update(0.9f);
        Assert.Equal(3, own.Calls.Count);
        a.Update(2.0f);
        Assert.Equal(7, own.Calls.Count);
        a.Update(0);
        Assert.Equal(7, own.Calls.Count);
    }

    [Fact]
    public void Held_clip_events_fire_once_and_arguments_reach_parent_and_own_components()
    {
        // The last event sits exactly at the clip's end, and 2 s of updates run well past it, so a
        // repeat on the held frame would show.
        var clip = new AnimationClip("attack", 0.5f)
            .AddEvent(new AnimationEvent(0.1f, "SetCollider") { StringParameter = "Attack1" })
            .AddEvent(new AnimationEvent(0.2f, "Damage") { FloatParameter = 2.5f })
            .AddEvent(new AnimationEvent(0.5f, "OnceAttack") { IntParameter = 3 });
        var (a, own, parent) = Make(clip);
        for (int i = 0; i < 20; i++) a.Update(0.1f);
        var expected = new[] { "SetCollider:Attack1", "Damage:2.5", "OnceAttack:3" };
        Assert.Equal(expected, own.Calls);
        Assert.Equal(expected, parent.Calls);
    }

    [Fact]
    public void A_frozen_animator_fires_nothing()
    {
        var clip = new AnimationClip("walk", 1f, loop: true).AddEvent(0.5f, "Step");
        var (a, own, _) = Make(clip);
        // Stops at 0.1 s, short of the event at 0.5. Each later 2 s run would cross it if time
        // still advanced.
        world.Step(1, 0.1f);
        a.Enabled = false;
        world.Step(20, 0.1f);
        a.Enabled = true;
        a.Speed = 0;
        world.Step(20, 0.1f);
        Assert.Empty(own.Calls);
    }
}
