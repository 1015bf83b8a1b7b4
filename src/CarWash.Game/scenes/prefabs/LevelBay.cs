using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>What the bay builder hands to the level builder for wiring.</summary>
public sealed record BayParts(RectTransform bg_main_object, GameObject washing_bg, RectTransform CarRamp, UiCarParts car,
    SoundSource hydrolicRampSound, SoundSource engineSound, SoundSource zoomSound, CircleCollider2D leftTyre, CircleCollider2D rightTyre);

/// <summary>
/// The level itself, seen through a camera canvas: <c>bg_main_object</c> (the rect every zoom moves)
/// holds the garage, the wash bay over it, the lift's piston and the ramp carrying the car. Positions
/// are canvas units from the screen centre, y up.
/// </summary>
public static class LevelBay
{
    /// <summary>Where tyres touch the floor in the garage and wash bay art (y 1250 of 1920).</summary>
    public const float FloorLineY = Camera.ReferenceHeight / 2f - 1250f;
    /// <summary>The ramp's anchored y when it is down, flush with the floor; lifted it is at 0.</summary>
    public const float RampLoweredY = -100f;
    /// <summary>The tyre line on the platform while the ramp is lifted.</summary>
    const float LiftedTyreY = FloorLineY - RampLoweredY;
    const float PlatformHeight = 72f, PlatformTyreLine = 6f;
    static readonly Rect ClevisSlice = new(0, 0, 160, 26), RodSlice = new(0, 26, 160, 202), SleeveSlice = new(0, 228, 160, 92);
    /// <summary>The piston's base plate stands here on the floor, in front of the lowered platform.</summary>
    const float PistonBaseBottomY = -470f;
    const string CarLayer = "layer_1";
    const float ShakeSeconds = 0.35f, ShakeDegrees = 1.2f;
    const int ShakeVibrato = 18;

    public static BayParts Build(Runtime runtime, LevelSetup setup)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("levelCanvas", mode: RenderMode.ScreenSpaceCamera);
        var bg = GameObject.CreateUI("bg_main_object", canvas.transform).rectTransform;
        bg.sizeDelta = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        bg.gameObject.AddComponent(new TweenAnimation
        {
            id = Director.GameController.HammerShakeId, animationType = TweenAnimationType.ShakeRotation,
            endValue = new Vector3(0f, 0f, ShakeDegrees), duration = ShakeSeconds, vibrato = ShakeVibrato, autoPlay = false,
        });
        var zoomSound = SoundPrefab.Child(bg, "zoomSound", SoundNames.Zoom);

        FullScreen(bg, "garage_bg", res.LoadSprite("art/env/garage.svg"));
        var washing = FullScreen(bg, "washing_bg", res.LoadSprite("art/env/wash_bay.svg"));
        washing.SetActive(setup.setting == LevelSetting.WashBay);

        var piston = res.LoadSprite("art/env/ramp_piston.svg").texture;
        var rod = Slice(bg, "ramp_rod", piston, RodSlice, PistonBaseBottomY + SleeveSlice.height);
        Slice(bg, "ramp_sleeve", piston, SleeveSlice, PistonBaseBottomY);

        var ramp = GameObject.CreateUI("CarRamp", bg).rectTransform;
        ramp.sizeDelta = bg.sizeDelta;
        ramp.anchoredPosition = new Vector2(0f, setup.rampStartY);
        var platformBottom = LiftedTyreY + PlatformTyreLine - PlatformHeight;
        var clevis = Slice(ramp, "ramp_clevis", piston, ClevisSlice, platformBottom - ClevisSlice.height);
        var platform = Ui.Image(ramp, "ramp_platform", res.LoadSprite("art/env/ramp_platform.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        platform.rectTransform.pivot = new Vector2(0.5f, 0f);
        platform.rectTransform.anchoredPosition = new Vector2(0f, platformBottom);
        platform.raycastTarget = false;
        ramp.gameObject.AddComponent(new RampPiston { rod = rod, clevis = clevis });
        var rampSound = SoundPrefab.Child(ramp, "hydrolicRampSound", SoundNames.HydraulicUp);

        var carParent = GameObject.CreateUI("carObj_parent", ramp).rectTransform;
        carParent.sizeDelta = bg.sizeDelta;
        var car = UiCar.Build(runtime, carParent, setup.vehicle, "carObj", "carObj_forSuspension", CarLayer, 0, setup.bayTyreSpeed);
        car.rect.anchoredPosition = new Vector2(0f, LiftedTyreY);
        car.rearWheel.enabled = car.frontWheel.enabled = false;
        var engine = SoundPrefab.Child(car.rect, "engineSound", SoundNames.EngineDrive);

        return new BayParts(bg, washing, ramp, car, rampSound, engine, zoomSound, TyreCollider(car.car.rearWheel), TyreCollider(car.car.frontWheel));
    }

    static GameObject FullScreen(RectTransform parent, string name, Sprite sprite)
    {
        var image = GameObject.CreateUI(name, parent).AddComponent(new Image { sprite = sprite, raycastTarget = false });
        image.rectTransform.Stretch();
        return image.gameObject;
    }

    /// <summary>A horizontal band of an art file as its own image, bottom edge at <paramref name="bottomY"/>.</summary>
    static RectTransform Slice(RectTransform parent, string name, Texture texture, Rect band, float bottomY)
    {
        var image = GameObject.CreateUI(name, parent).AddComponent(new Image { sprite = new Sprite(texture, band, name: name), raycastTarget = false });
        var rt = image.rectTransform;
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = band.size;
        rt.anchoredPosition = new Vector2(0f, bottomY);
        return rt;
    }

    /// <summary>The tyre the brush works on: off until its task switches it on.</summary>
    static CircleCollider2D TyreCollider(Transform wheel)
    {
        var collider = wheel.gameObject.AddComponent(new CircleCollider2D { isTrigger = true, radius = wheel.gameObject.GetComponent<SpriteRenderer>()!.sprite!.size.X / 2f });
        collider.enabled = false;
        return collider;
    }
}
