using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>Small builders for the UI pieces every scene uses: images and labels on anchors.</summary>
public static class Ui
{
    /// <summary>An image anchored at <paramref name="anchor"/> of its parent (pivot on the same point).</summary>
    public static Image Image(Transform parent, string name, Sprite? sprite, Vector2 anchor, Vector2 position, bool native = false, Vector2? size = null)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.anchoredPosition = position;
        var image = go.AddComponent(new Image { sprite = sprite });
        if (native) image.SetNativeSize();
        if (size != null) rt.size = size.Value;
        return image;
    }

    /// <summary>A centred image on a button that does not take the finger itself (an icon, a ring, a badge).</summary>
    public static GameObject Decoration(Resources res, Transform parent, string name, string art, Vector2 at, Vector2 size)
    {
        var image = Image(parent, name, res.LoadSprite(art), new Vector2(0.5f, 0.5f), at, size: size);
        image.raycastTarget = false;
        return image.gameObject;
    }

    public static Text Label(Transform parent, string name, string text, float fontSize, Vector2 position, Vector2 size, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return go.AddComponent(new Text
        {
            text = text, fontSize = fontSize, color = color,
            outlineColor = Color.Hex("#23263a"), outlineWidth = color == Color.white ? 4f : 0f,
        });
    }
}
