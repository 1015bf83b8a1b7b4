/*
 * Holds a colour as four floats and offers blending, tinting, hex parsing and conversion to bytes;
 * nothing limits the components until ToBytes clamps them, so constructed values and products may
 * lie outside 0..1.
 */
namespace CarWash.Engine;

/// <summary>Linear RGBA colour with components in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>Parses "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        // The short form doubles each digit, so "#f80" becomes "ff8800" and gives r 1, g 136/255,
        // b 0; four digits with alpha are rejected below.
        if (s.Length == 3) s = string.Concat(s[0], s[0], s[1], s[1], s[2], s[2]);
        if (s.Length != 6 && s.Length != 8) throw new FormatException($"not a colour: {hex}");
        float C(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new(C(0), C(2), C(4), s.Length == 8 ? C(6) : 1f);
    }

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to nearest, so 0.5 gives 127.5 + 0.5 = 128;
    /// clamping first keeps the result within a byte.
    /// </summary>
    public (byte r, byte g, byte b, byte a) ToBytes() =>
        ((byte)(Mathf.Clamp01(r) * 255 + 0.5f), (byte)(Mathf.Clamp01(g) * 255 + 0.5f),
         (byte)(Mathf.Clamp01(b) * 255 + 0.5f), (byte)(Mathf.Clamp01(a) * 255 + 0.5f));
}
