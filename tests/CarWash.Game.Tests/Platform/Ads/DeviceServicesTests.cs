/*
 * Checks how the advertising identifier is created, stored, replaced when damaged and kept out of
 * the log. Launch builds a new Runtime on each call, so two launches over one folder act as two
 * runs of the game, with only the file carried between them. xUnit creates a new instance of the
 * class per test case, which gives each its own temporary folder, deleted again in Dispose.
 */
using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Tests.Platform.Ads;

public sealed class DeviceServicesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cw-adid-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Asks for the identifier twice, so each test also proves that it stays the same within one
    /// run. The log is returned for checks on what was written there.
    /// </summary>
    static (string? id, MemoryLogSink log) Launch(DataDirectory? data)
    {
        var log = new MemoryLogSink();
        var runtime = new Runtime(log);
        if (data != null) runtime.services.Set(data);
        AdPlatform.Install(runtime, inConsentRegion: false);
        var services = runtime.services.Require<IDeviceServices>();
        var id = services.getAdvertisingId(null);
        Assert.Equal(id, services.getAdvertisingId(null));
        return (id, log);
    }

    [Fact]
    public void TheIdentifierIsMadeOnceKeptOwnerOnlyAndNeverLogged()
    {
        var data = new DataDirectory(folder.FullName);
        var (first, firstLog) = Launch(data);
        var (second, secondLog) = Launch(data);

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, second);
        Assert.DoesNotContain(firstLog.entries.Concat(secondLog.entries), e => e.message.Contains(first!));
        // File.GetUnixFileMode is not supported on Windows, so the owner-only check runs elsewhere
        // only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder.FullName, DeviceServicesStandIn.FileName)));
    }

    [Fact]
    public void ADamagedFileIsReplacedByAFreshIdentifier()
    {
        File.WriteAllText(Path.Combine(folder.FullName, DeviceServicesStandIn.FileName), "not-an-id");
        var (id, log) = Launch(new DataDirectory(folder.FullName));
        Assert.True(Guid.TryParse(id, out _));
        // A further launch gets the same identifier, which shows that the replacement was written
        // back to the file and not just held in memory.
        Assert.Equal(id, Launch(new DataDirectory(folder.FullName)).id);
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning);
    }

    [Fact]
    public void AnUnreadableStoreGivesNoIdentifierAndSaysWhyWithoutOne()
    {
        // A folder where the file should be: neither readable nor replaceable as a file.
        Directory.CreateDirectory(Path.Combine(folder.FullName, DeviceServicesStandIn.FileName, "inside"));
        var (id, log) = Launch(new DataDirectory(folder.FullName));
        // The failure reaches the caller as null plus a logged error, not as an exception or an
        // identifier that would change on the next run.
        Assert.Null(id);
        Assert.Contains(log.entries, e => e.level == LogLevel.Error && e.message.Contains("no advertising identifier"));
    }

    [Fact]
    public void WithoutADataDirectoryTheIdentifierLastsForTheRun()
    {
        var (first, _) = Launch(null);
        var (second, _) = Launch(null);
        Assert.True(Guid.TryParse(first, out _));
        // With nowhere to store it, each run makes its own identifier.
        Assert.NotEqual(first, second);
    }
}
