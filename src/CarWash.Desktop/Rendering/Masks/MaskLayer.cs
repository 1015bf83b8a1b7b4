using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>One mask group's coverage texture, the size of the game area, baked incrementally.</summary>
sealed class MaskLayer : IDisposable
{
    readonly MaskBakeState state = new();
    RenderTexture2D target;

    public Texture2D texture => target.Texture;

    public void Bake(IReadOnlyList<SpriteMask> active, int width, int height, MaskShaders shaders, TextureCache textures)
    {
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
        }
        var plan = state.Plan(active, width, height);
        if (!plan.clear && plan.stamps.Count == 0) return;

        Raylib.BeginTextureMode(target);
        if (plan.clear) Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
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
            Painter.Quad(textures.Get(sprite.texture), shape, UvRect.Of(sprite), mapping.FromLocal(mask.transform.localToWorldMatrix), Engine.Color.white);
        }
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
