using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Remote;

/// <summary>
/// The game launched headless into the main menu with its remote values read from a file the test
/// writes (or a path that does not exist). Level scenes are tiny stand-ins, so only start-up runs.
/// </summary>
sealed class RemoteGame : IDisposable
{
    public HeadlessHost host { get; }
    public MemoryLogSink log { get; } = new();
    public PreferenceStore prefs { get; }
    readonly string? folder;

    RemoteGame(PreferenceStore prefs, string? documentText)
    {
        this.prefs = prefs;
        string source;
        if (documentText == null) source = Path.Combine(Path.GetTempPath(), $"cw-remote-missing-{Guid.NewGuid():N}.json");
        else
        {
            folder = Directory.CreateTempSubdirectory("cw-remote-").FullName;
            source = Path.Combine(folder, "remote.json");
            File.WriteAllText(source, documentText);
        }
        var runtime = new Runtime(log, prefs: prefs);
        host = new HeadlessHost(runtime);
        runtime.services.Set<IAnalyticsService>(new RecordingAnalytics());
        GameSetup.Install(runtime, new GameLaunch(remoteConfig: source));
        ShellGame.RegisterStandInLevels(runtime);
        runtime.scenes.LoadFirstScene(MainMenuScene.Name);
    }

    public static RemoteGame Launch(string? documentText, PreferenceStore? prefs = null) =>
        new(prefs ?? new PreferenceStore(null, new MemoryLogSink()), documentText);

    /// <summary>A served document with these A/B values and, when given, this "AdsSettings" text.</summary>
    public static string Document(string valuesJson, string? adsSettings = null) =>
        "{\"values\": {" + valuesJson + "}"
        + (adsSettings == null ? "" : ", \"AdsSettings\": " + System.Text.Json.JsonSerializer.Serialize(adsSettings))
        + "}";

    public RemoteConfigInitialize bootstrap => RemoteConfigInitialize.Instance ?? throw new InvalidOperationException("no bootstrap");

    /// <summary>
    /// Runs until both remote answers have come in and been applied. The source is read on a worker
    /// thread, so on a busy machine the answer may need real time the headless clock does not wait for:
    /// the frames are stepped slowly enough to give it some.
    /// </summary>
    public void RunStartUp()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!bootstrap.isRemoteDataRead && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            host.Step();
            if (host.time > 10f) Thread.Sleep(1);
        }
        Assert.True(bootstrap.isRemoteDataRead, "the A/B values were never read");
        host.RunSeconds(0.5f);
        host.runtime.MakeCurrent();
    }

    public bool Logged(string text) => log.entries.Any(e => e.message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        if (folder != null) Directory.Delete(folder, recursive: true);
    }
}
