/*
 * Taps the HUD's switch button in a level entered through LevelEntry, whose callback gives the
 * player a pair of heroes before loading. The first tap must put another Player in control and
 * hide the hero, and the second must bring back the very same object.
 */
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

/// <summary>A level entered with a pair of heroes: the HUD's switch button puts the partner in control and back.</summary>
public class PartnerSwapRunTests
{
    [Fact]
    public void The_switch_button_plays_the_partner_and_then_the_hero_again()
    {
        using var g = LevelEntry.Enter(2, 1f / 60f, data =>
        {
            data.savePassChapterI = 2;
            data._savePlayers[1].isHave = true;
            data.curPlayerArray = [0, 1];
            data.curPlayerI = 0;
        });
        // Waits for both the hero and GameRun, for at most 1800 steps.
        for (int i = 0; i < 1800 && (Player.Instance == null || GameManager.Instance!.gamestate != GameState.GameRun); i++) g.Step();
        var hero = Player.Instance!;
        var hud = UIManager.mInstance.GetUI<BtnControlGame>(EnumUIType.GamePanel)!;
        g.Step(30);

        g.Tap(hud.btnSwitch[0]!);

        Assert.True(LevelManger.Instance!.CurIsUsePet);
        Assert.NotSame(hero, Player.Instance);
        Assert.False(hero.SceneObject.ActiveSelf);

        // The second tap comes only after changeCd has run out.
        for (int i = 0; i < 1200 && UIManager.mInstance.panelGame!.changeCd > 0; i++) g.Step();
        g.Tap(hud.btnSwitch[0]!);

        Assert.False(LevelManger.Instance.CurIsUsePet);
        Assert.Same(hero, Player.Instance);
    }
}
