/*
 * Checks what BaseUI gives a panel: canvas orders above the panels already open, a life cycle
 * reported through StateChanged, and slide-in animations. Register stores a template under the
 * path built from the panel id, OpenUI creates the panel from it, and the test then reads its
 * canvases, counters or position. The template creates the component, so a test cannot reach the
 * instance before it wakes; the animation style therefore goes through a static field that must be
 * set before OpenUI.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class PanelBaseTests
{
    private sealed class TestPanel : BaseUI
    {
        public static EnumUIShowAnimStyle Style;
        public readonly List<EnumObjectState> Seen = new();
        public int Loads;
        public int Updates;

        public override EnumUIType GetUIType() => EnumUIType.PanelGift;

        protected override void OnAwake()
        {
            // Subscribed before base.OnAwake, so a state change made in there is recorded as well.
            StateChanged += (_, s, _) => Seen.Add(s);
            base.OnAwake();
            // Set after base.OnAwake, so the test's style replaces whatever the base call left
            // there.
            animationStyle = Style;
        }

        protected override void OnLoadData() => Loads++;

        protected override void OnUpdate(float deltaTime) => Updates++;
    }

    /// <summary>A panel template with the given number of nested canvases and a "bg" child at anchored y 123.</summary>
    private static void Register(UiFixture f, EnumUIType id, int canvases)
    {
        f.World.Assets.Register(new Template("UI/" + id, () =>
        {
            var root = new SceneObject(id.ToString(), new RectTransform());
            var parent = root.Transform;
            // Each canvas becomes the parent of the next, so they form a chain and not a row of
            // siblings. With 0 the root has no canvas.
            for (int i = 0; i < canvases; i++)
            {
                var c = new SceneObject("c" + i, new RectTransform());
                c.Transform.SetParent(parent, false);
                c.AddComponent<Canvas>();
                parent = c.Transform;
            }
            var bg = new SceneObject("bg", new RectTransform());
            bg.Transform.SetParent(root.Transform, false);
            ((RectTransform)bg.Transform).AnchoredPosition = new Vector2(0, 123);
            // OtherPanel reports PanelShop as its type, so this helper fits only PanelGift and
            // PanelShop; another id would get a panel reporting the wrong type.
            if (id == EnumUIType.PanelGift) root.AddComponent<TestPanel>();
            else root.AddComponent<OtherPanel>();
            return root;
        }));
    }

    private sealed class OtherPanel : BaseUI
    {
        public override EnumUIType GetUIType() => EnumUIType.PanelShop;
    }

    [Fact]
    public void CanvasesSortAboveEarlierPanelsAndReleaseGivesTheOrdersBack()
    {
        using var f = new UiFixture();
        Register(f, EnumUIType.PanelGift, 2);
        Register(f, EnumUIType.PanelShop, 1);
        var ui = UIManager.mInstance;
        // Acts as if orders up to 4 were taken: the two canvases get 5 and 6, the maximum rises to
        // 6, and closing brings it back to 4.
        ui.mMaxSortingOrder = 4;

        ui.OpenUI(EnumUIType.PanelGift);
        // The query is lazy and runs inside the next assertion, so it must be used up before the
        // panel is closed.
        var orders = ui.GetUIObject(EnumUIType.PanelGift)!.GetComponentsInChildren<Canvas>(true).Select(c => c.SortingOrder);
        Assert.Equal([5, 6], orders);
        Assert.Equal(6, ui.mMaxSortingOrder);

        ui.CloseUI(EnumUIType.PanelGift);
        Assert.Equal(4, ui.mMaxSortingOrder);
        Assert.Null(ui.GetUIObject(EnumUIType.PanelGift));
    }

    [Fact]
    public void LifeGoesInitialLoadingReadyThenClosingWithOneEventPerChange()
    {
        using var f = new UiFixture();
        Register(f, EnumUIType.PanelGift, 0);
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelGift);
        var panel = ui.GetUI<TestPanel>(EnumUIType.PanelGift)!;
        // OpenUI returns before the data is loaded; loading and updates come with the frames that
        // follow.
        Assert.Equal(0, panel.Loads);

        f.G.Step(3);
        Assert.Equal(1, panel.Loads);
        Assert.True(panel.Updates > 0);
        ui.CloseUI(EnumUIType.PanelGift);

        // The starting state is missing because only changes raise the event. The reference taken
        // earlier still gives access to the list after the close.
        Assert.Equal([EnumObjectState.Loading, EnumObjectState.Ready, EnumObjectState.Closing], panel.Seen);
    }

    /// <summary>
    /// Vertical slides start at x 0 and replace the height, while horizontal slides keep the
    /// panel's own height of 123.
    /// </summary>
    [Theory]
    [InlineData(EnumUIShowAnimStyle.DownToSlide, 0f, -540f)]
    [InlineData(EnumUIShowAnimStyle.TopToSlide, 0f, 540f)]
    [InlineData(EnumUIShowAnimStyle.LeftToSlide, -960f, 123f)]
    [InlineData(EnumUIShowAnimStyle.RightToSlide, 960f, 123f)]
    public void SlidesStartOffScreenAndArriveAfterTheDuration(EnumUIShowAnimStyle style, float startX, float startY)
    {
        using var f = new UiFixture();
        Register(f, EnumUIType.PanelGift, 0);
        TestPanel.Style = style;
        var ui = UIManager.mInstance;
        ui.OpenUI(EnumUIType.PanelGift);
        var bg = (RectTransform)ui.GetUIObject(EnumUIType.PanelGift)!.Transform.Find("bg")!;
        Assert.Equal(new Vector2(startX, startY), bg.AnchoredPosition);

        // 13 frames of 1/60 s make about 0.217 s, which must cover the whole slide.
        f.G.Step(13, 1f / 60f);

        // The end point differs by direction: vertical slides finish at height 0, not at the
        // template's 123, and horizontal ones return to 123.
        Assert.Equal(style is EnumUIShowAnimStyle.DownToSlide or EnumUIShowAnimStyle.TopToSlide ? new Vector2(0, 0) : new Vector2(0, 123), bg.AnchoredPosition);
        // The style is static, so it is put back for later tests that open a TestPanel.
        TestPanel.Style = EnumUIShowAnimStyle.Normal;
    }
}
