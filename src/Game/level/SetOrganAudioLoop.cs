/*
 * Replays the clip whenever a countdown of its length runs out, starting afresh on each enabling.
 */
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Plays a mechanism's sound back to back while its object is on.</summary>
public class SetOrganAudioLoop : Behaviour
{
    public AudioClip? organAudio;
    public float audioLength;
    public float temp;

    protected override void Awake() => audioLength = organAudio?.Length ?? 0f;

    protected override void OnEnable() => temp = 0f;

    protected override void Update()
    {
        if (temp <= 0f)
        {
            if (organAudio != null) SoundManager.self?.SetEffectAC(organAudio);
            // Without a clip the length is 0, so this branch runs every frame and plays nothing.
            temp = audioLength;
        }
        else temp -= World.Time.DeltaTime;
    }
}
