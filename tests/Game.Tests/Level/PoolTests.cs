/*
 * Checks two object pools: ResourcePool, a shared instance set up from a text list of paths, and
 * Pool, which serves pop-ups from targets given in its template. Most ResourcePool tests register
 * the Spark template, run init through the Pool helper, then spawn, hide or destroy copies and
 * read SpawnObjs and CurI to see which copy came back. The last tests leave a level through
 * SetHideAllAndShrink and step the world once before checking what is left.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class PoolTests
{
    /// <summary>
    /// The default path is the list line Fx/Spark under Prefab/. Copies are named plain Spark here,
    /// and the pool adds the slot number.
    /// </summary>
    private static Template Spark(string path = "Prefab/Fx/Spark") => new(path, () => new SceneObject("Spark"));

    /// <summary>A pop-up pool holding one pre-spawned copy of <paramref name="number"/>.</summary>
    private static Pool PopUpPool(GameWorld g, Template number) => g.World.Instantiate(new Template("Test/Pool", () =>
    {
        var o = new SceneObject("Pool");
        o.AddComponent<Pool>().targets = new[] { new Pool.Target { Obj = number, preSpawnNum = 1 } };
        return o;
    })).GetComponent<Pool>()!;

    /// <summary>
    /// The list is registered first because init builds the entries from it.
    /// </summary>
    private static ResourcePool Pool(GameWorld g, string list)
    {
        g.World.Assets.RegisterText(ResourcePool.ListPath, list);
        var pool = ResourcePool.Instance;
        pool.init();
        return pool;
    }

    [Fact]
    public void Before_init_and_for_unknown_names_spawning_makes_plain_copies()
    {
        using var g = new GameWorld();
        var parent = new SceneObject("Parent").Transform;
        var a = ResourcePool.Instance.Spawn(Spark(), new Vector3(1, 2, 3), Quaternion.Identity);
        var b = ResourcePool.Instance.Spawn(Spark(), Vector3.Zero, Quaternion.Identity, parent);
        Assert.Equal(new Vector3(1, 2, 3), a.Position);
        Assert.Same(parent, b.Parent);
        // A pooled copy would carry a slot number, as in Spark0, so the bare name shows that this
        // one came from outside the entries.
        Assert.Equal("Spark", a.SceneObject.Name);
    }

    [Fact]
    public void Spawns_reuse_free_instances_cyclically_grow_when_all_are_busy_and_repair_dead_slots()
    {
        using var g = new GameWorld();
        g.World.Assets.Register(Spark());
        var pool = Pool(g, "Fx/Spark\n");
        var t = pool._Targets![0];
        var spawned = Enumerable.Range(0, 3).Select(_ => pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity).SceneObject).ToList();
        Assert.Equal(new[] { "Spark0", "Spark1", "Spark2" }, spawned.Select(s => s.Name));
        Assert.Equal(0, t.CurI);

        // The three copies are all in use, so a fourth is added and the cursor stays at 0.
        pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity);
        Assert.Equal(4, t.SpawnObjs.Count);
        Assert.Equal(0, t.CurI);

        // 0, 2, 3 busy, 1 free, cursor at 2: the search wraps and returns 1, leaving the cursor at 2.
        t.SpawnObjs[1]!.SetActive(false);
        t.CurI = 2;
        Assert.Same(t.SpawnObjs[1], pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity).SceneObject);
        Assert.Equal(2, t.CurI);

        // Slot 2 now holds a destroyed object. With the cursor on it, the spawn builds a new copy
        // in that same slot and under the same name, instead of making the list longer.
        g.World.Destroy(t.SpawnObjs[2]);
        t.CurI = 2;
        var repaired = pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity).SceneObject;
        Assert.Same(repaired, t.SpawnObjs[2]);
        Assert.Equal("Spark2", repaired.Name);
    }

    [Fact]
    public void An_instance_under_an_inactive_parent_is_free_and_comes_back_under_its_holder()
    {
        using var g = new GameWorld();
        g.World.Assets.Register(Spark());
        var pool = Pool(g, "Fx/Spark");
        var parent = new SceneObject("Enemy");
        var first = pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity, parent.Transform);
        // Only the parent is switched off, not the copy itself, yet the pool must count the copy
        // as free. It then hangs under the holder named after its list line, no longer under the
        // enemy.
        parent.SetActive(false);
        var again = pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, again);
        Assert.Equal("Fx/Spark", again.Parent!.SceneObject.Name);
    }

    [Fact]
    public void Hide_all_drops_dead_entries_and_switches_every_instance_off()
    {
        using var g = new GameWorld();
        g.World.Assets.Register(Spark());
        var pool = Pool(g, "Fx/Spark");
        for (int i = 0; i < 3; i++) pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity);
        var t = pool._Targets![0];
        g.World.Destroy(t.SpawnObjs[1]);
        pool.SetHideAll();
        // Three copies less the destroyed one leaves two, so dead entries are removed and not
        // refilled here.
        Assert.Equal(2, t.SpawnObjs.Count);
        Assert.All(t.SpawnObjs, o => Assert.False(o!.ActiveSelf));
    }

    [Fact]
    public void A_missing_template_or_a_repeated_key_is_skipped_and_spawning_still_hands_back_an_object()
    {
        using var g = new GameWorld();
        // The key is the last part of the path, so Other/Spark repeats Spark and gets no entry,
        // which puts Loose at index 1. The list mixes both kinds of line end, and no template is
        // registered for any of its paths.
        var pool = Pool(g, "Fx/Spark\r\nOther/Spark\nLoose\n");
        Assert.Equal(2, pool._Targets!.Length);
        Assert.Equal(1, pool.TargetDic["Loose"]);
        var spawned = pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity);
        Assert.NotNull(spawned);
        Assert.Single(pool._Targets[0].SpawnObjs);
    }

    [Fact]
    public void The_pop_up_pool_recycles_marked_instances_at_their_first_scale_and_destroys_others()
    {
        using var g = new GameWorld();
        var number = new Template("UI/Number", () => new SceneObject("Number"));
        var pool = PopUpPool(g, number);
        var n = pool.SetSpawn(number, Vector3.Zero, Quaternion.Identity, null, true);
        // The user of the number enlarges it; without the reset on recycling, the next pop-up
        // would start at three times the size.
        n.Transform.LocalScale = new Vector3(3f);
        pool.SetRecycleOrDestroy(n);
        Assert.False(n.ActiveSelf);
        Assert.Equal(Vector3.One, n.Transform.LocalScale);

        // The pool did not spawn this object, so it has no entry to go back to and is destroyed
        // instead of hidden.
        var stranger = new SceneObject("Stranger");
        pool.SetRecycleOrDestroy(stranger);
        Assert.True(stranger.IsDestroyed);
    }

    [Fact]
    public void Leaving_a_level_takes_each_entry_back_to_its_pre_spawn_count_whatever_that_level_showed_at_once()
    {
        using var g = new GameWorld();
        g.World.Assets.Register(Spark());
        var pool = Pool(g, "Fx/Spark");
        var t = pool._Targets![0];
        // Counts by name among all the world's objects, not in the pool's own list, so a copy
        // dropped from the list but still alive would be noticed. The step before the count lets
        // destroyed copies leave the world.
        int SparksAfter(int atOnce)
        {
            for (int i = 0; i < atOnce; i++) pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity);
            pool.SetHideAllAndShrink();
            g.World.Step(0.02f);
            return g.World.Objects.Count(o => o.Name.StartsWith("Spark", StringComparison.Ordinal));
        }

        // A busy level, a quiet one, then a busy one again: the same count after each.
        Assert.Equal(new[] { t.PreSpawnNum, t.PreSpawnNum, t.PreSpawnNum }, new[] { SparksAfter(6), SparksAfter(1), SparksAfter(9) });
        Assert.Equal(t.PreSpawnNum, t.SpawnObjs.Count);
        Assert.All(t.SpawnObjs, o => Assert.False(o!.IsDestroyed));
        // After shrinking, the first kept copy is free and is the next one handed out.
        Assert.Same(t.SpawnObjs[0], pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity).SceneObject);
    }

    [Fact]
    public void A_kept_copy_placed_under_a_level_s_object_comes_home_and_outlives_that_object()
    {
        using var g = new GameWorld();
        g.World.Assets.Register(Spark());
        var pool = Pool(g, "Fx/Spark");
        var t = pool._Targets![0];
        var enemy = new SceneObject("Enemy");
        // The copy hangs under the enemy, so it has to be moved back to its holder before the
        // enemy is destroyed, or it would go with its parent.
        var onEnemy = pool.Spawn(Spark(), Vector3.Zero, Quaternion.Identity, enemy.Transform).SceneObject;
        pool.SetHideAllAndShrink();
        // The level's scene goes, and the enemy with it.
        g.World.Destroy(enemy);
        g.World.Step(0.02f);
        Assert.False(onEnemy.IsDestroyed);
        Assert.Same(t.ObjParentTF, onEnemy.Transform.Parent);
        Assert.Same(onEnemy, Assert.Single(t.SpawnObjs));
    }

    [Fact]
    public void The_pop_up_pool_keeps_its_pre_spawned_copies_and_gives_back_the_rest_once_a_level_is_left()
    {
        using var g = new GameWorld();
        var number = new Template("UI/Number", () => new SceneObject("Number"));
        var pool = PopUpPool(g, number);
        // This target keeps one copy. Six are taken out below, so five must be destroyed, and the
        // one kept is the first, which also ends up hidden.
        var t = pool.targets[0];
        // Spawned hidden and shown by its user later, or shown at once: each is handed back when the level is left.
        var first = pool.SetSpawn(number, Vector3.Zero, Quaternion.Identity, null, false);
        first.SetActive(true);
        var shown = Enumerable.Range(0, 5).Select(_ => pool.SetSpawn(number, Vector3.Zero, Quaternion.Identity, null, true)).Prepend(first).ToList();
        pool.SetHideAllAndShrink();
        g.World.Step(0.02f);
        Assert.Equal(t.preSpawnNum, t.spawnObjs.Count);
        Assert.Equal(5, shown.Count(o => o.IsDestroyed));
        Assert.False(first.IsDestroyed);
        Assert.False(first.ActiveSelf);
    }
}
