/*
 * Pins down how LGameEventDispatcher delivers events: listeners are kept by event name, and
 * dispatcherEvent runs those registered for the event's name. The cases cover duplicate
 * registration, changes to the listeners during a delivery, nested events and a handler that
 * throws. The dispatcher is static, so each test opens a CoreWorld before it touches it, and that
 * world also captures the errors logged.
 */
using Lanestrike.Core;

namespace Lanestrike.Game.Tests.Core;

public class EventDispatcherTests
{
    private static readonly LGameEvent Ping = new("Ping");
    private static readonly LGameEvent Pong = new("Pong");

    [Fact]
    public void A_handler_registered_twice_hears_each_event_once()
    {
        using var w = new CoreWorld(loadItems: false);
        int calls = 0;
        OnEvent h = (_, _) => calls++;
        LGameEventDispatcher.addListener("Ping", h);
        LGameEventDispatcher.addListener("Ping", h);

        LGameEventDispatcher.dispatcherEvent(null, Ping);
        // An event name without listeners must pass quietly and must not reach the "Ping" handler.
        LGameEventDispatcher.dispatcherEvent(null, new LGameEvent("Nobody"));

        Assert.Equal(1, calls);
    }

    [Fact]
    public void Changes_made_during_a_delivery_take_effect_when_it_ends()
    {
        using var w = new CoreWorld(loadItems: false);
        var heard = new List<string>();
        OnEvent late = (_, _) => heard.Add("late");
        // Declared before it is assigned so that the lambda can capture the variable and hand its
        // own delegate to removeListener.
        OnEvent self = null!;
        self = (_, _) =>
        {
            heard.Add("self");
            LGameEventDispatcher.removeListener("Ping", self);
            LGameEventDispatcher.addListener("Ping", late);
        };
        LGameEventDispatcher.addListener("Ping", self);

        // The first delivery reaches just "self", since "late" is added while it runs. The second
        // reaches just "late", since the removal has taken effect by then.
        LGameEventDispatcher.dispatcherEvent(null, Ping);
        LGameEventDispatcher.dispatcherEvent(null, Ping);

        Assert.Equal(new[] { "self", "late" }, heard);
    }

    [Fact]
    public void An_event_raised_inside_a_handler_is_delivered_in_full_first()
    {
        using var w = new CoreWorld(loadItems: false);
        var heard = new List<string>();
        LGameEventDispatcher.addListener("Ping", (_, _) =>
        {
            heard.Add("ping start");
            // The nested dispatch is not queued: it returns after the "Pong" handler has run,
            // which puts "pong" between the two ping lines.
            LGameEventDispatcher.dispatcherEvent(null, Pong);
            heard.Add("ping end");
        });
        LGameEventDispatcher.addListener("Pong", (_, _) => heard.Add("pong"));

        LGameEventDispatcher.dispatcherEvent(null, Ping);

        Assert.Equal(new[] { "ping start", "pong", "ping end" }, heard);
    }

    [Fact]
    public void A_failing_handler_neither_silences_the_others_nor_sticks_the_dispatcher()
    {
        using var w = new CoreWorld(loadItems: false);
        int after = 0, added = 0;
        LGameEventDispatcher.addListener("Ping", (_, _) =>
        {
            // Registered before the throw, so the pending addition must survive the failure. It
            // misses the delivery under way and is called once in the next one, hence added is 1
            // at the end.
            LGameEventDispatcher.addListener("Ping", (_, _) => added++);
            throw new InvalidOperationException("broken listener");
        });
        LGameEventDispatcher.addListener("Ping", (_, _) => after++);

        LGameEventDispatcher.dispatcherEvent(null, Ping);

        Assert.Equal(1, after);
        // A flag left set by the exception would make later listener changes wait for a delivery
        // that never ends.
        Assert.False(LGameEventDispatcher.IsDispatching);
        Assert.Contains(w.Errors, e => e.Contains("broken listener"));
        LGameEventDispatcher.dispatcherEvent(null, Ping);
        Assert.Equal(1, added);
    }
}
