namespace CarWash.Engine;

public enum TweenAnimationType
{
    Move, LocalMove, AnchorPos, Rotate, LocalRotate, Scale, Fade, Color, Fill, ShakePosition, ShakeRotation, ShakeScale, PunchScale,
}

/// <summary>
/// A tween set up on a scene object and replayed by id (<see cref="Tweens.Restart"/>). The end value is
/// <see cref="endValue"/> (x alone for Fade and Fill, the strength for shakes, the punch for PunchScale) or
/// <see cref="endColor"/>. Fade animates the object's CanvasGroup, else its Graphic, else its SpriteRenderer.
/// Every run begins from the values the object had before the first run, so a restart mid-way
/// (a shake included) snaps back to rest and plays again.
/// </summary>
public sealed class TweenAnimation : Component
{
    public string id = "";
    public TweenAnimationType animationType;
    public Vector3 endValue;
    public Color endColor = Color.white;
    public float duration = 1f;
    public float delay;
    public Ease ease = Ease.Unset;
    public int loops = 1;
    public LoopType loopType;
    public bool isRelative;
    /// <summary>Plays at Start.</summary>
    public bool autoPlay = true;
    /// <summary>False keeps the finished tween alive so it can be resumed or restarted.</summary>
    public bool autoKill = true;
    public bool unscaled;
    public int vibrato = 10;
    public float randomness = 90f;
    public float elasticity = 1f;

    Tween? current;
    Vector4? rest;

    /// <summary>The running tween, if any.</summary>
    public Tween? tween => current is { isActive: true } ? current : null;

    // Start only runs for components that take updates.
    protected internal override bool wantsUpdate => true;

    protected internal override void Start()
    {
        if (autoPlay) Restart();
    }

    protected internal override void OnDestroy() => Kill();

    protected internal override void OnCloned(Component source)
    {
        current = null;
        rest = null;
    }

    /// <summary>Resumes a paused run, or starts a new one when none is under way.</summary>
    public void Play()
    {
        if (tween is { isComplete: false } running) running.Play();
        else Restart();
    }

    public void Pause() => tween?.Pause();

    public void Kill()
    {
        current?.Kill();
        current = null;
    }

    /// <summary>Puts the animated property back to its value before the first run and plays from there.</summary>
    public void Restart()
    {
        Kill();
        if (!exists) return;
        var (target, channel) = Resolve();
        if (target == null)
        {
            runtime.log.Write(LogLevel.Warning, $"{this}: nothing to {animationType} on this object");
            return;
        }
        rest ??= channel.get();
        channel.set(rest.Value);
        current = Create(target, channel)
            .SetEase(ease).SetDelay(delay).SetLoops(loops, loopType).SetUpdate(unscaled)
            .SetRelative(isRelative).SetAutoKill(autoKill).SetId(id);
    }

    (Component? target, TweenChannel channel) Resolve()
    {
        var t = transform;
        switch (animationType)
        {
            case TweenAnimationType.Move: return (t, TweenChannels.Position(t));
            case TweenAnimationType.LocalMove or TweenAnimationType.ShakePosition: return (t, TweenChannels.LocalPosition(t));
            case TweenAnimationType.Rotate: return (t, TweenChannels.EulerAngles(t));
            case TweenAnimationType.LocalRotate or TweenAnimationType.ShakeRotation: return (t, TweenChannels.LocalEulerAngles(t));
            case TweenAnimationType.Scale or TweenAnimationType.ShakeScale or TweenAnimationType.PunchScale: return (t, TweenChannels.LocalScale(t));
            case TweenAnimationType.AnchorPos:
                return t is RectTransform rt ? (rt, TweenChannels.AnchoredPosition(rt)) : default;
            case TweenAnimationType.Fill:
                var image = GetComponent<Image>();
                return image != null ? (image, TweenChannels.FillAmount(image)) : default;
            case TweenAnimationType.Fade:
                if (GetComponent<CanvasGroup>() is { } group) return (group, TweenChannels.Alpha(group));
                if (GetComponent<Graphic>() is { } fadedGraphic) return (fadedGraphic, TweenChannels.Alpha(fadedGraphic));
                if (GetComponent<SpriteRenderer>() is { } fadedSprite) return (fadedSprite, TweenChannels.Alpha(fadedSprite));
                return default;
            case TweenAnimationType.Color:
                if (GetComponent<Graphic>() is { } graphic) return (graphic, TweenChannels.Color(graphic));
                if (GetComponent<SpriteRenderer>() is { } sprite) return (sprite, TweenChannels.Color(sprite));
                return default;
            default: return default;
        }
    }

    Tween Create(Component target, TweenChannel channel) => animationType switch
    {
        TweenAnimationType.ShakePosition or TweenAnimationType.ShakeRotation or TweenAnimationType.ShakeScale =>
            TweenFactory.Shake(target, channel, duration, endValue, vibrato, randomness),
        TweenAnimationType.PunchScale => TweenFactory.Punch(target, channel, endValue, duration, vibrato, elasticity),
        TweenAnimationType.Color => TweenFactory.Value(target, channel, TweenChannel.Pack(endColor), duration),
        TweenAnimationType.Fade or TweenAnimationType.Fill => TweenFactory.Value(target, channel, TweenChannel.Pack(endValue.X), duration),
        _ => TweenFactory.Value(target, channel, TweenChannel.Pack(endValue), duration),
    };
}
