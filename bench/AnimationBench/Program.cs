/*
 * Times the animation system alone over a field of rigs that share one controller. Whole world
 * steps run first as warm-up; after that each sample covers a single Animate call. Drive sets the
 * rigs' parameters before each frame in both loops, outside the timed span.
 */
using System.Diagnostics;
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;

// Frame cost of the animation phase for 100 humanoid rigs that walk, attack and blend.
const int Rigs = 100;
const int WarmupFrames = 300;
const int Frames = 3000;

using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false });
var controller = new AnimatorControllerBuilder("Bench").Int("StateI").Float("WalkSpeed")
    .State("Idle", ClipLibrary.Idle, s => s.To("Move", t => t.Greater("WalkSpeed", 0.1f).Blend(0.15f)))
    .State("Move", new BlendTree("WalkSpeed", new BlendTreeChild(0.5f, ClipLibrary.Walk), new BlendTreeChild(1f, ClipLibrary.Run)),
        s => s.To("Idle", t => t.Less("WalkSpeed", 0.1f).Blend(0.15f)))
    .State("Attack", ClipLibrary.Attack1, s => s.ExitTo("Idle", 1f, 0.1f))
    .AnyState("Attack", t => t.Is("StateI", 3).Blend(0.05f))
    .Build();

var animators = new Animator[Rigs];
for (int i = 0; i < Rigs; i++)
{
    var root = new SceneObject("Enemy" + i);
    root.Transform.Position = new Vector3(i % 10, 0, i / 10 * 2f);
    var model = RigBuilder.Humanoid("Model", new HumanoidLook(Color.White, Color.Red, Color.Blue, Color.Gray), root.Transform);
    var a = model.AddComponent<Animator>();
    a.Controller = controller;
    animators[i] = a;
}

var system = world.GetSystem<AnimationSystem>();
var rng = new Random(7);
void Drive(int frame)
{
    for (int i = 0; i < Rigs; i++)
    {
        var a = animators[i];
        // The offset of 7 per rig staggers the changes: rig 0 draws a speed at frames 0 and 90,
        // rig 1 at 83 and 173. A speed below 0.1 meets the condition for Idle, one above it the
        // condition for Move.
        if ((frame + i * 7) % 90 == 0) a.SetFloat("WalkSpeed", rng.NextSingle());
        // StateI holds 3 for one frame in 120 and is then put back to 0, so the any-state
        // condition is true for a single frame per attack.
        a.SetInteger("StateI", (frame + i * 13) % 120 == 0 ? 3 : 0);
    }
}

for (int f = 0; f < WarmupFrames; f++) { Drive(f); world.Step(1 / 60f); }

var samples = new double[Frames];
// Counts this thread only, and Drive's allocations along with Animate's; the samples array is made
// beforehand to stay out of the figure.
long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
for (int f = 0; f < Frames; f++)
{
    Drive(f);
    // The clock keeps the last frame's 1/60 s, so each call is one frame of the animation phase.
    var sw = Stopwatch.StartNew();
    system.Animate();
    samples[f] = sw.Elapsed.TotalMicroseconds;
}
long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

Array.Sort(samples);
Console.WriteLine($"animation phase, {Rigs} rigs, {Frames} frames");
Console.WriteLine($"  mean   {samples.Average():0.0} us");
Console.WriteLine($"  median {samples[Frames / 2]:0.0} us");
Console.WriteLine($"  p99    {samples[(int)(Frames * 0.99)]:0.0} us");
Console.WriteLine($"  allocated per frame {allocated / Frames} bytes");
