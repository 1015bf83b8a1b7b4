using CarWash.Engine;

namespace CarWash.Game.Autoplay;

/// <summary>
/// A careless player for finding faults: random taps, drags, long presses, the back key and the full
/// screen switch, fed through the input layer like a finger, in any scene. The same seed plays the same
/// gestures frame for frame on the headless clock, so a run that found a fault can be replayed.
/// </summary>
public sealed class MonkeyPlayer : GameBehaviour
{
    public const string ObjectName = "MonkeyPlayer";

    /// <summary>The longest pause between two gestures, in real seconds.</summary>
    public float longestPause = 0.6f;
    /// <summary>How long a drag or a long press may last, in real seconds.</summary>
    public float longestHold = 2.5f;

    Random random = new(0);
    IEnumerator<Gesture>? gesture;
    float waitUntil;

    /// <summary>One step of a gesture: where the finger is this frame and whether it is down.</summary>
    readonly record struct Gesture(Vector2 at, bool down);

    public static MonkeyPlayer Create(int seed)
    {
        var go = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(go);
        return go.AddComponent(new MonkeyPlayer { random = new Random(seed) });
    }

    protected override void Update()
    {
        var input = runtime.input;
        if (gesture != null)
        {
            if (gesture.MoveNext()) { Feed(gesture.Current); return; }
            gesture = null;
            waitUntil = Time.unscaledTime + (float)random.NextDouble() * longestPause;
        }
        if (Time.unscaledTime < waitUntil) return;

        var roll = random.NextDouble();
        if (roll < 0.02) input.QueueKey(Key.Back);
        else if (roll < 0.025) runtime.screen.fullScreen = !runtime.screen.fullScreen;
        else gesture = (roll < 0.55 ? Tap() : roll < 0.9 ? Drag() : LongPress()).GetEnumerator();
    }

    void Feed(Gesture step)
    {
        var input = runtime.input;
        if (step.down && !input.pointerHeld) input.QueuePointerDown(step.at);
        else if (!step.down && input.pointerHeld) input.QueuePointerUp(step.at);
        else input.MovePointer(step.at);
    }

    IEnumerable<Gesture> Tap()
    {
        var at = AnyPoint();
        yield return new(at, true);
        yield return new(at, false);
    }

    IEnumerable<Gesture> Drag()
    {
        var from = AnyPoint();
        var to = AnyPoint();
        var frames = Frames(longestHold);
        yield return new(from, true);
        for (var i = 1; i <= frames; i++)
        {
            // A wobbly line, as a finger scrubbing back and forth draws it.
            var t = i / (float)frames;
            var wobble = MathF.Sin(t * MathF.PI * 6f) * 40f;
            yield return new(Vector2.Lerp(from, to, t) + new Vector2(wobble, -wobble), true);
        }
        yield return new(to, false);
    }

    IEnumerable<Gesture> LongPress()
    {
        var at = AnyPoint();
        var frames = Frames(longestHold);
        yield return new(at, true);
        for (var i = 0; i < frames; i++) yield return new(at, true);
        yield return new(at, false);
    }

    /// <summary>Anywhere on the screen, and now and then just off its edge, where a finger also ends up.</summary>
    Vector2 AnyPoint()
    {
        var screen = runtime.screen;
        float Along(int size) => (float)(random.NextDouble() * 1.1 - 0.05) * size;
        return new(Along(screen.width), Along(screen.height));
    }

    int Frames(float longestSeconds) => 2 + (int)(random.NextDouble() * longestSeconds * 60);
}
