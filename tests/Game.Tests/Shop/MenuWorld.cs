using Lanestrike.Content;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Shop;

/// <summary>
/// The game booted headless to its menu scene: the record, stamina, icons, UI root and panel
/// templates are the shipped ones; the wall clock is fixed and moved by hand; toasts are caught.
/// </summary>
public sealed class MenuWorld : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0);

    private readonly GameWorld game;

    public MenuWorld(string? dataDirectory = null, DateTime? now = null, int width = 1280, int height = 720, bool offline = false)
    {
        Now = now ?? Start;
        game = new GameWorld(dataDirectory);
        game.Platform.Resize(width, height);
        if (offline) game.World.Services.IsNetworkReachable = false;
        GameClock.Set(() => Now);
        World.Log.MessageLogged += e => Logged.Add(e);
        GameContent.Register(World);
        World.Scenes.Load("Boot");
        for (int i = 0; i < 600 && !UIManager.mInstance.IsOpen(EnumUIType.PanelMain); i++) Step();
        if (!UIManager.mInstance.IsOpen(EnumUIType.PanelMain)) throw new InvalidOperationException("the start screen never opened");
        UiRequests.ShowWordTipsHandler = Tips.Add;
    }

    public DateTime Now { get; set; }

    public World World => game.World;

    public List<string> Tips { get; } = new();

    public List<LogEntry> Logged { get; } = new();

    public DataManager Data => DataManager.Instance!;

    public EnargyManager Stamina => EnargyManager.self!;

    public UIManager Ui => UIManager.mInstance;

    public void Step(int frames = 1, float dt = 1f / 60f) => game.Step(frames, dt);

    public static int Count(ItemIdEnum id) => Payment.Instance.GetItem(id)!.Count;

    /// <summary>Sets an item's count to exactly <paramref name="count"/>.</summary>
    public static void SetCount(ItemIdEnum id, int count)
    {
        int have = Count(id);
        if (have < count) Payment.Instance.AddItem(id, count - have);
        else if (have > count) Payment.Instance.UseItem(id, have - count, id);
    }

    /// <summary>Opens a panel by id and hands back its component.</summary>
    public T Open<T>(EnumUIType id) where T : class
    {
        Ui.OpenUI(id);
        return Ui.GetUI<T>(id) ?? throw new InvalidOperationException(id + " did not open");
    }

    /// <summary>Leaves the start screen for the hero screen of a player past the tutorial and hands back its buttons.</summary>
    public Lanestrike.Menus.Heroes.BtnControlSelectZorvane OpenHeroScreen()
    {
        Data.savePassChapterI = 10;
        Ui.SwitchUI(EnumUIType.PanelMain, EnumUIType.PanelSelectZorvane);
        Step(20);
        return Ui.GetUI<Lanestrike.Menus.Heroes.BtnControlSelectZorvane>(EnumUIType.PanelSelectZorvane)!;
    }

    /// <summary>A real tap at the element's centre, through the UI's hit test, so whatever is drawn over it takes the tap.</summary>
    public void Tap(SceneObject element) => game.Tap(element);

    /// <summary>One press of the back key.</summary>
    public void PressBack()
    {
        game.Platform.PressKey(Key.Escape);
        Step();
        game.Platform.ReleaseKey(Key.Escape);
        Step();
    }

    public void Dispose() => game.Dispose();
}
