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
        state.Use(MaterialOf(renderer));
        Painter.Quad(textures.Get(sprite.texture), local, UvRect.Of(sprite).Flipped(renderer.flipX, renderer.flipY),
            screen.FromLocal(renderer.transform.localToWorldMatrix), renderer.color * tint);
    }

    DrawMaterial MaterialOf(SpriteRenderer renderer) => renderer.maskInteraction == SpriteMaskInteraction.None
        ? DrawMaterial.normal
        : new DrawMaterial(false, masks.LayerOf(renderer.maskGroup), renderer.maskInteraction == SpriteMaskInteraction.VisibleInsideMask);
}
