using CarWash.Engine;

namespace CarWash.Game.Levels;

/// <summary>Where the level's chain goes on into stretches that are not built yet: one line in the log, and the level rests there.</summary>
public partial class GameController_Lvl12_CarBurnt
{
    void NotBuiltYet(string step) => runtime.log.Write(LogLevel.Info, $"{name}: level 12 would go on with {step}, chain not built yet");

    void StartTheBonnet() => NotBuiltYet("the bonnet");

    public void showPaintingTool() => NotBuiltYet(nameof(showPaintingTool));

    public void showIndicatorsForTapeRemove() => NotBuiltYet(nameof(showIndicatorsForTapeRemove));
}
