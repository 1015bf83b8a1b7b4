using System.Collections;
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's answer to the canvas panels that stand between two levels: on the age panel it
/// slides to an age above 0 and confirms once confirm unlocks; the rate-us panel it closes with its
/// cross. The splash needs nothing: it is waited out. Everything goes through the input layer.
/// </summary>
public sealed class ShellPanelAutoplayer : GameBehaviour
{
    public const string ObjectName = "ShellPanelAutoplayer";
    public const string RateUsCloseButton = "closeRateusBtn";

    /// <summary>Real seconds a panel or button must be on offer before the finger acts.</summary>
    public float reactionSeconds = 0.8f;
    /// <summary>The age the autoplayer slides to.</summary>
    public int answeredAge = 30;
    public float slideSeconds = 0.6f;

    ReactionTap? finger;
    bool sliding;
    float ageShownSince = -1f;

    ReactionTap tap => finger ??= new ReactionTap(this, () => reactionSeconds);

    public static ShellPanelAutoplayer Create()
    {
        var go = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(go);
        return go.AddComponent(new ShellPanelAutoplayer());
    }

    protected override void Update()
    {
        if (sliding || dontDestroyCanvas.instance is not { } canvas) return;
        tap.Consider(Offer(canvas));
    }

    GameObject? Offer(dontDestroyCanvas canvas)
    {
        if (canvas.isAgePanelShowing && canvas.ageSlider is { } slider)
        {
            if (ageShownSince < 0f) ageShownSince = Time.unscaledTime;
            if (slider.value <= slider.minValue)
            {
                if (!tap.tapping && Time.unscaledTime - ageShownSince >= reactionSeconds) StartCoroutine(SlideTo(slider, answeredAge));
                return null;
            }
            return canvas.ageConfirmBtn is { interactable: true } confirm ? confirm.gameObject : null;
        }
        ageShownSince = -1f;
        if (dontDestroyCanvas.IsShowing(canvas.rateUsPanel))
            return canvas.rateUsPanel!.GetComponentsInChildren<Button>().FirstOrDefault(b => b.name == RateUsCloseButton)?.gameObject;
        return null;
    }

    /// <summary>Presses the slider's handle end and drags along the track to the age's point.</summary>
    IEnumerator SlideTo(Slider slider, int age)
    {
        sliding = true;
        var track = slider.gameObject.rectTransform;
        var r = track.rect;
        var t = (age - slider.minValue) / Math.Max(slider.maxValue - slider.minValue, 1f);
        var from = ScreenPoints.Of(runtime, track.TransformPoint(new Vector3(r.xMin + 2f, r.center.Y, 0f)));
        var to = ScreenPoints.Of(runtime, track.TransformPoint(new Vector3(r.xMin + r.width * t, r.center.Y, 0f)));
        runtime.input.QueuePointerDown(from);
        yield return null;
        for (var s = 0f; s < slideSeconds; s += Time.unscaledDeltaTime)
        {
            runtime.input.MovePointer(Vector2.Lerp(from, to, s / slideSeconds));
            yield return null;
        }
        runtime.input.MovePointer(to);
        yield return null;
        runtime.input.QueuePointerUp(to);
        yield return null;
        sliding = false;
    }
}
