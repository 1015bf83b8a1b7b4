using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Puts the exterior wash into a level's bay: the dirt and foam over the car, the water guns, the soap gun,
/// the hand hint and the shine, wired into the director. Levels pick the pieces their chain has.
/// </summary>
public sealed class WashChainSetup
{
    // Scene data of the wash, world units unless noted.
    public static readonly ToolLook WaterGun = new("art/tools/water_gun.svg", -72f, new Vector2(-0.6f, 2.06f), new Vector2(-0.26f, 1.01f));
    public static readonly ToolLook SoapGun = new("art/tools/soap_gun.svg", -72f, new Vector2(-0.6f, 2.06f), new Vector2(-0.26f, 1.01f));
    /// <summary>The guns wait below the screen at this x, so the tip starts near the car's middle.</summary>
    const float GunStartX = 0.6f;
    /// <summary>The spacing of a wash tool's marks on the body, in world units as the body is shown.</summary>
    public const float MarkPitch = 0.5f;
    public static readonly ToolLook Sponge = new("art/tools/sponge.svg", 0f, new Vector2(0f, -0.01f));
    public static readonly ToolLook TyreBrush = new("art/tools/tyre_brush.svg", 0f, new Vector2(-0.21f, -0.34f));
    /// <summary>The sponge and the brush wait right of the screen at this height.</summary>
    const float SpongeStartX = 4.4f, SpongeY = 0.1f, BrushY = -2.3f;
    const float TyreMarkRadius = 0.3f;
    const int TyreMarks = 8;
    public const int MudMaskGroup = 1, FoamMaskGroup = 2, DustMaskGroup = 3, TyreMaskGroup = 4;
    /// <summary>The gloss shares the body's order: as the body's child it draws right over it, under every dirt layer.</summary>
    const int GlossOrder = 0, DustOrder = 1, MudOrder = 2, SoapStampOrder = 3, FoamOrder = 4;
    static readonly Color MudTint = Color.Hex("#6b4a2b"), FoamTint = Color.Hex("#f4f8ff"), DustTint = Color.Hex("#8a7b66");
    /// <summary>A clear blue that still reads over white foam and pale paint.</summary>
    static readonly Color WaterColor = Color.Hex("#8fd4ff").WithAlpha(0.9f), SoapColor = Color.Hex("#ffffff").WithAlpha(0.9f);
    static readonly Color MudWaterColor = Color.Hex("#7a5a3a").WithAlpha(0.85f);
    /// <summary>The water gun's everyday jet, and the soap gun's slower, foamier one.</summary>
    public static readonly JetStyle SteadyStream = new("jet", 9f, 0.22f);
    static readonly JetStyle SoapJet = new("jet", 6f, 0.3f);
    static readonly Vector2 HintStart = new(-230f, -80f);
    const float HintSweep = 460f, HintSeconds = 0.9f;
    const int HintCanvasOrder = 20;

    readonly Runtime runtime;
    readonly UiCarParts car;
    readonly GameController director;
    /// <summary>
    /// The marks' spacing in the body's own units. It is <see cref="MarkPitch"/> for a body shown at its art's size;
    /// a scene whose body is drawn scaled (a close-up's art) sets it so the marks stay as far apart on screen.
    /// </summary>
    public float localMarkPitch { get; init; } = MarkPitch;
    /// <summary>The car's body on screen once the ramp is up, where the tips may go.</summary>
    public Rect carArea { get; }

    /// <param name="onTheRamp">The car is built on the lowered ramp and works lifted; a part that works where it is built (an engine) says false.</param>
    public WashChainSetup(Runtime runtime, UiCarParts car, GameController director, bool onTheRamp = true)
    {
        this.runtime = runtime;
        this.car = car;
        this.director = director;
        // Where the ramp starts decides how far it will still lift the car (a garage ramp may already be up).
        var lift = onTheRamp ? -director.CarRamp!.anchoredPosition.Y / Camera.CanvasUnitsPerWorldUnit : 0f;
        var b = car.car.body.bounds;
        carArea = Rect.MinMax(b.min.X, b.min.Y + lift, b.max.X, b.max.Y + lift);
        Gloss();
    }

    /// <summary>The clean paint's shine, under the dirt: what a tool takes away reveals glossy paint.</summary>
    void Gloss()
    {
        if (car.car.body.transform.Find(GlossName) != null) return;
        WashSurfaces.Layer(car.car, GlossName, ProceduralArt.Gloss(car.car.body.sprite!), GlossOrder, maskGroup: 0, interaction: SpriteMaskInteraction.None);
    }

    const string GlossName = "paint_gloss";

