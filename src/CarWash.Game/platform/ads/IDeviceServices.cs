namespace CarWash.Game.Platform;

/// <summary>
/// The device-services class the monetization layer asks for the advertising identifier. The identifier
/// identifies the player to ad networks: it is never written to a log.
/// </summary>
public interface IDeviceServices
{
    public const string ClassName = "com.velmaris.device.VMMonetization";
    /// <summary>The advertising identifier as text, or null when the device cannot give one.</summary>
    string? getAdvertisingId(object? activity);
}
