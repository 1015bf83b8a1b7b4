using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels.FoodTruck;

/// <summary>The pieces one kitchen family puts in the scene: its options, the animator that pops a new pick in, its sparkles.</summary>
public sealed record FamilySpot(GameObject[] options, Animator anim, ParticleSystem particles);

/// <summary>
/// Where each kitchen option appears on the truck. Every option is an art file drawn over the vehicle
/// (kitchen pieces fill the doorway, the side's pieces sit over the serving window, the roof or its edge);
/// all start hidden, under a parent whose animator pops the new pick in.
/// </summary>
public sealed class KitchenSpots
{
    public required FamilySpot topLights, floors, walls, stove, cabinets;
    /// <summary>The light each top-light option gives once confirmed, one per option.</summary>
    public required GameObject[] lightsOn;

    const float PopSeconds = 0.35f, PopFrom = 0.9f;
    static readonly Vector2 KitchenSize = new(460f, 450f);

    public static KitchenSpots Build(Runtime runtime, UiCarParts van, Vector2 doorway, int wallOrder, int floorOrder, int furnitureOrder, int lampOrder, int lightOrder)
    {
        var art = VehicleArt.FoodVanBack;
        var lights = Spot(runtime, van, art, "lvl11_lights", doorway, KitchenSize, "kitchen_lights_{0}", lampOrder);
        var lightsOn = lights.options.Select((lamp, i) =>
        {
            var on = Piece(runtime, lamp.transform, $"lvl11_lights_On_{i}", FoodTruckArt.File($"kitchen_lights_{i}_on"), van.car.body.sortingLayerName, lightOrder);
            on.SetActive(false);
            return on;
        }).ToArray();
        return new KitchenSpots
        {
            topLights = lights,
            floors = Spot(runtime, van, art, "lvl11_floors", doorway, KitchenSize, "kitchen_floor_{0}", floorOrder),
            walls = Spot(runtime, van, art, "lvl11_walls", doorway, KitchenSize, "kitchen_wall_{0}", wallOrder),
            stove = Spot(runtime, van, art, "lvl11_stove", doorway, KitchenSize, "kitchen_stove_{0}", furnitureOrder),
            cabinets = Spot(runtime, van, art, "lvl11_cabinets", doorway, KitchenSize, "kitchen_cabinets_{0}", furnitureOrder),
            lightsOn = lightsOn,
        };
    }

    /// <summary>
    /// One family's options over the vehicle: art "<paramref name="artPattern"/>" with the option's number,
    /// drawn with its top-left corner at <paramref name="topLeft"/> of the body and <paramref name="size"/> big.
    /// </summary>
    public static FamilySpot Spot(Runtime runtime, UiCarParts vehicle, VehicleArt art, string name, Vector2 topLeft, Vector2 size, string artPattern, int order)
    {
        var parent = new GameObject($"{name}_anim", vehicle.car.root.transform);
        parent.transform.localPosition = art.BodyLocal(topLeft + size / 2f);
        var options = Enumerable.Range(0, FoodTruckArt.OptionsPerFamily).Select(i =>
        {
            var option = Piece(runtime, parent.transform, $"{name}_{i}", FoodTruckArt.File(string.Format(artPattern, i)), vehicle.car.body.sortingLayerName, order);
            option.SetActive(false);
            return option;
        }).ToArray();
        var anim = parent.AddComponent(new Animator());
        anim.AddState("pop", new AnimationClip("pop", PopSeconds).UniformScale("", (0f, PopFrom, Ease.OutBack), (PopSeconds, 1f)));
        anim.enabled = false;
        var particles = Effects.TaskSparkles(parent.transform, size / Camera.CanvasUnitsPerWorldUnit);
        particles.gameObject.name = $"{name}ChangingParticles";
        return new FamilySpot(options, anim, particles);
    }

    static GameObject Piece(Runtime runtime, Transform parent, string name, string file, string layer, int order)
    {
        var piece = new GameObject(name, parent);
        piece.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(file), sortingLayerName = layer, sortingOrder = order });
        return piece;
    }
}
