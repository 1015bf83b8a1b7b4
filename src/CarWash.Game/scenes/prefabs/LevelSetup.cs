using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>Where a level's car stands when the level begins.</summary>
public enum LevelSetting { WashBay, Garage }

/// <summary>
/// The scene data of one level: its name and flag, its vehicle, where it is played, who brings the car
/// and what they say, where the ramp starts, the task icons, and the level's own touches on its cars.
/// </summary>
public sealed record LevelSetup(string sceneName, int levelNumber, VehicleArt vehicle)
{
    public required LevelSetting setting { get; init; }
    /// <summary>Art file of the customer ("art/people/…").</summary>
    public required string customer { get; init; }
    /// <summary>What the customer says; lines split at '\n'.</summary>
    public required string line { get; init; }
    /// <summary>The intro's start button, answering the customer: a wash, or a repair job.</summary>
    public string startLabel { get; init; } = WashItLabel;
    public const string WashItLabel = "WASH IT!", FixItLabel = "FIX IT!";
    /// <summary>The ramp's anchored y at the start: down for levels whose entry lifts it, already up for the others.</summary>
    public float rampStartY { get; init; } = LevelBay.RampLoweredY;
    /// <summary>Tool icons ("art/tools/…") of the task strips, one filler each, numbered in this order.</summary>
    public required string[] taskIcons { get; init; }
    /// <summary>
    /// How many of <see cref="taskIcons"/> each tool-option strip shows, in order (the first strip is
    /// <c>cleaningOptions</c>, the next <c>cleaningOptions_2nd</c> and so on); empty puts them all on one strip.
    /// </summary>
    public int[] stripSizes { get; init; } = [];
    /// <summary>
    /// The filler numbers each strip shows, left to right, when a level's chain does not run its tasks in
    /// filler order; set, it takes the place of <see cref="stripSizes"/>.
    /// </summary>
    public int[][] strips { get; init; } = [];

    /// <summary>
    /// For each progress item, the filler whose strip slot shows it, when a level's chain numbers its items
    /// apart from its fillers; empty makes item k the slot of filler k.
    /// </summary>
    public int[] progressItemFillers { get; init; } = [];

    /// <summary>The filler numbers of each strip, in the strips' order.</summary>
    public int[][] StripTasks()
    {
        if (strips.Length > 0) return strips;
        var sizes = stripSizes.Length > 0 ? stripSizes : [taskIcons.Length];
        var first = 0;
        return sizes.Select(size => Enumerable.Range((first += size) - size, size).ToArray()).ToArray();
    }
    /// <summary>Per-level dressing of the car in the bay (overlays, lights), with the director to wire.</summary>
    public Action<Runtime, UiCarParts, GameController>? dressBayCar { get; init; }
    /// <summary>What this level's chain takes from the scene beyond <see cref="LevelBuilder.commonNeeds"/>; checked at load (see <see cref="SceneNeed"/>).</summary>
    public IReadOnlyList<SceneNeed> needs { get; init; } = [];
    /// <summary>Per-level dressing of the arriving car in the intro.</summary>
    public Action<Runtime, UiCarParts>? dressIntroCar { get; init; }
    /// <summary>How the vehicle looks once the job is done, for the completion panel, when the job changes it (a van fitted out as a food truck).</summary>
    public VehicleArt? finishedVehicle { get; init; }
    /// <summary>The vehicle that drives into the intro, when it is not the level's car (a tow truck).</summary>
    public VehicleArt? introVehicle { get; init; }
    /// <summary>Scale of the arriving car in the intro, so it fits the street.</summary>
    public float introScale { get; init; } = 0.85f;
    /// <summary>Body units the intro vehicle carries beyond its body's left edge (a towed car).</summary>
    public float introExtraLeft { get; init; }

    /// <summary>Width of the arriving vehicle on screen, in canvas units.</summary>
    public float introWidth => ((introVehicle ?? vehicle).bodySize.X + introExtraLeft) * introScale;
    /// <summary>How far right the arriving vehicle stops, so what it carries is centred with it.</summary>
    public float introLaneOffsetX => introExtraLeft / 2f * introScale;

    /// <summary>Wheel speed for the car's drives in and out of the bay.</summary>
    public float bayTyreSpeed => carTyresRotate.RollingSpeed(GameController.ExitX / GameController.ExitSeconds, vehicle.wheelRadius, GameController.DefaultFrameRate);
}
