/*
 * Checks that the riding levels are consistent between the level tables, the RidingLevels
 * constants and the built chapter scenes. The table test reads entries by id, while the scene
 * tests go through Load, which registers the content, selects the level and loads its chapter
 * before picking out the level's building. Expected counts are taken from RidingLevels where
 * possible, so changing the gaps or ids there changes what the scenes must hold.
 */
using Lanestrike.Content;
using Lanestrike.Content.Levels;
using Lanestrike.Content.Riding;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Game.Tests.Level;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>The riding levels as the tables and the level scenes hold them.</summary>
public class RidingContentTests
{
    /// <summary>
    /// Taken from RidingLevels, so an id added there is tested without any change here.
    /// </summary>
    public static TheoryData<int> Ids => new(RidingLevels.Ids);

    [Theory]
    [MemberData(nameof(Ids))]
    public void Riding_levels_are_racing_levels_neither_page_ends_nor_pet_levels_with_reach_and_kill_goals(int id)
    {
        var entry = LevelTables.Levels()[id];
        Assert.True(entry.IsRacingMode);
        Assert.False(entry.bePlayerOnPet);
        // The remainder is the level's place within its chapter, counted from 0, so this rules out
        // the last place.
        Assert.NotEqual(LevelTables.LevelsPerChapter - 1, id % LevelTables.LevelsPerChapter);
        Assert.Equal(ChapterType.NormalChapter, entry.chapterType);
        // The order matters: reaching the end comes first and the kill count second, which is why
        // the next check reads index 1.
        Assert.Equal(new[] { ChapterGoalType.Rechive, ChapterGoalType.EnemyKillCnt }, entry.levelGoals.Select(g => g.chapterGoalType));
        // A kill goal above the number of enemies spawned could not be met, and one below 1 would
        // ask for nothing.
        Assert.InRange(entry.levelGoals[1].enemyKillCnt, 1, RidingLevels.Spawned(id).Count());
        // Together with the check of each id above, this catches a level marked as racing that is
        // missing from Ids.
        Assert.Equal(RidingLevels.Ids.Length, LevelTables.Levels().Count(l => l.IsRacingMode));
    }

    private static (LevelFixture Fixture, SceneBuilding Building) Load(int id)
    {
        // The fixture is handed to the caller, who must dispose it. Single also fails the load if
        // the chapter has no building for the id, or has two.
        var f = new LevelFixture();
        GameContent.Register(f.Game.World);
        f.Data.selectChapterI = id;
        GameManager.Instance!.gamestate = GameState.ChooseRole;
        f.Game.World.Scenes.LoadImmediate(LevelTables.ChapterScene(id / LevelTables.LevelsPerChapter));
        return (f, GameSceneManager.Instance!.sceneBuildings.Single(b => b.levelId == id));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_riding_road_holds_the_sled_bridged_gaps_over_killing_floors_and_shooter_arenas_of_all_six_kinds(int id)
    {
        var (f, building) = Load(id);
        using var _ = f;
        var root = building.building!;
        var vehicle = Assert.Single(root.GetComponentsInChildren<Vehicle>(true));
        Assert.True(vehicle.VehicleFront != null && vehicle.VehicleBack != null && vehicle.thisRigidbody != null);
        Assert.Equal(Lanestrike.Core.ConstData.VehicleLayer, vehicle.SceneObject.Layer);

        var floors = root.GetComponentsInChildren<BoardTriggle>(true);
        // Each gap needs three things: a floor that does not stop the player, one that does, and a
        // bridge. All three counts must therefore equal the number of gaps.
        Assert.Equal(RidingLevels.Gaps.Length, floors.Count(t => !t.isStopPlayer));
        Assert.Equal(RidingLevels.Gaps.Length, floors.Count(t => t.isStopPlayer));
        Assert.Equal(RidingLevels.Gaps.Length, root.Transform.Children.Count(c => c.SceneObject.Layer == Lanestrike.Core.ConstData.BridgeLayer));
        Assert.Single(root.GetComponentsInChildren<BridgeAttack>(true));

        var arenas = root.GetComponentsInChildren<EnemyCreat>(true);
        Assert.All(arenas, a => Assert.True(a.isFlyShoot));
        // Flattens arenas, waves and entries down to the distinct templates, then instantiates
        // each one, because the enemy type is read from the component of a live copy.
        var kinds = arenas.SelectMany(a => a.EnemyWaves).SelectMany(w => w.Enemys).Select(e => e.Obj!).Distinct()
            .Select(t => f.Game.World.Instantiate(t).GetComponent<Enemy>()!).ToArray();
        // The values 25 to 30 must all occur and no others may; Distinct lets several templates
        // share a type.
        Assert.Equal(Enumerable.Range(25, 6).Select(v => (EnemyType)v), kinds.Select(k => k.enemyType).Distinct().Order());
        Assert.All(kinds, k => Assert.Equal(RoleBaseType.FlyShoot, k.roleBaseType));
        var team = Assert.Single(arenas, a => a.GetComponent<FlyTeamWave>() != null);
        // The count the team wave holds must match the flyers marked as team members in its first
        // wave.
        Assert.Equal(team.GetComponent<FlyTeamWave>()!.count, team.EnemyWaves[0].Enemys.Count(e => e.isTeam));
    }

    [Fact]
    public void The_opening_cutscene_spawns_no_hero_where_the_sled_brings_him()
    {
        var (f, building) = Load(RidingLevels.Ids[0]);
        using var _ = f;
        Assert.True(building.building!.ActiveSelf);
        // Asks for the hero explicitly and gives him a frame to appear, so an empty result means
        // that he was held back.
        GameSceneManager.Instance!.InitPlayer();
        f.Game.Step();
        Assert.Empty(f.Game.World.FindObjectsOfType<Player>(true));
    }
}
