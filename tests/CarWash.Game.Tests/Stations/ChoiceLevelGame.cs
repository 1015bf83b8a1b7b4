using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Stations;

/// <summary>
/// The whole game with the shipped remote values and the stand-in ad networks, launched at one level.
/// The built-in player plays up to a chosen moment (a panel up, a tool arrived); from there the test's
/// own finger takes over through the input layer.
/// </summary>
sealed class ChoiceLevelGame
{
    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; } = new();
    public RecordingAnalytics analytics { get; } = new();

    public ChoiceLevelGame(string scene, bool preferLocked = false, PreferenceStore? prefs = null)
    {
        var store = prefs ?? new PreferenceStore(null, new MemoryLogSink());
        var rt = new Runtime(log, prefs: store);
        rt.services.Set<IAnalyticsService>(analytics);
        GameSetup.Install(rt, new GameLaunch(autoplay: true, remoteConfig: RemoteConfigSource.ShippedPath(rt), preferLocked: preferLocked));
        host = new HeadlessHost(rt);
        store.SetInt(PrefKeys.CurrentLevel, LevelRoster.sceneNames.ToList().IndexOf(scene));
        rt.scenes.LoadFirstScene(MainMenuScene.Name);
        Assert.True(host.RunUntil(() => rt.scenes.activeScene.name == scene, 5f), $"the main menu did not route to {scene}");
    }

    public GameController director => GameController.instance ?? throw new InvalidOperationException("no level director");

    /// <summary>Lets the built-in player play until <paramref name="moment"/>, then takes its hand off the game.</summary>
    public void PlayUntil(Func<GameController, bool> moment, float maxSeconds, string what)
    {
        Assert.True(host.RunUntil(() => moment(director), maxSeconds), $"{what} never came");
        if (director.GetComponent<LevelAutoplayer>() is { } player) player.enabled = false;
        host.Step();
    }

    /// <summary>Taps a button once a finger could press it (shown, interactable, nothing over it).</summary>
    public void TapWhenPressable(GameObject? target, float maxSeconds = 5f)
    {
        Assert.NotNull(target);
        var button = target.GetComponent<Button>()!;
        Assert.True(host.RunUntil(() => IsPressable(button), maxSeconds), $"{target.name} never became pressable");
        host.Tap(target);
    }

    public bool IsPressable(Button button)
    {
        if (!button.isActiveAndEnabled || !button.IsInteractable()) return false;
        var world = runtime.camera.ScreenToWorldPoint(new Vector3(host.ScreenPointOf(button.gameObject), 0f));
        return runtime.pointerEvents.HitTopmostGraphic(world)?.transform.IsChildOf(button.transform) == true;
    }

    /// <summary>
    /// Waits for the rewarded video; watches it to the end (it pays) or closes it at once (it does not).
    /// The built-in player's hand on the ad screens (which keeps closing interstitials) leaves this one to the test.
    /// </summary>
    public void AnswerVideo(bool watch)
    {
        var adHand = GameObject.Find(AdScreenAutoplayer.ObjectName)!.GetComponent<AdScreenAutoplayer>()!;
        adHand.enabled = false;
        Assert.True(host.RunUntil(() => ShownAdScreens.FullScreen(runtime) is { format: AdFormat.Rewarded }, 10f), "no video came");
        if (watch) Assert.True(host.RunUntil(() => ShownAdScreens.FullScreen(runtime) is { isRewardEarned: true }, 30f), "the video never paid");
        Assert.True(host.RunUntil(() => ShownAdScreens.FullScreen(runtime) is { closeButton: not null }, 30f), "the video offered no close button");
        host.Tap(ShownAdScreens.FullScreen(runtime)!.Value.closeButton!);
        host.RunSeconds(0.5f);
        adHand.enabled = true;
    }

    /// <summary>How many times the step event (step, status) of the level was reported.</summary>
    public int Reported(string step, string status) =>
        analytics.parameters.Count(p => p == $"{{\"LEVEL_1\":{{\"{step}\":\"{status}\"}}}}");

    /// <summary>The level's own step events in order, as (step, status).</summary>
    public IEnumerable<string> Screens() => analytics.parameters.Where(p => p.Contains("_screen\""));
}
