/*
 * Being enabled is the only trigger here: audioType decides whether SoundManager receives the clip
 * as an effect or as speech.
 */
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Plays its clip through the sound manager each time its object is shown.</summary>
public class SoundPlayer : Behaviour
{
    public AudioType audioType;
    public AudioClip? ac;

    protected override void OnEnable()
    {
        if (ac == null) return;
        switch (audioType)
        {
            case AudioType.Effect:
                SoundManager.self.SetEffectAC(ac);
                break;
            case AudioType.Speak:
                SoundManager.self.SetPlaySpeakAC(ac);
                break;
            default:
                // Any other audioType plays nothing and only logs a reminder to choose one.
                World.Log.Info("记得选择audioType");
                break;
        }
    }
}
