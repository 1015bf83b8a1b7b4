using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>Per-vehicle touches drawn over a built car: overlays, flashing beacons, a car in tow.</summary>
public static class VehicleDressing
{
    /// <summary>Overlays draw over the wheels; beacons over the overlays.</summary>
    public const int OverlayOrder = CarPrefab.WheelOrderAboveBody + 10, BeaconOrder = OverlayOrder + 1;
    public const float BeaconFlashSeconds = 0.5f;

    /// <summary>
    /// Beacons (art file and top-left corner in body units) that flash in turn: even ones in the first half
    /// of each period, odd ones in the second. Returns their animator, which loops until it is disabled.
    /// </summary>
    public static Animator FlashingBeacons(Runtime runtime, CarParts car, VehicleArt art, params (string file, Vector2 topLeft)[] beacons) =>
        Flashing(runtime, car, art, new GameObject("sirens", car.root.transform), beacons);

    /// <summary>
    /// A light bar on the roof with its beacons flashing over it, all under one object whose origin is the
    /// middle of the bar's base (so it grows out of the roof when scaled up). Returns the beacons' animator,
    /// on that object.
    /// </summary>
    public static Animator LightBar(Runtime runtime, CarParts car, VehicleArt art, string name, string barFile, Vector2 barTopLeft, params (string file, Vector2 topLeft)[] beacons)
    {
        var bar = UiCar.Overlay(runtime, car, art, barFile, barTopLeft, OverlayOrder, "bar");
        var group = new GameObject(name, car.root.transform);
        group.transform.localPosition = art.BodyLocal(barTopLeft + new Vector2(bar.sprite!.nativeSize.X / 2f, bar.sprite.nativeSize.Y));
        bar.transform.SetParent(group.transform);
        return Flashing(runtime, car, art, group, beacons);
    }

    static Animator Flashing(Runtime runtime, CarParts car, VehicleArt art, GameObject group, (string file, Vector2 topLeft)[] beacons)
    {
        var clip = new AnimationClip("sirenFlash", BeaconFlashSeconds) { loop = true };
        var half = BeaconFlashSeconds / 2f;
        for (var i = 0; i < beacons.Length; i++)
        {
            var name = $"beacon_{i}";
            var sprite = UiCar.Overlay(runtime, car, art, beacons[i].file, beacons[i].topLeft, BeaconOrder, name);
            sprite.transform.SetParent(group.transform);
            var firstHalf = i % 2 == 0;
            clip.Alpha(name, Keyframe.Stepped(0f, firstHalf ? 1f : 0f), Keyframe.Stepped(half, firstHalf ? 0f : 1f), (BeaconFlashSeconds, firstHalf ? 0f : 1f));
        }
        var animator = group.AddComponent(new Animator());
        animator.AddState("sirenFlash", clip);
        return animator;
    }

    /// <summary>
    /// Hangs a car by its front wheel in a tow truck's wheel-lift, rear wheel on the road, nose up. The
    /// towed car goes first in the truck's sprite space, so the truck's cradle draws over its tyre.
    /// </summary>
    public static CarParts TowedCar(Runtime runtime, CarParts truck, VehicleArt truckArt, VehicleArt towed, Vector2 cradle, float noseUpDegrees)
    {
        var hook = new GameObject("towedCar", truck.root.transform.parent);
        hook.transform.SetSiblingIndex(0);
        hook.transform.localPosition = truck.root.transform.localPosition + truckArt.BodyLocal(cradle);
        hook.transform.localEulerAngles = new Vector3(0f, 0f, noseUpDegrees);
        var car = CarPrefab.Build(runtime, towed, hook.transform, truck.body.sortingLayerName, truck.body.sortingOrder, "towedCarBody");
        car.root.transform.localPosition = -towed.BodyLocal(towed.frontWheel);
        return car;
    }
}
