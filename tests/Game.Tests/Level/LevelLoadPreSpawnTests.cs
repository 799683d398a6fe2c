using Lanestrike.Content.Enemies;
using Lanestrike.Content.Riding;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

/// <summary>What a fight shows first is built before it: a riding level's kinds as it loads, the numbers and bars before the first level.</summary>
public class LevelLoadPreSpawnTests
{
    private static ResourcePool.TargetClass Entry(string key) => ResourcePool.Instance._Targets![ResourcePool.Instance.TargetDic[key]];

    [Fact]
    public void A_riding_level_holds_spares_of_every_kind_its_arenas_send_from_its_load_and_its_exit_keeps_them()
    {
        int level = RidingLevels.Ids[0];
        using var run = new RoadRun(level);
        var sent = RidingLevels.Spawned(level).Select(k => ResourcePool.KeyOf(k.Path)).Distinct().ToArray();
        Assert.NotEmpty(sent);
        foreach (var key in sent)
            Assert.True(Entry(key).SpawnObjs.Count >= Entry(key).PreSpawnNum, key + " was not built with the level");
        // A kind the level does not send is not built for it.
        foreach (var key in ScrollerTemplates.Kinds.Select(k => ResourcePool.KeyOf(k.Path)).Except(sent))
            Assert.Empty(Entry(key).SpawnObjs);

        LevelExit.Start(EnumUIType.GamePanel);
        run.StepUntil(() => LevelExitTests.HeroScreenUp(run), 30f, "the hero screen");
        foreach (var key in sent)
        {
            Assert.Equal(Entry(key).PreSpawnNum, Entry(key).SpawnObjs.Count);
            Assert.All(Entry(key).SpawnObjs, o => Assert.False(o!.ActiveSelf));
        }
    }

    [Fact]
    public void The_numbers_and_bars_every_fight_shows_are_built_and_painted_before_the_first_hit()
    {
        using var run = new RoadRun(1);
        var pool = UIStart.instance!.UIPool!;
        foreach (var (path, count) in CombatTemplates.Pooled.Where(p => p.PreSpawn > 0))
            Assert.Equal(count, pool.targets.Single(t => t.Obj?.Path == path).spawnObjs.Count);
        var damage = pool.targets.Single(t => t.Obj?.Path == CombatTemplates.DamagePath).spawnObjs[0]!.GetComponent<Damage>()!;
        Assert.All(damage.spNum, digit => Assert.True(digit!.IsGenerated));
    }
}
