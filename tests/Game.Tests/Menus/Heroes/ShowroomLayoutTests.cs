/*
 * Checks that each hero's model fits between the bottom buttons and the top bar of the hero
 * screen. It opens the screen in a full menu world, selects the heroes one after another, and
 * projects feet and head through the stage camera into pixels to compare with the layout.
 */
using System.Numerics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Menus.Heroes;

public class ShowroomLayoutTests
{
    /// <summary>Where the feet and the head of the shown hero land on the screen, in pixels from the bottom-left.</summary>
    private static (float Feet, float Head) Shown(SelectManager stage, int hero)
    {
        var camera = stage.cameraTf!.SceneObject.GetComponent<Camera>()!;
        var root = stage.uiPlayers[hero]!.Transform.Position;
        float feet = camera.WorldToScreenPoint(root + new Vector3(0, ShowcaseModels.FeetY, 0)).Y;
        // The head is the feet height plus the common model height, so one measure serves for
        // every hero. Pixel heights grow upwards here, so the head has the larger value.
        float head = camera.WorldToScreenPoint(root + new Vector3(0, ShowcaseModels.FeetY + ShowcaseModels.ModelHeight, 0)).Y;
        return (feet, head);
    }

    [Fact]
    public void Every_hero_stands_clear_of_the_bottom_buttons_and_under_the_top_bar()
    {
        using var w = new MenuWorld();
        var panel = w.Open<PanelSelectZorvane>(EnumUIType.PanelSelectZorvane);
        w.Step(60);
        var stage = SelectManager.self!;
        float buttonsTop = ScreenRects.Of(panel.AnimatorShow!).YMax;
        int height = w.World.Platform.ScreenHeight;
        for (int hero = 0; hero < panel.points.Length; hero++)
        {
            panel.OnclickRole(hero);
            // Gives the newly chosen model a second and a half to appear and settle before it is
            // measured.
            w.Step(90);
            var (feet, head) = Shown(stage, hero);
            Assert.True(feet > buttonsTop, $"hero {hero}'s feet at {feet:0} px are behind the bottom buttons (top {buttonsTop:0})");
            // The top tenth of the screen is kept for the bar.
            Assert.True(head < height * 0.9f, $"hero {hero}'s head at {head:0} px is under the top bar");
        }
    }
}
