using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// Level 3: the blue-grey sedan with dents and scratches, repaired in the garage on a ramp that is already
/// up: sponged clean, then in close-up the big dent heated out, filler spread on the damage, sanded,
/// painted in a new colour, and polished to a shine back at full view.
/// </summary>
public static class Level3DentCar
{
    public static readonly string Name = LevelRoster.SceneNameOf(Level);
    public const int Level = 3;
    static readonly VehicleArt Art = VehicleArt.DentedCar;
    const int DustSeed = 5, TyreSeed = 23, HazeSeed = 31;
    /// <summary>The dull film left by the spray, thin enough that the new colour shows through it.</summary>
    const float HazeOpacity = 0.4f;
    const int SpongeFiller = 0, HeatGunFiller = 1, FillerFiller = 2, SanderFiller = 3, PaintFiller = 4, PolishFiller = 5;
    /// <summary>The big dent on the rear door (body art units) and its size.</summary>
    static readonly Vector2 BigDent = new(395f, 248f);
    const float BigDentScale = 0.8f;
    /// <summary>The close-up on the damaged side: the rear door and the front door's scratches.</summary>
    static readonly Vector3 CloseUpScale = new(2f, 2f, 2f), CloseUpPosition = new(20f, 40f, 0f);
    /// <summary>The part of the body (art x) that the close-up shows, where the paint marks go.</summary>
    const float CloseUpLeftX = 215f, CloseUpRightX = 745f;
    /// <summary>The damage the filler covers and the sander smooths, in body art units: dents and scratches in view.</summary>
    static readonly Vector2[] Damage =
    [
        new(360, 262), new(395, 252), new(430, 262), new(395, 285), new(480, 300), new(530, 298), new(585, 300),
        new(535, 244), new(580, 250), new(560, 275), new(640, 232), new(690, 236),
    ];
    /// <summary>World y the tools' tips start at: the damage's line in the close-up, the doors' middle at full view.</summary>
    const float CloseUpTipY = 0f, PolisherTipY = -0.4f;

    static readonly PaintColour[] Paints = RepairChainSetup.PaintsFor(Art);
    static readonly bool[] LockedPaints = RepairChainSetup.LockedPaints;

    public static readonly LevelSetup setup = new(Name, Level, Art)
    {
        setting = LevelSetting.Garage,
        customer = People.Woman,
        line = "Someone dented my car!\nCan you fix it?",
        startLabel = LevelSetup.FixItLabel,
        taskIcons = [ToolIcons.Sponge, ToolIcons.HeatGun, ToolIcons.Spatula, ToolIcons.Sander, ToolIcons.PaintGun, ToolIcons.Polisher],
        stripSizes = [3, 3],
        rampStartY = 0f,
        needs =
        [
            SceneNeed.Fillers(6), SceneNeed.Field(nameof(GameController.spunchTool)), SceneNeed.Field(nameof(GameController.HeatGunTool)),
            SceneNeed.Field(nameof(GameController.bodyFillerTool)), SceneNeed.Field(nameof(GameController.raigmarTool)),
            SceneNeed.Field(nameof(GameController.paintingTool)), SceneNeed.Field(nameof(GameController.polishingTool)),
            SceneNeed.Field(nameof(GameController.cleaningOptions_2nd)), SceneNeed.Field(nameof(GameController.draggingTutorial)),
            SceneNeed.Field(nameof(GameController.color_layer)), SceneNeed.Field(nameof(GameController.multiColorSprites)),
            SceneNeed.Field(nameof(GameController.colorsPanelSelection)), SceneNeed.Field(nameof(GameController.multiColorsPanelSelection)),
            SceneNeed.Field(nameof(GameController.multiColorsGun_btns)), SceneNeed.Field(nameof(GameController.multiColorsGun)),
            SceneNeed.Field(nameof(GameController.dentSound_loop)), SceneNeed.Field(nameof(GameController.shiningParticles)),
        ],
        dressBayCar = DressForTheRepair,
        dressIntroCar = (runtime, car) => Dents(runtime, car.car, VehicleDressing.OverlayOrder),
    };

