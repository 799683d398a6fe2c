using System.Diagnostics;
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.UI;
using Lanestrike.UiBench;

// Frame cost of a canvas of N widgets, headless: the whole frame (pointer routing with its layout
// pass and raycast, behaviours, scroll inertia, layout and drawing), and the layout and the draw alone.
int frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 2000;
const int Warmup = 200;
const int Widgets = 500;

var platform = new HeadlessPlatform(1280, 720);
using var world = new World(platform, new WorldOptions { LogToConsole = false });
WidgetCanvas.Build(Widgets);
var ui = world.GetSystem<UISystem>();
for (int i = 0; i < Warmup; i++) Frame(i);

var times = new double[frames];
long allocated = GC.GetAllocatedBytesForCurrentThread();
for (int i = 0; i < frames; i++)
{
    long t0 = Stopwatch.GetTimestamp();
    Frame(i);
    times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
}
long perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;

double layout = Mean(() => ui.UpdateLayout());
double draw = Mean(() => ui.Render(platform.Renderer));

Array.Sort(times);
Console.WriteLine($"{Widgets} widgets, {frames} frames after {Warmup} warm-up");
Console.WriteLine("| measure | value |");
Console.WriteLine("|---|---|");
Console.WriteLine($"| whole frame, mean | {times.Average():F3} ms |");
Console.WriteLine($"| whole frame, median | {times[frames / 2]:F3} ms |");
Console.WriteLine($"| whole frame, 99th percentile | {times[(int)(frames * 0.99)]:F3} ms |");
Console.WriteLine($"| layout pass alone | {layout:F3} ms |");
Console.WriteLine($"| layout + draw (render phase) alone | {draw:F3} ms |");
Console.WriteLine($"| allocated per frame | {perFrame / 1024.0:F1} KB |");
return 0;

void Frame(int i)
{
    // The pointer sweeps over the list and drags it now and then, so routing and scrolling stay busy.
    float x = 200 + (i * 7) % 800, y = 100 + (i * 3) % 500;
    platform.MovePointer(new Vector2(x, y));
    if (i % 120 == 0) platform.PointerDown(new Vector2(x, y));
    if (i % 120 == 30) platform.PointerUp(new Vector2(x, y));
    world.Step(1 / 60f);
}

double Mean(Action a)
{
    for (int i = 0; i < 50; i++) a();
    var sw = Stopwatch.StartNew();
    for (int i = 0; i < 500; i++) a();
    return sw.Elapsed.TotalMilliseconds / 500;
}
