namespace CarWash.Engine;

public static class ImageTweens
{
    /// <summary>Tweens the fill of a filled image (the image keeps it within 0..1).</summary>
    public static Tween TweenFillAmount(this Image image, float endValue, float duration) =>
        TweenFactory.Value(image, TweenChannels.FillAmount(image), TweenChannel.Pack(endValue), duration);
}
