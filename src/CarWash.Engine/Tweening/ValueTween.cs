namespace CarWash.Engine;

/// <summary>Moves one property from its value at the start to an end value.</summary>
internal sealed class ValueTween : Tween
{
    readonly TweenChannel channel;
    readonly Vector4 endValue;
    Vector4 from, to;

    public ValueTween(TweenManager manager, object? target, TweenChannel channel, Vector4 endValue, float duration)
        : base(manager, duration)
    {
        this.channel = channel;
        this.endValue = endValue;
        SetTarget(target);
    }

    private protected override void Capture()
    {
        from = channel.get();
        to = isRelative ? from + endValue : endValue;
    }

    private protected override void Apply(int loop, float progress)
    {
        var p = loopType == LoopType.Incremental ? loop + progress : progress;
        // Weighted form so progress 0 and 1 give the start and end values exactly.
        channel.set(from * (1f - p) + to * p);
    }
}
