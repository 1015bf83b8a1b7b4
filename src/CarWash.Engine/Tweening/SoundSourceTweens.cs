namespace CarWash.Engine;

public static class SoundSourceTweens
{
    /// <summary>Fades a sound source's volume (fade-outs of loops, music switching).</summary>
    public static Tween TweenVolume(this SoundSource source, float endValue, float duration) =>
        TweenFactory.Value(source, TweenChannel.Of(() => source.volume, v => source.volume = v), TweenChannel.Pack(endValue), duration);
}
