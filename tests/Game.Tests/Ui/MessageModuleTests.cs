/*
 * Checks three parts that need no panel: messages with their listener centre, self-registering
 * modules, and the state machine. The centre and the module manager are shared instances, so their
 * tests run inside a GameWorld, while the message and state machine tests build plain objects.
 * Probe counts its load and release hooks, and State writes its calls to a shared log, so the
 * order of calls can be compared as one list.
 */
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Ui;

public class MessageModuleTests
{
    [Fact]
    public void PayloadMapsMergeWithTheLaterKeyWinningAndCopiesKeepThem()
    {
        // The maps are merged in order and the string between them is skipped: k is first 1, then
        // 2, while a keeps "x".
        var m = new Message("hit", this, 5, [new Dictionary<string, object?> { ["k"] = 1, ["a"] = "x" }, "ignored", new Dictionary<string, object?> { ["k"] = 2 }]);
        var copy = new Message(m);

        Assert.Equal(2, copy["k"]);
        Assert.Equal("x", copy["a"]);
        Assert.Null(copy["missing"]);
        Assert.Equal((object?)5, copy.Content);
    }

    [Fact]
    public void ListenersAreDedupedDispatchSeesAdditionsAndTheLastRemovalDropsTheName()
    {
        using var g = new GameWorld();
        var center = MessageCenter.mInstance;
        var got = new List<string>();
        // Declared before first, whose body captures it and adds it in the middle of a dispatch.
        MessageEvent late = _ => got.Add("late");
        MessageEvent first = _ =>
        {
            got.Add("first");
            center.AddListener("n", late);
        };
        center.AddListener("n", first);
        // The repeated add is dropped; otherwise first would appear twice in the log.
        center.AddListener("n", first);

        // first adds late while the message is being sent, and late still runs in that same send.
        center.SendMessage("n", this);
        Assert.Equal(["first", "late"], got);

        center.RemoveListener("n", first);
        center.RemoveListener("n", late);
        got.Clear();
        center.SendMessage("n", this);
        Assert.Empty(got);
    }

    private sealed class Probe : BaseModule
    {
        public int Loaded;
        public int Released;
        protected override void OnLoad() => Loaded++;
        protected override void OnRelease() => Released++;
    }

    [Fact]
    public void AnAutoRegisteringModuleRegistersOnLoadAndLeavesOnRelease()
    {
        using var g = new GameWorld();
        var m = new Probe { mAutoRegister = true };

        m.Load();
        Assert.Same(m, ModuleManager.mInstance.Get<Probe>());
        Assert.True(m.mHasRegistered);
        Assert.Equal(EnumObjectState.Ready, m.mObjectState);

        m.Release();
        // A released module does not load again: the load count stays 1 and the module is not put
        // back in the manager.
        m.Load();
        Assert.Null(ModuleManager.mInstance.Get(nameof(Probe)));
        Assert.False(m.mHasRegistered);
        Assert.Equal((1, 1), (m.Loaded, m.Released));
    }

    private sealed class State(string name, List<string> log) : IStateAction<object>
    {
        public object? Target { get; set; }
        public void Enter() => log.Add("enter " + name);
        public void Execute() => log.Add("run " + name);
        public void Exit() => log.Add("exit " + name);
    }

    [Fact]
    public void OnlyTheFirstChangeBetweenUpdatesTakesEffect()
    {
        var log = new List<string>();
        var sm = new StateMachine<object>(this);
        sm.SetCurrentState(new State("a", log));
        sm.ChangeState(new State("b", log));
        // Dropped, because the change to b was requested earlier and no SMUpdate has come between.
        // The update runs b, and the revert then leaves b and enters a without needing another
        // update.
        sm.ChangeState(new State("c", log));
        sm.SMUpdate();
        sm.RevertToPreviousState();

        Assert.Equal(["enter a", "exit a", "enter b", "run b", "exit b", "enter a"], log);
        Assert.Same(this, sm.CurrentState!.Target);
    }
}
