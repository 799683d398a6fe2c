/*
 * Tests the loading of the game's XML tables into ConfigData and of language files through
 * ReadXML. Some tests check the shipped tables for completeness and for agreement with the code
 * that uses them. Others register a small text under a table's path and then call
 * ConfigData.Instance, which loads the tables, so the text must be in place before that first
 * call. Load problems are expected in the world's Errors list and not as exceptions.
 */
using System.Globalization;
using Lanestrike.Core;

namespace Lanestrike.Game.Tests.Core;

public class ConfigDataTests
{
    [Fact]
    public void Shipped_tables_cover_the_whole_game()
    {
        using var w = new CoreWorld();
        var c = ConfigData.Instance();

        // Bad rows are reported and skipped, so this check comes first: it shows a load error
        // directly instead of as a wrong count below.
        Assert.Empty(w.Errors);
        Assert.Equal(Enumerable.Range(0, 6), c.roleConfigData.Keys.Order());
        // The level 1 row states the hero's level limit, and there must be exactly that many rows.
        Assert.All(c.roleConfigData.Values, h => Assert.Equal(h[1].levelLimit, h.Count));
        Assert.Equal(4, c.petConfigData.Count);
        Assert.All(c.petConfigData.Values, p => Assert.Equal(20, p.Count));
        Assert.Equal(Enum.GetValues<Lanestrike.Enemies.EnemyType>().Length, c.enemyConfigdata.Count);
        // Only levels 1 and 60 are looked up; a gap between them would not show here.
        Assert.All(c.enemyConfigdata.Values, m => Assert.True(m.ContainsKey(1) && m.ContainsKey(60)));
        Assert.Equal(18, c.equipConfigData.Count);
        Assert.All(c.equipConfigData.Values, e => Assert.Equal(new[] { 1, 2, 3 }, e.Keys.Order()));
        Assert.Equal(30, c.stoneConfigData.Count);
        Assert.All(c.stoneConfigData.Values, s => Assert.Equal(20, s.Count));
        Assert.Equal(5, c.hallowConfigData.Count);
        // Seven ids per hero, counted from 1000: hero 2 with skill 3 is 1000 + 14 + 3 = 1017, and
        // the last id is 1041.
        for (int hero = 0; hero < 6; hero++)
            for (int skill = 0; skill < 7; skill++)
                Assert.True(c.skillDamageConfigData.ContainsKey(1000 + 7 * hero + skill));
        // Three ids per pet, counted from 10000, which ends at 10011 for pet 3 with skill 2.
        for (int pet = 0; pet < 4; pet++)
            for (int skill = 0; skill < 3; skill++)
                Assert.True(c.skillDamageConfigData.ContainsKey(10000 + 3 * pet + skill));
        // The outer key counts from 0 and the inner level from 1, so the first level is [0][1]. A
        // second set lies 100 higher, where the first level is [100][1] with id 100.
        for (int level = 0; level < 40; level++)
        {
            Assert.Equal(level + 1, c.levelProduceConfigData[level][level + 1].level);
            Assert.Equal(level + 100, c.levelProduceConfigData[level + 100][level + 1].id);
        }
        Assert.True(c.levelProduceConfigData.ContainsKey(1000));
        Assert.NotEmpty(c.giftConfigData);
        Assert.NotEmpty(c.rewardsConfigData);
        Assert.NotEmpty(c.starsUpConfigData);
        Assert.NotEmpty(c.propertyDamageConfigData);
        Assert.NotEmpty(c.itemConfigData);
        Assert.Empty(c.upStarConfigData);
    }

    [Fact]
    public void Every_drop_entry_names_a_configured_item_and_has_five_fields()
    {
        using var w = new CoreWorld();
        var c = ConfigData.Instance();
        foreach (var (id, byLevel) in c.levelProduceConfigData)
        {
            // Ids from 1000 up are left out of the entry checks.
            if (id >= 1000) continue;
            foreach (var row in byLevel.Values)
            {
                // Both lists are joined and checked entry by entry. An empty list or a trailing
                // semicolon would yield an entry with one field and fail the count of five.
                foreach (var entry in (row.produces + ";" + row.produces2).Split(';'))
                {
                    var f = entry.Split(',');
                    Assert.Equal(5, f.Length);
                    Assert.NotNull(LItemManager.Instance.GetItem(int.Parse(f[0], CultureInfo.InvariantCulture)));
                }
                // The win panel pays the first entries only: a row longer than that promises what it never gives.
                Assert.True(row.produces!.Split(';').Length <= Lanestrike.Hud.DropEntry.MaxEntries, $"drop row {id} level {row.level} lists more than the win panel pays");
                // The limit holds for each list on its own, not for the two together.
                Assert.True(row.produces2!.Split(';').Length <= Lanestrike.Hud.DropEntry.MaxEntries, $"drop row {id} level {row.level} lists more than the win panel pays");
            }
        }
    }

