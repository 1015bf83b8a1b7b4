using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The device-services class on a desktop: the advertising identifier is a random UUID made once per
/// install and kept in the data directory (file "advertising_id", readable by its owner only where the
/// OS allows), so later launches give the same one. Without a data directory the identifier lasts for
/// the run. Any I/O failure gives none. The identifier itself never goes into a log line.
/// </summary>
public sealed class DeviceServicesStandIn : IDeviceServices
{
    public const string FileName = "advertising_id";

    readonly ILogSink log;
    readonly string? file;
    readonly Lazy<string?> identifier;

    public DeviceServicesStandIn(ILogSink log, DataDirectory? data)
    {
        this.log = log;
        file = data == null ? null : Path.Combine(data.root, FileName);
        identifier = new Lazy<string?>(file == null ? () => Guid.NewGuid().ToString() : ReadOrCreate);
    }

    public string? getAdvertisingId(object? activity) => identifier.Value;

    string? ReadOrCreate()
    {
        try
        {
            if (File.Exists(file!))
            {
                if (Guid.TryParse(File.ReadAllText(file!).Trim(), out var kept)) return kept.ToString();
                // A damaged file cannot be told apart from a reset: a fresh identifier replaces it.
                log.Write(LogLevel.Warning, $"device services: {FileName} is not a valid identifier, making a new one");
                File.Delete(file!);
            }
            var fresh = Guid.NewGuid().ToString();
            using (var stream = new FileStream(file!, OwnerOnly()))
            using (var writer = new StreamWriter(stream)) writer.Write(fresh);
            log.Write(LogLevel.Info, $"device services: new advertising identifier stored in {FileName}");
            return fresh;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The message names the file and the reason, never the identifier.
            log.Write(LogLevel.Error, $"device services: no advertising identifier ({e.GetType().Name}: {e.Message})");
            return null;
        }
    }

    static FileStreamOptions OwnerOnly()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
