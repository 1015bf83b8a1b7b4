using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>How the next triangles blend and whether a sprite mask applies to them.</summary>
readonly record struct DrawMaterial(bool additive, MaskLayer? mask, bool visibleInside)
{
    public static readonly DrawMaterial normal = new(false, null, false);
    public static readonly DrawMaterial additiveBlend = new(true, null, false);
}

/// <summary>
/// Keeps raylib's shader and blend mode matching the material being drawn. Switching material sends the
/// queued batch first, because shader uniforms apply to the whole batch they are drawn with. Everything
/// blends premultiplied: textures and vertex colours are premultiplied on the way in.
/// </summary>
sealed class DrawState(MaskShaders shaders)
{
    DrawMaterial? current;
    Vector4 frameViewport;

    /// <summary>Starts a frame; <paramref name="frameViewport"/> is the game area in frame-buffer pixels from the bottom-left.</summary>
    public void Begin(Vector4 frameViewport)
    {
        this.frameViewport = frameViewport;
        current = null;
        Use(DrawMaterial.normal);
    }

    public void Use(DrawMaterial material)
    {
        if (current == material) return;
        Rlgl.DrawRenderBatchActive();
        if (current?.mask != null && material.mask == null) Raylib.EndShaderMode();
        if (material.mask != null) shaders.BeginMasked(material.mask.texture, material.visibleInside, frameViewport);
        Raylib.BeginBlendMode(material.additive ? BlendMode.AddColors : BlendMode.AlphaPremultiply);
        if (Painter.recorder != null) Painter.recorder.additive = material.additive;
        current = material;
    }

    /// <summary>Sends what is queued and returns raylib to its own defaults.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        if (current?.mask != null) Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        current = null;
    }
}
