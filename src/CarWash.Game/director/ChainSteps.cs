using System.Reflection;
using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>
/// Resolves the chain steps the game calls by name: a step is a parameterless method of the director
/// that owns it, or on <see cref="PendingSteps"/>. Anything else is a wiring fault and is logged as an error.
/// </summary>
public static class ChainSteps
{
    public static bool Exists(Type director, string step) =>
        director.GetMethod(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null;

    /// <summary>The steps called by name on one director type: the shared level director's or a level's own.</summary>
    public sealed record On(Type director, IEnumerable<string> steps);

    /// <summary>
    /// The faults in each director's steps, plus every pending step that one of the directors already has,
    /// which must leave the pending list. Pass the game's own types, not a test's subclass, so a subclass
    /// cannot hide a missing step.
    /// </summary>
    public static IEnumerable<string> Faults(params On[] directors) => FaultsAgainst(PendingSteps.names, directors);

    /// <summary>The same check against another pending list than the game's.</summary>
    public static IEnumerable<string> FaultsAgainst(IReadOnlySet<string> pending, params On[] directors)
    {
        foreach (var (director, steps) in directors)
            foreach (var step in steps.Distinct())
                if (!Exists(director, step) && !pending.Contains(step))
                    yield return $"step '{step}' is not a method of {director.Name} and not on the pending steps";
        foreach (var step in pending)
            foreach (var owner in directors.Select(d => d.director).Distinct())
                if (Exists(owner, step))
                    yield return $"step '{step}' is built on {owner.Name} but still on the pending steps";
    }

    /// <summary>
    /// Calls <paramref name="step"/> on <paramref name="owner"/> after <paramref name="delay"/>. A pending
    /// step logs the one "not built yet" line when it would have run; an unknown one is an error at once.
    /// </summary>
    public static void GoOn(GameBehaviour owner, string step, float delay, string notBuiltYet)
    {
        if (Exists(owner.GetType(), step)) owner.Invoke(step, delay);
        else if (PendingSteps.Contains(step))
            HelperFunctions.Invoke(owner, () => owner.runtime.log.Write(LogLevel.Info, notBuiltYet), delay, useCachedYields: true);
        else owner.runtime.log.Write(LogLevel.Error, $"{owner.name}: no chain step '{step}'");
    }
}
