using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Switches a scene's own audio sources on or off with the master sound switch.</summary>
public class CloseAllAudioClip : Behaviour
{
    public AudioSource?[] SceneAudioSources = [];

    protected override void OnEnable()
    {
        bool on = SoundManager.beAllSoundPlay;
        foreach (var s in SceneAudioSources)
            if (s.IsAlive()) s!.SceneObject.SetActive(on);
    }
}
