using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Levels;

/// <summary>A headless game in one real level scene, on its own or reached from the main menu, played by taps.</summary>
sealed class LevelGame
{
    public const string PlayClicked = "{\"LEVEL_1\":\"Play_Btn_Clicked\"}";
    public const string ChainPending = "chain not built yet";
    public const string LevelCompleted = "{\"LEVEL_1\":\"Complete\"}";
    /// <summary>Level 1's first task, the first rinse, has begun.</summary>
    public const string FirstRinseStarted = "{\"LEVEL_1\":{\"water_gun\":\"Start\"}}";

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; } = new();
    public RecordingAnalytics analytics { get; } = new();

    LevelGame(bool autoplay, bool liveServices = false)
    {
        host = new HeadlessHost(new Runtime(log, prefs: new PreferenceStore(null, log)));
        runtime.services.Set<IAnalyticsService>(analytics);
        GameSetup.Install(runtime, new GameLaunch(autoplay: autoplay, remoteConfig: liveServices ? RemoteConfigSource.ShippedPath(runtime) : null));
    }

    /// <summary>
    /// The scene on its own, as <c>--scene</c> starts it; <paramref name="before"/> stores what an earlier
    /// game left in the preferences, and <paramref name="alter"/> edits the built scene before its first frame.
    /// </summary>
    public static LevelGame Alone(string scene, bool autoplay = false, Action<GameController>? alter = null, Action<Runtime>? before = null)
    {
        var game = new LevelGame(autoplay);
        before?.Invoke(game.runtime);
        game.runtime.scenes.LoadFirstScene(scene);
        alter?.Invoke(game.director);
        return game;
    }

    /// <summary>
    /// A fresh install whose stored roster index points at the scene; the main menu's canvas routes to it.
    /// With <paramref name="liveServices"/> the remote values and the stand-in ad networks run too, so videos can show.
    /// </summary>
    public static LevelGame FromMainMenu(string scene, bool autoplay = false, Action<Runtime>? before = null, bool liveServices = false)
    {
        var game = new LevelGame(autoplay, liveServices);
        before?.Invoke(game.runtime);
        game.runtime.prefs.SetInt(PrefKeys.CurrentLevel, LevelRoster.sceneNames.ToList().IndexOf(scene));
        game.runtime.scenes.LoadFirstScene(MainMenuScene.Name);
        Assert.True(game.host.RunUntil(() => game.runtime.scenes.activeScene.name == scene, 1f), $"the main menu did not route to {scene}");
        return game;
    }

    public GameController director => GameController.instance ?? throw new InvalidOperationException("no level director");

    /// <summary>Waits until a finger could press the button (shown, interactable, nothing over it), then taps it.</summary>
    public void TapWhenPressable(Button? button, float maxSeconds)
    {
        Assert.NotNull(button);
        Assert.True(host.RunUntil(() => IsPressable(button), maxSeconds), $"{button.name} never became pressable");
        host.Tap(button.gameObject);
    }

    bool IsPressable(Button button)
    {
        if (!button.isActiveAndEnabled || !button.IsInteractable()) return false;
        var world = runtime.camera.ScreenToWorldPoint(new Vector3(host.ScreenPointOf(button.gameObject), 0f));
        return runtime.pointerEvents.HitTopmostGraphic(world)?.transform.IsChildOf(button.transform) == true;
    }

    /// <summary>The intro as a player goes through it: wash it, then accept.</summary>
    public void PlayIntro()
    {
        TapWhenPressable(director.washItBtn, 5f);
        TapWhenPressable(director.acceptBtn, 4f);
    }

    public int Reported(string parameters) => analytics.parameters.Count(p => p == parameters);
    public int Logged(string part) => log.entries.Count(e => e.message.Contains(part));
    public float rampY => director.CarRamp!.anchoredPosition.Y;
}
