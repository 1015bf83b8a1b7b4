namespace CarWash.Desktop;

/// <summary>A quad as it went into raylib's batch: its texture, its corners in window pixels with their
/// texture coordinates, its premultiplied colour and whether it blended additively.</summary>
readonly record struct DrawnQuad(uint texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
    Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, (byte r, byte g, byte b, byte a) color, bool additive);

/// <summary>Collects every quad one frame puts on screen (mask passes not included), so the same
/// geometry can be drawn again without the game, e.g. by a bare raylib loop to compare against.</summary>
sealed class QuadRecorder
{
    public readonly List<DrawnQuad> quads = new();
    /// <summary>The blend the quads being emitted now use.</summary>
    public bool additive;
}
