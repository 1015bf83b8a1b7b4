using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Dresses the car that drives into the intro as the bay shows it: whatever the level laid on the bay
/// car (mud, dust, leaves, dents, soot, rust) is drawn on the arriving car too, so what the customer says
/// matches what the player sees. Only pictures are copied: no colliders, marks, masks or behaviours.
/// </summary>
public static class IntroCarDressing
{
    const string CopyPrefix = "intro_";

    public static void CopyFrom(CarParts bay, CarParts intro)
    {
        var orderShift = intro.body.sortingOrder - bay.body.sortingOrder;
        CopyChildren(bay.root.transform, intro.root.transform, bay, intro.body.sortingLayerName, orderShift);
        CopyChildren(bay.rearWheel, intro.rearWheel, bay, intro.body.sortingLayerName, orderShift);
        CopyChildren(bay.frontWheel, intro.frontWheel, bay, intro.body.sortingLayerName, orderShift);
    }

    static void CopyChildren(Transform from, Transform to, CarParts bay, string sortingLayer, int orderShift)
    {
        foreach (var child in from.children.ToArray())
        {
            var go = child.gameObject;
            // Hidden pieces (marks, later looks, stamp templates) and the wheels (copied on their own) stay out.
            if (!go.activeSelf || child == bay.rearWheel || child == bay.frontWheel) continue;
            if (!HasVisiblePicture(child)) continue;
            var copy = new GameObject(CopyPrefix + go.name, to).transform;
            copy.localPosition = child.localPosition;
            copy.localEulerAngles = child.localEulerAngles;
            copy.localScale = child.localScale;
            // The body keeps its own picture: only what lies on it is copied.
            if (go != bay.body.gameObject && Visible(go.GetComponent<SpriteRenderer>()) is { } picture)
                copy.gameObject.AddComponent(new SpriteRenderer
                {
                    sprite = picture.sprite, color = picture.color, flipX = picture.flipX, flipY = picture.flipY, drawSize = picture.drawSize,
                    sortingLayerName = sortingLayer, sortingOrder = picture.sortingOrder + orderShift,
                });
            CopyChildren(child, copy, bay, sortingLayer, orderShift);
        }
    }

    static bool HasVisiblePicture(Transform t) =>
        t.gameObject.activeSelf && (Visible(t.gameObject.GetComponent<SpriteRenderer>()) != null || t.children.Any(HasVisiblePicture));

    /// <summary>A picture showing before any stamp lands (one shown only inside stamps is a later look).</summary>
    static SpriteRenderer? Visible(SpriteRenderer? r) =>
        r is { enabled: true, sprite: not null, maskInteraction: not SpriteMaskInteraction.VisibleInsideMask } && r.color.a > 0f ? r : null;
}
