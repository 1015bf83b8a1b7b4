using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// One log line for every show, hide and close of the ad stand-ins, also recorded as an outside call
/// (service "ads") when the host keeps a call recorder, so headless runs can check what a player saw.
/// </summary>
internal static class AdCallLog
{
    public const string Service = "ads";

    public static void Write(Runtime runtime, string operation, string detail)
    {
        runtime.log.Write(LogLevel.Info, $"ads: {operation} {detail}");
        runtime.services.Get<CallRecorder>()?.Record(Service, operation, detail);
    }
}
