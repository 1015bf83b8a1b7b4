using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>Where a level's chain leaves for a part of the game that is not built yet, and the check of its step names at scene load.</summary>
public partial class GameController
{
    /// <summary>One line in the log where a level's own chain would take over, so a quiet level is not mistaken for a stuck one.</summary>
    void ChainNotBuiltYet() => runtime.log.Write(LogLevel.Info, $"{name}: level {levelNumber} on the ramp, chain not built yet");

    string NotBuiltYetLine(string nextStep) => $"{name}: level {levelNumber} would go on with {nextStep}, chain not built yet";

    /// <summary>Calls a later chain step by name after <paramref name="delay"/>; a step on <see cref="PendingSteps"/> ends the chain here with the "not built yet" line.</summary>
    void NextChainStep(string step, float delay = 0f) => ChainSteps.GoOn(this, step, delay, NotBuiltYetLine(step));

    /// <summary>The same on the level's own director (the burnt car's).</summary>
    void NextChainStep(GameBehaviour levelDirector, string step) => ChainSteps.GoOn(levelDirector, step, 0f, NotBuiltYetLine(step));

    /// <summary>Every step a completion row may go on with, every rewarded callback, and the hand-over to the burnt car's
    /// director resolves on the director it is called on (this one, or the level's own) or is pending; a fault is an
    /// error naming the scene.</summary>
    void CheckChainSteps()
    {
        var shared = new ChainSteps.On(typeof(GameController),
            completionRows.SelectMany(r => r.steps).Concat(Shell.RewardedDispatch.CallbacksOn(typeof(GameController))));
        var own = new[] { FoodTruckLvl_GC, CarBurnt_GC }.OfType<GameBehaviour>().Select(d => new ChainSteps.On(d.GetType(),
            Shell.RewardedDispatch.CallbacksOn(d.GetType()).Concat(d == CarBurnt_GC ? [BurntCarEntry] : [])));
        foreach (var fault in ChainSteps.Faults([shared, .. own]))
            runtime.log.Write(LogLevel.Error, $"{runtime.scenes.activeScene.name}: {fault}");
    }
}