    /// <summary>Mud over the body that the first rinse washes off.</summary>
    public SpriteRenderer Mud(int seed) =>
        WashSurfaces.Layer(car.car, "mud_layer", ProceduralArt.MudNoise(car.car.body.sprite!, MudTint, seed), MudOrder, MudMaskGroup);

    /// <summary>A film of road dust the sponge wipes off, fully shown until the sponge starts.</summary>
    public SpriteRenderer Dust(int seed) =>
        WashSurfaces.Layer(car.car, "dust_layer", ProceduralArt.DustNoise(car.car.body.sprite!, DustTint, seed), DustOrder, DustMaskGroup,
            interaction: SpriteMaskInteraction.None);

    /// <summary>
    /// The full foam coat, hidden until the soap task is done; the final rinse cuts it away. It covers the body,
    /// or only the shape <paramref name="over"/> (drawn in the body's frame) when the wash is of one part of it.
    /// </summary>
    public SpriteRenderer FoamCoat(int seed, Sprite? over = null) =>
        WashSurfaces.Layer(car.car, "foam_layer", ProceduralArt.FoamCoat(over ?? car.car.body.sprite!, FoamTint, seed), FoamOrder, FoamMaskGroup, alpha: 0f);

    /// <summary>
    /// A water gun whose stamps cut through <paramref name="layer"/> and whose end fades it out. With
    /// several jets the first one sprays and the others wait, hidden, for the gun to switch to them.
    /// </summary>
    public DragMyTool2D WaterGunFor(string name, SpriteRenderer layer, int maskGroup, Image taskFiller, params JetStyle[] jets)
    {
        var gun = Tool(name, "water_gun", WaterGun, taskFiller, SoundNames.WaterJet);
        if (jets.Length == 0) WashTools.Jet(gun, WaterGun, WaterColor, SteadyStream);
        else
        {
            gun.waterGunVariations = jets.Select(style => WashTools.Jet(gun, WaterGun, WaterColor, style)).ToArray();
            gun.waterGunVariationSounds = jets.Select(style => style.sound is { } sound ? GameSounds.Get(sound) : null).ToArray();
            foreach (var waiting in gun.waterGunVariations.Skip(1)) waiting.gameObject.SetActive(false);
            gun.UseWaterJet(gun.waterGunVariations[0]);
        }
        WashTools.Splash(gun, WaterColor);
        // A locked jet's video may restart the rinse, which rebuilds the stamp parent from its backup.
        var (stamps, backup) = WashSurfaces.RestartableStampSpace(car.car, $"{name}_stamps");
        var stamp = WashSurfaces.MaskStamp(stamps.parent!, $"{name}_stamp", maskGroup);
        WashTools.GiveTask(gun, WashSurfaces.Marks(car.car, $"{name}_marks", localMarkPitch), stamp, stamps, GameController.RinseStampScale);
        gun.clonesParentObj_backup = backup;
        // Every jet cuts the same round patch; a stronger one cuts it wider (the tool scales it per jet).
        (gun.low_template, gun.medium_template, gun.hard_template) = (stamp, stamp, stamp);
        gun.isDirectScaled = true;
        gun.workingObjects = [layer];
        return gun;
    }

    /// <summary>
    /// The wash most cars get, wired into the director: mud that the first rinse cuts away, the soap gun's
    /// foam, and the final rinse that cuts the foam off. Returns the soap gun, for levels that dress it more.
    /// </summary>
    public DragMyTool2D RinseSoapRinse(int mudSeed, int foamSeed, Image firstRinseFiller, Image soapFiller, Image rinseFiller)
    {
        director.isWashingOnStart = true;
        var mud = Mud(mudSeed);
        var foam = FoamCoat(foamSeed);
        var firstRinse = WaterGunFor("washTool_initial", mud, MudMaskGroup, firstRinseFiller);
        MuddyDrips(firstRinse);
        director.washTool_initial = firstRinse.gameObject;
        var soap = SoapGunFor(foam, soapFiller);
        director.soapTool = soap.gameObject;
        director.washTool = WaterGunFor("washTool", foam, FoamMaskGroup, rinseFiller).gameObject;
        return soap;
    }

    /// <summary>Muddy water running off the car while the first rinse works; the director hides it once the soap is on.</summary>
    public void MuddyDrips(DragMyTool2D firstRinse)
    {
        var drips = WashTools.Drips(car.car, car.car.body.bounds.size, "water_mud_particles", MudWaterColor);
        firstRinse.objectToActiveTrue.Add(drips);
        director.water_mud_particles = [drips];
    }

