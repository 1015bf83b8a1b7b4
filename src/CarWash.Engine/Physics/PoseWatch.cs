namespace CarWash.Engine;

/// <summary>
/// Remembers the local pose of every transform from an object up to its root, so a sync can tell whether
/// the object's world pose may have changed by comparing plain values instead of building matrices. Every
/// query syncs, so this check is what hundreds of untouched dirt marks cost per query.
/// </summary>
internal sealed class PoseWatch : ICopiedState
{
    readonly List<(Transform transform, Vector3 position, Vector3 euler, Vector3 scale)> chain = new();

    /// <summary>True when any transform on the way to the root moved, turned, scaled or was re-parented.</summary>
    public bool Changed(Transform start)
    {
        var i = 0;
        for (var t = start; t != null; t = t.parent, i++)
        {
            if (i >= chain.Count) return true;
            var seen = chain[i];
            if (seen.transform != t || seen.position != t.localPosition || seen.euler != t.localEulerAngles || seen.scale != t.localScale)
                return true;
        }
        return i != chain.Count;
    }

    public void Capture(Transform start)
    {
        chain.Clear();
        for (var t = start; t != null; t = t.parent) chain.Add((t, t.localPosition, t.localEulerAngles, t.localScale));
    }

    public void Forget() => chain.Clear();

    /// <summary>A copied object has not been synced yet.</summary>
    public object CopyState() => new PoseWatch();
}
