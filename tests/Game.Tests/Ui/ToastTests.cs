/*
 * Checks how the toast panel queues, spaces, moves and ends its texts in a running game. Texts go
 * in through UiRequests.ShowWordTips or the panel's own ShowWordTips, and come out as objects in
 * specialAniList, which Live turns into their ShowWordTips components. The panel is reached
 * through UIStart.instance, so the game must be booted first, by Booted or by MenuWorld.
 */
using Lanestrike.Content;
using Lanestrike.Engine.UI;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class ToastTests
{
    private static GameWorld Booted()
    {
        var g = new GameWorld();
        GameContent.Register(g.World);
        // The content must be registered before its first scene can load; the 70 frames then let
        // the start-up run until the toast panel is there.
        g.World.Scenes.LoadImmediate(GameContent.FirstScene);
        g.Step(70);
        return g;
    }

    private static List<ShowWordTips> Live(PanelShowTips panel)
        => panel.specialAniList.Select(o => o.GetComponent<ShowWordTips>()!).ToList();

    [Fact]
    public void ABurstStartsOneToastEveryFifthOfASecondEachRisingFromBelowTheAnchor()
    {
        using var g = Booted();
        var panel = UIStart.instance!.panelShowTips!;
        for (int i = 0; i < 5; i++) UiRequests.ShowWordTips("tip " + i);

        // Toasts start 0.2 s apart. The first frame shows one, 0.25 s later there are two, and
        // another 0.75 s brings out all five.
        g.Step(1, 0.05f);
        Assert.Single(panel.specialAniList);
        var first = Live(panel)[0];
        float anchor = panel.rectTrans!.AnchoredPosition.Y;
        Assert.InRange(first.thisTF.AnchoredPosition.Y, anchor - 100, anchor);
        Assert.Equal("tip 0", first.wordTip!.Content);

        g.Step(5, 0.05f);
        Assert.Equal(2, panel.specialAniList.Count);
        g.Step(15, 0.05f);
        Assert.Equal(5, panel.specialAniList.Count);
        Assert.True(first.thisTF.AnchoredPosition.Y > anchor + 200);
    }

    [Fact]
    public void TextsQueuedWhilePausedAreShownAndThePanelHidesOnceAllHaveEnded()
    {
        using var g = Booted();
        var panel = UIStart.instance!.panelShowTips!;
        TimeScale.SetPause(true);
        UiRequests.ShowWordTips("a");
        UiRequests.ShowWordTips("b");

        // A set, because the same toast is seen again on many frames.
        var shown = new HashSet<string>();
        // The loop ends when the panel hides itself; 200 frames, about 3.3 s, is the limit if it
        // does not.
        for (int i = 0; i < 200 && panel.SceneObject.ActiveSelf; i++)
        {
            g.Step(1, 1f / 60f);
            foreach (var t in Live(panel)) shown.Add(t.wordTip!.Content);
        }

        Assert.Equal(["a", "b"], shown.Order());
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Empty(panel.words);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void A_toast_on_the_map_and_the_preparation_panel_never_covers_the_top_bar(int width, int height)
    {
        using var w = new Lanestrike.Game.Tests.Shop.MenuWorld(width: width, height: height);
        w.Ui.SwitchUI(EnumUIType.PanelMain, EnumUIType.PanelSelectChapter_New);
        w.Ui.OpenUI(EnumUIType.PanelChapterGoal_New);
        w.Step(20);
        var bar = w.Ui.GetUIObject(EnumUIType.Top)!.Transform.Find("Bar")!;
        var barRect = UIGeometry.ScreenRect((RectTransform)bar, bar.SceneObject.GetComponentInParent<Canvas>());
        var panel = UIStart.instance!.panelShowTips!;

        panel.ShowWordTips("体力不足");
        var toast = (RectTransform?)null;
        int frames = 0;
        // Runs until the toast has appeared and gone inactive again, or until 200 frames have
        // passed.
        for (; frames < 200 && (toast == null || toast.SceneObject.ActiveSelf); frames++)
        {
            w.Step();
            // The toast is caught once and then followed by reference, so it can still be checked
            // after leaving the list.
            toast ??= Live(panel).FirstOrDefault()?.thisTF;
            if (toast == null || !toast.SceneObject.ActiveSelf) continue;
            var rect = UIGeometry.ScreenRect(toast, toast.SceneObject.GetComponentInParent<Canvas>());
            // Screen Y grows upwards here, so the toast's top edge, Y plus height, must stay at or
            // below the bar's lower edge.
            Assert.True(rect.Y + rect.Height <= barRect.Y, $"frame {frames}: toast top {rect.Y + rect.Height} over the bar from {barRect.Y}");
        }
        // Fewer than 60 frames would mean the toast was barely seen; 200 means it never came or
        // never ended. Either would make the checks above prove little.
        Assert.InRange(frames, 60, 199);
    }
}
