using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// Draws a runtime's frame into the game area: everything <see cref="RenderOrder"/> lists, back to front,
/// each sprite, image, label and particle as textured triangles through its full world matrix, so the
/// fixed view (Camera.ViewWidth × Camera.ViewHeight world units) fills the viewport. Needs an open window;
/// owns the GPU textures, fonts, mask textures and shaders it makes.
/// </summary>
public sealed partial class Renderer : IDisposable
{
    readonly TextureCache textures;
    readonly MaskShaders maskShaders;
    readonly MaskCompositor masks;
    readonly DrawState state;
    readonly FontLibrary fonts;
    readonly Texture2D softDot;
    readonly List<PlacedGlyph> placedGlyphs = new();
    PixelMapping screen;

    /// <param name="rasterizer">Turns SVG art into pixels.</param>
    /// <param name="fontsDir">Folder holding the display font and its CJK fallback.</param>
    /// <param name="log">Where missing fonts and art that failed to rasterise are reported.</param>
    /// <param name="artSupersampling">Art texels per screen pixel.</param>
    public Renderer(IRasterizer rasterizer, string fontsDir, ILogSink log, float artSupersampling = 1f)
        : this(rasterizer, PendingFonts.Start(fontsDir), log, artSupersampling) { }

    /// <param name="fonts">Fonts already being rendered on a worker thread, uploaded here.</param>
    /// <param name="art">The first scene's art, already being rasterised on workers.</param>
    internal Renderer(IRasterizer rasterizer, PendingFonts fonts, ILogSink log, float artSupersampling = 1f, ArtPrefetch? art = null)
    {
        textures = new TextureCache(rasterizer, log, artSupersampling, art);
        maskShaders = new MaskShaders();
        masks = new MaskCompositor(maskShaders, textures);
        state = new DrawState(maskShaders);
        this.fonts = fonts.Finish(log);
        softDot = GpuTextures.Upload(SoftDot.Create(64));
    }

    /// <summary>Draws one frame; call between BeginDrawing and EndDrawing.</summary>
    public void Draw(Runtime runtime, Viewport viewport) => Draw(runtime, viewport, null);

    /// <summary>Draws one frame, recording every quad it puts on screen into <paramref name="recorder"/>.</summary>
    internal void Draw(Runtime runtime, Viewport viewport, QuadRecorder? recorder)
    {
        var items = RenderOrder.Build(runtime);
        textures.BeginFrame(viewport, runtime.scenes);
        // Mask textures are drawn first: render-texture passes must not run inside the game area's scissor.
        masks.Prepare(runtime, items, viewport);

        screen = PixelMapping.Of(viewport);
        Raylib.BeginScissorMode(viewport.x, viewport.y, viewport.width, viewport.height);
        // Mirrored objects (negative scale, 180° about x or y) turn their triangles round; they must still draw.
        Rlgl.DisableBackfaceCulling();
        var frameBottom = Raylib.GetRenderHeight() - viewport.y - viewport.height;
        Painter.recorder = recorder;
        try
        {
            state.Begin(new Vector4(viewport.x, frameBottom, viewport.width, viewport.height));
            DrawBackground(runtime.camera);
            foreach (var item in items) DrawItem(item);
            state.End();
        }
        finally { Painter.recorder = null; }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndScissorMode();
        sceneStarted = textures.EndFrame();
    }

    /// <summary>Whether the last frame drawn was the first of its scene (the previous scene's textures freed by then).</summary>
    public bool sceneStarted { get; private set; }

    /// <summary>An opaque background is a clear of the game area (the scissor holds it there), which costs
    /// far less than shading a quad over every pixel; a see-through one blends over the bars' colour. Nothing
    /// is queued yet when it runs, so the clear cannot land on top of anything.</summary>
    void DrawBackground(Camera camera)
    {
        var (r, g, b, a) = Painter.Premultiplied(camera.backgroundColor);
        if (a == 255)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, a));
            return;
        }
        Painter.Quad(TextureCache.white, camera.viewRect, UvRect.full, screen.worldToPixels, camera.backgroundColor);
    }

    void DrawItem(DrawItem item)
    {
        var tint = ItemTint.Of(item);
        switch (item.component)
        {
            case SpriteRenderer sprite: DrawSprite(sprite, tint); break;
            case Engine.Image image: DrawImage(image, tint); break;
            case Text label: DrawText(label, tint); break;
            case ParticleSystem system: DrawParticles(system, tint); break;
        }
    }

    public void Dispose()
    {
        masks.Dispose();
        maskShaders.Dispose();
        textures.Dispose();
        fonts.Dispose();
        Raylib.UnloadTexture(softDot);
    }
}
