using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>Where a level's chain leaves for a part of the game that is not built yet.</summary>
public partial class GameController
{
    /// <summary>One line in the log where a level's own chain would take over, so a quiet level is not mistaken for a stuck one.</summary>
    void ChainNotBuiltYet() => runtime.log.Write(LogLevel.Info, $"{name}: level {levelNumber} on the ramp, chain not built yet");

    /// <summary>The same line, naming the step the chain would go on with.</summary>
    void ChainNotBuiltYet(string nextStep) => runtime.log.Write(LogLevel.Info, $"{name}: level {levelNumber} would go on with {nextStep}, chain not built yet");
}