    [Fact]
    public void Reader_maps_attributes_by_exact_name_and_the_first_row_of_a_key_wins()
    {
        using var w = new CoreWorld();
        // Each row tests one rule. The second repeats hero 0 at level 1, the third has another
        // element name but still counts, and the fourth writes Level with a capital, which does
        // not match the field.
        w.World.Assets.RegisterText("ConfigData/Hero_Data", """
            <Hero_Data>
              <row id="0" level="1" atk="100" moveSpeed="5.5" name="first" />
              <row id="0" level="1" atk="999" name="second" />
              <other id="0" level="2" atk="120" />
              <row id="1" Level="7" atk="50" />
            </Hero_Data>
            """);
        var heroes = ConfigData.Instance().roleConfigData;

        Assert.Equal("first", heroes[0][1].name);
        Assert.Equal(100, heroes[0][1].atk);
        Assert.Equal(5.5f, heroes[0][1].moveSpeed);
        // A missing attribute leaves the number at 0.
        Assert.Equal(0f, heroes[0][2].moveSpeed);
        Assert.Equal(120, heroes[0][2].atk);
        // Because Level was not matched, the level stayed 0 and the row is filed under 0 instead
        // of 7.
        Assert.Equal(0, heroes[1][0].costCrystal);
        Assert.False(heroes[1].ContainsKey(7));
    }

    [Fact]
    public void A_bad_row_is_reported_and_skipped_while_the_other_rows_load()
    {
        using var w = new CoreWorld();
        // Two rows have an atk that is no number, one a word and one an empty text. Valid rows
        // stand on both sides to show that loading goes on.
        w.World.Assets.RegisterText("ConfigData/Pet_Data", """
            <Pet_Data>
              <row id="0" level="1" atk="10" />
              <row id="0" level="2" atk="lots" />
              <row id="0" level="3" atk="" />
              <row id="0" level="4" atk="40" />
            </Pet_Data>
            """);
        var pets = ConfigData.Instance().petConfigData;

        Assert.Equal(new[] { 1, 4 }, pets[0].Keys.Order());
        // Rows are counted from zero in the message, so row 1 is the one with level 2.
        Assert.Contains(w.Errors, e => e.Contains("ConfigData/Pet_Data") && e.Contains("row 1"));
        Assert.Contains(w.Errors, e => e.Contains("ConfigData/Pet_Data") && e.Contains("row 2"));
    }

    /// <summary>
    /// One text breaks off inside a tag and the other has no markup at all.
    /// </summary>
    [Theory]
    [InlineData("<Rewards_Data><row id=\"1\"")]
    [InlineData("not xml at all")]
    public void A_malformed_table_is_reported_and_the_tables_after_it_still_load(string text)
    {
        using var w = new CoreWorld();
        w.World.Assets.RegisterText("ConfigData/Rewards_Data", text);
        var c = ConfigData.Instance();

        // The failed table is left empty, not null, so code that looks something up in it still
        // has a dictionary.
        Assert.Empty(c.rewardsConfigData);
        Assert.Contains(w.Errors, e => e.Contains("ConfigData/Rewards_Data"));
        Assert.NotEmpty(c.hallowConfigData);
        Assert.NotEmpty(c.starsUpConfigData);
        Assert.NotEmpty(c.giftConfigData);
        Assert.NotEmpty(c.roleConfigData);
    }

    [Fact]
    public void Numbers_read_the_same_whatever_the_system_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        // German uses a comma for decimals and a dot between thousands, so a culture-bound parse
        // could turn 0.05 into 5. The culture is set before Instance is called, because the
        // numbers are parsed during loading.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var w = new CoreWorld();
            Assert.Equal(0.05f, ConfigData.Instance().roleConfigData[0][1].critRate);
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests do not run under German
            // rules.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Instance_makes_a_persistent_ConfigData_object_with_its_tables_loaded()
    {
        using var w = new CoreWorld();
        var c = ConfigData.Instance();

        Assert.Equal("ConfigData", c.SceneObject.Name);
        // A persistent object is meant to outlive a scene change, so the tables need not be read
        // again for each scene.
        Assert.True(c.SceneObject.IsPersistent);
        Assert.NotEmpty(c.roleConfigData);
        // A second call must return the existing object and not build another.
        Assert.Same(c, ConfigData.Instance());
    }

    [Fact]
    public void Language_files_skip_comments_and_reject_files_without_their_root()
    {
        using var w = new CoreWorld();
        w.World.Assets.RegisterText("LanguageConfig/Test", "<Languages><A>一</A><!-- note --><B>二</B></Languages>");
        w.World.Assets.RegisterText("LanguageConfig/Bad", "<Texts><A>一</A></Texts>");
        // A repeated key rejects the whole language file with null, unlike the tables above, where
        // the first row wins and the rest still load.
        w.World.Assets.RegisterText("LanguageConfig/Twice", "<Languages><A>一</A><A>二</A></Languages>");

        Assert.Equal(new Dictionary<string, string> { ["A"] = "一", ["B"] = "二" }, ReadXML<Language>.LoadLanguage("LanguageConfig/Test"));
        Assert.Null(ReadXML<Language>.LoadLanguage("LanguageConfig/Bad"));
        Assert.Null(ReadXML<Language>.LoadLanguage("LanguageConfig/Twice"));
        // The shipped files must both hold this key; the Chinese and English texts show that each
        // path leads to its own language.
        Assert.Equal("开始游戏", ReadXML<Language>.LoadLanguage("LanguageConfig/ChineseConfig")!["StartGame"]);
        Assert.Equal("Start", ReadXML<Language>.LoadLanguage("LanguageConfig/EnglishConfig")!["StartGame"]);
    }
}
