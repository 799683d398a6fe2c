/*
 * Covers the life of the progress record: what a first start creates, what SetSaveData writes and
 * a new start reads back, which values loading corrects, the daily reset, the unlock switches, and
 * what reaches the disk. Preferences, clock and switches are set before StartRecord, because the
 * record reads them as it starts. The round-trip test relies on three helpers that belong
 * together: Scramble changes the saved fields, Snapshot turns them into text, and SavedFlags names
 * the flags both handle. The last tests use two worlds in turn on one directory to play a restart.
 */
using System.Reflection;
using Lanestrike.Core;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Core;

public class ProgressRecordTests
{
    [Fact]
    public void A_first_start_owns_hero_zero_with_its_weapon_and_writes_every_key()
    {
        using var w = new CoreWorld();
        var record = w.StartRecord();

        Assert.True(record._savePlayers[0].isHave);
        Assert.True(record._savePlayers[0].saveWeapons[0].isHave);
        Assert.All(record._savePlayers.Skip(1), p => Assert.False(p.isHave));
        Assert.Equal(new[] { 0, -1 }, record.curPlayerArray);
        Assert.Equal(-1, record.curPetI);
        var keys = w.World.Prefs.Keys.ToHashSet();
        Assert.Contains("Player4SaveWeaponI0isTempUse", keys);
        Assert.Contains("SavePetI3SaveSkillI2Level", keys);
        Assert.Contains("chapterHard39Stars", keys);
        Assert.Contains("receive7HardBox", keys);
        Assert.Contains("isPlaySkill25", keys);
        // A fixed count catches a key that is dropped or added by accident. Saving a new field
        // changes it, so the number has to be updated together with the record; stone keys and
        // those named in IsNonRecordKey are not counted.
        Assert.Equal(315, keys.Count(k => !k.StartsWith("StoneIndex") && !IsNonRecordKey(k)));
    }

    /// <summary>
    /// Keys that may be present after a start but are not counted as part of the progress record.
    /// </summary>
    private static bool IsNonRecordKey(string k)
        => k is "lastTime" or "bossChangeNum" or "GoldChangeNum" or "unusedStone" or LPlayerUtils.InstallIdKey;

    [Fact]
    public void Save_and_load_round_trip_every_saved_field()
    {
        using var w = new CoreWorld();
        var first = w.StartRecord();
        Scramble(first);
        first.SetSaveData();
        // Taken as text, so nothing that happens to the first record afterwards can alter the
        // expected values.
        var expected = Snapshot(first);
        // The first record is removed and a frame passes before the second starts, so the second
        // is a new component that has to get its values from the preferences.
        w.World.Destroy(first.SceneObject);
        w.Step();

        var second = w.StartRecord();

        Assert.Equal(expected, Snapshot(second));
        // The chosen heroes are joined with an underscore, so { 2, -1 } is stored as "2_-1".
        Assert.Equal("2_-1", w.World.Prefs.GetString("PlayerArray"));
    }

    /// <summary>
    /// With pets 1 and 3 owned and none chosen, the highest index, 3, is brought along. An existing
    /// choice of 1 is kept, no owned pets leaves -1, and outside a level nothing is chosen.
    /// </summary>
    public static TheoryData<bool, int[], int, int> PetFixUps => new()
    {
        // in a level, pets owned, chosen pet, chosen pet after a save
        { true, new[] { 1, 3 }, -1, 3 },
        { true, new[] { 1, 3 }, 1, 1 },
        { true, new int[0], -1, -1 },
        { false, new[] { 1, 3 }, -1, -1 },
    };

