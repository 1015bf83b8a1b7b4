using CarWash.Engine;

namespace CarWash.Desktop;

public sealed partial class Renderer
{
    static readonly Vector2[] outlineDirections =
        Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f))).ToArray();

    /// <summary>Shadow first, then the outline (the text offset in eight directions), then the text itself.</summary>
    void DrawText(Text label, Engine.Color tint)
    {
        if (string.IsNullOrEmpty(label.text) || fonts.loaded.Count == 0) return;
        var rect = label.rectTransform.rect;
        var scale = TextLayout.Build(label.text, label.fontSize, rect, label.alignment, label.shrinkToFit, fonts, placedGlyphs);
        var toPixels = screen.FromLocal(label.rectTransform.localToWorldMatrix);
        state.Use(DrawMaterial.normal);
        // Outline and shadow fade with the label's own alpha.
        var fade = tint.WithAlpha(tint.a * label.color.a);
        if (label.shadowColor.a > 0f) DrawGlyphs(scale, label.shadowOffset, label.shadowColor * fade, toPixels);
        if (label.outlineColor.a > 0f && label.outlineWidth > 0f)
            foreach (var direction in outlineDirections) DrawGlyphs(scale, direction * label.outlineWidth, label.outlineColor * fade, toPixels);
        DrawGlyphs(scale, Vector2.Zero, label.color * tint, toPixels);
    }

    void DrawGlyphs(float scale, Vector2 offset, Engine.Color color, Matrix3x2 toPixels)
    {
        foreach (var placed in placedGlyphs)
        {
            var glyph = placed.glyph;
            if (glyph.face < 0) continue;
            var face = fonts.loaded[glyph.face];
            if (face.IsBlank(glyph.index)) continue;
            var (box, uv) = face.Quad(glyph.index);
            // Font pixels run down from the line's top; the label's canvas units run up.
            var local = new Rect(placed.x + offset.X + box.x * scale, placed.lineTop + offset.Y - box.yMax * scale, box.width * scale, box.height * scale);
            Painter.Quad(face.textureId, local, uv, toPixels, color);
        }
    }
}
