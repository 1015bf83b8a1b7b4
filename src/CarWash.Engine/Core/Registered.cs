namespace CarWash.Engine;

/// <summary>
/// The one component of a kind that a running game registers in a static slot (a director, a persistent
/// canvas, a bootstrap). The slot is per thread so games running side by side never see each other's,
/// and a component that was destroyed or belongs to a runtime that is no longer current counts as none.
/// </summary>
public static class Registered<T> where T : Component
{
    [ThreadStatic] static T? slot;

    public static T? current => slot is { exists: true } c && c.runtime == Runtime.Current ? c : null;

    public static void Set(T component) => slot = component;

    public static bool Is(T component) => ReferenceEquals(slot, component);

    /// <summary>Empties the slot if it still holds this component.</summary>
    public static void Clear(T component)
    {
        if (Is(component)) slot = null;
    }
}
