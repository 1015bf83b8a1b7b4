using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// The 9:16 game area inside the window, in window pixels from the window's top-left. The rest of the
/// window is bars, so the game never stretches whatever shape the window has.
/// </summary>
public readonly record struct Viewport(int x, int y, int width, int height)
{
    /// <summary>The largest centred 9:16 area that fits the window (at least one pixel each way).</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        int width, height;
        if (w * Camera.ReferenceHeight > h * Camera.ReferenceWidth)
        {
            height = h;
            width = Math.Clamp((int)MathF.Round(h * Camera.ReferenceWidth / Camera.ReferenceHeight), 1, w);
        }
        else
        {
            width = w;
            height = Math.Clamp((int)MathF.Round(w * Camera.ReferenceHeight / Camera.ReferenceWidth), 1, h);
        }
        return new Viewport((w - width) / 2, (h - height) / 2, width, height);
    }

    /// <summary>A window point (y down) as the game's screen point: pixels from the viewport's lower-left, y up.</summary>
    public Vector2 ToScreenPoint(Vector2 windowPoint) => new(windowPoint.X - x, y + height - windowPoint.Y);
}
