/*
 * Checks how the engine decides whether a machine is online. Hand-built links test the rule
 * itself, a swapped probe tests the value the world's services report, and the last test reads the
 * real interfaces of the machine it runs on, so it asserts only what must hold on any of them.
 */
using System.Net;
using Lanestrike.Engine.Platform;

namespace Lanestrike.Engine.Tests.Core;

public class NetworkStateTests
{
    private static NetworkLink Link(bool up, bool loopback, params string[] addresses) =>
        new(up, loopback, addresses.Select(IPAddress.Parse).ToList());

    /// <summary>
    /// Link-local addresses (169.254.x.x, fe80::) do not count, but one beside a routable address
    /// does no harm: fe80::1 with 2001:db8::5 is online. An up link with no address is offline.
    /// </summary>
    public static TheoryData<NetworkLink[], bool> Machines => new()
    {
        { [], false },
        { [Link(true, true, "127.0.0.1", "::1")], false },
        { [Link(true, true, "127.0.0.1"), Link(false, false, "192.168.1.20")], false },
        { [Link(true, false)], false },
        { [Link(true, false, "169.254.3.4", "fe80::1")], false },
        { [Link(true, true, "127.0.0.1"), Link(true, false, "192.168.1.20")], true },
        { [Link(true, false, "fe80::1", "2001:db8::5")], true },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_machine_is_online_only_when_an_up_interface_other_than_loopback_holds_an_address_others_can_answer(NetworkLink[] links, bool online)
    {
        Assert.Equal(online, NetworkLinks.AnyConnected(links));
    }

    [Fact]
    public void The_reachability_follows_the_probe_each_time_until_a_value_is_set()
    {
        using var t = new TestWorld();
        var services = t.World.Services;
        Assert.True(services.IsNetworkReachable);
        bool up = false;
        services.NetworkProbe = () => up;
        Assert.False(services.IsNetworkReachable);
        up = true;
        Assert.True(services.IsNetworkReachable);

        // The probe still answers true here, so reading false shows that a set value wins over it.
        services.IsNetworkReachable = false;
        Assert.False(services.IsNetworkReachable);
    }

    [Fact]
    public void The_systems_interfaces_are_read_and_its_loopback_is_never_counted()
    {
        var links = NetworkLinks.FromSystem();
        Assert.False(NetworkLinks.AnyConnected(links.Where(l => l.IsLoopback)));
    }
}
