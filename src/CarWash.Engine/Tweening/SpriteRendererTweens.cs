/*
 * Animates a sprite's alpha or whole colour by giving TweenFactory.Value a matching channel.
 */
namespace CarWash.Engine;

public static class SpriteRendererTweens
{
    public static Tween TweenFade(this SpriteRenderer r, float endAlpha, float duration) =>
        TweenFactory.Value(r, TweenChannels.Alpha(r), TweenChannel.Pack(endAlpha), duration);

    /// <summary>
    /// Writes r, g, b and a together, so endValue's alpha is animated too.
    /// </summary>
    public static Tween TweenColor(this SpriteRenderer r, Color endValue, float duration) =>
        TweenFactory.Value(r, TweenChannels.Color(r), TweenChannel.Pack(endValue), duration);
}
