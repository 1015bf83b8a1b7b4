/*
 * Turns a layer name into its place in a fixed list, so the order of the names decides the
 * sorting.
 */
namespace CarWash.Engine;

/// <summary>The sorting layers, back to front.</summary>
public static class SortingLayers
{
    public static readonly IReadOnlyList<string> names = new[] { "Default", "layer_1", "layer_2", "layer_3", "layer_4" };

    /// <summary>
    /// An unknown name gets 0, the same as "Default".
    /// </summary>
    public static int IndexOf(string layerName)
    {
        for (var i = 0; i < names.Count; i++) if (names[i] == layerName) return i;
        return 0;
    }
}

public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }
