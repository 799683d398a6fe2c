/*
 * Boots the game at each window size and checks that corner elements of four menu screens sit in
 * their corners. The table pairs a screen with element paths and corners; the test waits for the
 * main menu, opens each screen in turn and hands each element to ScreenRects for the check. The
 * sizes are shared with the HUD layout test.
 */
using Lanestrike.Content;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Ui;
using Xunit;

namespace Lanestrike.Game.Tests.Menus;

public class MenuLayoutTests
{
    /// <summary>Each menu screen with the elements that belong in a corner of the window.</summary>
    private static readonly (EnumUIType Panel, (string Path, Corner Corner)[] Corners)[] Screens =
    {
        (EnumUIType.PanelMain, new[] { ("btnExit", Corner.TopLeft), ("btnSetting", Corner.TopRight), ("btnHiddenButton", Corner.BottomRight), ("btnDovrek", Corner.BottomLeft) }),
        (EnumUIType.PanelSelectChapter_New, new[] { ("Top/btnExit", Corner.TopLeft), ("Chest", Corner.BottomRight) }),
        (EnumUIType.PanelSelectZorvane, new[] { ("btnBack", Corner.TopLeft), ("self/AnimatorHide/btnStart", Corner.BottomRight), ("goLeftDown", Corner.BottomLeft) }),
        (EnumUIType.PanelSelectPet, new[] { ("btnBack", Corner.TopLeft), ("btnStart", Corner.BottomRight), ("gObjLeftDown", Corner.BottomLeft) }),
    };

    [Theory]
    [MemberData(nameof(HudLayoutTests.Sizes), MemberType = typeof(HudLayoutTests))]
    public void MenuScreensKeepTheirCornerElementsInTheirCorners(int width, int height)
    {
        using var game = new GameWorld();
        // Resized before content is registered and the boot scene loaded, so the screens are built
        // at the size under test.
        game.Platform.Resize(width, height);
        GameContent.Register(game.World);
        game.World.Scenes.Load("Boot");
        var ui = UIManager.mInstance;
        // Booting takes a varying number of steps; the limit of 600 keeps a failed boot from
        // looping forever.
        for (int i = 0; i < 600 && !ui.IsOpen(EnumUIType.PanelMain); i++) game.Step();
        foreach (var (panel, corners) in Screens)
        {
            ui.OpenUI(panel);
            // The layout gets two steps before positions are read.
            game.Step(2);
            var root = ui.GetUIObject(panel) ?? throw new Xunit.Sdk.XunitException(panel + " did not open");
            foreach (var (path, corner) in corners) ScreenRects.AssertAtCorner(ScreenRects.Find(root.Transform, path), corner, width, height);
        }
    }
}
