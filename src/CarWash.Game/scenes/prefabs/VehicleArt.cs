using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>Where a vehicle's art lives and where its wheels sit, in the body file's own units (y down).</summary>
public sealed record VehicleArt(string folder, Vector2 bodySize, Vector2 rearWheel, Vector2 frontWheel, string wheelFile, float wheelRadius)
{
    public string bodyFile => $"art/cars/{folder}/{bodyName}";
    /// <summary>The body's file in the vehicle's folder; a vehicle seen from another side has its own.</summary>
    public string bodyName { get; init; } = "body.svg";

    /// <summary>A file in the vehicle's own folder (an overlay such as "dents.svg").</summary>
    public string FileOf(string fileName) => $"art/cars/{folder}/{fileName}";

    /// <summary>Most vehicles share one wheel front and rear; a bigger rear wheel has its own file and radius.</summary>
    public string rearWheelFile { get; init; } = wheelFile;
    public float rearWheelRadius { get; init; } = wheelRadius;

    /// <summary>A point of the body file in the body sprite's local world units (centre pivot, y up).</summary>
    public Vector3 BodyLocal(Vector2 filePoint) => new(
        (filePoint.X - bodySize.X / 2f) / Camera.CanvasUnitsPerWorldUnit,
        (bodySize.Y / 2f - filePoint.Y) / Camera.CanvasUnitsPerWorldUnit,
        0f);

    /// <summary>Distance from the body's centre down to where the tyres touch the ground, in world units.</summary>
    public float groundOffset => (Math.Max(rearWheel.Y + rearWheelRadius, frontWheel.Y + wheelRadius) - bodySize.Y / 2f) / Camera.CanvasUnitsPerWorldUnit;

    static VehicleArt Car(string folder, float w, float h, float rearX, float frontX, float wheelY, float radius, string? wheel = null) =>
        new(folder, new(w, h), new(rearX, wheelY), new(frontX, wheelY), wheel ?? $"art/cars/{folder}/wheel.svg", radius);

    public static readonly VehicleArt YellowCar = Car("yellow_car", 950, 430, 225, 735, 330, 90);
    public static readonly VehicleArt DentedCar = Car("dented_car", 960, 430, 230, 740, 330, 90);
    public static readonly VehicleArt GreenCar = Car("green_car", 960, 410, 230, 748, 312, 88);
    public static readonly VehicleArt PoliceCar = Car("police_car", 970, 430, 232, 748, 330, 90);
    public static readonly VehicleArt OrangeCar = new("orange_car", new(970, 420), new(222, 314), new(772, 322), "art/cars/orange_car/wheel.svg", 88)
    {
        rearWheelFile = "art/cars/orange_car/wheel_rear.svg",
        rearWheelRadius = 96,
    };
    public static readonly VehicleArt AutowashCar = Car("autowash_car", 980, 500, 236, 766, 388, 100);
    public static readonly VehicleArt HeavyCar = Car("heavy_car", 1000, 430, 222, 790, 336, 86);
    public static readonly VehicleArt Ambulance = Car("ambulance", 1010, 560, 236, 800, 450, 100);
    public static readonly VehicleArt InteriorCar = Car("interior_car", 970, 430, 234, 752, 330, 90);
    public static readonly VehicleArt BurntCar = Car("burnt_car", 960, 430, 230, 740, 330, 90);
    /// <summary>The burnt car as it leaves the garage: its repaired body on new wheels.</summary>
    public static readonly VehicleArt BurntCarRepaired = BurntCar with
    {
        bodyName = "body_repaired.svg", wheelFile = BurntCar.FileOf("wheel_new.svg"), rearWheelFile = BurntCar.FileOf("wheel_new.svg"),
    };
    public static readonly VehicleArt TowTruck = Car("tow_truck", 1250, 580, 520, 1050, 465, 105);
    public static readonly VehicleArt FoodTruck = Car("food_truck", 1010, 606, 236, 800, 496, 100);
    /// <summary>The box van that becomes the food truck, and its back: two tyres seen from behind.</summary>
    public static readonly VehicleArt FoodVan = Car("food_van", 1010, 606, 236, 800, 496, 100, "art/cars/food_truck/wheel.svg");
    public static readonly VehicleArt FoodVanBack = new("food_van", new(760, 640), new(150, 615), new(610, 615), "art/cars/food_van/back_tyre.svg", 70)
    {
        bodyName = "back_body.svg",
    };
    public static readonly VehicleArt OilCar = Car("oil_car", 950, 430, 222, 736, 330, 90);
}
