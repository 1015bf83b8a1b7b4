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
    public void AGoneScenesTexturesAreReleasedBeforeTheNextSceneUploadsAndSharedOnesStay()
    {
        var onlyGarage = new Counted("garage wall", 64);
        var shared = new Counted("car body", 16);
        var onlyBay = new Counted("sponge", 8);
        var (inGarage, garageHidingThem, bayBeforeUploads, inBay, garageAgain) = session.OnWindow(() =>
        {
            var runtime = new Runtime(session.log);
            void Shows(string scene, params Texture[] art) => runtime.scenes.Register(scene, _ =>
            {
                foreach (var texture in art) new GameObject(texture.name).AddComponent(new SpriteRenderer { sprite = new Sprite(texture) });
            });
            Shows("garage", onlyGarage, shared);
            Shows("bay", shared, onlyBay);
            Scene Load(string name)
            {
                runtime.scenes.LoadFirstScene(name);
                return runtime.scenes.activeScene;
            }
            using var cache = new TextureCache(session.rasterizer, session.log, 1f);
            var viewport = Viewport.Letterbox(540, 960);
            Counts Resident() => new(cache.residentCount, cache.residentBytes);
            (Counts begun, Counts drawn) Frame(params Texture[] drawn)
            {
                cache.BeginFrame(viewport, runtime.scenes);
                var begun = Resident();
                foreach (var texture in drawn) cache.Get(texture);
                cache.EndFrame();
                return (begun, Resident());
            }

            Load("garage");
            var first = Frame(onlyGarage, shared).drawn;
            // A scene that hides some of its art for a while keeps it.
            var hidden = Frame().drawn;
            Load("bay");
            var bay = Frame(shared, onlyBay);
            Load("garage");
            var back = Frame(onlyGarage, shared).drawn;
            return (first, hidden, bay.begun, bay.drawn, back);
        });

        Assert.Equal(2, inGarage.count);
        Assert.Equal(inGarage, garageHidingThem);
        // The garage wall was gone before the bay's first frame drew anything; the car body the bay shows stayed.
        Assert.Equal(1, bayBeforeUploads.count);
        Assert.Equal(2, inBay.count);
        Assert.True(inBay.bytes < inGarage.bytes, $"{inGarage.bytes} B in the garage, {inBay.bytes} B in the bay");
        // The bay's own texture went with the bay; the car body, drawn by both, was never rasterised again.
        Assert.Equal(2, garageAgain.count);
        Assert.Equal(inGarage.bytes, garageAgain.bytes);
        Assert.Equal((2, 1, 1), (onlyGarage.rasters, shared.rasters, onlyBay.rasters));
    }
}
