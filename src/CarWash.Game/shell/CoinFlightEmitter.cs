using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// A pooled item flight: a fixed cache of item copies; each request takes free copies, bursts them
/// around the start point and flies them one after another into the target rect, which gives a small
/// punch as each arrives. The burst and the flight are scene data.
/// </summary>
public sealed class CoinFlightEmitter : GameBehaviour
{
    /// <summary>The item copies, kept inactive while free.</summary>
    public Image[] pool = Array.Empty<Image>();
    public RectTransform? target;
    public float burstRadius = 1.3f;
    public float burstSeconds = 0.35f;
    public float flySeconds = 0.55f;
    /// <summary>Seconds between two items leaving the burst.</summary>
    public float stagger = 0.03f;
    public float arrivalPunch = 0.18f;
    public SoundSource? burstSound;
    public SoundSource? arrivalSound;

    readonly Random scatter = new();

    public int freeCount => pool.Count(item => !item.gameObject.activeSelf);

    /// <summary>Flies up to <paramref name="count"/> items from <paramref name="from"/> (world units); with too few free, the free ones fly.</summary>
    public void Emit(int count, Vector3 from)
    {
        if (target == null) return;
        var flying = pool.Where(item => !item.gameObject.activeSelf).Take(count).ToArray();
        if (flying.Length < count)
            runtime.log.Write(LogLevel.Warning, $"{name}: {count} items asked for, {flying.Length} free in the pool");
        if (flying.Length > 0 && Switches.soundOn) burstSound?.Play();
        for (var k = 0; k < flying.Length; k++) Fly(flying[k], from, k * stagger);
    }

    void Fly(Image item, Vector3 from, float wait)
    {
        var t = item.transform;
        t.position = from;
        t.localScale = Vector3.One;
        item.gameObject.SetActive(true);
        var angle = (float)(scatter.NextDouble() * Math.Tau);
        var reach = burstRadius * (0.45f + 0.55f * (float)scatter.NextDouble());
        var burst = from + new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0f);
        t.TweenMove(burst, burstSeconds).SetEase(Ease.OutQuad).OnComplete(() =>
            t.TweenMove(target!.position, flySeconds).SetDelay(wait).SetEase(Ease.InQuad).OnComplete(() => Arrive(item)));
        t.TweenScale(0.7f, burstSeconds + wait + flySeconds).SetEase(Ease.InQuad);
    }

    void Arrive(Image item)
    {
        Tweens.Kill(item.transform);
        item.gameObject.SetActive(false);
        if (target == null) return;
        if (Switches.soundOn) arrivalSound?.Play();
        Tweens.Kill(target);
        target.localScale = Vector3.One;
        target.TweenPunchScale(new Vector3(arrivalPunch, arrivalPunch, 0f), 0.2f);
    }
}