    [Theory]
    [MemberData(nameof(PetFixUps))]
    public void A_save_in_a_level_with_no_pet_chosen_brings_the_last_owned_one_without_storing_it(bool inLevel, int[] owned, int chosen, int after)
    {
        using var w = new CoreWorld();
        var record = w.StartRecord();
        // The presence of a LevelManger component is what makes this save count as one made in a
        // level.
        if (inLevel) record.SceneObject.AddComponent<LevelManger>();
        foreach (int pet in owned) record._savePets[pet].isHave = true;
        record.curPetI = chosen;

        record.SetSaveData();

        Assert.Equal(after, record.curPetI);
        // Case is ignored so that the name is caught in whatever casing a key might use. The
        // choice lives in memory and is not restored by a later start.
        Assert.DoesNotContain(w.World.Prefs.Keys, k => k.Contains("curPetI", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Hero_zero_and_every_first_weapon_load_as_owned_whatever_the_keys_say()
    {
        using var w = new CoreWorld();
        w.World.Prefs.SetInt("Player0IsHave", 0);
        w.World.Prefs.SetInt("Player3SaveWeaponI0IsHave", 0);
        // For this flag 7 does not count as set: the record loads it as false.
        w.World.Prefs.SetInt("isNoDead", 7);
        // Text that cannot be read as two heroes falls back to hero 0 with an empty second place,
        // and the error names the key.
        w.World.Prefs.SetString("PlayerArray", "garbage");

        var record = w.StartRecord();

        Assert.True(record._savePlayers[0].isHave);
        Assert.True(record._savePlayers[3].saveWeapons[0].isHave);
        Assert.False(record.isNoDead);
        Assert.Equal(new[] { 0, -1 }, record.curPlayerArray);
        Assert.Contains(w.Errors, e => e.Contains("PlayerArray"));
    }

    /// <summary>
    /// Columns are the last visit, the present time and whether the tries reset. Two minutes across
    /// midnight are enough, while almost 23 hours within one day are not. The third and fourth rows
    /// share a day number, or day and month, and still reset, so the whole date is compared. A
    /// clock that has moved back a day does not reset.
    /// </summary>
    public static TheoryData<DateTime, DateTime, bool> DailyCases => new()
    {
        { new DateTime(2024, 12, 31, 23, 59, 0), new DateTime(2025, 1, 1, 0, 1, 0), true },
        { new DateTime(2025, 3, 10, 0, 5, 0), new DateTime(2025, 3, 10, 23, 0, 0), false },
        { new DateTime(2024, 3, 10, 12, 0, 0), new DateTime(2025, 3, 10, 12, 0, 0), true },
        { new DateTime(2024, 12, 1, 9, 0, 0), new DateTime(2025, 2, 1, 9, 0, 0), true },
        { new DateTime(2025, 6, 2, 9, 0, 0), new DateTime(2025, 6, 1, 9, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(DailyCases))]
    public void The_daily_tries_reset_once_a_new_calendar_day_has_begun(DateTime last, DateTime now, bool resets)
    {
        using var w = new CoreWorld();
        w.World.Prefs.SetString("lastTime", GameClock.Format(last));
        // Both counters start at 0, so the refilled values of 3 and 2 cannot be mistaken for what
        // was stored.
        w.World.Prefs.SetInt("bossChangeNum", 0);
        w.World.Prefs.SetInt("GoldChangeNum", 0);
        GameClock.Set(() => now);

        var record = w.StartRecord();

        Assert.Equal(resets ? 3 : 0, record.BossChangeNum);
        Assert.Equal(resets ? 2 : 0, record.GoldChangeNum);
        // The stored time moves to the present just when a reset happens; otherwise it keeps the
        // earlier visit.
        Assert.Equal(resets ? now : last, record.lastTime);
    }

    [Fact]
    public void A_date_in_an_older_text_form_is_still_read_and_an_unreadable_one_counts_as_long_ago()
    {
        using var w = new CoreWorld();
        // Set to the same day as the stored date, so that no daily reset replaces lastTime before
        // it is checked.
        GameClock.Set(() => new DateTime(2025, 5, 5, 10, 0, 0));
        w.World.Prefs.SetString("lastTime", "05/05/2025 08:00:00");
        var record = w.StartRecord();
        Assert.Equal(new DateTime(2025, 5, 5, 8, 0, 0), record.lastTime);

        // Written after the start and seen without a reload, so lastTime reads the preference when
        // it is asked. Unreadable text gives DateTime.MinValue, which lies before any real day.
        w.World.Prefs.SetString("lastTime", "yesterday-ish");
        Assert.Equal(DateTime.MinValue, record.lastTime);
    }

    /// <summary>
    /// The developer setting decides the stars alone: levels count as passed up to 39 in both rows,
    /// and the hard stars stay at 0 in both.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void AllUnLock_passes_levels_and_grants_all_stars_only_in_a_developer_run(bool developer, int stars)
    {
        using var w = new CoreWorld();
        InitSet.DeveloperMode = developer;
        // The component is created and its switch set before the record starts, so both are in
        // place when AllUnLock runs.
        var init = new Lanestrike.Engine.Objects.SceneObject("InitSet").AddComponent<InitSet>();
        init.isAllStar = true;
        var record = w.StartRecord();

        record.AllUnLock(39);

        Assert.Equal((39, 39), (record.savePassChapterI, record.savePassHardChapterI));
        Assert.All(record.chapterStars, s => Assert.Equal(stars, s));
        Assert.All(record.chapterHardStars, s => Assert.Equal(0, s));
        // The stored value is still -1, so AllUnLock changes the record in memory and does not
        // save it.
        Assert.Equal(-1, w.World.Prefs.GetInt("savePassChapterI"));
        Assert.Equal((1, 0), (record.controlKind, record.curPetI));
    }

    [Fact]
    public void The_start_up_unlock_switch_is_ignored_outside_a_developer_run()
    {
        using var w = new CoreWorld();
        InitSet.DeveloperMode = false;
        new Lanestrike.Engine.Objects.SceneObject("InitSet").AddComponent<InitSet>().isPassAllChapter = true;

        var record = w.StartRecord();

        // -1 means that no level has been passed, the value of a fresh record.
        Assert.Equal(-1, record.savePassChapterI);
    }

    [Fact]
    public void Coins_and_a_hero_granted_survive_a_restart_through_the_preference_file()
    {
        // A new name for each run keeps runs from reading each other's preference file.
        var dir = Path.Combine(Path.GetTempPath(), "lanestrike-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var w = new CoreWorld(dir))
            {
                var record = w.StartRecord();
                record.AddGameItem(ItemIdEnum.JinBi, 1234);
                record.AddGameItem(ItemIdEnum.VyrNak, 1);
                // Lets a frame pass so that the pending write reaches the disk. Without it the
                // second world could not count on finding the coins and the hero, as the next test
                // shows.
                w.Step();
            }
            using (var w = new CoreWorld(dir))
            {
                var record = w.StartRecord();
                Assert.Equal(1234, CoreWorld.Count(ItemIdEnum.JinBi));
                Assert.True(record._savePlayers[2].isHave);
                Assert.False(record._savePlayers[1].isHave);
            }
        }
        finally
        {
            // Runs after both worlds have been disposed, and also when an assertion fails, so the
            // directory is not left behind.
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_spend_and_the_upgrade_it_pays_for_reach_the_disk_in_one_flush()
    {
        var dir = Path.Combine(Path.GetTempPath(), "lanestrike-flush-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var w = new CoreWorld(dir))
            {
                var record = w.StartRecord();
                record.AddGameItem(ItemIdEnum.JinBi, 500);
                // Puts the 500 coins on disk, which gives the second world a known state to fall
                // back to.
                w.Step();
                // From here no frame passes before the world closes. The spend stays pending and
                // the level is changed on the record alone, so neither is stored and the next
                // world reads 500 coins and level 1. Coins gone without the upgrade would be the
                // failure to catch.
                Assert.True(Payment.Instance.UseItem(ItemIdEnum.JinBi, 200, ItemIdEnum.VreKal));
                record._savePlayers[0].level = 2;
                Assert.True(LPlayerUtils.FlushPending);
            }
            using (var w = new CoreWorld(dir))
            {
                var record = w.StartRecord();
                Assert.Equal(500, CoreWorld.Count(ItemIdEnum.JinBi));
                Assert.Equal(1, record._savePlayers[0].level);
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Gives the saved fields values unlike those of a new record. The counter n rises with each
    /// use, so most numbers differ and two keys mixed up would show; the remainders keep pets
    /// within 0 to 3, weapon stars within 0 to 4 and weapon stages within 1 to 3.
    /// </summary>
    private static void Scramble(DataManager r)
    {
        int n = 2;
        for (int i = 0; i < 5; i++)
        {
            var h = r._savePlayers[i];
            // Even heroes are owned, which includes hero 0. Loading makes that one owned in any
            // case, so a false here could not survive the round trip.
            h.level = n++; h.stageI = n++; h.isHave = i % 2 == 0; h.isUse = true; h.weaponI = 0; h.petI = n++ % 4;
            var wp = h.saveWeapons[0];
            wp.weaponLevel = n++; wp.weaponStageI = 1 + i % 3; wp.weaponStars = n++ % 5; wp.weaponSolt = 4; wp.isTempUse = true;
            foreach (var s in h.saveSkills) s.skillLevel = n++;
        }
        for (int p = 0; p < 4; p++)
        {
            var pet = r._savePets[p];
            pet.petLevel = n++; pet.petStageI = n++; pet.isHave = p != 1; pet.isTempUse = p == 2;
            foreach (var s in pet.saveSkills) s.skillLevel = n++;
        }
        for (int h = 0; h < 5; h++)
        {
            r._saveHallows[h].hallowLevel = n++; r._saveHallows[h].isHave = h != 0; r._saveHallows[h].isTempUse = h == 4;
        }
        // Normal and hard stars are shifted by one against each other, so that loading one array
        // in place of the other would be noticed.
        for (int c = 0; c < r.chapterStars.Length; c++) { r.chapterStars[c] = c % 4; r.chapterHardStars[c] = (c + 1) % 4; }
        for (int b = 0; b < 8; b++) { r.receiveBox[b] = b % 2 == 0; r.receiveHardBox[b] = b % 3 == 0; }
        r.curPlayerArray = new[] { 2, -1 };
        r.savePassChapterI = 17; r.savePassHardChapterI = 4; r.controlKind = 2;
        // Each flag is turned over from its present value, whatever its default is. A flag that
        // was not saved would come back at its default and differ from the snapshot.
        foreach (var f in typeof(DataManager).GetFields().Where(f => f.FieldType == typeof(bool) && SavedFlags.Contains(f.Name)))
            f.SetValue(r, !(bool)f.GetValue(r)!);
        for (int i = 0; i < 6; i++) r.isPlaySkill2[i] = i % 2 == 1;
    }

    /// <summary>
    /// Names of public bool fields on DataManager, looked up by reflection. A newly saved flag is
    /// covered once it is added here. After a rename the old name is skipped in Scramble, but makes
    /// Snapshot fail on the missing field.
    /// </summary>
    private static readonly string[] SavedFlags =
    {
        "isPassStartCG", "isNoDead", "isBeBite", "isBeSwallow", "isSetFatal", "isOrganTip",
        "isNoHpChangePet", "isOpenChapter4", "isTryUseVestrom", "isTeachLevelUp", "isQteTaught",
    };

    /// <summary>Every saved value of the record as text, field by field, nested records included.</summary>
    private static List<string> Snapshot(DataManager r)
    {
        var lines = new List<string>();
        // Walks a value recursively and adds one line per leaf, with its path in front, such as
        // "curPlayerArray[0]=2". It keeps no list of visited objects, so the nested records must
        // not refer back to each other.
        void Dump(string path, object? v)
        {
            switch (v)
            {
                case null: lines.Add(path + "=null"); break;
                // Just these types are written as leaves. A saved field of another simple type,
                // such as float, needs its own case here to appear in the text.
                case int or bool or string: lines.Add(path + "=" + v); break;
                case Array a:
                    for (int i = 0; i < a.Length; i++) Dump(path + "[" + i + "]", a.GetValue(i));
                    break;
                default:
                    // Follows public instance fields, not properties. Fields holding
                    // WeaponSoltProperty arrays are left out, so the round trip says nothing about
                    // them.
                    foreach (var f in v.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                        if (f.FieldType != typeof(DataManager.WeaponSoltProperty[])) Dump(path + "." + f.Name, f.GetValue(v));
                    break;
            }
        }
        // The names are walked in a fixed order, so two snapshots can be compared line by line and
        // the first difference names the field.
        foreach (var name in new[] { "_savePlayers", "_savePets", "_saveHallows", "curPlayerArray", "chapterStars", "chapterHardStars", "receiveBox", "receiveHardBox", "savePassChapterI", "savePassHardChapterI", "controlKind", "isPlaySkill2" }.Concat(SavedFlags))
            Dump(name, typeof(DataManager).GetField(name)!.GetValue(r));
        return lines;
    }
}
