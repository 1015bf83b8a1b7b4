using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 5: the family SUV through the automatic wash. Its front tyre is flat and the car sags on it, so
/// the pump comes first; then the bottom water hoses rinse the mud, the soap hoses foam it, the big rollers
/// scrub the foam into suds, the water hoses rinse again and the dryer blows it dry.
/// </summary>
public static class Level5AutoWash
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 5;
    const int MudSeed = 5, FoamSeed = 19, SudsSeed = 23, WetSeed = 29;
    /// <summary>Progress items by task, in the strip's order.</summary>
    const int WaterItem = 1, SoapItem = 2, RollersItem = 3, DryerItem = 5;
    const int SudsMaskGroup = 5;
    /// <summary>Rail units per world unit of each hose set: its parked and work heights land below the screen and under the car.</summary>
    const float WaterRailScale = 0.15f, SoapRailScale = 0.1f;
    static readonly Color WaterJet = Color.Hex("#bfe8ff").WithAlpha(0.85f), SoapJet = Color.Hex("#ffd0ee").WithAlpha(0.9f);
    const int SudsOrder = 5, WetOrder = 1;
    /// <summary>The car sags this many degrees on its flat front tyre; five strokes of 0.8° lift it level.</summary>
    const float SagDegrees = -4f;
    static readonly Color FoamTint = Color.Hex("#f4f8ff"), SudsTint = Color.Hex("#dff1ff"), WetTint = Color.Hex("#a9dcff");
    static readonly Color TyreMud = Color.Hex("#6b4a2b");
    static readonly Color SoapDrip = Color.Hex("#ffffff").WithAlpha(0.9f), WaterDrip = Color.Hex("#bfe8ff").WithAlpha(0.85f);

    public static readonly LevelSetup setup = new(Name, Level, VehicleArt.AutowashCar)
    {
        setting = LevelSetting.WashBay,
        customer = People.Man,
        line = "My tyre is flat and the car\nis filthy. The works, please!",
        taskIcons = [StationIcons.AirPump, StationIcons.WaterHoses, StationIcons.SoapHoses, StationIcons.Rollers, StationIcons.WaterHoses, StationIcons.Dryer],
        stripSizes = [3, 3],
        dressBayCar = DressForTheAutoWash,
        needs =
        [
            SceneNeed.Fillers(6), SceneNeed.Field(nameof(GameController.myLevelProgression)),
            SceneNeed.Field(nameof(GameController.bottomWaterHozes)), SceneNeed.Field(nameof(GameController.BottomSoapHozes)),
            SceneNeed.Field(nameof(GameController.DryerAirHozes)), SceneNeed.Field(nameof(GameController.rollersTool)),
            SceneNeed.Field(nameof(GameController.waterClones_OBJ_afterRollers)), SceneNeed.Field(nameof(GameController.waterTemplate_OBJ_afterRollers)),
            .. AirPumpStation.Needs, SceneNeed.Field(nameof(GameController.tyreWithSkin)), SceneNeed.Field(nameof(GameController.cleanTyre)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_2nd)), SceneNeed.Field(nameof(GameController.draggingTutorial)),
        ],
    };

    static void DressForTheAutoWash(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        var mud = wash.Mud(MudSeed);
        var foam = wash.FoamCoat(FoamSeed);
        var suds = WashSurfaces.Layer(car.car, "suds_layer", ProceduralArt.DustNoise(car.car.body.sprite!, SudsTint, SudsSeed), SudsOrder, SudsMaskGroup, alpha: 0f);
        var wet = WashSurfaces.Layer(car.car, "wet_layer", ProceduralArt.DustNoise(car.car.body.sprite!, WetTint, WetSeed), WetOrder, 0, interaction: SpriteMaskInteraction.None);
        wet.gameObject.SetActive(false);
        Drips(car, d);
        FlatFrontTyre(runtime, car, d);
        var rearTyreMud = MuddyRearTyre(car);

        var station = new AutoWashStation(runtime, d, car);
        station.Gantry();
        var items = d.myLevelProgression;
        var waterStamps = WashSurfaces.StampSpace(car.car, "water_hoses_stamps");
        var water = station.HoseSet("bottomWaterHozes", "bottom_water_hozes", "art/tools/hose_nozzle_water.svg", WaterJet, WaterRailScale,
            GameController.WaterHosesWorkY, GameController.WaterHosesParkedY, items[WaterItem],
            WashSurfaces.MaskStamp(waterStamps, "water_hoses_stamp", WashChainSetup.MudMaskGroup), waterStamps);
        water.spritesToFadeAfterWorkDone = [mud, suds, d.frontTyreWithDirt!, rearTyreMud];
        water.setActiveTrue_After = [wet.gameObject];
        var mudDrips = WashTools.Drips(car.car, car.car.body.bounds.size, "water_mud_particles", Color.Hex("#7a5a3a").WithAlpha(0.85f));
        water.setActiveTrue_before = [.. water.setActiveTrue_before, mudDrips];
        d.water_mud_particles = [mudDrips];
        d.bottomWaterHozes = water;

        var soapStamps = WashSurfaces.StampSpace(car.car, "soap_hoses_stamps");
        var soap = station.HoseSet("BottomSoapHozes", "bottom_soap_hozes", "art/tools/hose_nozzle_soap.svg", SoapJet, SoapRailScale,
            GameController.SoapHosesWorkY, GameController.SoapHosesParkedY, items[SoapItem],
            WashSurfaces.FoamStamp(soapStamps, "soap_hoses_stamp", car.car.body.sortingLayerName, FoamOrder), soapStamps);
        soap.spritesToFade_IN_AfterWorkDone = [foam];
        soap.toolSound!.clip = GameSounds.Get(SoundNames.SoapSpray);
        d.BottomSoapHozes = soap;

        var secondPass = WashSurfaces.StampSpace(car.car, "water_hoses_stamps_after_rollers");
        d.waterClones_OBJ_afterRollers = secondPass;
        d.waterTemplate_OBJ_afterRollers = WashSurfaces.MaskStamp(secondPass, "water_hoses_stamp_after_rollers", SudsMaskGroup);

        d.rollersTool = station.Rollers(foam, suds, items[RollersItem]);
        d.DryerAirHozes = station.Dryer(wet, items[DryerItem]);
        AirPumpStation.Build(runtime, d, level7: false);

        d.draggingTutorial = wash.HandHint();
        d.shiningParticles = wash.Shine();
        d.hydrolicRamp_downSound = wash.RampDownSound();
    }

    /// <summary>Foam order over the body: the soap hoses' patches sit where the full coat later shows.</summary>
    const int FoamOrder = 4;

    /// <summary>Soap drips under the car while the soap is on, water drips once the rollers are done.</summary>
    static void Drips(UiCarParts car, GameController d)
    {
        ParticleSystem Drip(string name, Color color)
        {
            var go = WashTools.Drips(car.car, car.car.body.bounds.size, name, color);
            var drips = go.GetComponent<ParticleSystem>()!;
            drips.playOnAwake = false;
            go.SetActive(true);
            return drips;
        }
        d.soapDropParticles = Drip("soapDropParticles", SoapDrip);
        d.waterDropParticles = Drip("waterDropParticles", WaterDrip);
    }

    /// <summary>The rear tyre is as muddy as the front one shows once pumped; the water hoses wash both.</summary>
    static SpriteRenderer MuddyRearTyre(UiCarParts car)
    {
        var tyre = car.car.rearWheel.gameObject.GetComponent<SpriteRenderer>()!;
        return WashSurfaces.WheelDirt(car.car.rearWheel, ProceduralArt.MudNoise(tyre.sprite!, TyreMud, MudSeed), WashChainSetup.MudMaskGroup);
    }

    /// <summary>
    /// The flat front tyre: a squashed tyre drawn over the wheel, the car tilted onto it, and the dirt the
    /// round tyre shows once it is pumped.
    /// </summary>
    static void FlatFrontTyre(Runtime runtime, UiCarParts car, GameController d)
    {
        var wheel = car.car.frontWheel;
        var tyre = wheel.gameObject.GetComponent<SpriteRenderer>()!;
        d.cleanTyre = tyre.sprite;
        var flat = runtime.resources.LoadSprite(VehicleArt.AutowashCar.FileOf("wheel_flat.svg"))!;
        tyre.sprite = flat;
        d.tyreWithSkin = tyre;
        // The flat tyre is as muddy as the rest until it is pumped round.
        var flatMud = WashSurfaces.WheelDirt(wheel, ProceduralArt.MudNoise(flat, TyreMud, MudSeed), WashChainSetup.MudMaskGroup);
        flatMud.gameObject.AddComponent(new ShownWhileSprite { watched = tyre, sprite = flat });
        var dirt = WashSurfaces.WheelDirt(wheel, ProceduralArt.MudNoise(d.cleanTyre!, TyreMud, MudSeed), WashChainSetup.MudMaskGroup);
        dirt.gameObject.SetActive(false);
        d.frontTyreWithDirt = dirt;
        car.suspension.localEulerAngles = new Vector3(0f, 0f, SagDegrees);
    }
}
