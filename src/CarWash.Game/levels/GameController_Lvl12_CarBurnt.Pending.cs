using CarWash.Engine;

namespace CarWash.Game.Levels;

/// <summary>Where the level's chain goes on into a stretch that is not built yet: one line in the log, and the level rests there.</summary>
public partial class GameController_Lvl12_CarBurnt
{
    void NotBuiltYet(string step) => runtime.log.Write(LogLevel.Info, $"{name}: level 12 would go on with {step}, chain not built yet");
}
