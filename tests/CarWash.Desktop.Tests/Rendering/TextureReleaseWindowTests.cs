using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>What a scene drew leaves the GPU when the scene goes, by the texture cache's own count.</summary>
[Collection(WindowSession.Name)]
public class TextureReleaseWindowTests(WindowSession session)
{
    sealed class Counted(string name, int size) : Texture(name, size, size)
    {
        public int rasters;
        public override PixelImage Rasterize(float scale, IRasterizer rasterizer)
        {
            rasters++;
            return new PixelImage(width, height);
        }
    }

    sealed record Counts(int count, long bytes);

    [WindowFact]
    public void AGoneScenesTexturesAreReleasedOnceTheNextSceneIsDrawnAndSharedOnesStay()
    {
        var onlyGarage = new Counted("garage wall", 64);
        var shared = new Counted("car body", 16);
        var onlyBay = new Counted("sponge", 8);
        var (inGarage, garageHidingThem, inBay, garageAgain) = session.OnWindow(() =>
        {
            var runtime = new Runtime(session.log);
            runtime.scenes.Register("garage", _ => { });
            runtime.scenes.Register("bay", _ => { });
            Scene Load(string name)
            {
                runtime.scenes.LoadFirstScene(name);
                return runtime.scenes.activeScene;
            }
            using var cache = new TextureCache(session.rasterizer, session.log, 1f);
            var viewport = Viewport.Letterbox(540, 960);
            Counts Frame(Scene scene, params Texture[] drawn)
            {
                cache.BeginFrame(viewport, scene);
                foreach (var texture in drawn) cache.Get(texture);
                cache.EndFrame();
                return new Counts(cache.residentCount, cache.residentBytes);
            }

            var garage = Load("garage");
            var first = Frame(garage, onlyGarage, shared);
            // A scene that hides some of its art for a while keeps it.
            var hidden = Frame(garage);
            var bay = Frame(Load("bay"), shared, onlyBay);
            var back = Frame(Load("garage"), onlyGarage, shared);
            return (first, hidden, bay, back);
        });

        Assert.Equal(2, inGarage.count);
        Assert.Equal(inGarage, garageHidingThem);
        Assert.Equal(2, inBay.count);
        Assert.True(inBay.bytes < inGarage.bytes, $"{inGarage.bytes} B in the garage, {inBay.bytes} B in the bay");
        // The bay's own texture went with the bay; the car body, drawn by both, was never rasterised again.
        Assert.Equal(2, garageAgain.count);
        Assert.Equal(inGarage.bytes, garageAgain.bytes);
        Assert.Equal((2, 1, 1), (onlyGarage.rasters, shared.rasters, onlyBay.rasters));
    }
}
