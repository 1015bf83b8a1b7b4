using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>A part fitted over the body, in the completion picture's units: body art units from the body's centre, y up.</summary>
public readonly record struct FittedPart(Sprite sprite, Vector2 centre, Vector2 size);

/// <summary>A UI image that does not ride on the car, and where the picture draws it: body art units from the body's centre, y up.</summary>
public readonly record struct PinnedPart(Image image, Vector2 centre, Vector2 size);

/// <summary>
/// Where the completion panel reads how the player left the car: the renderers whose sprites its picture
/// wears instead of the roster picture's own (the fresh coat in the colour picked, the rims fitted), and
/// the parts fitted over the body (new glass, a light bar, stickers) while they are on show. What the
/// level leaves unset keeps the roster picture's.
/// </summary>
public sealed class FinishedCarLook
{
    /// <summary>A coat over the whole body; it counts once it is on show.</summary>
    public SpriteRenderer? coat;
    public SpriteRenderer? rearWheel, frontWheel;
    /// <summary>The car's root, at the body's centre: the parts are measured from it.</summary>
    public Transform? carRoot;
    /// <summary>Sprite renderers or UI images riding on the car, drawn in order of their sorting.</summary>
    public readonly List<Component> parts = new();
    /// <summary>
    /// Parts drawn away from the car (a sticker on a screen canvas of its own), each with its place on the body
    /// in the picture's units, since where it sits on screen says nothing about the picture.
    /// </summary>
    public readonly List<PinnedPart> pinned = new();

    /// <summary>
    /// For a coat drawn for another stage of the vehicle than the picture shows (the food van's, before it became a
    /// food truck): the picture's own art in that coat's colour, or null when it has none.
    /// </summary>
    public Func<Sprite, Sprite?>? pictured;

    const float ShownAlpha = 0.5f, ShownScale = 0.5f, ShownFill = 0.5f;

    /// <summary>The director's look, made on first use for the car under <paramref name="carRoot"/>.</summary>
    public static FinishedCarLook Of(Director.GameController d, Transform carRoot) => d.finishedLook ??= new FinishedCarLook { carRoot = carRoot };

    public Sprite? body => coat is { enabled: true, sprite: not null } c && c.gameObject.activeInHierarchy && c.alpha >= ShownAlpha
        ? (pictured == null ? c.sprite : pictured(c.sprite))
        : null;

    public IEnumerable<FittedPart> ShownParts()
    {
        if (carRoot == null || carRoot.lossyScale.X == 0f) yield break;
        var rootScale = carRoot.lossyScale.X;
        foreach (var part in parts.OrderBy(SortingOrder))
        {
            var (sprite, worldSize) = part switch
            {
                SpriteRenderer r => (r.sprite, r.size * new Vector2(r.transform.lossyScale.X, r.transform.lossyScale.Y)),
                Image i => (i.sprite, i.rectTransform.rect.size * new Vector2(i.transform.lossyScale.X, i.transform.lossyScale.Y)),
                _ => (null, Vector2.Zero),
            };
            // A part waiting hidden or shrunk away (a sticker not chosen) is not on the car; one that blinks
            // (a beacon) is drawn lit.
            if (sprite == null || !part.isActiveAndEnabled || ScaleOnTheCar(part.transform, carRoot) < ShownScale) continue;
            var offset = part.transform.position - carRoot.position;
            yield return new FittedPart(sprite, new Vector2(offset.X, offset.Y) / rootScale * Camera.CanvasUnitsPerWorldUnit,
                worldSize / rootScale * Camera.CanvasUnitsPerWorldUnit);
        }
        // A pressed-on sticker counts once it is half on.
        foreach (var pin in pinned)
            if (pin.image is { isActiveAndEnabled: true, sprite: { } sprite } image && (image.type != ImageType.Filled || image.fillAmount >= ShownFill))
                yield return new FittedPart(sprite, pin.centre, pin.size);
    }

    /// <summary>The part's own scale on the car: the scales between it and the car's frame (the root or a parent of it).</summary>
    static float ScaleOnTheCar(Transform part, Transform carRoot)
    {
        var scale = 1f;
        for (var t = part; t != null && !carRoot.IsChildOf(t); t = t.parent) scale *= t.localScale.X;
        return scale;
    }

    static int SortingOrder(Component part) => part switch
    {
        SpriteRenderer r => r.sortingOrder,
        _ => part.gameObject.GetComponentInParent<Canvas>()?.sortingOrder ?? 0,
    };
}
