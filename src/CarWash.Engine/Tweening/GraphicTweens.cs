/*
 * Both methods pair one channel of the graphic, alpha or colour, with a packed end value and leave
 * the tween to TweenFactory.
 */
namespace CarWash.Engine;

/// <summary>Colour tweens of UI images and texts.</summary>
public static class GraphicTweens
{
    public static Tween TweenFade(this Graphic g, float endAlpha, float duration) =>
        TweenFactory.Value(g, TweenChannels.Alpha(g), TweenChannel.Pack(endAlpha), duration);

    public static Tween TweenColor(this Graphic g, Color endValue, float duration) =>
        TweenFactory.Value(g, TweenChannels.Color(g), TweenChannel.Pack(endValue), duration);
}
