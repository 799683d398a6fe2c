/*
 * Drives the settings panel and the scheme chooser through their own click handlers on a booted
 * menu, then checks the stored controlKind, the sound state and which panels are open. Open clicks
 * the main panel's settings button and hands back the live panel, so values a panel reads on
 * opening, such as controlKind, must be set before it. Clicks that close a panel are followed by a
 * step before the result is checked. The sound test boots two worlds on one directory to show that
 * the choice is saved.
 */
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>The settings panel and the scheme chooser on the booted start screen.</summary>
public class SettingsTests
{
    private static PanelGameSetting Open(MenuWorld w)
    {
        w.Ui.GetUI<PanelMain>(EnumUIType.PanelMain)!.OnClickSetting();
        w.Step(2);
        return w.Ui.GetUI<PanelGameSetting>(EnumUIType.PanelGameSetting)!;
    }

    /// <summary>
    /// A stored 0 means no choice yet, 1 is forward and 2 is cross. With neither toggle ticked,
    /// confirming keeps the stored value, as the last two rows show.
    /// </summary>
    [Theory]
    [InlineData(0, "forward", 1)]
    [InlineData(0, "cross", 2)]
    [InlineData(2, "forward", 1)]
    [InlineData(1, "neither", 1)]
    [InlineData(2, "neither", 2)]
    public void Confirming_stores_the_ticked_scheme_and_closes(int stored, string tick, int expected)
    {
        using var w = new MenuWorld();
        w.Data.controlKind = stored;
        var panel = Open(w);
        if (tick == "cross") panel.togCross!.IsOn = true;
        if (tick == "forward") panel.togForward!.IsOn = true;
        // Both toggles belong to one group, so clearing it through either of them leaves nothing
        // ticked.
        if (tick == "neither") panel.togForward!.Group!.SetAllTogglesOff();

        panel.OnClickSure();
        w.Step();

        Assert.Equal(expected, w.Data.controlKind);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGameSetting));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_toggles_start_from_the_stored_scheme_a_first_timer_on_forward(int stored, bool cross)
    {
        using var w = new MenuWorld();
        w.Data.controlKind = stored;
        var panel = Open(w);
        // Both toggles are checked because exactly one must be ticked: cross for 2, forward for 1
        // and also for the unset 0.
        Assert.Equal(cross, panel.togCross!.IsOn);
        Assert.Equal(!cross, panel.togForward!.IsOn);
    }

    [Fact]
    public void Sound_off_silences_and_on_again_starts_the_menu_music_and_the_choice_survives_a_restart()
    {
        // A directory of its own keeps the saved choice apart from other tests and lets the second
        // world read what the first one wrote.
        var dir = Directory.CreateTempSubdirectory("guide-sound").FullName;
        try
        {
            using (var w = new MenuWorld(dir))
            {
                var panel = Open(w);
                Assert.True(panel.musicOn!.SceneObject.ActiveSelf);
                panel.BtnSound();
                Assert.False(SoundManager.beAllSoundPlay);
                Assert.True(panel.musicOff!.SceneObject.ActiveSelf);
                Assert.False(panel.musicOn.SceneObject.ActiveSelf);
                // Silence is checked at the background source's volume as well as on the flag,
                // because the flag alone doesn't show that the music went quiet.
                Assert.Equal(0f, SoundManager.self.bgAS.Volume);

                panel.BtnSound();
                Assert.True(SoundManager.beAllSoundPlay);
                Assert.Same(SoundManager.self.bg_miracal, SoundManager.self.bgAS.Clip);
                Assert.True(SoundManager.self.bgAS.IsPlaying);
                // The third press leaves sound off when this world is disposed. The restart below
                // must then find it off, which a default of on could not imitate.
                panel.BtnSound();
            }
            using (var again = new MenuWorld(dir))
            {
                Assert.False(SoundManager.beAllSoundPlay);
                Assert.True(Open(again).musicOff!.SceneObject.ActiveSelf);
            }
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void The_pages_swap_and_the_back_key_closes_the_panel()
    {
        using var w = new MenuWorld();
        var panel = Open(w);
        Assert.Contains("J", panel.helpContent!.Content);
        Assert.Contains("Lanestrike", panel.aboutContent!.Content);
        Assert.False(panel.moreTF!.SceneObject.ActiveSelf);
        Assert.Equal(2, panel.LanguageLayer!.ChildCount);
        Assert.False(panel.LanguageRoot!.SceneObject.ActiveSelf);

        panel.BtnHelp();
        Assert.True(panel.panelHelp!.SceneObject.ActiveSelf);
        Assert.False(panel.panelOption!.SceneObject.ActiveSelf);
        panel.BtnConfirmHelp();
        Assert.True(panel.panelOption.SceneObject.ActiveSelf);

        // Invokes the newest entry in PanelAction, which is what the back key would run while this
        // panel is on top.
        w.Ui.PanelAction[^1]();
        w.Step();
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelGameSetting));
        // The closed panel must also take its handler out of the list, or a later back press would
        // call into a panel that is gone.
        Assert.DoesNotContain(w.Ui.PanelAction, a => a.Target is PanelGameSetting);
    }

    [Fact]
    public void The_chooser_outside_a_level_only_stores_the_scheme()
    {
        using var w = new MenuWorld();
        // With -1 no level is being played, so confirming must store the scheme without opening
        // the tutorial overlay.
        w.Data.savePassChapterI = -1;
        w.Ui.OpenUI(EnumUIType.PanelChangeMode);
        w.Step();
        var chooser = w.Ui.GetUI<PanelChangeMode>(EnumUIType.PanelChangeMode)!;
        // Forward is ticked beforehand, so the 2 stored below can only come from the cross click.
        Assert.True(chooser.togForward!.IsOn);
        chooser.OnClickCross();
        chooser.OnClickSure();
        w.Step();

        Assert.Equal(2, w.Data.controlKind);
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelChangeMode));
        Assert.False(w.Ui.IsOpen(EnumUIType.PanelTutorial));
    }
}
