/*
 * Checks the sound manager's saved on/off switch, its per-channel volumes and how clips replace
 * and restore one another. Each test opens a GameWorld first, because scene objects and
 * preferences belong to it, then builds a manager with silent channels and reads the results from
 * those channels. The switch is read through a static member but is stored in the world's
 * preferences, so tests can set it before start-up or carry it into a second world.
 */
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class SoundManagerTests
{
    /// <summary>
    /// Channels do not play on awake, so IsPlaying reports only what the manager started.
    /// </summary>
    private static SoundManager Manager()
    {
        var o = new SceneObject("SoundManager");
        var m = o.AddComponent<SoundManager>();
        AudioSource Channel() { var s = o.AddComponent<AudioSource>(); s.PlayOnAwake = false; return s; }
        m.bgAS = Channel();
        m.effectAS = Channel();
        m.speakAS = Channel();
        m.loopAS = Channel();
        m.teachAs = Channel();
        return m;
    }

    private static AudioClip Clip(string name) => new(name, new float[4410]);

    [Fact]
    public void TheSwitchIsOnForAFreshInstallAndPersistsAcrossARestart()
    {
        var dir = Path.Combine(Path.GetTempPath(), "lanestrike-sound-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var g = new GameWorld(dir))
            {
                Assert.True(SoundManager.beAllSoundPlay);
                Manager().SetAllSoundStop();
            }
            // The first world is disposed before this one opens the same directory, so the false
            // value can only come from saved data.
            using (var g = new GameWorld(dir))
            {
                Assert.False(SoundManager.beAllSoundPlay);
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void SwitchingOffKeepsMusicRunningSilentlyAndAVideoMuteNeverWritesTheSwitch()
    {
        using var g = new GameWorld();
        var m = Manager();
        m.SetPlayBgAC(Clip("menu"));
        m.SetAllSoundStop();
        Assert.True(m.bgAS.IsPlaying);
        Assert.Equal(0, m.bgAS.Volume);

        m.SetAllSoundPlay();
        m.SetVideoMute(true);
        Assert.True(SoundManager.beAllSoundPlay);
        Assert.Equal(0, m.effectAS.Volume);
        m.SetVideoMute(false);
        Assert.Equal(1, m.effectAS.Volume);

        // Releasing the video mute must return to the switch's volume: with the switch off that is
        // 0, not 1.
        m.SetAllSoundStop();
        m.SetVideoMute(true);
        m.SetVideoMute(false);
        Assert.False(SoundManager.beAllSoundPlay);
        Assert.Equal(0, m.effectAS.Volume);
    }

    [Fact]
    public void VoicesReplaceEachOtherAndTemporaryMusicRestoresWhatWasThere()
    {
        using var g = new GameWorld();
        var m = Manager();
        var second = Clip("second");
        m.SetPlaySpeakAC(Clip("first"));
        m.SetPlaySpeakAC(second);
        m.SetPlaySpeakAC(null);
        Assert.Same(second, m.speakAS.Clip);
        Assert.True(m.speakAS.IsPlaying);

        var menu = Clip("menu");
        // The clip is set but not started, so the restore must bring back both the clip and the
        // stopped state.
        m.bgAS.Clip = menu;
        m.TemporaryBgAc(true);
        m.SetPlayBgAC(Clip("suit"));
        m.TemporaryBgAc(false);
        Assert.Same(menu, m.bgAS.Clip);
        Assert.False(m.bgAS.IsPlaying);
    }

    [Fact]
    public void StartUpFollowsTheSavedSwitch()
    {
        using var g = new GameWorld();
        g.World.Prefs.SetInt(SoundManager.SoundSwitchKey, 0);
        var m = Manager();
        m.bg_miracal = Clip("menu");
        // Starting from 1 makes the later 0 proof that start-up applied the saved switch.
        m.bgAS.Volume = 1;
        new SceneObject("GameManager").AddComponent<GameManager>();

        g.Step();

        Assert.Equal(0, m.bgAS.Volume);
        Assert.Same(m.bg_miracal, m.bgAS.Clip);
        Assert.True(m.bgAS.IsPlaying);
    }
}
