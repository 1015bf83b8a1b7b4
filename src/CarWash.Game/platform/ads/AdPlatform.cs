using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// Registers the desktop stand-ins of the outside ad services as runtime services: the two ad networks,
/// the consent service, the device services, the toast and the attribution log. A service the host has
/// registered already is kept, so tests and other hosts can put their own in.
/// </summary>
public static class AdPlatform
{
    public static void Install(Runtime runtime, bool inConsentRegion)
    {
        SetUnlessPresent<AdNetworks>(runtime, () => new AdNetworks(
            new SimulatedAdNetwork(runtime, AdNetworkSettings.Primary),
            new SimulatedAdNetwork(runtime, AdNetworkSettings.Mediation)));
        SetUnlessPresent<IConsentService>(runtime, () => new SimulatedConsentService(runtime, inConsentRegion));
        SetUnlessPresent<IDeviceServices>(runtime, () => new DeviceServicesStandIn(runtime.log, runtime.services.Get<DataDirectory>()));
        SetUnlessPresent<IToastService>(runtime, () => new ToastService(runtime));
        SetUnlessPresent<IAttributionService>(runtime, () => new AttributionLog(runtime.log));
    }

    static void SetUnlessPresent<T>(Runtime runtime, Func<T> make) where T : class
    {
        if (runtime.services.Get<T>() == null) runtime.services.Set(make());
    }
}
