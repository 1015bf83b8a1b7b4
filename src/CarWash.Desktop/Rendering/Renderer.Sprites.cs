using CarWash.Engine;

namespace CarWash.Desktop;

public sealed partial class Renderer
{
    void DrawSprite(SpriteRenderer renderer, Engine.Color tint)
    {
        if (renderer.sprite is not { } sprite) return;
        var size = renderer.size;
        // A flip mirrors the sprite about its pivot, the way a negative scale does.
        var pivot = new Vector2(renderer.flipX ? 1f - sprite.pivot.X : sprite.pivot.X, renderer.flipY ? 1f - sprite.pivot.Y : sprite.pivot.Y);
        var local = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        if (MaterialOf(renderer) is not { } material) return;
        state.Use(material);
        Painter.Quad(textures.Get(sprite.texture), local, UvRect.Of(sprite).Flipped(renderer.flipX, renderer.flipY),
            screen.FromLocal(renderer.transform.localToWorldMatrix), renderer.color * tint);
    }

    /// <summary>How the sprite draws, or null when nothing of it shows. A group without masks covers
    /// nothing: a sprite visible outside them draws plainly, one visible only inside them not at all, so
    /// neither samples an empty mask texture.</summary>
    DrawMaterial? MaterialOf(SpriteRenderer renderer)
    {
        if (renderer.maskInteraction == SpriteMaskInteraction.None) return DrawMaterial.normal;
        var inside = renderer.maskInteraction == SpriteMaskInteraction.VisibleInsideMask;
        if (!masks.HasMasks(renderer.maskGroup)) return inside ? null : DrawMaterial.normal;
        return new DrawMaterial(false, masks.LayerOf(renderer.maskGroup), inside);
    }
}
