using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>
/// All music, voices and effects go through here: five channels, the designer's clips and the
/// player's saved sound switch.
/// </summary>
public class SoundManager : Behaviour
{
    public const string SoundSwitchKey = "beAllSoundPlay";

    public static SoundManager self = null!;

    public AudioSource bgAS = null!;
    public AudioSource effectAS = null!;
    public AudioSource speakAS = null!;
    public AudioSource loopAS = null!;
    public AudioSource teachAs = null!;

    public AudioClip? exit;
    public AudioClip? level;
    public AudioClip? upgrade;
    public AudioClip? revive;
    public AudioClip? N_Start;
    public AudioClip? S_Start;
    public AudioClip? start;
    public AudioClip? shop;
    public AudioClip? buy;
    public AudioClip? recieve;
    public AudioClip? bg_fight;
    public AudioClip? bg_boss;
    public AudioClip? bg_miracal;
    public AudioClip? bg_PetRole;
    public AudioClip? bg_Qte;
    public AudioClip?[] ef_Zorvane = [];
    public AudioClip?[] ef_ZvnIdle = [];
    public AudioClip?[] ef_ZvnAttack = [];
    public AudioClip?[] ef_ZvnShowTime = [];
    public AudioClip? ef_ZvnshowWing;
    public AudioClip?[] ef_Fly = [];
    public AudioClip?[] ef_Pet = [];
    public AudioClip?[] ef_Holy = [];
    public AudioClip? ef_dead;
    public AudioClip? ef_revive;
    public AudioClip? ef_win;
    public AudioClip? ef_fail;
    public AudioClip? ef_star;
    public AudioClip?[] ef_switch = [];
    public AudioClip?[] petComeAudioClip = [];

    public readonly Dictionary<string, float> EffectAudioDic = new();
    private AudioClip? tempBgAudio;
    private bool isBeforeBgPlaying;
    private AudioClip? acBefore;
    private bool videoMuted;

    /// <summary>The player's master switch, kept in the preference store (on for a fresh install).</summary>
    public static bool beAllSoundPlay
    {
        get => World.Current.Prefs.GetInt(SoundSwitchKey, 1) == 1;
        set
        {
            World.Current.Prefs.SetInt(SoundSwitchKey, value ? 1 : 0);
            World.Current.Prefs.Save();
        }
    }

    protected override void Awake()
    {
        self = this;
        SceneObject.DontDestroyOnLoad();
        World.RegisterStaticReset(typeof(SoundManager), () => self = null!);
    }

    private IEnumerable<AudioSource> Channels() => new[] { bgAS, effectAS, speakAS, loopAS, teachAs }.Where(c => c != null);

    public void SetEffectAC(AudioClip? audioClip) => effectAS.PlayOneShot(audioClip);

    public void SetPlaySpeakAC(AudioClip? audioClip)
    {
        if (audioClip == null) return;
        speakAS.Stop();
        speakAS.Clip = audioClip;
        speakAS.Play();
    }

    public void SetStopSpeakAC() => speakAS.Stop();

    public void SetPlayloopAC(AudioClip? audioClip)
    {
        loopAS.Clip = audioClip;
        loopAS.Play();
    }

    public void SetPlayloopAC(bool isPlay) => PlayOrStop(loopAS, isPlay);

    public void SetLoopAudioStop() => loopAS.Stop();

    /// <summary>Sets the music and plays it from the start, also when it is the clip already playing.</summary>
    public void SetPlayBgAC(AudioClip? audioClip)
    {
        bgAS.Clip = audioClip;
        bgAS.Stop();
        bgAS.Play();
    }

    public void SetPlayBgAC(bool isPlay) => PlayOrStop(bgAS, isPlay);

    /// <summary>
    /// Plays the selected level's music by chapter mode when the normal table's entry has music,
    /// else the default fight music; a mode other than 0 to 3 leaves the music alone.
    /// </summary>
    public void PlayBgAudioClip()
    {
        var data = DataManager.Instance;
        var levels = LevelManger.Instance;
        int i = data?.selectChapterI ?? -1;
        if (data == null || levels == null || i < 0 || i >= levels.levelInfors.Length || levels.levelInfors[i].level_bgfight == null)
        {
            SetPlayBgAC(bg_fight);
            return;
        }
        var (table, index) = data.selectChapterMode switch
        {
            0 or 1 => (levels.levelInfors, i),
            2 => (levels.levelBossInfors, data.SelectBossChapter),
            3 => (levels.levelGoldInfors, data.GoldChapterLevel),
            _ => (null, -1),
        };
        if (table == null) return;
        if (index < 0 || index >= table.Length)
        {
            World.Log.Error("PlayBgAudioClip: no level entry " + index + " in mode " + data.selectChapterMode + "; the default fight music plays");
            SetPlayBgAC(bg_fight);
            return;
        }
        SetPlayBgAC(table[index].level_bgfight);
    }

    public void SetTeachAudioPlay(AudioClip? audioClip)
    {
        teachAs.Clip = audioClip;
        teachAs.Play();
    }

    public void SetStopTeachAudio() => teachAs.Stop();

    public void SetBgAudioVolume(float volume) => bgAS.Volume = volume;

    public void SetEffectAudioVolume(float volume) => effectAS.Volume = volume;

    public void SetTeachAudioVolume(float volume) => teachAs.Volume = volume;

    public void SetSpeakAudioVolume(float volume)
    {
        loopAS.Volume = volume;
        speakAS.Volume = volume;
    }

    public void SetAllSoundPlay()
    {
        beAllSoundPlay = true;
        SetAllVolumes(videoMuted ? 0f : 1f);
    }

    public void SetAllSoundStop()
    {
        beAllSoundPlay = false;
        SetAllVolumes(0f);
    }

    /// <summary>
    /// Silences the game while a video plays and brings back what the saved switch says after it;
    /// the switch itself is never written, so a video can never leave the player's choice changed.
    /// </summary>
    public void SetVideoMute(bool isMuted)
    {
        videoMuted = isMuted;
        SetAllVolumes(!isMuted && beAllSoundPlay ? 1f : 0f);
    }

    public void SetAllSoundCanPlay()
    {
        foreach (var c in Channels())
            if (c.Mute) c.Mute = false;
    }

    public void TemporaryBgAc(bool isStart)
    {
        if (isStart)
        {
            acBefore = bgAS.Clip;
            isBeforeBgPlaying = bgAS.IsPlaying;
            return;
        }
        bgAS.Clip = acBefore;
        PlayOrStop(bgAS, isBeforeBgPlaying);
    }

    public void SetPlayPetRoleAudio(bool isStart)
    {
        if (isStart)
        {
            tempBgAudio = bgAS.Clip;
            SetPlayBgAC(bg_PetRole);
            return;
        }
        SetPlayBgAC(tempBgAudio);
        tempBgAudio = null;
    }

    /// <summary>A per-clip gate: the first call for a clip name answers true and remembers the clip's length.</summary>
    public bool isCanPlayEffect(AudioClip? CurAudioClip)
    {
        if (CurAudioClip == null) return false;
        if (EffectAudioDic.TryAdd(CurAudioClip.Name, CurAudioClip.Length)) return true;
        return EffectAudioDic[CurAudioClip.Name] <= 0;
    }

    private void SetAllVolumes(float volume)
    {
        SetBgAudioVolume(volume);
        SetEffectAudioVolume(volume);
        SetSpeakAudioVolume(volume);
        SetTeachAudioVolume(volume);
    }

    private static void PlayOrStop(AudioSource source, bool isPlay)
    {
        if (isPlay) source.Play();
        else source.Stop();
    }
}
