using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The screen-overlay canvases the outside-service stand-ins draw on. They survive scene loads and sort
/// above everything the game draws, the persistent canvas and the coin overlay included.
/// </summary>
internal static class OverlayCanvas
{
    /// <summary>Ad screens: above the persistent canvas (100) and its coin overlay (110).</summary>
    public const int AdScreensOrder = 1000;
    /// <summary>The consent form covers ad screens too: it decides whether any may show.</summary>
    public const int ConsentOrder = 1050;
    /// <summary>Toasts are the device's own messages and stay readable over ads.</summary>
    public const int ToastOrder = 1100;

    public static Canvas Create(Runtime runtime, string name, int sortingOrder)
    {
        var go = new GameObject(runtime, name, null, ui: true);
        var canvas = go.AddComponent(new Canvas { sortingOrder = sortingOrder });
        GameObject.DontDestroyOnLoad(go);
        return canvas;
    }
}
