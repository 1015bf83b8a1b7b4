using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Platform;

/// <summary>
/// Lays out a full-screen ad on the overlay canvas: a dark backdrop that takes every touch, the "Ad"
/// badge and the network's name, the advertiser's poster (a looping clip for rewarded videos), the close button in the top-right corner and,
/// for rewarded videos, the countdown and its bar at the bottom.
/// </summary>
internal static class FullScreenAdBuilder
{
    const string BarFrame = "art/ui/bar_frame.svg", BarFill = "art/ui/bar_fill.svg", CallToAction = "art/ui/button_green.svg";
    static readonly Vector2 CardSize = new(920, 1180), CardAt = new(0, 40);
    const float CloseSize = 120f, CloseSoundVolume = 0.5f;

    public static FullScreenAdView Build(Transform overlay, AdFormat format, string networkName)
    {
        var look = FullScreenAdLook.For(format);
        var root = GameObject.CreateUI($"AdScreen_{format}", overlay);
        root.rectTransform.Stretch();
        // The backdrop is opaque, as a real full-screen ad is, and catches every touch, so nothing of the game is reachable through it.
        root.AddComponent(new Image { color = AdArt.Backdrop });
        var blocker = root.AddComponent<ModalBlocker>();
        var group = root.AddComponent<CanvasGroup>();

        var card = GameObject.CreateUI("AdCard", root.transform).rectTransform;
        card.Stretch();
        AdArt.Badge(card, new Vector2(0, 1), new Vector2(48, -56));
        var network = AdArt.Label(card, "AdNetworkName", $"{networkName} · sponsored", 38, Vector2.Zero, new Vector2(560, 56), Color.Hex("#aab4d4"));
        Anchor(network.rectTransform, new Vector2(0, 1), new Vector2(190, -62));
        network.alignment = TextAnchor.MiddleLeft;

        AdArt.Label(card, "AdHeadline", look.headline, 84, new Vector2(0, 760), new Vector2(1000, 120), Color.white);
        Poster(card, look);
        AdArt.Label(card, "AdTagline", look.tagline, 40, new Vector2(0, -600), new Vector2(980, 60), Color.Hex("#dfe6f3"));

        var view = root.AddComponent(new FullScreenAdView
        {
            format = format, closableAfter = look.closableAfter, rewardAfter = look.rewardAfter,
            group = group, card = card, blocker = blocker,
            closeButton = CloseButton(root.transform),
            closeSound = CloseSound(root.transform),
        });
        if (look.rewardAfter > 0f) (view.countdown, view.rewardBar) = Countdown(card);
        return view;
    }

    static void Anchor(RectTransform rt, Vector2 anchor, Vector2 at)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = at;
    }

    static void Poster(Transform card, FullScreenAdLook look)
    {
        var frame = AdArt.Box(card, "AdPoster", CardSize, 64, look.tyrePoster ? AdArt.Gold : AdArt.Sky, CardAt);
        var art = frame.transform;
        AdArt.Sprite(art, "halo", ProceduralArt.Glow(256), 820, new Vector2(0, 60), Color.white.WithAlpha(0.7f));
        if (look.tyrePoster)
        {
            AdArt.Tyre(art, new Vector2(0, 110), 560);
            AdArt.Box(art, "sign", new Vector2(700, 130), 40, AdArt.Navy, new Vector2(0, -330));
            AdArt.Label(art, "shop", AdArt.TyreShop.ToUpperInvariant(), 58, new Vector2(0, -330), new Vector2(660, 90), Color.white);
        }
        else if (look.rewardAfter > 0f) AdVideoClip.Build(art);
        else AdArt.ShampooBottle(art, new Vector2(0, 40));
        if (look.rewardAfter <= 0f) AdArt.Sparkles(art, new Vector2(-330, 420), new Vector2(340, 380), new Vector2(-360, -120), new Vector2(360, -60));
        var cta = Ui.Image(art, "AdCallToAction", Runtime.Require().resources.LoadSprite(CallToAction), new Vector2(0.5f, 0.5f), new Vector2(0, -480), native: true);
        cta.raycastTarget = false;
        AdArt.Label(cta.transform, "label", look.tyrePoster ? "Book now" : "Get it now", 56, new Vector2(0, 8), new Vector2(380, 100), Color.white);
    }

    /// <summary>The round "✕" in the top-right corner; hidden until the ad may be closed.</summary>
    static Button CloseButton(Transform root)
    {
        var face = AdArt.Disc(root, FullScreenAdView.CloseButtonName, CloseSize, Color.white.WithAlpha(0.92f), Vector2.Zero, outline: false);
        face.raycastTarget = true;
        // A finger-sized target around the small round face.
        face.raycastPadding = new Vector4(-30);
        Anchor(face.rectTransform, new Vector2(1, 1), new Vector2(-40, -40));
        // The ✕ is drawn as two crossed bars: the game's fonts have no such glyph.
        foreach (var angle in new[] { 45f, -45f })
            AdArt.Box(face.transform, "cross", new Vector2(CloseSize * 0.5f, 12), 6, AdArt.Ink, Vector2.Zero, outline: false)
                .transform.localEulerAngles = new Vector3(0, 0, angle);
        return face.gameObject.AddComponent(new Button());
    }

    static SoundSource CloseSound(Transform root) =>
        new GameObject("closeSound", root).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Click), volume = CloseSoundVolume });

    static (Text, Image) Countdown(Transform card)
    {
        var res = Runtime.Require().resources;
        var frame = Ui.Image(card, "AdRewardBar", res.LoadSprite(BarFrame), new Vector2(0.5f, 0.5f), new Vector2(0, -760), native: true);
        frame.raycastTarget = false;
        var fill = Ui.Image(frame.transform, "fill", res.LoadSprite(BarFill), new Vector2(0, 1), new Vector2(10, -10), native: true);
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var text = AdArt.Label(card, "AdCountdown", "", 56, new Vector2(0, -680), new Vector2(700, 80), Color.white);
        return (text, fill);
    }
}
