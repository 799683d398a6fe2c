using Lanestrike.Engine.Assets;

namespace Lanestrike.Engine.Audio;

/// <summary>
/// The synthesised clips under their resource paths. <see cref="Register"/> makes them all once at
/// start-up and puts them into the asset registry, where content picks them up by path.
/// </summary>
public static class SoundBank
{
    public const string Swing = "Sound/Swing";
    public const string Hit = "Sound/Hit";
    public const string Critical = "Sound/Critical";
    public const string Coin = "Sound/Coin";
    public const string Click = "Sound/Click";
    public const string Win = "Sound/Win";
    public const string Fail = "Sound/Fail";
    public const string MenuMusic = "Sound/Music/Menu";
    public const string BossMusic = "Sound/Music/Boss";

    /// <summary>"Sound/Chime0" … one bell motif per variant.</summary>
    public const string ChimePrefix = "Sound/Chime";
    public const int ChimeCount = 5;

    /// <summary>"Sound/Music/Fight0" … one per fight theme.</summary>
    public const string FightMusicPrefix = "Sound/Music/Fight";

    public static int FightThemeCount => MusicTheme.FightThemeCount;

    /// <summary>The fight music path of a chapter (0-based); chapters beyond the themes reuse them in turn.</summary>
    public static string FightMusic(int chapter)
        => FightMusicPrefix + (((chapter % FightThemeCount) + FightThemeCount) % FightThemeCount);

    /// <summary>The path of chime <paramref name="variant"/> (0 to <see cref="ChimeCount"/> − 1).</summary>
    public static string Chime(int variant) => ChimePrefix + variant;

    /// <summary>Every path <see cref="Register"/> fills, effects first.</summary>
    public static IEnumerable<string> AllPaths()
    {
        yield return Swing;
        yield return Hit;
        yield return Critical;
        yield return Coin;
        yield return Click;
        yield return Win;
        yield return Fail;
        for (int i = 0; i < ChimeCount; i++) yield return Chime(i);
        yield return MenuMusic;
        for (int i = 0; i < FightThemeCount; i++) yield return FightMusic(i);
        yield return BossMusic;
    }

    public static void Register(AssetRegistry assets)
    {
        assets.Register(Swing, SoundSynth.Swing());
        assets.Register(Hit, SoundSynth.Hit());
        assets.Register(Critical, SoundSynth.Critical());
        assets.Register(Coin, SoundSynth.Coin());
        assets.Register(Click, SoundSynth.Click());
        assets.Register(Win, SoundSynth.Win());
        assets.Register(Fail, SoundSynth.Fail());
        for (int i = 0; i < ChimeCount; i++) assets.Register(Chime(i), SoundSynth.Chime(i));
        assets.Register(MenuMusic, SoundSynth.MenuMusic());
        for (int i = 0; i < FightThemeCount; i++) assets.Register(FightMusic(i), SoundSynth.FightMusic(i));
        assets.Register(BossMusic, SoundSynth.BossMusic());
    }
}
