using System.Runtime;
using System.Runtime.InteropServices;

namespace CarWash.Desktop;

/// <summary>
/// Gives memory back once a scene change is over: by then the old scene's textures are freed and the
/// load has left its rasterised pixels and build-time garbage behind. A full, compacting collection in
/// the aggressive mode returns the managed part (without it the collector keeps the load's peak committed
/// for later growth); glibc's malloc_trim returns the freed pages of the native heaps, where the
/// software GL driver keeps textures. Without this the process keeps the high-water mark of every scene
/// it ever loaded piled on top of one another.
/// </summary>
static partial class MemoryRelease
{
    public static void AfterSceneChange()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreedNativePages();
    }

    /// <summary>Hands the native heaps' free pages back to the system (glibc's malloc_trim; a millisecond or so).</summary>
    public static void ReturnFreedNativePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        // C libraries other than glibc have no malloc_trim; their heaps stay as they are.
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
