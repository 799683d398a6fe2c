using Lanestrike.Content.WorldObjects;
using Lanestrike.Enemies;
using Lanestrike.Game.Tests.Bosses;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

/// <summary>The springboards of a page's fourth level, on the boards as the level numbers them.</summary>
public sealed class RaisedBoardHopTests
{
    [Fact]
    public void Every_springboard_on_the_raised_board_level_is_one_an_enemy_takes_to_reach_the_hero_on_the_next_board_and_starts_on_the_board_it_leaves()
    {
        int levelId = WorldPlacements.RaisedBoardLevel(0);
        using var run = new BossLevelRun(levelId);
        run.Level.SortBoards();
        var boards = run.Level.groundBoards;
        var road = GameSceneManager.Instance!.sceneBuildings.Single(b => b.levelId == levelId).building!;
        var paths = road.GetComponentsInChildren<EnemySpringPath>(true);
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            // The way an enemy picks it: onto the board from the one numbered below (its left path) or above.
            var onto = Assert.Single(boards, b => b.springPathLeft == path || b.springPathRight == path);
            int from = onto.springPathLeft == path ? onto.index - 1 : onto.index + 1;
            var start = path.pathPointTFs[0]!.Position;
            var land = path.pathPointTFs[^1]!.Position;
            Assert.True(boards.Any(b => b.index == from && Holds(b, start)), $"{path.SceneObject.Name} starts on no board numbered {from}, so no enemy reaches it");
            Assert.True(boards.Any(b => b.index == onto.index && Holds(b, land)), $"{path.SceneObject.Name} lands off the board it leads onto");
        }
    }

    /// <summary>Whether the point lies over the length, at most a little above its top.</summary>
    private static bool Holds(GroundBoard b, System.Numerics.Vector3 p)
        => !b.isBottom && p.Z >= b.pointLeft.Z && p.Z <= b.pointRight.Z && p.Y >= b.pointLeft.Y - 0.1f && p.Y <= b.pointLeft.Y + 0.5f;
}
