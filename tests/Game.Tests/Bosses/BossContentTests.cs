using System.Globalization;
using Lanestrike.Content;
using Lanestrike.Content.Bosses;
using Lanestrike.Content.Data;
using Lanestrike.Content.Levels;
using Lanestrike.Core;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Game.Tests.Level;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>Every boss as the shipped tables and level roads hold it: its drop row and library, and at a page end its level.</summary>
public sealed class BossContentTests
{
    public static TheoryData<int> Indexes => new(BossKinds.All.Select(k => k.Index));

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Each_boss_pays_from_its_own_row_and_library_and_a_page_end_boss_waits_in_its_level_s_last_wave(int index)
    {
        var kind = BossKinds.All[index];
        using var f = new LevelFixture();

        // Row 1000 + index: entries of five fields, each drawing from a library of the boss's own, which
        // pays one thing and is shown in the challenge's preview by that thing.
        int rowId = f.Data.IndexBossLevelData + index;
        Assert.Equal(1000 + index, rowId);
        var rows = ConfigData.Instance().levelProduceConfigData;
        Assert.True(rows.TryGetValue(rowId, out var byLevel) && byLevel.ContainsKey(1), $"no drop row {rowId}");
        var entries = byLevel![1].produces!.Split(';').Select(e => e.Split(',')).ToArray();
        Assert.NotEmpty(entries);
        Assert.All(entries, e => Assert.Equal(5, e.Length));
        Assert.Equal(1f, float.Parse(entries[0][4], CultureInfo.InvariantCulture));
        var libraries = DataManagerDesign.BossDrops();
        var pays = entries.Select(e =>
        {
            var library = Assert.Single(libraries, l => l.LibriayId == int.Parse(e[0], CultureInfo.InvariantCulture));
            var item = Assert.Single(library.listItem);
            Assert.True(item.dropWeight > 0 && item.dropNum > 0);
            Assert.Equal(item.dropId, library.IconId);
            return item.dropId;
        }).ToArray();
        Assert.Equal(pays.Length, pays.Distinct().Count());
        Assert.Equal(new[] { 2, 1 }, pays[..2]);

        // The boss challenge's entry asks for this boss.
        var challenge = LevelTables.Bosses()[index];
        Assert.Equal(ChapterType.BossChapter, challenge.chapterType);
        Assert.Equal((ChapterGoalType.BossMutiple, kind.Type), (challenge.levelGoals.Single().chapterGoalType, challenge.levelGoals.Single().enemyGoal.Single().enmeyType));

        if (kind.PageEndLevel < 0 || BossTemplates.DesignOf(kind) == null) return;
        int level = kind.PageEndLevel;
        var entry = LevelTables.Levels()[level];
        Assert.Equal(ChapterType.BossChapter, entry.chapterType);
        Assert.False(entry.bePlayerOnPet);
        var goal = entry.levelGoals.Single();
        Assert.Equal(ChapterGoalType.BossMutiple, goal.chapterGoalType);
        // Morvex's level is won when the form it rises in falls.
        var wanted = kind == BossKinds.Morvex ? BossKinds.MorvexSecondForm : kind.Type;
        Assert.Equal((wanted, 1), (goal.enemyGoal.Single().enmeyType, goal.enemyGoal.Single().enemyMount));

        // On the road: two arenas, and only the second's last wave brings the boss.
        GameContent.Register(f.Game.World);
        f.Data.selectChapterI = level;
        GameManager.Instance!.gamestate = GameState.ChooseRole;
        f.Game.World.Scenes.LoadImmediate(LevelTables.ChapterScene(level / LevelTables.LevelsPerChapter));
        var road = GameSceneManager.Instance!.sceneBuildings.Single(b => b.levelId == level).building!;
        var arenas = road.GetComponentsInChildren<EnemyCreat>(true).OrderBy(a => a.Transform.Position.Z).ToArray();
        Assert.Equal(2, arenas.Length);
        var bossWaves = arenas.SelectMany((a, i) => a.EnemyWaves.Select((w, n) => (Arena: i, Wave: n, w.BossEnemys))).Where(w => w.BossEnemys.Length > 0).ToArray();
        var only = Assert.Single(bossWaves);
        Assert.Equal((1, arenas[1].EnemyWaves.Length - 1), (only.Arena, only.Wave));
        Assert.Equal(kind.Path, Assert.Single(only.BossEnemys).Obj!.Path);
    }

    [Fact]
    public void Page_five_plays_its_pet_level_one_earlier_so_its_last_level_is_the_dragon_s()
    {
        var levels = LevelTables.Levels();
        int dragon = BossKinds.IceDragon.PageEndLevel;
        Assert.Equal(ChapterType.PetChapter, levels[dragon - 1].chapterType);
        Assert.True(levels[dragon - 1].bePlayerOnPet);
        Assert.Equal(ChapterType.BossChapter, levels[dragon].chapterType);
        Assert.Equal(1, levels.Skip(20).Take(5).Count(l => l.bePlayerOnPet));
    }
}
