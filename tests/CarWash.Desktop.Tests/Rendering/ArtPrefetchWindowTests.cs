using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>A scene's art prepared on workers is what its first frame uploads, unless the window's scale or the art changed meanwhile.</summary>
[Collection(WindowSession.Name)]
public class ArtPrefetchWindowTests(WindowSession session)
{
    /// <summary>Records the thread of every rasterisation; <see cref="Change"/> stands for new pixels.</summary>
    sealed class Tracked(string name) : Texture(name, 32, 32)
    {
        readonly List<int> threads = new();
        public IReadOnlyList<int> rasterThreads { get { lock (threads) return threads.ToArray(); } }
        public void Change() => version++;

        public override PixelImage Rasterize(float scale, IRasterizer rasterizer)
        {
            lock (threads) threads.Add(Environment.CurrentManagedThreadId);
            return new PixelImage(width, height);
        }
    }

    public static TheoryData<string, int, bool, bool> Cases => new()
    {
        // case, window height the first frame draws at, art changed before it, rasterised again on the window's thread
        { "same window, same art", 960, false, false },
        { "a taller window", 1440, false, true },
        { "the art changed", 960, true, true },
    };

    [WindowTheory]
    [MemberData(nameof(Cases))]
    public void TheFirstFrameUploadsThePrefetchedPixelsOnlyWhenTheyStillFit(string name, int frameHeight, bool artChanged, bool rasterisedAgain)
    {
        var art = new Tracked(name);
        var windowThread = session.OnWindow(() =>
        {
            var runtime = new Runtime(session.log);
            runtime.scenes.Register("bay", _ => new GameObject("wall").AddComponent(new SpriteRenderer { sprite = new Sprite(art) }));
            runtime.scenes.LoadFirstScene("bay");
            var prefetch = ArtPrefetch.Start(runtime, session.rasterizer, 540, 960);
            if (artChanged) art.Change();
            using var cache = new TextureCache(session.rasterizer, session.log, 1f, prefetch);
            cache.BeginFrame(Viewport.Letterbox(frameHeight * 9 / 16, frameHeight), runtime.scenes);
            cache.Get(art);
            cache.EndFrame();
            Assert.Equal(1, cache.residentCount);
            return Environment.CurrentManagedThreadId;
        });
        Assert.Equal(rasterisedAgain ? 1 : 0, art.rasterThreads.Count(t => t == windowThread));
    }
}
