using Lanestrike.Content.Data;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Heroes;

/// <summary>
/// A world with the shipped tables, the UI root, the progress record, the hero menus' content
/// and the showroom; stand-in shortage and unlock pop-ups record what they were asked.
/// </summary>
public sealed class HeroMenuWorld : IDisposable
{
    private readonly GameWorld game = new();

    public HeroMenuWorld()
    {
        PanelTanChu.Calls.Clear();
        PanelIsBuy.Calls.Clear();
        LItemManager.Instance.LoadConfig();
        var root = new SceneObject("UI", new RectTransform());
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.Transform.SetParent(root.Transform, false);
        canvas.AddComponent<Canvas>();
        root.DontDestroyOnLoad();
        Start = root.AddComponent<UIStart>();
        Record = World.Instantiate(DataManagerDesign.Template).GetComponent<DataManager>()!;
        Record.SceneObject.DontDestroyOnLoad();
        HeroMenusContent.Register(World);
        HeroMenusContent.BuildShowroom(World);
        foreach (var (id, type) in new[] { (EnumUIType.PanelTanChu, typeof(PanelTanChu)), (EnumUIType.PanelIsBuy, typeof(PanelIsBuy)) })
            World.Assets.Register(new Template("UI/" + id, () =>
            {
                var o = new SceneObject(id.ToString(), new RectTransform());
                o.AddComponent(type);
                return o;
            }));
        Step();
    }

    public World World => game.World;
    public Lanestrike.Engine.Platform.HeadlessPlatform Platform => game.Platform;
    public DataManager Record { get; }
    public UIStart Start { get; }
    public SelectManager Stage => SelectManager.self!;

    public void Step(int frames = 1, float dt = 1f / 60f) => game.Step(frames, dt);

    /// <summary>Opens the hero screen and runs its first frame.</summary>
    public PanelSelectZorvane OpenScreen()
    {
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectZorvane);
        Step();
        return UIManager.mInstance.GetUI<PanelSelectZorvane>(EnumUIType.PanelSelectZorvane)!;
    }

    public static int Count(ItemIdEnum id) => Payment.Instance.GetItem(id)!.Count;

    public static void SetCount(ItemIdEnum id, int count) => Payment.Instance.AddItem(id, count - Count(id));

    public void Dispose() => game.Dispose();
}

/// <summary>Stands in for the shortage pop-up: records each request.</summary>
public sealed class PanelTanChu : Behaviour
{
    public static readonly List<(int Kind, int Missing, Action Retry)> Calls = new();

    public void InitBuy(int kind, int missing, Action retry) => Calls.Add((kind, missing, retry));
}

/// <summary>Stands in for the unlock confirmation: records each request.</summary>
public sealed class PanelIsBuy : Behaviour
{
    public static readonly List<(int Kind, int Index, bool Display)> Calls = new();

    public void SetBuy(int kind, int index, Action callback, bool display, int caller) => Calls.Add((kind, index, display));
}
