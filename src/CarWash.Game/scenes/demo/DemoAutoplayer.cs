/*
 * Drives the demo with queued pointer events instead of calling the scrubber, so the normal grab,
 * follow and release code runs. Start launches one endless coroutine that scrubs, waits for the
 * bar, taps the button and repeats until the scrubber is gone.
 */
using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Scenes.Demo;

/// <summary>
/// Plays the demo through the input layer like a person would: scrubs the car row by row with the
/// sponge, waits for the bar to fill, then taps the wash-again button and starts over.
/// </summary>
public sealed class DemoAutoplayer : GameBehaviour
{
    public DemoScrubber? scrubber;
    public DemoProgress? progress;
    public Button? againButton;
    /// <summary>
    /// Outlasts the sponge's entry in DemoScene, 0.3 s of delay plus 0.8 s of movement.
    /// </summary>
    public float startDelay = 1.2f;
    /// <summary>Finger speed in world units per second.</summary>
    public float fingerSpeed = 4.5f;
    public float rowStep = 0.28f;

    protected override void Start() => StartCoroutine(PlayForever());

    IEnumerator PlayForever()
    {
        yield return new WaitForSeconds(startDelay);
        while (scrubber != null)
        {
            yield return Scrub(scrubber);
            var waited = 0f;
            // The bar trails its target at 0.9 per second, so a full glide takes about 1.1 s. The
            // 4 s limit keeps the loop going if some marks were missed.
            while (progress != null && progress.value < 1f && waited < 4f) { waited += Time.deltaTime; yield return null; }
            yield return new WaitForSeconds(2f);
            if (againButton != null) yield return Tap(ScreenPoints.Of(runtime, againButton.gameObject));
            yield return new WaitForSeconds(1f);
        }
    }

    IEnumerator Scrub(DemoScrubber tool)
    {
        var input = runtime.input;
        // The scrubber adds fingerOffset to the finger, so it is taken off here to bring the tip
        // onto the path. The area must be at least half a rowStep high, or path[0] has no point to
        // read.
        var path = Zigzag(tool.clampArea).Select(p => p - tool.fingerOffset).ToList();
        var finger = path[0];
        input.QueuePointerDown(ScreenPoints.Of(runtime, new Vector3(finger, 0)));
        // Gives the press a frame of its own, so the scrubber can grab before the finger moves.
        yield return null;
        foreach (var point in path.Skip(1))
        {
            while (Vector2.Distance(finger, point) > 1e-4f)
            {
                finger = Mathf.MoveTowards(finger, point, fingerSpeed * Time.deltaTime);
                input.MovePointer(ScreenPoints.Of(runtime, new Vector3(finger, 0)));
                yield return null;
            }
        }
        input.QueuePointerUp(ScreenPoints.Of(runtime, new Vector3(finger, 0)));
        yield return null;
    }

    IEnumerable<Vector2> Zigzag(Rect area)
    {
        var leftToRight = true;
        // Rows start half a step below the top: for y from 0 to 1 they lie at 0.86, 0.58, 0.30 and
        // 0.02. Keep rowStep under twice the scrubber's scrubRadius, or marks between rows are
        // left behind.
        for (var y = area.yMax - rowStep / 2; y >= area.yMin; y -= rowStep, leftToRight = !leftToRight)
        {
            yield return new Vector2(leftToRight ? area.xMin : area.xMax, y);
            yield return new Vector2(leftToRight ? area.xMax : area.xMin, y);
        }
    }

    IEnumerator Tap(Vector2 screen)
    {
        runtime.input.QueuePointerDown(screen);
        yield return null;
        runtime.input.QueuePointerUp(screen);
        yield return null;
    }
}
