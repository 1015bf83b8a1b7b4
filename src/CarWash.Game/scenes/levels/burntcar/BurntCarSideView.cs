using CarWash.Engine;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The tow-in seen from the side, in the garage: the tow truck pulls the burnt car in by its front
/// wheel, waits for the unhook button, sets the car down and drives off to the right. Canvas units from
/// the screen centre, y up; the hook's positions are those of the director's tow-in, in the hook's own
/// space, which is scaled so the hook keeps up with the truck.
/// </summary>
static class BurntCarSideView
{
    const float TruckScale = 0.5f;
    /// <summary>Where the truck's body stands in the assembly, and the truck's wheel-lift cradle in its body units.</summary>
    static readonly Vector2 TruckAt = new(330f, 0f), Cradle = new(70f, 410f);
    const float HookedTilt = 5.5f;
    /// <summary>The hook's space: scaled, and placed so the director's first hook point lands on the cradle.</summary>
    const float HookSpaceScale = 3f;
    static readonly Vector2 UnhookButtonAt = new(0f, -520f);

    public static void Build(Runtime runtime, RectTransform bg, GameController_Lvl12_CarBurnt d)
    {
        var res = runtime.resources;
        var view = GameObject.CreateUI("car_side_view", bg).rectTransform;
        view.sizeDelta = bg.sizeDelta;
        var assembly = GameObject.CreateUI("carBody_mainMneu", view).rectTransform;
        assembly.sizeDelta = new Vector2(1600f, 600f);
        assembly.anchoredPosition = new Vector2(-Camera.ReferenceWidth - 600f, LevelBay.FloorLineY);
        // The truck's own rumble, faded out once it stops.
        assembly.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.EngineDrive), volume = 0.6f });

        var truck = UiCar.Build(runtime, assembly, VehicleArt.TowTruck, "loaderTruck", "truckSuspension", "layer_1", 20, TyreSpeed(VehicleArt.TowTruck));
        truck.rect.localScale = new Vector3(TruckScale, TruckScale, 1f);
        truck.rect.anchoredPosition = TruckAt;
        var cradle = TruckAt + CanvasOffset(VehicleArt.TowTruck, Cradle) * TruckScale;

        // The towed car sways about its rear tyre; hooked, its nose rides up in the cradle.
        var car = VehicleArt.BurntCar;
        var rearToFront = (car.frontWheel.X - car.rearWheel.X) * TruckScale;
        var suspension = GameObject.CreateUI("carBodySuspension_mainMneu", assembly).rectTransform;
        suspension.anchoredPosition = new Vector2(cradle.X - rearToFront, 0f);
        suspension.gameObject.AddComponent(new Animator { enabled = false });
        var hooked = TowedCar(runtime, suspension, "idle_tyre", HookedTilt);
        var setDown = TowedCar(runtime, suspension, "moveableTyre", 0f);
        setDown.rect.gameObject.SetActive(false);

        var hookSpace = GameObject.CreateUI("hookSpace", assembly).rectTransform;
        hookSpace.localScale = new Vector3(HookSpaceScale, HookSpaceScale, 1f);
        hookSpace.anchoredPosition = cradle + new Vector2(0f, 60f) - new Vector2(GameController_Lvl12_CarBurnt.UnhookHook.X, GameController_Lvl12_CarBurnt.UnhookHook.Y) * HookSpaceScale;
        var hook = Ui.Image(hookSpace, "loader_hook", res.LoadSprite("art/cars/tow_truck/hook.svg"), new Vector2(0.5f, 0.5f), new Vector2(700f, -20f), native: true);
        hook.rectTransform.localScale = new Vector3(1f / HookSpaceScale, 1f / HookSpaceScale, 1f);
        hook.raycastTarget = false;
        // The wheel-lift's strap turns with the boom; its rest angle is the boom's first.
        var rod = Ui.Image(truck.rect, "loader_Rod", res.LoadSprite("art/cars/tow_truck/strap.svg"), new Vector2(0.5f, 0.5f), CanvasOffset(VehicleArt.TowTruck, Cradle), native: true);
        rod.rectTransform.pivot = new Vector2(1f, 0.5f);
        rod.rectTransform.localEulerAngles = new Vector3(0f, 0f, 50f);
        rod.raycastTarget = false;
        rod.gameObject.AddComponent(new Animator { enabled = false });

        d.car_side_view = view.gameObject;
        d.carBody_mainMneu = assembly;
        d.carBodySuspension_mainMneu = suspension;
        d.carTyre1_mainMneu = hooked.rearWheel;
        d.carTyre2_mainMneu = truck.rearWheel;
        d.loaderTruck = truck.rect;
        d.loader_Rod = rod.rectTransform;
        d.loader_hook = hook.rectTransform;
        d.idle_tyre = hooked.rect.gameObject;
        d.moveableTyre = setDown.rect.gameObject;
        d.carEngineSound = SoundPrefab.Child(view, "carEngineSound", SoundNames.EngineDrive);
        d.carUnHookSound = SoundPrefab.Child(view, "carUnHookSound", SoundNames.Pop);
        (d.buttonForUnHook, d.UnHookIndicator) = UnhookButton(runtime, view, d);
    }

    /// <summary>The towed car, turned by <paramref name="tilt"/> about its rear tyre, which stands on the suspension's origin.</summary>
    static UiCarParts TowedCar(Runtime runtime, RectTransform suspension, string name, float tilt)
    {
        var holder = GameObject.CreateUI(name, suspension).rectTransform;
        holder.localEulerAngles = new Vector3(0f, 0f, tilt);
        var car = UiCar.Build(runtime, holder, VehicleArt.BurntCar, name + "_car", name + "_body", "layer_1", 0, TyreSpeed(VehicleArt.BurntCar));
        car.rect.localScale = new Vector3(TruckScale, TruckScale, 1f);
        car.rect.anchoredPosition = new Vector2((VehicleArt.BurntCar.bodySize.X / 2f - VehicleArt.BurntCar.rearWheel.X) * TruckScale, 0f);
        return car with { rect = holder };
    }

    static float TyreSpeed(VehicleArt art) =>
        Tools.carTyresRotate.RollingSpeed((Camera.ReferenceWidth + 600f) / 2.8f, art.wheelRadius * TruckScale, Director.GameController.DefaultFrameRate);

    /// <summary>A point of a body file relative to the UI car's origin (the middle of its ground line), canvas units.</summary>
    static Vector2 CanvasOffset(VehicleArt art, Vector2 filePoint) =>
        new(filePoint.X - art.bodySize.X / 2f, GroundY(art) - filePoint.Y);

    static float GroundY(VehicleArt art) => Math.Max(art.rearWheel.Y + art.rearWheelRadius, art.frontWheel.Y + art.wheelRadius);

    static (GameObject button, GameObject indicator) UnhookButton(Runtime runtime, RectTransform view, GameController_Lvl12_CarBurnt d)
    {
        var res = runtime.resources;
        var image = Ui.Image(view, "buttonForUnHook", res.LoadSprite("art/ui/button_orange.svg"), new Vector2(0.5f, 0.5f), UnhookButtonAt, native: true);
        Ui.Label(image.transform, "label", "UNHOOK", 64, new Vector2(0f, 8f), new Vector2(360f, 110f), Color.white);
        image.gameObject.AddComponent(new Button()).onClick.AddListener(d.unHookFun);
        image.gameObject.SetActive(false);
        var hand = Ui.Image(view, "UnHookIndicator", res.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), UnhookButtonAt + new Vector2(120f, -90f), native: true);
        hand.raycastTarget = false;
        hand.rectTransform.TweenAnchorPosY(UnhookButtonAt.Y - 60f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hand.gameObject.SetActive(false);
        return (image.gameObject, hand.gameObject);
    }
}