    static void Dents(Runtime runtime, CarParts car, int order) =>
        UiCar.Overlay(runtime, car, Art, Art.FileOf("dents.svg"), Vector2.Zero, order);

    static void DressForTheRepair(Runtime runtime, UiCarParts car, GameController d)
    {
        Dents(runtime, car.car, RepairChainSetup.DentsOrder);
        var wash = new WashChainSetup(runtime, car, d);
        var sponge = wash.SpongeFor(wash.Dust(DustSeed), d.tasksFillers[SpongeFiller]);
        wash.MuddyTyres(sponge, TyreSeed);
        d.spunchTool = sponge.gameObject;
        d.draggingTutorial = wash.HandHint();
        d.shiningParticles = wash.Shine();
        (d.zoomInPosition_1_Scale, d.zoomInPosition_1) = (CloseUpScale, CloseUpPosition);
        // The strips stay under the top bar during the close-up; higher up the bar would cover them.
        (d.heatGunStripsY, d.stripParkedY) = (LevelHud.StripTop, LevelHud.StripTop);

        var repair = new RepairChainSetup(runtime, car, d, Art);
        var dent = repair.Dent(BigDent, BigDentScale);
        d.HeatGunTool = repair.HeatGunFor(dent, d.tasksFillers[HeatGunFiller]).gameObject;

        var smooth = repair.Layer("filler_smooth", Art.FileOf("filler_smooth.svg"), RepairChainSetup.FillerSmoothOrder, alpha: 0f);
        var rough = repair.Layer("filler_rough", Art.FileOf("filler_rough.svg"), RepairChainSetup.FillerRoughOrder,
            SpriteMaskInteraction.VisibleInsideMask, RepairChainSetup.FillerMaskGroup);
        var damage = Damage.Select(p => Art.BodyLocal(p)).Select(p => new Vector2(p.X, p.Y)).ToArray();
        d.bodyFillerTool = repair.BodyFillerFor(rough, smooth, damage, d.tasksFillers[FillerFiller], CloseUpTipY).gameObject;
        d.raigmarTool = repair.SanderFor(rough, damage, d.tasksFillers[SanderFiller], CloseUpTipY).gameObject;

        var (left, right) = (Art.BodyLocal(new Vector2(CloseUpLeftX, 0f)).X, Art.BodyLocal(new Vector2(CloseUpRightX, 0f)).X);
        var paintGun = repair.PaintGunFor(Paints, p => p.X >= left && p.X <= right, d.tasksFillers[PaintFiller], CloseUpTipY);
        // The colour panels come up with the paint gun and go with its task.
        var colours = PaintColourPanels.Build(runtime, d, Paints, LockedPaints);
        paintGun.objectToActiveTrue.Add(colours);
        paintGun.Objects_to_SetActiveFalse.Add(colours);
        d.paintingTool = paintGun.gameObject;
        // The completion picture wears the fresh coat in the colour picked.
        FinishedCarLook.Of(d, car.car.root.transform).coat = repair.freshCoat;

        var haze = repair.Layer("polish_haze", Art.bodyFile, RepairChainSetup.HazeOrder, SpriteMaskInteraction.VisibleOutsideMask, RepairChainSetup.PolishMaskGroup, alpha: 0f);
        haze.sprite = ProceduralArt.DustNoise(car.car.body.sprite!, Color.Hex("#f1f3f6").WithAlpha(HazeOpacity), HazeSeed);
        var gloss = repair.Layer("polish_gloss", Art.FileOf("gloss.svg"), RepairChainSetup.HazeOrder, alpha: 0f);
        paintGun.spritesToShowOnCompletion.Add(haze);
        d.polishingTool = repair.PolisherFor(haze, gloss, d.tasksFillers[PolishFiller], wash.carArea, PolisherTipY).gameObject;
    }
}
