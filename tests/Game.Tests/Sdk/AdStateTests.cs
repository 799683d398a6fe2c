/*
 * Checks the stored advert state: the key and value map of DataHelper, its JSON file in the
 * configs folder, and the daily counts AdHelper keeps in it. Tests that look at the file give
 * AdWorld a fresh temporary folder, change values, step frames where a write is held back, and
 * read the file from disk. A change is written at once unless another write came shortly before;
 * then it waits for later frames. Daily counts carry the date in their key, so a new day starts
 * from zero.
 */
using System.Text.Json.Nodes;
using Lanestrike.Engine.Data;
using Lanestrike.Sdk.Ads;

namespace Lanestrike.Game.Tests.Sdk;

public class AdStateTests
{
    private static string NewDataFolder() => Directory.CreateTempSubdirectory("ads-state-").FullName;

    /// <summary>
    /// Reads from disk rather than from the map, so it shows only what has really been written.
    /// </summary>
    private static JsonObject FileOf(string folder) => Json.ParseObject(File.ReadAllText(Path.Combine(folder, "configs", DataHelper.FileName)))!;

    [Fact]
    public void A_first_start_without_a_file_counts_zero_notes_the_day_and_writes_the_file_at_the_first_change()
    {
        var folder = NewDataFolder();
        using var w = new AdWorld(dataDirectory: folder).Start();

        Assert.Equal(0, AdHelper.GetAdPlayedTimesToDayAtPosition(3));
        Assert.Equal("2026-03-05", w.World.Prefs.GetString(DataHelper.LastDayKey));
        AdHelper.AddAdPlayedTimesToDayAtPosition(3);

        // The key joins the position and the day, and the count is stored as text, not as a JSON
        // number.
        Assert.Equal("1", FileOf(folder)["position_3_2026-03-05"]!.GetValue<string>());
    }

    [Fact]
    public void Two_writes_half_a_second_apart_both_reach_the_file()
    {
        var folder = NewDataFolder();
        using var w = new AdWorld(dataDirectory: folder).Start();
        DataHelper.SetInt("a", 1);
        // Thirty frames are half a second. The first value was written at once, while the second
        // is held back until the 40 further frames have passed.
        w.Step(30);
        DataHelper.SetInt("b", 2);
        Assert.False(FileOf(folder).ContainsKey("b"));

        w.Step(40);

        Assert.Equal(("1", "2"), (FileOf(folder)["a"]!.GetValue<string>(), FileOf(folder)["b"]!.GetValue<string>()));
    }

    [Fact]
    public void A_new_day_drops_the_keys_of_the_last_day_and_keeps_the_settings_and_todays_counts()
    {
        var folder = NewDataFolder();
        using (var monday = new AdWorld(dataDirectory: folder, now: new DateTime(2026, 3, 2, 22, 0, 0)).Start())
        {
            // One key begins with the date and the other below ends with it; both forms must be
            // dropped on the next day.
            DataHelper.SetString("2026-03-02_pushitem_Video_app_u", "2");
            monday.Step(70);
            DataHelper.SetInt("position_-3_2026-03-02", 4);
            DataHelper.SetInt("retryTimes_1", 5);
            // The setting follows the count directly, so its write is held back; these frames let
            // it reach the file before the world is disposed.
            monday.Step(70);
        }
        using var tuesday = new AdWorld(dataDirectory: folder, now: new DateTime(2026, 3, 3, 8, 0, 0)).Start();

        Assert.Equal(new[] { "retryTimes_1" }, DataHelper.getMap().Keys);
        Assert.Equal(3, DataHelper.GetInt("batchSize_1", 3));
    }

    [Fact]
    public void A_crash_before_the_rename_keeps_the_old_file_whole()
    {
        var folder = NewDataFolder();
        using var w = new AdWorld(dataDirectory: folder).Start();
        DataHelper.SetInt("kept", 1);
        // Lets the waiting time pass, so that the next change tries to write at once and runs into
        // the hook below.
        w.Step(70);
        // Throws after the new content is prepared but before it replaces the file. The old file
        // must survive, SetInt must not throw, and memory keeps the new value.
        DataHelper.BeforeRename = () => throw new IOException("killed");

        DataHelper.SetInt("lost", 2);

        Assert.Equal(new[] { "kept" }, FileOf(folder).Select(p => p.Key));
        Assert.Equal(2, DataHelper.GetInt("lost", 0));
    }

    /// <summary>
    /// The cases are JSON cut short, an array in place of an object, and an object whose value is a
    /// number instead of text.
    /// </summary>
    [Theory]
    [InlineData("{\"position_3_2026-03-05\":")]
    [InlineData("[1,2]")]
    [InlineData("{\"n\":5}")]
    public void A_torn_or_foreign_file_is_set_aside_and_the_module_starts_empty(string content)
    {
        var folder = NewDataFolder();
        Directory.CreateDirectory(Path.Combine(folder, "configs"));
        File.WriteAllText(Path.Combine(folder, "configs", DataHelper.FileName), content);
        using var w = new AdWorld(dataDirectory: folder).Start();

        Assert.Empty(DataHelper.getMap());
        Assert.Single(Directory.GetFiles(Path.Combine(folder, "configs"), DataHelper.FileName + ".corrupt-*"));
        Assert.Equal("2026-03-05", w.World.Prefs.GetString(DataHelper.LastDayKey));
    }

    [Fact]
    public void A_unit_with_its_daily_limit_played_has_no_plays_left_until_tomorrow()
    {
        using var w = new AdWorld().Start();
        var unit = new AdDetail { mAdPlat = "net", mAdUnitID = "u", mAdAppID = "a", mAdUnitType = AdType.Video, mAdUnitLimit = 2 };
        AdHelper.AddPushItemAlreadyPlayTimesToday(unit);
        AdHelper.AddPushItemAlreadyPlayTimesToday(unit);
        Assert.False(AdHelper.isPushItemHasPlayTimeToday(unit));

        // The game clock reads this field on each call, so the day changes without a restart and
        // the count of 2 belongs to yesterday's key.
        w.Now = w.Now.AddDays(1);

        Assert.True(AdHelper.isPushItemHasPlayTimeToday(unit));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_keeps_the_state_in_memory_and_writes_nothing_beside_it()
    {
        var parent = NewDataFolder();
        var taken = Path.Combine(parent, "taken");
        // A file stands where the data folder should be, so no configs folder can be created below
        // it. ConfigPath is then null, while counting goes on in memory.
        File.WriteAllText(taken, "not a folder");
        using var w = new AdWorld(dataDirectory: taken).Start();

        AdHelper.AddAdPlayedTimesToDayAtPosition(3);

        Assert.Null(DataHelper.ConfigPath);
        Assert.Equal(1, AdHelper.GetAdPlayedTimesToDayAtPosition(3));
        Assert.Equal(new[] { taken }, Directory.GetFileSystemEntries(parent));
    }
}
