using Lanestrike.Content;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class ToastTests
{
    private static GameWorld Booted()
    {
        var g = new GameWorld();
        GameContent.Register(g.World);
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

        g.Step(1, 0.05f);
        Assert.Single(panel.specialAniList);
        var first = Live(panel)[0];
        Assert.InRange(first.thisTF.AnchoredPosition.Y, -60f, 0f);
        Assert.Equal("tip 0", first.wordTip!.Content);

        g.Step(5, 0.05f);
        Assert.Equal(2, panel.specialAniList.Count);
        g.Step(15, 0.05f);
        Assert.Equal(5, panel.specialAniList.Count);
        Assert.True(first.thisTF.AnchoredPosition.Y > 200);
    }

    [Fact]
    public void TextsQueuedWhilePausedAreShownAndThePanelHidesOnceAllHaveEnded()
    {
        using var g = Booted();
        var panel = UIStart.instance!.panelShowTips!;
        TimeScale.SetPause(true);
        UiRequests.ShowWordTips("a");
        UiRequests.ShowWordTips("b");

        var shown = new HashSet<string>();
        for (int i = 0; i < 200 && panel.SceneObject.ActiveSelf; i++)
        {
            g.Step(1, 1f / 60f);
            foreach (var t in Live(panel)) shown.Add(t.wordTip!.Content);
        }

        Assert.Equal(["a", "b"], shown.Order());
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Empty(panel.words);
    }
}
