using System.Globalization;
using System.Text;
using System.Text.Json;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Smoke;

/// <summary>
/// The stone page, the sweep and the gold dungeon in a window, each from the start screen: a stone
/// dragged from the store onto socket 0 (shot while the power pop-up shows); a three-star level of
/// page 2 swept once; the map's gold entry started and its coin monsters struck.
/// </summary>
public static class StoneScripts
{
    public const int Coins = 5000;
    public const int Stamina = 30;

    // The start screen, then hero selection.
    public const string Enter = "200 down 230 680\n202 up 230 680\n220 down 640 380\n222 up 640 380\n";

    /// <summary>Window pixels (top-left) of the store's first tile and of socket 0 on the stone page.</summary>
    public static readonly (int X, int Y) StoreTile = (315, 206);
    public static readonly (int X, int Y) Socket0 = (910, 220);

    public const int DropFrame = 470;

    public static string Stones
    {
        get
        {
            var s = new StringBuilder(Enter);
            s.Append("300 down 420 652\n302 up 420 652\n");   // 武器
            s.Append("360 down 1150 590\n362 up 1150 590\n"); // 镶嵌: the stone page
            s.Append(CultureInfo.InvariantCulture, $"420 down {StoreTile.X} {StoreTile.Y}\n");
            for (int i = 1; i <= 40; i++)
            {
                int x = StoreTile.X + (Socket0.X - StoreTile.X) * i / 40, y = StoreTile.Y + (Socket0.Y - StoreTile.Y) * i / 40;
                s.Append(CultureInfo.InvariantCulture, $"{422 + i} move {x} {y}\n");
            }
            s.Append(CultureInfo.InvariantCulture, $"{DropFrame} up {Socket0.X} {Socket0.Y}\n");
            return s.ToString();
        }
    }

    /// <summary>Start, the map on page 2, its first tile (level 6), 扫荡, 扫荡1次.</summary>
    public const string Sweep = Enter +
        "300 down 1130 650\n302 up 1130 650\n" +
        "420 down 320 420\n422 up 320 420\n" +
        "480 down 680 624\n482 up 680 624\n" +
        "540 down 520 440\n542 up 520 440\n";

    // Window pixels of the battle HUD (its 960-unit canvas × 4/3).
    private static readonly (int X, int Y) PadSwitch = (306, 124);
    private static readonly (int X, int Y) Stick = (187, 547);
    private static readonly (int X, int Y) Attack = (1166, 606);

    /// <summary>Start, the map's 金币副本, 开始挑战; then the stick walks into the first arena and the hero swings.</summary>
    public static string Gold
    {
        get
        {
            var s = new StringBuilder(Enter);
            s.Append("300 down 1130 650\n302 up 1130 650\n");
            s.Append("420 down 1200 300\n422 up 1200 300\n");
            s.Append("480 down 950 570\n482 up 950 570\n");
            void Add(int frame, string what, (int X, int Y) at) => s.Append(CultureInfo.InvariantCulture, $"{frame} {what} {at.X} {at.Y}\n");
            Add(760, "down", PadSwitch);
            Add(764, "up", PadSwitch);
            int f = 780;
            Add(f, "down", Stick);
            Add(f + 2, "move", (Stick.X + 90, Stick.Y));
            Add(f + 300, "up", (Stick.X + 90, Stick.Y));
            f += 303;
            while (f < GoldFrames - 80)
            {
                Add(f, "down", Attack);
                Add(f + 40, "up", Attack);
                f += 43;
                Add(f, "down", Stick);
                Add(f + 2, "move", (Stick.X + 90, Stick.Y));
                Add(f + 25, "up", (Stick.X + 90, Stick.Y));
                f += 28;
            }
            return s.ToString();
        }
    }

    public const int GoldFrames = 1900;

    public static void Seed(string data, Action<World> more)
    {
        lock (InProcessWorld.Gate)
        {
            using var world = new World(new HeadlessPlatform(), new WorldOptions
            {
                LogToConsole = false,
                ResourceRoot = Path.Combine(AppContext.BaseDirectory, "Resources"),
                DataDirectory = data,
            });
            LItemManager.Instance.LoadConfig();
            Payment.Instance.AddItem(ItemIdEnum.JinBi, Coins);
            world.Prefs.SetInt("savePassChapterI", SeededProgress.PastTheGuide);
            more(world);
            LPlayerUtils.FlushIfPending();
            world.Prefs.Save();
        }
    }

    /// <summary>One attack stone in the store, made as the wallet makes one: its count and its index entry.</summary>
    public static void OneStone(World world)
    {
        // Without a progress record the wallet adds the count and logs that it made no instance; the index is written here.
        Payment.Instance.AddItem(ItemIdEnum.AttackStone01, 1);
        world.Prefs.SetString("StoneIndexDic", "86:0,;");
        world.Prefs.SetString("unusedStone", "86_0_-1,");
    }

