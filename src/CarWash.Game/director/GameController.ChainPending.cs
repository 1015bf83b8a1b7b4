using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>Where the level's chain of tasks begins. The washing chain that starts here is not built yet.</summary>
public sealed partial class GameController
{
    /// <summary>The chain's first task. For now the level stops here: the car stays on the ramp, nothing is armed.</summary>
    public void startMyLevel() => runtime.log.Write(LogLevel.Info, $"{name}: level {levelNumber} on the ramp, chain not built yet");
}
