using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// Keeps rasterised SVG art in a folder so a later start draws it without parsing or rendering the file.
/// An entry is named by the SVG's content hash and the exact scale, so changed art or another window
/// size never finds the wrong pixels; its header repeats both, with the pixel count and a hash of the
/// pixels, and an entry that does not match them all (cut short, damaged, from another format) is
/// rasterised again and replaced. Entries are written whole to a temporary file and moved into place,
/// so a crash mid-write leaves no half entry. A folder that cannot be written only costs the speed-up.
/// The hashes are 128-bit XxHash: they tell changed or damaged files apart, which needs no cryptographic
/// hash, and they cost a fraction of one (and keep the process from loading a crypto library for it).
/// Art can also come from a second, read-only folder shipped with the game (see <see cref="ArtBaker"/>),
/// looked in when the data folder has no entry and checked exactly the same way.
/// Safe to call from several threads.
/// </summary>
public sealed class CachedRasterizer(IRasterizer inner, string folder, ILogSink log, string? shippedFolder = null) : IRasterizer
{
    /// <summary>Bumped whenever the entry layout or how art is rasterised changes, so old entries are not trusted.</summary>
    const int FormatVersion = 2;
    static readonly byte[] Magic = "CWART"u8.ToArray();
    const int HashBytes = 16;
    const int HeaderBytes = 5 + 4 + 4 + 4 + 4 + HashBytes + HashBytes;

    int writeFailuresLogged;

    public string folder { get; } = folder;

    public PixelImage RasterizeSvg(string path, float scale)
    {
        byte[] sourceHash;
        try { sourceHash = ContentHash(File.ReadAllBytes(path)); }
        // The inner rasteriser reports a missing or unreadable file with its own message.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return inner.RasterizeSvg(path, scale); }

        var entry = EntryPath(sourceHash, scale);
        if (TryRead(entry, sourceHash, scale) is { } cached) return cached;
        if (shippedFolder != null && TryRead(Path.Combine(shippedFolder, Path.GetFileName(entry)), sourceHash, scale) is { } shipped) return shipped;
        var image = inner.RasterizeSvg(path, scale);
        TryWrite(entry, sourceHash, scale, image);
        return image;
    }

    /// <summary>The hash entries are named and checked by: of an SVG file's bytes, and of the pixels.</summary>
    public static byte[] ContentHash(ReadOnlySpan<byte> bytes) => XxHash128.Hash(bytes);

    /// <summary>The entry file for art with this content hash at this scale.</summary>
    public string EntryPath(byte[] sourceHash, float scale) =>
        Path.Combine(folder, $"{Convert.ToHexStringLower(sourceHash)}-{BitConverter.SingleToUInt32Bits(scale):x8}.art");

    /// <summary>The entry's pixels, or null when it is missing or does not hold exactly what was asked for.</summary>
    static PixelImage? TryRead(string entry, byte[] sourceHash, float scale)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(entry); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        if (bytes.Length < HeaderBytes || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)) return null;
        var header = bytes.AsSpan(Magic.Length);
        if (BinaryPrimitives.ReadInt32LittleEndian(header) != FormatVersion) return null;
        if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != BitConverter.SingleToUInt32Bits(scale)) return null;
        var width = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
        var height = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
        if (width <= 0 || height <= 0 || (long)width * height > 64L * 1024 * 1024) return null;
        if (!header.Slice(16, HashBytes).SequenceEqual(sourceHash)) return null;
        var pixelHash = header.Slice(16 + HashBytes, HashBytes).ToArray();

        var rgba = new byte[width * height * 4];
        try
        {
            using var unpacked = new DeflateStream(new MemoryStream(bytes, HeaderBytes, bytes.Length - HeaderBytes), CompressionMode.Decompress);
            unpacked.ReadExactly(rgba);
            // Anything after the pixels means the entry is not what its header says.
            if (unpacked.ReadByte() != -1) return null;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException) { return null; }
        return ContentHash(rgba).AsSpan().SequenceEqual(pixelHash) ? new PixelImage(width, height, rgba) : null;
    }

    void TryWrite(string entry, byte[] sourceHash, float scale, PixelImage image)
    {
        var temporary = $"{entry}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                Magic.CopyTo(header);
                var fields = header[Magic.Length..];
                BinaryPrimitives.WriteInt32LittleEndian(fields, FormatVersion);
                BinaryPrimitives.WriteUInt32LittleEndian(fields[4..], BitConverter.SingleToUInt32Bits(scale));
                BinaryPrimitives.WriteInt32LittleEndian(fields[8..], image.width);
                BinaryPrimitives.WriteInt32LittleEndian(fields[12..], image.height);
                sourceHash.CopyTo(fields[16..]);
                ContentHash(image.rgba).CopyTo(fields[(16 + HashBytes)..]);
                file.Write(header);
                using var packed = new DeflateStream(file, CompressionLevel.Fastest, leaveOpen: true);
                packed.Write(image.rgba);
            }
            File.Move(temporary, entry, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Exchange(ref writeFailuresLogged, 1) == 0)
                log.Write(LogLevel.Warning, $"rasterised art not cached in {folder}: {e.Message} (the game draws it afresh each start)");
        }
    }

    static void TryDelete(string file)
    {
        try { File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
