/*
 * Each method pairs a channel that reads and writes one RectTransform property with an end value
 * packed into a Vector4, and TweenFactory.Value builds the tween.
 */
namespace CarWash.Engine;

/// <summary>Tweens of a UI element's anchored position and size, in canvas units.</summary>
public static class RectTransformTweens
{
    public static Tween TweenAnchorPos(this RectTransform t, Vector2 endValue, float duration) =>
        TweenFactory.Value(t, TweenChannels.AnchoredPosition(t), TweenChannel.Pack(endValue), duration);

    /// <summary>
    /// Axis(0) rereads the whole position at each write and replaces only x, so this can run
    /// alongside TweenAnchorPosY.
    /// </summary>
    public static Tween TweenAnchorPosX(this RectTransform t, float endValue, float duration) =>
        TweenFactory.Value(t, TweenChannels.AnchoredPosition(t).Axis(0), TweenChannel.Pack(endValue), duration);

    public static Tween TweenAnchorPosY(this RectTransform t, float endValue, float duration) =>
        TweenFactory.Value(t, TweenChannels.AnchoredPosition(t).Axis(1), TweenChannel.Pack(endValue), duration);

    public static Tween TweenSizeDelta(this RectTransform t, Vector2 endValue, float duration) =>
        TweenFactory.Value(t, TweenChannels.SizeDelta(t), TweenChannel.Pack(endValue), duration);
}
