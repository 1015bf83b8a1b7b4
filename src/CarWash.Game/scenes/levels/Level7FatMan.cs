using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 7: the heavy customer's old sedan, sagging on a soft front tyre. Rinsed, both tyres brushed in
/// close-up, the soft tyre pumped up at the right-hand zoom, then off to the fitting bay: polished, wiped
/// down with the sponge and resprayed in a colour the player picks.
/// </summary>
public static class Level7FatMan
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 7;
    static readonly VehicleArt Art = VehicleArt.HeavyCar;
    const int MudSeed = 37, TyreSeed = 41, HazeSeed = 43, GlossSeed = 47, ResidueSeed = 53;
    const int RinseFiller = 0, BrushFiller = 1, PumpFiller = 2, PolishFiller = 3, SpongeFiller = 4, PaintFiller = 5;
    /// <summary>The car sags this many degrees on its soft tyre; five strokes of 0.4° lift it level.</summary>
    const float SagDegrees = -2f;
    /// <summary>Tip heights of the polisher and the paint gun on the lifted car; the fitting bay adds its rise.</summary>
    const float PolisherTipY = 0.1f, PaintGunTipY = 0.1f;
    const int ResidueOrder = 6;
    const float HazeAlpha = 0.85f, GlossAlpha = 0.3f;

    static readonly PaintColour[] Paints = RepairChainSetup.PaintsFor(Art);
    static readonly bool[] LockedPaints = RepairChainSetup.LockedPaints;

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.WashBay,
        customer = People.Heavy,
        line = "My old car sags a bit...\nPump it up and make it shine?",
        taskIcons = [ToolIcons.WaterGun, ToolIcons.TyreBrush, StationIcons.AirPump, ToolIcons.Polisher, ToolIcons.Sponge, ToolIcons.PaintGun],
        stripSizes = [3, 3],
        dressBayCar = DressForTheJob,
        needs =
        [
            SceneNeed.Fillers(6), SceneNeed.Field(nameof(GameController.myLevelProgression)),
            SceneNeed.Field(nameof(GameController.washTool_initial)), SceneNeed.Field(nameof(GameController.brushTool)),
            .. AirPumpStation.Needs,
            SceneNeed.Field(nameof(GameController.carRimsBG)), SceneNeed.Field(nameof(GameController.rampOBJ)), SceneNeed.Field(nameof(GameController.carObj_parent)),
            SceneNeed.Field(nameof(GameController.polishingTool)), SceneNeed.Field(nameof(GameController.spunchTool)),
            SceneNeed.Field(nameof(GameController.paintingTool)), SceneNeed.Field(nameof(GameController.colorsPanelSelection)),
            SceneNeed.Field(nameof(GameController.multiColorsPanelSelection)), SceneNeed.Field(nameof(GameController.color_layer)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_2nd)), SceneNeed.Field(nameof(GameController.draggingTutorial)),
        ],
    };

    static void DressForTheJob(Runtime runtime, UiCarParts car, GameController d)
    {
        var wash = new WashChainSetup(runtime, car, d);
        d.isWashingOnStart = true;
        d.isRimsChanging = true;
        var rinse = wash.WaterGunFor("washTool_initial", wash.Mud(MudSeed), WashChainSetup.MudMaskGroup, d.tasksFillers[RinseFiller]);
        wash.MuddyDrips(rinse);
        d.washTool_initial = rinse.gameObject;
        d.brushTool = wash.TyreBrushFor(d.tasksFillers[BrushFiller], TyreSeed).gameObject;

        // The pump's progress item (the chain's item 0) is the strip's third slot.
        d.myLevelProgression = [d.myLevelProgression[PumpFiller]];
        AirPumpStation.Build(runtime, d, level7: true);
        car.suspension.localEulerAngles = new Vector3(0f, 0f, SagDegrees);

        d.draggingTutorial = wash.HandHint();
        d.shiningParticles = wash.Shine();
        d.hydrolicRamp_downSound = wash.RampDownSound();
        wash.DriveOffParts();
        wash.RimsView();

        var repair = new RepairChainSetup(runtime, car, d, Art);
        var haze = repair.Layer("polish_haze", Art.bodyFile, RepairChainSetup.HazeOrder, SpriteMaskInteraction.VisibleOutsideMask, RepairChainSetup.PolishMaskGroup, alpha: 0f);
        haze.sprite = ProceduralArt.DustNoise(car.car.body.sprite!, Color.Hex("#f1f3f6"), HazeSeed);
        // The old paint's dull haze shows once the polisher arrives, and its stamps buff it away.
        haze.color = Color.white.WithAlpha(HazeAlpha);
        haze.gameObject.SetActive(false);
        var gloss = repair.Layer("polish_gloss", Art.bodyFile, RepairChainSetup.HazeOrder, alpha: 0f);
        gloss.sprite = ProceduralArt.DustNoise(car.car.body.sprite!, Color.Hex("#ffffff").WithAlpha(GlossAlpha), GlossSeed);
        // Polish, sponge and paint happen in the fitting bay, where the car stands higher than on the lift.
        var rise = (d.rimsCarParentPosition_Level7.Y + d.rimsCarPosition_Level7.Y - (LevelBay.FloorLineY - LevelBay.RampLoweredY)) / Camera.CanvasUnitsPerWorldUnit;
        var bayArea = Rect.MinMax(wash.carArea.xMin, wash.carArea.yMin + rise, wash.carArea.xMax, wash.carArea.yMax + rise);
        var polisher = repair.PolisherFor(haze, gloss, d.tasksFillers[PolishFiller], bayArea, PolisherTipY + rise);
        // The polish leaves a light residue the sponge wipes off before the respray.
        var residue = repair.Layer("polish_residue", Art.bodyFile, ResidueOrder, alpha: 0f);
        residue.sprite = ProceduralArt.DustNoise(car.car.body.sprite!, Color.Hex("#e8e2d6"), ResidueSeed);
        residue.maskGroup = WashChainSetup.DustMaskGroup;
        polisher.spritesToShowOnCompletion.Add(residue);
        polisher.objectToActiveTrue.Add(haze.gameObject);
        d.polishingTool = polisher.gameObject;
        var sponge = wash.SpongeFor(residue, d.tasksFillers[SpongeFiller]);
        (sponge.min_clamp_y_value, sponge.max_clamp_y_value) = (sponge.min_clamp_y_value + rise, sponge.max_clamp_y_value + rise);
        sponge.transform.position += new Vector3(0f, rise, 0f);
        d.spunchTool = sponge.gameObject;

        var paintGun = repair.PaintGunFor(Paints, _ => true, d.tasksFillers[PaintFiller], PaintGunTipY + rise);
        var colours = PaintColourPanels.Build(runtime, d, Paints, LockedPaints);
        paintGun.objectToActiveTrue.Add(colours);
        paintGun.Objects_to_SetActiveFalse.Add(colours);
        d.paintingTool = paintGun.gameObject;
        // The completion picture wears the colour the car was resprayed in.
        FinishedCarLook.Of(d, car.car.root.transform).coat = repair.freshCoat;
    }
}
