/*
 * Keeps an ordered list of root objects and each root's scene back-reference in step, so a root
 * changes scene by being removed from one and added to another.
 */
namespace CarWash.Engine;

/// <summary>A loaded scene: its name and its ordered root objects.</summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();

    public string name { get; }
    public IReadOnlyList<GameObject> rootObjects => roots;

    internal Scene(string name) => this.name = name;

    internal void AddRoot(GameObject go) { go.scene = this; roots.Add(go); }

    internal void RemoveRoot(GameObject go)
    {
        roots.Remove(go);
        if (go.scene == this) go.scene = null;
    }

    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);

    /// <summary>
    /// The index counts positions after the object is taken out, and clamping makes int.MaxValue
    /// mean last.
    /// </summary>
    internal void MoveRoot(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => name;
}
