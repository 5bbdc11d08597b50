using System.Net.Sockets;

namespace Caromancer.Game;

/// <summary>The families of network addresses.</summary>
public enum ADDRESSFAM
{
    IPv4,
    IPv6,
}

/// <summary>Tells the device's own network address.</summary>
public static class IpHelper
{
    /// <summary>The first address of the last interface that has one; empty if none has, null if the system lacks the family.</summary>
    public static string? GetIP(ADDRESSFAM Addfam)
    {
        if (Addfam == ADDRESSFAM.IPv6 && !Device.SupportsIPv6)
            return null;
        var family = Addfam == ADDRESSFAM.IPv6 ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork;
        var found = Device
            .NetworkInterfaces()
            .Select(addresses => addresses.FirstOrDefault(address => address.AddressFamily == family))
            .LastOrDefault(address => address is not null);
        return $"{found}";
    }
}
