/*
 * Guards against menu elements covering one another at three window shapes. The test boots the
 * game, opens the hero, boss and older chapter screens one after another, and compares one chosen
 * element on each with its neighbours. Open returns the root that the paths are searched from, and
 * AssertClear does the comparing.
 */
using Lanestrike.Content;
using Lanestrike.Content.Menus.Older;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Ui;
using Xunit;

namespace Lanestrike.Game.Tests.Menus;

/// <summary>Elements that once covered each other stay apart at a 4:3, a 16:9 and a 21:9 window.</summary>
public class MenuOverlapTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_video_gift_the_boss_wallet_and_the_older_tabs_keep_clear_of_their_neighbours(int width, int height)
    {
        using var game = new GameWorld();
        game.Platform.Resize(width, height);
        GameContent.Register(game.World);
        // Makes the chapter ids open the older panels; without it PanelChapterGoal_New would not
        // lead to the older tabs measured at the end.
        OlderMenusContent.ServeChapterIds(game.World);
        game.World.Scenes.Load("Boot");
        var ui = UIManager.mInstance;
        for (int i = 0; i < 600 && !ui.IsOpen(EnumUIType.PanelMain); i++) game.Step();

        var heroes = Open(game, EnumUIType.PanelSelectZorvane);
        // The video gift is switched on by hand so that it takes part in the check, then given a
        // step before it is measured.
        ScreenRects.Find(heroes, "obj_Video").SetActive(true);
        game.Step();
        AssertClear(heroes, "obj_Video", "self/HeroCard", "self/HeroCard/btnTip", "TitleBar", "btnBack", "Roster");

        var boss = Open(game, EnumUIType.PanelBossChallenge);
        AssertClear(boss, "bg/Title", "bg/DiamondWord", "bg/textDiamond", "bg/CoinWord", "bg/textCoin");

        var older = Open(game, EnumUIType.PanelChapterGoal_New);
        // Builds the paths of the five tabs' selection frames, btnChapter0 to btnChapter4.
        AssertClear(older, "bg/Title", Enumerable.Range(0, 5).Select(j => $"bg/btnChapter{j}/gObjSelect").ToArray());
    }

    private static Transform Open(GameWorld game, EnumUIType panel)
    {
        UIManager.mInstance.OpenUI(panel);
        game.Step(2);
        return UIManager.mInstance.GetUIObject(panel)?.Transform ?? throw new Xunit.Sdk.XunitException(panel + " did not open");
    }

    /// <summary>The first element overlaps none of the others.</summary>
    private static void AssertClear(Transform root, string subject, params string[] others)
    {
        // The subject is measured once and paired with each neighbour in turn; the neighbours are
        // not compared with one another.
        var rect = ScreenRects.Of(ScreenRects.Find(root, subject));
        foreach (var other in others)
            ScreenRects.AssertApart([(subject, rect), (other, ScreenRects.Of(ScreenRects.Find(root, other)))]);
    }
}
