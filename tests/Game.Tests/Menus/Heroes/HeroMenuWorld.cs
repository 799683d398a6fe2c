using Lanestrike.Content.Data;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Shop;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Heroes;

/// <summary>
/// A world with the shipped tables, the UI root, the progress record, the hero menus' content,
/// the shipped shop pop-ups and the showroom.
/// </summary>
public sealed class HeroMenuWorld : IDisposable
{
    private readonly GameWorld game = new();

    public HeroMenuWorld()
    {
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
        ShopContent.Register(World);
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

    /// <summary>A bare panel for a screen this world does not build, so a way out to it can be taken.</summary>
    public void BarePanel(EnumUIType id)
        => World.Assets.Register(new Template("UI/" + id, () => new SceneObject(id.ToString(), new RectTransform())));

    public static int Count(ItemIdEnum id) => Payment.Instance.GetItem(id)!.Count;

    public static void SetCount(ItemIdEnum id, int count) => Payment.Instance.AddItem(id, count - Count(id));

    public void Dispose() => game.Dispose();
}
