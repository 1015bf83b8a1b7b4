using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>Where the level's chain of tasks begins. The chains that start here are not built yet.</summary>
public partial class GameController
{
    /// <summary>The chain's first task. For now the level stops here: the car stays on the ramp, nothing is armed.</summary>
    public void startMyLevel() => ChainNotBuiltYet();

    /// <summary>One line in the log where a level's own chain would take over, so a quiet level is not mistaken for a stuck one.</summary>
    void ChainNotBuiltYet() => runtime.log.Write(LogLevel.Info, $"{name}: level {levelNumber} on the ramp, chain not built yet");
}
