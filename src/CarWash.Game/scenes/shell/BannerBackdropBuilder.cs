using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>The plain strip behind a loaded banner at the bottom edge, so the banner never sits on the play area's art.</summary>
public static class BannerBackdropBuilder
{
    public const float Height = 170f;

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var strip = GameObject.CreateUI("banner_bg", canvas);
        var rt = strip.rectTransform;
        rt.anchorMin = new Vector2(0f, 0f);
        rt.anchorMax = new Vector2(1f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(0f, Height);
        rt.anchoredPosition = Vector2.Zero;
        strip.AddComponent(new Image { color = ShellArt.Backdrop, raycastTarget = false });
        strip.SetActive(false);
        shell.banner_bg = strip;
    }
}
