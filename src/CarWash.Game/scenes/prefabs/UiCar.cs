using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>A car placed in a UI tree: its rect, the suspension the body sways on, the body and the spinning wheels.</summary>
public sealed record UiCarParts(RectTransform rect, RectTransform suspension, CarParts car, carTyresRotate rearWheel, carTyresRotate frontWheel);

/// <summary>
/// Builds a car inside a canvas. The rect's origin is the middle of the line where the tyres touch the
/// ground, so its anchored y is the ground line; the sprites live under children scaled to world units,
/// so renderers and colliders keep their world sizes. The wheels hang beside the suspension, so the body
/// can sway over them.
/// </summary>
public static class UiCar
{
    public static UiCarParts Build(Runtime runtime, Transform parent, VehicleArt art, string name, string suspensionName,
        string sortingLayer, int bodyOrder, float tyreSpeed)
    {
        var rect = GameObject.CreateUI(name, parent).rectTransform;
        rect.pivot = new Vector2(0.5f, 0f);
        rect.sizeDelta = art.bodySize;
        Shadow(runtime, rect, art, sortingLayer, bodyOrder - 1);
        var suspension = GameObject.CreateUI(suspensionName, rect).rectTransform;
        suspension.anchorMin = suspension.anchorMax = suspension.pivot = new Vector2(0.5f, 0f);
        suspension.sizeDelta = art.bodySize;

        var bodyLift = new Vector3(0f, art.groundOffset * Camera.CanvasUnitsPerWorldUnit, 0f);
        var bodySpace = WorldUnitSpace("carSprites", suspension, bodyLift);
        var wheelSpace = WorldUnitSpace("carWheels", rect, bodyLift);
        var car = CarPrefab.Build(runtime, art, bodySpace, sortingLayer, bodyOrder, "carBodyRoot", wheelSpace);
        return new UiCarParts(rect, suspension, car, Spinner(car.rearWheel, tyreSpeed), Spinner(car.frontWheel, tyreSpeed));
    }

    /// <summary>A soft dark ellipse on the ground under the car; the art has no shadows of its own.</summary>
    static void Shadow(Runtime runtime, RectTransform car, VehicleArt art, string sortingLayer, int order)
    {
        var space = WorldUnitSpace("carShadow", car, Vector3.Zero);
        space.gameObject.AddComponent(new SpriteRenderer
        {
            sprite = ProceduralArt.SoftStamp(128), color = Color.black.WithAlpha(ShadowAlpha),
            drawSize = new Vector2(art.bodySize.X * ShadowWidth, ShadowHeight) / Camera.CanvasUnitsPerWorldUnit,
            sortingLayerName = sortingLayer, sortingOrder = order,
        });
    }

    const float ShadowAlpha = 0.3f, ShadowWidth = 0.92f, ShadowHeight = 60f;

    /// <summary>A child whose local units are world units, for sprite content inside the UI tree.</summary>
    public static Transform WorldUnitSpace(string name, Transform parent, Vector3 localPosition)
    {
        var space = new GameObject(name, parent).transform;
        space.localPosition = localPosition;
        space.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit, Camera.CanvasUnitsPerWorldUnit, 1f);
        return space;
    }

    static carTyresRotate Spinner(Transform wheel, float speed) =>
        wheel.gameObject.AddComponent(new carTyresRotate { carTyreSpeed = speed });

    /// <summary>Draws an art file over the body with its top-left corner at <paramref name="topLeft"/> in body units.</summary>
    public static SpriteRenderer Overlay(Runtime runtime, CarParts car, VehicleArt art, string file, Vector2 topLeft, int sortingOrder, string? name = null)
    {
        var sprite = runtime.resources.LoadSprite(file);
        var go = new GameObject(name ?? Path.GetFileNameWithoutExtension(file), car.root.transform);
        go.transform.localPosition = art.BodyLocal(topLeft + sprite.nativeSize / 2f);
        return go.AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = car.body.sortingLayerName, sortingOrder = sortingOrder });
    }
}
