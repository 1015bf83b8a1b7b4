using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>
/// A bar fed by discrete landings (drops, wires, strips): each landing tweens the bar to
/// <c>start + landed × step</c>, replacing the previous tween, so landings that overlap never read a
/// value that is still moving and the bar always ends on the count.
/// </summary>
public sealed class CountedFill
{
    public Image? filler;
    public float step;
    /// <summary>The fill the count starts from.</summary>
    public float start;
    public float seconds = 0.5f;
    public int landed { get; private set; }

    public CountedFill(Image? filler, float step, float seconds = 0.5f, float start = 0f)
    {
        this.filler = filler;
        this.step = step;
        this.seconds = seconds;
        this.start = start;
    }

    public float target => Mathf.Clamp01(start + landed * step);

    /// <summary>One more landing; <paramref name="filled"/> runs when the bar reaches the new count.</summary>
    public Tween? Land(Action? filled = null)
    {
        landed++;
        if (filler == null) { filled?.Invoke(); return null; }
        Tweens.Kill(filler);
        return filler.TweenFillAmount(target, seconds).OnComplete(filled);
    }

    /// <summary>Starts counting again on another bar.</summary>
    public void Restart(Image? bar, float markStep, float from = 0f)
    {
        filler = bar;
        step = markStep;
        start = from;
        landed = 0;
    }
}
