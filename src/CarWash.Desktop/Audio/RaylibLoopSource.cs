using System.Runtime.InteropServices;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// A looping clip's WAV bytes in native memory, opened as a raylib music stream per voice. Music
/// streams wrap back to the start without a gap, which plain sounds cannot do. raylib decodes the
/// WAV straight from this memory while streaming, so it is pinned here until disposed.
/// </summary>
internal sealed unsafe class RaylibLoopSource : IDisposable
{
    static ReadOnlySpan<byte> WavType => ".wav\0"u8;

    byte* data;
    readonly int size;

    public RaylibLoopSource(AudioClip clip)
    {
        var bytes = WavWriter.Encode(clip);
        size = bytes.Length;
        data = (byte*)NativeMemory.Alloc((nuint)size);
        bytes.CopyTo(new Span<byte>(data, size));
    }

    /// <summary>Opens a new looping stream over the clip, or null when raylib refuses it.</summary>
    public Music? Open()
    {
        Music music;
        fixed (byte* type = WavType) music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, size);
        if (!Raylib.IsMusicValid(music)) return null;
        music.Looping = true;
        return music;
    }

    public void Dispose()
    {
        if (data == null) return;
        NativeMemory.Free(data);
        data = null;
    }
}
