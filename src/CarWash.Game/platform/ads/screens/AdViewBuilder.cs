using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// Builds the ads that sit beside the game: a banner strip (full or half width) and a medium rectangle
/// of 300 × 250 proportions, each at its screen position with the "Ad" badge and a line of text.
/// They catch touches on their own area only, as a real banner does.
/// </summary>
internal static class AdViewBuilder
{
    public const float BannerHeight = 150f;
    const float FullWidth = 1080f, HalfWidth = 540f;
    public static readonly Vector2 MrecSize = new(720, 600);
    const float FadeSeconds = 0.25f;

    public static GameObject Banner(Transform overlay, string networkName, AdScreenPosition position, bool fullWidth)
    {
        var size = new Vector2(fullWidth ? FullWidth : HalfWidth, BannerHeight);
        var root = Root(overlay, $"AdBanner_{networkName}", position, size);
        AdArt.Box(root.transform, "strip", size, 0, AdArt.Navy, Vector2.Zero, outline: false);
        AdArt.Box(root.transform, "edge", new Vector2(size.X, 6), 0, AdArt.BadgeYellow, new Vector2(0, size.Y / 2 - 3), outline: false);
        var left = -size.X / 2;
        AdArt.Badge(root.transform, new Vector2(0.5f, 0.5f), new Vector2(left + 70, 0), scale: 0.8f);
        AdArt.Disc(root.transform, "icon", 84, AdArt.Pink, new Vector2(left + 180, 0));
        AdArt.Sprite(root.transform, "icon_drop", ProceduralArt.Droplet(64), 56, new Vector2(left + 180, 0), Color.white);
        var text = fullWidth ? $"{AdArt.ShampooBrand} car shampoo · shine in one wash" : $"{AdArt.ShampooBrand} shampoo";
        var line = AdArt.Label(root.transform, "AdLine", text, 40, new Vector2(left + 240 + (size.X - 270) / 2, 0), new Vector2(size.X - 270, 90), Color.white);
        line.alignment = TextAnchor.MiddleLeft;
        return root;
    }

    public static GameObject Mrec(Transform overlay, string networkName, AdScreenPosition position)
    {
        var root = Root(overlay, $"AdMrec_{networkName}", position, MrecSize);
        AdArt.Box(root.transform, "card", MrecSize - new Vector2(14), 36, Color.white, Vector2.Zero);
        AdArt.Box(root.transform, "poster", new Vector2(660, 400), 28, AdArt.Gold, new Vector2(0, 60), outline: false);
        AdArt.Tyre(root.transform, new Vector2(-160, 60), 300);
        AdArt.Label(root.transform, "AdOffer", "4 for 3", 80, new Vector2(150, 100), new Vector2(330, 110), Color.white);
        AdArt.Label(root.transform, "AdOfferNote", "this week only", 36, new Vector2(150, 20), new Vector2(330, 50), AdArt.Ink);
        AdArt.Label(root.transform, "AdLine", AdArt.TyreShop, 46, new Vector2(0, -210), new Vector2(640, 70), AdArt.Ink);
        AdArt.Badge(root.transform, new Vector2(0, 1), new Vector2(24, -22), scale: 0.8f);
        return root;
    }

    /// <summary>The view's root at its corner or edge of the screen, with a short fade in.</summary>
    static GameObject Root(Transform overlay, string name, AdScreenPosition position, Vector2 size)
    {
        var root = GameObject.CreateUI(name, overlay);
        var rt = root.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = AnchorOf(position);
        rt.sizeDelta = size;
        // The view's own touch target: taps on it stay on the ad.
        root.AddComponent(new Image { color = Color.clear });
        var group = root.AddComponent(new CanvasGroup { alpha = 0f });
        group.TweenFade(1f, FadeSeconds).SetUpdate(true);
        return root;
    }

    public static Vector2 AnchorOf(AdScreenPosition position) => position switch
    {
        AdScreenPosition.Top => new(0.5f, 1f),
        AdScreenPosition.TopLeft => new(0f, 1f),
        AdScreenPosition.TopRight => new(1f, 1f),
        AdScreenPosition.BottomLeft => new(0f, 0f),
        AdScreenPosition.BottomRight => new(1f, 0f),
        AdScreenPosition.Centered => new(0.5f, 0.5f),
        _ => new(0.5f, 0f),
    };
}
