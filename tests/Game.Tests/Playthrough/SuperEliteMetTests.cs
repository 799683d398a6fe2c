using Lanestrike.Content.Gadgets;
using Lanestrike.Content.Levels;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Level;
using Lanestrike.ScriptedPlayer;

namespace Lanestrike.Game.Tests.Playthrough;

/// <summary>
/// A guard level is won once its first arena's waves are sent, others by a count of cleared waves or of
/// kills: a super elite such a level claims stands where the player who wins it meets it, not in the arena
/// behind the win. Each try starts from the save the campaign's record holds for the level.
/// </summary>
public sealed class SuperEliteMetTests
{
    private const int Seed = 1;

    /// <summary>
    /// The guard levels; level 11, won once its first arena's two waves are cleared; and the kill-goal levels
    /// whose count can be met before the last arena's last wave: 13 (its kinds), 18 and 26 (a count).
    /// </summary>
    public static TheoryData<int> LevelsWonBeforeTheRoadsEnd => new(GuardLevels.LevelIds.Select(id => id + 1).Concat([11, 13, 18, 26]));

    [Theory]
    [MemberData(nameof(LevelsWonBeforeTheRoadsEnd))]
    public void A_player_who_wins_a_level_before_its_road_s_end_meets_the_super_elite_it_claims(int level)
    {
        int levelId = level - 1;
        if (!LevelArenas.HasSuperElite(levelId))
        {
            Assert.DoesNotContain(ArenaEntries(levelId), IsLevelsOwnElite);
            return;
        }
        var start = ProgressRecord.Load(ProgressRecord.DefaultFolder()!, Seed)?.StartFor(level);
        Assert.NotNull(start);
        bool met = false;
        using var campaign = new Campaign(Seed, start: start)
        {
            OnFighting = _ => met |= LevelManger.Instance?.LevelEnemys.Any(e => e.isSuperElite && !IsBitingDog(e.enemyType)) == true,
        };
        campaign.Play(level, level, maxTries: 1);
        var run = Assert.Single(campaign.Tries);
        Assert.True(run.Won, run.ToString());
        Assert.True(met, "won without meeting the super elite: " + run);
    }

    /// <summary>The dogs come as super elites of their own; the level's one is a scaled-up rank-and-file enemy.</summary>
    private static bool IsBitingDog(EnemyType type) => type is EnemyType.RedDog or EnemyType.BlueDog;

    private static bool IsLevelsOwnElite(EnemyClass entry) => entry.isElite && !CreatureArenas.IsBitingDog(entry);

    private static EnemyClass[] ArenaEntries(int levelId)
    {
        using var level = new EnemyLevel();
        var arenas = LevelArenas.Build(level.World, new SceneObject("Road").Transform, levelId, ChapterPalette.Chapters[levelId / LevelTables.LevelsPerChapter]);
        var entries = arenas.SelectMany(a => a.EnemyWaves).SelectMany(w => w.Enemys).ToArray();
        Assert.All(entries, e => Assert.NotNull(e.Obj));
        return entries;
    }
}
