/*
 * Reads the boss paragraph out of the README and compares it with the level tables, so text and
 * game data cannot drift apart unnoticed. BossParagraph cuts the paragraph out, the three patterns
 * pick level numbers and names from it, and Named turns each name into a BossKind. PageEnds joins
 * these into a map from level to boss, which the first test checks against the goals and arenas.
 * The second test leaves the README aside and checks the name plates in the HUD. The patterns
 * depend on the paragraph's wording, so rephrasing it can fail the tests while the game is
 * unchanged.
 */
using System.Text.RegularExpressions;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Hud;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The README's boss paragraph read back against the levels, and each page-end boss's own name plate.</summary>
public sealed partial class ReadmeBossesTests
{
    /// <summary>
    /// The tests run from a build output folder, so the repository root is found by climbing until
    /// the folder that holds the solution file.
    /// </summary>
    private static string BossParagraph()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Lanestrike.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        // Carriage returns go first, so a checkout with Windows line endings still matches the
        // "\n\n" that ends the paragraph.
        var text = File.ReadAllText(Path.Combine(dir!.FullName, "README.md")).Replace("\r", "");
        // The leading line break ties the match to the start of a line; a blank line has to follow
        // the paragraph, as that marks its end.
        int start = text.IndexOf("\nBosses:", StringComparison.Ordinal);
        Assert.True(start >= 0, "the README has no boss paragraph");
        int end = text.IndexOf("\n\n", start + 1, StringComparison.Ordinal);
        // Line breaks become spaces so a sentence wrapped over two lines still matches the
        // patterns.
        return text[start..end].Replace("\n", " ");
    }

    /// <summary>
    /// Single throws when no boss name starts with the word or when several do, so the README must
    /// use an unambiguous first part of the name.
    /// </summary>
    private static BossKind Named(string word) => BossKinds.All.Single(k => k.Name.StartsWith(word, StringComparison.Ordinal));

    /// <summary>Page-end levels (from 1) and the boss the paragraph puts there.</summary>
    private static Dictionary<int, BossKind> PageEnds(string paragraph)
    {
        var named = new Dictionary<int, BossKind>();
        // Add throws on a level already present, so naming two bosses for one level fails here
        // instead of the later one winning.
        foreach (Match m in AtLevel().Matches(paragraph)) named.Add(int.Parse(m.Groups[1].Value), Named(m.Groups[2].Value));
        var pages = EndPages().Match(paragraph);
        Assert.True(pages.Success, "no 'end pages' sentence");
        // Turning " and " into a comma makes one separator: "A, B and C" becomes "A, B, C" and
        // splits into three names.
        var names = pages.Groups[1].Value.Replace(" and ", ", ").Split(", ");
        int first = int.Parse(pages.Groups[2].Value), last = int.Parse(pages.Groups[3].Value);
        // A range of pages needs one name per page: pages 3 to 5 give 5 - 3 + 1 = 3 names.
        Assert.Equal(last - first + 1, names.Length);
        // Names are matched to pages in order, and each page ends on a multiple of five, so a list
        // starting at page 3 fills levels 15, 20, 25 and so on.
        for (int i = 0; i < names.Length; i++) named.Add((first + i) * 5, Named(names[i]));
        return named;
    }

    [Fact]
    public void Every_page_end_level_fights_the_boss_the_readme_names_and_the_dungeon_only_bosses_end_no_page()
    {
        var paragraph = BossParagraph();
        var named = PageEnds(paragraph);
        var levels = LevelTables.Levels();
        // The paragraph must cover each page end and nothing else: with 20 levels the expected
        // keys are 5, 10, 15 and 20.
        Assert.Equal(Enumerable.Range(1, levels.Length / 5).Select(p => p * 5), named.Keys.Order());
        foreach (var (level, kind) in named)
        {
            // The README counts levels from 1 and the code from 0, so level 5 is PageEndLevel 4
            // and entry 4 of the table.
            Assert.Equal(level - 1, kind.PageEndLevel);
            var goal = levels[level - 1].levelGoals.Single(g => g.chapterGoalType == ChapterGoalType.BossMutiple);
            // Morvex's page is won by the fall of the second form it rises in.
            Assert.Equal(kind == BossKinds.Morvex ? BossKinds.MorvexSecondForm : kind.Type, goal.enemyGoal.Single().enmeyType);
            Assert.Equal(kind.Type, BossArenas.BossFor(level - 1)!.Kind.Type);
        }

        var dungeonOnly = DungeonOnly().Match(paragraph);
        Assert.True(dungeonOnly.Success, "no 'met only there' sentence");
        foreach (var word in new[] { dungeonOnly.Groups[1].Value, dungeonOnly.Groups[2].Value })
        {
            var kind = Named(word);
            // A PageEndLevel of -1 marks a boss that closes no page; the line below also makes
            // sure no goal of any level asks for its type.
            Assert.Equal(-1, kind.PageEndLevel);
            Assert.DoesNotContain(levels, l => l.levelGoals.Any(g => g.enemyGoal.Any(e => e.enmeyType == kind.Type)));
        }
    }

    [Fact]
    public void Each_page_end_boss_s_plate_carries_a_name_no_other_kind_of_enemy_goes_by()
    {
        using var fx = new HudFixture();
        fx.SpawnHero();
        var panel = fx.OpenHud();
        // Names are collected for all enemy types, bosses included, so the comparison below has to
        // leave out the boss's own type.
        var others = Enum.GetValues<EnemyType>().Select(t => (Type: t, Name: LevelManger.EnemyName((int)t))).ToArray();
        foreach (var kind in BossKinds.All.Where(k => k.PageEndLevel >= 0))
        {
            // A negative index means there is no plate, and it is checked before it is used to
            // index monsterName.
            int picture = GamePanel.NamePicture(kind.Type);
            Assert.True(picture >= 0, $"{kind.Name} has no name plate");
            var name = panel.monsterName[picture]!.GetComponent<Text>()!.Content;
            Assert.False(string.IsNullOrEmpty(name), $"{kind.Name}'s plate is empty");
            Assert.DoesNotContain(others, o => o.Type != kind.Type && o.Name == name);
        }
    }

    [GeneratedRegex(@"[Aa]t (?:level )?(\d+) (\w+)")]
    private static partial Regex AtLevel();

    /// <summary>
    /// Each page number is a single digit, so this sentence can describe pages 0 to 9 at most.
    /// </summary>
    [GeneratedRegex(@"((?:\w+, )*\w+ and \w+) end pages (\d) to (\d)")]
    private static partial Regex EndPages();

    [GeneratedRegex(@"(\w+) and (\w+) are met only there")]
    private static partial Regex DungeonOnly();
}
