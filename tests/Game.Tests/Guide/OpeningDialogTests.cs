/*
 * Enters a level whose page has an unseen opening dialog and steps it until that dialog plays or
 * 30 seconds pass. It checks that the dialog holds back while the hero is falling, since its pause
 * would freeze him in the air.
 */
using Lanestrike.Game.Tests.Level;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

public class OpeningDialogTests
{
    [Fact]
    public void A_pages_opening_dialog_waits_until_the_hero_who_drops_in_stands_on_the_road()
    {
        const float dt = 1f / 60f;
        // Level 6 opens page 2 with its dialog.
        using var g = LevelEntry.Enter(5, dt, dialogsSeen: false);
        bool waitedInTheAir = false;
        for (float t = 0; t < 30f && PanelDialog.self is not { IsPlaying: true }; t += dt)
        {
            g.Step(1, dt);
            // Remembers whether any frame had the hero airborne and the dialog waiting together.
            // Without it, a hero who started on the ground would pass the test.
            waitedInTheAir |= Player.Instance is { isGround: false } && UIManager.mInstance.panelGame is { IsOpeningDialogWaiting: true };
        }
        Assert.True(PanelDialog.self is { IsPlaying: true }, "the opening dialog never started");
        var hero = Player.Instance!;
        Assert.True(hero.isGround, $"the dialog paused the hero in the air, at height {hero.Transform.Position.Y}");
        Assert.InRange(hero.Transform.Position.Y, -0.1f, 0.5f);
        Assert.True(waitedInTheAir, "the hero was never seen in the air before his dialog");
        Assert.False(UIManager.mInstance.panelGame!.IsOpeningDialogWaiting);
    }
}
