/*
 * Draws the pictures, labels and "Ad" tag that the banner, rectangle and full-screen ad builders
 * place under a parent transform. Shapes go through Box, which puts an optional outline behind a
 * face, and generated pictures through Sprite; the bottle, tyre and sparkles are composed from
 * these. Positions are offsets from the parent's centre with y pointing up, except for the badge,
 * which takes its own anchor. Nothing is stored between calls, and later siblings draw over
 * earlier ones, so the order of calls decides what covers what.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Platform;

/// <summary>
/// The made-up advertisers of the ad stand-ins, drawn in the game's flat style from generated shapes:
/// bold fills with dark rounded outlines. None of them is a real brand.
/// </summary>
internal static class AdArt
{
    public const string ShampooBrand = "Foamwell";
    public const string TyreShop = "Corner Tyre Shop";

    public static readonly Color Ink = Color.Hex("#23263a");
    public static readonly Color Backdrop = Color.Hex("#0b1020");
    public static readonly Color BadgeYellow = Color.Hex("#ffd84a");
    public static readonly Color Sky = Color.Hex("#8fdcff");
    public static readonly Color Pink = Color.Hex("#ff5d8f");
    public static readonly Color Gold = Color.Hex("#ffc93c");
    public static readonly Color Navy = Color.Hex("#1f2b57");
    /// <summary>
    /// Added on each side, so an outlined box is 14 units wider and taller than the size asked for.
    /// The medium rectangle's card subtracts 14 from its size to keep the outline inside the view.
    /// </summary>
    const float OutlineWidth = 7f;
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A rounded box with the game's dark outline around it.</summary>
    public static Image Box(Transform parent, string name, Vector2 size, float radius, Color fill, Vector2 at, bool outline = true)
    {
        // The outline is a sibling made before the face, so it lies beneath. It isn't tied to the
        // returned face: moving, rotating or hiding that face leaves the outline where it was.
        if (outline)
        {
            var edge = Shape(parent, name + "_outline", size + new Vector2(OutlineWidth * 2), radius + OutlineWidth, Ink, at);
            edge.raycastTarget = false;
        }
        // Art ignores touches so that they reach the view's own root image; a caller that needs a
        // touchable face, such as the close button, turns this back on.
        var face = Shape(parent, name, size, radius, fill, at);
        face.raycastTarget = false;
        return face;
    }

    static Image Shape(Transform parent, string name, Vector2 size, float radius, Color color, Vector2 at)
    {
        // The sprite is generated in whole units while the image keeps the exact size, so a 67.2 ×
        // 39.2 tread uses a 67 × 39 sprite stretched slightly.
        var sprite = ProceduralArt.RoundedRect((int)size.X, (int)size.Y, radius);
        var image = Ui.Image(parent, name, sprite, Centre, at, size: size);
        image.color = color;
        return image;
    }

    public static Image Disc(Transform parent, string name, float diameter, Color fill, Vector2 at, bool outline = true) =>
        Box(parent, name, new Vector2(diameter), diameter / 2f, fill, at, outline);

    public static Image Sprite(Transform parent, string name, Sprite sprite, float size, Vector2 at, Color? tint = null)
    {
        var image = Ui.Image(parent, name, sprite, Centre, at, size: new Vector2(size));
        // White leaves the sprite's own colours as generated.
        image.color = tint ?? Color.white;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float fontSize, Vector2 at, Vector2 size, Color color)
    {
        var label = Ui.Label(parent, name, text, fontSize, at, size, color);
        label.outlineWidth = color == Color.white ? 5f : 0f;
        return label;
    }

    /// <summary>The yellow "Ad" tag every ad screen carries, so the player always knows what it is.</summary>
    public static GameObject Badge(Transform parent, Vector2 anchor, Vector2 at, float scale = 1f)
    {
        var badge = GameObject.CreateUI("AdBadge", parent);
        var rt = badge.rectTransform;
        // With anchor and pivot on the same point, the offset runs from that point of the parent:
        // (0, 1) with (24, -22) sits 24 right of and 22 below the top-left corner, at whatever
        // scale.
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = at;
        rt.sizeDelta = new Vector2(120, 68);
        rt.localScale = new Vector3(scale, scale, 1f);
        Box(badge.transform, "badge", new Vector2(120, 68), 18, BadgeYellow, Vector2.Zero);
        Label(badge.transform, "AdText", "Ad", 46, new Vector2(0, 2), new Vector2(110, 60), Ink);
        return badge;
    }

    /// <summary>A pink bottle of car shampoo with its label, foam at its foot; about 360 × 760 around <paramref name="at"/>.</summary>
    public static void ShampooBottle(Transform parent, Vector2 at)
    {
        // The parts overlap to leave no gaps: the neck spans y 220 to 330, over the cap's bottom
        // at 300 and under the body's top at 240.
        Box(parent, "cap", new Vector2(200, 90), 30, Color.Hex("#2e3a8c"), at + new Vector2(0, 345));
        Box(parent, "nozzle", new Vector2(70, 60), 20, Color.Hex("#2e3a8c"), at + new Vector2(60, 400));
        Box(parent, "neck", new Vector2(150, 110), 30, Pink, at + new Vector2(0, 275));
        Box(parent, "bottle", new Vector2(340, 560), 100, Pink, at + new Vector2(0, -40));
        Box(parent, "shade", new Vector2(70, 460), 35, Color.Hex("#c93a6a").WithAlpha(0.55f), at + new Vector2(115, -50), outline: false);
        Box(parent, "shine", new Vector2(44, 360), 22, Color.white.WithAlpha(0.45f), at + new Vector2(-118, 10), outline: false);
        Box(parent, "label", new Vector2(260, 250), 40, Color.white, at + new Vector2(0, -70));
        Sprite(parent, "drop", ProceduralArt.Droplet(96), 96, at + new Vector2(0, -20), Color.Hex("#35a7ff"));
        Label(parent, "brand", ShampooBrand.ToUpperInvariant(), 40, at + new Vector2(0, -105), new Vector2(240, 50), Ink);
        Label(parent, "kind", "car shampoo", 30, at + new Vector2(0, -150), new Vector2(240, 40), Color.Hex("#5a6280"));
        // Puts foam at x -190, 0 and 190, the middle one 30 higher, over the bottle's lower edge
        // at -320.
        for (var k = 0; k < 3; k++)
            Sprite(parent, $"foam_{k}", ProceduralArt.Foam(240, seed: k), 240, at + new Vector2(-190 + k * 190, -330 + (k % 2) * 30));
        Sprite(parent, "bubble_a", ProceduralArt.Bubble(90), 90, at + new Vector2(-240, 180));
        Sprite(parent, "bubble_b", ProceduralArt.Bubble(60), 60, at + new Vector2(250, 260));
        Sprite(parent, "bubble_c", ProceduralArt.Bubble(70), 70, at + new Vector2(230, 60));
    }

    /// <summary>A fat tyre on a shiny rim; <paramref name="diameter"/> is the tyre's outer size.</summary>
    public static void Tyre(Transform parent, Vector2 at, float diameter)
    {
        const int Treads = 14;
        var tread = new Vector2(diameter * 0.12f, diameter * 0.07f);
        for (var k = 0; k < Treads; k++)
        {
            // Steps of about 25.7 degrees, each block centred on the tyre's edge so the disc drawn
            // later hides its inner half.
            var angle = k * MathF.Tau / Treads;
            var block = Box(parent, $"tread_{k}", tread, tread.Y * 0.3f, Ink, at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * diameter * 0.5f, outline: false);
            // The extra 90 degrees lays the block's long side along the edge; at angle 0 it stands
            // upright on the right.
            block.transform.localEulerAngles = new Vector3(0, 0, angle * Mathf.Rad2Deg + 90f);
        }
        Disc(parent, "tyre", diameter, Color.Hex("#3a3f55"), at);
        Disc(parent, "sidewall", diameter * 0.72f, Color.Hex("#2c3044"), at, outline: false);
        Disc(parent, "rim", diameter * 0.56f, Color.Hex("#c9d3e6"), at);
        Disc(parent, "rim_shade", diameter * 0.4f, Color.Hex("#9aa6c0"), at, outline: false);
        Disc(parent, "hub", diameter * 0.16f, Color.Hex("#5a6280"), at);
        Sprite(parent, "glint", ProceduralArt.Sparkle(120), diameter * 0.22f, at + new Vector2(-diameter * 0.18f, diameter * 0.18f));
    }

    public static void Sparkles(Transform parent, params Vector2[] at)
    {
        // Sizes alternate between 80 and 110. The video clip finds these by the "sparkle_" prefix
        // to make them pulse, so a rename must be made there too.
        for (var k = 0; k < at.Length; k++)
            Sprite(parent, $"sparkle_{k}", ProceduralArt.Sparkle(120), 80 + 30 * (k % 2), at[k], BadgeYellow);
    }
}
