/*
 * Checks that two pools hold their spares as soon as a level has loaded, and what the exit does
 * with them. ResourcePool keeps a riding level's kinds, hidden and cut to their pre-spawn count,
 * while the UI pool gives back its numbers and bars. Both tests enter through RoadRun, count at
 * once, leave through LevelExit and count again on the hero screen.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Riding;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hud;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

/// <summary>What a fight shows first is built as its level loads: a riding level's kinds, every level's numbers and bars.</summary>
public class LevelLoadPreSpawnTests
{
    /// <summary>
    /// Goes in two steps: TargetDic gives the key's index, and _Targets holds the entry at that
    /// index.
    /// </summary>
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
            // Equal here, where the check after loading allows more: the exit has to trim copies
            // the level added and still keep the spares.
            Assert.Equal(Entry(key).PreSpawnNum, Entry(key).SpawnObjs.Count);
            Assert.All(Entry(key).SpawnObjs, o => Assert.False(o!.ActiveSelf));
        }
    }

    [Fact]
    public void A_level_holds_painted_spares_of_the_numbers_and_bars_from_its_load_and_its_exit_hands_them_back()
    {
        using var run = new RoadRun(1);
        var pool = UIStart.instance!.UIPool!;
        // Single fails on a missing path and on a path listed twice, so each count below belongs
        // to one target.
        Pool.Target Of(string path) => pool.targets.Single(t => t.Obj?.Path == path);
        foreach (var (path, count) in CombatTemplates.LevelSpares)
            Assert.True(Of(path).spawnObjs.Count >= count, path + " was not built with the level");
        // The first copy stands for the rest, and its digits must be generated before the test has
        // shown any number.
        var damage = Of(CombatTemplates.DamagePath).spawnObjs[0]!.GetComponent<Damage>()!;
        Assert.All(damage.spNum, digit => Assert.True(digit!.IsGenerated));

        LevelExit.Start(EnumUIType.GamePanel);
        run.StepUntil(() => LevelExitTests.HeroScreenUp(run), 30f, "the hero screen");
        foreach (var (path, _) in CombatTemplates.LevelSpares) Assert.Empty(Of(path).spawnObjs);
    }
}
