using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Dresses the car that drives into the intro as the bay shows it: whatever the level laid on the bay
/// car (mud, dust, leaves, dents, soot, rust) is drawn on the arriving car too, so what the customer says
/// matches what the player sees; its pose (a sagging body, flat tyres) too. Only pictures are copied: no
/// colliders, marks, masks or behaviours, and nothing the level already put on the intro car itself.
/// </summary>
public static class IntroCarDressing
{
    const string CopyPrefix = "intro_";

    public static void CopyFrom(UiCarParts bay, UiCarParts intro)
    {
        intro.suspension.localEulerAngles = bay.suspension.localEulerAngles;
        var (from, to) = (bay.car, intro.car);
        var orderShift = to.body.sortingOrder - from.body.sortingOrder;
        var skip = new HashSet<Transform> { from.body.transform, from.rearWheel, from.frontWheel };
        // Pieces a level hangs on the suspension itself (a bonnet on its hinge) sway with the body too.
        var pairs = new[]
        {
            (from.body.transform, to.body.transform), (from.root.transform, to.root.transform), (from.rearWheel, to.rearWheel),
            (from.frontWheel, to.frontWheel), ((Transform)bay.suspension, (Transform)intro.suspension),
        };
        foreach (var (source, target) in pairs)
        {
            if (source != from.root.transform && source != (Transform)bay.suspension) target.localScale = source.localScale;
            // A tyre the level swapped (a flat one) arrives as it is.
            if (source != from.root.transform && source.gameObject.GetComponent<SpriteRenderer>() is { sprite: not null } own &&
                target.gameObject.GetComponent<SpriteRenderer>() is { } mirror)
                mirror.sprite = own.sprite;
            CopyChildren(source, target, skip, to.body.sortingLayerName, orderShift);
        }
    }

    static void CopyChildren(Transform from, Transform to, HashSet<Transform> skip, string sortingLayer, int orderShift)
    {
        foreach (var child in from.children.ToArray())
        {
            var go = child.gameObject;
            // Hidden pieces (marks, later looks, stamp templates), the parts copied on their own and what the
            // level's own intro dressing already drew stay out.
            if (!go.activeSelf || skip.Contains(child) || !HasVisiblePicture(child)) continue;
            if (to.children.Any(c => c.gameObject.name == go.name || c.gameObject.name == CopyPrefix + go.name)) continue;
            var copy = child is RectTransform rect ? CopyPlacement(rect, to) : new GameObject(CopyPrefix + go.name, to).transform;
            if (child is not RectTransform) copy.localPosition = child.localPosition;
            copy.localEulerAngles = child.localEulerAngles;
            copy.localScale = child.localScale;
            if (Visible(go.GetComponent<SpriteRenderer>()) is { } picture)
                copy.gameObject.AddComponent(new SpriteRenderer
                {
                    sprite = picture.sprite, color = picture.color, flipX = picture.flipX, flipY = picture.flipY, drawSize = picture.drawSize,
                    sortingLayerName = sortingLayer, sortingOrder = picture.sortingOrder + orderShift,
                });
            CopyChildren(child, copy, skip, sortingLayer, orderShift);
        }
    }

    /// <summary>A UI piece sits by its anchors, not by a plain local position.</summary>
    static Transform CopyPlacement(RectTransform source, Transform parent)
    {
        var copy = GameObject.CreateUI(CopyPrefix + source.gameObject.name, parent).rectTransform;
        copy.anchorMin = source.anchorMin;
        copy.anchorMax = source.anchorMax;
        copy.pivot = source.pivot;
        copy.sizeDelta = source.sizeDelta;
        copy.anchoredPosition3D = source.anchoredPosition3D;
        return copy;
    }

    static bool HasVisiblePicture(Transform t) =>
        t.gameObject.activeSelf && (Visible(t.gameObject.GetComponent<SpriteRenderer>()) != null || t.children.Any(HasVisiblePicture));

    /// <summary>A picture showing before any stamp lands (one shown only inside stamps is a later look).</summary>
    static SpriteRenderer? Visible(SpriteRenderer? r) =>
        r is { enabled: true, sprite: not null, maskInteraction: not SpriteMaskInteraction.VisibleInsideMask } && r.color.a > 0f ? r : null;
}
