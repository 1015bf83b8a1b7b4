using System.Globalization;

namespace CarWash.Engine;

/// <summary>
/// Reads the compact number lists of SVG attributes ("M10-5.5.5,1e2", "0 0 1 5 5" with run-together
/// arc flags), where separators are optional whenever the next sign or dot makes the split unambiguous.
/// </summary>
internal ref struct SvgNumberScanner(ReadOnlySpan<char> text)
{
    readonly ReadOnlySpan<char> text = text;
    int pos;

    public int position => pos;

    public bool atEnd
    {
        get { SkipSeparators(); return pos >= text.Length; }
    }

    /// <summary>The next non-separator character, or '\0' at the end.</summary>
    public char Peek()
    {
        SkipSeparators();
        return pos < text.Length ? text[pos] : '\0';
    }

    public char ReadChar()
    {
        var c = Peek();
        if (c != '\0') pos++;
        return c;
    }

    public bool NextIsNumber()
    {
        var c = Peek();
        return char.IsAsciiDigit(c) || c is '-' or '+' or '.';
    }

    public float ReadNumber()
    {
        SkipSeparators();
        var start = pos;
        if (pos < text.Length && text[pos] is '-' or '+') pos++;
        var digits = SkipDigits();
        if (pos < text.Length && text[pos] == '.')
        {
            pos++;
            digits += SkipDigits();
        }
        if (digits == 0) throw Error("a number");
        if (pos < text.Length && text[pos] is 'e' or 'E')
        {
            // An exponent only when digits follow, so "1em" style suffixes are left alone.
            var mark = pos++;
            if (pos < text.Length && text[pos] is '-' or '+') pos++;
            if (SkipDigits() == 0) pos = mark;
        }
        return float.Parse(text[start..pos], NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>An arc flag: a single '0' or '1', which may be glued to what follows.</summary>
    public bool ReadFlag()
    {
        var c = Peek();
        if (c is not ('0' or '1')) throw Error("an arc flag (0 or 1)");
        pos++;
        return c == '1';
    }

    public FormatException Error(string expected) =>
        new($"expected {expected} at character {pos} of \"{Excerpt()}\"");

    string Excerpt() => text.Length <= 60 ? text.ToString() : text[..57].ToString() + "...";

    int SkipDigits()
    {
        var start = pos;
        while (pos < text.Length && char.IsAsciiDigit(text[pos])) pos++;
        return pos - start;
    }

    void SkipSeparators()
    {
        while (pos < text.Length && (char.IsWhiteSpace(text[pos]) || text[pos] == ',')) pos++;
    }
}
