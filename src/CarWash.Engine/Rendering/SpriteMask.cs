namespace CarWash.Engine;

/// <summary>
/// Shapes a mask from its sprite's alpha (above the cutoff). Sprites of the same mask group that are
/// "visible inside" show only where some mask covers them; "visible outside" ones only where none does.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? sprite;
    public float alphaCutoff = 0.2f;
    /// <summary>
    /// Width of the alpha band around the cutoff over which the mask fades in: 0 cuts a crisp edge, larger
    /// values keep the sprite's own soft falloff, so a brush leaves a feathered trail.
    /// </summary>
    public float edgeSoftness;
    public int maskGroup;
    /// <summary>Scale multiplier of the mask shape relative to the object's own scale.</summary>
    public Vector2 shapeScale = Vector2.One;

    /// <summary>True when the world point lies inside the mask's sprite rectangle (shape approximated by its bounds' ellipse).</summary>
    public bool Covers(Vector3 world)
    {
        if (sprite == null || !isActiveAndEnabled) return false;
        var local = transform.InverseTransformPoint(world);
        var lb = sprite.localBounds;
        var cx = lb.center.X * shapeScale.X;
        var cy = lb.center.Y * shapeScale.Y;
        var rx = lb.width / 2f * shapeScale.X;
        var ry = lb.height / 2f * shapeScale.Y;
        if (rx <= 0 || ry <= 0) return false;
        var dx = (local.X - cx) / rx;
        var dy = (local.Y - cy) / ry;
        return dx * dx + dy * dy <= 1f;
    }

    /// <summary>Visibility of a masked sprite at a world point, given every mask of the scene.</summary>
    public static bool IsVisible(SpriteRenderer renderer, Vector3 world, IEnumerable<SpriteMask> masks)
    {
        if (renderer.maskInteraction == SpriteMaskInteraction.None) return true;
        var covered = masks.Any(m => m.maskGroup == renderer.maskGroup && m.Covers(world));
        return renderer.maskInteraction == SpriteMaskInteraction.VisibleInsideMask ? covered : !covered;
    }
}
