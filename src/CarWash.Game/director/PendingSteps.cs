using System.Reflection;

namespace CarWash.Game.Director;

/// <summary>
/// The chain steps the game already hands over to but that are not built yet: the one list the level
/// work shrinks to empty. A call site names a pending step through this list (<c>PendingSteps.someStep</c>);
/// reaching it at run time logs one "not built yet" line and the chain stops there.
///
/// When you build a step: delete its line here and name it with <c>nameof</c> at every call site (the
/// compiler points at each one still going through this list). The check at scene load logs an error
/// for a name that is neither a method of the director nor on this list, and for a built step that is
/// still listed, and the all-scenes test fails on either.
/// </summary>
public static class PendingSteps
{
    // Every chain is built: nothing is pending. A step handed over to before it is built goes here.

    /// <summary>Every name above.</summary>
    public static readonly IReadOnlySet<string> names = typeof(PendingSteps)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToHashSet();

    public static bool Contains(string step) => names.Contains(step);
}
