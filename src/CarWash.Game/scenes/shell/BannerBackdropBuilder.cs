using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>The plain strip behind a loaded banner at the bottom edge, so the banner never sits on the play area's art.</summary>
public static class BannerBackdropBuilder
{
    public const float Height = 170f;
    /// <summary>
    /// The lowest canvas y (from the screen's centre) a button may reach: the banner covers everything
    /// below, plus a finger's margin above it.
    /// </summary>
    public const float ButtonFloorY = -Camera.ReferenceHeight / 2f + Height + 24f;

    static readonly Color Placeholder = Color.Hex("#e8ecf4"), PlaceholderInk = Color.Hex("#8a93ad"), Edge = Color.Hex("#c9d0e0");
    const float ShimmerWidth = 260f, ShimmerSeconds = 1.4f;

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var strip = GameObject.CreateUI("banner_bg", canvas);
        var rt = strip.rectTransform;
        rt.anchorMin = new Vector2(0f, 0f);
        rt.anchorMax = new Vector2(1f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(0f, Height);
        rt.anchoredPosition = Vector2.Zero;
        // What shows while the banner loads: a light ad slot with its tag and a moving shimmer, never a dark strip.
        strip.AddComponent(new Image { color = Placeholder, raycastTarget = false });
        var edge = Prefabs.Ui.Image(strip.transform, "edge", null, new Vector2(0.5f, 1f), new Vector2(0, -2), size: new Vector2(Camera.ReferenceWidth, 4));
        edge.color = Edge;
        edge.raycastTarget = false;
        var shimmer = Prefabs.Ui.Image(strip.transform, "shimmer", ProceduralArt.Glow(128), new Vector2(0.5f, 0.5f), new Vector2(-Camera.ReferenceWidth / 2f, 0), size: new Vector2(ShimmerWidth, Height * 1.6f));
        shimmer.color = Color.white.WithAlpha(0.8f);
        shimmer.raycastTarget = false;
        shimmer.rectTransform.TweenAnchorPosX(Camera.ReferenceWidth / 2f, ShimmerSeconds).SetEase(Ease.InOutSine).SetLoops(-1).SetUpdate(true);
        var tag = Prefabs.Ui.Image(strip.transform, "ad_tag", ProceduralArt.RoundedRect(84, 52, 12f), new Vector2(0.5f, 0.5f), new Vector2(-440, 0), native: true);
        tag.color = PlaceholderInk;
        tag.raycastTarget = false;
        Prefabs.Ui.Label(tag.transform, "label", "Ad", 34, Vector2.Zero, new Vector2(84, 52), Color.white).outlineWidth = 0f;
        Prefabs.Ui.Label(strip.transform, "loading", "Loading ad…", 40, new Vector2(40, 0), new Vector2(700, 70), PlaceholderInk).outlineWidth = 0f;
        strip.SetActive(false);
        shell.banner_bg = strip;
    }
}
