namespace CarWash.Engine;

/// <summary>
/// A colour that changes over time (or over a particle's life, 0..1). Alpha follows the colour keys
/// unless the gradient has its own alpha keys (<see cref="WithAlpha"/>), so a fade can be timed apart from a tint.
/// </summary>
public sealed class ColorGradient
{
    readonly Keyframe<Color>[] colorKeyList;
    readonly Keyframe<float>[]? alphaKeyList;

    public ColorGradient(params Keyframe<Color>[] colorKeys) : this(Keyframes.Prepare(colorKeys, "a gradient"), null) { }

    ColorGradient(Keyframe<Color>[] colorKeys, Keyframe<float>[]? alphaKeys)
    {
        colorKeyList = colorKeys;
        alphaKeyList = alphaKeys;
    }

    public IReadOnlyList<Keyframe<Color>> colorKeys => colorKeyList;
    public IReadOnlyList<Keyframe<float>>? alphaKeys => alphaKeyList;

    /// <summary>A copy whose alpha follows these keys instead of the colour keys' alpha.</summary>
    public ColorGradient WithAlpha(params Keyframe<float>[] alphaKeys) => new(colorKeyList, Keyframes.Prepare(alphaKeys, "a gradient's alpha"));

    public Color Evaluate(float time)
    {
        var c = Keyframes.Sample(colorKeyList, time, Keyframes.LerpColor);
        return alphaKeyList == null ? c : c.WithAlpha(Keyframes.Sample(alphaKeyList, time, Keyframes.LerpFloat));
    }

    /// <summary>From one colour at 0 to another at 1, alpha included.</summary>
    public static ColorGradient FromTo(Color from, Color to) => new((0f, from), (1f, to));
}
