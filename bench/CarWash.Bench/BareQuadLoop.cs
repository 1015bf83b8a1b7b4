using CarWash.Desktop;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>A stamp as a window-pixel quad: its centre, side and clockwise turn on screen.</summary>
readonly record struct StampQuad(Vector2 centre, float side, float degrees);

/// <summary>
/// The least a frame of a wash scene could cost: raylib alone drawing every quad one of the game's frames
/// put on screen (the same textures, corners, texture coordinates, colours and blends, in the same order,
/// inside the same scissor) plus one quad per stamp with the stamp's own pixels at its place, size and turn,
/// the way a loop without mask textures would wash. No engine runs, nothing is sorted, laid out or masked.
/// </summary>
sealed class BareQuadLoop : IDisposable
{
    readonly Texture2D stamp;
    readonly Viewport viewport;
    DrawnQuad[] frame = [];
    StampQuad[] stampQuads = [];

    public BareQuadLoop(Sprite stampSprite, IRasterizer art, Viewport viewport)
    {
        this.viewport = viewport;
        // The game rasterises art at the game area's height over the 1920-unit reference height.
        stamp = GpuTextures.Upload(stampSprite.texture.Rasterize(viewport.height / Camera.ReferenceHeight, art));
    }

    public int stampTexels => stamp.Width;
    public int frameQuads => frame.Length;

    /// <summary>Takes the quads of one game frame and lays one quad over each of the scene's stamps.</summary>
    /// <param name="frame">Recorded by the game's renderer; their textures are the game's own and stay
    /// loaded while the game runs alongside.</param>
    public void Place(IReadOnlyList<DrawnQuad> frame, IEnumerable<SpriteMask> masks)
    {
        this.frame = frame.ToArray();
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
        Raylib.BeginScissorMode(viewport.x, viewport.y, viewport.width, viewport.height);
        Rlgl.DisableBackfaceCulling();
        var additive = false;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var quad in frame.AsSpan())
        {
            if (quad.additive != additive)
            {
                additive = quad.additive;
                Raylib.BeginBlendMode(additive ? BlendMode.AddColors : BlendMode.AlphaPremultiply);
            }
            Draw(quad);
        }
        if (additive) Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var quad in stampQuads)
        {
            var origin = new Vector2(quad.side / 2f, quad.side / 2f);
            Raylib.DrawTexturePro(stamp, new Rectangle(0, 0, stamp.Width, stamp.Height),
                new Rectangle(quad.centre.X, quad.centre.Y, quad.side, quad.side), origin, quad.degrees, Raylib_cs.Color.White);
        }
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndScissorMode();
        Raylib.EndDrawing();
        return Clock.Milliseconds(start, Clock.now);
    }

    static void Draw(in DrawnQuad quad)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(quad.texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(quad.color.r, quad.color.g, quad.color.b, quad.color.a);
        Corner(quad.p0, quad.uv0);
        Corner(quad.p1, quad.uv1);
        Corner(quad.p2, quad.uv2);
        Corner(quad.p3, quad.uv3);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Corner(Vector2 pixel, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }

    public void Dispose() => Raylib.UnloadTexture(stamp);
}
