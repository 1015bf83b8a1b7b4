namespace CarWash.Engine;

/// <summary>A tween that animates nothing: a timer for delayed callbacks.</summary>
internal sealed class IntervalTween(TweenManager manager, float duration) : Tween(manager, duration)
{
    private protected override void Apply(int loop, float progress) { }
}
