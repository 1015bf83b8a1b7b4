using CarWash.Desktop;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>A stamp as a window-pixel quad: its centre, side and clockwise turn on screen.</summary>
readonly record struct StampQuad(Vector2 centre, float side, float degrees);

/// <summary>
/// The least a frame of a wash scene could cost: raylib alone drawing one full-screen background quad, one
/// car-sized quad and one quad per stamp, with the very pixels the game rasterised for them (same texture
/// sizes, mipmapped like the game's) at the stamps' own places, sizes and turns. No engine runs.
/// </summary>
sealed class BareQuadLoop : IDisposable
{
    readonly Texture2D background, car, stamp;
    readonly Rectangle backgroundRect, carRect;
    StampQuad[] stampQuads = [];

    public BareQuadLoop(Sprite backgroundSprite, SpriteRenderer carBody, Sprite stampSprite, IRasterizer art, Viewport viewport)
    {
        // The game rasterises art at the game area's height over the 1920-unit reference height.
        var scale = viewport.height / Camera.ReferenceHeight;
        var pixels = new WindowPixels(viewport);
        background = GpuTextures.Upload(backgroundSprite.texture.Rasterize(scale, art));
        car = GpuTextures.Upload((carBody.sprite ?? throw new BenchFailure($"{carBody.gameObject.name} has no sprite")).texture.Rasterize(scale, art));
        stamp = GpuTextures.Upload(stampSprite.texture.Rasterize(scale, art));
        backgroundRect = pixels.whole;
        carRect = pixels.Of(carBody.bounds);
    }

    public int stampTexels => stamp.Width;

    /// <summary>Lays one quad over each of the scene's stamps.</summary>
    public void Place(IEnumerable<SpriteMask> masks, Viewport viewport)
    {
        var pixels = new WindowPixels(viewport);
        stampQuads = masks.Select(mask =>
        {
            var m = mask.transform.localToWorldMatrix;
            var xAxis = new Vector2(m.M11, m.M12);
            var side = mask.sprite!.size.X * mask.shapeScale.X * xAxis.Length() * pixels.perUnit;
            // World turns are counter-clockwise with y up; raylib turns clockwise with y down.
            var degrees = -MathF.Atan2(xAxis.Y, xAxis.X) * 180f / MathF.PI;
            return new StampQuad(pixels.Of(new Vector2(m.M41, m.M42)), side, degrees);
        }).ToArray();
    }

    public void WarmUp(int frames)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    public void Measure(int frames, FrameStats into)
    {
        for (var i = 0; i < frames; i++) into.Add(Frame());
    }

    double Frame()
    {
        var start = Clock.now;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BenchWindow.barColor);
        Draw(background, backgroundRect, 0f);
        Draw(car, carRect, 0f);
        foreach (var quad in stampQuads)
            Draw(stamp, new Rectangle(quad.centre.X, quad.centre.Y, quad.side, quad.side), quad.degrees, centred: true);
        Raylib.EndDrawing();
        return Clock.Milliseconds(start, Clock.now);
    }

    static void Draw(Texture2D texture, Rectangle target, float degrees, bool centred = false)
    {
        var origin = centred ? new Vector2(target.Width / 2f, target.Height / 2f) : Vector2.Zero;
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), target, origin, degrees, Raylib_cs.Color.White);
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(background);
        Raylib.UnloadTexture(car);
        Raylib.UnloadTexture(stamp);
    }
}