    /// <summary>
    /// Mud caked on both tyres that comes off with the soap: each tyre carries a muddy cover, which the
    /// soap gun's end turns into the clean tyre. With <paramref name="rinsedBy"/> the water gets there
    /// first: its stamps cut the tyre mud where the jet touches and its end washes the rest away with the
    /// body's mud, so the soap's end changes nothing the player can see.
    /// </summary>
    public void MuddyTyres(DragMyTool2D soapGun, int seed, DragMyTool2D? rinsedBy = null)
    {
        var wheels = new[] { car.car.rearWheel, car.car.frontWheel };
        var clean = wheels[0].gameObject.GetComponent<SpriteRenderer>()!.sprite!;
        var rinseGroup = rinsedBy?.templateToInstantiate?.GetComponent<SpriteMask>()?.maskGroup;
        var covers = wheels.Select((wheel, i) =>
        {
            var tyre = wheel.gameObject.GetComponent<SpriteRenderer>()!;
            var cover = new GameObject("car_tyre", wheel.transform);
            var mud = cover.AddComponent(new SpriteRenderer
            {
                sprite = ProceduralArt.MudNoise(tyre.sprite!, MudTint, seed + i), sortingLayerName = tyre.sortingLayerName, sortingOrder = tyre.sortingOrder + 1,
            });
            if (rinsedBy != null && rinseGroup is { } group)
            {
                (mud.maskInteraction, mud.maskGroup) = (SpriteMaskInteraction.VisibleOutsideMask, group);
                rinsedBy.workingObjects.Add(mud);
            }
            return cover;
        }).ToArray();
        (soapGun.car_tyre_1, soapGun.car_tyre_2, soapGun.cleanCarTyre) = (covers[0], covers[1], clean);
    }

    /// <summary>The soap gun: its stamps are foam patches, and its end lays the full coat.</summary>
    public DragMyTool2D SoapGunFor(SpriteRenderer foamCoat, Image taskFiller)
    {
        var gun = Tool("soapTool", "soap_gun", SoapGun, taskFiller, SoundNames.SoapSpray);
        WashTools.Jet(gun, SoapGun, SoapColor, SoapJet);
        var stamps = WashSurfaces.StampSpace(car.car, "soap_stamps");
        WashTools.GiveTask(gun, WashSurfaces.Marks(car.car, "soap_marks", localMarkPitch),
            WashSurfaces.FoamStamp(stamps, "soap_stamp", car.car.body.sortingLayerName, SoapStampOrder), stamps, GameController.RinseStampScale);
        gun.isSprayGun = true;
        gun.workingObjects = [foamCoat];
        return gun;
    }

    /// <summary>The sponge: it wipes the dust film (or the layers of <paramref name="maskGroup"/>) away with soft stamps, bubbling while pressed.</summary>
    public DragMyTool2D SpongeFor(SpriteRenderer dust, Image taskFiller, int maskGroup = DustMaskGroup)
    {
        var sponge = WashTools.Build(runtime, director, "spunchTool", "sponge", Sponge, new Vector3(SpongeStartX, SpongeY, 0f), carArea, taskFiller, GameSounds.Get(SoundNames.SpongeSqueak));
        sponge.toolParticles = WashTools.Bubbles(sponge);
        var stamps = WashSurfaces.StampSpace(car.car, "sponge_stamps");
        WashTools.GiveTask(sponge, WashSurfaces.Marks(car.car, "sponge_marks", localMarkPitch),
            WashSurfaces.MaskStamp(stamps, "sponge_stamp", maskGroup), stamps, GameController.RinseStampScale);
        sponge.isDirectScaled = true;
        sponge.workingObjects = [dust];
        return sponge;
    }

    /// <summary>
    /// The tyre brush and the mud on both tyres: rear tyre first (its marks are the first half of the bar),
    /// then the front one. The tyres take stamps like the body does.
    /// </summary>
    public DragMyTool2D TyreBrushFor(Image taskFiller, int seed)
    {
        var view = Rect.MinMax(-Camera.ViewWidth / 2f, -Camera.ViewHeight / 2f, Camera.ViewWidth / 2f, Camera.ViewHeight / 2f * DragMyTool2D.TopBandStart);
        var brush = WashTools.Build(runtime, director, "brushTool", "brush_tool", TyreBrush, new Vector3(SpongeStartX, BrushY, 0f), view, taskFiller, GameSounds.Get(SoundNames.Brush));
        brush.toolParticles = WashTools.Bubbles(brush);
        var stamps = WashSurfaces.StampSpace(car.car, "brush_stamps");
        brush.templateToInstantiate = WashSurfaces.MaskStamp(stamps, "brush_stamp", TyreMaskGroup);
        brush.clonesParentObj = stamps;
        brush.templateScale = GameController.RinseStampScale;
        brush.isDirectScaled = true;
        var (left, leftMarks) = WashSurfaces.WheelMarks(car.car.rearWheel, "CollidersParentForLeftTyre", TyreMarkRadius, TyreMarks);
        var (right, rightMarks) = WashSurfaces.WheelMarks(car.car.frontWheel, "CollidersParentForRightTyre", TyreMarkRadius, TyreMarks);
        brush.CollidersParentForLeftTyre = left;
        brush.CollidersParentForRightTyre = right;
        brush.collidersOBJ = [.. leftMarks, .. rightMarks];
        brush.Objects_to_SetActiveFalse = [left, right];
        brush.workingObjects = [Tyre(car.car.rearWheel, seed), Tyre(car.car.frontWheel, seed + 1)];
        return brush;
    }

