using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Tests.Platform.Ads;

/// <summary>
/// A headless game with the ad stand-ins installed and a button of the game in the middle of the screen,
/// under where the ads draw. Every network event is kept with the thread and the game state it came with.
/// </summary>
sealed class AdRig
{
    public sealed record Heard(AdEvent e, int thread, float timeScale, float volume, int frame);

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; } = new();
    public Button gameButton { get; }
    public int gameClicks;
    public readonly List<Heard> heard = new();
    public readonly int mainThread = Environment.CurrentManagedThreadId;

    public AdRig(PreferenceStore? prefs = null, bool inConsentRegion = false, DataDirectory? data = null)
    {
        host = new HeadlessHost(new Runtime(log, prefs: prefs ?? new PreferenceStore(null, new MemoryLogSink())));
        if (data != null) runtime.services.Set(data);
        runtime.resources.Register(GameSounds.PathOf(SoundNames.Click), new AudioClip(SoundNames.Click, new float[441]));
        AdPlatform.Install(runtime, inConsentRegion);
        var canvas = Canvas.Create("game");
        var go = GameObject.CreateUI("GameButton", canvas.transform);
        go.rectTransform.sizeDelta = new Vector2(400, 200);
        go.AddComponent<Image>();
        gameButton = go.AddComponent<Button>();
        gameButton.onClick.AddListener(() => gameClicks++);
        foreach (var network in new[] { networks.primary, networks.mediation })
            network.adEvent += e => { lock (heard) heard.Add(new(e, Environment.CurrentManagedThreadId, runtime.time.timeScale, runtime.audio.masterVolume, runtime.time.frameCount)); };
        host.Step();
    }

    public AdNetworks networks => runtime.services.Require<AdNetworks>();
    public IAdNetworkSdk primary => networks.primary;

    public IEnumerable<AdEventKind> Kinds(AdFormat format) => heard.Where(h => h.e.format == format).Select(h => h.e.kind);

    public void Initialize(IAdNetworkSdk network)
    {
        var done = false;
        network.Initialize(ok => done = ok);
        Assert.True(host.RunUntil(() => done, 5f), $"{network.networkName} never initialized");
    }

    /// <summary>Starts the network, loads a full-screen ad and shows it; the screen is up afterwards.</summary>
    public void ShowLoaded(AdFormat format, IAdNetworkSdk? network = null)
    {
        network ??= primary;
        Initialize(network);
        network.Load(format);
        Assert.True(host.RunUntil(() => network.IsReady(format), 10f), $"no {format} ad loaded");
        network.ShowFullScreen(format, "test_placement");
        host.Step();
    }

    public GameObject? closeButton => GameObject.Find("AdCloseButton");

    public void TapClose() => host.Tap(closeButton ?? throw new InvalidOperationException("no close button on the screen"));

    public bool Logged(string text) => log.entries.Any(e => e.message.Contains(text, StringComparison.Ordinal));
}
