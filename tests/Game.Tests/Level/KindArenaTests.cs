/*
 * Checks the plan of which enemy kinds appear in which level and arena, without running a level.
 * LevelArenas supplies the data: Spawned lists the kinds of a level, WaveKinds the kinds of each
 * wave in one arena. Levels are counted from 0 here and from 1 in the messages. The tests cover
 * when a kind first arrives, how start teams are placed, and what the boss arenas may hold.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;

namespace Lanestrike.Game.Tests.Level;

public sealed class KindArenaTests
{
    /// <summary>
    /// The span of levels that each test looks through, 0 to 39.
    /// </summary>
    private const int Levels = 40;

    /// <summary>
    /// With startTeam false the flag is ignored, so levels where the kind comes only as a start
    /// team count too.
    /// </summary>
    private static IEnumerable<int> LevelsWith(EnemyType type, bool startTeam = false)
        => Enumerable.Range(0, Levels).Where(i => LevelArenas.Spawned(i).Any(k => k.Type == type && (!startTeam || k.StartTeam)));

    /// <summary>
    /// The first level is compared exactly, so moving a kind's debut means changing its row.
    /// FlyEnemy has 15 in both rows: it arrives as a start team in its very first level.
    /// </summary>
    [Theory]
    // kind, start team, first level (0-based)
    [InlineData(EnemyType.OskaVrel, false, 5)]
    [InlineData(EnemyType.KravoSelTun, false, 7)]
    [InlineData(EnemyType.KravoSelTun, true, 10)]
    [InlineData(EnemyType.FlyEnemy, false, 15)]
    [InlineData(EnemyType.FlyEnemy, true, 15)]
    [InlineData(EnemyType.TurmaVosk, false, 20)]
    public void Each_later_kind_arrives_on_its_page_and_comes_back_in_four_levels_or_more(EnemyType type, bool startTeam, int first)
    {
        var levels = LevelsWith(type, startTeam).ToArray();
        Assert.Equal(first, levels.Min());
        Assert.True(levels.Length >= 4, $"{type} in {levels.Length} levels");
        // Every kind is met by the fifth page.
        Assert.True(first < 5 * LevelTables.LevelsPerChapter);
    }

    /// <summary>
    /// Looks at each arena of each level. Where a start team exists it must be wave 0, hold three
    /// members and nothing else, and be the first of its kind in that level; earlier levels are not
    /// looked at.
    /// </summary>
    [Fact]
    public void A_column_or_flock_is_its_arenas_first_wave_and_no_loose_member_of_its_kind_comes_before_it()
    {
        for (int i = 0; i < Levels; i++)
            for (int a = 0; a < LevelArenas.Layout.Length; a++)
            {
                var waves = LevelArenas.WaveKinds(i, a);
                foreach (var type in new[] { EnemyType.KravoSelTun, EnemyType.FlyEnemy })
                {
                    int team = Array.FindIndex(waves, w => w.Any(k => k.Type == type && k.StartTeam));
                    // FindIndex gives -1 when the arena has no start team of this kind, and then
                    // there is nothing to check.
                    if (team < 0) continue;
                    Assert.Equal(0, team);
                    Assert.True(waves[0].All(k => k.StartTeam), $"level {i + 1} arena {a}: the start team comes alone");
                    Assert.Equal(3, waves[0].Length);
                    for (int before = 0; before < a; before++)
                        Assert.DoesNotContain(LevelArenas.WaveKinds(i, before).SelectMany(w => w), k => k.Type == type);
                }
            }
    }

    /// <summary>
    /// Starts at the last level of the first page and moves on a page at a time. Any kind outside
    /// EnemyTemplates.Kinds in the final arena's waves fails the test, so the later kinds stay out
    /// of the boss's arena.
    /// </summary>
    [Fact]
    public void The_last_arena_of_a_pages_last_level_is_left_to_its_boss()
    {
        var ordinary = EnemyTemplates.Kinds.Select(k => k.Type).ToHashSet();
        for (int i = LevelTables.LevelsPerChapter - 1; i < Levels; i += LevelTables.LevelsPerChapter)
            Assert.All(LevelArenas.WaveKinds(i, LevelArenas.Layout.Length - 1).SelectMany(w => w), k => Assert.Contains(k.Type, ordinary));
    }
}
