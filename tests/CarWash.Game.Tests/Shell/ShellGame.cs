using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

/// <summary>Analytics service that keeps every event in memory.</summary>
sealed class RecordingAnalytics : IAnalyticsService
{
    public readonly List<(string name, string parameters)> events = new();
    public void ReportEvent(string eventName, string parameters) => events.Add((eventName, parameters));
    public IEnumerable<string> parameters => events.Select(e => e.parameters);
}

/// <summary>
/// A game launched headless into the main menu. The level scenes are tiny stand-ins registered under
/// the roster names, so routing is checked without building real levels.
/// </summary>
sealed class ShellGame
{
    public const string StandInMarker = "stand_in_level";

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; }
    public RecordingAnalytics analytics { get; } = new();

    ShellGame(PreferenceStore store, MemoryLogSink log, bool withLevels, DataDirectory? data)
    {
        this.log = log;
        var runtime = new Runtime(log, prefs: store);
        host = new HeadlessHost(runtime);
        if (data != null) runtime.services.Set(data);
        else runtime.services.Set<IAnalyticsService>(analytics);
        if (withLevels)
        {
            GameSetup.Install(runtime, new GameLaunch());
            RegisterStandInLevels(runtime);
        }
        else runtime.scenes.Register(MainMenuScene.Name, _ => MainMenuScene.Build(runtime));
        runtime.scenes.LoadFirstScene(MainMenuScene.Name);
        host.Step();
    }

    /// <summary>Launches with the given stored ints (a fresh install when none).</summary>
    public static ShellGame Launch(params (string key, int value)[] stored) => Launch(Store(stored));

    /// <summary>Registers a tiny stand-in scene under every roster level name.</summary>
    public static void RegisterStandInLevels(Runtime runtime)
    {
        foreach (var name in LevelRoster.sceneNames) runtime.scenes.Register(name, _ => new GameObject(StandInMarker));
    }

    public static ShellGame Launch(PreferenceStore store, DataDirectory? data = null) => new(store, new MemoryLogSink(), withLevels: true, data);

    /// <summary>Launches a game whose level scenes are not part of it.</summary>
    public static ShellGame LaunchWithoutLevels() => new(new PreferenceStore(null, new MemoryLogSink()), new MemoryLogSink(), withLevels: false, null);

    public static PreferenceStore Store(params (string key, int value)[] stored)
    {
        var store = new PreferenceStore(null, new MemoryLogSink());
        foreach (var (key, value) in stored) store.SetInt(key, value);
        return store;
    }

    public dontDestroyCanvas canvas => dontDestroyCanvas.instance ?? throw new InvalidOperationException("no persistent canvas");
    public string sceneName => runtime.scenes.activeScene.name;
    public int Stored(string key) => runtime.prefs.GetInt(key);

    public GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no active object '{name}'");
    public void Tap(string objectName) => host.Tap(Find(objectName));

    public int clicks => host.audio.played.Count(p => p.clipName == SoundNames.Click);
    public IReadOnlyList<RecordedCall> vibrations => host.calls.Of("device", "vibrate").ToList();
    public bool Logged(LogLevel level, string part) => log.entries.Any(e => e.level == level && e.message.Contains(part));
}
