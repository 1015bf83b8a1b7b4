using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 8: the ambulance. Rinsed in the bay, it drives to the garage to be polished and repainted; then
/// the view turns to its rear, where the doors open onto the compartment, which is soaped and sponged and
/// fitted out: roof lights, bumper, rear lamps, then a stretcher, an oxygen cylinder and a first-aid kit.
/// The doors close, the view turns back to the front for a sticker, a siren and new rims.
/// </summary>
public static class Level8Ambulance
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 8;
    static readonly VehicleArt Art = VehicleArt.Ambulance;
    /// <summary>The ambulance seen from behind; its "wheels" are the mud flaps hanging behind the tyres.</summary>
    static readonly VehicleArt RearArt = new("ambulance_rear", new(760, 620), new(150, 552), new(610, 552), "art/cars/ambulance_rear/wheel.svg", 60);
    const int MudSeed = 17, GrimeSeed = 19, HazeSeed = 29, RearDustSeed = 37, RearFoamSeed = 41;

    /// <summary>Task fillers by number; the chain runs them as 0, 1, 2, 6, 7, then the choices by their progress items.</summary>
    const int RinseFiller = 0, PolishFiller = 1, PaintFiller = 2, SoapFiller = 6, SpongeFiller = 7;
    /// <summary>Which task filler's slot carries each progress item (items 3..8 and 11..13 are the choices).</summary>
    static readonly int[] FillerOfItem = [0, 1, 2, 3, 4, 5, 8, 9, 10, 6, 7, 11, 12, 13];
    const string Rear = "art/cars/ambulance_rear/";

    static readonly string[] Icons =
    [
        ToolIcons.WaterGun, ToolIcons.Polisher, ToolIcons.PaintGun,
        "art/cars/ambulance/stickers/sticker_2.svg", "art/cars/police_car/sirens/bar_classic.svg", RimsScreen.RimFile(WheelFileSize, 1),
        ToolIcons.SoapGun, ToolIcons.Sponge,
        Rear + "stretcher_1.svg", Rear + "cylinder_1.svg", Rear + "kit_1.svg",
        Rear + "toplight_2.svg", Rear + "bumper_1.svg", Rear + "brakelight_1.svg",
    ];
    const int WheelFileSize = 210;
    /// <summary>How much lower the rims panel sits, so that opened to all the rims it stays clear of the wheels.</summary>
    const float RimsPanelDrop = 100f;

    /// <summary>Where the rear's parts go (top-left, rear body units) and their art files' stems.</summary>
    static readonly Vector2 StretcherAt = new(150, 330), CylinderAt = new(540, 258), KitAt = new(520, 126);
    static readonly Vector2 TopLightAt = new(160, -6), BumperAt = new(20, 500), BrakeLightsAt = new(30, 290);
    /// <summary>The door leaves: hinge x, the opening's top and the leaf's size (rear body units).</summary>
    const float LeftHingeX = 110f, RightHingeX = 650f, DoorTop = 110f, DoorWidth = 270f, DoorHeight = 380f;
    const int ContentsOrder = 5;
    /// <summary>Open, the leaves stand out in front of the rear lamps at the corners.</summary>
    const int DoorOrder = VehicleDressing.BeaconOrder + 1;
    /// <summary>Which options of the three-option families wait for a video: the last one.</summary>
    static readonly bool[] LastLocked = [false, false, true];
    static readonly string[] SirenBars = ["bar_classic", "bar_red", "bar_ice"];
    /// <summary>The siren bars sit on the ambulance's roof (body units, top-left), the stickers along the box side.</summary>
    static readonly Vector2 SirenAt = new(230, 14), StickerAt = new(352, 234), StickerSize = new(320, 43);
    /// <summary>Just above the level's own canvas, below the task strips and panels.</summary>
    const int StickerCanvasOrder = 1;
    const float PartPopSeconds = 0.45f, PaintY = -0.2f, PolishY = 0.4f;
    static readonly Vector2 OpenDoorBtnAt = new(0f, -620f), OpenDoorBtnSize = new(360f, 130f);

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.WashBay,
        customer = People.Paramedic,
        line = "We need a spotless\nambulance for the next call!",
        taskIcons = Icons,
        // The rinse and the body work; the front's choices; the rear's equipment; the rear wash and lights; bumper and lamps.
        strips = [[RinseFiller, PolishFiller, PaintFiller], [3, 4, 5], [8, 9, 10], [SoapFiller, SpongeFiller, 11], [12, 13]],
        progressItemFillers = FillerOfItem,
        dressBayCar = Dress,
        dressIntroCar = (runtime, car) => Beacons(runtime, car.car),
        needs =
        [
            SceneNeed.Fillers(14), SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.polishingTool)),
            SceneNeed.Field(nameof(GameController.paintingTool)), SceneNeed.Field(nameof(GameController.soapTool)), SceneNeed.Field(nameof(GameController.spunchTool)),
            SceneNeed.Field(nameof(GameController.ambulanceFrontSideObj)), SceneNeed.Field(nameof(GameController.ambulanceBackSideObj)),
            SceneNeed.Field(nameof(GameController.ambulanceDoors)), SceneNeed.Field(nameof(GameController.strechers)),
            SceneNeed.Field(nameof(GameController.oxygenCylinders)), SceneNeed.Field(nameof(GameController.firstAidKit)),
            SceneNeed.Field(nameof(GameController.topLights)), SceneNeed.Field(nameof(GameController.bumper_anim)),
            SceneNeed.Field(nameof(GameController.breakLights_anim)), SceneNeed.Field(nameof(GameController.stickers)),
            SceneNeed.Field(nameof(GameController.sirens)), SceneNeed.Field(nameof(GameController.rimsPanel)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_5th)), SceneNeed.Field(nameof(GameController.myLevelProgression)),
        ],
    };

    static void Beacons(Runtime runtime, CarParts car)
    {
        var red = VehicleArt.PoliceCar.FileOf("siren_red.svg");
        VehicleDressing.FlashingBeacons(runtime, car, Art, (red, new Vector2(68f, 16f)), (red, new Vector2(558f, 16f)));
    }

    static void Dress(Runtime runtime, UiCarParts car, GameController d)
    {
        Beacons(runtime, car.car);
        FrontWash(runtime, car, d);
        BodyWork(runtime, car, d);
        var rear = RearView(runtime, car, d);
        RearWash(runtime, rear, d);
        RearParts(runtime, rear, d);
        FrontParts(runtime, car, d);
    }

    static void FrontWash(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        d.isWashingOnStart = true;
        var rinse = wash.WaterGunFor("washTool_initial", wash.Mud(MudSeed), WashChainSetup.MudMaskGroup, d.tasksFillers[RinseFiller]);
        wash.MuddyDrips(rinse);
        d.washTool_initial = rinse.gameObject;
        d.draggingTutorial = wash.HandHint();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        wash.DriveOffParts();
        // The garage floor takes the car after the drive-off: the lift's platform and the clevis under it go, and
        // with the washing bay its piston, which would otherwise stand in the repair room's floor in front of the car.
        d.rampOBJ = Gather(d.CarRamp!, "rampOBJ", "ramp_clevis", "ramp_platform");
        d.washing_ramp = Gather(d.bg_main_object!, "washing_ramp", "ramp_rod", "ramp_sleeve");
    }

    /// <summary>Pieces of the lift gathered under one object in the first one's place (drawn as before), so a view change hides them together.</summary>
    static GameObject Gather(RectTransform parent, string name, params string[] pieces)
    {
        var first = parent.Find(pieces[0])!;
        var group = GameObject.CreateUI(name, parent).rectTransform;
        group.Stretch();
        group.SetSiblingIndex(first.GetSiblingIndex());
        foreach (var piece in pieces) parent.Find(piece)!.SetParent(group, worldPositionStays: false);
        return group.gameObject;
    }

    const float HazeAlpha = 0.7f;

    /// <summary>A dull haze the polisher buffs away, then a fresh white coat over the old, tired paint.</summary>
    static void BodyWork(Runtime runtime, UiCarParts car, GameController d)
    {
        var repair = new RepairChainSetup(runtime, car, d, Art);
        var wash = new WashChainSetup(runtime, car, d);
        var grime = WashSurfaces.Layer(car.car, "old_paint", ProceduralArt.DustNoise(car.car.body.sprite!, Color.Hex("#c9b68f"), GrimeSeed),
            RepairChainSetup.HazeOrder - 1, 0, alpha: 0.8f, interaction: SpriteMaskInteraction.None);
        var haze = repair.Layer("polish_haze", Art.bodyFile, RepairChainSetup.HazeOrder, SpriteMaskInteraction.VisibleOutsideMask, RepairChainSetup.PolishMaskGroup);
        haze.sprite = ProceduralArt.DustNoise(car.car.body.sprite!, Color.Hex("#f1f3f6"), HazeSeed);
        // Dull, but the cross and the stripes still show through: it reads as an ambulance before its polish.
        haze.color = Color.white.WithAlpha(HazeAlpha);
        var gloss = repair.Layer("polish_gloss", Art.bodyFile, RepairChainSetup.HazeOrder, alpha: 0f);
        gloss.color = Color.white.WithAlpha(0f);
        d.polishingTool = repair.PolisherFor(haze, gloss, d.tasksFillers[PolishFiller], wash.carArea, PolishY).gameObject;
        var white = new PaintColour("red", Color.Hex("#ffffff"), ToolIcons.PaintGun, Art.bodyFile);
        var paint = repair.PaintGunFor([white], _ => true, d.tasksFillers[PaintFiller], PaintY);
        paint.spritesToHideOnCompletion = [grime];
        d.paintingTool = paint.gameObject;
    }

    /// <summary>The rear view: built beside the front, hidden until the view turns; the doors close its compartment.</summary>
    static UiCarParts RearView(Runtime runtime, UiCarParts front, GameController d)
    {
        var rear = UiCar.Build(runtime, front.rect.parent!, RearArt, "ambulanceBackSideObj", "ambulanceBackSide_suspension",
            front.car.body.sortingLayerName, front.car.body.sortingOrder, 0f);
        rear.rect.anchoredPosition = front.rect.anchoredPosition;
        rear.rearWheel.enabled = rear.frontWheel.enabled = false;
        d.ambulanceFrontSideObj = front.rect.gameObject;
        d.ambulanceBackSideObj = rear.rect.gameObject;
        d.ambulanceDoors = [Door(runtime, rear, "door_left.svg", LeftHingeX, +1), Door(runtime, rear, "door_right.svg", RightHingeX, -1)];

        var canvas = ChoicePanelPrefab.Canvas("ambulanceDoorsCanvas");
        var open = Ui.Image(canvas.transform, "ambulance_OpenDoorBtn", runtime.resources.LoadSprite("art/ui/button_green.svg"), new Vector2(0.5f, 0.5f), OpenDoorBtnAt, size: OpenDoorBtnSize);
        Ui.Label(open.transform, "label", "OPEN DOORS", 52f, new Vector2(0f, 8f), OpenDoorBtnSize, Color.white).raycastTarget = false;
        open.gameObject.AddComponent(new Button()).onClick.AddListener(d.OpenDoorsFun_Ambulance);
        open.gameObject.SetActive(false);
        var hand = Ui.Image(canvas.transform, "ambulance_OpenDoorsIndicator", runtime.resources.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), OpenDoorBtnAt + new Vector2(90f, -110f), native: true);
        hand.raycastTarget = false;
        hand.rectTransform.TweenAnchorPosY(OpenDoorBtnAt.Y - 80f, 0.55f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hand.gameObject.SetActive(false);
        d.ambulanceDoorsSound = Sound(rear, "ambulanceDoorsSound", SoundNames.DoorSwing);
        d.ambulance_OpenDoorBtn = open.gameObject;
        d.ambulance_OpenDoorsIndicator = hand.gameObject;
        rear.rect.gameObject.SetActive(false);
        return rear;
    }

    /// <summary>A door leaf hung on its hinge: the hinge turns about the vertical, the leaf reaching out to one side of it.</summary>
    static GameObject Door(Runtime runtime, UiCarParts rear, string file, float hingeX, int side)
    {
        var hinge = new GameObject($"door_hinge_{file}", rear.car.root.transform);
        hinge.transform.localPosition = RearArt.BodyLocal(new Vector2(hingeX, DoorTop + DoorHeight / 2f));
        var leaf = new GameObject(Path.GetFileNameWithoutExtension(file), hinge.transform);
        leaf.transform.localPosition = new Vector3(side * DoorWidth / 2f / Camera.CanvasUnitsPerWorldUnit, 0f, 0f);
        leaf.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(Rear + file), sortingLayerName = rear.car.body.sortingLayerName, sortingOrder = DoorOrder });
        return hinge;
    }

    /// <summary>The rear's wash: the soap gun foams the compartment and the sponge wipes foam and road dust off together.</summary>
    static void RearWash(Runtime runtime, UiCarParts rear, GameController d)
    {
        var wash = new WashChainSetup(runtime, rear, d);
        // The road dust lies in the compartment only, and the foam goes on there: closed, the rear is as clean as its doors.
        var compartment = runtime.resources.LoadSprite(Rear + "compartment.svg");
        var dust = WashSurfaces.Layer(rear.car, "rear_dust", ProceduralArt.DustNoise(compartment, Color.Hex("#8a7b66"), RearDustSeed), 1,
            WashChainSetup.FoamMaskGroup, interaction: SpriteMaskInteraction.None);
        var foam = wash.FoamCoat(RearFoamSeed, compartment);
        var soap = wash.SoapGunFor(foam, d.tasksFillers[SoapFiller]);
        soap.transform.position = new Vector3(WashToolsStartX, GameController.GunWorkY, 0f);
        d.soapTool = soap.gameObject;
        var sponge = wash.SpongeFor(foam, d.tasksFillers[SpongeFiller], WashChainSetup.FoamMaskGroup);
        sponge.workingObjects = [foam, dust];
        sponge.spritesToHideOnCompletion = [foam, dust];
        d.spunchTool = sponge.gameObject;
        d.soapTool.SetActive(false);
    }

    /// <summary>The soap gun waits right of the screen for the rear, since it comes in sideways there.</summary>
    const float WashToolsStartX = 4.6f;

    static void RearParts(Runtime runtime, UiCarParts rear, GameController d)
    {
        // Roof lights, bumper and lamps: one of each on the rear at a time.
        var topLights = Parts(runtime, rear, "toplight", TopLightAt, VehicleDressing.OverlayOrder);
        d.topLights = topLights;
        var bumpers = Parts(runtime, rear, "bumper", BumperAt, VehicleDressing.OverlayOrder);
        d.bumper_anim = bumpers;
        d.breakLights_anim = Parts(runtime, rear, "brakelight", BrakeLightsAt, VehicleDressing.OverlayOrder, blink: true);
        var glow = UiCar.Overlay(runtime, rear.car, RearArt, Rear + "toplight_1.svg", TopLightAt, VehicleDressing.BeaconOrder, "topLights_glow");
        glow.color = Color.Hex("#ffd0c8").WithAlpha(0.55f);
        glow.gameObject.SetActive(false);
        d.topLights_Obj = [glow.gameObject];

        // The compartment's equipment.
        d.strechers = Parts(runtime, rear, "stretcher", StretcherAt, ContentsOrder);
        d.oxygenCylinders = Parts(runtime, rear, "cylinder", CylinderAt, ContentsOrder + 1);
        d.firstAidKit = Parts(runtime, rear, "kit", KitAt, ContentsOrder + 2);

        var effects = rear.car.body.bounds.size * 0.6f;
        d.topLightsChangeParticles = Effects.TaskSparkles(rear.car.root.transform, effects);
        d.bumperChangeParticles = d.breakLightsChangeParticles = d.topLightsChangeParticles;
        d.strecherChangingParticles = d.oxygenCylinderChangingParticles = d.firstAidKitChangingParticles = Effects.TaskSparkles(rear.car.root.transform, effects);
        d.lightsApplyingSound = Sound(rear, "lightsApplyingSound", SoundNames.Sparkle);
        d.switchingSound = Sound(rear, "switchingSound", SoundNames.LightSwitch);
        d.bumperChangingSound = Sound(rear, "bumperChangingSound", SoundNames.Drill);
        d.breakLightsChangingSound = Sound(rear, "breakLightsChangingSound", SoundNames.Pop);
        d.stretcherPlacingSound = Sound(rear, "stretcherPlacingSound", SoundNames.StretcherRoll);
        d.cylinderPlacingSound = Sound(rear, "cylinderPlacingSound", SoundNames.CylinderClank);
        d.aidKitPlacingSound = Sound(rear, "aidKitPlacingSound", SoundNames.Sparkle);

        (d.topLightsPanel, d.topLightsBtns, d.topLightsHighliters, d.doneBtn_topLights) =
            ChoiceRow.Build(runtime, "topLightsPanel", Files("toplight"), LastLocked, d.topLightsChangingFun, d.doneBtn_topLights_Fun);
        (d.bumpersPanel, d.bumperBtns, d.bumperHighliters, d.doneBtn_bumpers) =
            ChoiceRow.Build(runtime, "bumpersPanel", Files("bumper"), LastLocked, d.bumperChangingFun, d.doneBtn_bumper_Fun);
        (d.breakLightsPanel, d.breakLightsBtns, d.breakLightsHighliters, d.doneBtn_breakLights) =
            ChoiceRow.Build(runtime, "breakLightsPanel", Files("brakelight"), LastLocked, d.breakLightsChangingFun, d.doneBtn_breakLights_Fun);
        (d.strecherPanel, d.strechersBtns, d.strechersHighliters, d.doneBtn_strecher) =
            ChoiceRow.Build(runtime, "strecherPanel", Files("stretcher"), LastLocked, d.strechersChangingFun, d.doneBtn_Strecher_Fun);
        (d.oxygenCylinderPanel, d.oxygenCylinderBtns, d.oxygenCylinderHighliters, d.doneBtn_oxygenCylinder) =
            ChoiceRow.Build(runtime, "oxygenCylinderPanel", Files("cylinder"), LastLocked, d.OxygenCylindersChangingFun, d.doneBtn_OxygenCylinder_Fun);
        (d.firstAidKitPanel, d.firstAidKitBtns, d.firstAidKitHighliters, d.doneBtn_firstAidKit) =
            ChoiceRow.Build(runtime, "firstAidKitPanel", Files("kit"), LastLocked, d.firstAidKitChangingFun, d.doneBtn_firstAidKit_Fun);
    }

    static string[] Files(string stem) => Enumerable.Range(1, 3).Select(n => $"{Rear}{stem}_{n}.svg").ToArray();

    /// <summary>
    /// The three options of a rear part, each hidden until chosen; its animator pops it into place each
    /// time it is shown (and, for lamps, keeps them blinking).
    /// </summary>
    static Animator[] Parts(Runtime runtime, UiCarParts rear, string stem, Vector2 topLeft, int order, bool blink = false) =>
        Files(stem).Select(file =>
        {
            var part = UiCar.Overlay(runtime, rear.car, RearArt, file, topLeft, order);
            var clip = new AnimationClip("placePart", PartPopSeconds).UniformScale("", (0f, 0.4f, Ease.OutBack), (PartPopSeconds, 1f)).Alpha("", (0f, 0f), (PartPopSeconds * 0.5f, 1f));
            var animator = part.gameObject.AddComponent(new Animator());
            animator.AddState("placePart", clip, nextState: blink ? "blink" : null);
            if (blink)
                animator.AddState("blink", new AnimationClip("blink", 0.8f) { loop = true }.Alpha("", (0f, 1f), (0.4f, 0.55f), (0.8f, 1f)));
            part.gameObject.SetActive(false);
            return animator;
        }).ToArray();

    static SoundSource Sound(UiCarParts car, string name, string clip) => SoundPrefab.Child(car.rect, name, clip);

    /// <summary>At the front again: the stickers pressed on along the box, the siren bars on the roof, the rims.</summary>
    static void FrontParts(Runtime runtime, UiCarParts car, GameController d)
    {
        var res = runtime.resources;
        // The stickers are filled images, which the level's canvas would draw under the car's sprites: they get
        // a canvas of their own just above it, placed where the car stands once it is back at the front.
        var stickerCanvas = Canvas.Create("ambulanceStickerCanvas", StickerCanvasOrder);
        var middle = car.car.body.transform.TransformPoint(Art.BodyLocal(StickerAt + StickerSize / 2f)) * Camera.CanvasUnitsPerWorldUnit;
        d.stickers = Enumerable.Range(1, 3).Select(n =>
        {
            var image = Ui.Image(stickerCanvas.transform, $"sticker_{n}", res.LoadSprite($"art/cars/ambulance/stickers/sticker_{n}.svg"), new Vector2(0.5f, 0.5f), new Vector2(middle.X, middle.Y), size: StickerSize);
            image.raycastTarget = false;
            image.type = ImageType.Filled;
            image.fillMethod = FillMethod.Horizontal;
            image.fillAmount = 0f;
            image.gameObject.SetActive(false);
            return image.rectTransform;
        }).ToArray();
        d.stickerChangeParticles = Effects.TaskSparkles(car.car.root.transform, car.car.body.bounds.size * 0.5f);
        d.stickerSound = Sound(car, "stickerSound", SoundNames.Pop);
        d.stickerPlacingSound = Sound(car, "stickerPlacingSound", SoundNames.SpongeSqueak);
        (d.stickerPanel, d.stickerBtns, d.stickers_highliters, d.doneBtn_stickerPanel) =
            ChoiceRow.Build(runtime, "stickerPanel", Enumerable.Range(1, 3).Select(n => $"art/cars/ambulance/stickers/sticker_{n}.svg").ToArray(),
            LastLocked, d.stickerBtnFun_ambulance, d.doneBtn_sticker_Fun_lvl8);

        d.sirens = SirenBars.Select(bar =>
        {
            var sprite = UiCar.Overlay(runtime, car.car, Art, VehicleArt.PoliceCar.FileOf($"sirens/{bar}.svg"), SirenAt, VehicleDressing.BeaconOrder + 1, bar);
            sprite.transform.localScale = Vector3.Zero;
            sprite.gameObject.SetActive(false);
            var flash = new AnimationClip("sirenFlash", VehicleDressing.BeaconFlashSeconds) { loop = true }.Alpha("", (0f, 1f), (0.25f, 0.7f), (0.5f, 1f));
            var animator = sprite.gameObject.AddComponent(new Animator());
            animator.AddState("sirenFlash", flash);
            return animator;
        }).ToArray();
        d.sirenSound = Sound(car, "sirenSound", SoundNames.Siren);
        d.sirenSound.loop = true;
        d.sirenChangingParticles = d.stickerChangeParticles;
        (d.sirenPanel, d.sirensBtns, d.sirens_highliters, d.doneBtn_siren) =
            ChoiceRow.Build(runtime, "sirenPanel", SirenBars.Select(b => VehicleArt.PoliceCar.FileOf($"sirens/{b}.svg")).ToArray(),
            LastLocked, d.sirenChangingFun, d.doneBtn_Siren_Fun_lvl8);

        // The completion picture wears the siren bar and the sticker the player chose. The sticker's canvas is the
        // screen's, not the car's, so the picture puts it where it sits on the body's art.
        var look = FinishedCarLook.Of(d, car.car.root.transform);
        look.parts.AddRange(d.sirens.Select(s => s.GetComponent<SpriteRenderer>()!));
        var onPicture = Art.BodyLocal(StickerAt + StickerSize / 2f) * Camera.CanvasUnitsPerWorldUnit;
        look.pinned.AddRange(d.stickers.Select(s => new PinnedPart(s.gameObject.GetComponent<Image>()!, new Vector2(onPicture.X, onPicture.Y), StickerSize)));
        RimsScreen.Build(runtime, d, car, WheelFileSize, d.tasksFillers[5], d.rimsDoneBtn_Fun_lvl8);
        // The ambulance stands on the garage floor, not raised on the rims bay's turntable: its panel sits lower.
        RimsScreen.Lower(d.rimsPanel!, RimsPanelDrop);
    }
}