    SpriteRenderer Tyre(Transform wheel, int seed)
    {
        // The brush's ray meets the tyre's own collider (switched on for its task) and stamps there.
        wheel.gameObject.tag = CarPrefab.CarTag;
        return WashSurfaces.WheelDirt(wheel, ProceduralArt.MudNoise(wheel.gameObject.GetComponent<SpriteRenderer>()!.sprite!, MudTint, seed), TyreMaskGroup);
    }

    /// <summary>What the drive-off needs: the body that shakes, the exhaust smoke and the pull-away sound.</summary>
    public void DriveOffParts()
    {
        director.carBody_for_starting = car.suspension;
        director.car_smokeParticles = WashTools.Smoke(car.car, car.car.body.bounds.size);
        director.carGoSound = new GameObject("carGoSound", car.rect).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.EngineStart) });
    }

    /// <summary>
    /// The fitting bay the car drives to after the wash for new rims: a backdrop laid just under the lift (so
    /// it also covers the lift's piston), shown by the screen change, which then hides the lift's own art
    /// (its platform and clevis, gathered under one object) while the car stays.
    /// </summary>
    public void RimsView() => FittingBay("art/env/rims_bay.svg");

    /// <summary>The same for a repair in the garage; returns the garage backdrop (<c>carRimsBG</c>).</summary>
    public RectTransform RepairView() => FittingBay("art/env/garage.svg");

    RectTransform FittingBay(string art)
    {
        var lift = director.CarRamp!;
        var backdrop = Ui.Image(lift.parent!, "carRimsBG", runtime.resources.LoadSprite(art), new Vector2(0.5f, 0.5f), Vector2.Zero);
        backdrop.rectTransform.Stretch();
        backdrop.raycastTarget = false;
        backdrop.transform.SetSiblingIndex(lift.GetSiblingIndex());
        backdrop.gameObject.SetActive(false);
        var carParent = car.rect.parent!;
        var liftArt = GameObject.CreateUI("rampOBJ", lift).rectTransform;
        liftArt.sizeDelta = lift.sizeDelta;
        liftArt.SetSiblingIndex(0);
        foreach (var part in lift.children.Where(c => c != carParent && c != liftArt && c.gameObject.isUI).ToArray())
            part.SetParent(liftArt, worldPositionStays: false);
        director.carRimsBG = backdrop.gameObject;
        director.rampOBJ = liftArt.gameObject;
        director.carObj_parent = carParent as RectTransform;
        return backdrop.rectTransform;
    }

    /// <summary>The hand that shows how to drag, sweeping over the car until the first press.</summary>
    public GameObject HandHint()
    {
        var canvas = Canvas.Create("hintCanvas", HintCanvasOrder);
        var hand = Ui.Image(canvas.transform, "draggingTutorial", runtime.resources.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), HintStart, native: true);
        hand.raycastTarget = false;
        hand.rectTransform.TweenAnchorPosX(HintStart.X + HintSweep, HintSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hand.gameObject.SetActive(false);
        return hand.gameObject;
    }

    /// <summary>Sparkles over the clean car from the moment the ramp comes down, for as long as it stands there.</summary>
    public ParticleSystem Shine()
    {
        var shine = Effects.TaskSparkles(car.car.root.transform, car.car.body.bounds.size);
        shine.gameObject.name = "shiningParticles";
        shine.looping = true;
        return shine;
    }

    public SoundSource RampDownSound() =>
        new GameObject("hydrolicRamp_downSound", director.CarRamp).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.HydraulicDown) });

    DragMyTool2D Tool(string name, string toolName, ToolLook look, Image taskFiller, string sound) =>
        WashTools.Build(runtime, director, name, toolName, look, new Vector3(GunStartX, GameController.ToolGoneY, 0f), carArea, taskFiller, GameSounds.Get(sound));
}
