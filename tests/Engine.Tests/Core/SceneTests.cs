/*
 * Tests scene loading in its three forms: at once, at the next step, and in the background with
 * progress. Scenes are registered as a name with a build function, which runs when the scene is
 * activated. The tests then look up objects by name, and one uses probes with a shared journal to
 * see the order of teardown and building.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void LoadReplacesSceneObjectsButKeepsPersistentOnes()
    {
        using var t = new TestWorld();
        var journal = new List<string>();
        t.World.Scenes.Register("A", () => new SceneObject("fromA").AddComponent(new Probe { Journal = journal, Label = "a" }));
        t.World.Scenes.Register("B", () => new SceneObject("fromB").AddComponent(new Probe { Journal = journal, Label = "b" }));
        t.World.Scenes.LoadImmediate("A");
        var keeper = new SceneObject("GameManager");
        var keeperChild = new SceneObject("child");
        keeperChild.Transform.SetParent(keeper.Transform);
        // Called on the child, yet the whole tree is kept: GameManager/child is still found after
        // the load.
        keeperChild.DontDestroyOnLoad();
        var loaded = new List<string>();
        // Subscribed after A was loaded, so the list holds B alone.
        t.World.Scenes.SceneLoaded += loaded.Add;

        var op = t.World.Scenes.Load("B");
        // Load only queues the change. Code that runs later in the same frame can still use the
        // old scene's objects.
        Assert.NotNull(t.World.Find("fromA"));
        t.Step();
        Assert.True(op.IsDone);
        Assert.Null(t.World.Find("fromA"));
        Assert.NotNull(t.World.Find("fromB"));
        Assert.NotNull(t.World.Find("GameManager/child"));
        Assert.Equal("B", t.World.Scenes.ActiveSceneName);
        Assert.Equal(new[] { "B" }, loaded);
        Assert.Contains("a.OnDestroy", journal);
        // The old scene is destroyed before the new one is built, with no probe hook between the
        // two.
        Assert.Equal(journal.IndexOf("a.OnDestroy") + 1, journal.IndexOf("b.Awake"));
    }

    [Fact]
    public void AsyncLoadReportsProgressAndWaitsForActivation()
    {
        using var t = new TestWorld();
        t.World.Scenes.Register("Level1", () => new SceneObject("level"));
        var op = t.World.Scenes.LoadAsync("Level1");
        // With activation held, progress climbs without falling back and stops at 0.9. The scene
        // is not built, and IsDone stays false until activation is allowed and one more step has
        // run.
        op.AllowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 5; i++) { t.Step(); seen.Add(op.Progress); }
        Assert.Equal(seen.OrderBy(x => x), seen);
        Assert.True(seen[0] is > 0 and < 0.9f);
        Assert.Equal(0.9f, seen[^1]);
        Assert.False(op.IsDone);
        Assert.Null(t.World.Find("level"));
        op.AllowSceneActivation = true;
        t.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.NotNull(t.World.Find("level"));
    }

    [Fact]
    public void UnknownSceneIsReportedAndDoneAtOnce()
    {
        using var t = new TestWorld();
        var errors = new List<string>();
        t.World.Log.MessageLogged += e => errors.Add(e.Message);
        var op = t.World.Scenes.LoadAsync("Nowhere");
        // The operation is finished without a step, so code that waits on it does not hang on a
        // wrong name.
        Assert.True(op.IsDone);
        Assert.Single(errors);
    }
}