    public static void ThreeStarsOnLevel6(World world) => world.Prefs.SetInt("chapter5Stars", 3);

    public static string? SavedString(string dataDir, string key)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        foreach (var e in doc.RootElement.GetProperty("entries").EnumerateArray())
            if (e.GetProperty("k").GetString() == key) return e.GetProperty("v").ToString();
        return null;
    }
}

/// <summary>Its control frame: the stone page before the drag starts, socket 0 empty.</summary>
public sealed class StoneDragRun() : WindowRun("stones", Stepped(StoneScripts.DropFrame + 60), StoneScripts.Stones, d => StoneScripts.Seed(d, StoneScripts.OneStone), new[] { EmptySocketFrame })
{
    public const int EmptySocketFrame = 415;
}

/// <summary>Its control frame: the sweep asked, before it is confirmed.</summary>
public sealed class SweepRun() : WindowRun("sweep", Stepped(640), StoneScripts.Sweep, d => StoneScripts.Seed(d, StoneScripts.ThreeStarsOnLevel6), new[] { NoResultFrame })
{
    public const int NoResultFrame = 530;
}

public sealed class GoldRun() : WindowRun("gold", Stepped(StoneScripts.GoldFrames), StoneScripts.Gold, d => StoneScripts.Seed(d, _ => { }));

public sealed class StoneRunTests(StoneDragRun stones, SweepRun sweep, GoldRun gold)
    : IClassFixture<StoneDragRun>, IClassFixture<SweepRun>, IClassFixture<GoldRun>
{
    [WindowFact]
    public void A_stone_dragged_onto_socket_0_is_socketed_and_the_power_pop_up_shows()
    {
        stones.AssertClean();
        Assert.Equal("0_86_0,", StoneScripts.SavedString(stones.DataDir, "AllWeaponStone16"));
        Assert.Equal("1", StoneScripts.SavedString(stones.DataDir, "Stone86_0"));
        Assert.Contains("PanelWeapon", stones.Report.Panels);
        Assert.Contains("PanelPower", stones.Report.Panels);
        // The stone's violet picture fills socket 0, right of the power pop-up that overlaps its left edge.
        SocketedStone.AssertShown(stones.Image);
    }

    [WindowFact]
    public void A_three_star_level_swept_once_costs_one_stamina_and_shows_one_result_row()
    {
        sweep.AssertClean();
        var report = sweep.Report;
        Assert.Contains("PanelTanChu", report.Panels);
        Assert.Equal(StoneScripts.Stamina - 1, report.Wallet["TiLi"]);
        Assert.True(report.Wallet["JinBi"] > StoneScripts.Coins, "the sweep paid no coins");
        Assert.Equal("3", StoneScripts.SavedString(sweep.DataDir, "chapter5Stars"));
        ResultCoins.AssertShown(sweep.Image);
    }

    // Beside each bound: its count on the control frame, then with its subject.
    private static readonly PixelCheck SocketedStone = PixelCheck.Over("the stone's violet in socket 0", 1000,
        i => i.Count(StoneScripts.Socket0.X - 5, StoneScripts.Socket0.Y - 45, StoneScripts.Socket0.X + 45, StoneScripts.Socket0.Y + 45, p => p.B > 170 && p.R > 100 && p.G < 140)); // 0, 1728
    // Row 0 of the result list, with the coin cell first, sits at the top of the list's window.
    private static readonly PixelCheck ResultCoins = PixelCheck.Over("the first result row's coins", 400, i => i.Count(440, 285, 560, 400, p => p.R > 220 && p.G > 160 && p.G < 215 && p.B < 110)); // 0, 2024

    [WindowFact]
    public void The_socket_and_sweep_checks_fail_on_the_frames_before_the_drop_and_the_sweep()
        => PixelCheck.AssertNoneHold((SocketedStone, stones.Frame(StoneDragRun.EmptySocketFrame)), (ResultCoins, sweep.Frame(SweepRun.NoResultFrame)));

    [WindowFact]
    public void The_gold_entry_starts_the_gold_dungeon_and_struck_coin_monsters_pay_coins()
    {
        gold.AssertClean();
        var report = gold.Report;
        Assert.Equal("GoldDungeon", report.Scene);
        Assert.Equal(1, int.Parse(StoneScripts.SavedString(gold.DataDir, "GoldChangeNum")!, CultureInfo.InvariantCulture));
        Assert.Equal(StoneScripts.Stamina, report.Wallet["TiLi"]);
        Assert.True(report.Wallet["JinBi"] > StoneScripts.Coins, "no coin was picked up in the gold dungeon");
    }
}
