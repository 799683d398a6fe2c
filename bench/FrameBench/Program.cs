using System.Diagnostics;
using System.Numerics;
using Lanestrike.Bench;
using Lanestrike.Engine;
using Lanestrike.Engine.Backend;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.Rendering;

// Frame cost (update + render) of N lit primitives through the engine, headless and in the window,
// each against raylib drawing the same primitives directly in the same process.
int frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 300;
const int Warmup = 30;
var sizes = new[] { 100, 1000 };

using var window = new RaylibPlatform(new RaylibWindowSettings { VSync = false, Title = "Lanestrike bench" });
var direct = new DirectDraw();
Console.WriteLine($"{frames} frames after {Warmup} warm-up, mean ms per frame");
Console.WriteLine("| N | raylib direct | engine headless | ratio | engine window | ratio |");
Console.WriteLine("|---:|---:|---:|---:|---:|---:|");
foreach (var n in sizes)
{
    double raylib = direct.Measure(n, frames, Warmup);
    double headless = MeasureWorld(new HeadlessPlatform(), n);
    double windowed = MeasureWorld(window, n);
    Console.WriteLine($"| {n} | {raylib:F3} | {headless:F3} | {headless / raylib:F3} | {windowed:F3} | {windowed / raylib:F2} |");
}
return 0;

double MeasureWorld(IPlatform platform, int n)
{
    using var world = new World(platform, new WorldOptions { LogToConsole = false });
    world.Scenes.Register("field", () => PrimitiveField.Build(n));
    world.Scenes.LoadImmediate("field");
    for (int i = 0; i < Warmup; i++) world.Step(1 / 60f);
    var sw = Stopwatch.StartNew();
    for (int i = 0; i < frames; i++) world.Step(1 / 60f);
    return sw.Elapsed.TotalMilliseconds / frames;
}
