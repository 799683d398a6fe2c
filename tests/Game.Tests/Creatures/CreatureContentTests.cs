/*
 * Checks that the creature templates, the monster rows and the level tables agree, then plays one
 * real arena to its end. The table tests ask LevelArenas what each level's arenas send, and
 * LevelsWith turns those answers into the list of levels where a kind appears. Template and
 * dressing checks load assets through an EnemyLevel, while the last test drives a full
 * BossLevelRun by key presses. Level indices are 0-based throughout, so index 13 is level 14.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Levels;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Input;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Bosses;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Creatures;

public sealed class CreatureContentTests
{
    private const int Levels = 40;

    public static TheoryData<string> Paths => new(CreatureLevel.TemplatePaths);

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_creature_template_allows_each_state_its_machine_serves_and_reads_its_own_monster_rows(string path)
    {
        using var level = new EnemyLevel();
        var root = level.World.Instantiate(level.World.Assets.Load<Template>(path)!, Vector3.Zero);
        var enemy = root.GetComponent<Enemy>()!;
        var states = root.GetComponent<GetAnimatorInfo>()!.GetStateTypes();
        // The animator lists the states the machine serves, and each must also be in the enemy's
        // own allTypes; a state added to one side alone fails here.
        Assert.All(states, s => Assert.Contains(s, enemy.allTypes));
        Assert.True(level.Config.enemyConfigdata.ContainsKey((int)enemy.enemyType), $"no monster rows for {enemy.enemyType}");
        Assert.Empty(level.Errors);
    }

    /// <summary>
    /// Scans levels 0 to 39 and keeps those where at least one wave of at least one arena holds the
    /// kind, so a level appears once however many of the kind it sends.
    /// </summary>
    private static IEnumerable<int> LevelsWith(EnemyType type)
        => Enumerable.Range(0, Levels).Where(i => Enumerable.Range(0, LevelArenas.Layout.Length).Any(a => LevelArenas.WaveKinds(i, a).Any(w => w.Any(k => k.Type == type))));

    [Theory]
    // kind, first level (0-based): a new player meets dogs and blowers on page 2, spiders on page 3
    [InlineData(EnemyType.RedDog, 5)]
    [InlineData(EnemyType.MeleeBlewEnemy, 5)]
    [InlineData(EnemyType.Spider, 10)]
    [InlineData(EnemyType.GuardsSpider, 10)]
    [InlineData(EnemyType.BlueDog, 15)]
    public void Each_creature_arrives_on_its_page_and_keeps_coming_but_never_on_a_riding_level_or_in_a_boss_arena(EnemyType type, int first)
    {
        var levels = LevelsWith(type).ToArray();
        // Min throws on an empty sequence, so a kind that no level sends fails here too.
        Assert.Equal(first, levels.Min());
        Assert.True(levels.Length >= 4, $"{type} in {levels.Length} levels");
        Assert.DoesNotContain(levels, Lanestrike.Content.Riding.RidingLevels.IsRiding);
        // Visits the last level of each chapter and looks at its last arena alone; earlier arenas
        // of that level may still send the kind.
        for (int i = LevelTables.LevelsPerChapter - 1; i < Levels; i += LevelTables.LevelsPerChapter)
            Assert.DoesNotContain(LevelArenas.WaveKinds(i, LevelArenas.Layout.Length - 1).SelectMany(w => w), k => k.Type == type);
    }

    [Fact]
    public void Pages_three_mothers_come_with_two_guards_and_dogs_are_sent_as_super_elites()
    {
        for (int i = 10; i <= 13; i++)
        {
            // Single throws on none or several, so this also demands exactly one wave with a
            // mother in the first arena.
            var wave = LevelArenas.WaveKinds(i, 0).Single(w => w.Any(k => k.Type == EnemyType.Spider));
            Assert.Equal(2, wave.Count(k => k.Type == EnemyType.GuardsSpider));
        }
        using var level = new EnemyLevel();
        var entry = CreatureArenas.Dress(CreatureKinds.RedDog, new EnemyClass { Obj = level.World.Assets.Load<Template>(CreatureKinds.RedDogPath) });
        Assert.True(entry.isElite && entry.hpAdd > 1f);
        Assert.True(CreatureArenas.IsBitingDog(entry));
        Assert.Equal(EnemyComeAnimation.ComeAnimation, CreatureArenas.Dress(CreatureKinds.Mother, new EnemyClass()).enemyCome);
    }

    [Fact]
    public void A_blower_may_blow_itself_up_so_no_kill_goal_counts_on_it()
    {
        // Spawned must leave blowers out at all 40 levels; the check after the loop shows that
        // they do come in a wave of level index 5, so the exclusion is not met merely by their
        // absence.
        for (int i = 0; i < Levels; i++)
            Assert.DoesNotContain(LevelArenas.Spawned(i), k => k.Type == EnemyType.MeleeBlewEnemy);
        Assert.Contains(LevelArenas.WaveKinds(5, 0).SelectMany(w => w), k => k.Type == EnemyType.MeleeBlewEnemy);
    }

    [Fact]
    public void The_spider_mothers_arena_of_the_game_is_cleared_by_a_hero_whose_health_is_refilled_and_who_strikes_whatever_he_can()
    {
        // Level 14: page 3's other levels open on gadgets, a switch door or the hero's pet.
        using var run = new BossLevelRun(13);
        // The arena with the lowest z is taken as the first one.
        var arena = run.Game.World.FindObjectsOfType<EnemyCreat>().OrderBy(a => a.Transform.Position.Z).First();
        SpiderMother? mother = null;
        run.Game.Platform.PressKey(Key.D);
        run.StepUntil(() =>
        {
            // Refilled on each check so that the hero outlives the fight; the test is about the
            // arena being clearable, not about his survival.
            run.Hero.curHp = run.Hero.HP;
            if (arena.IsStarted) run.Game.Platform.ReleaseKey(Key.D);
            // Keeps the first mother found, because she leaves the level's list once beaten and
            // the checks below still need her.
            mother ??= run.Level.LevelEnemys.OfType<SpiderMother>().FirstOrDefault();
            run.ClearSoldiers();
            // A guard level is won once its ship's arena is cleared, which may end the level before the arena reports it.
            return (arena.isSpawnOver || run.State == GameState.Win) && run.Level.LevelEnemys.Count == 0;
        }, 240f, "clearing the mother's arena");
        Assert.NotNull(mother);
        Assert.True(mother!.isNoHp);
        Assert.Null(SpiderMother.Live);
        // Enemies that died in mid-attack must have given back their place in the count of
        // attackers.
        Assert.Equal(0, run.Level.curAttackNormalEnemyNum);
    }
}
