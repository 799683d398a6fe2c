/*
 * Checks two parts of the UI's input handling: the back actions that UIManager holds for open
 * panels, and the shared gate that drops clicks following too closely. For the first, Setup builds
 * panels that record their back action without closing, and PressBack sends a real key press
 * through the platform. For the second, Bound makes listeners that log the events they pass on,
 * and tests call the pointer methods directly. Time moves only through Step, so calls with no step
 * between them fall in the same frame.
 */
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class BackKeyAndClickGateTests
{
    /// <summary>A panel that pushes its own back action when shown; the panel framework takes it away again.</summary>
    private sealed class BackPanel : Behaviour
    {
        /// <summary>
        /// Assigned after the component is added; the back action reads it when it runs, so it must
        /// be set before a key press.
        /// </summary>
        public List<string> Ran = null!;
        private Action? back;

        protected override void OnEnable()
        {
            // Made once and reused, so showing the panel again registers the same delegate.
            back ??= () => Ran.Add(Name);
            UIManager.mInstance.AddBackAction(this, back);
        }
    }

    /// <summary>
    /// The three panels share one list, which gives the order of their actions. The caller must
    /// dispose the fixture.
    /// </summary>
    private static (UiFixture, UIStart, List<string>) Setup()
    {
        var f = new UiFixture();
        var start = f.Canvas.Parent!.SceneObject.AddComponent<UIStart>();
        var ran = new List<string>();
        foreach (var id in new[] { EnumUIType.PanelSelectZorvane, EnumUIType.PanelShop, EnumUIType.PanelGift })
            f.Panel(id, o => o.AddComponent<BackPanel>().Ran = ran);
        return (f, start, ran);
    }

    /// <summary>
    /// Press and release take a frame each, so a following call counts as a new press.
    /// </summary>
    private static void PressBack(UiFixture f)
    {
        f.G.Platform.PressKey(Key.Escape);
        f.G.Step();
        f.G.Platform.ReleaseKey(Key.Escape);
        f.G.Step();
    }

    [Fact]
    public void BackKeyRunsOnlyTheTopActionAndAnOutOfOrderCloseTakesOnlyItsOwn()
    {
        var (f, _, ran) = Setup();
        using var _f = f;
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelSelectZorvane);
        ui.OpenUI(EnumUIType.PanelShop);
        ui.OpenUI(EnumUIType.PanelGift);

        PressBack(f);
        Assert.Equal(["PanelGift"], ran);

        // Closes the middle panel. The recording actions leave their panels open, so the gift
        // panel is still on top and must answer again; removing the top action by mistake would
        // hand the key to another panel.
        ui.CloseUI(EnumUIType.PanelShop);
        PressBack(f);
        Assert.Equal(["PanelGift", "PanelGift"], ran);

        ui.CloseUI(EnumUIType.PanelGift);
        PressBack(f);
        Assert.Equal("PanelSelectZorvane", ran[^1]);
        Assert.Single(ui.PanelAction);
    }

    /// <summary>
    /// Three cases must run nothing: no actions, the loading panel open, and isBack false. The last
    /// press shows that the shop's action was held back and not lost.
    /// </summary>
    [Fact]
    public void BackKeyDoesNothingWhileLoadingIsOpenWhenBlockedOrWithNoActions()
    {
        var (f, start, ran) = Setup();
        using var _f = f;
        var ui = UIManager.mInstance;
        PressBack(f);
        Assert.Empty(ran);

        ui.OpenUI(EnumUIType.PanelShop);
        f.Panel(EnumUIType.PanelLoading);
        ui.OpenUI(EnumUIType.PanelLoading);
        PressBack(f);
        ui.CloseUI(EnumUIType.PanelLoading);
        start.isBack = false;
        PressBack(f);
        Assert.Empty(ran);

        start.isBack = true;
        PressBack(f);
        Assert.Equal(["PanelShop"], ran);
    }

    private static EventTriggerListener Bound(string name, List<string> ran, params EnumTouchEventType[] kinds)
    {
        var listener = EventTriggerListener.Get(new SceneObject(name));
        // The loop variable is new in each pass, so every handler logs its own kind.
        foreach (var k in kinds) listener.SetEventHandle(k, (go, _, _) => ran.Add(go.Name + " " + k));
        return listener;
    }

    /// <summary>
    /// Two different listeners are clicked, which shows that the gate is shared and not kept per
    /// button. It lies between the two gaps: 0.09 s drops the second click and 0.11 s lets it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 1)]
    [InlineData(0.11f, 2)]
    public void ASecondClickWithinTheGateIsDropped(float gap, int handled)
    {
        using var f = new UiFixture();
        var ran = new List<string>();
        var a = Bound("A", ran, EnumTouchEventType.OnClick);
        var b = Bound("B", ran, EnumTouchEventType.OnClick);
        var data = new PointerEventData();

        a.OnPointerClick(data);
        f.G.Step(1, gap);
        // One more frame runs after the gap; its 0.0001 s keeps the first case at 0.0901 s, still
        // inside the gate.
        f.G.Step(1, 0.0001f);
        b.OnPointerClick(data);

        Assert.Equal(handled, ran.Count);
    }

    /// <summary>
    /// The press closes the gate, so the click in the same frame is dropped. Release and exit must
    /// pass regardless, or a held button would never learn that it was let go.
    /// </summary>
    [Fact]
    public void ReleasesAndExitsAlwaysPassWhileAQuickTapKeepsOnlyItsPress()
    {
        using var f = new UiFixture();
        var ran = new List<string>();
        var btn = Bound("Pad", ran, EnumTouchEventType.OnDown, EnumTouchEventType.OnClick, EnumTouchEventType.OnUp, EnumTouchEventType.OnExit);
        var data = new PointerEventData();

        btn.OnPointerDown(data);
        btn.OnPointerUp(data);
        btn.OnPointerClick(data);
        btn.OnPointerExit(data);

        Assert.Equal(["Pad OnDown", "Pad OnUp", "Pad OnExit"], ran);
    }

    [Fact]
    public void TheGateReopensOnRealTimeWhilePausedAndAfterAFailingHandler()
    {
        using var f = new UiFixture();
        f.World.Time.TimeScale = 0;
        var listener = EventTriggerListener.Get(new SceneObject("Boom"));
        listener.SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => throw new InvalidOperationException("handler failed"));
        // Binding a handler under this cast value must not throw.
        listener.SetEventHandle((EnumTouchEventType)7, (_, _, _) => { });

        Assert.Throws<InvalidOperationException>(() => listener.OnPointerClick(new PointerEventData()));
        Assert.False(UIManager.mInstance.mIsCanCallEvent);
        // Eight frames of 1/60 s make about 0.13 s, longer than the gate. The time scale is 0 and
        // the handler threw, so neither may keep the gate shut.
        f.G.Step(8, 1f / 60f);

        Assert.True(UIManager.mInstance.mIsCanCallEvent);
    }

    /// <summary>
    /// The second binding replaces the first, so "old" is never recorded, and its extra argument 3
    /// reaches the handler as p[0].
    /// </summary>
    [Fact]
    public void RebindingReplacesTheHandlerAndPassesTheBindingsParameters()
    {
        using var f = new UiFixture();
        var seen = new List<object>();
        var listener = EventTriggerListener.Get(new SceneObject("Skill"));
        listener.SetEventHandle(EnumTouchEventType.OnClick, (_, _, p) => seen.Add("old"));
        listener.SetEventHandle(EnumTouchEventType.OnClick, (_, _, p) => seen.Add(p[0]), 3);

        listener.OnPointerClick(new PointerEventData());

        Assert.Equal([3], seen);
        Assert.Same(listener, EventTriggerListener.Get(listener.SceneObject));
    }
}
