using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Sprite pieces laid out in canvas units inside a UI tree: a piece is a node placed (and moved by the
/// chains) in its parent's canvas units, carrying its art in a child whose units are world units. Art
/// files drawn at four times their size (the engine bay's) are shown at a quarter of their size.
/// </summary>
public static class EnginePieces
{
    public const float ArtScale = 4f;
    public const string Layer = "layer_1";

    /// <summary>A piece at <paramref name="at"/> (canvas units, y up) showing <paramref name="file"/> at <paramref name="size"/> canvas units, or at a quarter of the file's size.</summary>
    public static Transform Piece(Runtime runtime, Transform parent, string name, string file, Vector2 at, int order, Vector2? size = null, float degrees = 0f, int detail = 1)
    {
        var node = new GameObject(name, parent).transform;
        node.localPosition = new Vector3(at, 0f);
        node.localEulerAngles = new Vector3(0f, 0f, degrees);
        var sprite = runtime.resources.LoadSprite(file, detail: detail);
        Art(node, sprite, size ?? sprite.nativeSize / detail / ArtScale, order);
        return node;
    }

    /// <summary>
    /// The art of a piece: its sprite spanning <paramref name="size"/> canvas units, centred on the node. The
    /// art's own object is scaled (not the drawing), so layers, marks and stamps laid on it fit it too.
    /// </summary>
    public static SpriteRenderer Art(Transform node, Sprite? sprite, Vector2 size, int order, string name = "art")
    {
        var art = new GameObject(name, node);
        var native = sprite?.size ?? Vector2.One;
        art.transform.localScale = new Vector3(size.X / native.X, size.Y / native.Y, 1f);
        return art.AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = Layer, sortingOrder = order });
    }

    /// <summary>A see-through button over a piece: the finger's target, drawn by the piece under it.</summary>
    public static Button HitArea(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var area = GameObject.CreateUI(name, parent);
        var rect = area.rectTransform;
        MeasureFromParentPivot(rect);
        rect.anchoredPosition = at;
        rect.sizeDelta = size;
        area.AddComponent(new Image { color = Color.white.WithAlpha(0f) });
        var button = area.AddComponent(new Button { interactable = false });
        area.SetActive(false);
        return button;
    }

    /// <summary>
    /// Anchors a UI piece at its parent's pivot, so its anchored position means what a plain piece's local
    /// position means (canvas units from the parent's pivot) and the two line up over the same spot.
    /// </summary>
    public static void MeasureFromParentPivot(RectTransform rect)
    {
        if (rect.parent is RectTransform parent) rect.anchorMin = rect.anchorMax = parent.pivot;
    }

    /// <summary>A pulsing ring that says "tap here", hidden until the chain shows it.</summary>
    public static GameObject TapHint(Runtime runtime, Transform parent, string name, Vector2 at, float size)
    {
        var hint = new GameObject(name, parent).transform;
        hint.localPosition = new Vector3(at, 0f);
        var art = Art(hint, ProceduralArt.Glow(128), new Vector2(size, size), 40);
        art.color = Color.Hex("#ffe14d");
        hint.TweenScale(1.25f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hint.gameObject.SetActive(false);
        return hint.gameObject;
    }
}
