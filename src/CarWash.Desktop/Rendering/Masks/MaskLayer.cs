using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// One mask group's coverage texture, the size of the game area, baked incrementally. Coverage is one
/// channel and stamps never depth-test, so the texture is single-channel (R8) and its framebuffer has no
/// depth buffer: under a software driver, GPU memory is the process's own, and this is a quarter of an
/// RGBA render texture with none of its depth buffer.
/// </summary>
sealed class MaskLayer : IDisposable
{
    /// <summary>raylib's one-channel format: an R8 texture that samples as (r, r, r, 1).</summary>
    const PixelFormat CoverageFormat = PixelFormat.UncompressedGrayscale;

    readonly MaskBakeState state = new();
    RenderTexture2D target;

    public Texture2D texture => target.Texture;

    /// <param name="parentWorldOf">Each active mask's parent's world matrix this frame (null at a root).</param>
    public void Bake(IReadOnlyList<SpriteMask> active, Func<SpriteMask, Matrix4x4?> parentWorldOf, int width, int height, MaskShaders shaders, TextureCache textures)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload();
            target = LoadCoverageTarget(width, height);
        }
        var plan = state.Plan(active, width, height, parentWorldOf);
        if (!plan.clear && plan.stamps.Count == 0) return;

        Raylib.BeginTextureMode(target);
        if (plan.clear) Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // The stamp shader writes coverage premultiplied (c, c, c, c): blending with one minus its alpha
        // unions each stamp into the red channel, the target having no alpha of its own.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        shaders.BeginStamping();
        var mapping = new PixelMapping(0f, 0f, width, height);
        foreach (var mask in plan.stamps)
        {
            shaders.SetCutoff(mask.alphaCutoff, mask.edgeSoftness);
            var sprite = mask.sprite!;
            var bounds = sprite.localBounds;
            var shape = new Rect(bounds.x * mask.shapeScale.X, bounds.y * mask.shapeScale.Y,
                bounds.width * mask.shapeScale.X, bounds.height * mask.shapeScale.Y);
            Painter.Quad(textures.Get(sprite.texture), shape, UvRect.Of(sprite), mapping.FromLocal(MaskStamp.World(mask, parentWorldOf(mask))), Engine.Color.white);
        }
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>A colour-only framebuffer around a fresh one-channel texture; raylib's texture mode draws into
    /// it like any render texture.</summary>
    static unsafe RenderTexture2D LoadCoverageTarget(int width, int height)
    {
        var coverage = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, CoverageFormat, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = CoverageFormat,
        };
        var framebuffer = Rlgl.LoadFramebuffer();
        var target = new RenderTexture2D { Id = framebuffer, Texture = coverage };
        if (coverage.Id == 0 || framebuffer == 0)
        {
            Unload(target);
            throw new InvalidOperationException($"the GPU refused a {width} × {height} mask texture");
        }
        Rlgl.FramebufferAttach(framebuffer, coverage.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            Unload(target);
            throw new InvalidOperationException("this OpenGL driver cannot draw into a single-channel mask texture");
        }
        return target;
    }

    static void Unload(RenderTexture2D target)
    {
        if (target.Texture.Id != 0) Rlgl.UnloadTexture(target.Texture.Id);
        if (target.Id != 0) Rlgl.UnloadFramebuffer(target.Id);
    }

    void Unload()
    {
        Unload(target);
        target = default;
    }

    public void Dispose() => Unload();
}
