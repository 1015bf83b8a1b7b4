/*
 * Builds a game on a headless host for the launching tests and gathers what they look at: scene
 * loads, analytics events, the log and the preferences. Launch returns with the splash loaded and
 * one frame run; after that the test moves time itself through host. The ads, canvas and Find
 * members throw when their object is absent, so a test stops with a clear message. Dispose deletes
 * the folder with the remote values and the game's data.
 */
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Launching;

/// <summary>
/// The game started the way a player starts it: on the splash, with remote values from a file the
/// test writes, the ads orchestrator and its stand-in networks. Level scenes are tiny stand-ins.
/// </summary>
sealed class SplashGame : IDisposable
{
    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; } = new();
    public RecordingAnalytics analytics { get; } = new();
    public PreferenceStore prefs { get; }
    /// <summary>Every scene loaded, in order.</summary>
    public List<string> loads { get; } = new();
    readonly string folder;

    SplashGame(PreferenceStore prefs, bool agePanelTest, bool autoplay)
    {
        this.prefs = prefs;
        folder = Directory.CreateTempSubdirectory("cw-splash-").FullName;
        var source = Path.Combine(folder, "remote.json");
        // The flag is spelled out because interpolating a C# bool gives "True", which is not valid
        // JSON.
        File.WriteAllText(source, Remote.RemoteGame.Document($"\"start_privacy_panel_test\": {(agePanelTest ? "true" : "false")}", "{\"AdsOff_1_0_1\":1}"));
        host = new HeadlessHost(new Runtime(log, prefs: prefs));
        runtime.services.Set<IAnalyticsService>(analytics);
        runtime.services.Set(new DataDirectory(folder));
        var start = GameSetup.Install(runtime, new GameLaunch(GameSetup.NormalStartScene, autoplay, remoteConfig: source));
        ShellGame.RegisterStandInLevels(runtime);
        // Subscribed before the first load, so loads begins with the splash itself.
        runtime.scenes.sceneLoaded += scene => loads.Add(scene.name);
        runtime.scenes.LoadFirstScene(start!);
        host.Step();
    }

    /// <summary>
    /// A test passes its own prefs to start with answers already stored; otherwise the game gets a
    /// new store.
    /// </summary>
    public static SplashGame Launch(bool agePanelTest = false, bool autoplay = false, PreferenceStore? prefs = null) =>
        new(prefs ?? new PreferenceStore(null, new MemoryLogSink()), agePanelTest, autoplay);

    public string sceneName => runtime.scenes.activeScene.name;
    public AdsManager ads => AdsManager.Instance ?? throw new InvalidOperationException("no ads orchestrator");
    public dontDestroyCanvas canvas => dontDestroyCanvas.instance ?? throw new InvalidOperationException("no persistent canvas");
    public string folderPath => folder;

    public GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no active object '{name}'");
    public void Tap(string name) => host.Tap(Find(name));

    /// <summary>The screen point at <paramref name="fraction"/> along a slider's track.</summary>
    public Vector2 AlongSlider(Slider slider, float fraction)
    {
        var track = slider.gameObject.rectTransform;
        var r = track.rect;
        // With xMin -100 and width 200, fraction 0.3 gives local x -40, which is then turned into
        // a world point and a screen point.
        return ScreenPoints.Of(runtime, track.TransformPoint(new Vector3(r.xMin + r.width * fraction, r.center.Y, 0f)));
    }

    /// <summary>
    /// The parts are folded into one string and compared whole, so a partial match does not count.
    /// </summary>
    public int Count(params string[] parameters) => analytics.parameters.Count(p => p == AnalyticsManager.Fold(parameters));

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
