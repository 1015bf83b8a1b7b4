/*
 * Passes the group's alpha channel and the packed end value to TweenFactory, which makes the
 * tween.
 */
namespace CarWash.Engine;

public static class CanvasGroupTweens
{
    /// <summary>Fades a whole UI subtree.</summary>
    public static Tween TweenFade(this CanvasGroup group, float endAlpha, float duration) =>
        TweenFactory.Value(group, TweenChannels.Alpha(group), TweenChannel.Pack(endAlpha), duration);
}
