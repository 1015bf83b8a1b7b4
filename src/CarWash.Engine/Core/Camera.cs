namespace CarWash.Engine;

/// <summary>
/// The fixed orthographic view: 10 world units tall, centred on the origin, 9:16 portrait. Screen
/// points are pixels of the game's viewport with y up from the bottom.
/// </summary>
public sealed class Camera
{
    public const float ViewHeight = 10f;
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    /// <summary>Canvas units per world unit.</summary>
    public const float CanvasUnitsPerWorldUnit = ReferenceHeight / ViewHeight;
    public const float ViewWidth = ViewHeight * ReferenceWidth / ReferenceHeight;

    readonly ScreenState screen;
    public Color backgroundColor = Color.Hex("#2a3248");

    internal Camera(ScreenState screen) => this.screen = screen;

    public static Camera main => Runtime.Require().camera;

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => new(
        (screenPoint.X / screen.width - 0.5f) * ViewWidth,
        (screenPoint.Y / screen.height - 0.5f) * ViewHeight,
        0f);

    public Vector3 WorldToScreenPoint(Vector3 world) => new(
        (world.X / ViewWidth + 0.5f) * screen.width,
        (world.Y / ViewHeight + 0.5f) * screen.height,
        0f);

    public Vector2 ScreenToWorldPoint(Vector2 screenPoint)
    {
        var w = ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>World rectangle the view shows.</summary>
    public Rect viewRect => new(-ViewWidth / 2f, -ViewHeight / 2f, ViewWidth, ViewHeight);
}

/// <summary>Size of the game's viewport in pixels, plus device-level switches the game may set.</summary>
public sealed class ScreenState
{
    public int width = 540;
    public int height = 960;
    /// <summary>-1 keeps the device awake; hosts read it.</summary>
    public int sleepTimeout = -2;
    public bool multiTouchEnabled = true;
    public bool fullScreen;
}

public static class Screen
{
    public static int width => Runtime.Require().screen.width;
    public static int height => Runtime.Require().screen.height;
    public static int sleepTimeout { get => Runtime.Require().screen.sleepTimeout; set => Runtime.Require().screen.sleepTimeout = value; }
    public const int NeverSleep = -1;
}
