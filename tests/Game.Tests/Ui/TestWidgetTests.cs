/*
 * Exercises the Msg box and the sample goods widgets GameStart, TestUI and One in a world made by
 * UiFixture, which supplies the "UI"/"Canvas" root. The tests build their small object trees in
 * code, then call the widgets directly or press the pointer and step frames. Results are read
 * partly from the widgets and partly from the managers' static mInstance, so the fixture has to
 * exist first. Where goods are involved, GameStart is added and one frame stepped before anything
 * looks a good up.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Logging;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class TestWidgetTests
{
    private static SceneObject MessageBox(UiFixture f)
    {
        var root = new SceneObject("Msg", new RectTransform());
        var bg = new SceneObject("bg", new RectTransform());
        bg.Transform.SetParent(root.Transform, false);
        var text = new SceneObject("Text", new RectTransform());
        text.Transform.SetParent(bg.Transform, false);
        text.AddComponent<Text>();
        // The size set below gives the button an area for the pointer press to land on.
        var close = new SceneObject("Close", new RectTransform());
        close.Transform.SetParent(bg.Transform, false);
        ((RectTransform)close.Transform).SizeDelta = new Vector2(100, 100);
        close.AddComponent<Image>();
        // Msg goes on last, when bg, Text and Close already hang below the root, so it can find
        // them however early it looks.
        root.AddComponent<Msg>();
        // The factory hands over this one prebuilt root, so the template is good for a single
        // instantiation.
        return f.World.Instantiate(new Template("Test/Msg", () => root));
    }

    [Fact]
    public void MessageBoxShowsItsTextGrowsInAndRunsItsActionOnClose()
    {
        using var f = new UiFixture();
        var box = MessageBox(f);
        box.Transform.SetParent(f.Canvas, false);
        var msg = box.GetComponent<Msg>()!;
        int ran = 0;
        // The arguments go by position: the text first, then the action to run on close.
        msg.SetUIWhenOpening(["你好", (Action)(() => ran++)]);
        Assert.Equal("你好", msg.textName!.Content);
        Assert.Equal(Vector3.Zero, msg.mCachedRectTransform!.LocalScale);
        // Opening starts at scale zero, and 15 default frames are enough to reach full size and
        // the Ready state.
        f.G.Step(15);
        Assert.Equal(Vector3.One, msg.mCachedRectTransform!.LocalScale);
        Assert.Equal(EnumObjectState.Ready, msg.mObjectState);

        var at = new Vector2(msg.close!.Position.X, msg.close.Position.Y);
        // Press and release each get a frame of their own, so the click is seen as two separate
        // pointer changes.
        f.G.Platform.PointerDown(at);
        f.G.Step();
        f.G.Platform.PointerUp(at);
        f.G.Step();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void MessageBoxWithoutAnActionOnlyCloses()
    {
        using var f = new UiFixture();
        var msg = MessageBox(f).GetComponent<Msg>()!;
        // A second argument that is not an Action leaves action null, and Close must then run
        // without throwing.
        msg.SetUIWhenOpening(["text", "not an action"]);
        Assert.Null(msg.action);
        msg.Close();
    }

    [Fact]
    public void TestPanelsHaveNoTemplatePathSoAskingForThemOpensNothing()
    {
        using var f = new UiFixture();
        var errors = new List<string>();
        // Errors are gathered in order and compared as a whole list at the end, so an unrelated
        // error fails the test too.
        f.World.Log.MessageLogged += e => { if (e.Level == LogLevel.Error) errors.Add(e.Message); };
        new SceneObject("GameStart").AddComponent<GameStart>();
        f.G.Step();
        var icon = new SceneObject("Icon", new RectTransform());
        icon.AddComponent<Image>();
        var item = icon.AddComponent<TestUI>();
        // 10001 is the first id GameStart registers, hence the step before this lookup.
        item.SetShow(10001);
        Assert.NotNull(item.swordMoudle);
        item.ClickItem();
        Assert.Null(UIManager.mInstance.GetUIObject(EnumUIType.Msg));
        UIManager.mInstance.OpenUI(EnumUIType.One);
        Assert.Null(UIManager.mInstance.GetUIObject(EnumUIType.One));
        Assert.Equal(["Not Find EnumUIType! type: Msg", "Not Find EnumUIType! type: One"], errors);
    }

    [Fact]
    public void GameStartRegistersTwelveSampleGoodsWithoutDataAndKeepsTheFirstOfEachId()
    {
        using var f = new UiFixture();
        var start = new SceneObject("GameStart").AddComponent<GameStart>();
        f.G.Step();
        var goods = GoodManager.mInstance.dicGoods;
        // Range(10001, 12) means ids 10001 to 10012; the keys are sorted because a dictionary
        // promises no order.
        Assert.Equal(Enumerable.Range(10001, 12), goods.Keys.Order());
        Assert.Empty(TestXml.mInstance.mDicSwords);
        var first = GoodManager.mInstance.Get<TestGood>(10001)!;
        Assert.Null(first.swordData);
        Assert.Equal(-1, first.mPrice);

        // Loading again offers the same ids; the count stays 12 and the first instance survives.
        start.Load();
        Assert.Equal(12, goods.Count);
        Assert.Same(first, GoodManager.mInstance.Get<TestGood>(10001));
    }

    [Fact]
    public void TestPanelBuildsNoIconWhileTheSampleTableIsEmpty()
    {
        using var f = new UiFixture();
        // With the item template available, a missing icon can only come from the empty table.
        f.World.Assets.Register(new Template(One.ItemTemplatePath, () => new SceneObject("Item", new RectTransform())));
        var panel = f.World.Instantiate(new Template("Test/One", () =>
        {
            var o = new SceneObject("One", new RectTransform());
            new SceneObject("parent", new RectTransform()).Transform.SetParent(o.Transform, false);
            o.AddComponent<One>();
            return o;
        }));
        f.G.Step();
        var one = panel.GetComponent<One>()!;
        // The test never assigns this field: One finds its child by itself.
        Assert.Equal("parent", one.parent!.Name);
        Assert.Equal(0, one.parent.ChildCount);
    }
}
