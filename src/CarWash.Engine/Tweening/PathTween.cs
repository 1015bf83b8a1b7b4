namespace CarWash.Engine;

/// <summary>
/// Walks a property through offsets from its start value (a shake or a punch). The path begins and ends
/// at zero, so the property comes back to rest exactly.
/// </summary>
internal sealed class PathTween : Tween
{
    readonly TweenChannel channel;
    readonly Vector4[] offsets;
    Vector4 rest;

    public PathTween(TweenManager manager, object? target, TweenChannel channel, Vector4[] offsets, float duration)
        : base(manager, duration)
    {
        this.channel = channel;
        this.offsets = offsets;
        SetTarget(target);
    }

    // An even rhythm; an eased one would bunch the vibrations at one end.
    private protected override Ease defaultEase => Ease.Linear;

    private protected override void Capture() => rest = channel.get();

    private protected override void Apply(int loop, float progress) => channel.set(rest + OffsetAt(progress));

    Vector4 OffsetAt(float progress)
    {
        var x = Mathf.Clamp01(progress) * (offsets.Length - 1);
        var i = Math.Min((int)x, offsets.Length - 2);
        return Vector4.Lerp(offsets[i], offsets[i + 1], x - i);
    }
}
