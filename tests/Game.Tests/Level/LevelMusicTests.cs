/*
 * Checks which clip SoundManager plays for a level, given the selected chapter, the mode and the
 * boss or gold index. Each row of Cases fills a DataManager and a LevelManger with small tables
 * whose clip names, prefix plus index, tell which entry was read. The menu clip is set first, so a
 * row that leaves the music alone can be told from one that falls back to bg_fight.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class LevelMusicTests
{
    /// <summary>
    /// A short silent buffer will do, as the test reads only the clip's name and whether it plays.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[441]);

    /// <summary>
    /// The third row shows that the normal entry counts in boss mode too: its clip is null, so
    /// bg_fight plays although boss0 exists.
    /// </summary>
    public static IEnumerable<object[]> Cases() => new[]
    {
        // selected level, whether its normal entry has music, mode, boss index, gold index, what plays
        new object[] { "no level selected", -1, true, 0, 0, 0, "bg_fight" },
        new object[] { "a level past the table", 3, true, 0, 0, 0, "bg_fight" },
        new object[] { "normal entry without music, even in boss mode", 0, false, 2, 0, 0, "bg_fight" },
        new object[] { "normal mode", 1, true, 0, 0, 0, "normal1" },
        new object[] { "hard mode uses the normal table", 1, true, 1, 0, 0, "normal1" },
        new object[] { "boss mode", 0, true, 2, 1, 0, "boss1" },
        new object[] { "gold mode", 0, true, 3, 0, 1, "gold1" },
        new object[] { "an unknown mode leaves the music alone", 0, true, 7, 0, 0, "menu" },
        new object[] { "a boss index past the boss table", 0, true, 2, 5, 0, "bg_fight" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void LevelMusicFollowsTheChapterMode(string because, int selected, bool normalHasMusic, int mode, int boss, int gold, string expected)
    {
        using var g = new GameWorld();
        var data = new SceneObject("DataManager").AddComponent<DataManager>();
        data.selectChapterI = selected;
        data.selectChapterMode = mode;
        data.SelectBossChapter = boss;
        data.GoldChapterLevel = gold;
        // Two entries make 0 and 1 the valid indexes: boss index 1 gives boss1, while boss index 5
        // and level 3 lie past the end.
        LevelInfor[] Table(string prefix, bool music) =>
            Enumerable.Range(0, 2).Select(i => new LevelInfor { level_bgfight = music ? Clip(prefix + i) : null }).ToArray();
        g.World.Instantiate(new Template("Test/LevelManger", () =>
        {
            var o = new SceneObject("LevelManger");
            var lm = o.AddComponent<LevelManger>();
            lm.levelInfors = Table("normal", normalHasMusic);
            lm.levelBossInfors = Table("boss", true);
            lm.levelGoldInfors = Table("gold", true);
            return o;
        }));

        var o = new SceneObject("SoundManager");
        var sound = o.AddComponent<SoundManager>();
        sound.bgAS = o.AddComponent<AudioSource>();
        sound.bg_fight = Clip("bg_fight");
        sound.SetPlayBgAC(Clip("menu"));

        sound.PlayBgAudioClip();
        // The ?. turns a missing clip into a failed comparison that names the row, instead of an
        // exception.
        Assert.True(expected == sound.bgAS.Clip?.Name, $"{because}: {sound.bgAS.Clip?.Name} plays");
        Assert.True(sound.bgAS.IsPlaying);
    }
}
