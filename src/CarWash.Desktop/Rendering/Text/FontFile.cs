/*
 * Reads just enough of a font file to tell which characters it can draw and where its baseline
 * lies, without rasterising anything. Parse finds the tables through the file's directory, picks
 * one Unicode subtable and expands it into a set of codepoints, leaving out those mapped to glyph
 * 0, the missing glyph. FontLibrary uses that set to choose what to load and the baseline to line
 * up its faces. Numbers are big-endian, and offsets are absolute positions in the byte array once
 * a table's start is added.
 */
using System.Buffers.Binary;

namespace CarWash.Desktop;

/// <summary>
/// What a TrueType/OpenType file covers and where its baseline sits: the codepoints its character map
/// gives a glyph, and the ascender and descender its horizontal header declares (what the glyph
/// rasteriser scales a line height by).
/// </summary>
sealed class FontFile
{
    public required IReadOnlySet<int> codepoints { get; init; }
    public required int ascender { get; init; }
    /// <summary>
    /// Signed, and usually negative because it lies below the baseline: ascender 800 and descender
    /// -200 give a baseline of 800 / 1000 = 0.8.
    /// </summary>
    public required int descender { get; init; }

    /// <summary>Distance from a line's top to its baseline, as a fraction of the line height.</summary>
    public float baseline => ascender / (float)(ascender - descender);

    public static FontFile Read(string path) => Parse(File.ReadAllBytes(path), path);

    public static FontFile Parse(byte[] data, string name)
    {
        try
        {
            var cmap = Table(data, "cmap") ?? throw new InvalidDataException("no character map");
            var hhea = Table(data, "hhea") ?? throw new InvalidDataException("no horizontal header");
            return new FontFile
            {
                codepoints = ReadCharacterMap(data, cmap),
                ascender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 4)),
                descender = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 6)),
            };
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // Bounds checks on the array and its spans detect truncation, so the readers carry no
            // length checks. FontLibrary catches InvalidDataException, logs it and goes on without
            // this font.
            throw new InvalidDataException($"{name} is cut short or not a font", e);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"{name}: {e.Message}", e);
        }
    }

    /// <summary>
    /// Walks the 16-byte directory records that start at byte 12; the table's file offset is 8
    /// bytes into its record. Null means the tag is absent.
    /// </summary>
    static int? Table(byte[] data, string tag)
    {
        var count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (data[record] == tag[0] && data[record + 1] == tag[1] && data[record + 2] == tag[2] && data[record + 3] == tag[3])
                return (int)U32(data, record + 8);
        }
        return null;
    }

    /// <summary>The Unicode subtable: full-range (format 12) when there is one, else the basic-plane one (format 4).</summary>
    static HashSet<int> ReadCharacterMap(byte[] data, int cmap)
    {
        int? basic = null, full = null;
        var count = U16(data, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            var subtable = cmap + (int)U32(data, record + 4);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            var format = U16(data, subtable);
            // The first subtable of each format wins, whatever order the records come in.
            if (format == 12) full ??= subtable;
            else if (format == 4) basic ??= subtable;
        }
        if (full is { } f) return ReadFormat12(data, f);
        if (basic is { } b) return ReadFormat4(data, b);
        throw new InvalidDataException("no Unicode character map");
    }

    static HashSet<int> ReadFormat4(byte[] data, int table)
    {
        var result = new HashSet<int>();
        var segments = U16(data, table + 6) / 2;
        var ends = table + 14;
        // The extra 2 skips a padding word after the end codes. With 3 segments, ends begin at
        // table + 14, starts at + 22, deltas at + 28 and range offsets at + 34.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int start = U16(data, starts + s * 2), end = U16(data, ends + s * 2);
            var delta = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(deltas + s * 2));
            var rangeOffsetAt = rangeOffsets + s * 2;
            var rangeOffset = U16(data, rangeOffsetAt);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The mask wraps modulo 65536, so a negative delta works: 65 with delta -29 gives
                // glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts from the position of its own entry, not from the table's
                    // start.
                    glyph = U16(data, rangeOffsetAt + rangeOffset + (c - start) * 2);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) result.Add(c);
            }
        }
        return result;
    }

    static HashSet<int> ReadFormat12(byte[] data, int table)
    {
        var result = new HashSet<int>();
        var groups = U32(data, table + 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table + 16 + (int)g * 12;
            // Clamped one higher than the end, so a group wholly above 0x10FFFF yields an empty
            // loop; clamping before the cast also keeps both values positive.
            var start = (int)Math.Min(U32(data, group), 0x110000);
            var end = (int)Math.Min(U32(data, group + 4), 0x10FFFF);
            var firstGlyph = U32(data, group + 8);
            for (var c = start; c <= end; c++)
                if (firstGlyph + (uint)(c - start) != 0) result.Add(c);
        }
        return result;
    }

    static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));
    static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
