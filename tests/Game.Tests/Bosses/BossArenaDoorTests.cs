using Lanestrike.Bosses;
using Lanestrike.Content.Bosses;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>A boss stays inside its arena's doors: past one it would be switched off and the level could not be won.</summary>
public sealed class BossArenaDoorTests
{
    [Fact]
    public void A_boss_placed_by_the_hero_whose_spot_falls_just_inside_a_door_comes_down_clear_of_it_and_stays_in_the_fight_hero_set_by_hand()
    {
        using var run = new BossLevelRun(BossKinds.Morvex.PageEndLevel);
        run.WalkUntilBossAlarm();
        var arena = run.Game.World.FindObjectsOfType<EnemyCreat>().First(a => a.EnemyWaves.Any(w => w.BossEnemys.Length > 0));
        var entry = arena.EnemyWaves.Last(w => w.BossEnemys.Length > 0).BossEnemys[0];
        Assert.True(entry.isCreatWithPlayerPos);
        float door = arena.DoorTFs[1]!.Position.Z;
        float ahead = CameraManager.Instance!.GetCameraView() * entry.CreatPositionOfView;
        // Where the boss would come down half a unit inside the right door: on the door's own wall.
        run.Hero.Transform.Position = run.Hero.Transform.Position with { Z = door - ahead - 0.5f };

        Boss? boss = null;
        run.StepUntil(() => (boss = run.Level.LevelEnemys.OfType<Boss>().FirstOrDefault()) != null, 10f, "the boss's coming");
        Assert.InRange(boss!.Transform.Position.Z, arena.DoorTFs[0]!.Position.Z + EnemyCreat.DoorEdgeRoom - 0.01f, door - EnemyCreat.DoorEdgeRoom + 0.01f);
        run.StepUntil(() => boss.isBorned, 10f, "the entrance's end");
        Assert.True(boss.Transform.Position.Y < 0.5f, $"the boss stands at height {boss.Transform.Position.Y}, not on the road");
        run.Seconds(8f);
        Assert.Contains(boss, run.Level.LevelEnemys);
        Assert.True(boss.SceneObject.ActiveInHierarchy);
    }
}
