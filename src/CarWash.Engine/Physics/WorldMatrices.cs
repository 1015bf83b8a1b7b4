namespace CarWash.Engine;

/// <summary>
/// World matrices of transforms during one sync pass, so colliders that share ancestors (hundreds of dirt
/// marks on one car) build the ancestors' matrices once. Cleared after each pass.
/// </summary>
internal sealed class WorldMatrices
{
    readonly Dictionary<Transform, Matrix4x4> cache = new();

    public Matrix4x4 Of(Transform t)
    {
        if (cache.TryGetValue(t, out var m)) return m;
        m = t.parent == null ? t.localMatrix : t.localMatrix * Of(t.parent);
        cache[t] = m;
        return m;
    }

    public void Clear() => cache.Clear();
}
