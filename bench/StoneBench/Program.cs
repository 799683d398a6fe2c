using System.Diagnostics;
using Lanestrike.Content.Data;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Shop;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Engine.UI;
using Lanestrike.Menus.Chapters;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

// The stone page's whole refresh (store list with its sort, tiles, sockets, stars, grid size) in
// the weapon screen, headless: with 20 stones (the tiles made up front) and with 200 (tiles added
// once, then reused). The two loads take turns in blocks, so load on the machine falls on both.
const int Blocks = 10;
const int PerBlock = 200;
const int Warmup = 50;

using var world = new World(new HeadlessPlatform(1280, 720), new WorldOptions
{
    LogToConsole = false,
    RandomSeed = 7,
    ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
});
LItemManager.Instance.LoadConfig();
var root = new SceneObject("UI", new RectTransform());
var canvas = new SceneObject("Canvas", new RectTransform());
canvas.Transform.SetParent(root.Transform, false);
canvas.AddComponent<Canvas>();
root.DontDestroyOnLoad();
root.AddComponent<UIStart>();
var data = world.Instantiate(DataManagerDesign.Template).GetComponent<DataManager>()!;
data.SceneObject.DontDestroyOnLoad();
HeroMenusContent.Register(world);
ShopContent.Register(world);
world.Step(1 / 60f);
data._savePlayers[0].isHave = true;
data._savePlayers[0].saveWeapons[0].isHave = true;
UIManager.mInstance.OpenUI(EnumUIType.PanelWeapon);
world.Step(1 / 60f);
UIManager.mInstance.GetUI<PanelWeapon>(EnumUIType.PanelWeapon)!.OnClickXiaoqian();
world.Step(1 / 60f);
var page = PanelEnergyStone.instance!;

var small = new List<double>();
var large = new List<double>();
for (int b = 0; b < Blocks; b++)
{
    small.AddRange(Block(20));
    large.AddRange(Block(200));
}
small.Sort();
large.Sort();
double s = small[small.Count / 2], l = large[large.Count / 2];
Console.WriteLine($"RefreshStore, {Blocks} blocks of {PerBlock} refreshes each (after {Warmup} warm-up), medians");
Console.WriteLine("| stones | tiles | median | mean |");
Console.WriteLine("|---:|---:|---:|---:|");
Console.WriteLine($"| 20 | 20 | {s * 1000:F1} µs | {small.Average() * 1000:F1} µs |");
Console.WriteLine($"| 200 | {page.ListStoneItem.Count} | {l * 1000:F1} µs | {large.Average() * 1000:F1} µs |");
Console.WriteLine($"200 against 20: {l / s:F1}×");
return l / s <= 12 ? 0 : 1;

// Brings the store to exactly n stones of mixed kinds, then times the refreshes.
List<double> Block(int n)
{
    int have = data.GetAllStone(false).Count;
    for (int i = have; i < n; i++) Payment.Instance.AddItem((ItemIdEnum)(86 + i % 25), 1);
    foreach (var stone in data.GetAllStone(false).Skip(n)) data.UseStone(stone.stoneId, stone.index, stone.stonePos);
    for (int i = 0; i < Warmup; i++) page.RefreshStore();
    var times = new List<double>(PerBlock);
    for (int i = 0; i < PerBlock; i++)
    {
        long t0 = Stopwatch.GetTimestamp();
        page.RefreshStore();
        times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
    }
    return times;
}
