using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace CarWash.Desktop;

/// <summary>Whether the machine could reach a network at all: some interface that is up, not loopback, with an address.</summary>
public static class NetworkInterfaces
{
    public static bool HasUsableInterface()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(IsUsable);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    static bool IsUsable(NetworkInterface nic) =>
        nic.OperationalStatus == OperationalStatus.Up
        && nic.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
        && nic.GetIPProperties().UnicastAddresses.Any(a =>
            a.Address.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6 && !System.Net.IPAddress.IsLoopback(a.Address));
}
