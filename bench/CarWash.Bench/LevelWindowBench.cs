using CarWash.Desktop;
using CarWash.Engine;
using CarWash.Game.Autoplay;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Bench;

/// <summary>Where level 1's final rinse stood when the finger lifted: its bar, and the stamps the level's tools had left by then.</summary>
readonly record struct FinalRinseLift(float bar, int stampsLeft);

/// <summary>
/// Level 1 of the full game in the bench window: the built-in player plays it on the headless host's fixed
/// frame step (so it plays as it does headless, however slow the window's frames are) until the final
/// rinse is nearly done, then lets go of the finger, and the game keeps running on the window's own
/// frame time while its frames are measured with the final rinse's stamps on screen (a retired tool's go with it).
/// </summary>
sealed class LevelWindowBench : IMeasuredScene, IDisposable
{
    /// <summary>Game time after which the built-in player counts as stuck.</summary>
    const float MaxGameSeconds = 120f;

    readonly FreshDataDirectory data = new();
    readonly WiredGame game;
    readonly RaylibAudioOut audio;
    readonly WindowFrames frames;

    public LevelWindowBench(BenchWindow window)
    {
        game = PlayedLevel.Wire(data.path, headless: false);
        audio = GameLauncher.StartOnDesktop(game);
        frames = new WindowFrames(window, game.runtime, game.log);
    }

    Runtime runtime => game.runtime;

    /// <summary>Plays until the final rinse works and its bar is past <paramref name="barFill"/>, then lifts the finger.</summary>
    public FinalRinseLift PlayIntoFinalRinse(float barFill)
    {
        var tally = new StampTally();
        GameController? director;
        while ((director = LevelOne.Director(runtime)) == null || !FinalRinsePast(director, barFill))
        {
            if (PlayedLevel.isCompleted(runtime)) throw new BenchFailure($"level 1 completed before its final rinse passed {barFill:F2}");
            if (runtime.time.unscaledTime > MaxGameSeconds)
                throw new BenchFailure($"level 1's final rinse was not past {barFill:F2} after {MaxGameSeconds} game seconds: the built-in player is stuck");
            frames.Frame(null, HeadlessHost.FrameTime);
            if (LevelOne.Director(runtime) != null) tally.Look(runtime);
        }
        var player = director.gameObject.GetComponent<LevelAutoplayer>() ?? throw new BenchFailure("level 1 runs without its built-in player");
        player.enabled = false;
        runtime.input.QueuePointerUp(runtime.input.pointerPosition);
        GameErrors.ThrowIfAny(runtime, "level 1 (window)");
        return new FinalRinseLift(director.generalProgressFiller!.fillAmount, tally.total);
    }

    static bool FinalRinsePast(GameController director, float barFill) =>
        director.washTool is { activeInHierarchy: true } gun && gun.GetComponent<DragMyTool2D>() is { isToolWorkingStart: true }
        && director.generalProgressFiller?.fillAmount > barFill;

    public IReadOnlyList<SpriteMask> stamps => PlayedLevel.Stamps(runtime);

    /// <summary>The bare loop with the stamp of the level's tools.</summary>
    public BareQuadLoop BareLoop(Viewport viewport) =>
        new(stamps.FirstOrDefault()?.sprite ?? throw new BenchFailure("level 1's tools left no stamps"), frames.art, viewport);

    public void WarmUp(int count)
    {
        for (var i = 0; i < count; i++) frames.Frame(null);
    }

    public IReadOnlyList<DrawnQuad> RecordFrame() => frames.RecordFrame();

    public void Measure(int count, FrameCost into)
    {
        for (var i = 0; i < count; i++) frames.Frame(into);
        GameErrors.ThrowIfAny(runtime, "level 1 (window)");
    }

    public void Dispose()
    {
        frames.Dispose();
        audio.Dispose();
        game.Dispose();
        data.Dispose();
    }
}
