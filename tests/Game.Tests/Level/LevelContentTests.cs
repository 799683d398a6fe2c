using System.Numerics;
using Lanestrike.Content;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

/// <summary>What the chapter pages place on their roads beyond the plain waves: super elites and healing pickups.</summary>
public class LevelContentTests
{
    private static LevelFixture LoadChapter(int chapter)
    {
        var f = new LevelFixture();
        GameContent.Register(f.Game.World);
        GameManager.Instance!.gamestate = GameState.ChooseRole;
        f.Game.World.Scenes.LoadImmediate(LevelTables.ChapterScene(chapter));
        return f;
    }

    [Fact]
    public void Super_elites_lead_the_rank_and_file_of_the_last_wave_of_the_arena_before_the_win_from_the_second_page_never_on_a_boss_level()
    {
        var sending = new List<int>();
        int atRoadsEnd = 0, killGoals = 0;
        for (int chapter = 0; chapter < 8; chapter++)
        {
            using var f = LoadChapter(chapter);
            foreach (var b in GameSceneManager.Instance!.sceneBuildings)
            {
                var arenas = b.building!.GetComponentsInChildren<EnemyCreat>(true).OrderBy(a => a.SceneObject.Name, StringComparer.Ordinal).ToArray();
                var elites = arenas.SelectMany((a, i) => a.EnemyWaves.SelectMany((w, j) => w.Enemys.Select((e, k) => (Arena: i, Wave: j, Index: k, Entry: e))))
                    .Where(x => x.Entry.isElite && !CreatureArenas.IsBitingDog(x.Entry)).ToList();
                if (elites.Count == 0) continue;
                sending.Add(b.levelId);
                var elite = Assert.Single(elites);
                var wave = arenas[elite.Arena].EnemyWaves[elite.Wave].Enemys;
                Assert.Equal((LevelArenas.SuperEliteArena(b.levelId), arenas[elite.Arena].EnemyWaves.Length - 1),
                             (elite.Arena, elite.Wave));
                var goals = LevelTables.WinGoals(b.levelId);
                // A level won only at the road's end keeps it in the last arena.
                if (goals.Any(g => g.chapterGoalType == ChapterGoalType.Rechive))
                {
                    Assert.Equal(arenas.Length - 1, elite.Arena);
                    atRoadsEnd++;
                }
                // A kill goal: what the waves before it send cannot meet the goal; what they send up to the
                // next arena's last wave can, so it stands no earlier than it must.
                var kills = goals.Where(g => g.chapterGoalType is ChapterGoalType.EnemyKillCnt or ChapterGoalType.EnemyMutiple).ToArray();
                if (kills.Length > 0 && !goals.Any(g => g.chapterGoalType == ChapterGoalType.Rechive))
                {
                    Assert.False(KillsMet(kills, SentBefore(arenas, elite.Arena, elite.Wave)), $"level {b.levelId + 1} is won before its elite comes");
                    if (elite.Arena < arenas.Length - 1)
                        Assert.True(KillsMet(kills, SentBefore(arenas, elite.Arena + 1, arenas[elite.Arena + 1].EnemyWaves.Length - 1)), $"level {b.levelId + 1} places its elite early");
                    killGoals++;
                }
                // Only a creature, with its own entrance, may come before it.
                Assert.All(wave[..elite.Index], e => Assert.Contains(e.Obj!.Path, CreatureKinds.All.Select(k => k.Path)));
                // Others share its wave, so its fall has someone to frighten.
                Assert.True(wave.Length > 1);
                Assert.True(elite.Entry.hpAdd > 1f && elite.Entry.attackAdd > 1f && elite.Entry.eliteScale.X > 1f);
            }
        }
        Assert.True(atRoadsEnd > 0 && killGoals > 0);
        Assert.DoesNotContain(sending, id => id < LevelTables.LevelsPerChapter || id % LevelTables.LevelsPerChapter == LevelTables.LevelsPerChapter - 1);
        // Every page from the second sends at least one.
        Assert.Equal(Enumerable.Range(1, 7), sending.Select(id => id / LevelTables.LevelsPerChapter).Distinct().Order());
    }

    private static readonly Dictionary<string, EnemyType> TypeByPath = EnemyTemplates.Kinds.Concat(KindTemplates.Kinds).Concat(CreatureKinds.All)
        .GroupBy(k => k.Path).ToDictionary(g => g.Key, g => g.First().Type);

    /// <summary>The types of the enemies sent before the given wave of the given arena.</summary>
    private static EnemyType[] SentBefore(EnemyCreat[] arenas, int arena, int wave)
        => arenas.Take(arena + 1).SelectMany((a, i) => a.EnemyWaves.Take(i < arena ? a.EnemyWaves.Length : wave))
            .SelectMany(w => w.Enemys).Select(e => TypeByPath[e.Obj!.Path]).ToArray();

    /// <summary>Whether killing every enemy that can fall for a goal meets all the kill goals (the blower flies off).</summary>
    private static bool KillsMet(LevelGoal[] kills, EnemyType[] sent)
    {
        var fall = sent.Where(t => t != EnemyType.MeleeBlewEnemy).ToArray();
        return kills.All(g => g.chapterGoalType == ChapterGoalType.EnemyKillCnt
            ? fall.Length >= g.enemyKillCnt
            : g.enemyGoal.All(e => fall.Count(t => t == e.enmeyType) >= e.enemyMount));
    }

    [Fact]
    public void A_page_two_road_holds_a_heal_between_its_arenas_that_mends_the_hero_up_to_full_and_goes()
    {
        using var f = LoadChapter(1);
        var building = GameSceneManager.Instance!.sceneBuildings[0].building!;
        building.SetActive(true);
        var pickup = Assert.Single(building.GetComponentsInChildren<HpAdd>(true));
        float z = pickup.Transform.Position.Z;
        var doors = building.GetComponentsInChildren<EnemyCreat>(true).SelectMany(a => a.DoorTFs).Select(d => d!.Position.Z).Order().ToArray();
        Assert.InRange(z, doors[1], doors[2]);

        // On the outer lane, well off the pickup's middle: the road-wide trigger still takes it.
        var hero = f.SpawnRole(new Vector3(LevelScene.LaneWidth * 0.8f, 0.2f, z), hp: 1000f);
        hero.SceneObject.Layer = ConstData.PlayerLayer;
        hero.SceneObject.AddComponent<CharacterController>().Center = new Vector3(0, 1f, 0);
        hero.curHp = 900f;
        f.Step(3);

        Assert.Equal(1000f, hero.curHp);
        Assert.False(pickup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_first_page_places_no_heal()
    {
        using var f = LoadChapter(0);
        Assert.All(GameSceneManager.Instance!.sceneBuildings, b => Assert.Empty(b.building!.GetComponentsInChildren<HpAdd>(true)));
    }
}
