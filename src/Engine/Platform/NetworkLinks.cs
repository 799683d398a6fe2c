using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Lanestrike.Engine.Platform;

/// <summary>One network interface as the reachability rule sees it.</summary>
public readonly record struct NetworkLink(bool IsUp, bool IsLoopback, IReadOnlyList<IPAddress> Addresses);

/// <summary>
/// Whether the machine has a network: some interface other than loopback is up and holds an address
/// another host could answer (not loopback, not link-local). Nothing is sent.
/// </summary>
public static class NetworkLinks
{
    public static bool AnyConnected(IEnumerable<NetworkLink> links) =>
        links.Any(l => l.IsUp && !l.IsLoopback && l.Addresses.Any(IsRoutable));

    /// <summary>The operating system's interfaces; none when the system will not list them.</summary>
    public static IReadOnlyList<NetworkLink> FromSystem()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Select(n => new NetworkLink(
                n.OperationalStatus == OperationalStatus.Up,
                n.NetworkInterfaceType == NetworkInterfaceType.Loopback,
                n.GetIPProperties().UnicastAddresses.Select(a => a.Address).ToList())).ToList();
        }
        catch (Exception e) when (e is NetworkInformationException or PlatformNotSupportedException)
        {
            return [];
        }
    }

    private static bool IsRoutable(IPAddress address)
    {
        if (IPAddress.IsLoopback(address)) return false;
        if (address.AddressFamily == AddressFamily.InterNetworkV6) return !address.IsIPv6LinkLocal;
        var bytes = address.GetAddressBytes();
        return address.AddressFamily == AddressFamily.InterNetwork && !(bytes[0] == 169 && bytes[1] == 254) && !address.Equals(IPAddress.Any);
    }
}
