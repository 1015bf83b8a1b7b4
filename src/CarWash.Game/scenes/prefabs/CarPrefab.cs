using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>The parts of a built car that scenes wire into their tools and directors.</summary>
public sealed record CarParts(GameObject root, SpriteRenderer body, PolygonCollider2D bodyCollider, Transform rearWheel, Transform frontWheel);

/// <summary>
/// Builds a side-view car: body with its outline collider (tagged "carOBJ") and two spinning-ready wheels.
/// The wheels go under <c>wheelParent</c> when one is given (so the body can sway on its suspension over
/// them); that parent must sit where the car's root sits.
/// </summary>
public static class CarPrefab
{
    public const string CarTag = "carOBJ";
    /// <summary>Wheels draw over the body's arches and above the body's own overlays (dirt, foam, shine).</summary>
    public const int WheelOrderAboveBody = 10;

    public static CarParts Build(Runtime runtime, VehicleArt art, Transform? parent, string sortingLayer, int bodyOrder,
        string rootName = "carObj", Transform? wheelParent = null)
    {
        var root = new GameObject(rootName, parent);
        var bodySprite = runtime.resources.LoadSprite(art.bodyFile);
        var bodyObject = new GameObject("carBody", root.transform) { tag = CarTag };
        var body = bodyObject.AddComponent(new SpriteRenderer { sprite = bodySprite, sortingLayerName = sortingLayer, sortingOrder = bodyOrder });
        var collider = new PolygonCollider2D { isTrigger = true };
        bodyObject.AddComponent(collider);
        var outline = runtime.resources.LoadOutline(art.bodyFile, "body").ToSpriteLocal(bodySprite);
        for (var i = 0; i < outline.Length; i++) collider.SetPath(i, outline[i]);

        Transform Wheel(string name, Vector2 centre, string file)
        {
            var w = new GameObject(name, wheelParent ?? root.transform);
            w.transform.localPosition = art.BodyLocal(centre);
            w.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(file), sortingLayerName = sortingLayer, sortingOrder = bodyOrder + WheelOrderAboveBody });
            return w.transform;
        }
        return new CarParts(root, body, collider, Wheel("tyre_1", art.rearWheel, art.rearWheelFile), Wheel("tyre_2", art.frontWheel, art.wheelFile));
    }
}
