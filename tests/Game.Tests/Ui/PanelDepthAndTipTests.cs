/*
 * Checks how effects drawn by renderers are sorted against UI canvases, and how a tip is placed
 * and timed. Panel builds a small root with an optional canvas and one renderer for each flag, and
 * Orders reads the resulting sorting orders back. SetSortingOrder copies the order of a panel's
 * own canvas, while UIDepth gives fixed orders to a list of roots and their effects. UiFixture
 * supplies the world, so a test must create it before building any object.
 */
using System.Numerics;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class PanelDepthAndTipTests
{
    /// <summary>
    /// A null order leaves the canvas out entirely, which differs from a canvas of order 0. The
    /// root has no parent until a test gives it one.
    /// </summary>
    private static RectTransform Panel(string name, int? canvasOrder, params bool[] renderersActive)
    {
        var rt = new RectTransform();
        var o = new SceneObject(name, rt);
        if (canvasOrder is { } order) o.AddComponent<Canvas>().SortingOrder = order;
        foreach (var active in renderersActive)
        {
            var fx = new SceneObject(name + "Fx");
            fx.Transform.SetParent(rt, false);
            fx.AddComponent<MeshView>();
            fx.SetActive(active);
        }
        return rt;
    }

    /// <summary>
    /// Inactive renderers are included, because hidden effects must have the right order by the
    /// time they are shown.
    /// </summary>
    private static int[] Orders(RectTransform panel)
        => panel.SceneObject.GetComponentsInChildren<Renderer>(true).Select(r => r.SortingOrder).ToArray();

    [Fact]
    public void RenderersTakeTheSortingOrderOfThePanelCanvas()
    {
        using var f = new UiFixture();
        var errors = new List<string>();
        f.World.Log.MessageLogged += e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); };
        var panel = Panel("Panel", 7, true, false);
        var fx = panel.SceneObject.GetComponentsInChildren<Renderer>(true);
        UIManager.mInstance.SetSortingOrder(panel.SceneObject, fx);
        Assert.Equal([7, 7], Orders(panel));

        // Without a canvas there is no order to copy: the renderer stays at 0 and one error is
        // logged. The error list spans both calls, so the first one must have logged none.
        var bare = Panel("Bare", null, true);
        UIManager.mInstance.SetSortingOrder(bare.SceneObject, bare.SceneObject.GetComponentsInChildren<Renderer>(true));
        Assert.Equal([0], Orders(bare));
        Assert.Single(errors);
    }

    [Fact]
    public void FixedDepthsPutEachRootsEffectsBetweenItAndTheNextRoot()
    {
        using var f = new UiFixture();
        var first = Panel("First", 0, true);
        var second = Panel("Second", 0, true, false);
        var unlisted = Panel("Unlisted", 0, true);
        var depth = new SceneObject("UIDepth").AddComponent<UIDepth>();
        depth.panelRTFs = [first, second];
        f.G.Step();

        Assert.Same(depth, UIDepth.self);
        // A root at index i gets order 2i and its effects 2i + 1: First has 0 and 1, Second has 2
        // and 3. The gap keeps effects above their own root and below the next.
        Assert.Equal(0, first.SceneObject.GetComponent<Canvas>()!.SortingOrder);
        Assert.Equal(2, second.SceneObject.GetComponent<Canvas>()!.SortingOrder);
        Assert.Equal([1], Orders(first));
        Assert.Equal([3, 3], Orders(second));

        // These renderers belong to another object but take the effect order of the root passed
        // in, 2 + 1 = 3.
        var late = Panel("Late", null, true).SceneObject.GetComponentsInChildren<Renderer>();
        depth.SetChangeRendersDepth(second, late);
        Assert.Equal(3, late[0].SortingOrder);
        // A root outside the list has no index, so the renderers keep the 3 they had.
        depth.SetChangeRendersDepth(unlisted, late);
        Assert.Equal(3, late[0].SortingOrder);
    }

    [Fact]
    public void ATipSitsOverItsItemAndLivesInRealTimeWhilePaused()
    {
        using var f = new UiFixture();
        var up = new Sprite("up", 1, 1, new byte[4]);
        var star = new Sprite("star", 1, 1, new byte[4]);
        var tip = new SceneObject("Tip", new RectTransform());
        var image = tip.AddComponent<Image>();
        var tips = tip.AddComponent<UiTips>();
        tips.imageShow = image;
        tips.spUpTips = [up, star];
        tips.life = 1;
        var item = Panel("Item", null);
        item.SetParent(f.Canvas, false);

        // Index 1 picks the second sprite; the tip becomes a child of the item, so its offset is
        // measured from the item.
        tips.Init(item, 1);
        Assert.Same(item, tip.Transform.Parent);
        Assert.Equal(new Vector3(0, 100, -500), tip.Transform.LocalPosition);
        Assert.Same(star, image.Sprite);

        f.World.Time.TimeScale = 0;
        // Scaled time stands still, yet life runs on: 9 × 0.1 s = 0.9 s is below the life of 1,
        // and three more frames reach 1.2 s. Both checks keep clear of the exact limit.
        f.G.Step(9, 0.1f);
        Assert.True(tip.ActiveSelf);
        f.G.Step(3, 0.1f);
        Assert.False(tip.ActiveSelf);
    }
}
