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

    /// <summary>
    /// The start-up of a component that lives for the whole run: the first one registers and is kept across
    /// scene loads; a later copy destroys its object. Returns whether <paramref name="component"/> is the one kept.
    /// </summary>
    public static bool KeepFirstAcrossLoads(T component)
    {
        if (current is { } first && first != component)
        {
            GameObject.Destroy(component.gameObject);
            return false;
        }
        Set(component);
        GameObject.DontDestroyOnLoad(component.gameObject);
        return true;
    }

    /// <summary>Empties the slot if it still holds this component.</summary>
    public static void Clear(T component)
    {
        if (Is(component)) slot = null;
    }
}
