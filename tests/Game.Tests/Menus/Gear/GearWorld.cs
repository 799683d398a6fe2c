using Lanestrike.Core;
using Lanestrike.Game.Tests.Menus.Heroes;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Gear;

/// <summary>The hero menus' world with the toasts caught, for opening one gear screen and spending on it.</summary>
public sealed class GearWorld : IDisposable
{
    public GearWorld()
    {
        Menus = new HeroMenuWorld();
        UiRequests.ShowWordTipsHandler = Tips.Add;
        Menus.Record.savePassChapterI = 10;
    }

    public HeroMenuWorld Menus { get; }

    public DataManager Record => Menus.Record;

    public UIManager Ui => UIManager.mInstance;

    public List<string> Tips { get; } = new();

    public void Step(int frames = 1, float dt = 1f / 60f) => Menus.Step(frames, dt);

    public T Open<T>(EnumUIType id) where T : class
    {
        Ui.OpenUI(id);
        Step();
        return Ui.GetUI<T>(id) ?? throw new InvalidOperationException(id + " did not open");
    }

    public PanelTanChu? Shortage => Ui.GetUI<PanelTanChu>(EnumUIType.PanelTanChu);

    /// <summary>The open shortage pop-up's kind and the amount its text names (for the kinds that name one).</summary>
    public void AssertShortage(int kind, int? missing)
    {
        var pop = Shortage;
        Assert.NotNull(pop);
        Assert.Equal(kind, pop!.buyKind);
        if (missing is int n) Assert.Contains(">" + n + "<", pop.textContent!.Content);
    }

    public static int Count(ItemIdEnum id) => HeroMenuWorld.Count(id);

    /// <summary>Sets an item's count to exactly <paramref name="count"/>.</summary>
    public static void SetCount(ItemIdEnum id, int count)
    {
        int have = Count(id);
        if (have < count) Payment.Instance.AddItem(id, count - have);
        else if (have > count) Payment.Instance.UseItem(id, have - count, id);
    }

    public void Dispose() => Menus.Dispose();
}
