/*
 * Drives the chapter map with simulated pointer input instead of calling its handlers, so hit
 * areas, drag detection and layout are part of what is tested. OpenMap hands out the world, the
 * panel and the headless platform; Tap and Swipe feed that platform pointer events and step the
 * world between them. Positions come from the laid-out screen rectangles, so the tests follow the
 * layout when it moves. The last test only measures rectangles, page by page.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Platform;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Menus.Chapters;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Chapters;

/// <summary>The chapter map as a player's finger meets it: the page strip's tabs, swipes over the map, the page arrows.</summary>
public class ChapterMapTouchTests
{
    /// <summary>
    /// No level is cleared, so the map starts on page 0, which the tap and swipe tests count from.
    /// The platform is cast to its headless type because the tests need its pointer methods.
    /// </summary>
    private static (MenuWorld World, PanelSelectChapter_New Map, HeadlessPlatform Screen) OpenMap()
    {
        var w = new MenuWorld();
        w.Data.savePassChapterI = -1;
        var map = w.Open<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New);
        w.Step(30);
        // A first-run step lights the next level over a dark screen; these checks are about the map itself.
        w.Data.SetEndTeach();
        return (w, map, (HeadlessPlatform)w.World.Platform);
    }

    private static Vector2 CentreOf(SceneObject o) => ScreenRects.Of(o).Center;

    /// <summary>
    /// A step runs between press and release so that the world sees them in separate frames. The
    /// forty steps afterwards give the page turn time to finish before the caller reads the page.
    /// </summary>
    private static void Tap(MenuWorld w, HeadlessPlatform screen, Vector2 at)
    {
        screen.PointerDown(at);
        w.Step();
        screen.PointerUp(at);
        w.Step(40);
    }

    /// <summary>
    /// The pointer moves in eight equal parts with a step after each, so the drag is seen as
    /// movement and not as a jump. The last part is 8 / 8, which puts the pointer exactly on the
    /// release point.
    /// </summary>
    private static void Swipe(MenuWorld w, HeadlessPlatform screen, Vector2 from, Vector2 to)
    {
        screen.PointerDown(from);
        w.Step();
        for (int i = 1; i <= 8; i++)
        {
            screen.MovePointer(Vector2.Lerp(from, to, i / 8f));
            w.Step();
        }
        screen.PointerUp(to);
        w.Step(40);
    }

    /// <summary>
    /// The panel exposes the tab's label, while the tab itself is the label's parent.
    /// </summary>
    private static SceneObject Tab(PanelSelectChapter_New map, int page) => map.txt_chapters[page]!.Transform.Parent!.SceneObject;

    /// <summary>
    /// The panel blocks presses for a moment as it opens. If that moment were timed by the game
    /// clock it would never end here, because the held pause keeps the time scale at zero.
    /// </summary>
    [Fact]
    public void Opened_under_a_held_pause_the_map_takes_presses_again_after_its_entry_moment()
    {
        // An advert shown on entry holds the pause; its × is pressed while the game clock stands.
        using var w = new MenuWorld();
        var holder = new SceneObject("advert").AddComponent<Lanestrike.Engine.UI.CanvasGroup>();
        UIManager.mInstance.HoldPause(holder);
        w.Open<PanelSelectChapter_New>(EnumUIType.PanelSelectChapter_New);
        w.Step(30);
        // Proves that the pause was still held during the thirty steps; otherwise enabled input
        // would say nothing about the stopped clock.
        Assert.Equal(0f, w.World.Time.TimeScale);
        Assert.True(w.World.GetSystem<Lanestrike.Engine.UI.UISystem>().InputEnabled);
    }

    [Fact]
    public void A_tap_on_a_strip_tab_turns_the_map_to_its_page()
    {
        var (w, map, screen) = OpenMap();
        using var _ = w;
        // The order mixes jumps and single turns in both directions, and no page repeats the one
        // before it, so each tap has to cause a real turn.
        foreach (int page in new[] { 2, 4, 3, 1 })
        {
            Tap(w, screen, CentreOf(Tab(map, page)));
            Assert.Equal(page, map.currentPage);
            Assert.Equal(page, w.Data.selectPlanetI);
        }
    }

    [Fact]
    public void A_swipe_over_the_map_turns_one_page_and_a_short_drag_none()
    {
        var (w, map, screen) = OpenMap();
        using var _ = w;
        // The swipes run between 20% and 80% of the width of mapTrans's parent, a drag of 60% of
        // that area. Moving the finger from right to left goes to the next page, and left to right
        // goes back.
        var window = ScreenRects.Of(map.mapTrans!.Parent!.SceneObject);
        var (left, right) = (new Vector2(window.X + window.Width * 0.2f, window.Center.Y), new Vector2(window.X + window.Width * 0.8f, window.Center.Y));
        Swipe(w, screen, right, left);
        Assert.Equal(1, map.currentPage);
        Swipe(w, screen, right, left);
        Assert.Equal(2, map.currentPage);
        Swipe(w, screen, left, right);
        Assert.Equal(1, map.currentPage);
        // A drag of 20 units is under the distance that turns a page, so the map has to stay on
        // page 1.
        Swipe(w, screen, window.Center, window.Center + new Vector2(20, 0));
        Assert.Equal(1, map.currentPage);
    }

    [Fact]
    public void On_every_page_the_arrows_cover_no_tile_and_the_strip_shows_only_whole_tabs()
    {
        var (w, map, _) = OpenMap();
        using var __ = w;
        var viewport = ScreenRects.Of(map.bottomScro!.SceneObject);
        for (int page = 0; page < PanelSelectChapter_New.Pages; page++)
        {
            map.currentPage = page;
            map.RefreshPage(false);
            w.Step(40);
            var shown = new List<SceneObject>();
            // An arrow can be hidden on some pages, and a hidden one covers nothing, so only
            // active arrows are compared with the tiles.
            if (map.btn_Left!.ActiveSelf) shown.Add(map.btn_Left);
            if (map.btn_right!.ActiveSelf) shown.Add(map.btn_right);
            shown.AddRange(map.ListPages[page]!.listChapter.Select(t => t.SceneObject));
            ScreenRects.AssertApart(shown);
            for (int tab = 0; tab < PanelSelectChapter_New.Pages; tab++)
            {
                var r = ScreenRects.Of(Tab(map, tab));
                // A tab may lie wholly within the viewport or wholly beyond one side of it, but
                // never across an edge. Half a unit of tolerance absorbs rounding in the layout.
                bool inside = r.X >= viewport.X - 0.5f && r.XMax <= viewport.XMax + 0.5f;
                bool outside = r.XMax <= viewport.X + 0.5f || r.X >= viewport.XMax - 0.5f;
                Assert.True(inside || outside, $"on page {page} the tab of page {tab} is cut by the strip's edge");
            }
            // The loop above also accepts tabs that are scrolled out of view, so the current
            // page's own tab needs this separate check.
            Assert.True(ScreenRects.Of(Tab(map, page)).X >= viewport.X - 0.5f && ScreenRects.Of(Tab(map, page)).XMax <= viewport.XMax + 0.5f, $"page {page}'s tab is shown");
        }
    }
}
