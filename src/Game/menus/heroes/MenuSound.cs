using Lanestrike.Engine.Audio;
using Lanestrike.Level;

namespace Lanestrike.Menus.Heroes;

/// <summary>The menu sounds through the sound manager, silent while it does not exist.</summary>
internal static class MenuSound
{
    public static void Effect(Func<SoundManager, AudioClip?> pick)
    {
        var sound = SoundManager.self;
        if (sound != null) sound.SetEffectAC(pick(sound));
    }

    public static void Voice(Func<SoundManager, AudioClip?> pick)
    {
        var sound = SoundManager.self;
        if (sound != null) sound.SetPlaySpeakAC(pick(sound));
    }
}
