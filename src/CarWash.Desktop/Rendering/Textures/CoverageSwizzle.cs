using System.Runtime.InteropServices;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// Lets a one-channel texture be sampled as (r, r, r, r): premultiplied white at coverage r, what a glyph
/// atlas is, in a quarter of the memory of RGBA and half of grey-alpha. raylib samples one-channel
/// textures as (r, r, r, 1) and exposes no way to change that, so the texture's swizzle is set through
/// the system's OpenGL library (glTexParameteri is OpenGL 1.0, exported by every desktop one; the
/// swizzle itself is OpenGL 3.3, which the game already needs). Where the function cannot be found,
/// <see cref="isAvailable"/> is false and callers keep two channels.
/// </summary>
static unsafe class CoverageSwizzle
{
    const int Texture2D = 0x0DE1, SwizzleR = 0x8E42, SwizzleG = 0x8E43, SwizzleB = 0x8E44, SwizzleA = 0x8E45, Red = 0x1903;

    static readonly delegate* unmanaged<int, int, int, void> texParameteri = Find();

    public static bool isAvailable => texParameteri != null;

    /// <summary>Makes every channel of the texture read its red one; call on the window's thread.</summary>
    public static void Apply(Texture2D texture)
    {
        if (!isAvailable) throw new InvalidOperationException("the OpenGL library's glTexParameteri was not found");
        Rlgl.EnableTexture(texture.Id);
        foreach (var channel in (ReadOnlySpan<int>)[SwizzleR, SwizzleG, SwizzleB, SwizzleA]) texParameteri(Texture2D, channel, Red);
        Rlgl.DisableTexture();
    }

    static delegate* unmanaged<int, int, int, void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in libraries)
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glTexParameteri", out var function))
                return (delegate* unmanaged<int, int, int, void>)function;
        return null;
    }
}
