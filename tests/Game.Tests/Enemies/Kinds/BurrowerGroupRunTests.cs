/*
 * Runs a real level with key input until the hero reaches the first burrower arena, then watches
 * the group through the shared AfterEnemyManager instance. A callback during the wait records the
 * target points and members while the group is still formed, because the checks come after it has
 * broken up.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Engine.Input;
using Lanestrike.Game.Tests.Gadgets;

namespace Lanestrike.Game.Tests.Enemies.Kinds;

/// <summary>The first burrowers of page 5, met by a player who walks into the arena and stands his ground.</summary>
public class BurrowerGroupRunTests
{
    [Fact]
    public void On_level_21_the_arenas_burrowers_form_their_group_take_points_either_side_of_the_hero_and_strike_together_once()
    {
        // Levels are counted from zero here.
        const int level21 = 20;
        using var run = new RoadRun(level21);
        var arena = run.Game.World.FindObjectsOfType<BurrowerGroup>().OrderBy(g => g.Transform.Position.Z).First();
        run.Game.Platform.PressKey(Key.D);
        run.StepUntil(() => AfterEnemyManager.mInstance is { isSet: true }, 60f, "the burrowers' arena");
        run.Game.Platform.ReleaseKey(Key.D);
        var group = AfterEnemyManager.mInstance!;
        Assert.Equal(arena.count, group.enemyCount);

        var pointsGiven = new List<float>();
        float heroZ = 0f;
        AfterEnemy[] struck = [];
        run.StepUntil(() => !group.isFormation, 40f, "the group's joint strike", () =>
        {
            // The points are copied once, when there is one for each enemy, together with the hero
            // position they were measured from.
            if (group.targetPoints.Count == group.enemyCount && pointsGiven.Count == 0)
            {
                pointsGiven.AddRange(group.targetPoints.Select(p => p.Z));
                heroZ = group.lastPlayerPos.Z;
            }
            // Copied on every call, so the last members are still known once the formation is
            // over.
            struck = group.afterEnemys.ToArray();
        });
        Assert.True(group.isCanThink);
        Assert.Equal(arena.count, pointsGiven.Count);
        Assert.Contains(pointsGiven, z => z < heroZ);
        Assert.Contains(pointsGiven, z => z > heroZ);
        // The far limit grows with the group: two burrowers may stand 2.5 to 5 from the hero.
        Assert.All(pointsGiven, z => Assert.InRange(MathF.Abs(z - heroZ), 2.5f, 3f + arena.count));
        // The members' skill state is looked for one frame after the formation ends.
        run.Game.Step(1, run.Dt);
        Assert.All(struck, m => Assert.Equal(Enemy.StateType.Skill, m.curStateType));
        Assert.NotEmpty(struck);
    }
}
