/*
 * Fills one headless world with 500 fixed colliders and 50 character controllers, then prints time
 * and allocation per step for three workloads. Measure runs each workload untimed first and then
 * timed, on the calling thread. The world is never rebuilt between them: Step moves the
 * controllers, and Rays then probes from wherever those moves left them, so the order of the
 * Measure calls affects the later figures.
 */
using System.Diagnostics;
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;

// One physics step of a busy level: 50 characters moving among 500 colliders (boards, walls,
// crates, trigger volumes), then the fixed step that moves bodies and raises trigger contacts.
const int Colliders = 500;
const int Characters = 50;
const int Warmup = 200;
const int Steps = 2000;
const float Dt = 0.02f;

using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7 });
var physics = world.GetSystem<PhysicsSystem>();
// The fixed seed gives the same layout and velocities in each run, so figures can be compared
// between builds.
var random = new Random(7);

int made = 0;
for (int i = 0; made < Colliders; i++, made++)
{
    var o = new SceneObject($"c{i}");
    float z = i * 2f;
    // The cycle of five gives 100 colliders of each kind. Boards fall at z 0, 10, 20 and so on,
    // with their tops at y 0.
    switch (i % 5)
    {
        case 0: // ground board
            o.Transform.Position = new Vector3(0, -0.5f, z);
            o.AddComponent<BoxCollider>().Size = new Vector3(12, 1, 2.2f);
            break;
        case 1: // low step or crate
            o.Transform.Position = new Vector3(random.Next(-4, 5), 0.15f, z);
            o.AddComponent<BoxCollider>().Size = new Vector3(1, 0.3f, 1);
            break;
        case 2: // trigger volume
            o.Transform.Position = new Vector3(random.Next(-4, 5), 1, z);
            o.AddComponent<BoxCollider>().IsTrigger = true;
            break;
        case 3: // sphere prop
            o.Transform.Position = new Vector3(random.Next(-5, 6), 0.5f, z);
            o.AddComponent<SphereCollider>();
            break;
        default: // pillar
            o.Transform.Position = new Vector3(random.Next(-5, 6), 1, z);
            o.AddComponent<CapsuleCollider>();
            break;
    }
}

var controllers = new List<(CharacterController Cc, Vector3 Velocity)>();
for (int i = 0; i < Characters; i++)
{
    var o = new SceneObject($"hero{i}");
    // Steps of 20 along z match every second ground board, so each character starts just above
    // one.
    o.Transform.Position = new Vector3(random.Next(-4, 5), 0.1f, i * 20f);
    var cc = o.AddComponent<CharacterController>();
    cc.Center = new Vector3(0, 1, 0);
    cc.Radius = 0.4f;
    controllers.Add((cc, new Vector3((float)random.NextDouble() - 0.5f, 0, random.Next(0, 2) == 0 ? -6 : 6)));
}

void Step()
{
    for (int i = 0; i < controllers.Count; i++)
    {
        var (cc, v) = controllers[i];
        // The flags come from the previous step's Move, so a character that hit a wall turns round
        // one step later. The tuple was copied out of the list, hence the write back.
        if ((cc.CollisionFlags & CollisionFlags.Sides) != 0) v = new Vector3(-v.X, 0, -v.Z);
        controllers[i] = (cc, v);
        cc.Move((v + new Vector3(0, -9.8f, 0)) * Dt);
    }
    physics.SyncTransforms();
    physics.FixedStep(Dt);
}

void Rays()
{
    for (int i = 0; i < controllers.Count; i++)
    {
        var p = controllers[i].Cc.Transform.Position;
        physics.Raycast(p + new Vector3(0, 0.1f, 0), -Vector3.UnitY, 0.3f);
        physics.Raycast(p + new Vector3(0, 0.5f, 0), Vector3.UnitZ, 1f);
    }
}

double Measure(string name, Action action)
{
    for (int i = 0; i < Warmup; i++) action();
    // Collecting here keeps the warm-up's garbage from being charged to the timed steps.
    GC.Collect();
    long bytes = GC.GetAllocatedBytesForCurrentThread();
    var sw = Stopwatch.StartNew();
    for (int i = 0; i < Steps; i++) action();
    sw.Stop();
    double us = sw.Elapsed.TotalMilliseconds * 1000 / Steps;
    // Integer division: under 2000 bytes over the whole run shows as 0 B/step.
    long perStep = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Steps;
    Console.WriteLine($"{name,-44} {us,9:F1} µs/step {perStep,8} B/step");
    return us;
}

Console.WriteLine($"{Colliders} colliders, {Characters} character controllers, {Steps} steps after {Warmup} warm-up");
Measure("50 controller moves + fixed step", Step);
Measure("100 ray casts (ground and wall probes)", Rays);
Measure("fixed step alone (cache, bodies, triggers)", () => physics.FixedStep(Dt));
