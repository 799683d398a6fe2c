/*
 * Checks that level starts survive being saved and loaded, and that a start can be worked out for
 * a level beyond the last one recorded. Start fills an in-memory prefs store and takes a
 * LevelStart from it, so each test states just the keys it cares about. The number given to a
 * ProgressRecord is the one Load and PathFor use to find its file.
 */
using Lanestrike.Engine.Prefs;
using Lanestrike.ScriptedPlayer;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// The campaign's record of each level's start: kept as changes from the start before, read back
/// whole, and extended past the last level a campaign reached at the pace it shows.
/// </summary>
public sealed class ProgressRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no two tests share a folder. The folder is not
    /// created here, which one test relies on to load from a missing place.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "progress-record-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that write nothing leave no folder, and Delete would throw on a missing one.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static LevelStart Start(int level, float seconds, Action<MemoryPrefsStore> fill)
    {
        var prefs = new MemoryPrefsStore();
        fill(prefs);
        return LevelStart.Take(level, seconds, prefs);
    }

    [Fact]
    public void A_saved_record_reads_back_each_start_whole_with_changed_dropped_and_every_kind_of_value()
    {
        var record = new ProgressRecord(3);
        // Together the three starts cover each kind of change: "gone" is dropped at level 2,
        // "volume" changes there and then stays, and "empty" first appears at level 3 with an
        // empty value.
        record.Add(Start(1, 0, p => { p.SetInt("Player0Level", 1); p.SetString("PlayerArray", "0_-1"); p.SetFloat("volume", 0.5f); p.SetString("gone", "soon"); }));
        record.Add(Start(2, 40.5f, p => { p.SetInt("Player0Level", 3); p.SetString("PlayerArray", "0_-1"); p.SetFloat("volume", 0.25f); }));
        record.Add(Start(3, 90, p => { p.SetInt("Player0Level", 3); p.SetString("PlayerArray", "0_1"); p.SetFloat("volume", 0.25f); p.SetString("empty", ""); }));
        record.Save(folder);

        var read = ProgressRecord.Load(folder, 3)!;
        Assert.Equal([1, 2, 3], read.Starts.Keys);
        foreach (var (level, start) in record.Starts)
        {
            Assert.Equal(start.Seconds, read.Starts[level].Seconds);
            // Both sides are sorted by key, as the order of the pairs is not part of what must
            // survive.
            Assert.Equal(start.Prefs.OrderBy(p => p.Key), read.Starts[level].Prefs.OrderBy(p => p.Key));
        }
        // Played back into a fresh store, a start is the save it was taken from.
        var store = new MemoryPrefsStore();
        read.Starts[3].WriteTo(store);
        // The default "unset" tells a stored empty string from a missing key.
        Assert.Equal((3, "0_1", 0.25f, ""), (store.GetInt("Player0Level"), store.GetString("PlayerArray"), store.GetFloat("volume"), store.GetString("empty", "unset")));
        Assert.False(store.HasKey("gone"));
    }

    [Fact]
    public void Past_the_last_recorded_level_the_levels_between_count_as_passed_and_the_hero_rises_at_the_record_s_pace()
    {
        var record = new ProgressRecord(1);
        record.Add(Start(1, 0, p => { p.SetInt("Player0Level", 1); p.SetInt("Player0SaveSkillI0Level", 1); p.SetInt("savePassChapterI", -1); }));
        record.Add(Start(5, 200, p =>
        {
            p.SetInt("Player0Level", 3);
            p.SetInt("Player0SaveSkillI0Level", 2);
            p.SetInt("savePassChapterI", 3);
            p.SetInt("chapter3Stars", 2);
            p.SetInt("JinBi", 900);
        }));

        // A recorded level gives back the very object added, with nothing worked out.
        Assert.Same(record.Starts[5], record.StartFor(5));
        var later = record.StartFor(13)!;
        Assert.Equal(13, later.Level);
        // The passed chapter runs two behind the level being started: -1 at level 1, 3 at level 5,
        // so 11 at level 13.
        Assert.Equal(11, later.Int("savePassChapterI", 0));
        // Two hero levels over four levels played: eight more levels, four more hero levels.
        Assert.Equal(7, later.Int("Player0Level", 0));
        // The skill rose by one over four levels, so eight more levels add two: 2 + 2 = 4.
        Assert.Equal(4, later.Int("Player0SaveSkillI0Level", 0));
        // Chapters 4 to 11 are the ones skipped, and each gets the 2 stars recorded for chapter 3.
        Assert.All(Enumerable.Range(4, 8), c => Assert.Equal(2, later.Int($"chapter{c}Stars", 0)));
        Assert.Equal(900, later.Int("JinBi", 0));
        // Working out the later start must leave the recorded one as it was.
        Assert.Equal(3, record.Starts[5].Int("Player0Level", 0));
    }

    [Fact]
    public void No_record_or_one_that_cannot_be_read_gives_nothing_to_start_from()
    {
        Assert.Null(ProgressRecord.Load(folder, 1));
        Directory.CreateDirectory(folder);
        // This is valid JSON holding a value that cannot be read, while the next file is not JSON
        // at all. Both must give null and not throw.
        File.WriteAllText(ProgressRecord.PathFor(folder, 2), "{ \"1\": { \"@seconds\": \"0\", \"Player0Level\": \"q5\" } }");
        Assert.Null(ProgressRecord.Load(folder, 2));
        File.WriteAllText(ProgressRecord.PathFor(folder, 4), "not json");
        Assert.Null(ProgressRecord.Load(folder, 4));
        var record = new ProgressRecord(5);
        record.Add(Start(6, 0, p => p.SetInt("Player0Level", 4)));
        // Level 3 comes before the only recorded start, so there is nothing earlier to build on.
        Assert.Null(record.StartFor(3));
    }
}
