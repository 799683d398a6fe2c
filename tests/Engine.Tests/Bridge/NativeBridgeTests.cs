/*
 * Checks both directions of the native bridge. Static calls go out to a registered class and
 * answer at once, with a fallback when no usable answer comes back. Messages come in by object
 * name, wait in a queue and are delivered during the next world step to the receivers on that
 * object. Small nested classes play the far end and the receivers, recording what reached them so
 * the tests can compare content and order.
 */
using Lanestrike.Engine.Bridge;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Bridge;

public sealed class NativeBridgeTests : IDisposable
{
    private readonly TestWorld t = new();
    private readonly NativeBridge bridge;

    public NativeBridgeTests() => bridge = t.World.GetSystem<NativeBridge>();

    public void Dispose() => t.Dispose();

    private sealed class Echo : IBridgeClass
    {
        public readonly List<string> Calls = new();

        public object? Call(string method, object?[] args)
        {
            // The call is recorded before the method is looked up, so unknown methods show in the
            // list too.
            Calls.Add(method + "(" + string.Join(",", args) + ")");
            return method switch
            {
                "twice" => BridgeCall.Int(args, 0) * 2,
                "name" => "echo",
                "nothing" => null,
                _ => BridgeCall.NotFound,
            };
        }
    }

    private sealed class Receiver : Behaviour, IMessageReceiver
    {
        /// <summary>
        /// One table serves all receivers: its handlers are given the instance to act on, and only
        /// names listed here can be called by a message.
        /// </summary>
        private static readonly MessageTable<Receiver> Table = new MessageTable<Receiver>()
            .On("OnResult", (r, text) => r.Got.Add("OnResult:" + text))
            .On("Reply", (r, text) => r.Got.Add("Reply:" + text));

        public readonly List<string> Got = new();

        public bool ReceiveMessage(string method, string text) => Table.Deliver(this, method, text);

        // Public, but not in the table: a message of this name must never reach it.
        public void Wipe(string text) => Got.Add("Wipe:" + text);
    }

    private Receiver MakeReceiver(string name) => new SceneObject(name).AddComponent<Receiver>();

    [Fact]
    public void StaticCallsReachTheRegisteredClassAndReadTheirAnswer()
    {
        var echo = new Echo();
        bridge.Register("a.B", echo);
        Assert.Equal(6, bridge.CallStaticOr("a.B", "twice", -1, 3));
        Assert.Equal("echo", bridge.CallStatic("a.B", "name"));
        // The method runs and answers the number 2, but the caller asked for a string, so the
        // fallback is returned.
        Assert.Equal("fallback", bridge.CallStaticOr("a.B", "twice", "fallback", 1));
        Assert.Null(bridge.CallStatic("a.B", "missing"));
        Assert.Null(bridge.CallStatic("no.Such", "twice", 1));
        // The call to no.Such is absent from the list, while the call to the missing method did
        // reach the class.
        Assert.Equal(new[] { "twice(3)", "name()", "twice(1)", "missing()" }, echo.Calls);
    }

    [Fact]
    public void MessagesWaitForTheNextFrameAndArriveInOrder()
    {
        var r = MakeReceiver("Target");
        bridge.SendMessage("Target", "OnResult", "1");
        bridge.SendMessage("Target", "Reply", "2");
        // Sending only queues the message; nothing may run before the step.
        Assert.Empty(r.Got);
        t.Step();
        Assert.Equal(new[] { "OnResult:1", "Reply:2" }, r.Got);
        Assert.Equal(0, bridge.Pending);
    }

    [Fact]
    public void OnlyDeclaredMethodsAreCalledAndUnknownTargetsAreDropped()
    {
        var r = MakeReceiver("Target");
        // The first message names a real object but a method outside the table, the second an
        // object that does not exist. Both must vanish without an exception.
        bridge.SendMessage("Target", "Wipe", "x");
        bridge.SendMessage("Nobody", "OnResult", "x");
        t.Step();
        Assert.Empty(r.Got);
    }

    [Fact]
    public void EveryReceiverOfTheObjectGetsTheMessage()
    {
        var first = MakeReceiver("Both");
        // The second receiver sits on the same object, so one message must reach both.
        var second = first.SceneObject.AddComponent<Receiver>();
        bridge.SendMessage("Both", "Reply", "hi");
        t.Step();
        Assert.Equal(new[] { "Reply:hi" }, first.Got);
        Assert.Equal(new[] { "Reply:hi" }, second.Got);
    }

    private sealed class Thrower : Behaviour, IMessageReceiver
    {
        public bool ReceiveMessage(string method, string text) => throw new InvalidOperationException("handler failed on " + text);
    }

    [Fact]
    public void AThrowingHandlerBetweenTwoOthersIsReportedAndTheRestOfTheFrameStillArrives()
    {
        var platform = new Lanestrike.Engine.Platform.HeadlessPlatform();
        // This test builds its own world so it can listen to that world's log from the start.
        using var world = new World(platform, new WorldOptions { LogToConsole = false });
        var logged = new List<string>();
        world.Log.MessageLogged += e => logged.Add(e.Message);
        var own = world.GetSystem<NativeBridge>();
        var before = new SceneObject("Played").AddComponent<Receiver>();
        new SceneObject("Failing").AddComponent<Thrower>();
        var sameObject = before.SceneObject.AddComponent<Thrower>();
        var after = new SceneObject("Closed").AddComponent<Receiver>();
        // This receiver goes on the first object, after the thrower, so that object holds a
        // receiver, a thrower and a receiver in that order.
        var third = sameObject.SceneObject.AddComponent<Receiver>();

        own.SendMessage("Played", "OnResult", "played");
        own.SendMessage("Failing", "OnResult", "boom");
        own.SendMessage("Closed", "OnResult", "closed");
        world.Step(1f / 60f);

        // The throw stops neither the later receiver on the same object nor the messages queued
        // behind it.
        Assert.Equal(new[] { "OnResult:played" }, before.Got);
        Assert.Equal(new[] { "OnResult:played" }, third.Got);
        Assert.Equal(new[] { "OnResult:closed" }, after.Got);
        // Two throws are expected, one from the thrower on Played and one from Failing.
        Assert.Equal(2, logged.Count(m => m.Contains("handler failed on")));
        Assert.Equal(0, own.Pending);
    }

    [Fact]
    public void AMessageSentDuringDeliveryWaitsForTheFrameAfter()
    {
        var r = MakeReceiver("Target");
        var relay = new SceneObject("Relay").AddComponent<Relay>();
        relay.Bridge = bridge;
        // The relay gets this message in the first step and then sends its own to Target, which
        // must wait for the second step. Without that wait, receivers answering each other could
        // keep one frame going forever.
        bridge.SendMessage("Relay", "OnResult", "ping");
        t.Step();
        Assert.Empty(r.Got);
        t.Step();
        Assert.Equal(new[] { "OnResult:ping" }, r.Got);
    }

    private sealed class Relay : Behaviour, IMessageReceiver
    {
        /// <summary>
        /// Must be set before the first message arrives, since the handler uses it without a check.
        /// </summary>
        public NativeBridge Bridge = null!;

        public bool ReceiveMessage(string method, string text)
        {
            Bridge.SendMessage("Target", "OnResult", text);
            return true;
        }
    }
}
